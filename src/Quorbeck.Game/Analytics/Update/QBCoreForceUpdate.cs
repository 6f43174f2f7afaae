using System.Globalization;

namespace Quorbeck.Game.Analytics;

/// <summary>Holds the game's version against the remote configuration, and asks for an update or insists on one.</summary>
public sealed class QBCoreForceUpdate : Component
{
    public const string GAME_POPUP_PATH = "UI/UI_PopUp_ForceUpdate";

    /// <summary>The template to use when none is registered under <see cref="GAME_POPUP_PATH"/>.</summary>
    public const string TEMPLATE_POPUP_PATH = "UI/QB_UI_PopUp_ForceUpdate";

    private const string LOG_TAG = "[ForceUpdate] ";

    /// <summary>Has the check run when the remote configuration is settled. Called before the first scene.</summary>
    public static void Init() => EventDispatcher.Instance.RegisterListener(QBEventID.FirebaseLoadRemoteCompleted, OnInitCompleted);

    /// <summary>1 when the first version is newer, 0 when the two agree as far as both go, -1 when it is older or unreadable.</summary>
    public static int CompareVersion(string v1, string v2)
    {
        foreach (var (first, second) in v1.Split('.').Zip(v2.Split('.')))
        {
            if (!int.TryParse(first, CultureInfo.InvariantCulture, out var a) || !int.TryParse(second, CultureInfo.InvariantCulture, out var b))
            {
                return -1;
            }

            if (a != b)
            {
                return a > b ? 1 : -1;
            }
        }

        return 0;
    }

    /// <summary>Insists on an update whatever the versions are.</summary>
    public IEnumerable<Wait> IECreateForceUpdatePopup() => Show(isForceUpdate: true);

    protected override void OnCreate()
    {
        SceneLoader.KeepAcrossScenes(this);
        StartRoutine(IECheckUpdate());
    }

    private static void OnInitCompleted(object? sender) => SceneLoader.Add(new QBCoreForceUpdate().Named("QB_CoreForceUpdate"));

    private static IEnumerable<Wait> IECheckUpdate() => GameManager.Instance.RemoteConfigData switch
    {
        { QUpdateNewGame: { Length: > 0 } link } => Show(isForceUpdate: true, link),
        { QUpdateMinVersion: { } minimum } when CompareVersion(minimum, App.Version) > 0 => Show(isForceUpdate: true),
        { QUpdateTargetVersion: { } target } when CompareVersion(target, App.Version) > 0 => Show(isForceUpdate: false),
        _ => [],
    };

    private static IEnumerable<Wait> Show(bool isForceUpdate, string urlNewGame = "")
    {
        // Applying the configuration is work enough for one frame.
        yield return Wait.NextFrame();
        if ((Templates.Find(GAME_POPUP_PATH) ?? Templates.Find(TEMPLATE_POPUP_PATH)) is { } template)
        {
            template.Instantiate().Require<UIPopUpForceUpdate>().Setup(isForceUpdate, urlNewGame);
        }
        else
        {
            QBLog.LogWarning(LOG_TAG + "There is no pop-up to show.");
        }
    }
}
