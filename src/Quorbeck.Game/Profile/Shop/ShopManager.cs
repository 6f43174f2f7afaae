/*
 * Switches one set of pack cards between a short and a full list. OnEnable goes back to the short
 * list, and the button or the home page opens the full one. Both states reuse the same cards and
 * only change which are active and in what order, while the free coins card belongs to the full
 * list alone.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The shop's list of packs. It starts short, with two special packs and their coin packs, and opens in full on request.</summary>
public sealed partial class ShopManager : Component
{
    private readonly ShopPackNormal[] _orderedPackNormalsInShortState = ShopPackNormal.Specials();
    private readonly ShopPackNormal[] _orderedPackCoinsInShortState = ShopPackNormal.CoinPacks();

    private IEnumerable<ShopPackNormal> OrderedPackNormalsInFullState => _orderedPackNormalsInShortState.Concat(_orderedPackCoinsInShortState);

    public static void LogShown() => TrackingManager.Instance.LogEvent(TrackingEventName.IAP_SHOP_SHOW);

    public void SortPackInShortState()
    {
        var specials = PackChoice.Show(_orderedPackNormalsInShortState, out var isFallback);
        Array.ForEach(_orderedPackCoinsInShortState, pack => pack.Hidden());
        foreach (var (position, index) in specials.Index())
        {
            // Each special brings one coin pack, placed after the specials. Index 0 has no coin
            // pack of its own, so Math.Max lifts it: indices 0 and 2 at positions 0 and 1 give
            // coin packs 0 and 1. The fallback case uses index - 1 as it is and so needs indices
            // of at least 1.
            _orderedPackCoinsInShortState[isFallback ? index - 1 : Math.Max(index - 1, position)].ShowAt(PackChoice.Shown + position);
        }

        _coinFree.Active = false;
    }

    public void SortPackInFulltate()
    {
        foreach (var (position, pack) in OrderedPackNormalsInFullState.Index())
        {
            // This switches on bought packs too. One that is sold only once hides itself again in
            // its OnEnable.
            pack.ShowAt(position);
        }

        _coinFree.Active = true;
    }

    public void ShowShortPack()
    {
        SortPackInShortState();
        _btnShowMore.Active = true;
        _windowDisplay?.Active = true;
        _list.JumpTo(default);
    }

    public void ShowFullPack()
    {
        SoundManager.Instance.PlayButtonSound();
        SortPackInFulltate();
        _btnShowMore.Active = false;
        _windowDisplay?.Active = false;
        _list.GlideTo(default);
        // Starts the content invisible, so that the rearranged list fades in and does not jump.
        _list.Content.Faded(0).FadeIn(0.3f);
    }

    protected override void OnEnable() => ShowShortPack();

    /// <summary>
    /// The hidden packs are set up as well, because the full list shows them later without another
    /// setup. The name passed on tells the shop in the home scene from the one opened elsewhere.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var pack in OrderedPackNormalsInFullState)
        {
            pack.shopPackItem.SetUp(HomeUIManager.Instance is null ? "shop_ingame" : "shop_home");
        }
    }
}
