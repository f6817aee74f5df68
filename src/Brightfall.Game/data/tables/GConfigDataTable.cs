using System.Collections;

namespace Brightfall.Game;

/// <summary>The rows of one table text in file order, with lookups by indexed fields.</summary>
public partial class GConfigDataTable<T> : IConfigDataTable, IEnumerable<T>
    where T : class, new()
{
    private bool isAppendLoading;

    public GConfigDataTable(string? name = null) => this.name = name ?? GetType().Name;

    public List<T> records { get; set; } = [];

    public string name { get; set; }

    public bool isLoaded { get; set; }

    public bool isEmpty => records.Count == 0;

    public int count => records.Count;

    public virtual string GetName() => name;

    public virtual void BeginLoadAppend() => isAppendLoading = true;

    public virtual void EndLoadAppend()
    {
        if (isAppendLoading)
        {
            CompleteLoad();
            isAppendLoading = false;
        }
    }

    /// <summary>Replaces the rows, or adds to them while appending. A text that fails adds nothing.</summary>
    public virtual void LoadFromString(string? content)
    {
        if (string.IsNullOrEmpty(content))
        {
            throw new ArgumentException("Content is null or empty");
        }

        if (!isAppendLoading && isLoaded)
        {
            Clear();
        }

        records.AddRange(TableReader.Read<T>(content));
        if (!isAppendLoading)
        {
            CompleteLoad();
        }
    }

    public virtual void LoadFromAsset(string? asset) =>
        LoadFromString(asset ?? throw new ArgumentException("Asset data is invalid"));

    public virtual void LoadFromAssetPath(string? path) => LoadFromAsset(string.IsNullOrEmpty(path)
        ? throw new ArgumentException("Asset path is null or empty")
        : RyxGameObjectUtils.LoadTextAsset(path));

    /// <summary>Adds the rows of a text. Any failure is logged and gives false.</summary>
    public bool AppendConfigFromData(string? text)
    {
        try
        {
            BeginLoadAppend();
            LoadFromString(text);
            EndLoadAppend();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Fail To Parse configSongData:{exception.Message}\n{text}");
            return false;
        }
    }

    public virtual void Clear()
    {
        records.Clear();
        indices.Clear();
        isLoaded = false;
    }

    public virtual IEnumerator<T> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Runs after every completed load: the place to build indices.</summary>
    protected virtual void OnDataLoaded() { }

    private void CompleteLoad()
    {
        isLoaded = true;
        OnDataLoaded();
    }
}
