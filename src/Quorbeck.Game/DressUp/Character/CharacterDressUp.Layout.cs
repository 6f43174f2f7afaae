namespace Quorbeck.Game.DressUp;

// The studio is centred on the background, and the doll stands on its podium.
public sealed partial class CharacterDressUp
{
    /// <summary>The height of the floor in the studio, and in every background.</summary>
    public const float FloorY = -560;

    private const float DollY = 79;

    private readonly Dictionary<EClothingCategory, Image> m_clothingSprites = Layers(Enum.GetValues<EClothingCategory>());
    private readonly Dictionary<EClothingCategory, Image> m_backClothingSprites =
        Layers(EClothingCategory.Hair, EClothingCategory.Jacket, EClothingCategory.Pants, EClothingCategory.FullOutfit);

    private readonly Image m_imgRoom = new(Room);
    private readonly Image m_imgTheme = new();
    private readonly ParticleEmitter m_vfxChangeItem = ItemEffects.Flourish();
    private readonly Node m_head = new Node("Head").At(0, 470);
    private readonly Node m_chest = new Node("Chest").At(0, 200);
    private readonly Node m_skirt = new Node("Skirt").At(0, -120);
    private readonly Node m_feet = new Node("Feet").At(0, -450);
    private readonly List<ItemFxConfig> m_listItemFx;

    public CharacterDressUp()
    {
        var doll = new SkeletonAnimation(Wardrobe.Doll) { State = { MixDuration = 0.4f } };
        var rig = Wardrobe.Doll.Rig;
        var skin = new CharacterAnimSlot(doll, [.. rig.Slots.Where(slot => slot.Tinted).Select(slot => new SlotColorData(slot.Id, Color.White))]);
        AnimController = new(doll, skin, [.. StartingItems(m_itemDatabase).Select(item => new BaseSkinMapping(item.Category, item.SkinItem))])
        {
            ListIdleAnim = [.. rig.Animations.Keys.Where(name => name.StartsWith("idle", StringComparison.Ordinal))],
            BlinkAnim = "blink",
        };
        doll.With(skin, AnimController);
        m_listItemFx =
        [
            .. from item in m_itemDatabase.AllItems.OfType<ClothingItemSO>()
               where item.Fx is not null
               select new ItemFxConfig(item.ItemName, MountOf(item.Category), ItemEffects.Of(item.Fx!.Value)),
        ];
    }

    /// <summary>Where the doll stands when no theme is chosen.</summary>
    public static Sprite Room => Sprite.Load("backgrounds/boutique");

    public CharacterAnimController AnimController { get; }

    /// <summary>Sees the doll alone, and zooms.</summary>
    public Camera CharacterCamera { get; } = new();

    public Camera VfxCamera { get; } = new();

    /// <summary>Sees the doll on her background, at a size that does not depend on the window.</summary>
    public Camera PhotoCamera { get; } = new() { OrthographicSize = 780, Target = new(1080, 1440) };

    /// <summary>Sees her head on a green that nothing wears. The green is never painted, so it leaves no fringe.</summary>
    public Camera AvaCamera { get; } = new() { OrthographicSize = 210, Target = new(384, 384), BackgroundColor = new(0, 1, 0, 0) };

    protected override Node Layout()
    {
        var doll = AnimController.SkeletonAnimation.Named("Doll").At(0, DollY);
        var figure = new Node("Figure").Add(
            new Image("ui/fx/glow") { Color = Color.Hex(0x4A2545).WithAlpha(0.4f), Fit = ImageFit.Stretch }.Sized(460, 90).At(0, FloorY - 2),
            new Node("Back layers").Add([.. m_backClothingSprites.Values]),
            doll,
            new Node("Layers").Add([.. m_clothingSprites.Values]));
        var scenery = new Node("Scenery").Add(m_imgRoom, m_imgTheme.Sized(m_imgRoom.Node.Width, m_imgRoom.Node.Height).Hidden());
        var effects = new Node("Effects").Add(m_head, m_chest, m_skirt, m_feet, m_vfxChangeItem);

        CharacterCamera.Subjects.Add(figure);
        VfxCamera.Subjects.Add(effects);
        PhotoCamera.Subjects.AddRange(scenery, figure, effects);
        AvaCamera.Subjects.Add(doll);
        return new Node("Character").Add(scenery, figure, effects, CharacterCamera, VfxCamera, PhotoCamera.At(0, 50), AvaCamera.At(0, 455));
    }

    // The skeleton's skins show the clothes, so the layers hold their sprites without drawing them a second time.
    private static Dictionary<EClothingCategory, Image> Layers(params EClothingCategory[] categories) =>
        categories.ToDictionary(category => category, category => new Image { Enabled = false }.Named(category.ToString()).Hidden());

    private Node MountOf(EClothingCategory category) => category switch
    {
        EClothingCategory.Socks or EClothingCategory.Shoes => m_feet,
        EClothingCategory.FullOutfit or EClothingCategory.Pants or EClothingCategory.Bag or EClothingCategory.Tail => m_skirt,
        EClothingCategory.Shirt or EClothingCategory.Jacket or EClothingCategory.Accessory or EClothingCategory.Wings => m_chest,
        _ => m_head,
    };
}
