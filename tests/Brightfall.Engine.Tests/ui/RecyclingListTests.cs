using Brightfall.Game.Views;

namespace Brightfall.Engine.Tests;

public sealed class RecyclingListTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly SceneObject canvas = Widgets.Canvas("canvas", 0);

    [Fact]
    public void TenThousandMixedRowsScrollWithAScreenfulOfObjects()
    {
        var list = MixedList(10_000);

        Game.Drag(Middle, Middle + new Vector2(0, 700));
        Game.Run(2);
        int afterDrag = list.ShownRows[0].Index;
        Assert.InRange(afterDrag, 8, 30);

        Game.TurnWheel(Middle, -200);
        Game.Run(1);
        Assert.InRange(list.ShownRows[0].Index - afterDrag, 330, 345);
        AssertRowsCoverTheWindow(list);

        list.MoveTo(9_980);
        Game.TurnWheel(Middle, -50);
        Game.Run(1);
        Assert.Equal(0, list.ShownRow(9_999)!.Owner.Rect.WorldBounds.Min.Y, 1f);
        Assert.InRange(list.Scroll.Content.Owner.Children.Count, 15, 26);
    }

    [Theory]
    [InlineData(500, 500)]
    [InlineData(-5, 0)]
    public void MovingToARowPutsItAtTheTopAndScrollingBackFindsTheStart(int asked, int top)
    {
        var list = MixedList(1000);

        list.MoveTo(asked);
        Assert.Equal(1920, list.ShownRow(top)!.Owner.Rect.WorldBounds.Max.Y, 0.1f);

        Game.TurnWheel(Middle, 400);
        Game.Run(1);
        Assert.Equal(1920, list.ShownRow(0)!.Owner.Rect.WorldBounds.Max.Y, 1f);
        AssertRowsCoverTheWindow(list);
    }

    [Fact]
    public void AChangeOfCountKeepsThePlaceWhereItCan()
    {
        var list = MixedList(100);
        list.MoveTo(50, offset: 33);
        var row = list.ShownRow(50)!;

        list.SetCount(200);
        Assert.Same(row, list.ShownRow(50));
        Assert.Equal(1920 - 33, row.Owner.Rect.WorldBounds.Max.Y, 0.1f);

        list.SetCount(30);
        Assert.Equal(0, list.ShownRow(29)!.Owner.Rect.WorldBounds.Min.Y, 0.1f);

        list.SetCount(3);
        Assert.Equal(1920, list.ShownRow(0)!.Owner.Rect.WorldBounds.Max.Y, 0.1f);

        list.SetCount(0);
        Assert.DoesNotContain(list.Scroll.Content.Owner.Children, child => child.ActiveSelf);
    }

    [Theory]
    [InlineData(300, "done:0")]
    [InlineData(700, "near:-1 done:-1")]
    [InlineData(-700, "near:1 done:1")]
    public void AnEndlessPagerSnapsToTheNearestPage(float drag, string expected)
    {
        var pager = canvas.RecyclingList(At.Fill(), spacing: 0, Axis.Horizontal).AddRow("page", 1080, _ => { }, stock: 4);
        pager.Snaps = true;
        int requests = 0;
        pager.Init(
            RecyclingList.Endless,
            (list, _) => requests++ == 0 ? null : list.NewRow("page"),
            new SnapSettings(VelocityThreshold: 999999, SmoothTime: 0.1f));
        Assert.Equal(4, pager.Scroll.Content.Owner.Children.Count);
        Game.Step(3);
        pager.NearestChanged += (_, page) => Trace.Add(FormattableString.Invariant($"near:{page.Index}"));
        pager.SnapFinished += (_, page) =>
        {
            Trace.Add(FormattableString.Invariant($"done:{page.Index}"));
            Assert.Equal(Middle, page.Owner.Rect.WorldBounds.Center);
        };

        Game.Drag(Middle, Middle + new Vector2(drag, 0));
        Game.Run(1);

        AssertTrace(expected);
        Assert.Equal(4, pager.Scroll.Content.Owner.Children.Count);
    }

    private static void AssertRowsCoverTheWindow(RecyclingList list)
    {
        var areas = list.ShownRows.Select(row => row.Owner.Rect.WorldBounds).ToList();
        Assert.True(areas[0].Max.Y >= 1919 && areas[^1].Min.Y <= 1);
        Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.Equal(10, pair.First.Min.Y - pair.Second.Max.Y, 0.1f));
    }

    private RecyclingList MixedList(int count)
    {
        var list = canvas.RecyclingList(At.Fill(), spacing: 10).AddRow("tall", 200, _ => { }).AddRow("short", 100, _ => { });
        list.Init(count, (view, index) => view.NewRow(index % 5 == 0 ? "tall" : "short"));
        return list;
    }
}
