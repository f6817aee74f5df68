/*
 * Turns a press or a tap into an action on a map node. A ray finds the view under the pointer, and
 * HandleNodeClick picks the action from the node's state: play, show a message, offer a video or
 * ask for diamonds. Messages and offers switch Enabled off to hold the map still, and their
 * callbacks switch it on again. CheckTouchNodeDown, CheckHoverNode and CheckClickNodeWithHold
 * share holdingNode and follow one press from start to release, in that order.
 */
using System.Globalization;

namespace Brightfall.Game;

// What a tap on a node does.
public sealed partial class MapNodes
{
    private const string StarsMessage = "You need {0} stars from previous song to unlock this song";
    private const string StarMessage = "You need {0} star from previous song to unlock this song";
    private const string CrownsMessage = "You need total {0} crowns to unlock this song";
    private const string CrownMessage = "You need total {0} crown to unlock this song";
    private const string NotEnoughMessage = "You don't have enough Diamonds to unlock this song";
    internal const string NoVideoMessage = "Ad was unable to show, please try again later";

    private SceneObject? hit;

    /// <summary>The view that was pressed and is not yet released.</summary>
    private NodeUI? holdingNode;

    private static bool IsVideoAvailable => AdHelper.Instance is { IsRewardVideoAvailable: true };

    public static void TrackingSongClick()
    {
        SongEvents.Send(
            TrackingName.song_click,
            (TrackingParams.instrument, PlayerDataService.Instance.GetPlayerData().InstrumentNameSelected),
            (TrackingParams.song_placement, AnalyticService.Instance.CurrentSongPlacement));
        // Moving the phase on makes this event go out once, for the first song clicked in Phase2.
        if (FirstRun.Phase == TutorialPhase.AfterFirstSong_Phase2)
        {
            SongEvents.Send(TrackingName.FN_song_click_all);
            FirstRun.Phase = TutorialPhase.AfterSecondSong_Phase3;
        }
    }

    public static void TrackingOnVideoAdsClickSongList(string song) =>
        VideoEvents.Clicked(AnalyticService.Instance.CurrentPlacement, song);

    public static void PlaySong(MapNodeData myData)
    {
        // The free-diamond node has no song; it leaves here before the music stops or a scene
        // loads.
        if (myData.songData is null)
        {
            return;
        }

        AudioEffectManager.Instance.PlayGoToGame();
        AudioEffectManager.Instance.StopBG(true);
        // Positions count from 1 and this index from 0: with the free-diamond node shown, the
        // first song is at position 2 and gives 1, its index in realMapUseData.
        GameManager.Instance.curMapIndexRoundPlaying = myData.DataIndex - 1;
        GameManager.Instance.SessionData.song = myData.songData;
        TrackingSongClick();
        SceneLoadHelper.Instance.LoadSceneAsync(SceneName.MAIN_GAME);
        TARGET_MAP_INDEX = myData.DataIndex;
    }

    public void RayCastTouchInput() => hit = PointerRay.Cast(camera);

    public void CheckTouchNodeDown() => holdingNode = ViewUnderPointer() ?? holdingNode;

    public void CheckHoverNode()
    {
        if (holdingNode is not null)
        {
            RayCastTouchInput();
            // Only a ray that hits nothing drops the press; sliding onto another object keeps the
            // view that was pressed first.
            holdingNode = hit is null ? null : holdingNode;
        }
    }

    public void CheckClickNodeWithHold()
    {
        if (holdingNode is not null && Enabled)
        {
            // The view is cleared after this call because HandleNodeClick still reads it.
            HandleNodeClick(holdingNode.myData);
            holdingNode = null;
        }
    }

    public void CheckClickNode()
    {
        if (ViewUnderPointer() is { } view)
        {
            HandleNodeClick(view.myData);
        }
    }

    public void HandleNodeClick(MapNodeData data)
    {
        // A click can also come from a quest row in DailyQuestPanel, with no view held.
        holdingNode?.OnNodeCLick();
        // The states whose pattern asks for a song do nothing on a node without one.
        switch (data.State, data.songData)
        {
            case (NodeState.LOCKED, _):
                // A locked node can lack a song, as on a map built from a bare count, so no song's
                // own number is read here.
                ShowPopup(StarsMessage, 3);
                break;
            case (NodeState.UNLOCKED or NodeState.PASSED, _):
                PlaySong(data);
                break;
            case (NodeState.VIDEO_DIAMOND, _):
                FreeDiamondClick();
                break;
            case (NodeState.AD_PLAY, { } song):
                PlayForVideo(data, song);
                break;
            case (NodeState.DIAMOND_BUY, { } song):
                OfferForDiamonds(data, song);
                break;
            case (NodeState.TOTAL_STAR_UNLOCK, { levelUnlock: var crowns }):
                ShowPopup(crowns > 1 ? CrownsMessage : CrownMessage, crowns);
                break;
            case (NodeState.PRE_STAR_UNLOCK, { coinUnlock: var stars }):
                ShowPopup(stars > 1 ? StarsMessage : StarMessage, stars);
                break;
        }
    }

    /// <summary>Shows a message with an OK button, and holds the map still meanwhile.</summary>
    public void ShowPopup(string content, params object[] values)
    {
        Enabled = false;
        string message = string.Format(CultureInfo.InvariantCulture, content, values);
        popupPanel.ShowPopup(message, PopupPanel.TypeOK, onClose: Resume, onYes: Resume);
    }

    public void FreeDiamondClick()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        // Reaching the maximum count and having no video to show both end in the same message.
        if (AdsManager.Instance.isMaxFreeDiamondCount() || !IsVideoAvailable)
        {
            OnFailedWatchVideo();
            return;
        }

        // Set before the tracking call, which reads the current placement.
        AnalyticService.Instance.CurrentPlacement = TrackingVal.premium_diamond;
        TrackingOnVideoAdsClickSongList("free_diamond");
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, OnFinishWatchVideo, OnFailedWatchVideo);
    }

    public void OnFinishWatchVideo()
    {
        FreeDiamondVideo.Grant();
        RefreshDiamondNum();
        CheckShowFreeDiamond();
    }

    public void OnFailedWatchVideo() => ShowPopup(NoVideoMessage);

    // A record that exists keeps the player's results.
    private static PlayerSongModel RecordOf(SongDataModel song, bool locked) =>
        PlayerDataService.Instance.GetPlayerSongData(song.ID) ?? new PlayerSongModel(song) { isLock = locked };

    private static void Store(PlayerSongModel record)
    {
        PlayerDataService.Instance.SetPlayerSong(record);
        PlayerDataService.Instance.ForceSave(false, true);
    }

    private NodeUI? ViewUnderPointer()
    {
        RayCastTouchInput();
        return nodeUIs.Find(view => view.transform == hit);
    }

    /// <summary>
    /// Can only switch the map on: with UIHolding set, Enabled keeps its value, so a message closed
    /// over an open quest panel leaves the map off.
    /// </summary>
    private void Resume() => Enabled |= !UIHolding;

    private void PlayForVideo(MapNodeData node, SongDataModel song)
    {
        if (!IsVideoAvailable)
        {
            OnFailedWatchVideo();
            return;
        }

        TrackingOnVideoAdsClickSongList(song.name);
        // A failed video needs no switch back here, since OnFailedWatchVideo shows a message whose
        // callbacks are Resume.
        Enabled = false;
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, OnWatched, OnFailedWatchVideo);

        void OnWatched()
        {
            PlaySong(node);
            // The lock is set only on a record made here; an existing one keeps its own flag.
            Store(RecordOf(song, locked: true));
        }
    }

    private void OfferForDiamonds(MapNodeData node, SongDataModel song)
    {
        Enabled = false;
        popupPanel.ShowPopup(
            $"Use {song.diamondUnlock} Diamonds to unlock this song?",
            PopupPanel.TypeYesNo,
            onClose: () => Enabled = true,
            onYes: () => Buy(node, song),
            onNo: Resume);
    }

    private void Buy(MapNodeData node, SongDataModel song)
    {
        // Resuming comes first because ShowPopup switches the map off again; the reverse order
        // could leave it on under the message.
        Resume();
        var profile = PlayerDataService.Instance.GetPlayerData();
        // A balance equal to the price is enough: 50 diamonds for a price of 50 leave 0.
        if (profile.Ruby < song.diamondUnlock)
        {
            ShowPopup(NotEnoughMessage);
            return;
        }

        // The price and the song reach the file in one write, so that a crash cannot part them.
        profile.Ruby -= song.diamondUnlock;
        var record = RecordOf(song, locked: false);
        // An existing record can still carry both flags, whatever was passed to RecordOf.
        // ApplyRecord turns a trial record into AD_PLAY, so a trial flag left on would ask for a
        // video again when the map is next built.
        song.isTrial = record.isTrial = record.isLock = false;
        Store(record);
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        RefreshDiamondNum();
        // Set before RefreshUI, so that the redraw finds the node open.
        node.State = NodeState.UNLOCKED;
        RefreshUI();
    }
}
