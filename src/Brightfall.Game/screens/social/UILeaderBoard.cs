/*
 * Copies the friends' board and the global board from OnlineService into two observable lists and
 * shows one at a time above the player's own row. OnShow fills both and subscribes to their update
 * messages, and OnHide unsubscribes. Each message refills its list and then calls RefreshMyRank,
 * in that order, because the refill sets the rank that RefreshMyRank reads. The value of
 * currentList decides which tab, list and rank are on view.
 */
namespace Brightfall.Game;

/// <summary>The boards of the player's friends and of everyone, over a row with the player's own position.</summary>
public sealed partial class UILeaderBoard : UlvarDialog
{
    public Button FriendBtn = null!;
    public Label btnFriendText = null!;
    public Button GlobalBtn = null!;
    public Label btnGlobalText = null!;
    public ScrollView FriendScrollview = null!;
    public ScrollView GlobalScrollview = null!;
    public RankingModule MyRankingModel = null!;
    public SceneObject ParticleEffect = null!;

    // From 1; 0 when the player is not on the board.
    public long MyRankWithFriend;
    public long MyRankWithGlobal;

    public ListLeaderboard currentList;

    /// <summary>The dialog's tabs.</summary>
    public enum ListLeaderboard
    {
        Friend,
        Global,
    }

    public ObservableList<RankingModel> ListFriendRanking { get; } = [];

    public ObservableList<RankingModel> ListGlobalRanking { get; } = [];

    public long Ranking { get; set => Publish(ref field, value); }

    public int TotalCrown { get; set => Publish(ref field, value); }

    public int Level { get; set => Publish(ref field, value); }

    private static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        // Each showing starts on the friends' tab, whichever was open before; RefreshMyRank below
        // depends on this value.
        currentList = ListLeaderboard.Friend;
        GetFriendData();
        GetGlobalData();
        RefreshMyRank();
        MessageBus.Instance.Subscribe(MessageBusType.UpdateFriendRanking, OnUpdateRankingData);
        MessageBus.Instance.Subscribe(MessageBusType.UpdateGlobalRanking, OnUpdateGlobalRanking);
    }

    public override void OnShowComplete()
    {
        base.OnShowComplete();
        ParticleEffect.SetActive(true);
    }

    public override void OnHide()
    {
        base.OnHide();
        MessageBus.Instance.Unsubscribe(MessageBusType.UpdateFriendRanking, OnUpdateRankingData);
        MessageBus.Instance.Unsubscribe(MessageBusType.UpdateGlobalRanking, OnUpdateGlobalRanking);
    }

    public override void OnHideComplete()
    {
        base.OnHideComplete();
        ParticleEffect.SetActive(false);
    }

    /// <summary>
    /// Switches at once to the rows already held. Rows that arrive later come in through
    /// OnUpdateRankingData, which refills the list and the rank.
    /// </summary>
    public void OnClickShowFriendList()
    {
        currentList = ListLeaderboard.Friend;
        OnlineService.Instance.InitFriendRanking();
        RefreshMyRank();
    }

    public void OnClickShowGlobalList()
    {
        currentList = ListLeaderboard.Global;
        OnlineService.Instance.InitGlobalRanking();
        RefreshMyRank();
    }

    public void OnClickBack() => HideMe();

    public void OnUpdateRankingData(Message? message)
    {
        GetFriendData();
        RefreshMyRank();
    }

    public void OnUpdateGlobalRanking(Message? message)
    {
        GetGlobalData();
        RefreshMyRank();
    }

    public void GetFriendData()
    {
        ListFriendRanking.Clear();
        var friends = OnlineService.Instance.GetListFriend;
        // The position is the place in the service's list, counted from 1, so the order of that
        // list is the ranking.
        ListFriendRanking.AddRange(friends.Select((friend, index) => RankingModule.convertRankingData(friend, index + 1)));
        // FindLastIndex gives -1 when no friend matches, and adding 1 turns that into the 0 that
        // stands for no place. A match at index 2 gives rank 3.
        MyRankWithFriend = friends.FindLastIndex(friend => friend.id == Profile.FacebookID) + 1;
    }

    public void GetGlobalData() => callbackAddGlobalData(OnlineService.Instance.GetGlobalRankingData);

    public void callbackAddGlobalData(GlobalRankingData? board)
    {
        ListGlobalRanking.Clear();
        if (board is not null)
        {
            ListGlobalRanking.AddRange(
                board.data.Select((player, index) => RankingModule.convertRankingData(player, index + 1)));
            // The global rank is taken from the board's own index_me and not searched for in the
            // rows, so the player can have a rank without being among them.
            MyRankWithGlobal = board.index_me;
        }
    }

    public void RefreshMyRank()
    {
        // The two tabs get opposite flags, so exactly one list is visible.
        bool showsFriends = currentList == ListLeaderboard.Friend;
        ShowTab(FriendBtn, btnFriendText, "FRIEND", FriendScrollview, showsFriends);
        ShowTab(GlobalBtn, btnGlobalText, "GLOBAL", GlobalScrollview, !showsFriends);

        var own = MyRankingModel.DataInstance;
        (own.UserName, own.FacebookID) = (Profile.FacebookName, Profile.FacebookID ?? "");
        (own.TotalCrown, own.Level) = (Profile.GetTotalCrowns(), Profile.Level);
        // Takes the rank of the visible tab: with 3 among friends and 250 on the global board, the
        // row shows 3 until the global tab is chosen.
        own.Ranking = (int)(showsFriends ? MyRankWithFriend : MyRankWithGlobal);
        // Assigned back after the last field is set, so that the row gets name, id, crowns, level
        // and rank together.
        MyRankingModel.DataInstance = own;
    }

    private static void ShowTab(Button button, Label label, string name, ScrollView list, bool isChosen)
    {
        // The chosen tab's button is disabled, so clicking it cannot ask the service for the same
        // board again.
        button.Interactable = !isChosen;
        label.Text = isChosen ? $"<b>{name}</b>" : name;
        list.Owner.SetActive(isChosen);
    }
}
