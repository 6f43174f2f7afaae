/*
 * Shows one background as a thumbnail button and frames it when it is chosen. A tap calls up to
 * the PreviewScreenBase above, which posts OnSelectBackground, and each enabled button then
 * compares the posted theme with its own. The frame thus follows the event and not the tap, which
 * also takes it off the button chosen before.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>A background to choose in the preview.</summary>
public sealed class UIButtonTheme(ThemeData themeData) : Component
{
    private static readonly Vector2 s_size = new(176, 196);
    /// <summary>
    /// This area is 1080 by 1200, a ratio of 0.9 against the thumbnail's 176 / 196, about 0.898, so
    /// the picture is hardly distorted.
    /// </summary>
    private static readonly Rect s_shown = new(0, 420, 1080, 1200);

    private Node m_transSelected = null!;

    public ThemeData ThemeData { get; } = themeData;

    protected override Node Layout() => Kit.Pressable(
        new Node("Theme").Sized(s_size.X, s_size.Y).Add(
            new Shape(Palette.Pearl.Lip, 28).Stretched().With(new Mask(28)).Add(new Image(Thumbnail())),
            new Shape(Color.Clear, 30) { OutlineColor = Color.White, OutlineWidth = 6 }.Stretched(-2),
            m_transSelected = new Shape(Color.Clear, 36) { OutlineColor = Palette.Rose.Lip, OutlineWidth = 9 }.Stretched(-8).Hidden().Node,
            Kit.Title(ThemeData.Theme.ToDisplayString(), 30).Sized(164, 44).At(Anchor.Bottom, 0, 28),
            TimeOfDay() is { } icon ? Kit.Icon(icon, 56).At(Anchor.TopRight, -30, -30) : null),
        OnClick).Node;

    /// <summary>A theme's day and evening pictures share its name, so a sun or a moon tells them apart.</summary>
    private string? TimeOfDay() => ThemeData.ThemeSprite?.Name switch
    {
        { } name when name.EndsWith("-evening", StringComparison.Ordinal) => "moon",
        { } name when name.EndsWith("-day", StringComparison.Ordinal) => "sun",
        _ => null,
    };

    protected override void OnEnable()
    {
        // The frame is cleared on each enable and returns only with an event heard while the
        // button is listening.
        m_transSelected.Active = false;
        this.RegisterListener(GameEventID.OnSelectBackground, OnBackgroundChosen);
    }

    protected override void OnDisable() => this.RemoveListener(GameEventID.OnSelectBackground, OnBackgroundChosen);

    private Sprite? Thumbnail() => ThemeData.ThemeSprite is { } scene ? Sprite.Compose(scene.Name, s_size, [(scene, Color.White)], () => s_shown) : null;

    private void OnBackgroundChosen(object? chosen) => m_transSelected.Active = ThemeData.Equals(chosen);

    private void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        // The button has to stand somewhere below a PreviewScreenBase, as the result is used
        // without a null check.
        Node.FindAbove<PreviewScreenBase>()!.OnSelectBackground(ThemeData.Theme, ThemeData.IndexInTheme);
        if (!AdsManager.Instance.IsRewardedShowAtFirstImpression())
        {
            AdsManager.Instance.ShowInterstitialAds(placement: AdsManager.DRESSUP_CHANGE_BACKGROUND);
        }
    }
}
