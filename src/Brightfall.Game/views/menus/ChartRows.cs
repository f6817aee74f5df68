/*
 * Builds the two kinds of chart row, which SongPagesView registers by model type. Each builder
 * puts a module on the row, makes the parts, and hands them to that module through a Kanvo
 * component, so the builders set no rank or song themselves. A ranking row also holds a playable
 * song, whose module becomes the child of the ranking module.
 */
using KANVONEW;

namespace Brightfall.Game.Views;

/// <summary>The rows of the song chart: its banners, and a song beside its rank.</summary>
internal static class ChartRows
{
    public const float BannerHeight = 170;
    public const float RankingHeight = 170;

    private const float BadgeWidth = 230;

    public static void Banner(SceneObject row)
    {
        var top = row.Group("Top", At.Fill());
        top.Title(top: 10, "Song chart");
        var bottom = row.Text("That is the whole chart.", At.Fill(), Theme.Body, Theme.QuietText).Owner;
        // Top and bottom fill the same area of the row, so the module needs both groups to show
        // one without the other.
        row.Module<BannerChartModule>().gui =
            row.Add(new lblChartKanvo { top = top, bottom = bottom, lbltop = top.Subtitle(top: 106) });
    }

    public static void Ranking(SceneObject row)
    {
        var module = row.Module<RankingChartModule>();
        row.Row(At.Fill());
        module.chartGui = Badge(row.Group("Rank", At.Left(0, BadgeWidth, RankingHeight)));
        // The song starts at 210, so it reaches 20 pixels under the badge, which is 230 wide.
        module.childModule = row.Group("Song", At.Fill(BadgeWidth - 20, 0, 0, 0))
            .PlayableSong(song => song.OnClickPlayButtonClick);
    }

    private static ItemChartControllKanvo Badge(SceneObject root)
    {
        var medal = root.Picture(null, At.Left(14, 116, 116));
        var rank = root.Text("", At.Left(14, 116, 116), Theme.Heading);
        var marks = root.Group("Marks", At.Right(6, 96, 120));

        // The medals bear their own numbers.
        rank.Owner.ShownWhile(() => medal.Sprite is null);
        // The null after the three medals matters: while medal has no sprite, the condition above
        // shows the rank as text instead.
        return root.Add(new ItemChartControllKanvo
        {
            imgRank = medal,
            lblRank = rank,
            listImgRank = [Widgets.Art("badges/medal_1"), Widgets.Art("badges/medal_2"), Widgets.Art("badges/medal_3"), null],
            lStatus =
            [
                marks.Text("New", At.Fill(), Theme.Caption, Theme.GoldText).Owner,
                Movement(marks, "arrow_up", Theme.AquaText),
                Movement(marks, "arrow_down", Theme.Rose.Top),
                marks.Shape(At.Center(36, 8), Theme.QuietText, Box.Round).Owner,
            ],
        });
    }

    /// <summary>
    /// Returns the group and not the icon, so that the arrow and its text are switched together.
    /// </summary>
    private static SceneObject Movement(SceneObject marks, string icon, Color color)
    {
        var mark = marks.Group(icon, At.Fill());
        mark.Icon(icon, At.Top(10, 50, 50), color);
        mark.Text("", At.BottomRow(10, 46, margin: 0), Theme.Caption, color);
        return mark;
    }
}
