/*
 * Makes the particle emitters that drift around a dressed doll, and the single burst of sparkles
 * for a change of clothes. The table holds one Template for each ItemFx value, and its factory
 * calls Settings, which takes Drifting's shared values and overrides what differs for that effect.
 * Flourish stands apart from the table and builds a new emitter on each call.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The particles around a doll.</summary>
public static class ItemEffects
{
    private static readonly Color[] s_gold = [Color.White, Color.Hex(0xFFE085)];

    /// <summary>
    /// Settings sits inside the inner lambda, so an effect's sprite is loaded when the template
    /// calls its factory, not by the lines here.
    /// </summary>
    private static readonly Dictionary<ItemFx, Template> s_templates = Enum.GetValues<ItemFx>().ToDictionary(
        fx => fx, fx => new Template(fx.ToString(), () => new ParticleEmitter(Settings(fx))));

    public static Template Of(ItemFx fx) => s_templates[fx];

    /// <summary>The puff of sparkles that comes with every change of clothes.</summary>
    public static ParticleEmitter Flourish()
    {
        var settings = new ParticleSettings(Sprite.Load("ui/fx/sparkle"))
        {
            Burst = 14,
            Duration = 0.1f,
            Area = new(220, 220),
            Lifetime = (0.4f, 0.7f),
            Speed = (350, 800),
            Drag = 4,
            Size = (34, 74),
            Spin = (-160, 160),
            Colors = s_gold,
        };
        return new(settings) { PlaysOnEnable = false };
    }

    /// <summary>
    /// A value with no case of its own falls through to the gold sparkles.
    /// </summary>
    private static ParticleSettings Settings(ItemFx fx) => fx switch
    {
        ItemFx.Hearts => Drifting("heart") with { Direction = (75, 105), Speed = (50, 110), Spin = (-20, 20) },
        ItemFx.Snow => Drifting("snow") with { Rate = 5 },
        ItemFx.Petals => Drifting("petal") with { Direction = (280, 320), Spin = (-140, 140) },
        _ => Drifting("sparkle") with { Rate = 6, Lifetime = (0.7f, 1.3f), Speed = (0, 16), Size = (30, 66), Colors = s_gold },
    };

    private static ParticleSettings Drifting(string drawing) => new(Sprite.Load($"ui/fx/{drawing}"))
    {
        Rate = 3,
        Loops = true,
        Area = new(520, 380),
        Lifetime = (1.8f, 2.8f),
        Direction = (255, 285),
        Speed = (40, 90),
        Size = (30, 54),
        Spin = (-60, 60),
    };
}
