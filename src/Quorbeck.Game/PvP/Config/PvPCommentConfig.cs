/*
 * Keeps the spectators' comments and emoji, and edits the comments. A tool fills the input
 * properties and then calls a method without arguments, which hands their values to the edit. An
 * index outside the list changes nothing.
 */
namespace Quorbeck.Game.PvP;

/// <summary>What the spectators say, and the operations that a content tool edits it with.</summary>
public sealed class PvPCommentConfig
{
    public List<Sprite> ListSpriteEmoji { get; init; } = [];

    public List<string> ListComments { get; init; } = [];

    public string NewCommentInput { get; set; } = "";

    public int ModifyCommentIndex { get; set; }

    public string ModifyCommentInput { get; set; } = "";

    public int RemoveCommentIndex { get; set; }

    /// <summary>Up to three different emoji; null when there are none at all.</summary>
    public List<Sprite>? GetRandomThreeEmojies()
    {
        // Shuffle works in place, so it gets a copy; the configured order stays as it is.
        List<Sprite> emoji = [.. ListSpriteEmoji];
        emoji.Shuffle();
        return emoji.Count == 0 ? null : [.. emoji.Take(3)];
    }

    public void AddComment()
    {
        // The input is cleared only after an add; a text that is already listed stays in it.
        if (NewCommentInput.Length > 0 && !ListComments.Contains(NewCommentInput))
        {
            ListComments.Add(NewCommentInput);
            NewCommentInput = "";
        }
    }

    public void ModifyCommentButton()
    {
        if (ModifyCommentInput.Length > 0)
        {
            ModifyComment(ModifyCommentIndex, ModifyCommentInput);
            ModifyCommentInput = "";
        }
    }

    public void ModifyComment(int index, string newComment)
    {
        if (HasComment(index))
        {
            ListComments[index] = newComment;
        }
    }

    /// <summary>
    /// On an empty list this passes -1, which HasComment turns down.
    /// </summary>
    public void RemoveLastComment() => RemoveCommentAt(ListComments.Count - 1);

    public void RemoveCommentAtButton() => RemoveCommentAt(RemoveCommentIndex);

    public void RemoveCommentAt(int index)
    {
        if (HasComment(index))
        {
            ListComments.RemoveAt(index);
        }
    }

    private bool HasComment(int index) => index >= 0 && index < ListComments.Count;
}
