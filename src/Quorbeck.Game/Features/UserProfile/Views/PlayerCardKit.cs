namespace Quorbeck.Game.Features;

/// <summary>The looks that the player card's button, cells and pop-ups share.</summary>
internal static class PlayerCardKit
{
    /// <summary>How much of a frame's width the avatar takes, so that its edge hides beneath the ring.</summary>
    private const float AvatarShare = 0.86f;

    public static Node Portrait(float size, out Image avatar, out Image frame) => new Node("Portrait").Sized(size).Add(
        Face(size * AvatarShare, out avatar),
        frame = new Image("ui/frames/frame-0").Sized(size));

    /// <summary>An avatar on a disc, since a photographed one has no background of its own.</summary>
    public static Shape Face(float size, out Image avatar) =>
        new Shape(Palette.Blush, Shape.Round) { BottomColor = Palette.Rose.Light }.Named("Face").Sized(size - 2).Add(
            avatar = new Image("ui/avatars/avatar-0").Sized(size));

    public static Image LevelStar(float size, out Text level) =>
        Kit.Icon("star", size).Add(level = Kit.Title("", size * 0.42f, Palette.Sun).Sized(size * 0.62f, size * 0.6f).At(0, size * -0.04f));
}
