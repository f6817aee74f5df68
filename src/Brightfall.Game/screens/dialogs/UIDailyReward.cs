/*
 * Builds one row for each configured day and, while nothing can be claimed, counts down to the
 * next claim. InitDailyRewards sets each row's state by comparing its day with the number already
 * claimed. When the countdown runs out, UpdateClaimable changes the next row in place instead of
 * rebuilding the list, and a claim message starts the countdown again. OnHide stops the countdown,
 * and the next OnShow works everything out afresh.
 */
namespace Brightfall.Game;

/// <summary>The reward calendar: a row for each day, and the time left until the next can be claimed.</summary>
public sealed class UIDailyReward : UlvarDialog
{
    public const string NoCountdown = "--:--:--";

    private const string MissingSong = "Error Cannot find song";

    public readonly ObservableList<ObservableModel> dailyItems = [];
    public Label countDownTxt = null!;
    public ObservableSuperListBinder listBinder = null!;

    private static DailyRewardTracking Tracking => PlayerDataService.Instance.GetPlayerData().DailyRewardTracking;

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        MessageBus.Instance.Subscribe(MessageBusType.DailyRewardClaim, OnRewardClaim);
        InitDailyRewards();
    }

    public override void OnHide()
    {
        base.OnHide();
        StopRoutines();
        MessageBus.Instance.Unsubscribe(MessageBusType.DailyRewardClaim, OnRewardClaim);
    }

    public void ClosePopup()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        HideMe();
    }

    public void InitDailyRewards()
    {
        dailyItems.Clear();
        // Read once, so that the countdown and the rows go by the same answer.
        bool ready = Tracking.IsReady();
        if (ready)
        {
            StopCountdown();
        }
        else
        {
            UpdateCountdownTimer();
        }

        // Checked before currentClaimed is read, so the rows use the count as it stands after the
        // check.
        bool loop = ready && PlayerDataService.Instance.CheckDailyRewardLoop();
        int claimed = Tracking.currentClaimed;
        foreach (var day in GameManager.Instance.DailyReward?.records ?? [])
        {
            // With 2 days claimed and the next one ready, days 1 and 2 are CLAIMED, day 3 is
            // CLAIMABLE and the rest are NOT_CLAIM. If it is not ready, day 3 is NOT_CLAIM too.
            var status = day.day <= claimed ? DailyRewardStatus.CLAIMED
                : ready && day.day == claimed + 1 ? DailyRewardStatus.CLAIMABLE
                : DailyRewardStatus.NOT_CLAIM;
            dailyItems.Add(RowFor(day, status, loop));
        }

        listBinder.InitListView(false);
        if (dailyItems.Count > 0)
        {
            // Rows count from 0, so the number claimed is also the index of the next day's row.
            // With all 7 of 7 claimed, the cap leads to the last row, 6.
            listBinder.JumpTo(Math.Min(claimed, dailyItems.Count - 1));
        }
    }

    public void UpdateCountdownTimer()
    {
        // Ends a countdown that is already running, or two would write to the same label.
        StopRoutines();
        StartRoutine(TimeCountdown());
    }

    public void UpdateClaimable()
    {
        StopCountdown();
        // The claimed count serves as an index again: 2 claimed gives the third row. Past the last
        // row the lookup yields null, and only the log line follows.
        if (dailyItems.ElementAtOrDefault(Tracking.currentClaimed) is DailyRewardDayModel next)
        {
            next.Status = (int)DailyRewardStatus.CLAIMABLE;
        }
        else
        {
            Log.Info("claim reward reach max");
        }
    }

    private static DailyRewardDayModel RowFor(ConfigDailyRewardModel day, DailyRewardStatus status, bool loop)
    {
        bool owned = !PlayerDataService.Instance.CheckSongIsLock(day.songId);
        // A day with a song shows that song, unless the calendar is looping and the player already
        // owns it. Then the day shows its diamonds, or its coins if it has no diamonds.
        DailyRewardDayModel row = day.songId > 0 && !(loop && owned)
            ? SongRow(day.songId)
            : new DailyRewardModel { IsDiamond = day.diamond > 0, Value = day.diamond > 0 ? day.diamond : day.coin };

        // A song that the player has looks claimed, but on its day it must be claimable, or the calendar would stop there.
        if (row is DailyRewardSongModel && owned && status == DailyRewardStatus.NOT_CLAIM)
        {
            status = DailyRewardStatus.CLAIMED;
        }

        (row.Day, row.Status) = (day.day, (int)status);
        row.ExtraDiamond = GameManager.Instance.GameConfigs.extraDiamondReward;
        return row;
    }

    private static DailyRewardSongModel SongRow(int songId)
    {
        var song = GameManager.Instance.SongData.GetSongDataItemById(songId);
        // An author of "A/B" gives author A and uploader B. Without a slash the whole text is the
        // author, the uploader is empty and the song does not count as an upload.
        string[] credits = (song?.author ?? MissingSong).Split('/');
        return new DailyRewardSongModel
        {
            Id = songId,
            SongName = song?.name ?? MissingSong,
            Author = credits[0],
            IsUpload = credits.Length > 1,
            Uploader = credits.ElementAtOrDefault(1) ?? "",
        };
    }

    private void OnRewardClaim(Message message) => UpdateCountdownTimer();

    private void StopCountdown()
    {
        StopRoutines();
        countDownTxt.Text = NoCountdown;
    }

    // Read from the calendar at every tick, since the game's clock stands still while the window is out of focus.
    private IEnumerator<Wait> TimeCountdown()
    {
        while (Tracking.TimeToNextClaim() is { Ticks: > 0 } left)
        {
            countDownTxt.Text = FormattableString.Invariant($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
            yield return Wait.Seconds(1);
        }

        // Reached once no time is left. This call stops the dialog's routines, including this one,
        // so it has to be the last step.
        UpdateClaimable();
    }
}
