using System.Globalization;
using Quorbeck.Desktop;

namespace Quorbeck.Tools;

// The game that is killed: it reports the profile it found, earns a coin and writes the profile in every frame, and takes
// one photo after another.
internal static partial class KillTest
{
    /// <summary>The game in its window, writing its profile in every frame, until it is killed or its input closes.</summary>
    private static int SaveWithoutEnd(string folder)
    {
        var hasReported = false;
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
                TakePhotos(finger).Forget();
            },
            AfterFrame = (runtime, _) =>
            {
                var profile = ProfileManager.Instance;
                if (!hasReported)
                {
                    Console.WriteLine(Report + ProfileFacts.Of(profile.UserData).ToJson());
                    hasReported = true;
                }
                else if (stepKill is not null)
                {
                    // From the second frame on, each frame writes the profile, so the next write is the one stopped.
                    stepKill.IsArmed = true;
                }

                // A pause writes whatever has changed, so every frame writes the profile; only a frame that holds a press
                // goes without, since a pause lets go of it.
                profile.CurrencyCoinEarn(1, "killtest");
                if (!Pointer.IsDown)
                {
                    runtime.SetMinimised(true);
                    runtime.SetMinimised(false);
                }
                finger.Deliver(runtime.Input);
                if (stdin.IsCompleted)
                {
                    App.Quit();
                }
            },
        });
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

    /// <summary>Plays until home takes input, closing the pop-ups that the home screen shows by itself as the levels go by.</summary>
    private static async Task ReachHome(Finger finger)
    {
        var coveredSince = float.MaxValue;
        await finger.WaitUntil(
            () =>
            {
                var isHomeUp = SceneLoader.ActiveIndex == (int)MySceneID.MenuHome && !ScreenTransition.Instance.IsShown;
                coveredSince = isHomeUp && !BenchTour.HomeTakesInput() ? Math.Min(coveredSince, Time.Real) : float.MaxValue;
                if (Time.Real - coveredSince > 1 && UIPopUpManager.Existing is { } popUps)
                {
                    popUps.CloseNewestPopUp();
                    coveredSince = float.MaxValue;
                }

                return BenchTour.HomeTakesInput();
            },
            "the home screen");
    }
}
