/*
 * Keeps a list of short-lived particles and draws each as a sprite that shrinks and fades.
 * Enabling the emitter throws the burst; from then on OnUpdate ages, moves and removes particles
 * before it adds those that the rate has earned. Draw changes nothing: it works out size and
 * opacity from a particle's age.
 */
using System.Runtime.InteropServices;

namespace Brightfall.Engine.Graphics;

/// <summary>Throws small pictures about in its object's space: a burst when enabled, a steady stream, or both.</summary>
public sealed class ParticleEmitter : Visual
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The part of a particle left over from earlier updates. At a Rate of 30 and updates of 0.02 s
    /// it reaches 0.6, then 1.2, so the second update throws one and leaves 0.2.
    /// </summary>
    private float owed;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles thrown each time the emitter is enabled or played.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The size of the rectangle in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; set; } = (200, 600);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (12, 28);

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    public void Play()
    {
        for (int i = 0; i < Burst; i++)
        {
            Emit();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        foreach (var particle in particles)
        {
            // Fading is slow at first and shrinking is even: halfway through its life a particle
            // has 75% of its opacity and 80% of its size, which ends near 60%.
            float spent = particle.Age / particle.Lifetime;
            var half = new Vector2(particle.Size * (1 - 0.4f * spent) / 2);
            var color = particle.Color.WithAlpha(particle.Color.A * (1 - spent * spent)) * Color;
            painter.DrawSprite(Sprite, new Bounds(particle.Position - half, particle.Position + half), color);
        }
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => particles.Clear();

    protected override void OnUpdate()
    {
        float delta = Clock.Delta;
        // Particles are structs, so they are changed in place in the list's own memory; nothing
        // may add or remove one during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            // The exponential makes drag take the same share of speed per second at any frame
            // rate.
            particle.Velocity = (particle.Velocity + Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        // A long pause counts as 0.1 s at most, so at a Rate of 30 a two-second stall adds 3
        // particles, not 60.
        for (owed += Rate * MathF.Min(delta, 0.1f); owed >= 1; owed--)
        {
            Emit();
        }
    }

    private static float Pick((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        particles.Add(new Particle
        {
            Position = Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Size = Pick(Size),
            Color = Colors[Dice.Range(0, Colors.Count)],
        });
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Size;
        public float Age;
        public float Lifetime;
    }
}
