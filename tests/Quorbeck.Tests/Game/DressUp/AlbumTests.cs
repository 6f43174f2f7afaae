/*
 * Covers the photo album from the saved records to the files on disk and the grid that shows them.
 * The base class starts each test in the dress-up scene; FinishPhoto returns the path of the new
 * photo and leaves the scene, so another look needs EnterDressUp first. A photo is recorded in a
 * list of paths and, with its outfit, in a second list joined to it by path. Most tests change
 * records or files, restart the game so that the album is loaded anew, and read the grid through
 * OpenAlbum and Paths.
 */
namespace Quorbeck.Tests.DressUp;

public sealed class AlbumTests : DressUpTest
{
    [Fact]
    public void AnOldPhotoDressesTheDollAgainAndADeletedOneIsGoneForGood()
    {
        Game.Wear("Sunset Waves");
        var first = Game.FinishPhoto();
        Game.EnterDressUp();
        Game.Wear("Navy Sailor Dress");
        var second = Game.FinishPhoto();
        var album = OpenAlbum();

        Game.TapWhenReady("Zoom", Cell(album, first));
        // Puts the first photo's outfit back on before that photo is deleted, so the last check
        // also shows that the doll keeps the clothes once their photo is gone.
        Game.Tap("Dress Up", album);
        Game.Tap("Back", album);
        Game.TapWhenReady("Delete", Cell(album, first));
        Assert.Equal([second], Paths(album));
        Game.Restart();
        Game.ReachHome();

        // The record and the file are checked separately, since deleting just one would leave an
        // orphan of the other.
        Assert.Equal([second], Profile.AlbumSaveData.ListOutfitData.Select(outfit => outfit.ScreenshotPath));
        Assert.Equal([second], ScreenshotCapture.GetAllScreenshots(ScreenshotCapture.CHARACTER_FOLDER));
        Assert.Superset(new HashSet<string> { "Sunset Waves", "Everyday Tee" }, Worn.ToHashSet());
    }

    [Fact]
    public void PathsThatAreMissingOrLeadOutOfTheFolderAreNeitherShownNorDeleted()
    {
        // The folder name begins with the name of the real screenshot folder, so a plain
        // comparison of path beginnings would take this file for one inside it.
        var outside = Path.Combine(Game.DataFolder, "Screenshots-old", "diary.jpg");
        var folder = Directory.CreateDirectory(ScreenshotCapture.GetScreenshotFolderPath()).FullName;
        // Four ways to fail: a path outside, the same file reached through "..", a missing file
        // inside the folder, and a null character, which path functions reject by throwing.
        string[] paths = [outside, Path.Combine(folder, "..", "Screenshots-old", "diary.jpg"), Path.Combine(folder, "gone.jpg"), "\0"];
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "private");
        Array.ForEach(paths, Profile.AddSavedImagePath);
        Game.Tap("home");
        Game.ReachHome();

        Assert.True(Game.Shows("No photos yet", OpenAlbum()));
        Assert.All(paths, path => Assert.False(ScreenshotCapture.DeleteScreenshot(path) || ScreenshotCapture.ReadScreenshot(path) is not null));
        Assert.True(File.Exists(outside));
    }

    [Fact]
    public void PhotosSavedUnderAnotherFolderAreFoundByNameAndKeepTheirOutfits()
    {
        Game.Wear("Sunset Waves");
        var first = Game.FinishPhoto();
        Game.EnterDressUp();
        Game.Wear("Navy Sailor Dress");
        var second = Game.FinishPhoto();

        // A backup restored on another computer, and an album brought over from another system.
        var album = Profile.AlbumSaveData;
        // The second path uses backslashes, which Path.GetFileName does not split outside Windows,
        // so the lookup by name has to accept both separators on every system.
        var elsewhere = new Dictionary<string, string>
        {
            [first] = "/media/backup/old-home/.local/share/Quorbeck/DressUp/Screenshots/Characters/" + Path.GetFileName(first),
            [second] = @"C:\Users\Ann\AppData\Local\Quorbeck\DressUp\Screenshots\Characters\" + Path.GetFileName(second),
        };
        // Both lists must change together: the path is what ties a photo to its outfit.
        album.ListScreenshotName = [.. album.ListScreenshotName.Select(path => elsewhere[path])];
        album.ListOutfitData.ForEach(outfit => outfit.ScreenshotPath = elsewhere[outfit.ScreenshotPath]);
        Profile.AlbumSaveData = album;
        Game.Restart();
        Game.ReachHome();
        var popUp = OpenAlbum();

        // The grid already gives the local paths, and the lists checked at the end show that the
        // records are rewritten to them too.
        Assert.Equal([first, second], Paths(popUp));
        Game.TapWhenReady("Zoom", Cell(popUp, first));
        Game.Tap("Dress Up", popUp);
        Assert.Contains("Sunset Waves", Worn);
        Game.Tap("Back", popUp);
        Game.TapWhenReady("Delete", Cell(popUp, second));
        Assert.False(File.Exists(second));
        Game.Restart();
        Game.ReachHome();
        Assert.Equal([first], Profile.AlbumSaveData.ListScreenshotName);
        Assert.Equal([first], Profile.AlbumSaveData.ListOutfitData.Select(outfit => outfit.ScreenshotPath));
    }

    [Fact]
    public void PhotoFilesThatDoNotReadOrClaimAnAbsurdSizeAreLeftOutOfTheGridAndNeverDecoded()
    {
        var taken = Game.FinishPhoto();
        var photo = File.ReadAllBytes(taken);
        var huge = photo.ToArray();
        // FF C0 marks the frame header of a baseline JPEG. After the marker come two bytes of
        // length and one of precision, then height and width with the high byte first, at offsets
        // 5 to 8. 4E 20 is 20000, so the file claims 400 million pixels while staying small. The
        // search relies on the photo being a baseline JPEG.
        var frame = huge.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        (huge[frame + 5], huge[frame + 6], huge[frame + 7], huge[frame + 8]) = (0x4E, 0x20, 0x4E, 0x20);
        // An empty file, zeros of the right length, plain text, a photo cut off after 200 bytes,
        // and the one with the huge claimed size.
        byte[][] damaged = [[], new byte[photo.Length], "not a photo"u8.ToArray(), photo[..200], huge];
        foreach (var (bytes, i) in damaged.Select((bytes, i) => (bytes, i)))
        {
            var path = Path.ChangeExtension(taken, $"{i}.jpg");
            File.WriteAllBytes(path, bytes);
            Profile.AddSavedImagePath(path);
        }

        Game.Restart();
        Game.ReachHome();

        Assert.Equal([taken], Paths(OpenAlbum()));
        // The avatar is loaded by a path of its own, so the size limit is checked there as well.
        File.WriteAllBytes(Path.Combine(ScreenshotCapture.GetScreenshotFolderPath(), "ava.png"), huge);
        Assert.Null(ScreenshotCapture.LoadAva());
    }

    /// <summary>
    /// A pipe in a photo's place would hold a launch for as long as nothing writes to it, and a link would lead out of
    /// the data folder: neither is opened, and the album is what is left. Pipes have no name to open on Windows.
    /// </summary>
    [Fact]
    public void APipeOrALinkInAPhotosPlaceIsLeftOutAndNotOpened()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var taken = Game.FinishPhoto();
        var outside = Directory.CreateTempSubdirectory("quorbeck-outside-").FullName;
        try
        {
            var secret = Path.Combine(outside, "secret.jpg");
            // The linked file is a real, readable photo, so a refusal must come from the link and
            // not from bad content.
            File.Copy(taken, secret);
            var (pipe, link, linkedFolder) = (Path.ChangeExtension(taken, "pipe.jpg"), Path.ChangeExtension(taken, "link.jpg"), Path.Combine(ScreenshotCapture.GetScreenshotFolderPath(), "Linked"));
            using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [pipe]))
            {
                mkfifo.WaitForExit();
            }

            File.CreateSymbolicLink(link, secret);
            Directory.CreateSymbolicLink(linkedFolder, outside);
            string[] refused = [pipe, link, Path.Combine(linkedFolder, "secret.jpg")];
            Array.ForEach(refused, Profile.AddSavedImagePath);

            // The launch thread fills these lists and the test reads them after Join, so they need
            // no lock.
            var (shown, read) = (new List<string>(), new List<byte[]?>());
            // Opening a pipe to read blocks until a writer appears, which would hang the test
            // itself. On a thread of its own, the launch can be given 60 seconds and then reported
            // as stuck.
            var launch = new Thread(() =>
            {
                Game.Restart();
                Game.ReachHome();
                shown.AddRange(Paths(OpenAlbum()));
                // Asks for each path directly too, because a photo missing from the grid could
                // still have been opened on the way.
                read.AddRange(refused.Select(ScreenshotCapture.ReadScreenshot));
                Game.Quit();
            })
            {
                IsBackground = true,
            };
            launch.Start();
            if (!launch.Join(TimeSpan.FromSeconds(60)))
            {
                // Whatever waits for a writer is let go, so that the run can end.
                new FileStream(pipe, FileMode.Open, FileAccess.Write).Dispose();
                launch.Join();
                Assert.Fail("The launch waited on the pipe.");
            }

            Assert.Equal([taken], shown);
            Assert.Equal([null, null, null], read);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void TheGalleryNeverOverwritesAndSaysWhenItCannotSave()
    {
        var gallery = new FolderGallery(Game.PicturesFolder);
        Assert.True(gallery.Save("Album", "a.jpg", [1]) && gallery.Save("Album", "a.jpg", [2]));
        // Saving the same name twice must leave two files with their own contents, the later one
        // sorting after the first.
        Assert.Equal([[1], [2]], Directory.GetFiles(Path.Combine(Game.PicturesFolder, "Album")).Order(StringComparer.Ordinal).Select(File.ReadAllBytes));

        // A file standing where the album folder belongs keeps that folder from being created, so
        // the save fails and the player must be told.
        File.WriteAllText(Path.Combine(Game.PicturesFolder, UIPopUpAlbum.GalleryAlbum), "in the way");
        Game.FinishPhoto();
        Game.TapWhenReady("Zoom", OpenAlbum());
        Game.Tap("Save");
        Game.WaitUntil(() => Game.Shows(UIPopUpAlbum.NotSavedText));
    }

    [Fact]
    public void APhotoIsReadOnlyOnceItIsShownAndOnlyAsFineAsItIsShown()
    {
        var taken = Game.FinishPhoto();
        // Sixty copies and the photo itself make 61 entries, far more than the grid shows at once.
        var photos = Enumerable.Range(0, 60).Select(i => Path.ChangeExtension(taken, $"{i}.jpg")).ToList();
        photos.ForEach(path => File.Copy(taken, path));
        photos.ForEach(Profile.AddSavedImagePath);
        Game.Restart();
        Game.ReachHome();
        var sprites = FeatureManager.Instance.GetFeatureService<FeatureAlbumService>()!.DictTextures.Values.ToList();
        Assert.Equal(61, sprites.Count);
        Assert.DoesNotContain(sprites, sprite => sprite.IsLoaded);

        Game.Tap("Album tab");
        Game.Run(1);
        // Pictures are rasterised when a frame is drawn, so the condition draws one on each try
        // and disposes it.
        Game.WaitUntil(() => { using var picture = Game.Picture(); return sprites.Any(sprite => sprite.IsRasterised); });
        var shown = sprites.FindAll(sprite => sprite.IsLoaded);

        Assert.InRange(shown.Count, 1, 12);
        // Photos are at least 1080 pixels wide, so a raster under 540 shows that the grid decodes
        // a reduced picture and not the full one.
        Assert.All(shown.SelectMany(sprite => sprite.Rasters.All), raster => Assert.True(raster.Width < 1080 / 2));
    }

    /// <summary>
    /// Single also checks the grid: it throws when the path is missing or shown twice.
    /// </summary>
    private static UIAlbumItem Cell(UIPopUpAlbum album, string path) => album.Node.FindAll<UIAlbumItem>().Single(cell => cell.TexPath == path);

    private static IEnumerable<string> Paths(UIPopUpAlbum album) => album.Node.FindAll<UIAlbumItem>().Select(cell => cell.TexPath);

    private UIPopUpAlbum OpenAlbum()
    {
        Game.TapWhenReady<UIButtonAlbum>();
        Game.Run(0.5f);
        return Game.Find<UIPopUpAlbum>();
    }
}
