using System.Collections;
using System.Reflection;

namespace Quorbeck.Tests.Profile;

public sealed class RecordCopyTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Bare();

    private static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_copy_of_a_played_profile_reads_the_same_and_shares_nothing_that_can_change()
    {
        Profile.SaveOwnedItem(EClothingCategory.Hat, "Beret");
        Profile.DressUpData.SetSelectedItem(EClothingCategory.Hair, "Bob");
        Profile.AddSavedImagePath("photo.jpg");
        Profile.UserData.ListSongOwned.Add(3);
        Profile.UserData.ListHighScore.Add(new() { Star = 2 });
        Assert.True(Profile.IsOwnedItem(EClothingCategory.Hat, "Beret"));
        var live = Profile.UserData;

        var copy = RecordCopy.Of(live);

        Assert.Equal(RecordJson.ToJson(live), RecordJson.ToJson(copy));
        var shared = Reachable(copy).Intersect(Reachable(live), ReferenceEqualityComparer.Instance).ToList();
        Assert.True(shared.Count == 0, $"The copy shares {string.Join(", ", shared.Select(value => value.GetType().Name).Distinct())}.");
    }

    [Fact]
    public void A_kind_of_field_that_no_record_holds_is_refused()
    {
        Assert.Throws<NotSupportedException>(() => RecordCopy.Of(new Unsupported()));
    }

    /// <summary>Every object that can change and that a value leads to through its fields.</summary>
    private static HashSet<object> Reachable(object root)
    {
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>([root]);
        while (waiting.TryPop(out var value))
        {
            if (value is string || value.GetType().IsValueType || !found.Add(value))
            {
                continue;
            }

            var inner = value is IList list ? list.Cast<object?>()
                : value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(field => field.GetValue(value));
            foreach (var next in inner.OfType<object>())
            {
                waiting.Push(next);
            }
        }

        return found;
    }

    private sealed class Unsupported
    {
        public Dictionary<string, int> Counts = [];
    }
}
