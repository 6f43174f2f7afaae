namespace Quorbeck.Game.DressUp;

/// <summary>Takes photos at the end of a frame, one at a time, and renders, encodes and writes them off the main thread.</summary>
public sealed partial class ScreenshotCapture : SingletonMono<ScreenshotCapture>
{
    private const int JpegQuality = 75;
    internal const float BackgroundTolerance = 0.1f;

    private bool m_isCapturing;

    /// <summary>Photographs an outfit, once any capture under way is done.</summary>
    /// <param name="onCaptured">Takes over the picture, and gets its file's path, or null when that could not be written.</param>
    /// <param name="onFailed">Called instead when there is no picture.</param>
    public void CaptureCharacter(Camera characterCamera, Action<Texture, string?> onCaptured, Action? onFailed = null) =>
        CaptureCameraView(characterCamera, photo =>
        {
            if (photo is null)
            {
                onFailed?.Invoke();
                return;
            }

            var path = PathOf($"{PREFIX_NAME_SCREENSHOT}{TimeStamp()}.jpg", CHARACTER_FOLDER);
            WriteThen(path, () => photo.EncodeJpeg(JpegQuality), written => onCaptured(photo, written)).Forget();
        });

    /// <summary>Writes the round avatar once no other capture is under way, and reports its path, or null.</summary>
    public void CaptureAvaAndSave(Camera camera, Action<string?> onComplete) => CaptureAva(camera, onComplete).Forget();

    /// <summary>Writes a picture of the whole screen into the screenshots folder, and reports its path, or null.</summary>
    public void SaveScreenshot(string? filename = null, Action<string?>? onSaved = null) => CaptureScreen(picture =>
        Save(picture, PathOf(filename ?? ScreenshotName()), whole => whole.EncodeJpeg(JpegQuality), onSaved));

    /// <summary>Captures the screen once any capture under way is done; the picture is null when the capture failed.</summary>
    public void CaptureScreen(Action<Texture?> onComplete) =>
        CaptureAtEndOfFrame(() => Renderer.CaptureInBackground(Screen.Width, Screen.Height), onComplete).Forget();

    public void CaptureCameraView(Camera camera, Action<Texture?> onComplete) => CaptureAtEndOfFrame(camera.CaptureInBackground, onComplete).Forget();

    public static Texture CaptureFullScreen() => Renderer.Capture(Screen.Width, Screen.Height);

    public static Texture CaptureCameraToTexture(Camera camera) => camera.Capture();

    /// <summary>The disc in the middle of a picture, less whatever is close to the background's colour.</summary>
    public static Texture MakeCircularComplete(Texture sourceTexture, Color backgroundColor)
    {
        var side = Math.Min(sourceTexture.Width, sourceTexture.Height);
        var (left, bottom) = ((sourceTexture.Width - side) / 2, (sourceTexture.Height - side) / 2);
        var radius = side * 0.5f;
        var disc = new Texture(side, side);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var color = sourceTexture[left + x, bottom + y];
                if (new Vector2(x - radius, y - radius).LengthSquared() <= radius * radius && ColorDistance(color, backgroundColor) >= BackgroundTolerance)
                {
                    disc[x, y] = color;
                }
            }
        }

        return disc;
    }

    public static float ColorDistance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    private async Task CaptureAva(Camera camera, Action<string?> onComplete)
    {
        try
        {
            await Wait.Until(() => !m_isCapturing, Lifetime);
        }
        catch (OperationCanceledException)
        {
            onComplete(null);
            return;
        }

        // A camera whose scene has gone would see only its background, and the avatar would be overwritten with nothing.
        if (!camera.IsAlive || !camera.Node.ActiveInScene)
        {
            onComplete(null);
            return;
        }

        var background = camera.BackgroundColor;
        CaptureCameraView(camera, picture => Save(picture, PathOf(AvaFile), Encode, onComplete));

        byte[] Encode(Texture picture)
        {
            using var disc = MakeCircularComplete(picture, background);
            return disc.EncodePng();
        }
    }

    /// <summary>Waits for any capture under way, and always ends in the callback, with no picture when there is none.</summary>
    private async Task CaptureAtEndOfFrame(Func<Task<Texture>> capture, Action<Texture?> onComplete)
    {
        Texture? picture = null;
        try
        {
            // Every waiter wakes when the flag clears, and the first to run takes it again.
            while (m_isCapturing)
            {
                await Wait.Until(() => !m_isCapturing, Lifetime);
            }

            m_isCapturing = true;
            try
            {
                await Wait.EndOfFrame(Lifetime);
                picture = await capture();
            }
            finally
            {
                m_isCapturing = false;
            }
        }
        catch (OperationCanceledException)
        {
            // The game is closing; the caller still hears that there is no picture.
        }
        catch (Exception exception)
        {
            Log.Error($"A capture failed: {exception.Message}");
        }

        onComplete(picture);
    }

    /// <summary>Writes a picture, if there is one, and lets go of it.</summary>
    private static void Save(Texture? picture, string path, Func<Texture, byte[]> encode, Action<string?>? onSaved)
    {
        if (picture is null)
        {
            onSaved?.Invoke(null);
            return;
        }

        WriteThen(path, () => encode(picture), written =>
        {
            picture.Dispose();
            onSaved?.Invoke(written);
        }).Forget();
    }
}
