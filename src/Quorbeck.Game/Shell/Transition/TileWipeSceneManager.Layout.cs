namespace Quorbeck.Game.Shell;

public sealed partial class TileWipeSceneManager
{
    /// <summary>A manager with its wipe on a canvas of its own, in front of the screens and the pop-ups.</summary>
    public static TileWipeSceneManager Create()
    {
        var wipe = DiagonalTileWipe.Create();
        return new TileWipeSceneManager { TileWipe = wipe, TransitionCanvas = Kit.Screen("Tile Wipe", SortOrder.Transition).Hidden().Add(wipe) };
    }

    protected override Node Layout() => new Node(nameof(TileWipeSceneManager)).Add(TransitionCanvas);
}
