namespace Brightfall.Game;

/// <summary>The rules of the automatic daily popups, highest priority first.</summary>
public sealed class ConfigPopupModel : GConfigDataTable<PopupModel>
{
    protected override void OnDataLoaded() => records.Sort((left, right) => right.Priority.CompareTo(left.Priority));
}

/// <summary>How often one kind of automatic popup may be shown.</summary>
public sealed class PopupModel
{
    [ConvertedBy(typeof(PopupTypeConverter))] public DailyPopupType Type;
    public string Name = "";
    public int Priority;
    public int SessionLimit;
    public int LifetimeLimit;
    public int Interval;
    public string Optional = "";
}

/// <summary>The kinds of automatic popup.</summary>
public enum DailyPopupType
{
    NONE = 0,
    REWARD = 1,
    QUEST = 2,
}
