namespace Quorbeck.Game.Shell;

/// <summary>The drawings that any screen may show at any moment, and so are loaded during the splash.</summary>
public static class InterfaceArt
{
    public static IEnumerable<Sprite> All() => [.. In("ui/kit", "ui/icons", "ui/fx"), .. Kit.Art, .. In("ui/portraits", "ui/rewards", "ui/tabs")];

    /// <summary>Every drawing in some content folders.</summary>
    public static IEnumerable<Sprite> In(params string[] folders) =>
        folders.SelectMany(folder => Content.Files(folder, "*.svg")).Select(file => Sprite.Load(Path.ChangeExtension(file, null)));
}
