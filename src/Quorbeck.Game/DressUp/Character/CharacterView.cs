namespace Quorbeck.Game.DressUp;

/// <summary>Shows a character in a layout. What her camera frames fills the node's height; the rest spills out around it.</summary>
public sealed class CharacterView(CharacterDressUp character) : Component
{
    private readonly CameraView _figure = new(character.CharacterCamera) { Clips = false };

    public CharacterDressUp Character { get; } = character;

    /// <summary>The world point at which a point of the character's studio shows.</summary>
    public Vector2 Project(Vector2 inStudio) => _figure.Project(Character.Node.ToWorld(inStudio));

    protected override Node Layout() => new Node(nameof(CharacterView)).Sized(700, 850).Add(
        _figure.Stretched(),
        new CameraView(Character.VfxCamera) { Clips = false }.Stretched());
}
