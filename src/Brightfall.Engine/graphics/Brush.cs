namespace Brightfall.Engine.Graphics;

/// <summary>A fill that runs from one colour at the top to another at the bottom; a plain colour converts to one.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public static implicit operator Brush(Color color) => new(color, color);
}
