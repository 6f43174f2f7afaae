namespace Quorbeck.Game.UI;

/// <summary>Looks at the listeners that code has added to a button; its layout's own binding is not among them.</summary>
public static class UIEventExtension
{
    public static IReadOnlyList<Delegate> GetInvocationListSafe(this Button? button) => button?.Listeners ?? [];

    public static bool HasListener(this Button? button, Action target) => button.GetInvocationListSafe().Contains(target);
}
