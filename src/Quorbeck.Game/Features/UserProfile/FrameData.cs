/*
 * Builds a frame's picture path from its id: 3 gives "Frame/frame_3".
 */
namespace Quorbeck.Game.Features;

public sealed class FrameData : CardPictureData
{
    public Sprite? frame => PictureAt("Frame/frame_");
}
