namespace Quorbeck.Tests.DressUp;

public sealed class WardrobeContentTests
{
    [Fact]
    public void EveryDrawingLoadsFillsSlotsOfTheRigAndKnowsItsColours()
    {
        using var game = GameHarness.Bare();
        var drawings = Enum.GetValues<EClothingCategory>()
            .SelectMany(WardrobeCatalogue.ReadList, (category, entry) => (Path: $"{WardrobeCatalogue.Folder(category)}/{entry.Art}", Entry: entry))
            .Where(line => line.Entry.Art is not null)
            .GroupBy(line => line.Path, line => line.Entry)
            .ToList();
        var problems = drawings.AsParallel().SelectMany(drawing => Problems(drawing.Key, drawing).Select(problem => $"{drawing.Key}.svg {problem}"));
        var inUse = drawings.Select(drawing => drawing.Key).Concat(Wardrobe.Doll.Rig.Art).Select(path => path + ".svg");

        Assert.Empty(problems.ToList());
        Assert.Empty(Content.Files("wardrobe", "*.svg").Except(inUse));
        Assert.Empty(Wardrobe.Themes.Choices.AsParallel().Where(choice => choice.ThemeSprite!.Bounds.IsEmpty).ToList());
    }

    [Fact]
    public void EveryCategoryHasATabAndEveryThemeBackgroundsAndALookThatIsFree()
    {
        var themes = Enum.GetValues<ETheme>().Except([ETheme.None]).ToList();
        var freeLooks = SampleLook.All().Where(look => look.Outfit().TrueForAll(item => item.PayType == EPayType.Free));

        Assert.Equal(Enum.GetValues<EClothingCategory>(), Wardrobe.Tabs.ListClothingTypeConfig.Select(tab => tab.Category).Order());
        Assert.Empty(themes.Except(freeLooks.Select(look => look.Theme)));
        Assert.All(themes, theme => Assert.Same(Wardrobe.Themes.GetBackgroundSprite(theme, 0), Wardrobe.Themes.GetBackgroundSprite(theme, 99)!));
        Assert.Empty(themes.Except(Wardrobe.Themes.Choices.Select(choice => choice.Theme)));
    }

    [Theory]
    [InlineData("Everyday Hair", "beret", false, 0, "\"Everyday Hair\" has the name of another item")]
    [InlineData("Odd Hat", "nothing", false, 0, "\"Odd Hat\" names the missing drawing nothing.svg")]
    [InlineData("Odd Hat", "beret", false, 50, "\"Odd Hat\" must have a price exactly when it is paid in coins")]
    [InlineData("Odd Hat", "beret", true, 0, "exactly one item must be the default")]
    public void ABadLineFailsWithItsFileAndItsFault(string name, string art, bool isDefault, int price, string fault)
    {
        var line = new ItemEntry(name, art, isDefault, Price: price);

        var failure = Assert.Throws<ContentException>(() => new WardrobeCatalogue(category =>
            category == EClothingCategory.Hat ? [.. WardrobeCatalogue.ReadList(category), line] : WardrobeCatalogue.ReadList(category)));

        Assert.Equal($"content/wardrobe/hat/items.json: {fault}", failure.Message);
    }

    private static IEnumerable<string> Problems(string path, IEnumerable<ItemEntry> items)
    {
        var (text, groups) = (Content.ReadText(path + ".svg"), Sprite.Groups(path));
        return
        [
            .. groups.DefaultIfEmpty("").Where(group => Wardrobe.Doll.Rig.SlotIndex(group) < 0).Select(group => $"fills the unknown slot \"{group}\""),
            .. groups.Where(group => Sprite.Load(path, group).Bounds.IsEmpty).Select(group => $"draws nothing in \"{group}\""),
            .. items.SelectMany(item => item.Colors?.Keys.AsEnumerable() ?? []).Where(name => !text.Contains($"var(--{name},"))
                .Select(name => $"has no colour \"{name}\""),
        ];
    }
}
