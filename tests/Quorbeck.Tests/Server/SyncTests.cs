/*
 * Checks how a player's profile is pushed to the server and fetched back, including the version
 * that goes up with each push. Replies are scripted for the push and fetch functions, and the
 * tests look at the payloads sent, the log and the returned pair of profile and version.
 */
namespace Quorbeck.Tests.Server;

public sealed class SyncTests : ServerTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each begins signed in with an empty request
    /// list and its versions starting at 1.
    /// </summary>
    public SyncTests() => SignIn();

    [Fact]
    public void APushedProfileComesBackWhole()
    {
        // The accent and the quotes in the name put the escaping to the test.
        var profile = new UserDataModel { Level = 12, Coin = 340, Name = "Zoë \"Z\"", LTVCurrent = 0.25 };
        profile.OwnedItem.ListOwnedItem.Add(new(EClothingCategory.Hat, "hat_beret"));
        Await(Manager.PushData(profile));
        var pushed = PayloadOf("user_sync.push_user_sync_data");
        Assert.Equal($$"""{"user_id":"{{Me}}","data":{{JsonWriter.ToJson2(profile)}},"version":1,"nakama_level":12}""", pushed);

        // What was pushed is served back unchanged as the fetch reply.
        Reply("user_sync.get_user_sync_data", pushed);
        var (fetched, version) = Await(Manager.GetUserDataAsync());
        Assert.Equal($$"""{"user_id":"{{Me}}"}""", PayloadOf(Constants.get_user_data));
        Assert.Equal((RecordJson.ToJson(profile), 1), (RecordJson.ToJson(fetched), version));
    }

    [Fact]
    public void APushThatFailsOrIsRefusedIsLoggedAndStillUsesUpItsVersion()
    {
        Server.Answer(Constants.push_user_data, ServerAnswer.Error(400, "too large"));
        Await(Manager.PushData(new()));
        Reply(Constants.push_user_data, """{"error":"too old"}""");
        Await(Manager.PushData(new()));

        // The first push fails and still takes version 1, so the second goes out as 2.
        Assert.Equal([1, 2], Server.Requests.Select(request => TextMap.Parse(request.Payload).Int("version")));
        Assert.Equal(
            ["error: [Nakama] user_sync.push_user_sync_data error: too large", "error: [Nakama] user_sync.push_user_sync_data error: too old"],
            Logged);
    }

    /// <summary>
    /// An error beside data, a missing version, broken JSON within and without, a wrong type and a
    /// null item all end the same way.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"none stored","data":{},"version":1}""")]
    [InlineData("""{"data":{}}""")]
    [InlineData("""{"data":"{oops","version":1}""")]
    [InlineData("not json")]
    [InlineData("""{"data":{"Coin":"many","Level":12},"version":1}""")]
    [InlineData("""{"data":{"OwnedItem":{"ListOwnedItem":[null]}},"version":1}""")]
    public void AFetchWithAFaultGivesNothing(string reply)
    {
        Reply(Constants.get_user_data, reply);

        Assert.Equal((null, -1), Await(Manager.GetUserDataAsync()));
    }
}
