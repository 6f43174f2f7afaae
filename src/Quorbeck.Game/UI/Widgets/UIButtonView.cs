/*
 * Sets up a button in layers: each fuller Setup calls the simpler one, then adds the caption or
 * the look.
 */
namespace Quorbeck.Game.UI;

/// <summary>A button whose action, caption and colours are set from code.</summary>
public sealed class UIButtonView(Button button, Image face, UITextView textView) : Component
{
    public void Setup(Action? action)
    {
        // Clears earlier listeners first, so that setting up a reused button again does not run
        // old actions as well.
        button.RemoveAllListeners();
        button.Clicked += action;
    }

    public void Setup(Action? action, string? txtButton)
    {
        Setup(action);
        // A null or empty caption leaves the present text standing.
        if (!string.IsNullOrEmpty(txtButton))
        {
            textView.Text = txtButton;
        }
    }

    public void Setup(Action? action, Sprite bgButton, string? txtButton, Color txtColor, Color outlineColor)
    {
        Setup(action, txtButton);
        ChangeState(bgButton, txtColor, outlineColor);
    }

    public void ChangeState(Sprite bgButton) => face.Sprite = bgButton;

    public void ChangeState(Sprite bgButton, Color txtColor, Color outlineColor)
    {
        ChangeState(bgButton);
        (textView.TextColor, textView.OutlineColor) = (txtColor, outlineColor);
    }
}
