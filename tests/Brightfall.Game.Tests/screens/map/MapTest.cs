/*
 * Holds what the map tests share: one running game, shortcuts into it, and the ids of the songs
 * they use. Start must run before the shortcuts are used, because it creates Game; Restart then
 * boots that game again with its saved data. Dispose ends the game, if Start has made one.
 */
namespace Brightfall.Game.Tests;

/// <summary>A returning player on the map of the shipped songs.</summary>
public abstract class MapTest : IDisposable
{
    protected const int FirstSong = 1;
    protected const int NeedsOneStar = 2;
    protected const int NeedsTwoStars = 3;
    protected const int CostsTwenty = 4;
    protected const int NeedsTwoCrowns = 5;
    protected const int Trial = 11;

    protected GameRig Game { get; set; } = null!;

    protected static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    protected MapNodes Map => Game.Map;

    protected float CameraHeight => Map.CameraMoveControl.targetMove.LocalPosition.Y;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(PlayerSetup? player = null, string? look = null)
    {
        Game = GameRig.StartReturning(player);
        if (look is not null)
        {
            MapNodes.SwitchMap(look);
        }

        Game.SettleOnMap();
    }

    protected void Restart(int daysLater = 0)
    {
        // The clock is moved as part of the restart, so booting already happens on the later day.
        Game.Restart(() => Game.Calendar.Now += TimeSpan.FromDays(daysLater));
        Game.FinishBooting();
        Game.SettleOnMap();
    }

    /// <summary>
    /// Works only for a position that has a view at the moment; on a long map, scroll there first.
    /// </summary>
    protected SceneObject Node(int position) => Map.nodeUIs.Single(view => view.myData.DataIndex == position).transform;
}
