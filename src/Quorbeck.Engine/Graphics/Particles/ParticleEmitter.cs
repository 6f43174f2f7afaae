/*
 * Simulates and draws a capped list of sprites in the emitter's local space. Each late update
 * first ages and moves the particles in the air and removes the expired ones, then lets out what
 * the rate owes, so new ones start unmoved. Painting changes no particle: it works out size, tint
 * and place from age and queues them as copies. Stopping without clearing lets those in the air
 * live out their time.
 */
using System.Runtime.InteropServices;

namespace Quorbeck.Engine.Graphics;

/// <summary>Lets out short-lived sprites around its node, drawn in their place in the UI.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Graphic
{
    private const int MostParticles = 256;

    // Decoration has a source of its own, so that it does not shift the game's seeded draws.
    private static readonly RunLocal<Random> s_random = new(() => new Random(1));

    /// <summary>
    /// Room for a burst plus those the rate can keep alive: burst 10, rate 20 and longest life 1
    /// give 32.
    /// </summary>
    private readonly List<Particle> _particles = new(Math.Min(MostParticles, settings.Burst + (int)(settings.Rate * settings.Lifetime.Max) + 2));
    private float _time;
    private float _owed;
    private Vector2 _lastWorldPosition;

    public ParticleSettings Settings { get; } = settings;

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public void Play()
    {
        (IsEmitting, _time, _owed, _lastWorldPosition) = (true, 0, 0, Node.WorldPosition);
        Emit(Settings.Burst);
    }

    /// <summary>Stops letting particles out, and removes those in the air when <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    public void Emit(int count)
    {
        // Once the list is full the rest are dropped, not owed: with 250 in the air, a count of 10
        // adds 6.
        for (; count > 0 && _particles.Count < MostParticles; count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Settings.Direction)));
            _particles.Add(new Particle
            {
                Sprite = Settings.Sprites[s_random.Value.Next(Settings.Sprites.Length)],
                Color = Settings.Colors[s_random.Value.Next(Settings.Colors.Length)],
                Position = Settings.Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Draw(Settings.Speed),
                Lifetime = Draw(Settings.Lifetime),
                Size = Draw(Settings.Size),
                Spin = float.DegreesToRadians(Draw(Settings.Spin)),
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        MoveParticles(Time.Delta);
        if (IsEmitting)
        {
            // The fraction carries over, so slow rates still emit: 30 a second at 0.05 s owes 1.5,
            // lets out 1 and keeps 0.5, and the next frame lets out 2.
            _owed += Settings.Rate * Time.Delta;
            Emit((int)_owed);
            _owed %= 1;
            if ((_time += Time.Delta) >= Settings.Duration)
            {
                (IsEmitting, _time) = (Settings.Loops, 0);
                Emit(Settings.Loops ? Settings.Burst : 0);
            }
        }
    }

    protected override void Paint(Painter painter)
    {
        var transform = painter.Transform;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var box = Rect.Around(Vector2.Zero, new Vector2(particle.Size * Settings.SizeOverLife.At(life)));
            var color = particle.Color * Color;
            // Spin turns the particle about its own centre before it is moved, and the emitter's
            // transform comes last.
            painter.Transform = Matrix3x2.CreateRotation(particle.Spin * particle.Age) * Matrix3x2.CreateTranslation(particle.Position) * transform;
            painter.QueueCopy(particle.Sprite, box.Fit(particle.Sprite.Size), color.WithAlpha(color.A * Settings.AlphaOverLife.At(life)));
        }

        painter.DrawQueuedCopies();
    }

    private void MoveParticles(float seconds)
    {
        // Read before the position is updated: if the emitter moved 10 to the right, its old place
        // is now at local −10, and that shift holds the particles still in the world.
        var drift = Settings.LeavesTrail ? Node.ToLocal(_lastWorldPosition) : default;
        _lastWorldPosition = Node.WorldPosition;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // Exponential decay makes the slowing independent of frame length: drag 2 over 0.5 s
            // leaves about 37% of the speed.
            particle.Velocity = (particle.Velocity + Settings.Gravity * seconds) * MathF.Exp(-Settings.Drag * seconds);
            particle.Position += particle.Velocity * seconds + drift;
        }

        // Removal waits until the loop is over, because the list must not change while its span is
        // in use.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, s_random.Value.NextSingle());

    private record struct Particle(Sprite Sprite, Color Color, Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Size, float Spin);
}
