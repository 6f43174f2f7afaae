namespace Quorbeck.Game.Shell;

/// <summary>
/// The overlay that hides scene changes. Each form returns at once and runs the caller's work while the screen is
/// covered. When that work fails, the error is reported and the screen is uncovered all the same.
/// </summary>
public sealed partial class ScreenTransition : MonoSingletonPersistent<ScreenTransition>
{
    private const float Beat = 0.2f;
    private const float PauseBeforePicture = 0.3f;
    private const float LongestWaitForArt = 3;

    public float MinShowDuration { get; init; } = 1;

    /// <summary>The pause after the caller's work.</summary>
    public float DelayNextAction { get; init; } = 0.2f;

    public bool FadeOutCompleted { get; private set; }

    /// <summary>Whether any of the overlay is on the screen.</summary>
    public bool IsShown => screenCanvasGroup.Node.Active;

    /// <summary>Covers the screen with a portrait and a loading bar.</summary>
    public void TransitionAsync(Func<Task> onFadeInCompleted, Action? onStartFadeOut = null, Action? onFadeOutCompleted = null) =>
        CoverWithPortrait(onFadeInCompleted, onStartFadeOut, onFadeOutCompleted).Forget();

    /// <summary>Loads a scene behind the portrait.</summary>
    public void TransitionTo(MySceneID scene, Action? onFadeOutCompleted = null) =>
        TransitionAsync(async () => await SceneLoader.LoadInBackground((int)scene), null, onFadeOutCompleted);

    /// <summary>Covers the screen with the title.</summary>
    public void TransitionFromSplashAsync(Func<Task> onFadeInCompleted, Action? onStartFadeOut = null, Action? onFadeOutCompleted = null)
    {
        FadeOutCompleted = false;
        CoverWithTitle(onFadeInCompleted, onStartFadeOut, () => Complete(onFadeOutCompleted)).Forget();
    }

    /// <summary>Covers the screen with the title, for work that is done at once.</summary>
    public void Transition(Action? onFadeInComplete, Action? onStartFadeOut = null)
    {
        m_canvasGroupTitle.Alpha = 1;
        m_imageCharacter.Node.Active = false;
        CoverWithTitle(Work, onStartFadeOut, null).Forget();

        Task Work()
        {
            onFadeInComplete?.Invoke();
            return Task.CompletedTask;
        }
    }

    /// <summary>Covers the screen at once.</summary>
    public void Active()
    {
        screenCanvasGroup.Node.Active = true;
        screenCanvasGroup.Active();
    }

    /// <summary>Uncovers the screen at once.</summary>
    public void Inactive()
    {
        screenCanvasGroup.Node.Active = false;
        screenCanvasGroup.Inactive();
    }

    /// <summary>Waits, and then a little longer if the screen still lacks some of its art, so that nothing pops in.</summary>
    internal static async Task WaitForArt(float seconds, CancellationToken token)
    {
        await Wait.Seconds(seconds, token);
        var deadline = Time.Real + LongestWaitForArt;
        await Wait.Until(() => !Art.IsAwaited || Time.Real >= deadline, token);
    }

    private async Task CoverWithPortrait(Func<Task> work, Action? onStartFadeOut, Action? onFadeOutCompleted)
    {
        m_canvasGroupTitle.Alpha = 0;
        SetRandomCharacterSprite();
        FadeOutCompleted = false;
        m_loadingBar.Show(0, "");
        await FadeIn(showTitle: false);

        await Wait.Seconds(PauseBeforePicture, Lifetime);
        await m_imageCharacter.FadeIn(Beat);
        _emblem.Active = false;
        m_canvasGroupLoadingBar.Alpha = 1;
        UpdateLoadingPercent(Rng.Range(0.1f, 0.3f));
        await RunCovered(work);
        UpdateLoadingPercent(Rng.Range(0.31f, 0.9f));
        await WaitForArt(DelayNextAction + Beat, Lifetime);
        UpdateLoadingPercent(1);

        Log.Guard(onStartFadeOut);
        await m_imageCharacter.FadeOut(Beat);
        await Task.WhenAll(FadeOut(), m_canvasGroupLoadingBar.FadeOut(Beat).AsTask());
        Complete(onFadeOutCompleted);
    }

    private async Task CoverWithTitle(Func<Task> work, Action? onStartFadeOut, Action? onUncovered)
    {
        await FadeIn(showTitle: true);
        await RunCovered(work);
        await WaitForArt(DelayNextAction, Lifetime);
        Log.Guard(onStartFadeOut);
        await FadeOut();
        onUncovered?.Invoke();
    }

    /// <summary>Ends when the screen is covered and the minimum time has passed.</summary>
    private async Task FadeIn(bool showTitle)
    {
        var minimumTime = Wait.Seconds(MinShowDuration, Lifetime);
        screenCanvasGroup.Node.Active = true;
        m_transTitle.Active = m_transLoadingBarBg.Active = showTitle;
        _emblem.Active = !showTitle;
        await screenCanvasGroup.Show();
        await minimumTime;
    }

    private async Task FadeOut()
    {
        await screenCanvasGroup.Hide();
        screenCanvasGroup.Node.Active = false;
    }

    private async Task RunCovered(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (OperationCanceledException)
        {
            // Work that belongs to the old scene is cancelled with it, which is no failure.
            Lifetime.ThrowIfCancellationRequested();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Complete(Action? onFadeOutCompleted)
    {
        Log.Guard(onFadeOutCompleted);
        FadeOutCompleted = true;
    }

    private void UpdateLoadingPercent(float percent) => m_loadingBar.GlideTo(percent, "Loading... ");

    private void SetRandomCharacterSprite()
    {
        m_imageCharacter.Sprite = Rng.Pick(m_arrSpriteCharacter);
        m_imageCharacter.SetNativeSize();
        m_imageCharacter.Node.Active = true;
    }
}
