namespace Morvanti.MVVM;

/// <summary>Makes its object a share of its parent's width.</summary>
public sealed class ImageSlicedWidthBinder() : ValueBinder("float")
{
    /// <summary>Anything narrower would squash a bar's round ends.</summary>
    private const float LeastShare = 0.075f;

    private float? pending;

    /// <summary>Takes effect once the frame's layout is settled, or when the object is next shown.</summary>
    public void setProgress(float progress) => pending = progress > 0 ? Math.Clamp(progress, LeastShare, 1) : 0;

    protected override void OnUpdateValue(object value) => setProgress((float)value);

    protected override void OnLateUpdate()
    {
        if (pending is { } share && Owner.Parent?.Rect is { } track)
        {
            Owner.Rect.ExtraSize = new Vector2(track.Width * share, track.ExtraSize.Y);
            pending = null;
        }
    }
}
