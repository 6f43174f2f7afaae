/*
 * Loads assets by address through an AssetLoader inside a bare game. The constructor registers two
 * empty scenes and a template, adds a loader with a small catalogue and enters the first scene, so
 * each test starts with nothing loaded. Await runs the game until a load ends and gives its result
 * or throws its exception. The tests separate three outcomes: a shared or fresh asset, null for a
 * part or template that is not there, and an exception for a wrong address or bad content.
 */
namespace Quorbeck.Tests.Core;

public sealed class AssetLoaderTests : IDisposable
{
    /// <summary>
    /// Two entries are there to go wrong: "misshapen" names a config that does not fit the type the
    /// test asks for, and "unmade" names a template that no one registers at first.
    /// </summary>
    private static readonly AddressableCatalogue s_fixture = new(new Dictionary<string, AddressableEntry>
    {
        ["chest"] = new(AddressableKind.Atlas, "ui/chest/chest"),
        ["star"] = new(AddressableKind.Drawing, "ui/icons/star"),
        ["words"] = new(AddressableKind.Text, "config/Localization/English.json"),
        ["combo"] = new(AddressableKind.Config, "GameData/StarComboConfig"),
        ["misshapen"] = new(AddressableKind.Config, "GameData/ShopCoinConfig"),
        ["badge"] = new(AddressableKind.Template, "Test/Badge"),
        ["unmade"] = new(AddressableKind.Template, "Test/Unmade"),
    });

    private readonly GameHarness _game = GameHarness.Bare();
    private readonly AssetLoader _loader;

    public AssetLoaderTests()
    {
        SceneLoader.Register(new Scene(0, "First", () => []), new Scene(1, "Second", () => []));
        Templates.Register("Test/Badge", () => Kit.Icon("star", 40).With(new Button()));
        // The loader is added before a scene is loaded and used in both scenes, so it has to
        // outlive the change between them.
        _loader = SceneLoader.Add(new AssetLoader { Catalogue = s_fixture });
        SceneLoader.Load(0);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_shipped_address_loads_what_it_names()
    {
        var shipped = AddressableCatalogue.Shipped;
        // The loader with the small catalogue goes first, so that the shipped catalogue is served
        // by the only loader left.
        _loader.Node.Destroy();
        var loader = SceneLoader.Add(new AssetLoader { Catalogue = shipped });
        foreach (var (address, entry) in shipped.Entries)
        {
            // Each kind is reduced to something or null. An atlas without sprites or an empty text
            // counts as not loaded, because a comparison with a missing count is false. The last
            // case loads configs as StarComboConfig, so a shipped config of another type needs its
            // own case.
            object? asset = entry.Kind switch
            {
                AddressableKind.Drawing => _game.Await(loader.Load<Sprite>(address)),
                AddressableKind.Atlas => _game.Await(loader.Load<SpriteAtlas>(address))?.SpriteNames.Count > 0 ? address : null,
                AddressableKind.Text => _game.Await(loader.LoadTextAsset(address))?.Text.Length > 0 ? address : null,
                AddressableKind.Template => TemplateFor(entry, loader, address),
                _ => _game.Await(loader.LoadScriptableObject<StarComboConfig>(address)),
            };
            Assert.True(asset is not null, $"Nothing loaded from \"{address}\".");
        }
    }

    [Fact]
    public void A_catalogue_names_its_missing_files()
    {
        var catalogue = new AddressableCatalogue(new Dictionary<string, AddressableEntry>
        {
            ["star"] = new(AddressableKind.Drawing, "ui/icons/star"),
            ["nowhere"] = new(AddressableKind.Text, "config/nowhere.txt"),
            ["nothing"] = new(AddressableKind.Atlas, "ui/icons/nothing"),
            [""] = new(AddressableKind.Config, "GameData/StarComboConfig"),
        });

        // Only entries with a problem are listed, in catalogue order; "star" exists and adds no
        // line.
        Assert.Equal(
            ["the Text \"config/nowhere.txt\" of \"nowhere\" is missing", "the Atlas \"ui/icons/nothing\" of \"nothing\" is missing", "an address is empty"],
            catalogue.Problems());
    }

    [Fact]
    public void An_address_loads_once_a_scene_and_its_assets_go_with_the_scene()
    {
        var words = _game.Await(_loader.LoadTextAsset("words"));
        var texture = _game.Await(_loader.Load<Texture>("star"))!;
        var (first, second) = (_game.Await(_loader.LoadSprite("star")), _game.Await(_loader.LoadSprite("star")));
        Assert.Same(words, _game.Await(_loader.LoadTextAsset("words")));
        // Text assets are shared within a scene, but each sprite request gives a new object.
        Assert.True(first is { Name: "star" } && second is not null && first != second);
        Assert.Equal(texture.Width, first.Size.X);

        // Changing the scene disposes the texture and forgets the text, so the next load must
        // build a new object. A reference kept across scenes would point to a disposed asset.
        SceneLoader.Load(1);
        _game.Step();
        Assert.True(texture.IsDisposed);
        Assert.NotSame(words, _game.Await(_loader.LoadTextAsset("words")));
    }

    [Fact]
    public void Atlases_and_templates_hand_out_their_parts_or_null()
    {
        Assert.NotNull(_game.Await(_loader.LoadSprite("chest", "lid")));
        Assert.Null(_game.Await(_loader.LoadSprite("chest", "key")));
        Assert.NotNull(_game.Await(_loader.LoadPrefab<Button>("badge")));
        // The badge carries a Button and no Toggle. A missing component gives null, just as a
        // missing atlas part does, and does not throw.
        Assert.Null(_game.Await(_loader.LoadPrefab<Toggle>("badge")));
        Assert.Null(_game.Await(_loader.Instantiate<Toggle>("badge", null)));

        var parent = SceneLoader.Add(new Node("Parent"));
        var copy = _game.Await(_loader.Instantiate<Button>("badge", parent))!;
        Assert.True(copy is { IsRunning: true, Node.Name: "Badge" } && copy.Node.Parent == parent);
    }

    /// <summary>
    /// "nowhere" is not in the catalogue, and "words" is there but as text. Both throw, unlike a
    /// missing part of a known asset.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("words")]
    public void An_address_unknown_for_the_type_fails_the_load(string address) =>
        Assert.Throws<AddressableException>(() => _game.Await(_loader.Load<Sprite>(address)));

    [Fact]
    public void Bad_content_fails_each_load_while_missing_content_is_remembered_as_nothing()
    {
        Assert.Throws<ContentException>(() => _game.Await(_loader.LoadScriptableObject<StarComboConfig>("misshapen")));
        // The second load must throw again: a failure is not remembered as null.
        Assert.Throws<ContentException>(() => _game.Await(_loader.LoadScriptableObject<StarComboConfig>("misshapen")));

        Assert.Null(_game.Await(_loader.LoadPrefab("unmade")));
        // Registering the template now does not help, because the earlier null is remembered until
        // ReleaseAll clears it.
        Templates.Register("Test/Unmade", () => new Node("Unmade"));
        Assert.Null(_game.Await(_loader.LoadPrefab("unmade")));
        _loader.ReleaseAll();
        Assert.NotNull(_game.Await(_loader.LoadPrefab("unmade")));
    }

    private object? TemplateFor(AddressableEntry entry, AssetLoader loader, string address)
    {
        // The template has to be registered before the load, since a null result would be
        // remembered. The plain node means that only the way from address to path is tested, not
        // the real template.
        Templates.Register(entry.Path, () => new Node("Shipped"));
        return _game.Await(loader.LoadPrefab(address));
    }
}
