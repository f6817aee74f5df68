/*
 * Turns a list of reached levels into reward totals and one row for each song they unlock. OnShow
 * builds the rows and totals, then hands the levels to the player data service and marks the song
 * placement as level-up. OnHide destroys the rows and restores the earlier placement, so each
 * showing has to be closed by it.
 */
namespace Brightfall.Game;

/// <summary>Celebrates the levels just reached, pays their rewards and offers the songs that they unlock.</summary>
public sealed class UILevelUpPopup : UlvarDialog
{
    public SceneObject contentParent = null!;
    public Template SongItemPrefab = null!;
    public SceneObject particleObject = null!;

    private readonly List<SceneObject> listUnlockItem = [];
    private List<ConfigUserLevelItem> ListConfigLevel = [];
    private string? LastSongPlacement = "";

    public int CoinBonus { get; set => Publish(ref field, value); }

    public int DiamondBonus { get; set => Publish(ref field, value); }

    public int CurrentLevel { get; set => Publish(ref field, value); }

    /// <summary>The one argument is the list of the levels reached, in ascending order.</summary>
    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        var hub = GameManager.Instance;
        // Anything but a List<int> as the first argument counts as an empty list. The dialog then
        // shows zero rewards, logs an error and passes no levels on.
        var listLevel = args is [List<int> levels, ..] ? levels : [];
        // Levels without a configuration come back as null and are dropped by OfType, so they add
        // nothing to the totals.
        ListConfigLevel = [.. listLevel.Select(hub.ConfigUserLevel.GetConfigUserByLevel).OfType<ConfigUserLevelItem>()];
        // Saved ahead of the early return below, because OnHide writes it back in every case.
        LastSongPlacement = AnalyticService.Instance.CurrentSongPlacement;
        foreach (var song in listLevel.SelectMany(hub.SongData.GetSongUnlockByLevel))
        {
            AddRow(song);
        }

        ShowTotals();
        if (listLevel.Count == 0)
        {
            Log.Error("Get the wrong list Level");
            return;
        }

        PlayerDataService.Instance.SetPlayerLevelUpResult(listLevel);
        AudioEffectManager.Instance.PlayRubyEffect();
        AnalyticService.Instance.CurrentSongPlacement = TrackingVal.songInLevelUp;
    }

    public override void OnShowComplete()
    {
        base.OnShowComplete();
        Owner.MoveToFront();
        particleObject.SetActive(true);
        AudioEffectManager.Instance.PlayLevelPopup();
    }

    public override void OnHide()
    {
        base.OnHide();
        listUnlockItem.ForEach(row => row.DestroyNow());
        listUnlockItem.Clear();
        particleObject.SetActive(false);
        AnalyticService.Instance.CurrentSongPlacement = LastSongPlacement;
    }

    public void OnClickCloseLevelUpPopup() => HideMe();

    // Before the dialog fades in, or it would do so with the figures of its last showing.
    private void ShowTotals()
    {
        // Sums over all the levels reached at once: rewards of 50 and 100 coins show as 150. These
        // figures are for display only.
        CoinBonus = ListConfigLevel.Sum(level => level.rewardCoin);
        DiamondBonus = ListConfigLevel.Sum(level => level.rewardRuby);
        CurrentLevel = PlayerDataService.Instance.GetPlayerData().Level;
    }

    private void AddRow(SongDataModel song)
    {
        var row = SongItemPrefab.Instantiate(contentParent);
        // A row without a SongModule cannot show a song, so it is destroyed at once and never
        // enters listUnlockItem.
        if (row.Get<SongModule>() is not { } module)
        {
            Log.Info("Wrong Module");
            row.DestroyNow();
            return;
        }

        module.SetDataFromSongModel(song);
        // Set after the song's data, so that the row ends up unlocked whatever the data brought
        // with it.
        module.DataInstance.IsLock = false;
        listUnlockItem.Add(row);
    }
}
