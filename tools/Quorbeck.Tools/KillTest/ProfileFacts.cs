using System.Text.Json;

namespace Quorbeck.Tools;

/// <summary>
/// What a launch must find of the profile that the file held: whose it is, its coins, its level, its photos and whether
/// today's daily login is claimed.
/// </summary>
internal sealed record ProfileFacts(string First, int Coins, int Level, int Pictures, string[] Photos, bool Claimed)
{
    public static ProfileFacts Of(UserDataModel profile) => new(
        profile.FirstTimePlayGame,
        profile.Coin,
        profile.Level,
        profile.profileDataStat.picture,
        [.. profile.AlbumSaveData.ListScreenshotName.Select(Path.GetFileName).OfType<string>()],
        profile.dailyLoginSaveData.IsClaimedRewardToday);

    /// <summary>
    /// The profile in a data folder as the game's own store reads it, from a copy of its files so that the folder stays
    /// as the kill left it; null when there is no profile file.
    /// </summary>
    public static ProfileFacts? OnDisk(string folder)
    {
        string[] files = [.. Directory.GetFiles(folder, GameDataFilePath.USER_DATA + "*")];
        if (files.Length == 0)
        {
            return null;
        }

        using var reader = GameHarness.Bare(new() { PrepareData = copy => Array.ForEach(files, file => File.Copy(file, Path.Combine(copy, Path.GetFileName(file)))) });
        return SaveStore.Exists(GameDataFilePath.USER_DATA) ? Of(ProfileManager.Instance.UserData) : null;
    }

    public static ProfileFacts FromJson(string json) => JsonSerializer.Deserialize<ProfileFacts>(json)!;

    public string ToJson() => JsonSerializer.Serialize(this);

    public bool Matches(ProfileFacts other) => ToJson() == other.ToJson();

    /// <summary>What is wrong with the photos in a data folder: one in the album whose file is gone, or one counted that is not in the album.</summary>
    public string? PhotoProblem(string folder)
    {
        var photoFolder = Path.Combine(folder, ScreenshotCapture.SCREENSHOT_FOLDER, ScreenshotCapture.CHARACTER_FOLDER);
        var gone = Photos.Where(name => !File.Exists(Path.Combine(photoFolder, name))).ToList();
        return gone.Count > 0 ? $"has no file for the album's photo {gone[0]}"
            : Pictures > Photos.Length ? $"counts {Pictures} photos and has {Photos.Length} in the album"
            : null;
    }

    public override string ToString() => $"{First}'s profile with {Coins} coins, level {Level}, {Pictures} photos counted and {Photos.Length} in the album";
}
