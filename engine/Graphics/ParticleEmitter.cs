using Tolvane.Engine.Maths;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Graphics;

/// <summary>Throws out small sprites that slow down and fade. They stay in the world when the emitter moves.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : WorldGraphic
{
    private const float Slowing = 5;

    /// <summary>Turning by this angle from one particle to the next spreads any number of them evenly.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// The lists of emitters that have gone, by room, for the next emitters of their kinds: map objects and their
    /// emitters come and go all match long.
    /// </summary>
    private static readonly PerRun<Dictionary<int, Stack<List<Particle>>>> Spare = new(() => []);

    // Taken at the first emission: most emitters on a map never emit.
    private List<Particle>? _particles;
    private Repeater? _stream;
    private float _heading;

    /// <summary>Whether it plays by itself as soon as its object has been placed.</summary>
    public bool PlaysOnStart { get; init; }

    public void Play()
    {
        // Room for as many as can be in the air at once, so that the list never grows a step at a time.
        _particles ??= Rent(style.Burst + (int)MathF.Ceiling(style.Rate * style.Lifetime) + 1);
        _heading = Rng.Looks.Range(0f, 360f);
        for (var i = 0; i < style.Burst; i++)
        {
            Emit();
        }

        // A furnace's fire is lit and put out all match long, so the stream is kept for the next lighting.
        if (style.Rate > 0 && _stream?.IsRunning != true)
        {
            (_stream ??= new Repeater(Emit)).Start(1 / style.Rate);
        }
    }

    /// <summary>Ends the stream; the particles in the air live out their time.</summary>
    public void Stop() => _stream?.Stop();

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    protected internal override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_particles is { } gone)
        {
            _particles = null;
            gone.Clear();
            if (!Spare.Value.TryGetValue(gone.Capacity, out var spares))
            {
                Spare.Value.Add(gone.Capacity, spares = new Stack<List<Particle>>());
            }

            spares.Push(gone);
        }
    }

    internal override bool Touches(Rect view) =>
        _particles is { Count: > 0 } && view.Overlaps(Rect.Around(Object.Position, new Vector2(2 * Reach)));

    internal override void Draw(IDrawSurface surface, in Matrix3x2 worldToScreen)
    {
        // A particle's whole flight follows from its birth, so that no frame has to move it. Only an emitter that
        // has particles touches the view and is drawn.
        foreach (var particle in _particles!)
        {
            var age = (float)(Clock.Now - particle.Born);
            var life = age / particle.Lifetime;
            if (life >= 1)
            {
                continue;
            }

            var flown = (particle.Velocity * (1 - MathF.Exp(-Slowing * age)) / Slowing) + (style.Drift * age);
            var placement = particle.Sprite.Bounds.FromUnitSquare
                * Matrix3x2.CreateScale(float.Lerp(style.StartScale, style.EndScale, life))
                * Matrix3x2.CreateRotation(particle.Spin * (1 + age) / Directions.DegreesPerRadian)
                * Matrix3x2.CreateTranslation(particle.Origin + flown);
            var opacity = style.Color.A * Math.Min(1, 2.5f * (1 - life));
            surface.DrawQuad(particle.Sprite, WholeSprite, placement * worldToScreen, style.Color with { A = opacity });
        }
    }

    private float Reach => style.Radius + (style.Speed / Slowing) + (style.Drift.Length() * style.Lifetime) + 1;

    private static List<Particle> Rent(int room) =>
        Spare.Value.TryGetValue(room, out var spares) && spares.TryPop(out var spare) ? spare : new(room);

    private static bool HasFaded(Particle particle) => Clock.Now - particle.Born >= particle.Lifetime;

    private void Emit()
    {
        _particles!.RemoveAll(HasFaded);
        _heading = (_heading + GoldenAngle) % 360;
        var outward = Vector2.UnitX.Rotated(_heading);
        _particles.Add(new Particle(
            style.Sprites[Rng.Looks.Range(0, style.Sprites.Length)],
            Object.Position + (outward * style.Radius * MathF.Sqrt(Rng.Looks.Value)),
            outward * style.Speed * Rng.Looks.Range(0.5f, 1f),
            Rng.Looks.Range(-style.Spin, style.Spin),
            style.Lifetime * Rng.Looks.Range(2 / 3f, 1f),
            Clock.Now));
    }

    private readonly record struct Particle(
        Sprite Sprite, Vector2 Origin, Vector2 Velocity, float Spin, float Lifetime, double Born);
}
