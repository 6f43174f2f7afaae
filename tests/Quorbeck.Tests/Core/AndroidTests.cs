/*
 * Runs the Android helpers against a bridge that records what they do. Each object it hands out
 * stays in Held until it is disposed, each member used is written to Calls, and one chosen member
 * can be made to throw. The tests then compare both lists to see that handles are released and the
 * thread is detached even after a failure.
 */
namespace Quorbeck.Tests.Core;

public sealed class AndroidTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Bare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(null, "answer")]
    [InlineData("getSystemService", null)]
    [InlineData("getNetworkCountryIso", null)]
    public void The_network_country_never_fails_and_keeps_only_the_activity(string? failing, string? country)
    {
        var phone = Plug(failing);

        Assert.Equal(country, AndroidJavaUti.GetNetworkCountryISO());
        // Whether the call succeeds or throws half way, every other handle must have been
        // disposed; only the activity may stay held.
        Assert.Equal(["currentActivity"], phone.Held);
    }

    [Fact]
    public void A_failed_metadata_read_still_detaches_the_thread()
    {
        var phone = Plug("extractMetadata");

        Assert.Throws<InvalidOperationException>(() => AndroidJavaUti.DurationSong("song.mp3"));
        // The exception reaches the caller, yet detach still comes last, which needs cleanup that
        // runs on failure.
        Assert.Equal(["attach", "setDataSource song.mp3", "extractMetadata 9", "detach"], phone.Calls);
        Assert.Empty(phone.Held);
    }

    [Fact]
    public void A_desktop_takes_its_country_from_the_region_and_grants_every_permission()
    {
        using var culture = new CultureScope("de-DE");
        var granted = new List<string>();
        // No bridge is plugged in here, so permission is granted without one.
        AndroidPermissionsManager.RequestPermission(AndroidPermission.CAMERA, new((name, _) => granted.Add(name), null));
        _game.Step();

        Assert.Equal("de", AndroidJavaUti.GetNetworkCountryISO());
        Assert.Equal(["android.permission.CAMERA"], granted);
    }

    private static RecordingBridge Plug(string? failing) => (RecordingBridge)(PlatformServices.Current.Android = new RecordingBridge(failing));

    private sealed class RecordingBridge(string? failing) : IAndroidBridge
    {
        public List<string> Calls { get; } = [];

        public List<string> Held { get; } = [];

        public IAndroidObject GetClass(string className) => Hold(className);

        public IAndroidObject NewObject(string className, params object?[] args) => Hold(className);

        public void AttachCurrentThread() => Calls.Add("attach");

        public void DetachCurrentThread() => Calls.Add("detach");

        private Handle Hold(string name)
        {
            Held.Add(name);
            return new Handle(this, name);
        }

        private T Answer<T>(string member, object?[] args)
        {
            // Recorded before the throw, so a failing member still shows up in Calls.
            Calls.Add(string.Join(' ', args.Prepend(member)));
            // A request for an object gets a new held handle. Anything else gets the text
            // "answer", so asking for a type such as int would fail the cast.
            return member == failing
                ? throw new InvalidOperationException(member)
                : (T)(typeof(T) == typeof(IAndroidObject) ? Hold(member) : (object)"answer");
        }

        private sealed class Handle(RecordingBridge bridge, string name) : IAndroidObject
        {
            public T Get<T>(string field) => bridge.Answer<T>(field, []);

            public T Call<T>(string method, params object?[] args) => bridge.Answer<T>(method, args);

            /// <summary>
            /// Removes one entry of that name, so two handles with the same name have to be
            /// disposed separately.
            /// </summary>
            public void Dispose() => bridge.Held.Remove(name);
        }
    }
}
