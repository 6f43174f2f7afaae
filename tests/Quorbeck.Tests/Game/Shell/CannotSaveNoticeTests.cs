/*
 * Checks that a game that cannot write its files keeps running and shows one notice and one logged
 * error, however many saves fail.
 */
using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.Shell;

public sealed class CannotSaveNoticeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnAFullDiskOrAReadOnlyFolderTheGamePlaysOnAndSaysSoOnce(bool isReadOnly)
    {
        // Every operation except reading fails, for any file, so both sound changes below meet a
        // failing disk, one on each side of a scene change.
        var disk = new FaultyFileSystem { IsReadOnly = isReadOnly, Fails = (operation, _) => operation != nameof(IFileSystem.Read) };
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
