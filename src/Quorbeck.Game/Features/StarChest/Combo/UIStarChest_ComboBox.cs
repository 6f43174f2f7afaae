using System.Globalization;

namespace Quorbeck.Game.Features;

/// <summary>
/// The in-level star combo. Pickups that follow one another within the window make a combo, shown with a bar that
/// drains over the window; every pickup of a combo after its first flies a star into the counter and is praised. The
/// meter counts the level's stars for the give-up pop-up and credits none of them to the star chest. Gameplay hands
/// out stars by posting "on_get_star" with the pickup's world position, or nothing.
/// </summary>
public sealed partial class UIStarChest_ComboBox : Component
{
    private const string ComboFormat = "Combo {0}";
    private const float StarSize = 84;

    /// <summary>How far a compliment keeps from the edges of the screen.</summary>
    private const float ComplimentMargin = 24;

    /// <summary>How far apart the stars of one pickup start, at most.</summary>
    private const float StarScatter = 0.3f * StarSize;

    private const int StarReturnDelay = 1000;
    private const int BurstReturnDelay = 1000;
    private const int LandingReturnDelay = 1500;

    private readonly int _timeRestartCombo;
    private readonly CameraView? _camera;
    private int _curCombo;
    private int _preCombo = -1;
    private float _timeCountDown;
    private int _starCanTake;
    private int _scoreEarnedAnim;
    private int _scoreEarned;

    /// <param name="config">The window and the compliments.</param>
    /// <param name="playField">Where the play field shows on screen, when its pickups are in a world of their own.</param>
    public UIStarChest_ComboBox(StarComboConfig config, CameraView? playField = null)
    {
        _timeRestartCombo = config.TimeRestartCombo;
        _camera = playField;
        _compliments = config.Compliments;
    }

    /// <summary>Pickups in the current combo; 0 between combos.</summary>
    public int CurrentCombo => _curCombo;

    /// <summary>Stars earned in the level so far.</summary>
    public int ScoreEarned => _scoreEarned;

    /// <summary>A meter with the shipped settings, to be added to any screen of the level.</summary>
    public static UIStarChest_ComboBox Create(CameraView? playField = null) => new(StarComboConfig.Load(), playField);

    /// <summary>A pickup with no position, for the debug control.</summary>
    public void Test() => OnGetStar(null);

    public void OnIncreaseCombo()
    {
        _timeCountDown = _timeRestartCombo;
        _slideCombo.FillAmount = 1;
        _curCombo++;
    }

    public void ResetCombo()
    {
        (_curCombo, _timeCountDown, _starCanTake) = (0, 0, 0);
        _slideCombo.FillAmount = 0;
    }

    public void UpdateUI() => _txtCombo.Value = string.Format(CultureInfo.InvariantCulture, ComboFormat, _curCombo);

    /// <summary>Where on this screen a point of the play field shows.</summary>
    public Vector2 ConvertPos(Vector2 posW) => _camera?.Project(posW) ?? posW;

    /// <summary>Flies the stars of one pickup from a point of the play field to the counter.</summary>
    public void AnimStarFly(Vector2 posInit) => FlyStars(ConvertPos(posInit));

    protected override void OnCreate()
    {
        (_preCombo, _curCombo) = (-1, 0);
        this.RegisterListener(GameEventID.OnGetStar, OnGetStar);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(GameEventID.OnGetStar, OnGetStar);
    }

    protected override void OnStart()
    {
        (_scoreEarnedAnim, _scoreEarned) = (0, 0);
        _btnTest.Active = QBGameConfig.Instance.IsDebugMode;
        QBPlayerPrefsDefine.StarCollectedInLevel = 0;
    }

    protected override void Update()
    {
        if (_curCombo != _preCombo)
        {
            UpdateUI();
            _preCombo = _curCombo;
        }

        if (_timeCountDown <= 0)
        {
            ResetCombo();
            return;
        }

        _timeCountDown -= Time.Delta;
        _slideCombo.FillAmount = _timeCountDown > 0 ? _timeCountDown / _timeRestartCombo : 0;
    }

    private static Ease FallOf(int star) => star % 2 == 0 ? Ease.InQuad : star % 3 == 0 ? Ease.OutQuad : Ease.OutSine;

    private void OnGetStar(object? sender)
    {
        var pickup = sender as Vector2?;
        OnIncreaseCombo();
        if (_starCanTake == 0)
        {
            // A combo's first pickup only opens the window.
            _starCanTake = 1;
            return;
        }

        // The combo text is already on this screen, so it needs no projecting.
        if (pickup is { } point)
        {
            AnimStarFly(point);
        }
        else
        {
            FlyStars(_tfText.WorldPosition);
        }

        Praise(pickup ?? Vector2.Zero);
    }

    private void Praise(Vector2 pickup)
    {
        var compliment = _txtCompliments[(_curCombo - 1) % _txtCompliments.Count];
        compliment.Active = true;
        compliment.WorldPosition = Node.FindAbove<Canvas>()?.WorldToUISpace(pickup) ?? pickup;
        KeepInside(compliment);
        compliment.KillTweens();
        compliment.Scale = Vector2.Zero;
        compliment.ScaleTo(1, 0.2f, Ease.OutBack).Then().ScaleTo(0, 0.2f, Ease.InBack).Delayed(0.2f);
    }

    /// <summary>Pulls a compliment in from the edges, so that one for a pickup near the side of the screen reads whole.</summary>
    private static void KeepInside(Node compliment)
    {
        var bounds = compliment.Parent!.Rect;
        var half = (compliment.Require<Text>().TextSize / 2) + new Vector2(ComplimentMargin);
        var at = compliment.LocalPosition;
        compliment.LocalPosition = new(Within(at.X, bounds.X, bounds.Max.X, half.X), Within(at.Y, bounds.Y, bounds.Max.Y, half.Y));
    }

    /// <summary>A centre kept half a size inside a span, or left where it is when the span is too small to hold it.</summary>
    private static float Within(float centre, float min, float max, float half) =>
        max - min >= 2 * half ? Math.Clamp(centre, min + half, max - half) : centre;

    private void FlyStars(Vector2 start)
    {
        var burst = _starChestComboPoolFx.GetFxExplosion();
        burst.Node.WorldPosition = start;
        burst.Play();
        var landing = _starChestComboPoolFx.GetFxExplosion();
        landing.Node.WorldPosition = _star.WorldPosition;
        SoundManager.Instance.PlaySound(Rng.Value < 0.5f ? SoundName.STAR_1 : SoundName.STAR_2);

        _scoreEarned += _starCanTake;
        QBPlayerPrefsDefine.StarCollectedInLevel = _scoreEarned;

        var hasLanded = false;
        for (var i = 0; i < _starCanTake; i++)
        {
            start += i == 0 ? Vector2.Zero : Rng.InsideUnitCircle * StarScatter;
            var star = _starChestComboPoolFx.GetStar();
            (star.WorldPosition, star.Scale) = (start, Vector2.Zero);
            star.Active = true;

            var rise = (i * 0.1f) + 0.3f;
            var target = _star.WorldPosition;
            star.ScaleTo(1, 0.3f, Ease.OutSine).Delayed(i * 0.1f);
            Tween.Value(start.X, target.X, 0.5f, x => star.WorldPosition = star.WorldPosition with { X = x }, Ease.OutSine, star).Delayed(rise);
            Tween.Value(start.Y, target.Y, 0.5f, y => star.WorldPosition = star.WorldPosition with { Y = y }, FallOf(i), star).Delayed(rise)
                .OnComplete(() =>
                {
                    if (!hasLanded)
                    {
                        hasLanded = true;
                        landing.Play();
                    }

                    Land(star);
                });
        }

        _starChestComboPoolFx.ReturnFxExplosionWithDelay(burst, BurstReturnDelay).Forget();
        _starChestComboPoolFx.ReturnFxExplosionWithDelay(landing, LandingReturnDelay).Forget();
    }

    private void Land(Node star)
    {
        _star.KillTweens(TweenKinds.Motion);
        _star.Scale = Vector2.One;
        _star.ScaleTo(1.2f, 0.1f, Ease.OutBack).Looped(2, LoopType.Yoyo);
        _starChestComboPoolFx.ReturnStar(star, StarReturnDelay).Forget();
        _scoreEarnedAnim++;
        _uiStarChestInfo.UpdateInfor(_scoreEarnedAnim);
    }
}
