namespace Quorbeck.Game.Shell;

/// <summary>The star combo meter over an empty floor, with a button that drops a star somewhere on it.</summary>
public sealed class ComboMeterShowcase : Component
{
    private Node _floor = null!;

    protected override Node Layout() => new Node("Combo meter").Stretched(0, 0, 0, 0).Add(
        // The meter stands at the top of its screen, where the stage has its title: it goes just below that.
        new Node("Below the title").Stretched(0, 170, 0, 0).Add(UIStarChest_ComboBox.Create()),
        _floor = new Node("Floor").Sized(800, 700).At(0, -60),
        Kit.Button("Pick Up a Star", Palette.Sun, PickUp, 560, icon: "star").Docked(Anchor.Bottom, 0, 220));

    private void PickUp()
    {
        var spot = new Vector2(Rng.Range(-400f, 400f), Rng.Range(-350f, 350f));
        EventDispatcher.Instance.PostEvent(GameEventID.OnGetStar, _floor.ToWorld(spot));
    }
}
