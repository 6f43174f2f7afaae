namespace Quorbeck.Game.Core;

/// <summary>What an address of the catalogue stands for, and so how it loads.</summary>
public enum AddressableKind
{
    /// <summary>A drawing, loaded as a <see cref="Sprite"/> or rendered into a <see cref="Texture"/>.</summary>
    Drawing,

    /// <summary>A drawing whose top-level groups are the sprites of a <see cref="SpriteAtlas"/>.</summary>
    Atlas,

    /// <summary>Any file of the content folder, read as a <see cref="TextAsset"/>.</summary>
    Text,

    /// <summary>A JSON asset by its resource path, read as the type asked for.</summary>
    Config,

    /// <summary>A registered template, loaded as a <see cref="Prefab"/>.</summary>
    Template,
}
