namespace Quorbeck.Game.DressUp;

/// <summary>A scene's first-visit tutorial. Each step shades all but one target, points at it and waits for its tap.</summary>
public sealed partial class TutorialController(params IReadOnlyList<TutorialData> m_listTutData) : Component
{
    private const float PollSeconds = 0.1f;

    private static readonly RunLocal<TutorialController?> s_instance = new();

    private bool m_waitingClick;

    /// <summary>The controller of the present scene, if it has one.</summary>
    public static TutorialController? Instance => s_instance.Value is { IsAlive: true } controller ? controller : null;

    public static bool IsTeachingDressUp => Instance?.TutType == TutorialType.Tut_Ingame;

    public TutorialType TutType { get; private set; } = TutorialType.None;

    /// <summary>What the player is asked to tap now, if anything.</summary>
    public Node? AwaitedTarget => m_waitingClick ? m_target : null;

    /// <summary>Tells the dress-up tutorial, if it runs, that a tab or an item was tapped.</summary>
    public static void ReportWardrobeTap()
    {
        if (IsTeachingDressUp)
        {
            Instance!.OnGotoNextStep();
        }
    }

    public void OnGotoNextStep() => m_waitingClick = false;

    public void CompleteTutorial()
    {
        TutType = TutorialType.None;
        CloseTut();
    }

    public void CloseTut() => m_transTut.Active = m_transHand.Active = false;

    public bool CheckShowTutorial()
    {
        var profile = ProfileManager.Instance;
        var (type, isCompleted) = (MySceneID)QBSceneManager.Instance.CurrentScene switch
        {
            MySceneID.MainGame => (TutorialType.Tut_Ingame, profile.IsTutIngameCompleted),
            MySceneID.MenuHome => (TutorialType.Tut_Home, profile.IsTutHomeCompleted),
            _ => (TutorialType.None, false),
        };
        TutType = isCompleted ? TutorialType.None : type;
        return !isCompleted;
    }

    /// <param name="onClickBooster">Called after every step.</param>
    public async Task Setup(Action? onClickBooster = null)
    {
        if (!CheckShowTutorial() || m_listTutData.Count == 0)
        {
            return;
        }

        m_transTut.Active = true;
        foreach (var step in m_listTutData)
        {
            await ShowStep(step);
            m_waitingClick = m_target is not null;
            while (m_waitingClick)
            {
                await Wait.Seconds(PollSeconds, Lifetime);
            }

            onClickBooster?.Invoke();
        }

        CompleteTutorial();
    }

    protected override void OnCreate()
    {
        s_instance.Value = this;
        CloseTut();
        Setup().Forget();
    }

    private async Task ShowStep(TutorialData step)
    {
        await Wait.Frames(2, Lifetime);
        SaveAsCompleted();
        PointAt(step);
        await Wait.NextFrame(Lifetime);
    }

    // Saved as soon as a step shows, so that nobody who walks away is held up by the tutorial again.
    private void SaveAsCompleted()
    {
        if (TutType == TutorialType.Tut_Ingame)
        {
            ProfileManager.Instance.IsTutIngameCompleted = true;
        }
        else if (TutType == TutorialType.Tut_Home)
        {
            ProfileManager.Instance.IsTutHomeCompleted = true;
        }

        TrackingManager.Instance.LogTutorialCompleted();
    }
}
