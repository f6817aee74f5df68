using Brightfall.Game.Views;

namespace Brightfall.Game.Tests.Framework;

/// <summary>A test in an app that has the game's templates and one empty canvas, but no scene.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected GameRig Game { get; } = GameRig.StartEmpty();

    protected SceneObject Canvas { get; } = Widgets.Canvas("canvas", Depths.Panels);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Builds a view as a template does, so that it binds once it stands.</summary>
    protected T Build<T>(Action<SceneObject, T> build)
        where T : ViewModelBehaviour, new() =>
        new Template("view", root => build(root, At.Fill().Apply(root).ViewModel<T>())).Instantiate<T>(Canvas);
}
