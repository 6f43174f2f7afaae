namespace Quorbeck.Engine.Graphics;

/// <summary>How a <see cref="ParticleEmitter"/> behaves. Each pair is a range to draw from; angles are degrees from the right.</summary>
public sealed record ParticleSettings(params Sprite[] Sprites)
{
    /// <summary>Particles let out at once when playing begins, and on each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles let out each second while playing.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (30, 60);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How fast particles slow down, per second.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = new(new(0, 0.3f), new(0.2f, 1), new(1, 0.4f));

    public Curve AlphaOverLife { get; init; } = new(new(0, 0), new(0.1f, 1), new(0.6f, 1), new(1, 0));

    /// <summary>Whether particles stay where they were born when the emitter moves on, as a trail does.</summary>
    public bool LeavesTrail { get; init; }
}
