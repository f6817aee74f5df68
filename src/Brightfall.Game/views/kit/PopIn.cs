namespace Brightfall.Game.Views;

/// <summary>Lets its object spring up to its size and fade in each time it is shown.</summary>
internal sealed class PopIn : Component
{
    private Tween? motion;

    public float From { get; init; } = 0.2f;

    public float Seconds { get; init; } = 0.35f;

    protected override void OnEnable()
    {
        var group = Owner.GetOrAdd<OpacityGroup>();
        Pose(0);
        motion = new Tween(this, Seconds, Pose).Eased(Ease.Linear).InRealTime();

        void Pose(float t)
        {
            Owner.LocalScale = new Vector3(float.Lerp(From, 1, Ease.OutBack.At(t)));
            group.Opacity = MathF.Min(1, t * 3);
        }
    }

    protected override void OnDisable() => motion?.Complete();
}
