namespace Brightfall.Game;

/// <summary>Destroys a one-off particle effect a while after it has played.</summary>
public sealed class ParticleAutoKill : Component
{
    private const float Grace = 2;

    // An emitter drops its particles when it is disabled, so there are none left to clear here.
    protected override void OnEnable() => Owner.DestroyAfter(Owner.Require<ParticleEmitter>().Lifetime.Max + Grace);
}
