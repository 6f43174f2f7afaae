namespace Quorbeck.Tools;

// Every few minutes the player heads home, as any player can at any moment.
internal sealed partial class SoakRun
{
    private const int MostStepsHome = 60;

    private static readonly HashSet<string> s_waysOut =
        ["close", "back", "home", "closead", "later", "no", "no, thanks", "leave", "ok", "continue", "claim", "collect", "not now"];

    /// <summary>Whether the player is on the home screen, with nothing over it.</summary>
    private bool IsAtRest =>
        SceneLoader.ActiveIndex == (int)MySceneID.MenuHome
        && !ScreenTransition.Instance.IsShown
        && UIPopUpManager.Existing?.IsAnyPopupActive() != true
        && _game.FullScreenAd is null
        && TutorialController.Instance?.AwaitedTarget is null;

    /// <summary>Goes home by the back key and the buttons that lead out; fails when no way leads home.</summary>
    private void VisitHome()
    {
        for (var step = 0; step < MostStepsHome; step++)
        {
            if (IsAtRest)
            {
                return;
            }

            StepTowardsHome(step);
            _game.Run(1);
            Check();
        }

        throw new SoakFailure($"No way leads home from {SceneLoader.Active?.Name}: {string.Join(" | ", _game.VisibleTexts())}");
    }

    /// <summary>Goes into the wardrobe and back home a few times, counting at every return, so that what a lap leaves behind adds up.</summary>
    private void PlayLaps()
    {
        const int Laps = 10;
        CheckGrowth();
        if (_game.CanTap("Home tab"))
        {
            _game.Tap("Home tab");
            _game.Run(1);
        }

        StartCensus();
        for (var lap = 0; lap < Laps && _game.CanTap(_game.Find<HomeUIManager>().BtnPlay); lap++)
        {
            _game.Tap(_game.Find<HomeUIManager>().BtnPlay);
            _game.Run(Between(3, 8));
            VisitHome();
            TakeCensus();
        }

        CheckGrowth();
    }

    private void StepTowardsHome(int step)
    {
        if (_game.FullScreenAd is { } ad)
        {
            _game.TapWhenReady(ad.IsRewarded && _dice.Next(2) == 0 ? "Collect" : FullScreenHouseAd.CloseButtonName, ad);
        }
        else if (TutorialController.Instance?.AwaitedTarget is { } target)
        {
            _game.TapWhenReady(target);
        }
        else if (step % 3 == 0)
        {
            _game.Back();
        }
        else if (_game.Tappables() is { Count: > 0 } targets)
        {
            _game.Tap(Pick(targets.FindAll(IsWayOut) is { Count: > 0 } exits ? exits : targets));
        }
    }

    private static bool IsWayOut(Node control) =>
        s_waysOut.Contains(control.Name.ToLowerInvariant())
        || control.FindAll<Text>().Exists(label => s_waysOut.Contains(label.Value.ToLowerInvariant()));
}
