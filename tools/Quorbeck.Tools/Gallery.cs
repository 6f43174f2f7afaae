using Quorbeck.Desktop;

namespace Quorbeck.Tools;

/// <summary>Opens the game's window straight onto the test scene's gallery, on a data folder that is thrown away afterwards.</summary>
internal static class Gallery
{
    public static int Run(string[] arguments)
    {
        (int, int)? size = arguments switch
        {
            [] => null,
            [var text] when WindowSizeArgument.Parse(text) is { } given => given,
            _ => throw new UsageException("Give the window's size as WIDTHxHEIGHT, or nothing."),
        };
        var folder = Directory.CreateTempSubdirectory("quorbeck-gallery-").FullName;
        try
        {
            return DesktopGame.Run(new DesktopOptions
            {
                DataFolder = folder,
                WindowSize = size,
                Launch = services => DressUpGame.Launch(services, (int)MySceneID.SceneTest),
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
