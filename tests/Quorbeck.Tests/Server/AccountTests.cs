/*
 * Checks how NakamaManager writes profile data, names, account links and the location, and how a
 * country is found, against a local test server that records requests. Calls that report through
 * callbacks are turned into a bool by Succeeds, while those that report nothing are awaited by
 * their log line. Server.Answer scripts the reply for one route and has to be set before the call
 * that should meet it.
 */
using System.Globalization;

namespace Quorbeck.Tests.Server;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with a signed-in account.
    /// </summary>
    public AccountTests() => SignIn();

    [Fact]
    public void ProfileWritesSendTheirMembersAndReloadTheAccount()
    {
        Assert.True(Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(5, 2, done, failed)));
        // An avatar of -1 means no change: the member is left out of the payload, and the avatar 5
        // written before stays.
        Assert.True(Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(-1, 3, done, failed)));
        Assert.True(Succeeds((done, failed) => Manager.UpdateVIPStatus(1, done, failed)));
        Assert.True(Succeeds((done, failed) => Manager.UpdateMetaDataField("motto", "Olé \"x\"\n\\ 👗", done, failed)));

        // The account reads that follow the writes are filtered out. What remains must match in
        // order and to the letter: numbers travel as strings, and quotes, line breaks and
        // backslashes are escaped while the accent and the emoji are sent as they are.
        Assert.Equal(
            [
                ("user_utils.update_avatar_frame", $$"""{"user_id":"{{Me}}","avatar_id":"5","frame_id":"2"}"""),
                ("user_utils.update_avatar_frame", $$"""{"user_id":"{{Me}}","frame_id":"3"}"""),
                ("user_utils.update_vip_status", $$"""{"user_id":"{{Me}}","is_vip":"1"}"""),
                ("user_utils.update_user_metadata_field", $$"""{"user_id":"{{Me}}","field_update":"motto","new_value":"Olé \"x\"\n\\ 👗"}"""),
            ],
            Server.Requests.Where(request => request.Route != TestServer.GetAccount).Select(request => (request.Route, request.Payload)));
        Assert.Equal(new TextMap { ["avatar_id"] = "5", ["frame_id"] = "3" }, Manager.GetUserMetadata());
    }

    /// <summary>
    /// An error inside the payload counts as a refusal even with status 200. A payload that is
    /// plain text, or none at all, counts as success.
    /// </summary>
    [Theory]
    [InlineData(200, """{"payload":"{\"error\":\"no such avatar\"}"}""", false)]
    [InlineData(404, """{"code":5,"message":"no such function"}""", false)]
    [InlineData(200, "<html>", false)]
    [InlineData(200, """{"payload":"saved"}""", true)]
    [InlineData(200, "{}", true)]
    public void AProfileWriteFailsWhenItIsRefusedOrNotAnswered(int status, string body, bool succeeds)
    {
        Server.Answer(Constants.RPC_UpdateUserAvatarAndFrame, new(body, status));

        Assert.Equal(succeeds, Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(5, 2, done, failed)));
        Assert.Equal(!succeeds, Logged.Any(line => line.StartsWith("error: [Nakama] RPC_UpdateUserAvatarAndFrame error: ")));
    }

    [Fact]
    public void ACancelledWriteFailsWithoutARequest()
    {
        // The token is cancelled before the call, so the failure callback must still run although
        // nothing is sent.
        Assert.False(Succeeds((done, failed) => Manager.UpdateVIPStatus(1, done, failed, new CancellationToken(canceled: true))));
        Assert.Empty(Routes);
    }

    [Fact]
    public void NamesAreWrittenToTheAccountAndMirrored()
    {
        // The stored username is the chosen name, an underscore and a hash of the user id without
        // its dashes, so two players may both ask for Anna.
        var unique = $"Anna_{NakamaManager.GetHashString(Me.Replace("-", ""))}";
        Assert.True(Succeeds((done, failed) => Manager.UpdateUsername("Anna", done, failed)));
        Assert.Equal(unique, Preferences.GetString("nakama.username"));
        Assert.DoesNotContain(TestServer.GetAccount, Routes);

        Assert.True(Succeeds((done, failed) => Manager.UpdateUserDisplayName("Annie", done, failed)));
        Assert.Equal(
            [$$"""{"username":"{{unique}}"}""", $$"""{"display_name":"Annie","username":"{{Me}}"}"""],
            Server.RequestsTo(TestServer.PutAccount).Select(request => request.Body));

        Server.Answer(TestServer.PutAccount, ServerAnswer.Error(409));
        Assert.False(Succeeds((done, failed) => Manager.UpdateUserDisplayName("Taken", done, failed)));
        // A refused write must leave both the account in memory and its mirror in the preferences
        // at the last accepted name.
        Assert.Equal(("Annie", "Annie"), (Manager.User!.DisplayName, Preferences.GetString("nakama.display_name")));
    }

    [Fact]
    public void LinksSendTheirTokenAndARefusedCustomIdIsNotRemembered()
    {
        Server.Answer("POST /v2/account/link/custom", ServerAnswer.Error(409));
        Manager.LinkApple("from-apple");
        Manager.LinkFacebook("from-facebook");
        Manager.LinkGoogle("from-google");
        Manager.LinkCustom("from-us");
        // The link calls return before their answers arrive, so the requests can be examined only
        // once these lines are logged.
        Array.ForEach(["LinkAppleAsync success", "LinkFacebookAsync success", "LinkGoogleAsync success", "LinkCustomAsync error: "], WaitForLog);

        Assert.All(
            ["apple", "facebook", "google"],
            service => Assert.Equal($$"""{"token":"from-{{service}}"}""", Assert.Single(Server.RequestsTo($"POST /v2/account/link/{service}")).Body));
        Assert.Equal("sync=true", Server.RequestsTo("POST /v2/account/link/facebook")[0].Query);
        // The key is written only after the server accepts the link; here it answered 409.
        Assert.False(Preferences.HasKey("nakama.loggedCustom"));
    }

    [Fact]
    public void ALocationThatDidNotArriveIsSentAgainAfterTheNextLoad()
    {
        // A stored code that differs from the player's country makes UpdateLocation send the new
        // one.
        Preferences.SetString("nakama.username_country_code", "ZZ");
        Server.Answer(TestServer.PutAccount, ServerAnswer.Error(400));
        Manager.UpdateLocation();
        WaitForLog("Error happened when getting/saving user's location.");
        // The old code must survive the failed write, since a stored new one would make the next
        // load believe that nothing is left to send.
        Assert.Equal("ZZ", Preferences.GetString("nakama.username_country_code"));

        // Removes the scripted error, so the server answers normally from here on.
        Server.Intercept = null;
        Manager.Init();
        WaitForLog("already saved");
        // One refused write and one repeat. Once the location is saved, it is not sent a third
        // time.
        Assert.Equal(2, Server.RequestsTo(TestServer.PutAccount).Count);
    }

    /// <summary>
    /// A culture with a region gives that region, so en-VN is VN whatever its language. Without one
    /// the language decides: es gives MX and hi gives US.
    /// </summary>
    [Theory]
    [InlineData("en-VN", "VN")]
    [InlineData("es", "MX")]
    [InlineData("hi", "US")]
    public void TheCountryIsTheRegionsOrElseTheLanguages(string culture, string country)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new(culture);

        Assert.Equal(country, Manager.GetCurrentCountryCode());
    }

    /// <summary>
    /// A well-formed answer that reports its own failure gives null, whereas an unreadable body or
    /// an HTTP error gives a country all the same. No case may throw.
    /// </summary>
    [Theory]
    [InlineData(200, """{"geoplugin_status":200,"geoplugin_city":"Hue","geoplugin_countryCode":"VN","geoplugin_delay":"1ms"}""", "VN")]
    [InlineData(200, """{"geoplugin_status":404}""", null)]
    [InlineData(200, "<html>", "US")]
    [InlineData(503, "", "US")]
    public void TheGeolocationLookupNeverFailsOutward(int status, string body, string? country)
    {
        PlatformServices.Current.Http = new SystemHttpClient();
        Server.Answer("GET /json.gp", new(body, status));

        Assert.Equal(country, Await(GeoPlugin.GetCountryCode()));
    }
}
