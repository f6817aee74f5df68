namespace Brightfall.Game;

/// <summary>What the result screen and the result dialog both do with the round that has just ended.</summary>
internal static class RoundResult
{
    public static SessionDataModel Session => GameManager.Instance.SessionData;

    public static bool IsFavourite =>
        PlayerDataService.Instance.GetPlayerSongData(Session.song.ID) is { isFavourite: true };

    /// <summary>Does nothing without a result, or when the quests have heard of this one.</summary>
    public static void ReportToQuests(int perfect)
    {
        if (Session.result is not { IsReported: false } result)
        {
            return;
        }

        result.IsReported = true;
        DailyQuestService.Instance.ReportDailyQuest(
            [
                new(DAILYQUEST_PARAM.STAR_SONG, Counter.star),
                new(DAILYQUEST_PARAM.HIT_PERFECT, perfect),
                new(DAILYQUEST_PARAM.SCORE, result.CurrentScore),
            ],
            false);
    }

    /// <summary>True the first time for each round.</summary>
    public static bool ClaimDoubling() => Session.result is { IsDoubled: false } result && (result.IsDoubled = true);
}
