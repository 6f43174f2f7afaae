namespace Quorbeck.Tools;

// The album: a launch on an album of many copies of one photo, timed from the tap that opens it.
internal static partial class BenchRun
{
    private static List<(string, double)> Album(string folder, Action<string> mark, string photo, int photos)
    {
        var screenshots = Directory.CreateDirectory(Path.Combine(folder, ScreenshotCapture.SCREENSHOT_FOLDER)).FullName;
        var paths = Enumerable.Range(0, photos).Select(i => Path.Combine(screenshots, $"Screenshot_{i:D4}.jpg")).ToList();
        paths.ForEach(path => File.Copy(photo, path));

        var opened = double.NaN;
        Trial.OfGame(folder, mark, async trial =>
        {
            ProfileManager.Instance.AlbumSaveData.ListScreenshotName.AddRange(paths);
            await new BenchTour(trial).ReachHome();
            await trial.Finger.Tap<UIButtonAlbum>(ShowsEveryVisiblePhoto);
            opened = trial.Frames.TapAnswers()[^1].AnswerMilliseconds;
            var shown = FeatureManager.Instance.GetFeatureService<FeatureAlbumService>()?.DictTextures.Count;
            if (shown != photos)
            {
                throw new InvalidOperationException($"The album holds {shown} photos instead of {photos}.");
            }
        });
        return [($"album_ms_{photos}", opened)];
    }

    /// <summary>Whether the album is open and the frame just shown drew every photo that can be seen, and lacked no art.</summary>
    private static bool ShowsEveryVisiblePhoto()
    {
        if (SceneScan.First<UIPopUpAlbum>() is not { } album || Art.IsAwaited
            || FeatureManager.Instance.GetFeatureService<FeatureAlbumService>() is not { } service)
        {
            return false;
        }

        var visible = album.Node.FindAll<UIAlbumItem>().Where(cell => GameHarness.TapPoint([cell.Node]) is not null).ToList();
        var isDrawn = visible.Count > 0 && visible.All(cell => service.DictTextures.GetValueOrDefault(cell.TexPath) is { IsRasterised: true });
        if (isDrawn)
        {
            Console.Error.WriteLine($"note: the album showed {visible.Count} of its {service.DictTextures.Count} photos at once.");
        }

        return isDrawn;
    }
}
