namespace Quorbeck.Tools;

/// <summary>Captioned dolls in rows, drawn into one picture by the game's renderer.</summary>
internal sealed class ContactSheet(GameHarness game, int columns, Vector2 pictureSize)
{
    private const float CaptionHeight = 44;

    /// <summary>Far enough into an idle for the dolls to be swaying, so that a seam that tears shows.</summary>
    private const float PoseSeconds = 1.6f;

    private readonly Node _studios = SceneLoader.Add(new Node("Studios"));
    private readonly Grid _grid = new(columns, 8) { Padding = new(8) };

    /// <summary>Adds a doll on a plain card, with a grid icon in its corner when one is given.</summary>
    public void Add(string caption, IEnumerable<ItemConfigSO> outfit, CameraZoomSettings framing, Sprite? icon = null)
    {
        var character = Dress(outfit);
        character.CharacterCamera.Framing = framing;
        AddCell(caption, character.CharacterCamera, icon);
    }

    /// <summary>Adds a doll as a photo shows her.</summary>
    public void Add(string caption, IEnumerable<ItemConfigSO> outfit, ThemeData background)
    {
        var character = Dress(outfit);
        character.PostEvent(GameEventID.OnSelectBackground, background);

        // Every character hears of a background, so this one stops listening before the next is chosen.
        game.Step();
        character.Enabled = false;
        AddCell(caption, character.PhotoCamera, null);
    }

    public void Save(string path)
    {
        var camera = new Camera { Subjects = [_grid], BackgroundColor = Palette.Ink };
        _studios.Add(_grid, camera);
        game.Run(PoseSeconds);
        (camera.OrthographicSize, camera.Target) = (_grid.Node.Height / 2, new((int)_grid.Node.Width, (int)_grid.Node.Height));
        using var picture = camera.Capture();
        File.WriteAllBytes(path, picture.EncodePng());
        _studios.Destroy();
        Console.WriteLine(path);
    }

    private CharacterDressUp Dress(IEnumerable<ItemConfigSO> outfit)
    {
        var character = new CharacterDressUp();
        _studios.Add(character);
        foreach (var item in outfit)
        {
            character.OnSelectItem(item);
        }

        return character;
    }

    private void AddCell(string caption, Camera camera, Sprite? icon) => _grid.Add(
        new Shape(Palette.Blush).Sized(pictureSize.X, pictureSize.Y + CaptionHeight).Add(
            new CameraView(camera).AlongTop(pictureSize.Y),
            icon is null ? null : new Image("ui/kit/cell").Sized(104).Docked(Anchor.BottomLeft, 0, CaptionHeight).Add(new Image(icon).Stretched(14)),
            Kit.Label(caption, 24).AlongBottom(CaptionHeight, margin: 6)));
}
