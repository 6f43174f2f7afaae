namespace Quorbeck.Game.Profile;

/// <summary>Which special packs a short list offers.</summary>
internal static class PackChoice
{
    public const int Shown = 2;

    /// <summary>
    /// Shows the first two packs that are not bought at the head of their list, and returns their indices. When there
    /// are fewer, the last two are shown ahead of what there is, and theirs are returned.
    /// </summary>
    public static int[] Show(IReadOnlyList<ShopPackNormal> packs, out bool isFallback)
    {
        int[] chosen = [.. Enumerable.Range(0, packs.Count).Where(index => !packs[index].IsBought()).Take(Shown)];
        foreach (var pack in packs)
        {
            pack.Hidden();
        }

        ShowAtHead(packs, chosen);
        isFallback = chosen.Length < Shown;
        return isFallback ? ShowAtHead(packs, [packs.Count - 2, packs.Count - 1]) : chosen;
    }

    private static int[] ShowAtHead(IReadOnlyList<ShopPackNormal> packs, int[] indices)
    {
        foreach (var (position, index) in indices.Index())
        {
            packs[index].ShowAt(position);
        }

        return indices;
    }
}
