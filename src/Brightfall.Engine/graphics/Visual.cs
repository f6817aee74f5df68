namespace Brightfall.Engine.Graphics;

/// <summary>A component that draws: through the canvas above it, or else through the cameras that see its layer.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Under a canvas: keeps the pointer from what lies beneath the object's rectangle.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the object's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}
