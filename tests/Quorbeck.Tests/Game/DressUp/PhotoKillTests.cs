/*
 * Checks that the photo, the album, the picture count and the level stay in step if the game is
 * killed at any point between Done and home. The file system records the data folder at each kill
 * point during one normal run. Each distinct snapshot is then restored into the folder, the game
 * is restarted on it, and the reloaded profile is compared with the figures from before the photo.
 */
using System.Security.Cryptography;
using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.DressUp;

public sealed class PhotoKillTests() : DressUpTest(new() { FileSystem = new KillPointFileSystem() })
{
    [Fact]
    public void AKillAtAnyMomentFromDoneToHomeLeavesEveryCountedPhotoInTheAlbum()
    {
        var disk = (KillPointFileSystem)Game.Options.FileSystem;
        var (level, pictures) = (Profile.Level, Profile.UserData.profileDataStat.picture);
        Game.OpenPreview();
        disk.Watch(Game.DataFolder);
        Game.TakePhoto();
        Game.ReachHome();
        disk.Watch(null);

        // What a kill leaves differs only where a save, a photo or an avatar was written.
        var kills = disk.Kills.DistinctBy(files => string.Join(' ', files.Where(file => !file.Key.EndsWith(".jsonl", StringComparison.Ordinal))
            .OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => file.Key + Convert.ToHexString(SHA256.HashData(file.Value))))).ToList();
        List<int> kept = [];
        foreach (var files in kills)
        {
            Game.Quit();
            KillPointFileSystem.Restore(Game.DataFolder, files);
            Game.Restart();
            var album = Profile.AlbumSaveData;
            // Counts only listed photos whose file is really there, so a name saved ahead of its
            // picture fails the comparisons below.
            kept.Add(album.ListScreenshotName.Count(ScreenshotCapture.HasScreenshot));

            Assert.Equal(kept[^1], Profile.UserData.profileDataStat.picture - pictures);
            Assert.Equal(kept[^1], Profile.Level - level);
            Assert.Equal(album.ListScreenshotName, album.ListOutfitData.Select(outfit => outfit.ScreenshotPath));
        }

        // Distinct keeps the order of first appearance, so the earliest snapshot must hold no
        // photo and a later one must hold it.
        Assert.Equal([0, 1], kept.Distinct());
    }
}
