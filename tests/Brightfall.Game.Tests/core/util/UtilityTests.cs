/*
 * Tests small helpers: vector text, accent stripping and background loading of resources. Only the
 * loading test needs a running game, so it starts its own.
 */
using CultureInfo = System.Globalization.CultureInfo;

namespace Brightfall.Game.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void ASavedPositionIgnoresTheMachinesNumberFormat()
    {
        var before = CultureInfo.CurrentCulture;
        // Under this culture 1.5 would be written as "1,5" and "1.5" would be read as 15. The
        // finally block restores the old culture for later tests on the thread.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal("1.5:-2:0", QuvHelpers.Vector3ToString(new Vector3(1.5f, -2, 0)));
            Assert.Equal(new Vector3(1.5f, -2, 0), QuvHelpers.StringToVector3("1.5:-2:0"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Đ has no Unicode decomposition, so removing combining marks would leave it as it is and
    /// would wrongly strip the ü.
    /// </summary>
    [Fact]
    public void OnlyVietnameseAccentsAreStripped() => Assert.Equal("Duong nu Für", "Đường nữ Für".Sanitize());

    [Fact]
    public void ABackgroundLoadAnswersLaterOnceAndAtOnceAfterwards()
    {
        using var game = GameRig.StartEmpty();
        List<string?> answers = [];

        ResourceFactory.LoadAsync<string>("GameKey", (text, _) => answers.Add(text));
        Assert.Empty(answers);
        game.Step(2);
        // No frame follows this call, so its answer must come before it returns.
        ResourceFactory.LoadAsync<string>("GameKey", (text, _) => answers.Add(text));

        Assert.Equal([Resources.LoadText("GameKey"), Resources.LoadText("GameKey")], answers);
        Assert.Null(Scene.FindObject("AsyncResourceLoader"));
    }
}
