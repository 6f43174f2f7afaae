namespace Quorbeck.Game.UI;

/// <summary>The particle effects that screens share.</summary>
public static class Effects
{
    private static readonly Color[] s_candy = [Palette.Rose.Main, Palette.Sun.Main, Palette.Sky.Main, Palette.Mint.Main, Palette.Lilac.Main];
    private static readonly Color[] s_gold = [Color.White, Palette.Sun.Light];
    private static readonly Curve s_swell = new(new(0, 0), new(0.5f, 1), new(1, 0));

    /// <summary>Sparkles that come and go within an area for as long as it shows.</summary>
    public static ParticleEmitter Twinkle(float width, float height, float perSecond = 4) => new(new(Kit.Drawing("fx/sparkle"))
    {
        Rate = perSecond,
        Loops = true,
        Area = new(width, height),
        Lifetime = (0.9f, 1.6f),
        Speed = (0, 14),
        Size = (28, 64),
        SizeOverLife = s_swell,
        Colors = s_gold,
    });

    /// <summary>A pop of sparkles and stars that waits for <see cref="ParticleEmitter.Play"/> unless told to play when shown.</summary>
    public static ParticleEmitter Burst(float radius = 200, int count = 16, bool playsOnEnable = false) => new(new(Kit.Drawing("fx/sparkle"), Kit.Drawing("fx/star"))
    {
        Burst = count,
        Duration = 0.1f,
        Lifetime = (0.45f, 0.8f),
        Speed = (radius * 1.5f, radius * 4.5f),
        Drag = 4,
        Size = (18 + radius * 0.06f, 26 + radius * 0.18f),
        Spin = (-180, 180),
    })
    { PlaysOnEnable = playsOnEnable };

    /// <summary>Confetti that falls from a line as wide as the screen.</summary>
    public static ParticleEmitter Confetti(float seconds = 2.5f) => new(new(Kit.Drawing("fx/confetti"))
    {
        Burst = 16,
        Rate = 26,
        Duration = seconds,
        Area = new(Screen.Size.X, 80),
        Lifetime = (2.2f, 3.2f),
        Direction = (240, 300),
        Speed = (200, 520),
        Gravity = new(0, -420),
        Drag = 0.7f,
        Size = (30, 54),
        SizeOverLife = new(new CurveKey(0, 1)),
        Spin = (-320, 320),
        Colors = s_candy,
    });

    /// <summary>Glitter left behind by something that flies.</summary>
    public static ParticleEmitter Trail() => new(new(Kit.Drawing("fx/sparkle"))
    {
        Rate = 30,
        Loops = true,
        LeavesTrail = true,
        Area = new(30, 30),
        Lifetime = (0.25f, 0.45f),
        Speed = (10, 60),
        Size = (22, 46),
        Colors = s_gold,
    });
}
