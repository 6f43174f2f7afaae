namespace Quorbeck.Game.Profile;

/// <summary>The slot of one prize: its icon, with the quantity over its lower edge. Fade its node to fade both.</summary>
public class UIReward(float size = 140) : Component
{
    public Image iconImg { get; } = new Image().Sized(size);

    public Text quantityTxt { get; } = Kit.Title("", MathF.Max(32, size * 0.3f));

    public virtual void SetIcon(Sprite? iconSprite, bool setNativeSize = true)
    {
        iconImg.Sprite = iconSprite;
        if (setNativeSize)
        {
            iconImg.SetNativeSize();
        }
    }

    protected override Node Layout() => new Node(nameof(UIReward)).Sized(size).Add(iconImg, quantityTxt.At(Anchor.Bottom));
}
