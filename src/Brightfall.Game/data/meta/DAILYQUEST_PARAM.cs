namespace Brightfall.Game;

/// <summary>What a quest counts.</summary>
public enum DAILYQUEST_PARAM
{
    PLAY_STAR = 0,
    FINISH_SONG = 1,
    COMBO = 2,
    SONG_RATE = 3,
    HEADPHONE = 4,
    HIT_PERFECT = 5,
    SCORE = 6,
    STAR_SONG = 7,
    BATTLE_WIN = 8,

    /// <summary>The stars of a round of the quest's own song.</summary>
    STAR_QUEST = 9,
}

/// <summary>One report of progress towards the quests.</summary>
public sealed record ReportQuestModel(DAILYQUEST_PARAM param, int value);
