/*
 * Edits a label in place: the label holds the text, and this class keeps the cursor as a UTF-16
 * index into it. Typed text enters through Insert and keys through Press, and their changes go
 * through Edit, which sets text, cursor and blink time together. Runtime.Current.Input.Focus names
 * the control that has the keyboard; Focus and Blur hand it over, and LateUpdate shows the caret
 * meanwhile.
 */
using System.Globalization;

namespace Quorbeck.Engine.UI;

/// <summary>A text that the player edits. It takes the keyboard from a click until Enter, Back or a press elsewhere.</summary>
public class TextField(Text label, IElement? placeholder = null) : Control
{
    private const float BlinkSeconds = 1;

    private readonly Shape _caret = new Shape(label.Color, 2).Pivoted(Anchor.Top).Hidden();
    private int _cursor;
    /// <summary>
    /// The cursor counted in runes, as the label's layout counts letters: after one emoji of two
    /// UTF-16 units, _cursor is 2 and this is 1.
    /// </summary>
    private int _lettersBeforeCursor;
    private float _lastEdit;

    public event Action<string>? Changed;

    /// <summary>Raised with the text when the field gives the keyboard up.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which letters can be typed or pasted; null lets every letter in.</summary>
    public Func<System.Text.Rune, bool>? Accepts { get; set; }

    public string Value
    {
        get => label.Value;
        set => Edit(value, value.Length);
    }

    public bool IsFocused => Runtime.Current.Input.Focus == this;

    public void Focus()
    {
        if (!IsFocused)
        {
            // Goes first, because a blur clears Focus and switches text input off; the next lines
            // then set both for this field.
            Runtime.Current.Input.Focus?.Blur();
            Runtime.Current.Input.Focus = this;
            App.Host.SetTextInput(true);
            Edit(Value, Value.Length);
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            // Cleared before EditEnded is raised, so a handler finds the field unfocused and a
            // second Blur does nothing.
            Runtime.Current.Input.Focus = null;
            App.Host.SetTextInput(false);
            _caret.Node.Active = false;
            EditEnded?.Invoke(Value);
        }
    }

    internal void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            // MaxLength counts UTF-16 units: at 4 of 5, an emoji of two units is skipped, yet a
            // plain letter after it still gets in.
            if (!System.Text.Rune.IsControl(letter) && (Accepts?.Invoke(letter) ?? true) && (MaxLength == 0 || Value.Length + letter.Utf16SequenceLength <= MaxLength))
            {
                Edit(Value.Insert(_cursor, letter.ToString()), _cursor + letter.Utf16SequenceLength);
            }
        }
    }

    internal void Press(Key key)
    {
        // Steps go by whole text elements, so a combining accent is deleted with its letter. At
        // the text's start before is 0 and at its end after equals _cursor, so Backspace or Delete
        // there leaves the text as it was.
        var before = StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < _cursor);
        var after = _cursor + StringInfo.GetNextTextElementLength(Value, _cursor);
        switch (key)
        {
            case Key.Enter or Key.Back:
                Blur();
                break;
            case Key.Paste:
                Insert(App.ClipboardText);
                break;
            case Key.Backspace:
                Edit(Value[..before] + Value[_cursor..], before);
                break;
            case Key.Delete:
                Edit(Value[.._cursor] + Value[after..], _cursor);
                break;
            default:
                Edit(Value, key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => Value.Length });
                break;
        }
    }

    protected override Node Layout() => new Node(nameof(TextField)).Add(placeholder, label.Add(_caret));

    protected override void OnDisable() => Blur();

    protected override void OnClicked() => Focus();

    protected override void LateUpdate()
    {
        if (IsFocused)
        {
            _caret.Sized(4, label.LineHeight).Node.LocalPosition = label.CursorPosition(_lettersBeforeCursor);
            // Visible for the first half of each second since the last edit, so steady typing
            // keeps it in sight.
            _caret.Node.Active = (Time.Real - _lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        }
    }

    private void Edit(string text, int cursor)
    {
        var isChanged = text != label.Value;
        (label.Value, _cursor, _lastEdit) = (text, cursor, Time.Real);
        _lettersBeforeCursor = text[..cursor].EnumerateRunes().Count();
        placeholder?.Node.Active = text.Length == 0;
        if (isChanged)
        {
            Changed?.Invoke(text);
        }
    }
}
