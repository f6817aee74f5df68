namespace Brightfall.Game;

/// <summary>Methods that only log, for <see cref="GlobalCallFunc"/> to list and to call by name.</summary>
public sealed class TestFunction : Component
{
    /// <summary>An argument of a type that is neither a number nor a text.</summary>
    public enum ABC
    {
        A,
        B,
        C,
    }

    public void Test1() => Log.Error("TestFunction: test1");

    public void Test2(string a) => Log.Error($"TestFunction: test2:{a}");

    public void Test3(string a, int b) => Log.Error($"TestFunction: test3:{a},{b}");

    public void Test3(SceneObject a, ABC b) => Log.Error($"TestFunction: test3:{a},{b}");
}
