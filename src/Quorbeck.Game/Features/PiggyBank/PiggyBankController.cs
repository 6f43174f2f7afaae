namespace Quorbeck.Game.Features;

/// <summary>Stands for the piggy bank in the scene; the bank is open to every player.</summary>
public sealed class PiggyBankController : SingletonMono<PiggyBankController>
{
    public static bool IsPiggyBankAvailable() => true;
}
