namespace Brightfall.Game;

/// <summary>Completes the quest that asks for headphones.</summary>
internal static class HeadsetQuest
{
    public static void Report() =>
        DailyQuestService.Instance.ReportDailyQuest([new(DAILYQUEST_PARAM.HEADPHONE, 1)], newSession: true);

    /// <summary>Waits for a headset, and reports it once.</summary>
    public static IEnumerator<Wait> Watch(Action onReported)
    {
        while (!Headset.IsConnected)
        {
            yield return Wait.Seconds(2);
        }

        yield return Wait.Seconds(0.5f);
        Report();
        onReported();
    }
}
