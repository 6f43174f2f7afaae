using System.Text;

namespace Quorbeck.Tests.Profile;

// Files that the shipped password opens and that still do not read, as anyone who has the game can make them. Each is set
// aside as damage, the launch goes on from the copy before it, and that copy is never lost.
public sealed class DamagedSaveTests
{
    private const string Profile = GameDataFilePath.USER_DATA;
    private const string Settings = "preferences";
    private const string Config = GameDataFilePath.REMOTE_CONFIG_PATH;

    // The save files' bodies, as hex: a key as its length and UTF-8 bytes, then a value as a 32-bit length and its bytes.
    private static readonly Dictionary<string, string> s_bodies = new()
    {
        ["a negative value length"] = "064d7944617461 ffffffff 7b7d",
        ["a key cut short"] = "064d7944",
        ["a value length of 2^31-1"] = "064d7944617461 ffffff7f 7b7d",
        ["no value at all"] = "",
    };

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in new[] { Profile, Settings, Config })
        {
            foreach (var body in s_bodies.Keys.SkipLast(1))
            {
                cases.Add(file, body);
            }
        }

        cases.Add(Profile, "a lone surrogate in a name");
        cases.Add(Settings, "a lone surrogate in a name");
        cases.Add(Profile, "no value at all");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_that_opens_but_does_not_read_gives_way_to_the_copy_before_it(string file, string damage)
    {
        byte[] damaged = [];
        using var game = GameHarness.Launch(new()
        {
            // A configuration that cannot be fetched leaves the one kept in the data folder in force.
            RemoteConfig = "not JSON",
            PrepareData = folder =>
            {
                SaveTwice(file, Text(file, GoodValue));
                damaged = damage.Contains("surrogate", StringComparison.Ordinal)
                    ? Sealed(Encoding.UTF8.GetBytes(Text(file, GoodValue + 1, name: "\\ud800")))
                    : SaveFormat.SealBody(Convert.FromHexString(s_bodies[damage].Replace(" ", "", StringComparison.Ordinal)), SaveSettings.Default);
                File.WriteAllBytes(Path.Combine(folder, file), damaged);
            },
        });
        game.ReachHome();

        Assert.True(HoldsGoodValue(file), $"{file} with {damage} lost the copy before it.");
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, file + ".damaged-1")));
        Assert.Contains(game.ErrorLines, line => line.Contains($"'{file}'", StringComparison.Ordinal));

        // What is saved from now on is saved, and the copy that was loaded is still there behind it.
        Preferences.SetInt("later", 1);
        game.Restart();
        game.ReachHome();
        Assert.True(HoldsGoodValue(file), $"{file} with {damage} lost the copy before it at the next launch.");
        Assert.Equal(1, Preferences.GetInt("later"));
        Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
    }

    private const int GoodValue = 77;

    // A name of \ud800 is valid JSON that no text of the game holds, and that no JSON writer can write again.
    private static string Text(string file, int value, string name = "Mira") => (file switch
    {
        Profile => RecordJson.ToJson(new UserDataModel { Coin = value, Level = 7, Name = "Mira" }),
        Settings => $$"""{"marker":{{value}},"name":"Mira"}""",
        _ => RecordJson.ToJson(new RemoteConfigDataModel { RewardedTimeShow = value }),
    }).Replace("\"Mira\"", $"\"{name}\"", StringComparison.Ordinal);

    private static bool HoldsGoodValue(string file) => file switch
    {
        Profile => (ProfileManager.Instance.Coin, ProfileManager.Instance.Level) == (GoodValue, 7),
        Settings => Preferences.GetInt("marker") == GoodValue,
        _ => (int)GameManager.Instance.RemoteConfigData.RewardedTimeShow == GoodValue,
    };

    private static void SaveTwice(string file, string text)
    {
        Assert.True(SaveStore.SaveText(file, text, SaveSettings.Default));
        Assert.True(SaveStore.SaveText(file, text, SaveSettings.Default));
    }

    private static byte[] Sealed(byte[] text) => SaveFormat.Seal(new() { [SaveStore.DefaultKey] = text }, SaveSettings.Default);
}
