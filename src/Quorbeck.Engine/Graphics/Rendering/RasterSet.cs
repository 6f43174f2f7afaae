namespace Quorbeck.Engine.Graphics;

/// <summary>The rasters of one sprite. Touched on the main thread only.</summary>
internal sealed class RasterSet
{
    public List<Raster> All { get; } = [];

    public bool IsRequested { get; set; }

    /// <summary>Takes a raster out. A list's own Remove makes an equality comparer the first time, in whichever frame that is.</summary>
    public void Remove(Raster raster)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (ReferenceEquals(All[i], raster))
            {
                All.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>The raster of the wanted density, else the least fine of those that are fine enough, else the finest.</summary>
    public Raster? Nearest(Vector2 wanted)
    {
        Raster? best = null;
        var bestCost = float.MaxValue;
        foreach (var raster in All)
        {
            var fineness = raster.Fineness(wanted);
            var cost = Raster.AreAlike(raster.Density, wanted) ? 0 : fineness >= 1 ? fineness : 4 / fineness;
            if (cost < bestCost)
            {
                (best, bestCost) = (raster, cost);
            }
        }

        return best;
    }
}
