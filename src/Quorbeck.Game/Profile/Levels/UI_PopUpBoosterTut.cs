namespace Quorbeck.Game.Profile;

/// <summary>Introduces a booster: its picture, its name and what it does.</summary>
public sealed class UI_PopUpBoosterTut : UIPopUp
{
    private readonly BoosterPackData _booster;

    public UI_PopUpBoosterTut(BoosterType booster = BoosterType.Hint) =>
        _booster = BoosterPackConfig.Instance.GetBoosterPackData(booster) ?? throw new ArgumentException($"No booster {booster} is offered.", nameof(booster));

    protected override Node Layout() =>
        Kit.Prompt(new Heading("New Booster!", Palette.Mint, "gift", "sparkle", "sparkle"),
            LevelKit.Stage(Palette.Mint, 330).Add(
                new Image(_booster.SpriteBooster).Sized(250).At(0, 20),
                Effects.Twinkle(600, 280, 3)),
            Kit.Title(_booster.TitleBooster, 64, Palette.Mint),
            Kit.Paragraph(_booster.ContentBooster, 40),
            Kit.Button("Claim", Palette.Mint, OnButtonClosePopUp, 400)).Shaded();
}
