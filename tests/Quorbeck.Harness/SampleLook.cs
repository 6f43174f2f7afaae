namespace Quorbeck.Harness;

/// <summary>A complete outfit that shows what a theme can look like.</summary>
public sealed record SampleLook(string Name, ETheme Theme, string[] Items)
{
    private const string File = "wardrobe/looks.json";

    public static SampleLook[] All() => Content.ReadJson<SampleLook[]>(File);

    public List<ItemConfigSO> Outfit() =>
        [.. Items.Select(name => Wardrobe.Items.GetItemByName(name) ?? throw new ContentException(File, $"there is no item \"{name}\""))];
}
