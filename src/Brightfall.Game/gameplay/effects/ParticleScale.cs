namespace Brightfall.Game;

/// <summary>Resizes the trails of an effect.</summary>
public sealed class ParticleScale : Component
{
    public float particleScale = 1;
    public bool alsoScaleGameobject = true;

    public float prevScale { get; private set; }

    /// <summary>A trail is a steady stream of particles, as wide as they are large.</summary>
    public void ScaleTrailRenderers(float factor)
    {
        foreach (var trail in Owner.GetAllInChildren<ParticleEmitter>().Where(emitter => emitter.Rate > 0))
        {
            trail.Size = (trail.Size.Min * factor, trail.Size.Max * factor);
        }
    }

    protected override void OnStart() => prevScale = particleScale;
}
