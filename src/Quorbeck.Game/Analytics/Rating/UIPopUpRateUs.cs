namespace Quorbeck.Game.Analytics;

/// <summary>Asks for stars. A happy player goes on to the store's review, and any other may say what was wrong.</summary>
public sealed partial class UIPopUpRateUs : UIPopUp
{
    /// <summary>The most stars that still count as a complaint.</summary>
    internal const int UnhappyStars = 3;

    private int starRate = -1;
    private string m_contentReview = "";

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_CLOSE);

    public void OnButtonStar(int index)
    {
        starRate = index;
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_RATING, ParameterText.Digits(starRate));
        if (starRate > UnhappyStars)
        {
            ProfileManager.Instance.IsRated = true;
            AppReviewManager.Instance.StartRequestReview();
        }

        ClosePopUp();
    }

    public void OnButtonNever()
    {
        ProfileManager.Instance.IsRated = true;
        ClosePopUp();
    }

    public void OnButtonCancel()
    {
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_CLOSE_REVIEW);
        ClosePopUp();
    }

    public void OnReviewChanged(string str) => m_contentReview = str;

    /// <summary>Thanks the player. What they wrote is neither kept nor sent.</summary>
    public void OnButtonSubmit()
    {
        if (m_contentReview.Length == 0)
        {
            UIPopUpManager.Instance.CreateNotificationPopUp(ScriptLocalization.FAILED, ScriptLocalization.WRITE_YOUR_FEEDBACK);
            return;
        }

        ClosePopUp();
        UIPopUpManager.Instance.CreateNotificationPopUp(ScriptLocalization.SUCCESS, ScriptLocalization.THANKS_FOR_REVIEW);
        TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_RATE_REVIEW);
    }
}
