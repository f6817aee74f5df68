/*
 * Opens the rating dialog or, failing that, at most one daily dialog, some seconds after ShowPopup
 * is called. The routine behind it lets ChooseDailyPopup pick the first configured rule that
 * passes, and ShowWithType opens the matching dialog. The counts that limit each type are kept in
 * the player's profile, while isShowing blocks a second daily dialog until HideCallback clears it.
 */
namespace Brightfall.Game;

/// <summary>Chooses the dialog that opens by itself over the song list, and allows one daily dialog at a time.</summary>
public sealed class DailyPopupController : SingletonMonoDontDestroy<DailyPopupController>
{
    /// <summary>The first run, which opens nothing, is over.</summary>
    private bool isFirstSession;
    private bool isShowing;

    private static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    /// <summary>The quests are worth showing once in a run of the app, and after that only when a reward waits.</summary>
    public static bool OkToShow(DailyPopupType type)
    {
        var quests = DailyQuestService.Instance;
        // A reward depends only on its own tracking. Quests that are all claimed end here with
        // false, as does any type other than these two.
        if (type != DailyPopupType.QUEST || quests.GetDailyQuest().IsClaimedAllQuest())
        {
            return type == DailyPopupType.REWARD && Profile.DailyRewardTracking.IsReady();
        }

        // The flag is false until the first call and is set by it, so asking the question is
        // itself what uses up the free showing.
        bool isFirstTime = !quests.showFirstTime;
        quests.showFirstTime = true;
        return isFirstTime || quests.AnyQuestFinished();
    }

    public void ShowPopup(float delayTime) => StartRoutine(IShowPopup(delayTime));

    public void ShowWithType(DailyPopupType type)
    {
        if (isShowing)
        {
            return;
        }

        // Registered before the dialog opens, so that its hiding resets isShowing. HideCallback
        // removes itself again, which keeps registrations from piling up.
        Ulvar.Instance.RegisterOnHideUIComplete(HideCallback);
        isShowing = true;
        switch (type)
        {
            case DailyPopupType.REWARD:
                Ulvar.Instance.ShowDialog<UIDailyReward>();
                break;
            case DailyPopupType.QUEST:
                Ulvar.Instance.ShowDialog<UIDailyQuestPopup>();
                break;
            default:
                // NONE arrives here when no rule passed. No dialog will hide later, so the flag
                // and the registration are undone at once.
                HideCallback(null);
                Log.Error("no popup satisfy any condition");
                break;
        }

        // The manager drops a request while it loads a scene, and no hide would ever follow.
        if (isShowing && Ulvar.Instance.IsLoadingEngineScene)
        {
            HideCallback(null);
        }
    }

    public void HideCallback(UlvarBase? b)
    {
        isShowing = false;
        Ulvar.Instance.RemoveOnHideUIComplete(HideCallback);
    }

    private static DailyPopupType ChooseDailyPopup()
    {
        foreach (var rule in GameManager.Instance.DailyPopup?.records ?? [])
        {
            var track = TrackingOf(rule.Type);
            // Counts the passes since this type was last chosen. With a rule interval of 3, a type
            // shown now is refused at counts 1 and 2 and can be chosen again at 3. Rules after the
            // chosen one are not reached, so their counts stand still in that pass.
            track.Interval++;
            if (track.SessionCount < rule.SessionLimit && track.LifetimeCount < rule.LifetimeLimit
                && OkToShow(rule.Type) && track.Interval >= rule.Interval)
            {
                track.SessionCount++;
                track.LifetimeCount++;
                track.Interval = 0;
                Profile.NeedSave();
                return rule.Type;
            }
        }

        return DailyPopupType.NONE;
    }

    private static UserPopupTracking TrackingOf(DailyPopupType type)
    {
        var track = Profile.TrackingPopup.Find(known => known.Type == type);
        if (track is null)
        {
            track = new UserPopupTracking { Type = type, Interval = PlayerDataModel.LongAgo };
            Profile.AddTrackingPopup(track);
        }

        return track;
    }

    private IEnumerator<Wait> IShowPopup(float delayTime)
    {
        // The flag is still false on the first call, which only sets it and ends; later calls go
        // on to the delay.
        if (!isFirstSession)
        {
            isFirstSession = true;
            yield break;
        }

        yield return Wait.Seconds(delayTime);
        if (GameManager.Instance.CheckRatingCondition())
        {
            Ulvar.Instance.ShowDialog<UIRatingPopup>();
        }
        else
        {
            ShowWithType(ChooseDailyPopup());
        }
    }
}
