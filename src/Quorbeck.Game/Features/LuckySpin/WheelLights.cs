/*
 * Lays twelve glows in a circle and fades each by a sine wave that lags a little more from bulb to
 * bulb.
 */
namespace Quorbeck.Game.Features;

/// <summary>The light that chases round the bulbs of the wheel's rim.</summary>
internal sealed class WheelLights : Component
{
    private const int Bulbs = 12;
    private const float Radius = 414;
    private const float PulsesPerSecond = 0.9f;

    protected override Node Layout() => new Node("Lights").Add([.. Enumerable.Range(0, Bulbs).Select(Bulb)]);

    protected override void Update()
    {
        for (var i = 0; i < Bulbs; i++)
        {
            // Alpha runs from 0 to 1. A lag of a third of a cycle puts bulbs 0, 3, 6 and 9 in
            // step, so four lights travel towards higher indices.
            Node.Children[i].Alpha = 0.5f + 0.5f * (float)Math.Sin(Math.Tau * (Time.Now * PulsesPerSecond - i / 3f));
        }
    }

    private static Image Bulb(int index)
    {
        // The sine goes to x, so bulb 0 sits at the top and bulb 3 at the right.
        var (x, y) = MathF.SinCos(MathF.Tau * index / Bulbs);
        return Kit.Glow(120, Color.White).At(x * Radius, y * Radius);
    }
}
