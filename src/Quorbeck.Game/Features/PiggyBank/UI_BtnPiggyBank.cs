namespace Quorbeck.Game.Features;

/// <summary>The way to the piggy bank on the home screen: what the bank holds, and a dot once it is full.</summary>
public sealed class UI_BtnPiggyBank : Component
{
    public const string FullText = "Full!";

    private Text _txtCoin = null!;
    private Node _tagClaim = null!;

    private static ProfileManager Profile => ProfileManager.Instance;

    public static string CountText(int coins, int coinMax) => $"{coins}/{coinMax}";

    public void UpdatePiggyBank()
    {
        _tagClaim.Active = Profile.IsPiggyBankFull;
        _txtCoin.Value = Profile.IsPiggyBankFull ? FullText : CountText(Profile.PiggyBankCoin, PiggyBankConfigSO.Instance.PiggyBankCur.coinMax);
        _ = PiggyBankController.Instance;
    }

    /// <summary>Pays straight into the bank, past the in-level widget and its show.</summary>
    public void AddCoin(int val) => Profile.PiggyBankCoin += val;

    protected override Node Layout()
    {
        var button = Kit.FeatureButton(PiggyRig.Create(150).At(0, 4), "Piggy Bank", Palette.Rose, out _tagClaim, OnClick);
        return button.Node.Add(
            Kit.Pill(Palette.Sun, 150, 46).At(0, -34).Add(
                (_txtCoin = Kit.Title("", 28, Palette.Sun)).Sized(130, 40)));
    }

    protected override void OnStart()
    {
        UpdatePiggyBank();
        this.RegisterListener(GameEventID.OnBuyPiggyBank, OnBuyPiggyBank);
    }

    protected override void OnDestroy() => this.RemoveListener(GameEventID.OnBuyPiggyBank, OnBuyPiggyBank);

    private void OnBuyPiggyBank(object? obj) => UpdatePiggyBank();

    private static void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        UIPopUpPiggyBank.Open();
    }
}
