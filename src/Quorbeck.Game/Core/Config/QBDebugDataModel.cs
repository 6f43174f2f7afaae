/*
 * Holds the mutable debug switches that QBGameConfig saves as JSON and reloads in debug mode.
 */
namespace Quorbeck.Game.Core;

/// <summary>The debug tool's switches.</summary>
public sealed class QBDebugDataModel
{
    public bool IsTestWeekly;
    public bool IsSkipAds;
    public bool IsAutoPlay;
    public string CurrentCountry = "";
    public bool DisableUI;
}
