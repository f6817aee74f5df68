namespace Brightfall.Engine.Tests;

/// <summary>A test that runs in an app without a scene and compares traces.</summary>
public abstract class EngineTest : IDisposable
{
    protected GameRig Game { get; } = GameRig.StartEmpty();

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks what was traced since the last check.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        Trace.Clear();
    }
}
