/*
 * Checks the discount drawn for songs in the ranking chart and the badge that shows a song's
 * movement. The sale tests go through `StartSale`, which puts the factors and the chart on
 * `GameManager`, then has the shared `ChartRankingManager` load the chart and draw the sale. The
 * badge test builds its own small scene and needs no chart.
 */
namespace Brightfall.Game.Tests;

public sealed class ChartTests : IDisposable
{
    private readonly GameRig game = GameRig.StartManagers();

    private static ChartRankingManager Chart => ChartRankingManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSaleIsDrawnOnceForAChartAndAgainForTheNext()
    {
        Assert.Equal(0, Chart.GetSaleoffVal(4));
        StartSale("week 1", [1, 2, 3, 4, 5, 6], [0.1f]);
        // The same `last_time` with another factor must leave the first draw, 0.1, in place.
        StartSale("week 1", [1, 2, 3, 4, 5, 6], [0.3f]);
        Assert.Equal([0, 0, 0, 0.1f, 0.1f, 0], Chart.data.Select(entry => Chart.SongInTopChart(entry.id)));

        // Results are listed by chart position, so the reversed ids show that places four and five
        // carry the sale, now for songs 3 and 2.
        StartSale("week 2", [6, 5, 4, 3, 2, 1], [0.3f]);
        Assert.Equal([0, 0, 0, 0.3f, 0.3f, 0], Chart.data.Select(entry => Chart.SongInTopChart(entry.id)));
    }

    /// <summary>
    /// Four songs leave just place four to discount, a repeated id counts once, and an empty factor
    /// list yields no sale.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, new int[0])]
    [InlineData(new[] { 1, 2, 3, 4 }, 1, new[] { 4 })]
    [InlineData(new[] { 1, 2, 3, 4, 4 }, 1, new[] { 4 })]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 0, new int[0])]
    public void TheSaleIsDrawnFromWhatThereIs(int[] songs, int factors, int[] onSale)
    {
        StartSale("week 1", songs, [.. Enumerable.Repeat(0.2f, factors)]);
        Assert.Equal(onSale, Enumerable.Range(1, 5).Where(Chart.CheckSaleoffId));
    }

    /// <summary>
    /// A previous rank of 20 still gives a step count, 20 - 5 = 15, while 25 makes the song new.
    /// </summary>
    [Theory]
    [InlineData(1, 25, "new", "")]
    [InlineData(5, 20, "up", "15")]
    [InlineData(7, 3, "down", "4")]
    [InlineData(0, 0, "same", "")]
    public void TheBadgeShowsHowASongHasMoved(int rank, int previous, string mark, string steps)
    {
        var root = new SceneObject("badge");
        var badge = root.Add(new ItemChartControllKanvo
        {
            imgRank = root.Add<Image>(),
            lblRank = root.Add<Label>(),
            listImgRank = new Sprite[4],
            lStatus = [.. "new up down same".Split(' ').Select(name => root.AddChild(name).Add<Label>().Owner)],
        });

        badge.SetData(rank, previous);

        var shown = Assert.Single(badge.lStatus, status => status.ActiveSelf);
        Assert.Equal((mark, steps), (shown.Name, shown.Require<Label>().Text));
    }

    private static void StartSale(string time, int[] songs, List<float> factors)
    {
        GameManager.Instance.GameConfigsFrb.listSaleInChart = factors;
        GameManager.Instance.ChartRanking =
            new ChartRakingConfig { last_time = time, data = [.. songs.Select(id => new ChartDataParseItem { id = id })] };
        // The chart has to be loaded before the sale is drawn from it.
        Assert.True(Chart.InitRankChart());
        Chart.InitChartSale();
    }
}
