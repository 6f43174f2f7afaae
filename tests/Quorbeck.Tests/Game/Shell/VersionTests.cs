/*
 * Checks how version texts are ordered and which game data is chosen when a stored version
 * competes with the built-in one.
 */
namespace Quorbeck.Tests.Shell;

public sealed class VersionTests
{
    /// <summary>
    /// Parts compare as numbers, so 10 beats 9, and only as many as both have: 1.2 equals 1.2.5. A
    /// part that is no number, or an empty text, ranks below.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2.5", 0)]
    [InlineData("2", "10", -1)]
    [InlineData("1.a", "1.0", -1)]
    [InlineData("", "1.0", -1)]
    public void VersionsCompareByNumberAsFarAsBothGo(string first, string second, int order) => Assert.Equal(order, GameManager.CompareVersion(first, second));

    /// <summary>
    /// The built-in data has version 1. A stored 7 wins, while 0, a missing file or an unreadable
    /// one leaves the built-in data in use.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData("""{"Version":0}""", 1, true)]
    [InlineData("""{"Version":7}""", 7, false)]
    [InlineData("broken", 1, true)]
    [InlineData("[7]", 1, true)]
    public void TheNewerGameDataWinsAndAnUnreadableOneGivesWay(string? stored, int version, bool isBuiltIn)
    {
        using var game = GameHarness.Bare();
        if (stored is not null)
        {
            SaveStore.SaveText("GameConfigVersion.json", stored, QBGameConfig.SaveSetting);
        }

        GameManager.Instance.LoadGameDataVersion();

        Assert.Equal((version, isBuiltIn), (GameManager.Instance.GameDataVersion?.Version, GameManager.Instance.IsNewerConfigInAPK));
    }
}
