using System.Globalization;
using Quorbeck.Desktop;

namespace Quorbeck.Tools;

// The game that is killed: it reports the profile it found, earns a coin and writes the profile in every frame, and takes
// one photo after another; or first claims the daily login, and earns nothing from the claim on.
internal static partial class KillTest
{
    /// <summary>The game in its window, writing its profile in every frame, until it is killed or its input closes.</summary>
    private static int SaveWithoutEnd(string folder, bool claims)
    {
        var (hasReported, isEarning, coinsAtFrameEnd) = (false, true, 0);
        var finger = new Finger(new FrameLog());
        var stdin = Task.Run(Console.In.ReadToEnd);
        var stepKill = int.TryParse(Environment.GetEnvironmentVariable(KillAtSaveStep), CultureInfo.InvariantCulture, out var step) ? new SaveStepKill(step) : null;
        return DesktopGame.Run(new DesktopOptions
        {
            DataFolder = folder,
            FileSystem = stepKill ?? (IFileSystem)new DiskFileSystem(),
            WindowSize = (360, 640),
            VSync = false,
            Launch = services =>
            {
                DressUpGame.Launch(services);
                (claims ? ClaimDailyLogin(finger, () => coinsAtFrameEnd, () => isEarning = false) : TakePhotos(finger)).Forget();
            },
            AfterFrame = (runtime, _) =>
            {
                var profile = ProfileManager.Instance;
                if (!hasReported)
                {
                    Console.WriteLine(Report + ProfileFacts.Of(profile.UserData).ToJson());
                    hasReported = true;

                    // Today's claim is offered again, and every write of this launch says so until the claim is made.
                    if (claims)
                    {
                        profile.DailyLoginSaveData._isClaimedRewardToday = false;
                    }
                }
                else if (stepKill is not null)
                {
                    // From the second frame on, each frame writes the profile, so the next write is the one stopped.
                    stepKill.IsArmed = true;
                }

                // A pause writes whatever has changed, so every frame writes the profile; only a frame that holds a press
                // goes without, since a pause lets go of it.
                if (isEarning)
                {
                    profile.CurrencyCoinEarn(1, "killtest");
                }

                coinsAtFrameEnd = profile.Coin;
                if (!Pointer.IsDown)
                {
                    runtime.SetMinimised(true);
                    runtime.SetMinimised(false);
                }
                finger.BetweenFrames(runtime.Input);
                if (stdin.IsCompleted)
                {
                    App.Quit();
                }
            },
        });
    }

    /// <summary>
    /// Claims today's reward of the calendar, saying in the frame of the claim what the balance was before it and what the
    /// claim pays, and then stops earning, so that whatever a file holds beyond that balance is the claim's; then takes photos.
    /// </summary>
    private static async Task ClaimDailyLogin(Finger finger, Func<int> coinsBefore, Action stopEarning)
    {
        await Wait.NextFrame();
        ProfileManager.Instance.IsTutHomeCompleted = ProfileManager.Instance.IsTutIngameCompleted = true;
        await ReachHome(finger);
        var calendar = FeatureManager.Instance.GetFeatureService<DailyLoginService>()!;
        calendar.OnRewardClaimed += () =>
        {
            stopEarning();
            var prizes = calendar.TodayIsDay7() ? calendar.GetDay7Rewards() : [calendar.GetRewardToday()];
            Console.WriteLine($"{Claimed}{coinsBefore()} {prizes.OfType<CoinReward>().Sum(coins => coins.Quantity)}");
        };
        await finger.Tap<UIButtonDailyLogin>();
        await finger.Tap("Claim");
        await TakePhotos(finger);
    }

    /// <summary>Goes from home to the wardrobe and takes its photo, again and again, saying when Done has been tapped.</summary>
    private static async Task TakePhotos(Finger finger)
    {
        await Wait.NextFrame();
        ProfileManager.Instance.IsTutHomeCompleted = ProfileManager.Instance.IsTutIngameCompleted = true;
        while (true)
        {
            await ReachHome(finger);
            await finger.Tap(HomeUIManager.Instance!.BtnPlay);
            await finger.WaitUntil(
                () => SceneLoader.ActiveIndex == (int)MySceneID.MainGame && !ScreenTransition.Instance.IsShown, "the wardrobe");
            var photos = ProfileManager.Instance.AlbumSaveData.ListScreenshotName;
            var before = photos.Count;
            await finger.Tap("Confirm");
            await finger.Tap("Done");
            Console.WriteLine(PhotoTaken);
            await finger.WaitUntil(() => photos.Count > before, "the photo");
            await finger.Tap("Home");
        }
    }

    /// <summary>
    /// Plays until home has taken input for a second on end, closing the pop-ups that the home screen shows by itself as
    /// the levels go by: closing one may let the next of them open a moment later.
    /// </summary>
    private static async Task ReachHome(Finger finger)
    {
        var (coveredSince, openSince) = (float.MaxValue, float.MaxValue);
        await finger.WaitUntil(
            () =>
            {
                var isHomeUp = SceneLoader.ActiveIndex == (int)MySceneID.MenuHome && !ScreenTransition.Instance.IsShown;
                var takesInput = BenchTour.HomeTakesInput();
                coveredSince = isHomeUp && !takesInput ? Math.Min(coveredSince, Time.Real) : float.MaxValue;
                openSince = takesInput ? Math.Min(openSince, Time.Real) : float.MaxValue;
                if (Time.Real - coveredSince > 1 && UIPopUpManager.Existing is { } popUps)
                {
                    popUps.CloseNewestPopUp();
                    coveredSince = float.MaxValue;
                }

                return Time.Real - openSince > 1;
            },
            "the home screen");
    }
}
