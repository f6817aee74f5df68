namespace Brightfall.Game;

/// <summary>Twinkles: after a random wait its object grows, turns and shrinks, over and over.</summary>
public sealed class starEffect : Component
{
    private const float LongestWait = 1.5f;

    public float duration = 0.5f;
    public float scaleTo = 1.5f;

    /// <summary>Seconds into the twinkle; negative during the wait.</summary>
    private float elapsed;

    protected override void OnEnable() => StartCycle();

    protected override void OnUpdate()
    {
        elapsed += Clock.Delta;
        float halves = elapsed / duration;
        Owner.LocalRotation = 180 * Ease.OutQuad.At(halves / 2);
        Owner.LocalScale = new Vector3(scaleTo * (Ease.OutQuad.At(halves) - Ease.OutQuad.At(halves - 1)));
        if (halves >= 2)
        {
            StartCycle();
        }
    }

    private void StartCycle()
    {
        elapsed = -Dice.Range(0, LongestWait);
        Owner.LocalRotation = 0;
        Owner.LocalScale = Vector3.Zero;
    }
}
