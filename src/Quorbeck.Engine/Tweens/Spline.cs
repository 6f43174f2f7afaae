/*
 * Samples the curve once, storing each point with the distance walked so far; At then turns a
 * share of the total length into a position between two samples, so pace doesn't depend on point
 * spacing.
 */
namespace Quorbeck.Engine.Tweens;

/// <summary>A Catmull-Rom path through points, walked by distance.</summary>
internal sealed class Spline
{
    private const int SamplesPerLeg = 16;

    private readonly List<(Vector2 Point, float Distance)> _samples;

    public Spline(Vector2[] points)
    {
        _samples = [(points[0], 0)];
        for (var leg = 0; leg < points.Length - 1; leg++)
        {
            // The end legs lack an outer neighbour, so the end point itself stands in for it.
            var (before, from, to, after) = (points[Math.Max(0, leg - 1)], points[leg], points[leg + 1], points[Math.Min(points.Length - 1, leg + 2)]);
            for (var i = 1; i <= SamplesPerLeg; i++)
            {
                var t = (float)i / SamplesPerLeg;
                var point = from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
                _samples.Add((point, _samples[^1].Distance + Vector2.Distance(_samples[^1].Point, point)));
            }
        }
    }

    public Vector2 At(float progress)
    {
        var distance = progress * _samples[^1].Distance;
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, to) = (_samples[i - 1], _samples[i]);
            // Skips zero-length pieces, which would divide by zero. Progress of 1 or more matches
            // none and yields the last point.
            if (distance < to.Distance && to.Distance > from.Distance)
            {
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
            }
        }

        return _samples[^1].Point;
    }
}
