/*
 * Gives the game compile-time names for its event paths. SoundManager uses a path both to create
 * an EventInstance and as the key it caches that instance under, compared character by character,
 * so StopSound needs the same spelling and case that started the sound.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The paths of the sound events, spelt exactly as content/audio/events.json has them.</summary>
public static class SoundName
{
    /// <summary>
    /// ChangeMusicSetting walks the three music paths listed in SoundManager's s_musicPaths; a
    /// further track would not follow the switch while it plays unless it is added there too.
    /// </summary>
    public const string BG_MUSIC_HOME = "event:/Music/bg_music_home";
    /// <summary>
    /// The path really does say "mugic"; correcting it here alone would break the match with the
    /// event file.
    /// </summary>
    public const string BG_MUSIC_INGAME_DRESSUP = "event:/Music/bg_mugic_dressup";
    public const string BG_MUSIC_INGAME_PVP = "event:/Music/bg_music_pvp";
    public const string LOSE = "event:/SFX/lose";
    public const string WIN = "event:/SFX/win";
    public const string COLLECT_COIN = "event:/SFX/Ingame/collect_coin";
    public const string LUCKY_SPIN_ROTATE = "event:/SFX/spin_rotate";
    public const string CLICK_TAB_N_ITEM = "event:/SFX/Ingame/click_tab_n_item";
    public const string CAPTURE_SCREEN = "event:/SFX/Ingame/capture_screen";
    public const string PVP_RESULT_LOSE = "event:/SFX/Ingame/pvp_result_lose";
    public const string PVP_RESULT_WIN = "event:/SFX/Ingame/pvp_result_win";
    public const string PVP_UPDATE_SCORE = "event:/SFX/Ingame/pvp_update_score";
    public const string PVP_RANDOM_OPPONENT = "event:/SFX/Ingame/sound_random_opponent";
    public const string PVP_WINNER = "event:/SFX/Ingame/pvp_Winner";
    public const string BOOK_APPEAR = "event:/SFX/book_appear";
    public const string BOOK_DISSAPPEAR = "event:/SFX/book_dissappear";
    public const string HOME_BOOK_FLIP = "event:/SFX/home_book_flip";
    public const string GET_ITEM_FROM_BAG = "event:/SFX/get_item_from_bag";
    public const string ITEM_CLICK = "event:/SFX/item_click";
    /// <summary>
    /// PlaySoundWithInstanceId appends its id to the path to form the key, so instance 2 of this
    /// event is kept under "event:/SFX/item_drop_12". A new path with that very spelling would
    /// share the entry.
    /// </summary>
    public const string ITEM_DROP_1 = "event:/SFX/item_drop_1";
    public const string ITEM_DROP_2 = "event:/SFX/item_drop_2";
    public const string STAR_1 = "event:/SFX/star_1";
    public const string STAR_2 = "event:/SFX/star_2";
    public const string PIGGY_BANK_COLLECT_COIN = "event:/SFX/Feature/piggy_bank_collect_coin";
    public const string OPEN_CHEST = "event:/SFX/Feature/Racing/open_chest";
    public const string CHEST_JUMP = "event:/SFX/Feature/Racing/chest_jump";
    public const string RACING_MOVE = "event:/SFX/Feature/Racing/racing_move";
    public const string REWARD_FLY_OUT = "event:/SFX/Feature/Racing/reward_fly_out";
    public const string REWARD_FLY_DOWN = "event:/SFX/Feature/Racing/reward_fly_down";
    public const string RACING_GO_TO_DESTINATION = "event:/SFX/Feature/Racing/go_to_destination";
    public const string ITEM_APPEAR = "event:/SFX/ItemAppear";
    public const string POP_POP = "event:/SFX/PopPop";
    /// <summary>
    /// The last three sit under a lower-case feature folder at the root, not under SFX/Feature like
    /// the racing sounds.
    /// </summary>
    public const string CLAIM_REWARD = "event:/feature/claim_reward";
    public const string CLAIM_COMPLETE = "event:/feature/claim_complete";
    public const string COIN_BLING = "event:/feature/coin_bling";
}
