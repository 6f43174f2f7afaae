namespace Quorbeck.Game.Shell;

public sealed partial class DiagonalTileWipe
{
    /// <summary>A wipe in the game's colours on an image that fills its parent and holds back the pointer while it shows.</summary>
    public static DiagonalTileWipe Create() =>
        new ShaderImage(new Material(ShaderName)) { IsRaycastTarget = true }.Named(nameof(DiagonalTileWipe)).Stretched()
            .Node.AddComponent(new DiagonalTileWipe { WipeColor = Palette.Rose.Main });
}
