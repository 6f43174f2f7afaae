namespace Quorbeck.Game.DressUp;

/// <summary>How a category's grid icons are cut from its drawings. Rectangles are [x, y, width, height] of the drawing.</summary>
/// <param name="Body">The doll's own slots that show with the item.</param>
/// <param name="With">The categories whose default items show with it.</param>
/// <param name="Least">What the icon shows even where the item does not reach.</param>
/// <param name="Most">What the icon keeps within.</param>
public sealed record IconRecipe(string[]? Body = null, EClothingCategory[]? With = null, float[]? Least = null, float[]? Most = null)
{
    public const float Side = 152;

    /// <summary>Makes the icon of a skin, or of a tone alone, among some other skins.</summary>
    public Sprite Cut(string name, SkeletonData doll, Skin? item, IEnumerable<Skin> others, Color tone)
    {
        var worn = others.Append(item).OfType<Skin>().SelectMany(skin => skin.Attachments)
            .Concat(doll.DefaultSkin.Attachments.Where(pair => Body?.Contains(pair.Key) == true))
            .ToDictionary();
        var layers = doll.Rig.Slots.Where(slot => worn.ContainsKey(slot.Id)).Select(slot => (worn[slot.Id], slot.Tinted ? tone : Color.White));
        return Sprite.Compose(name, new Vector2(Side), [.. layers], () => Crop(item, doll.Frame));
    }

    private static Rect? ToRect(float[]? numbers) => numbers is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : null;

    private Rect Crop(Skin? item, Rect frame) =>
        (item?.Attachments.Values ?? []).Aggregate(ToRect(Least) ?? default, (crop, part) => crop.Union(part.Bounds)).Intersect(ToRect(Most) ?? frame);
}
