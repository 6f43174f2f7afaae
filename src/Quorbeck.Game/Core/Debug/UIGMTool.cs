namespace Quorbeck.Game.Core;

/// <summary>The debug tool as the debug button opens it.</summary>
public sealed class UIGMTool : GMManager
{
    public const string TemplatePath = "UI/UI_PopUp_DebugTool";
}
