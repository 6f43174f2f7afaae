/*
 * Treats a camera's height and orthographic size as one framing, which can be read, set at once or
 * animated.
 */
namespace Quorbeck.Game.DressUp;

public static class CameraZoom
{
    extension(Camera camera)
    {
        public CameraZoomSettings Framing
        {
            get => new(camera.Node.Y, camera.OrthographicSize);
            set => (camera.Node.Y, camera.OrthographicSize) = value;
        }

        /// <summary>Glides to a framing, in place of any zoom under way.</summary>
        public Tween ZoomTo(CameraZoomSettings settings, float seconds)
        {
            // An older zoom would go on writing the same two values against the new one.
            camera.KillTweens();
            return Tween.Sequence(camera)
                .Append(Tween.Value(camera.OrthographicSize, settings.OrthorSize, seconds, size => camera.OrthographicSize = size, owner: camera))
                .Join(camera.MoveYTo(settings.LocalPosY, seconds));
        }
    }
}
