/*
 * Run writes one sheet per clothing category, one of the themes' sample looks and one of random
 * outfits, then prints a summary of counts. All sheets are drawn in one bare game, one after
 * another. Each Write method fills a ContactSheet of its own and saves it, because Save destroys
 * the nodes that the sheet was built on.
 */
namespace Quorbeck.Tools;

/// <summary>Draws every item on the doll, the themes' sample looks, and some random outfits.</summary>
internal sealed class WardrobeSheets(GameHarness game, string folder)
{
    /// <summary>
    /// With 12 columns this fills exactly 4 rows; a number that 12 does not divide leaves the last
    /// row short.
    /// </summary>
    private const int RandomOutfits = 48;

    private static readonly CameraZoomSettings s_fullBody = new(75, 700);
    private static readonly CameraZoomSettings s_halfBody = new(340, 440);
    private static readonly CameraZoomSettings s_face = new(450, 190);
    private static readonly CameraZoomSettings s_legs = new(-300, 320);

    private static EClothingCategory[] Categories => Enum.GetValues<EClothingCategory>();

    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            throw new UsageException("Name the folder for the sheets.");
        }

        // Does nothing when the folder exists, so a second run overwrites the sheets of the same
        // names.
        Directory.CreateDirectory(folder);
        using var game = GameHarness.Bare();
        var sheets = new WardrobeSheets(game, folder);
        Array.ForEach(Categories, sheets.WriteCategory);
        sheets.WriteThemes();
        sheets.WriteRandomOutfits();
        Console.WriteLine(Summary());
        return 0;
    }

    private static string Summary()
    {
        // Counts distinct art names within each category and skips entries without art. Two items
        // sharing one drawing count once, but a name used in two categories counts twice.
        var drawings = Categories.Sum(category => WardrobeCatalogue.ReadList(category).Select(entry => entry.Art).OfType<string>().Distinct().Count());
        var (themes, backgrounds) = (Wardrobe.Themes.GetAllBackgroundThemes().Count, Wardrobe.Themes.Choices.Count());
        return $"items {Wardrobe.Items.GetTotalItemCount()} drawings {drawings} themes {themes} backgrounds {backgrounds}";
    }

    /// <summary>
    /// A category not named here, such as a newly added one, falls to the half-body framing.
    /// </summary>
    private static CameraZoomSettings FramingOf(EClothingCategory category) => category switch
    {
        EClothingCategory.Eyes or EClothingCategory.Mouth or EClothingCategory.Glasses => s_face,
        EClothingCategory.Socks or EClothingCategory.Shoes => s_legs,
        EClothingCategory.FullOutfit or EClothingCategory.Pants or EClothingCategory.Jacket => s_fullBody,
        EClothingCategory.Tail or EClothingCategory.Wings => s_fullBody,
        _ => s_halfBody,
    };

    /// <summary>The face always, a full outfit one time in three, and each extra about half of the time.</summary>
    private static List<ItemConfigSO> RandomOutfit() =>
    [
        .. from category in Categories.OrderBy(category => category == EClothingCategory.FullOutfit)
           where Rng.Value < category switch
           {
               // The arms are tried in order, so these three get 0.33 even if their values fall in
               // the range of the next arm. That range compares enum values: moving a category to
               // before or after Pants changes how often it is worn. Sorting false before true
               // puts the full outfit last, and the doll selects items in list order, so it goes
               // on after the separate clothes.
               EClothingCategory.FullOutfit or EClothingCategory.Tail or EClothingCategory.Wings => 0.33f,
               <= EClothingCategory.Pants or EClothingCategory.Shoes => 1,
               _ => 0.5f,
           }
           select Rng.Pick(Wardrobe.Items.GetCategoryList(category)),
    ];

    private void WriteCategory(EClothingCategory category)
    {
        var framing = FramingOf(category);
        // FramingOf returns the shared fields, so this comparison picks out the full-body
        // categories, whose cards are 560 high instead of 380.
        var sheet = new ContactSheet(game, columns: 7, new(320, framing == s_fullBody ? 560 : 380));
        foreach (var item in Wardrobe.Items.GetItemConfigSO(category))
        {
            // Each doll wears only the one item, with its icon in the corner for comparison.
            sheet.Add(item.ItemName, [item], framing, item.ToClothingItemData().Icon);
        }

        sheet.Save(Path.Combine(folder, $"category-{category}.png"));
    }

    private void WriteThemes()
    {
        var sheet = new ContactSheet(game, columns: 6, new(420, 560));
        // Index runs inside each group, so numbering restarts with every theme: three beach looks
        // get 0, 1 and 2, and the next theme starts again at 0. The number then selects a
        // background within that theme.
        foreach (var (index, look) in SampleLook.All().GroupBy(look => look.Theme).SelectMany(looks => looks.Index()))
        {
            var background = new ThemeData(look.Theme, Wardrobe.Themes.GetBackgroundSprite(look.Theme, index), index);
            sheet.Add($"{look.Theme.ToDisplayString()}: {look.Name}", look.Outfit(), background);
        }

        sheet.Save(Path.Combine(folder, "themes.png"));
    }

    private void WriteRandomOutfits()
    {
        var sheet = new ContactSheet(game, columns: 12, new(320, 560));
        for (var number = 1; number <= RandomOutfits; number++)
        {
            // RandomOutfit draws anew on each call, so the number names a place on the sheet and
            // not an outfit that can be asked for again.
            sheet.Add($"{number}", RandomOutfit(), s_fullBody);
        }

        sheet.Save(Path.Combine(folder, "random.png"));
    }
}
