/*
 * Checks that the score bar holds back its numbers until its stars arrive, and that a second
 * update replaces the first.
 */
namespace Quorbeck.Tests.PvP;

public sealed class ScoreBarTests
{
    [Theory]
    [InlineData(30, 10, 750)]
    [InlineData(0, 10, 0)]
    [InlineData(0, 0, 500)]
    public void The_bar_waits_for_its_stars_and_rests_at_the_last_update(int player, int opponent, float width)
    {
        using var game = GameHarness.Bare();
        var bar = new UIPvPScoreBar();
        SceneLoader.Add(Kit.Screen("Test").Add(bar));

        bar.UpdateScoreBar(5, 1);
        game.Run(0.4f);
        Assert.Equal(["0", "0"], game.VisibleTexts());
        bar.UpdateScoreBar(player, opponent);
        game.Run(2);

        Assert.Equal([$"{player}", $"{opponent}"], game.VisibleTexts());
        // The player's share of 1000: 30 / (30 + 10) gives 750, and 0 to 0 rests in the middle at
        // 500.
        Assert.Equal(width, bar.ScoreBarWidth, 0.01f);
        Assert.False(game.Has<ParticleEmitter>(), "Trails and bursts go back to their pool.");
    }
}
