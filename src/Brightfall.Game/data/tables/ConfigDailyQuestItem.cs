namespace Brightfall.Game;

/// <summary>One quest of a weekday.</summary>
public sealed class ConfigDailyQuestItem
{
    public string dayGroup = "";
    public int id;
    public string description = "";

    /// <summary>The name of the <see cref="DAILYQUEST_PARAM"/> whose reports advance the quest.</summary>
    public string paramEffect = "";

    /// <summary>The target.</summary>
    public int paramValue;
    public string typeParam = "";
    public string typeShowUI = "";
    public int diamondReward;
    public int expReward;

    /// <summary>The quest's tier within its day. It has nothing to do with the player's level.</summary>
    public int levelUnlock;
    [WhenBlank(-1)] public int descriptionLocalize;
    [WhenBlank(0)] public int typeItem;

    /// <summary>The songs that the quest draws its own from, joined by colons.</summary>
    public string poolSongIds = "";

    public TYPEPARAM GetTypeParam() => typeParam.ToUpperInvariant() switch
    {
        "COMPARE" => TYPEPARAM.COMPARE,
        "GREATER_OR_EQUAL" => TYPEPARAM.GREATER_OR_EQUAL,
        _ => TYPEPARAM.ADD,
    };

    public TYPESHOWUI GetTypeShowUI() => typeShowUI.ToUpperInvariant() switch
    {
        "ONE" => TYPESHOWUI.ONE,
        "NUMBER" => TYPESHOWUI.NUMBER,
        _ => TYPESHOWUI.NONE,
    };
}

/// <summary>How the reports to a quest combine.</summary>
public enum TYPEPARAM
{
    COMPARE = 0,
    ADD = 1,
    GREATER_OR_EQUAL = 2,
}

/// <summary>How a quest's progress is shown.</summary>
public enum TYPESHOWUI
{
    NONE = 0,
    ONE = 1,
    NUMBER = 2,
}
