/*
 * Makes, shows, orders and hides the pop-ups of a scene. The CreatePopUp overloads end in the one
 * that takes a template and returns a node: it finds or builds the pop-up, activates it and plays
 * its entrance. Callers then pass their data through the pop-up's own SetUp. Pop-ups close through
 * DisablePopUp, which keeps the node for the next opening. The list, ordered by latest opening,
 * decides which one the back path closes and which one covers another.
 */
namespace Quorbeck.Game.UI;

/// <summary>The scene's pop-ups. Each template is made once and then only shown and hidden.</summary>
public sealed partial class UIPopUpManager : Component
{
    public const float AppearSeconds = 0.4f;

    private const float m_targetScreenHeight = Screen.ReferenceHeight;
    private const float m_targetScreenWidth = Screen.ReferenceWidth;

    private static readonly RunLocal<UIPopUpManager?> m_instance = new();

    /// <summary>Every pop-up made so far, the one opened last first.</summary>
    private readonly List<Node> m_listPopUp = [];
    /// <summary>
    /// Entries outlive their tweens, so ScaleIn checks IsActive before it trusts one.
    /// </summary>
    private readonly Dictionary<Node, (Tween Tween, Vector2 RestScale)> _scalingIn = [];
    private readonly Template m_prefBoardNotify = Template.Of<UIPopUpNotification>();
    private Node m_objBlackBG = null!;
    private Node m_tranParent = null!;
    private Node m_tranBoardFull = null!;
    /// <summary>
    /// Set in OnCreate; used for pop-ups made without keepScale and as the end scale of
    /// ScaleFromButton.
    /// </summary>
    private Vector2 m_targetScale;

    public static UIPopUpManager Instance => Existing ?? throw new InvalidOperationException("This scene has no pop-up layer.");

    public static UIPopUpManager? Existing => m_instance.Value;

    public Canvas PopupCanvas => Node.Require<Canvas>();

    public Action? OnPlayButtonSound { get; set; }

    public Node CreatePopUp(
        string resourcesPath, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = AppearSeconds,
        Vector2 newPos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false) =>
        CreatePopUp(Templates.Load(resourcesPath), appearType, timeAnimationAppear, newPos, keepScale, hasBlackBG, isBoardFull);

    public T CreatePopUp<T>(
        string resourcesPath, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = AppearSeconds,
        Vector2 newPos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false)
        where T : Component => CreatePopUp(resourcesPath, appearType, timeAnimationAppear, newPos, keepScale, hasBlackBG, isBoardFull).Require<T>();

    public T CreatePopUp<T>(
        Template obj, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = AppearSeconds,
        Vector2 pos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false)
        where T : Component => CreatePopUp(obj, appearType, timeAnimationAppear, pos, keepScale, hasBlackBG, isBoardFull).Require<T>();

    /// <summary>Shows a template's pop-up above its siblings. The scale and the parent are settled when it is first made.</summary>
    public Node CreatePopUp(
        Template obj, PopUpAppearType appearType = PopUpAppearType.None, float timeAnimationAppear = AppearSeconds,
        Vector2 pos = default, bool keepScale = true, bool hasBlackBG = true, bool isBoardFull = false)
    {
        // Only ever switches the shade on, so a pop-up opened without it does not take it from one
        // still on show.
        m_objBlackBG.Active |= hasBlackBG;
        var popUp = FindOrMake(obj, keepScale, isBoardFull);
        popUp.MoveToFront();
        popUp.Active = true;
        PopUpAppear(popUp, appearType, timeAnimationAppear, pos);
        return popUp;
    }

    public void PopUpAppear(Node popUp, PopUpAppearType type, float timeAnimation, Vector2 pos)
    {
        // None has no case, so a reused pop-up appears with the position and scale it was left
        // with.
        switch (type)
        {
            case PopUpAppearType.MoveDownToUp or PopUpAppearType.MoveUpToDown:
                popUp.LocalPosition = new(0, type == PopUpAppearType.MoveDownToUp ? -1000 : 1500);
                // Taking the offset just set out of Y gives the resting height, so the move undoes
                // exactly the -1000 or the 1500.
                popUp.MoveYTo(popUp.Y - popUp.LocalPosition.Y, timeAnimation);
                break;
            case PopUpAppearType.ScaleSmallToBig:
                ScaleIn(popUp, timeAnimation);
                break;
            case PopUpAppearType.ScaleFromButton:
                (popUp.WorldPosition, popUp.Scale) = (pos, new(0.2f));
                // Grows to the manager's fitted scale, whatever scale the pop-up had before.
                popUp.ScaleTo(m_targetScale, timeAnimation, Ease.InOutQuad);
                popUp.MoveToWorld(Vector2.Zero, timeAnimation, Ease.InOutQuad);
                break;
        }
    }

    /// <summary>Hides a pop-up of this manager, and the shade when none is left on show.</summary>
    public void DisablePopUp(Node? obj)
    {
        // Null or a node from elsewhere hides nothing, yet the shade is still checked below.
        if (obj is not null && m_listPopUp.Contains(obj))
        {
            obj.Active = false;
        }

        if (!IsAnyPopupActive())
        {
            DisableBlackImage();
        }
    }

    /// <summary>Shows a notice on the upper board, so that it covers whichever pop-up asked for it.</summary>
    /// <param name="action">Runs when the notice closes, whatever closed it.</param>
    public void CreateNotificationPopUp(string title, string description, Action? action = null) =>
        CreatePopUp<UIPopUpNotification>(m_prefBoardNotify, PopUpAppearType.ScaleSmallToBig, isBoardFull: true).SetUp(title, description, action);

    /// <summary>
    /// Also finds hidden pop-ups, and prefers the one opened last. Null means that none with this
    /// component has been made yet.
    /// </summary>
    public T? GetPopUp<T>()
        where T : class => m_listPopUp.Select(popUp => popUp.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Considers only the newest pop-up on show: if that has no UIPopUp component, nothing closes,
    /// and older ones are not tried.
    /// </summary>
    public void CloseNewestPopUp() =>
        m_listPopUp.Find(popUp => popUp.ActiveInScene)?.Get<UIPopUp>()?.ClosePopUp(hasSound: false, closeByButtonBack: true);

    public bool IsAnyPopupActive() => m_listPopUp.Exists(static popUp => popUp.Active);

    public void DisableBlackImage() => m_objBlackBG.Active = false;

    public void PlayButtonSound() => OnPlayButtonSound?.Invoke();

    /// <summary>Whether a pop-up is on show above one that was opened before it.</summary>
    internal bool IsCoveringAnother(Node popUp) =>
        m_listPopUp.IndexOf(popUp) is >= 0 and var index && m_listPopUp.FindLastIndex(static other => other.Active) > index;

    protected override void OnCreate()
    {
        m_instance.Value = this;
        // Compares the screen's height-to-width ratio with the reference one. A ratio three
        // quarters of the reference gives a scale of 0.75, while a taller screen is held at 1.
        m_targetScale = new(MathF.Min(1, (float)Screen.Height / Screen.Width / (m_targetScreenHeight / m_targetScreenWidth)));
    }

    protected override void OnDestroy()
    {
        // Another manager may have registered itself before this one is destroyed, and its
        // registration must survive.
        if (m_instance.Value == this)
        {
            m_instance.Value = null;
        }
    }

    private Node FindOrMake(Template template, bool keepScale, bool isBoardFull)
    {
        // Templates are matched by name alone, so two that share a name would share one pop-up.
        var popUp = m_listPopUp.Find(made => made.Name == template.Name);
        if (popUp is null)
        {
            // Stays hidden until scale, parent and place in the list are settled; CreatePopUp then
            // activates it.
            popUp = template.Build().Hidden();
            popUp.Scale = keepScale ? Vector2.One : m_targetScale;
            popUp.SetParent(isBoardFull ? m_tranBoardFull : m_tranParent);
        }

        // Moves a reopened pop-up to the head of the list; for a new one the removal does nothing.
        // CloseNewestPopUp, GetPopUp and IsCoveringAnother rely on this order.
        m_listPopUp.Remove(popUp);
        m_listPopUp.Insert(0, popUp);
        return popUp;
    }

    private void ScaleIn(Node popUp, float seconds)
    {
        // Opened again while it still grows, a pop-up would otherwise take that passing scale for its own.
        var rest = popUp.Scale;
        if (_scalingIn.TryGetValue(popUp, out var earlier) && earlier.Tween.IsActive)
        {
            earlier.Tween.Kill();
            rest = earlier.RestScale;
        }

        // With a rest scale of 1 this starts at 0.7. Reopened while at 0.85, it starts at 0.7
        // again, not at 0.595, because the stored rest scale replaces the passing one.
        popUp.Scale = rest * 0.7f;
        _scalingIn[popUp] = (popUp.ScaleTo(rest, seconds), rest);
    }
}
