/*
 * Checks the static helpers for time text, key order, resource caching and object pooling by
 * comparing results with values worked out by hand. Tests that need a clock, loaded resources or a
 * scene root first build a bare game harness, which must exist before the static helpers are
 * called and is disposed when the test ends. The other tests call pure functions and need no
 * harness.
 */
namespace Quorbeck.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// At +330 minutes, 20:45 UTC reads 02:15 on the 12th; at -210 minutes, 01:45 UTC reads 22:15
    /// on the 10th.
    /// </summary>
    [Theory]
    [InlineData(330, 20)]
    [InlineData(-210, 1)]
    [InlineData(0, 12)]
    public void Local_time_becomes_unix_time_across_midnight_and_in_half_hour_zones(int offsetMinutes, int utcHour)
    {
        var moment = new DateTimeOffset(2026, 3, 11, utcHour, 45, 0, TimeSpan.Zero);
        var zone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromMinutes(offsetMinutes), null, null);
        using var game = GameHarness.Bare(new() { StartTime = moment, TimeZone = zone });

        Assert.Equal(moment.ToUnixTimeSeconds(), MainGameUtils.LocalTimeToUnixTimestamp(Clock.Now));
        Assert.Equal(Clock.Now, MainGameUtils.UnixTimestampToLocalDateTime(moment.ToUnixTimeSeconds()));
    }

    [Fact]
    public void Times_and_names_read_as_the_screens_show_them()
    {
        // 90000 seconds are 25 hours, hence one day and one hour.
        Assert.Equal("01d :01h", MainGameUtils.DateTimeToDayString(90000, true));
        Assert.Equal("01:01:01", MainGameUtils.DateTimeToDayString(3661, true));
        Assert.Equal("00d :01h", MainGameUtils.DateTimeToDayString(3661, false));
        // The zero hours are skipped and do not use up one of the two units, so the minutes still
        // show and the nine seconds drop out.
        Assert.Equal("1d 5m", new TimeSpan(1, 0, 5, 9).FormatTimeRemaining(2, ' '));
        Assert.Equal("0s", TimeSpan.FromMinutes(-5).FormatTimeRemaining(3, ' '));
        Assert.Equal("Music Concert", ETheme.MusicConcert.ToDisplayString());
        // 15 March 2026 is a Sunday, so the week that holds it began on Monday the 9th.
        Assert.Equal(new DateTime(2026, 3, 9), MainGameUtils.GetStartOfWeek(new DateTime(2026, 3, 15, 10, 0, 0)));
    }

    [Fact]
    public void A_key_moved_last_keeps_its_stored_form_and_the_others_keep_their_order()
    {
        var outfit = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["Skin"] = 1, ["Hair"] = 2, ["Top"] = 3 };

        Assert.Equal(["Hair", "Top", "Skin"], outfit.MoveKeyToLast("SKIN").Keys);
        // The order expected here also shows that the call before left the source dictionary as it
        // was.
        Assert.Equal(["Skin", "Hair", "Top"], outfit.MoveKeyToLast("Shoes").Keys);
        Assert.Equal(1, outfit.MoveKeyToLast("skin")["Skin"]);
        Assert.Empty(new Dictionary<string, int>().MoveKeyToLast("Skin"));
        Assert.Null(((Dictionary<string, int>?)null).MoveKeyToLast("Skin"));
    }

    [Fact]
    public void Resources_are_cached_until_their_group_is_released()
    {
        using var game = GameHarness.Bare();
        var texture = ResourceLoader<Texture>.Load(2, "Frame/frame_1")!;

        Assert.Same(texture, ResourceLoader<Texture>.Load(2, "Frame/frame_1"));
        Assert.NotNull(SpriteLoader.GetSpriteCached(2, "Avatar/avatar_0"));
        Assert.Null(SpriteLoader.GetSpriteCached(2, "Avatar/avatar_999"));

        SpriteLoader.UnloadBundle(2);
        Assert.True(texture.IsDisposed);
        Assert.False(ResourceLoader<Texture>.Load(2, "Frame/frame_1")!.IsDisposed);
    }

    [Fact]
    public void A_pool_never_hands_one_copy_out_twice()
    {
        using var game = GameHarness.Bare();
        var pool = new SimplePool<AutoDestructor>();
        pool.InitPool(Template.Of<AutoDestructor>(), SceneLoader.Root, 1);
        var item = pool.GetNew()!;
        pool.ReturnToPool(item);
        // Were the second return stored as well, both calls to GetNew below would give the same
        // item.
        pool.ReturnToPool(item);

        Assert.False(item.IsRunning);
        Assert.Same(item, pool.GetNew());
        Assert.NotSame(item, pool.GetNew());
        Assert.True(item.IsRunning);
    }
}
