/*
 * Drives the debug tool as a tester would, by tapping and typing, and checks which records its
 * edits reach and what is saved on closing. Edit and Row find a field by the text of its label, so
 * the tests name fields with nameof. The second test checks that the tool's button follows debug
 * mode while nodes marked with MonoDebug stay hidden either way.
 */
namespace Quorbeck.Tests.Gallery;

public sealed class DebugToolTests
{
    [Fact]
    public void EditsGoStraightIntoTheRecordsAndClosingSavesTheDebugRecordOnly()
    {
        using var game = GameHarness.Launch(new() { Scene = MySceneID.SceneTest });
        game.Run(1);
        game.Tap("bolt");
        game.Run(0.6f);
        var tool = game.Find<UIGMTool>();

        // The typed letters must not spoil the number: "12a" has to end as 12 and "4.5x" as 4.5,
        // in the record and in the field.
        Edit(game, tool, nameof(RemoteConfigDataModel.BannerLevelMin), "12a");
        Edit(game, tool, nameof(RemoteConfigDataModel.InterstitialTimeShow), "4.5x");
        Edit(game, tool, nameof(QBDebugDataModel.CurrentCountry), "VN");
        game.Tap(Row(tool, nameof(QBDebugDataModel.IsSkipAds)));
        UIPopUpManager.Instance.CloseNewestPopUp();
        game.Run(0.6f);

        var remote = GameManager.Instance.RemoteConfigData;
        Assert.Equal((12, 4.5f), (remote.BannerLevelMin, remote.InterstitialTimeShow));
        Assert.Equal("12", Row(tool, nameof(RemoteConfigDataModel.BannerLevelMin)).Find<TextField>()!.Value);
        Assert.False(game.Has<UIGMTool>());
        Assert.True(QBGameConfig.Instance.DebugConfig.IsSkipAds);
        var saved = SaveStore.LoadText(GameDataFilePath.DEBUG_DATA, QBGameConfig.SaveSetting).Value ?? "";
        Assert.Contains("\"IsSkipAds\":true", saved);
        Assert.Contains("\"CurrentCountry\":\"VN\"", saved);
        // The edit to the remote config is live in memory, but it must not leak into the saved
        // debug record.
        Assert.DoesNotContain("BannerLevelMin", saved);
        Assert.True(QBGameConfig.Instance.IsSkipAds());
    }

    [Fact]
    public void OutsideDebugModeTheButtonHidesAndDebugMarkedThingsNeverShow()
    {
        using var game = GameHarness.Launch();
        game.ReachHome();
        var button = SceneLoader.Add(new UIButtonGMTool());
        var marked = SceneLoader.Add(new Node("Marked").With(new MonoDebug()));
        game.Step();
        Assert.False(button.Node.Active);
        Assert.False(marked.Active);

        QBGameConfig.Instance.IsDebugMode = true;
        // Both nodes were switched off by the step before, so they are switched on again to see
        // which of them the next step hides.
        button.Node.Active = marked.Active = true;
        game.Step();
        Assert.True(button.Node.Active);
        Assert.False(marked.Active);
    }

    /// <summary>
    /// Replaces the field's text by keyboard. End puts the caret after the last character, so one
    /// Backspace for each character empties the field before typing.
    /// </summary>
    private static void Edit(GameHarness game, UIGMTool tool, string field, string typed)
    {
        var input = Row(tool, field).Find<TextField>()!;
        game.ScrollTo(input);
        game.Tap(input);
        game.Press(Key.End);
        game.Press(Key.Backspace, input.Value.Length);
        game.Type(typed);
        game.Press(Key.Enter);
    }

    /// <summary>
    /// Gives the parent node of the label with this exact text. Inactive labels are included
    /// because a row is read again after the tool has closed. Single throws if a field has no row
    /// or more than one.
    /// </summary>
    private static Node Row(UIGMTool tool, string field) =>
        tool.Node.FindAll<Text>(includeInactive: true).Single(label => label.Value == field).Node.Parent!;
}
