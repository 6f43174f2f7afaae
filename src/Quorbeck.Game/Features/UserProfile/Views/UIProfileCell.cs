/*
 * Base of the tiles on the player card. A subclass builds its look with Tile, which also stores
 * the three marker nodes, and its RefreshUI can then switch them through ShowState. Tile therefore
 * has to run before ShowState, because the markers are null until then.
 */
namespace Quorbeck.Game.Features;

/// <summary>A tile of the player card: outlined while selected, ticked while in use, and locked until owned.</summary>
public abstract class UIProfileCell : Component
{
    /// <summary>
    /// Has to be assigned before UPService is read, since that property goes through it.
    /// </summary>
    protected UIPopupUserProfile _popup = null!;

    private Node _selectingOutline = null!;
    private Node _currentTick = null!;
    private Node _lockIcon = null!;

    protected UserProfileService UPService => _popup.UPService;

    public abstract void RefreshUI();

    protected abstract void OnClick();

    /// <summary>
    /// The three marks are independent, and the lock is the inverse of ownership: (true, false,
    /// false) shows the outline and the lock but no tick.
    /// </summary>
    protected void ShowState(bool isSelecting, bool isCurrent, bool isOwned) =>
        (_selectingOutline.Active, _currentTick.Active, _lockIcon.Active) = (isSelecting, isCurrent, !isOwned);

    /// <param name="condition">What it takes to unlock the picture, shown along with the lock.</param>
    protected Node Tile(float width, float height, IElement picture, params ReadOnlySpan<IElement?> condition) => Kit.Pressable(
        Kit.Card(Palette.Pearl, width, height).Add(
            new Shape(Color.White, 34) { BottomColor = Palette.Sun.Light, OutlineColor = Palette.Rose.Main, OutlineWidth = 9 }
                .Stretched(-4).As(out _selectingOutline),
            picture,
            Kit.Layer("Lock").As(out _lockIcon).Add(
                Kit.Icon("lock", 58).At(Anchor.TopRight, -28, -30),
                new Node("Condition").At(Anchor.Bottom, 0, 24).Add(condition)),
            Kit.Pill(Palette.Mint, 60, 60).Named("Tick").At(Anchor.BottomRight, -26, 26).As(out _currentTick).Add(Kit.Icon("check", 44))),
        OnClick).Node;

    protected static Shape AdMark() =>
        Kit.Pill(Palette.Mint, 150, 50).Add(Kit.Icon("ad-play", 50).At(-44, 0), Kit.Title("Free", 30, Palette.Mint).At(24, 1));
}
