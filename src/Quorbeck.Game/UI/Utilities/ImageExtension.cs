namespace Quorbeck.Game.UI;

public static class ImageExtension
{
    /// <summary>Gives an image its sprite's shape, with the longer side <paramref name="maxSize"/>.</summary>
    public static void SetNativeSize(this Image image, float maxSize)
    {
        if (image.Sprite is { Size: var size })
        {
            image.Node.Size = size * maxSize / MathF.Max(size.X, size.Y);
        }
    }
}
