namespace Brightfall.Game.Views;

/// <summary>Keeps its object just left of the centred text of the label above it, however that text changes.</summary>
internal sealed class LeadingPicture : Component
{
    public const float Gap = 14;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        float textWidth = Owner.Parent!.Require<Label>().TextSize.X;
        Owner.Rect.AnchoredPosition = new Vector2(-(textWidth + Owner.Rect.Width) / 2 - Gap, 0);
    }
}
