/*
 * Gives ad tests a bare game whose networks are scripted through Sdk and whose scenes hold nothing
 * but a pop-up manager. The constructor installs the script and loads the main scene; a test then
 * adjusts Sdk and Settings, calls Start, and moves time on with RunTo or Game.
 */
namespace Quorbeck.Tests.Ads;

/// <summary>The ad manager over scripted networks, in empty scenes.</summary>
public abstract class AdsTest : IDisposable
{
    protected AdsTest()
    {
        // Sdk has its value already, since property initialisers run before the constructor's
        // body.
        Game = GameHarness.Bare(new() { Services = Sdk.Install });
        SceneLoader.Register(Enum.GetValues<MySceneID>().Select(id => new Scene((int)id, id.ToString(), () => [new UIPopUpManager()])));
        SceneLoader.Load((int)MySceneID.MainGame);
        TemplateCatalog.Register();
    }

    protected static AdsManager Ads => AdsManager.Instance;

    protected static QBAdsSettings Settings => QBAdsSettings.Instance!;

    protected ScriptedAds Sdk { get; } = new();

    protected GameHarness Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Apply(RemoteConfigDataModel config) => GameManager.Instance.UpdateNewRemoteconfig(config, isSaveFile: false);

    /// <summary>Starts the ads with the in-code defaults unless given a configuration, and plays one second.</summary>
    protected void Start(RemoteConfigDataModel? config = null, bool manualConsentCheck = false)
    {
        Ads.InitConsent(manualConsentCheck);
        Ads.SetupConfig(config ??= new());

        // Analytics needs its service started, whose fetch replaces the configuration.
        FirebaseManager.Instance.Initialize();
        Game.Step(5);
        Apply(config);
        ProfileManager.Instance.Initialize();
        RunTo(1);
    }

    protected void RunTo(float time)
    {
        // Steps are at most 0.05 seconds, so going from 1 to 1.12 takes steps of 0.05, 0.05 and
        // 0.02. The tolerance keeps a rounding remainder from adding a tiny extra frame.
        while (Time.Now < time - 0.001f)
        {
            Game.Step(seconds: MathF.Min(time - Time.Now, 0.05f));
        }
    }

    protected void RemoveAds()
    {
        ProfileManager.Instance.ChangeRemoveAdsStatus(true, forceSave: false);
        Game.Step(2);
    }

    protected string[] Logged(params string[] names) => [.. Game.Analytics(names).Select(logged => logged.ToString())];
}
