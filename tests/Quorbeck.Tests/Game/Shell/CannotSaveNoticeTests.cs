using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.Shell;

public sealed class CannotSaveNoticeTests
{
    [Fact]
    public void OnAFullDiskTheGamePlaysOnAndSaysSoOnce()
    {
        var disk = new FaultyFileSystem { Fails = (operation, _) => operation == nameof(IFileSystem.Write) };
        using var game = GameHarness.Launch(new() { FileSystem = disk });

        SoundManager.Instance.ChangeSoundSetting();
        SceneLoader.Load((int)MySceneID.SceneTest);
        game.Run(1);
        SoundManager.Instance.ChangeSoundSetting();
        game.Run(1);

        Assert.Single(game.VisibleTexts(), ScriptLocalization.CANNOT_SAVE);
        Assert.Single(game.ErrorLines);
    }
}
