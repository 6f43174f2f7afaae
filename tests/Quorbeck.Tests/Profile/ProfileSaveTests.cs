/*
 * Checks how the profile reaches the disk and comes back when writes fail, files are damaged or
 * the game quits at an awkward moment. The game runs on a FaultyFileSystem whose Fails hook sees
 * the operations and can refuse, record or stall them; a hook stays in force until it is replaced.
 * Most tests save known crown counts with SaveCrowns, restart the game and read from Profile.Crown
 * which copy was loaded. Saved and SavedText look at the file instead, without a restart, and
 * Member finds the spot in its JSON that a test damages.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.Profile;

public sealed class ProfileSaveTests : IDisposable
{
    /// <summary>
    /// These two are markers in the expected column of the field theory; other text in that column
    /// is itself the JSON value expected.
    /// </summary>
    private const string Default = "default";
    private const string LeftOut = "left out";

    /// <summary>
    /// The hook gets the operation's name and the file, and returning true makes that operation
    /// fail.
    /// </summary>
    private readonly FaultyFileSystem _disk = new();
    private readonly GameHarness _game;

    /// <summary>
    /// The harness is built here and not in a field initializer, since it needs the instance's own
    /// _disk, which an initializer cannot refer to.
    /// </summary>
    public ProfileSaveTests() => _game = GameHarness.Bare(new() { FileSystem = _disk });

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>
    /// The main copy. The one before it lies beside it under the same name with ".previous" added.
    /// </summary>
    private string SavePath => Path.Combine(_game.DataFolder, GameDataFilePath.USER_DATA);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_a_write_fails_the_next_launch_has_the_last_profile_or_the_one_before(bool diskStaysDead)
    {
        // The loop fails operation 1, then 2, and so on, and ends once a round finishes with fewer
        // operations than the number due to fail.
        var (failing, operations) = (0, 0);
        do
        {
            // Sets the ground for each round: 2 in the main file and 1 in the previous copy.
            SaveCrowns(1, 2);
            (failing, operations) = (failing + 1, 0);
            // Counts from 1 and fails the operation whose turn it is; with a dead disk the ones
            // after it fail as well.
            _disk.Fails = (_, _) => ++operations == failing || (diskStaysDead && operations > failing);
            SaveCrowns(3);
            _game.Quit();
            // The disk works again before the launch, so what is loaded depends on what the write
            // left behind and not on a failing read.
            _disk.Fails = (_, _) => false;
            _game.Restart();

            // A disk that recovers is written to again on quit.
            Assert.InRange(Profile.Crown, diskStaysDead ? 2 : 3, 3);
        }
        while (operations >= failing);

        // The loop stops at the first number that was not reached, so more than 4 means that at
        // least four operations have each had their turn to fail. Without this check, a hook that
        // is never called would pass.
        Assert.True(failing > 4, "A write takes a read, a draft and two renames.");
    }

    [Fact]
    public void A_cut_or_flipped_file_gives_way_to_the_previous_copy_and_is_kept()
    {
        // The main file holds 2 and the previous copy 1, so reading 1 below proves that the
        // fallback was used.
        SaveCrowns(1, 2);
        _game.Quit();
        var (sound, previous) = (File.ReadAllBytes(SavePath), File.ReadAllBytes(SavePath + ".previous"));
        // Each place serves twice, once as the length the file is cut to (0 leaves it empty) and
        // once as the byte that is flipped, which makes sixteen damaged files.
        int[] places = [0, 3, 4, 16, 31, 32, sound.Length / 2, sound.Length - 1];
        // Changes the lowest bit of one byte and keeps the length.
        byte[] Flipped(int at) => [.. sound[..at], (byte)(sound[at] ^ 1), .. sound[(at + 1)..]];

        foreach (var damaged in places.Select(at => sound[..at]).Concat(places.Select(Flipped)))
        {
            File.WriteAllBytes(SavePath, damaged);
            // Both files are put back each round, because the quit of the round before may have
            // written over them.
            File.WriteAllBytes(SavePath + ".previous", previous);
            _game.Restart();
            Assert.Equal(1, Profile.Crown);
            _game.Quit();
            // Compared by content and not by name, since the damaged files of earlier rounds lie
            // in the same folder.
            Assert.Contains(Directory.GetFiles(_game.DataFolder, "*.damaged-*"), kept => File.ReadAllBytes(kept).SequenceEqual(damaged));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("42")]
    [InlineData("""{"Coin":5,"Crown":""")]
    public void A_text_that_is_no_profile_counts_as_damage_and_is_said_once(string text)
    {
        SaveCrowns(4);
        // The text goes through the store's own writer, so the file is sound as a file and only
        // its content is wrong. This write also makes the profile with 4 crowns the previous copy.
        SaveStore.SaveText(GameDataFilePath.USER_DATA, text, QBGameConfig.SaveSetting);
        var wrongShape = File.ReadAllBytes(SavePath);
        _game.Restart();

        Assert.Equal(4, Profile.Crown);
        Assert.Single(_game.ErrorLines, line => line.Contains(GameDataFilePath.USER_DATA, StringComparison.Ordinal));

        // With both copies unreadable, a fresh profile is made, and that is said too.
        _game.Quit();
        // Replaced after the quit, as a write on the way out would otherwise undo it.
        File.WriteAllBytes(SavePath, wrongShape);
        File.WriteAllBytes(SavePath + ".previous", wrongShape);
        _game.Restart();
        Assert.Equal(0, Profile.Crown);
        // The error lines add up over restarts: one from the launch that fell back and one from
        // the launch that found nothing usable.
        Assert.Equal(2, _game.ErrorLines.Count(line => line.Contains(GameDataFilePath.USER_DATA, StringComparison.Ordinal)));
    }

    // Each case damages one field of a saved profile, or puts an unreadable entry first in a list. That field or entry alone
    // takes its default or is left out, and the rest reads as saved.
    [Theory]
    [InlineData("LivesData.Lives", "\"eleven\"", Default)]
    [InlineData("Coin", "1e20", Default)]
    [InlineData("Coin", "2147483648", "2147483647")]
    [InlineData("Crown", "-99999999999", "-2147483648")]
    [InlineData("Level", "2.5", Default)]
    [InlineData("IsRemoveAds", "\"yes\"", Default)]
    [InlineData("LivesData", "[11]", Default)]
    [InlineData("OwnedItem.ListOwnedItem", "{\"eleven\":1}", "[]")]
    [InlineData("OwnedItem.ListOwnedItem[0]", """{"Category":99,"ItemName":"Navy Cloche"}""", LeftOut)]
    [InlineData("DressUpData.ListClothingItem[0]", """{"Category":3,"ItemName":7}""", LeftOut)]
    [InlineData("AlbumSaveData.ListOutfitData[0]", """{"ListClothingItem":[],"ScreenshotPath":5}""", LeftOut)]
    [InlineData("dailyLoginSaveData._currentDayIndex", "-5", Default)]
    [InlineData("DressUpData.ListClothingItem[0]", "null", LeftOut)]
    [InlineData("ListSongOwned[0]", "\"eleven\"", LeftOut)]
    [InlineData("AlbumSaveData.ListScreenshotName[0]", "11", LeftOut)]
    public void An_unreadable_field_takes_its_default_and_keeps_the_rest_of_the_profile(string field, string damage, string expected)
    {
        // Gives the fields and lists values that differ from a new profile, so that the loss of a
        // neighbour of the damaged field shows up.
        Profile.UserData.ID = "player-1";
        Profile.SaveOwnedItem(EClothingCategory.Hat, "Beret");
        Profile.DressUpData.SetSelectedItem(EClothingCategory.Hair, "Bob");
        Profile.UserData.ListSongOwned.Add(3);
        Profile.AddSavedImagePath("photo.jpg");
        (Profile.LivesData.Lives, Profile.Coin, Profile.Level) = (4, 50, 6);
        SaveCrowns(7);
        // The sound tree becomes the expected result and its clone is the one that gets damaged.
        var sound = JsonNode.Parse(SavedText())!;
        var damaged = sound.DeepClone();
        var (parent, key) = Member(damaged, field);
        if (expected == LeftOut)
        {
            // The bad entry goes in front of the good one, and the sound tree stays as it is: the
            // expected result is simply the list without the addition.
            parent.AsArray().Insert((int)key, JsonNode.Parse(damage));
        }
        else
        {
            parent[(string)key] = JsonNode.Parse(damage);
            var blank = JsonNode.Parse(RecordJson.ToJson(new UserDataModel()))!;
            // The expected tree gets the value of a blank record or the one given. Coin as 1e20
            // takes the blank record's coins, whereas 2147483648, one past the range, is expected
            // as the nearest int, 2147483647.
            Member(sound, field).Parent[(string)key] = expected == Default ? Member(blank, field).Parent[(string)key]!.DeepClone() : JsonNode.Parse(expected);
        }

        SaveStore.SaveText(GameDataFilePath.USER_DATA, damaged.ToJsonString(), QBGameConfig.SaveSetting);
        _game.Restart();

        Assert.Equal(sound.ToJsonString(), RecordJson.ToJson(Profile.UserData));
        // One line has to name both the file and the field but must not repeat the saved value,
        // which is why several cases use the telling word "eleven".
        var said = Assert.Single(_game.ErrorLines);
        Assert.Contains(GameDataFilePath.USER_DATA, said, StringComparison.Ordinal);
        Assert.Contains(field, said, StringComparison.Ordinal);
        Assert.DoesNotContain("eleven", said, StringComparison.Ordinal);

        // The mended profile is written, so the next launch has nothing to say.
        _game.Restart();
        // The line from the launch before is still in the list, so a single one means that this
        // launch added none.
        Assert.Single(_game.ErrorLines);
        Assert.Equal("player-1", Profile.UserID);
    }

    [Fact]
    public void A_file_that_could_not_be_opened_is_never_replaced()
    {
        SaveCrowns(5);
        _game.Restart();
        // The profile is loaded on first use, not by the restart, so the read of Crown in the next
        // line is what meets the failing disk and yields an empty profile.
        _disk.Fails = (_, _) => true;
        Assert.Equal(0, Profile.Crown);

        _disk.Fails = (_, _) => false;
        // The disk works again, yet this save must not reach the file, because the profile in
        // memory did not come from it.
        SaveCrowns(1);
        _game.Restart();

        Assert.Equal(5, Profile.Crown);
    }

    [Fact]
    public void Quitting_keeps_a_change_of_the_last_moment_and_those_made_by_objects_on_their_way_out()
    {
        SceneLoader.KeepAcrossScenes(new Leaver());
        // No frame runs between this change and the restart, so the quit itself has to write it.
        Profile.CurrencyCoinEarn(50, "test");
        _game.Restart();

        Assert.Equal((50, 9), (Profile.Coin, Profile.Crown));
    }

    [Fact]
    public void Requests_share_a_write_and_none_falls_between_two()
    {
        _game.Run(1);
        // The second change comes 1 to 26 frames after the first, so over the rounds it lands
        // before, around and after the write that the first one asked for. A quarter of a second
        // later the file must hold both.
        for (var frames = 1; frames <= 26; frames++)
        {
            Profile.Crown++;
            _game.Step(frames);
            Profile.Crown++;
            _game.Run(0.25f);
            Assert.Equal(Profile.Crown, Saved().Crown);
        }

        var operations = new List<string>();
        // This hook only records; returning false lets the operations through.
        _disk.Fails = (operation, _) =>
        {
            operations.Add(operation);
            return false;
        };
        for (var frame = 0; frame < 60; frame++)
        {
            Profile.Crown++;
            _game.Step();
        }

        // Sixty requests, one per frame, must end in four or five writes.
        Assert.InRange(operations.Count(operation => operation == nameof(IFileSystem.Write)), 4, 5);
    }

    [Fact]
    public void A_save_is_read_encrypted_and_written_off_the_main_loop_and_quitting_waits_for_it()
    {
        SaveCrowns(1);
        var mainLoop = Environment.CurrentManagedThreadId;
        var onTheLoop = new List<string>();
        _disk.Fails = (operation, file) =>
        {
            // Matching the start of the name takes in the files beside the main one, such as the
            // previous copy.
            if (file.StartsWith(GameDataFilePath.USER_DATA, StringComparison.Ordinal) && Environment.CurrentManagedThreadId == mainLoop)
            {
                onTheLoop.Add(operation);
            }

            return false;
        };

        SaveCrowns(2);
        Profile.Crown = 3;
        _game.Pause();
        // Checked before Saved is called, because that reads the file on this very thread.
        Assert.Equal("", string.Join(' ', onTheLoop));
        Assert.Equal(3, Saved().Crown);

        Profile.Crown = 4;
        _game.Restart();
        Assert.Equal(4, Profile.Crown);
    }

    [Fact]
    public void A_write_holds_the_profile_as_it_was_when_it_was_asked_for_and_not_as_it_is_when_its_turn_comes()
    {
        SaveCrowns(1);
        // The first event says that the writing thread has arrived at its read; the second lets it
        // go on.
        using var reached = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        _disk.Fails = (operation, file) =>
        {
            // Once reached is set, later reads pass, so neither the second write nor the test's
            // own reads are held.
            if (file == GameDataFilePath.USER_DATA && operation == nameof(IFileSystem.Read) && !reached.IsSet)
            {
                reached.Set();
                goOn.Wait();
            }

            return false;
        };

        // The first write is held on the other thread, so the second waits behind it with the profile as it was then.
        var owned = Profile.UserData.OwnedItem.ListOwnedItem.Count;
        // Set on the record and not through Profile, so that the explicit calls to Write are the
        // requests under test.
        Profile.UserData.Crown = 2;
        ProfileStore.Current.Write();
        Assert.True(reached.Wait(TimeSpan.FromSeconds(10)));
        Profile.UserData.Crown = 3;
        ProfileStore.Current.Write();
        // This change and the added item come after the second request, so neither may appear in
        // the file although that write has not begun.
        Profile.UserData.Crown = 4;
        Profile.UserData.OwnedItem.ListOwnedItem.Add(new(EClothingCategory.Hat, "Beret"));
        goOn.Set();

        // Polls until the second write has landed; the first leaves 2, so 3 or more marks its
        // arrival.
        Assert.True(SpinWait.SpinUntil(() => Saved().Crown >= 3, TimeSpan.FromSeconds(10)));
        Assert.Equal((3, owned), (Saved().Crown, Saved().OwnedItem.ListOwnedItem.Count));
    }

    [Fact]
    public void An_unforced_change_in_the_dress_up_scene_waits_for_the_pause()
    {
        SaveCrowns(1);
        QBSceneManager.Instance.CurrentSceneSave = (int)MySceneID.MainGame;
        Profile.Name = "Mira";
        // In this scene a second of play is not enough for the new name to be written; the pause
        // below does it.
        _game.Run(1);
        Assert.Equal("", Saved().Name);

        _game.Pause();
        Assert.Equal("Mira", Saved().Name);
    }

    private static UserDataModel Saved()
    {
        Assert.True(RecordJson.TryFromJson(SavedText(), out UserDataModel? saved));
        return saved;
    }

    /// <summary>
    /// IsType also fails on null, so a load that gave no text stops the test here.
    /// </summary>
    private static string SavedText() => Assert.IsType<string>(SaveStore.LoadText(GameDataFilePath.USER_DATA, QBGameConfig.SaveSetting).Value);

    /// <summary>The object or array that holds the member at a path such as <c>A.B[0].C</c>, and its key or index there.</summary>
    private static (JsonNode Parent, object Key) Member(JsonNode root, string path)
    {
        // Puts a dot before each bracket so that one split is enough: A.B[0].C becomes the steps
        // A, B, [0] and C.
        var steps = path.Replace("[", ".[", StringComparison.Ordinal).Split('.');
        object KeyOf(string step) => step.StartsWith('[') ? int.Parse(step[1..^1], CultureInfo.InvariantCulture) : step;
        // Walks down all steps but the last, by index where a step is in brackets and by key
        // otherwise. A missing member gives null, so the path must exist.
        var parent = steps[..^1].Aggregate(root, (node, step) => KeyOf(step) is int index ? node[index]! : node[(string)KeyOf(step)]!);
        return (parent, KeyOf(steps[^1]));
    }

    /// <summary>
    /// Gives each value a write of its own by letting 0.3 seconds pass after it; the wait at the
    /// start keeps the first from sharing a write with an earlier change. SaveCrowns(1, 2) thus
    /// leaves 2 in the file and 1 in the previous copy.
    /// </summary>
    private void SaveCrowns(params int[] inTurn)
    {
        _game.Run(0.3f);
        foreach (var crowns in inTurn)
        {
            Profile.Crown = crowns;
            _game.Run(0.3f);
        }
    }

    private sealed class Leaver : Component
    {
        protected override void OnDestroy() => Profile.Crown = 9;
    }
}
