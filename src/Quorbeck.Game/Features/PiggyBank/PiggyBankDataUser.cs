namespace Quorbeck.Game.Features;

/// <summary>The saved piggy bank. A round lasts from one payout to the next.</summary>
public sealed class PiggyBankDataUser
{
    /// <summary>The bank has opened by itself in this round because it could be claimed.</summary>
    public bool isAutoShowed;

    /// <summary>The bank has opened by itself in this round because it was full.</summary>
    public bool isAutoShowedFull;

    public int idBundleCur;
    public int archivedCoin;
    public bool isStartCountDown;
}
