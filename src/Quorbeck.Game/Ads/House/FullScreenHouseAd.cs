using System.Globalization;

namespace Quorbeck.Game.Ads;

/// <summary>
/// A house ad over the whole screen, which keeps the game suspended and so lives in real time. A rewarded one can be
/// left at any moment; any other only once its time has run.
/// </summary>
public sealed partial class FullScreenHouseAd(HouseAd ad, bool isRewarded, float seconds, Action clicked, Action<bool> closed) : Component
{
    // The time that a minimised window was away arrives as one long frame, and nobody watched it.
    private const float LongestFrame = 1f / 3;
    private const float FadeSeconds = 0.2f;

    // A tap that lands on the ad within this of its coming up was aimed at the screen beneath, so its buttons wait.
    private const float InputDelay = 1f / 3;

    // A stalled frame counts for no more than this towards the wait, since the ad was not yet on screen for most of it.
    private const float LongestSeenFrame = 0.1f;
    private const float RaysDegreesPerSecond = 12;

    private readonly List<Node> _floating = [];
    private Node _portrait = null!;
    private Node _rays = null!;
    private Node _close = null!;
    private Node? _waiting;
    private Node? _collect;
    private Text? _countdown;
    private Shape? _progress;
    private float _watched;
    private float _seen = -1;
    private int _secondsLeft = -1;

    public bool IsRewarded => isRewarded;

    public bool HasRunToItsEnd => _watched >= seconds;

    protected override void OnEnable()
    {
        App.Suspend();
        (Node.Interactable, _seen) = (false, -1);
        Node.Faded(0).FadeIn(FadeSeconds).InRealTime();
        _portrait.Scaled(0.8f).ScaleTo(1, 0.55f, Ease.OutBack).InRealTime();
        ShowTimeLeft();
    }

    protected override void OnDisable()
    {
        if (!App.IsQuitting)
        {
            App.Resume();
        }
    }

    protected override void Update()
    {
        // The first update comes in the frame that put the ad up, before anyone has seen it.
        if (!Node.Interactable)
        {
            _seen = _seen < 0 ? 0 : _seen + MathF.Min(Time.RealDelta, LongestSeenFrame);
            Node.Interactable = _seen >= InputDelay;
        }

        _watched += MathF.Min(Time.RealDelta, LongestFrame);
        _rays.Rotation = -_watched * RaysDegreesPerSecond;
        for (var i = 0; i < _floating.Count; i++)
        {
            var swing = MathF.Sin(_watched * 1.8f + i * 2.1f);
            (_floating[i].Y, _floating[i].Rotation) = (swing * 14, swing * 5);
        }

        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        _progress?.FillAmount = _watched / seconds;
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(seconds - _watched));
        if (secondsLeft == _secondsLeft)
        {
            return;
        }

        _secondsLeft = secondsLeft;
        _countdown?.Value = string.Create(CultureInfo.InvariantCulture, $"Reward in {secondsLeft}s");
        if (HasRunToItsEnd)
        {
            _waiting?.Active = false;
            var wayOut = _collect ?? _close;
            wayOut.Active = true;
            wayOut.Scaled(0.6f).ScaleTo(1, 0.3f, Ease.OutBack).InRealTime();
        }
    }

    private void OnPortraitTapped()
    {
        _portrait.KillTweens(complete: true);
        _portrait.PunchScale(0.04f, 0.35f).InRealTime();
        clicked();
    }

    private void Close()
    {
        Node.Destroy();
        closed(HasRunToItsEnd);
    }
}
