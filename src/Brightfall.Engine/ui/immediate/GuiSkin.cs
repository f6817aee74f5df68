namespace Brightfall.Engine.UI;

/// <summary>How a <see cref="Gui"/> looks.</summary>
public sealed record GuiSkin
{
    /// <summary>The size of the screen in the units that places and text sizes are given in.</summary>
    public required Vector2 ScreenSize { get; init; }

    public required int Depth { get; init; }

    public required TextStyle Text { get; init; }

    public required float Radius { get; init; }

    public required Color Window { get; init; }

    /// <summary>The ground of frames and text fields.</summary>
    public required Color Well { get; init; }

    public required Color Button { get; init; }

    public required Color Outline { get; init; }

    public required Color Ink { get; init; }

    public required Color Good { get; init; }

    public required Color Warning { get; init; }

    public required Color Error { get; init; }

    public required Color Exception { get; init; }
}
