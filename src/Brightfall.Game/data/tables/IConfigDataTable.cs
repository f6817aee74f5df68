namespace Brightfall.Game;

/// <summary>What every table can do, whatever its rows are.</summary>
public interface IConfigDataTable
{
    string GetName();

    void BeginLoadAppend();

    void EndLoadAppend();

    void LoadFromString(string? content);

    void LoadFromAsset(string? asset);

    void LoadFromAssetPath(string? path);

    void Clear();

    bool AppendConfigFromData(string? text);
}
