namespace Quorbeck.Game.DressUp;

/// <summary>Saved by number, so the order is fixed. A full outfit replaces shirt, pants and jacket.</summary>
public enum EClothingCategory
{
    SkinTone,
    Hair,
    Eyes,
    Mouth,
    FullOutfit,
    Shirt,
    Pants,
    Jacket,
    Socks,
    Shoes,
    Hat,
    Glasses,
    Accessory,
    Bag,
    Tail,
    Wings,
}
