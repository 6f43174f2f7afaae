/*
 * Checks that RecordCopy.Of gives a record equal to its source in JSON but independent of it, and
 * that it refuses kinds of field it cannot copy. Independence is tested by Reachable, which walks
 * both object graphs so that their objects can be compared by reference. The small private records
 * at the end supply the shapes that the tests for refusal and recursion need.
 */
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
        // Asked before the copy is made, so that whatever a lookup leaves inside the record is
        // there when it is copied.
        Assert.True(Profile.IsOwnedItem(EClothingCategory.Hat, "Beret"));
        var live = Profile.UserData;

        var copy = RecordCopy.Of(live);

        Assert.Equal(RecordJson.ToJson(live), RecordJson.ToJson(copy));
        // Compared by reference: two records with equal content are fine, the same object in both
        // is not.
        var shared = Reachable(copy).Intersect(Reachable(live), ReferenceEqualityComparer.Instance).ToList();
        Assert.True(shared.Count == 0, $"The copy shares {string.Join(", ", shared.Select(value => value.GetType().Name).Distinct())}.");
    }

    // Refused at the first copy, whatever the record holds then, so that a copy of a new profile finds it and not the
    // first write after the player's list gains an entry.
    [Fact]
    public void A_kind_of_field_that_no_record_holds_is_refused_even_where_nothing_holds_it_yet()
    {
        Assert.Throws<NotSupportedException>(() => RecordCopy.Of(new Unsupported()));
        // The dictionary can be reached only through the entry type of an empty list, so the
        // refusal has to come from the types and not from the values.
        Assert.Throws<NotSupportedException>(() => RecordCopy.Of(new UnsupportedInEntries()));
    }

    [Fact]
    public void A_record_that_holds_its_own_kind_is_copied_whole()
    {
        var tree = new Node { Children = [new() { Next = new() { Name = "leaf" } }] };

        var copy = RecordCopy.Of(tree);

        Assert.Equal("leaf", copy.Children[0].Next!.Name);
        // The leaf sits two levels down, through a list and then a field, so a copy that stopped
        // at the first level would share it.
        Assert.NotSame(tree.Children[0].Next, copy.Children[0].Next);
    }

    /// <summary>Every object that can change and that a value leads to through its fields.</summary>
    private static HashSet<object> Reachable(object root)
    {
        // Identity, not equality, decides what has been seen, which also ends the walk in a graph
        // that loops back on itself.
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>([root]);
        while (waiting.TryPop(out var value))
        {
            // Strings cannot change, and reflection boxes a value type anew at each read, so
            // neither can count as shared.
            if (value is string || value.GetType().IsValueType || !found.Add(value))
            {
                continue;
            }

            // A list is followed through its entries and not its fields, which keeps its inner
            // array out of the result.
            var inner = value is IList list ? list.Cast<object?>()
                : value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(field => field.GetValue(value));
            // OfType drops the nulls, so empty fields and entries are never pushed.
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

    private sealed class Node
    {
        public string Name = "";
        public Node? Next;
        public List<Node> Children = [];
    }

    private sealed class UnsupportedInEntries
    {
        public List<Unsupported> Entries = [];
    }
}
