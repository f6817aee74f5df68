namespace Brightfall.Game;

/// <summary>A horizontal bar whose fill follows a value from 0 to 1.</summary>
public sealed class UIProgressBar : Component
{
    /// <summary>The fill; a child named "FG" takes its place.</summary>
    public UiRect foreground = null!;

    /// <summary>A second fill; a child named "FGThumb" takes its place.</summary>
    public UiRect? thumb;

    public FillKind type;
    public float maxWidth;

    /// <summary>Whether the fill is resized, or is an image of which a share is drawn.</summary>
    public enum FillKind
    {
        Resized = 0,
        Filled = 3,
    }

    /// <summary>Setting it draws nothing; <see cref="UpdateValue"/> does.</summary>
    public float CurrentValue { get; set; }

    public void UpdateValue(float value)
    {
        CurrentValue = value;
        if (type == FillKind.Filled)
        {
            foreground.Owner.Require<Image>().FillAmount = value;
        }
        else
        {
            foreground.Width = maxWidth * value;
        }

        thumb?.Width = maxWidth * value;
    }

    protected override void OnCreate()
    {
        foreground = Owner.Find("FG")?.Rect ?? foreground;
        thumb = Owner.Find("FGThumb")?.Rect ?? thumb;
    }
}
