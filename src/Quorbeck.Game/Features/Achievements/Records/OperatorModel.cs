namespace Quorbeck.Game.Features;

/// <summary>One condition: a counter has reached a target.</summary>
public sealed class OperatorModel
{
    /// <summary>Made from the counter and the target when the condition is registered.</summary>
    public string ID = "";

    public string PropertyID = "";
    public int TargetValue;

    /// <summary>Whether only the first achievement with this condition hears of its changes.</summary>
    public bool IsSoloUse;
}
