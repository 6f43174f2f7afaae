namespace Quorbeck.Game.PvP;

/// <summary>Who the bot can be, and what it can wear.</summary>
public sealed class PvPFakeOpponentConfig
{
    public List<string> FakeOpponentIds { get; init; } = [];

    public List<Sprite> FakeOpponentAva { get; init; } = [];

    public PvPOpponentDressConfig OpponentDressConfig { get; init; } = new();

    public string GetRandomFakeOpponentId() => FakeOpponentIds.Rand() ?? "";

    public Sprite? GetRandomFakeOpponentAva() => FakeOpponentAva.Rand();
}
