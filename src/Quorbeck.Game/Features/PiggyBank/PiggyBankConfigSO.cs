namespace Quorbeck.Game.Features;

/// <summary>One size of the bank: from when it can be claimed, what it holds, and what one paying-in adds.</summary>
public sealed record PiggyBankBundleData(int coinStartCanBuy, int coinMax, int coinWin);

/// <summary>The bank's sizes in the order in which they follow each other; the last one repeats for ever.</summary>
public sealed record PiggyBankConfigSO(PiggyBankBundleData[] piggyBankBundleDatas) : ICheckedContent
{
    private static readonly RunLocal<PiggyBankConfigSO> _instance = new(() => Content.LoadAsset<PiggyBankConfigSO>("Data/PiggyBankConfigSO"));

    public static PiggyBankConfigSO Instance => _instance.Value;

    /// <summary>The profile's bundle, or the first one when there is no such bundle.</summary>
    public PiggyBankBundleData PiggyBankCur =>
        piggyBankBundleDatas.ElementAtOrDefault(ProfileManager.Instance.IdBundlePiggyBankCur) ?? piggyBankBundleDatas[0];

    public IEnumerable<string> Problems()
    {
        if (piggyBankBundleDatas.Length == 0)
        {
            yield return "there must be at least one bundle";
        }

        if (piggyBankBundleDatas.Any(bundle => bundle.coinWin <= 0 || !bundle.coinStartCanBuy.InRange(1, bundle.coinMax)))
        {
            yield return "every bundle needs a coinWin above 0 and a coinStartCanBuy from 1 to its coinMax";
        }
    }
}
