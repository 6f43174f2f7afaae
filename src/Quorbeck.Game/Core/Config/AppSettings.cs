namespace Quorbeck.Game.Core;

/// <summary>The values of <see cref="QBGameConfig"/> that come from content.</summary>
public sealed record AppSettings : ICheckedContent
{
    public const string ResourcePath = "GameData/AppSettings";

    public required string ForceUpdateUrlAndroid { get; init; }

    public required bool IsWaitRemoteConfigLoaded { get; init; }

    public required float TimeWaitLoadRemoteConfig { get; init; }

    public required IReadOnlyList<string> URLStorages { get; init; }

    /// <summary>Where players' profile pictures are fetched from; empty for nowhere.</summary>
    public required string ProfilePictureUrl { get; init; }

    public required IReadOnlyList<int> ListLTVDay { get; init; }

    /// <summary>Single precision, which is how the checkpoints are named in the reports.</summary>
    public required IReadOnlyList<float> ListLTVCheckpoint { get; init; }

    public required IReadOnlyList<int> D7_LevelStartCheckPoint { get; init; }

    public required IReadOnlyList<int> D7_AdsCheckPoint { get; init; }

    public IEnumerable<string> Problems()
    {
        if (!Ascends(ListLTVCheckpoint) || !Ascends(D7_LevelStartCheckPoint) || !Ascends(D7_AdsCheckPoint))
        {
            yield return "checkpoints must be in ascending order";
        }
    }

    private static bool Ascends<T>(IReadOnlyList<T> values) => values.SequenceEqual(values.Order());
}
