/*
 * Checks how a player is assigned to an A/B test: the weighted draw, the stored option that
 * outlives a restart, and the cases in which no option is given. Assign restarts the game, puts a
 * single test into the configuration and runs the assignment; Option then reads back the index and
 * its data. Preferences and the event journal carry over from one Assign to the next, so a second
 * Assign within a test acts as a later day for the same player.
 */
namespace Brightfall.Game.Tests;

public sealed class AbtestControllerTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    private static AbtestController Tests => AbtestController.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(new[] { 30, 30, 40 }, new[] { 30, 30, 40 })]
    [InlineData(new[] { 0, 60, 0, 60 }, new[] { 0, 50, 0, 50 })]
    [InlineData(new[] { 500, 101, 101 }, new[] { 0, 100, 0 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 100 })]
    [InlineData(new[] { int.MaxValue, int.MaxValue }, new[] { 100, 0 })]
    public void TheDrawFollowsTheWeights(int[] weights, int[] percentages)
    {
        // The results are indexes into weights. An index with weight 0 is not drawn beside a
        // positive one, yet when all three weights are 0 the last index is.
        var draws = Enumerable.Range(0, 10_000).Select(_ => Tests.GetIndexRandom(weights)).ToList();

        // With 10,000 draws, a count divided by 100.0 is a percentage: 3,000 draws give 30. The
        // tolerance of 1.5 lets a count stray by 150 draws, three standard deviations for an even
        // split.
        Assert.All(
            percentages, (expected, i) => Assert.Equal(expected, draws.Count(draw => draw == i) / 100.0, tolerance: 1.5));
    }

    [Fact]
    public void ADrawnPlayerKeepsTheOptionOfThatDayWhileTheTestRuns()
    {
        Assign(Test("RUN"));
        Assert.Equal((1, "drawn"), Option());

        // The weights now favour index 0 and the texts differ, but the stored choice wins over
        // both: still index 1 with its old text.
        var changed = Test("RUN");
        (changed.percentOps, changed.listData) = ([100, 0], ["new", "newer"]);
        Assign(changed);
        Assert.Equal((1, "drawn"), Option());

        // FOCUS overrides the stored draw with index 0, and STOP then takes the option away.
        Assign(Test("FOCUS"));
        Assert.Equal((0, "focused"), Option());

        Assign(Test("STOP"));
        Assert.Equal((-1, ""), Option());
        // One event for four runs: the draw sends the name at the drawn index, and later starts
        // send nothing.
        Assert.Equal(["second"], game.EventNames());
    }

    [Fact]
    public void APlayerWhoMissedTheConfigurationIsNeverDrawn()
    {
        // Missing the configuration once is remembered, so the complete start that follows does
        // not draw either.
        Assign(Test("RUN"), configurationCame: false);
        Assign(Test("RUN"));

        Assert.Equal((-1, ""), Option());
        Assert.Empty(game.EventNames());
    }

    /// <summary>
    /// State and name are matched with their case. Only the player left out by a share of 0 percent
    /// sends an event.
    /// </summary>
    [Theory]
    [InlineData("AB_TEST_MAP", "RUN", 0, "Ab_Current")]
    [InlineData("AB_TEST_MAP", "run", 100, "")]
    [InlineData("ab_test_map", "RUN", 100, "")]
    [InlineData("5", "FOCUS", 100, "")]
    public void APlayerStaysOutside(string name, string state, int percent, string events)
    {
        var test = Test(state);
        (test.abName, test.percentUserAb) = (name, percent);

        Assign(test);

        Assert.Equal((-1, ""), Option());
        Assert.Equal(events, string.Concat(game.EventNames()));
    }

    [Fact]
    public void ATestWithoutListsIsStillDrawnAndABrokenStoredOneIsIgnored()
    {
        var bare = new AbTestModel { abName = "AB_TEST_MAP", state = "RUN", percentUserAb = 100, percentOps = null };
        Assign(bare);
        Assert.Equal((0, ""), Option());

        // Unreadable stored data counts as no option; it does not lead to a new draw.
        Preferences.SetString("model_abtest", "{broken");
        Assign(bare);
        Assert.Equal((-1, ""), Option());
    }

    [Fact]
    public void ASecondAssignmentInOneRunReplacesTheFirst()
    {
        Assign(Test("RUN"));
        // Called without a restart, so the list filled by the first assignment is still in memory
        // and must not grow to two.
        Tests.RunAbSystem(firebaseOk: true);

        Assert.Single(Tests.listAllAbtestModel);
    }

    /// <summary>
    /// The weights 0 and 100 make the draw certain: index 1, "drawn", "second".
    /// </summary>
    private static AbTestModel Test(string state) => new()
    {
        abName = "AB_TEST_MAP",
        state = state,
        percentUserAb = 100,
        percentOps = [0, 100],
        eventName = ["first", "second"],
        listData = ["focused", "drawn"],
    };

    private static (int, string) Option() =>
        (Tests.GetOptionAb(ABName.AB_TEST_MAP), Tests.GetDataOptionAb(ABName.AB_TEST_MAP));

    private void Assign(AbTestModel test, bool configurationCame = true)
    {
        // The restart comes first, so that the configuration is set on the run that RunAbSystem
        // then reads.
        game.Restart();
        GameManager.Instance.GameConfigsFrb.testAB = [new() { gameVersionInReview = [], data = [test] }];
        Tests.RunAbSystem(configurationCame);
    }
}
