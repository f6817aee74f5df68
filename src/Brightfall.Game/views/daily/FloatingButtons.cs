namespace Brightfall.Game.Views;

/// <summary>The two buttons that float over the map, each with a dot while its dialog has something to claim.</summary>
internal static class FloatingButtons
{
    private const float Size = 170;

    public static void Build(SceneObject hud)
    {
        // Between the bars, so that a button cannot be left on top of another control.
        var plane = hud.Group("Floating buttons", At.Fill(20, 150, 20, 210));
        plane.Add<DraggingPosMgmt>();
        Add<SimpleDailyQuest>(plane, "Today", "quests/score", x: Size / 2, DailyQuestService.Instance.AnyQuestFinished);
        Add<SimpleDailyReward>(plane, "Gift", "badges/gift", x: plane.Rect.Width - Size / 2, IsRewardReady);
    }

    private static bool IsRewardReady() => GameManager.Instance.DailyReward is { isEmpty: false }
        && PlayerDataService.Instance.GetPlayerData().DailyRewardTracking.IsReady();

    private static void Add<T>(SceneObject plane, string caption, string art, float x, Func<bool> hasNews)
        where T : DailyButton, new()
    {
        var button = plane.Group(typeof(T).Name, At.BottomLeft(x - Size / 2, plane.Rect.Height - Size, Size, Size));
        plane.Require<DraggingPosMgmt>().buttons.Add(button.Rect);
        button.Add(new T { draggingPlane = plane.Rect });
        button.Add<ControlLook>();

        var disc = button.Shape(At.Top(0, 140, 140), Theme.Panel, Box.Round);
        (disc.Outline, disc.OutlineWidth) = (Theme.Violet.Bottom, 5);
        disc.Owner.Picture(art, At.Center(92, 92, y: 6));
        button.Shape(At.Bottom(0, 140, 48), Theme.Violet.Bottom, Box.Round).Owner.Text(caption, At.Fill(), Theme.Caption);
        disc.Owner.Notice(size: 38).Pulse(0.12f).ShownWhile(hasNews);
    }
}
