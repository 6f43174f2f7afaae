/*
 * Maps the name of each piece to the function that makes its recording. Building the table renders
 * nothing; the work is done when a caller invokes an entry, and the effects start from a new
 * Effect each time. Pieces that take notes are wrapped in lambdas, so one method can serve several
 * names, such as the two item drops and the two stars.
 */
namespace Quorbeck.Composer;

/// <summary>Every piece by the name of its file. The game's events.json says which event plays which.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Keys are case-sensitive and use a forward slash between folder and name. The indexer form
    /// lets a repeated key silently replace the earlier entry instead of throwing, so check that a
    /// new name is not taken yet.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Recording>> Pieces { get; } = new Dictionary<string, Func<Recording>>
    {
        ["music/home"] = HomeTheme.Record,
        ["music/dress-up"] = DressUpTheme.Record,
        ["music/battle"] = BattleTheme.Record,
        ["effects/button"] = Touches.Button,
        ["effects/wardrobe-tap"] = Touches.WardrobeTap,
        ["effects/item-click"] = Touches.ItemClick,
        ["effects/item-appear"] = Touches.ItemAppear,
        ["effects/item-from-bag"] = Touches.ItemFromBag,
        ["effects/item-drop-1"] = () => Touches.ItemDrop("G4", "C4"),
        ["effects/item-drop-2"] = () => Touches.ItemDrop("E4", "A4"),
        ["effects/shutter"] = Touches.Shutter,
        ["effects/pop"] = Touches.Pop,
        ["effects/book-open"] = Touches.BookOpen,
        ["effects/book-close"] = Touches.BookClose,
        ["effects/page-flip"] = Touches.PageFlip,
        ["effects/roulette-tick"] = Touches.RouletteTick,
        ["effects/coins"] = Rewards.Coins,
        ["effects/coin-bling"] = Rewards.CoinBling,
        ["effects/piggy-bank"] = Rewards.PiggyBank,
        ["effects/star-1"] = () => Rewards.Star("E6 A6"),
        ["effects/star-2"] = () => Rewards.Star("G6 D6 C7"),
        ["effects/claim"] = Rewards.Claim,
        ["effects/claim-complete"] = Rewards.ClaimComplete,
        ["effects/chest-jump"] = Rewards.ChestJump,
        ["effects/chest-open"] = Rewards.ChestOpen,
        ["effects/reward-fly-out"] = Rewards.FlyOut,
        ["effects/reward-fly-down"] = Rewards.FlyDown,
        ["effects/wheel"] = Rewards.Wheel,
        ["effects/score"] = Contests.Score,
        ["effects/win"] = Contests.Win,
        ["effects/lose"] = Contests.Lose,
        ["effects/battle-won"] = Contests.BattleWon,
        ["effects/battle-lost"] = Contests.BattleLost,
        ["effects/applause"] = Contests.Applause,
        ["effects/race-move"] = Contests.RaceMove,
        ["effects/race-finish"] = Contests.RaceFinish,
    };
}
