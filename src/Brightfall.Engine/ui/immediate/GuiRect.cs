namespace Brightfall.Engine.UI;

/// <summary>A place in a <see cref="Gui"/>, measured from its upper left corner with y running down.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height)
{
    /// <summary>One of several equal columns.</summary>
    public GuiRect Column(int index, int count, float gap = 6)
    {
        float step = (Width + gap) / count;
        return this with { X = X + step * index, Width = step - gap };
    }
}
