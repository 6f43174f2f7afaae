/*
 * Checks the dress-up doll without the full game flow, on a bare harness where the constructor
 * initialises the profile. Dressed adds a doll and sends it item taps; the tests then compare what
 * it records as worn with its skeleton, its effects and a second doll restored from the save. One
 * test feeds random taps, one follows fixed sequences around a full outfit, and one watches the
 * idle animation.
 */
using CsCheck;

namespace Quorbeck.Tests.DressUp;

public sealed class CharacterTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Bare();

    public CharacterTests() => ProfileManager.Instance.Initialize();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AfterAnyTapsWhatIsShownIsWhatIsRecordedSavedAndRestored()
    {
        // Defaults and the categories that replace each other come up far more often than their share of the wardrobe.
        var items = Wardrobe.Items.AllItems.ToArray();
        var clashing = items.Where(item => item.Category.IsOutfitPart() || item.Category == EClothingCategory.FullOutfit).ToArray();
        // Each sample is a list of 0 to 12 items, so the empty list tests the untouched default
        // doll.
        var taps = Gen.OneOf(AnyOf(items), AnyOf(clashing), AnyOf([.. clashing.Where(item => item.IsDefault)])).Array[0, 12];

        // Samples share one scene and one profile, so they must run on a single thread.
        taps.Sample(AssertTapsAgree, iter: 200, threads: 1, print: tapped => string.Join(", ", tapped.Select(item => item.ItemName)));
    }

    /// <summary>
    /// The gown covers the shirt, shorts and cape without forgetting them. Taking it off brings
    /// them back, a new shirt or shorts replaces just its own part, and another full outfit keeps
    /// them covered. Snow belongs to the cape and must play exactly when the cape shows.
    /// </summary>
    [Theory]
    [InlineData("No Outfit", "Hibiscus Knot Shirt, Everyday Shorts, Winter Wish Cape")]
    [InlineData("Everyday Tee", "Everyday Tee, Everyday Shorts, Winter Wish Cape")]
    [InlineData("Lace Denim Shorts", "Hibiscus Knot Shirt, Lace Denim Shorts, Winter Wish Cape")]
    [InlineData("Navy Sailor Dress", "Navy Sailor Dress")]
    public void WhatAFullOutfitCoveredComesBackWithItsEffect(string next, string clothes)
    {
        string[] taps = ["Hibiscus Knot Shirt", "Winter Wish Cape", "Rose Ball Gown", next];
        var character = Dressed(taps.Select(name => Wardrobe.Items.GetItemByName(name)!));
        _game.Run(1);

        Assert.Equal($"Everyday Hair, Everyday Eyes, Gentle Smile, {clothes}", string.Join(", ", Names(character)));
        Assert.Equal(
            clothes.Contains("Cape") ? ["Snow"] : [],
            character.Node.FindAll<ParticleEmitter>().Where(fx => fx.IsPlaying).Select(fx => fx.Node.Name));
    }

    [Fact]
    public void TheDollIdlesWithoutRepeatsOrGarbageAndNeverFreezesInABlink()
    {
        var animation = Dressed([]).AnimController;
        var (state, eyes) = (animation.SkeletonAnimation.State, animation.SkeletonAnimation.Skeleton.FindSlot("eyes")!);
        var open = eyes.Attachment;
        var idles = new List<Animation>(32);
        // This runs inside the measured loop, so it must not allocate either: the list has room
        // for 32 entries and the single item is passed as a span. Tracks other than 0 are skipped,
        // as they do not carry the idles.
        state.Complete += entry => idles.AddRange(entry.TrackIndex == 0 ? [entry.Animation] : ReadOnlySpan<Animation>.Empty);
        // Runs the animation for a while before measuring, so that first-use allocations are not
        // counted against the frames.
        state.Update(7);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 3600; frame++)
        {
            state.Update(GameHarness.FrameSeconds);
            animation.SkeletonAnimation.Refresh();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(idles.Distinct().Count() >= 3);
        Assert.DoesNotContain(idles.Zip(idles.Skip(1)), pair => pair.First == pair.Second);

        // Waits for the middle of a blink, the moment at which stopping time would otherwise leave
        // the eyes shut.
        _game.WaitUntil(() => eyes.Attachment != open);
        animation.SetTimeScale(0);
        _game.Step();
        Assert.Same(open, eyes.Attachment);
    }

    private static Gen<ItemConfigSO> AnyOf(ItemConfigSO[] items) => Gen.Int[0, items.Length - 1].Select(index => items[index]);

    private static IEnumerable<string> Names(CharacterDressUp character) =>
        character.CurrentClothingItem.OrderBy(worn => worn.Key).Select(worn => worn.Value.ItemName);

    private static IEnumerable<(Sprite?, Color)> Slots(CharacterDressUp character) =>
        character.AnimController.SkeletonAnimation.Skeleton.Slots.Select(slot => (slot.Attachment, slot.Color));

    private void AssertTapsAgree(ItemConfigSO[] taps)
    {
        // Removes the dolls of the previous sample, which would otherwise stay in the scene beside
        // the new ones.
        SceneLoader.FindAll<CharacterDressUp>().ForEach(earlier => earlier.Node.Destroy());
        var character = Dressed(taps);
        character.PostEvent(GameEventID.OnSaveCurrentOutfit);
        // This doll starts in the defaults, so a match with the tapped one must come from the
        // save.
        var restored = Dressed([]);
        _game.Await(restored.LoadSavedOutfit());
        _game.Step();

        // Items with an empty skin name count as worn but put nothing on the skeleton, so they are
        // left out before comparing.
        var skins = character.CurrentClothingItem.Where(worn => worn.Value.SkinName != "").ToDictionary(worn => worn.Key, worn => worn.Value.SkinName);
        var wearsSeparates = skins.ContainsKey(EClothingCategory.Shirt) && skins.ContainsKey(EClothingCategory.Pants);
        Assert.Equal(skins, character.AnimController.WornSkins.ToDictionary());
        Assert.Equal(Names(character), Names(restored));
        Assert.Equal(Slots(character), Slots(restored));
        // Exactly one must hold: a full outfit, or both shirt and pants. The doll is never bare
        // and never wears both.
        Assert.NotEqual(skins.ContainsKey(EClothingCategory.FullOutfit), wearsSeparates);
    }

    private CharacterDressUp Dressed(IEnumerable<ItemConfigSO> taps)
    {
        _game.Step();
        var character = SceneLoader.Add(new CharacterDressUp());
        foreach (var item in taps)
        {
            // The taps arrive with no step between them, so the doll must settle them correctly
            // within one frame.
            character.OnSelectItem(item.Category, item.ToClothingItemData());
        }

        _game.Step();
        return character;
    }
}
