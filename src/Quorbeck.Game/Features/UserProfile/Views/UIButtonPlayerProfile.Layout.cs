/*
 * Lays out the top bar button as a portrait with a level star, keeping the images and text that
 * UpdateProfile fills.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIButtonPlayerProfile
{
    private Image _avatarImg = null!;
    private Image _frameImg = null!;
    private Text _levelTxt = null!;

    protected override Node Layout()
    {
        m_button = Kit.Pressable(PlayerCardKit.Portrait(160, out _avatarImg, out _frameImg).Named("Player card").Add(
            PlayerCardKit.LevelStar(78, out _levelTxt).At(58, -58)));
        return m_button.Node;
    }
}
