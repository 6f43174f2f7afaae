/*
 * Fixed numbers and names for the game's rules and layers; being constants, they are copied into
 * each assembly that uses them, which must be rebuilt after a change.
 */
namespace Quorbeck.Game.Profile;

public static class GameConstant
{
    public const string STRING_FORMAT_QUANTITY = "x{0}";
    public const int LEVEL_COMPLETE_VALUE = 20;
    /// <summary>
    /// UI_PopUpContinue both checks and charges this price, so 900 coins are enough and 899 are
    /// not.
    /// </summary>
    public const int LEVEL_CONTINUE_PRICE = 900;
    public const int PVP_WIN_REWARD = 20;
    public const int PVP_LOSE_REWARD = 5;
    public const int LAYER_WRONG_DROP = 1000;
    public const int LAYER_DRAG = 2000;
    public const string ITEM_LAYER_3D = "Compass_Item";
    public const string ITEM_LAYER_DEFAULT = "Default";
    public const string SORTING_LAYER_ITEM = "Item";
    public const string SORTING_LAYER_BACKGROUND = "Background";
    public const int MAX_LIVES = 5;
    public const int MAX_LIVES_LEVEL_SPECIAL = 2;
    public const long NEXT_LIVE_REGEN_TIME = 1800;
    public const long NEXT_LIVE_REGEN_TIME_SPECIAL = 1800;
    /// <summary>
    /// An alias, so it follows the path in GameDataFilePath.
    /// </summary>
    public const string UI_POPUP_USER_PROFILE = GameDataFilePath.UI_POPUP_USER_PROFILE;
}
