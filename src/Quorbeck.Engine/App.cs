namespace Quorbeck.Engine;

/// <summary>The running application: identity, data folder, pause, links and quitting.</summary>
public static class App
{
    private static readonly RunLocal<Action?> s_exiting = new();
    private static readonly RunLocal<Action<bool>?> s_pauseChanged = new();
    private static readonly RunLocal<int> s_targetFrameRate = new(() => 60);

    /// <summary>Raised on quit after every object has been destroyed: the last chance to write files.</summary>
    public static event Action Exiting
    {
        add => s_exiting.Value += value;
        remove => s_exiting.Value -= value;
    }

    /// <summary>Raised after the components have heard of a pause or a resume.</summary>
    public static event Action<bool> PauseChanged
    {
        add => s_pauseChanged.Value += value;
        remove => s_pauseChanged.Value -= value;
    }

    public static string Identifier => "com.quorbeck.dressup";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static bool IsPaused => Runtime.Current.IsPaused;

    public static bool IsQuitting => Runtime.Current.IsQuitting;

    /// <summary>The frame rate that the host should not exceed.</summary>
    public static int TargetFrameRate
    {
        get => s_targetFrameRate.Value;
        set => s_targetFrameRate.Value = value;
    }

    public static string ClipboardText
    {
        get => Host.ClipboardText;
        set => Host.ClipboardText = value;
    }

    internal static IHost Host => Runtime.Current.Options.Host;

    public static void SetKeepAwake(bool keepAwake) => Host.SetKeepAwake(keepAwake);

    /// <summary>Opens an http, https, mailto or market link and refuses every other text.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto" or "market"))
        {
            Log.Warning($"Refused to open the link \"{link}\".");
            return false;
        }

        // A well-formed link goes as it was written: the escaped form would add a slash to "market://details?id=".
        Host.OpenLink(Uri.IsWellFormedUriString(link, UriKind.Absolute) ? link : uri.AbsoluteUri);
        return true;
    }

    /// <summary>
    /// Pauses the game under something that covers it: game time stands still and only system canvases take input
    /// until the matching <see cref="Resume"/>.
    /// </summary>
    public static void Suspend() => Runtime.Current.AddSuspension(1);

    public static void Resume() => Runtime.Current.AddSuspension(-1);

    public static void Quit() => Runtime.Current.IsQuitRequested = true;

    internal static void RaiseExiting()
    {
        // Latest first, so that a store opened early is still there for those who write to it on their way out.
        while (s_exiting.Value is { } handlers)
        {
            var latest = (Action)handlers.GetInvocationList()[^1];
            s_exiting.Value -= latest;
            Log.Guard(latest);
        }
    }

    internal static void RaisePauseChanged(bool paused)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(s_pauseChanged.Value))
        {
            Log.Guard(handler, paused);
        }
    }
}
