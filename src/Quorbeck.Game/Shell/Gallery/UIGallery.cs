using System.Text.RegularExpressions;

namespace Quorbeck.Game.Shell;

/// <summary>
/// The test scene's gallery: a button for every registered pop-up template and for every widget of
/// <see cref="GalleryWidgets"/>. It starts the services as the splash would, and runs in debug mode.
/// </summary>
public sealed partial class UIGallery : Component
{
    public const string GiveUpQuestion = "Do you really want to leave this level?";

    /// <summary>A button for each template that can be opened by path, in the order of their titles.</summary>
    public static IEnumerable<(string Path, GalleryEntry Entry)> TemplateEntries() =>
        from sameTitle in Templates.All.Keys.GroupBy(TitleOf)
        from path in sameTitle
        let title = sameTitle.Count() == 1 ? sameTitle.Key : $"{sameTitle.Key} ({path[..path.IndexOf('/')]})"
        orderby title
        select (path, new GalleryEntry(title, "sparkle", () => Open(path)));

    /// <summary>"UI/UI_PopUp_DailyLogin" reads "Daily Login".</summary>
    public static string TitleOf(string path)
    {
        var name = PathPrefix().Replace(path[(path.LastIndexOf('/') + 1)..], "");
        return WordStart().Replace(name, " $1").Replace('_', ' ').Trim() is { Length: > 0 } title ? title : path;
    }

    /// <summary>Opens a template through the pop-up layer. A template that is not a pop-up hides itself; the shade then goes too.</summary>
    public static Node Open(string path)
    {
        var popUps = UIPopUpManager.Instance;
        var shown = popUps.CreatePopUp(path);
        if (shown.Get<UIPopUp>() is null)
        {
            WhenHidden(shown, () => popUps.DisablePopUp(shown)).Forget();
        }
        else if (shown.Get<UI_PopUpGiveUp>() is { } giveUp)
        {
            // A level says what quitting does; here it only tells so.
            giveUp.Setup(GiveUpQuestion, () =>
            {
                giveUp.ClosePopUp(hasSound: false);
                UINotifyManager.Instance.ShowNotify("You left the level");
            });
        }

        return shown;
    }

    protected override void OnCreate()
    {
        QB_GameInitializer.InitializeBasic();
        QBGameConfig.Instance.IsDebugMode = true;
        QBGameConfig.Instance.LoadCachedDebug();
    }

    private static async Task WhenHidden(Node node, Action then)
    {
        await Wait.Until(() => !node.Active || !node.IsAlive);
        then();
    }

    [GeneratedRegex("^(UI_?|Ads_)?(Pop[Uu]p_?)?")]
    private static partial Regex PathPrefix();

    [GeneratedRegex("(?<=[a-z]|[A-Za-z][A-Z])([A-Z])(?=[a-z])")]
    private static partial Regex WordStart();
}
