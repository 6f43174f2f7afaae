namespace Quorbeck.Tools;

/// <summary>A first launch on an album of many copies of one photo, played until the album is open with its photos drawn.</summary>
internal static class AlbumTrial
{
    /// <summary>The time from asking for the window to an open album that lacks no art.</summary>
    public static TimeSpan Open(string dataFolder, string photo, int photos)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, ScreenshotCapture.SCREENSHOT_FOLDER)).FullName;
        var paths = Enumerable.Range(0, photos).Select(i => Path.Combine(folder, $"Screenshot_{i:D4}.jpg")).ToList();
        paths.ForEach(path => File.Copy(photo, path));

        var opened = TimeSpan.Zero;
        Trial.OfGame(dataFolder, async trial =>
        {
            ProfileManager.Instance.AlbumSaveData.ListScreenshotName.AddRange(paths);
            await new BenchTour(trial).ReachHome();
            await trial.Finger.Tap<UIButtonAlbum>();
            await trial.Finger.WaitUntil(() => SceneLoader.Find<UIPopUpAlbum>() is not null && !Art.IsAwaited, "the album's photos");
            opened = trial.SinceLaunch.Elapsed;
            var shown = FeatureManager.Instance.GetFeatureService<FeatureAlbumService>()?.DictTextures.Count;
            if (shown != photos)
            {
                throw new InvalidOperationException($"The album holds {shown} photos instead of {photos}.");
            }
        });
        return opened;
    }
}
