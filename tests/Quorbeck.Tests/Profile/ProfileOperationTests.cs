/*
 * Checks what the profile singleton and its saved records do when game code changes them, from the
 * JSON they turn into to the events they report. Tests change state through Profile or the records
 * under its UserData, then read back the same objects, their JSON text or the harness's recorded
 * analytics. Where analytics matter, the harness is told to wake them first and the game is
 * stepped before the events are read. The last two tests leave the profile and hold the remote
 * settings and shipped configuration to their expected keys, defaults and icons.
 */
using System.Text.Json;
using Quorbeck.Tests.Core;

namespace Quorbeck.Tests.Profile;

public sealed class ProfileOperationTests : IDisposable
{
    // The keys of every saved profile, in their order; a rename loses what older files hold.
    private static readonly string[] s_profileKeys =
    [
        "AlbumSaveData", "piggyBankDataUser", "starChestUserData", "profileDataStat", "DressUpData", "OwnedItem", "LivesData", "OfferData",
        "StarChestUserData", "LevelPvP", "Crown", "IsTutHomeCompleted", "IsTutIngameCompleted", "IsFirstTimePlay", "FirstTimePlayGame",
        "LastTimePlay", "DaysPlayed", "LTVCurrent", "D0_AdsCount", "D7_AdsCount", "D7_LevelStartCount", "Level", "ID", "FacebookID", "Name",
        "IsSubscription", "Coin", "ListIAPPurchased", "ListSongOwned", "ListSongFavorited", "IsRemoveAds", "IsRated", "CountShowRate",
        "ListHighScore", "AchievementUserValue", "AchievementPropertiesValue", "FeatureData", "dailyLoginSaveData", "dailyRewardSaveData",
        "LuckySpinSaveData", "userProfileSaveData",
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the harness, and
    /// through it the game state, of another.
    /// </summary>
    private readonly GameHarness _game = GameHarness.Bare();

    private static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_saved_form_is_the_fields_alone_and_tolerates_older_and_newer_files()
    {
        // Name is set to null on purpose: the writer has to turn it into an empty string, as
        // checked below.
        var saved = JsonDocument.Parse(RecordJson.ToJson(new UserDataModel { Name = null! })).RootElement;
        // The sequences are compared position by position, so a moved, added or missing key fails
        // just as a renamed one does.
        Assert.Equal(s_profileKeys, saved.EnumerateObject().Select(key => key.Name));
        Assert.Equal("", saved.GetProperty("Name").GetString());
        Assert.Equal("""{"totalLikes":0,"bestLikes":0,"picture":0,"pvpPlayed":0,"pvpWins":0}""", saved.GetProperty("profileDataStat").GetRawText());

        // Three oddities in one text: a key the model lacks (Novelty), a null where a record
        // belongs (LivesData), and most keys absent. Coin reads as 5, Level falls back to 1, the
        // null record becomes a usable one with 0 lives, and the missing daily login record starts
        // at day index -1.
        const string Other = """{"Coin":5,"Novelty":1,"LivesData":null,"OwnedItem":{"ListOwnedItem":[{"Category":10,"ItemName":"Beret"}]}}""";
        Assert.True(RecordJson.TryFromJson(Other, out UserDataModel? read));
        // IsOwnedItem looks in the manager's current data, so the record that was read has to be
        // installed before that check.
        Profile.UserData = read;
        Assert.Equal((5, 1, 0, -1), (read.Coin, read.Level, read.LivesData.Lives, read.dailyLoginSaveData.CurrentDayIndex));
        Assert.True(Profile.IsOwnedItem(EClothingCategory.Hat, "Beret"));
    }

    [Fact]
    public void Owned_items_are_found_however_the_saved_list_changes_and_the_list_alone_is_saved()
    {
        Profile.SaveOwnedItem(EClothingCategory.Hat, "Beret");
        // Saving the same item twice must leave one entry, as the JSON below shows.
        Profile.SaveOwnedItem(EClothingCategory.Hat, "Beret");
        Assert.True(Profile.IsOwnedItem(EClothingCategory.Hat, "Beret"));
        // An item is owned by category and name together, so the same name in another category
        // does not count.
        Assert.False(Profile.IsOwnedItem(EClothingCategory.Shoes, "Beret"));

        // This entry goes straight into the list, past SaveOwnedItem. Ownership has to follow the
        // list itself, not just what came in through the method.
        Profile.OwnedItem.ListOwnedItem.Add(new(EClothingCategory.Shoes, "Clogs"));
        Profile.SaveOwnedItem(EClothingCategory.Bag, "Tote");
        Assert.True(Profile.IsOwnedItem(EClothingCategory.Shoes, "Clogs") && Profile.IsOwnedItem(EClothingCategory.Bag, "Tote"));
        // The whole text is compared, so anything the record might keep for faster lookups must
        // stay out of the saved form.
        Assert.Equal("""{"ListOwnedItem":[{"Category":10,"ItemName":"Beret"},{"Category":9,"ItemName":"Clogs"},{"Category":13,"ItemName":"Tote"}]}""",
            RecordJson.ToJson(Profile.OwnedItem));

        // A whole new list takes the place of the old one: Beret must no longer be found, and Moth
        // must be, with no call that announces the swap.
        Profile.OwnedItem.ListOwnedItem = [new(EClothingCategory.Wings, "Moth")];
        Assert.Equal((false, true), (Profile.IsOwnedItem(EClothingCategory.Hat, "Beret"), Profile.IsOwnedItem(EClothingCategory.Wings, "Moth")));
    }

    [Fact]
    public void An_outfit_keeps_its_order_with_the_skin_tone_last()
    {
        var outfit = new DressUpData();
        // The skin tone is chosen first and still has to end up last. Setting the hat a second
        // time replaces Beret with Cap in its place before Bob, so three entries remain rather
        // than four.
        outfit.SetSelectedItem(EClothingCategory.SkinTone, "Porcelain");
        outfit.SetSelectedItem(EClothingCategory.Hat, "Beret");
        outfit.SetSelectedItem(EClothingCategory.Hair, "Bob");
        outfit.SetSelectedItem(EClothingCategory.Hat, "Cap");

        Assert.Equal(["Cap", "Bob", "Porcelain"], outfit.ListClothingItem.Select(entry => entry.ItemName));
    }

    [Fact]
    public void Only_coin_rewards_pay_and_every_change_is_reported_once()
    {
        _game.WakeAnalytics();
        var balances = new List<int>();
        // The listener reads the balance at the moment it is told, so the list shows both how
        // often a change was reported and that the new value was already in place.
        Profile.RegisterListener(QBEventID.CoinChanged, _ => balances.Add(Profile.Coin));
        Profile.Initialize();
        // The level closes each currency event, so it is set before the first claim; that is the 7
        // in the expected texts.
        Profile.Level = 7;

        // Of these five, the coin reward alone moves the balance. A null reward has to be accepted
        // and do nothing.
        foreach (var reward in new RewardBase?[] { new CoinReward(250), new BoosterReward(), new UnlimitedHeart(), new NullReward(), null })
        {
            RewardHandler.Claim(reward, "daily_login");
        }

        Profile.CurrencyCoinSpend(100, "clothing_item");
        _game.Step();

        // 250 earned, then 250 - 100 = 150. Two entries also mean that Initialize and the four
        // rewards without coins raised no coin event.
        Assert.Equal([250, 150], balances);
        Assert.Equal(["earn_virtual_currency coin 250 daily_login 7", "spend_virtual_currency coin 100 clothing_item 7"], _game.EventsWith("currency"));
        Assert.Equal(("0", "1", "7"), (_game.UserProperty("retent_type"), _game.UserProperty("days_played"), _game.UserProperty("level")));
    }

    [Fact]
    public void Collapsing_rewards_merges_copies_in_order_of_first_occurrence()
    {
        // Kept in a variable so that the end of the test can show that merging did not add to the
        // caller's own object.
        var coins = new CoinReward(100);
        List<RewardBase> rewards = [coins, new BoosterReward { m_BoosterType = BoosterType.Hint }, new CoinReward(50)];
        rewards.CollapseRewards();

        // 100 + 50 = 150 coins, placed where the first coin reward stood, ahead of the hint. The
        // list itself is changed; nothing is returned.
        Assert.Equal([(ERewardType.Coin, 150), (ERewardType.Hint, 1)], rewards.Select(reward => (reward.RewardType, reward.Quantity)));
        Assert.Equal(100, coins.Quantity);
    }

    [Fact]
    public void The_statistics_count_only_real_photos_and_the_best_single_battle()
    {
        // Adding a picture and saving its path together count as one photo, and deleting a name
        // that was never saved takes nothing off.
        Profile.AddPicture();
        Profile.AddSavedImagePath("a.jpg");
        Profile.DeleteImage("other.jpg");
        Assert.Equal(1, Profile.profileDataStat.picture);

        Profile.DeleteImage("a.jpg");
        // 120 + 80 gives a total of 200, while the best stays at 120 because 80 does not beat it.
        Profile.AddLikes(120);
        Profile.AddLikes(80);
        Assert.Equal((0, 200, 120), (Profile.profileDataStat.picture, Profile.profileDataStat.totalLikes, Profile.profileDataStat.bestLikes));
    }

    [Fact]
    public void Counts_away_from_the_battle_stop_at_their_largest_value()
    {
        // The counters start at or just below int.MaxValue, where a plain addition would wrap
        // round to a negative number. For the spin, a win count of 10 lies 20 ahead of the last
        // check of -10, more than the 5 left below the limit.
        var data = Profile.UserData;
        var spin = data.LuckySpinSaveData;
        (data.profileDataStat.picture, data.DaysPlayed, data.CountShowRate) = (int.MaxValue, int.MaxValue, int.MaxValue);
        (spin.LastWinCountCheck, spin.CurrentProgress) = (-10, int.MaxValue - 5);
        // The last play is set to now and the clock then moves on two days, so that there is a new
        // day to count. Otherwise DaysPlayed could keep its value merely because nothing was
        // added.
        data.LastTimePlay = DateText.Now;
        _game.Clock.Advance(TimeSpan.FromDays(2));

        Profile.AddPicture();
        Profile.CountRealDayPlayedGame();
        Profile.UpdateRateUsCheck();
        spin.ProcessWinCount(10);

        Assert.All(
            [data.profileDataStat.picture, data.DaysPlayed, data.CountShowRate, spin.CurrentProgress],
            count => Assert.Equal(int.MaxValue, count));
    }

    [Fact]
    public void The_piggy_bank_fills_to_its_brim_and_stays_on_its_last_size()
    {
        var bundles = PiggyBankConfigSO.Instance.piggyBankBundleDatas;
        // The last bundle is visited twice, since moving on from the largest size must lead back
        // to that same size.
        foreach (var bundle in bundles.Append(bundles[^1]))
        {
            // The first assignment overshoots by 200 and is cut to coinMax; the second, of 1, must
            // not lower a full bank.
            Profile.PiggyBankCoin = bundle.coinMax + 200;
            Profile.PiggyBankCoin = 1;
            Assert.Equal((bundle.coinMax, true), (Profile.PiggyBankCoin, Profile.UserData.piggyBankDataUser.isStartCountDown));

            // Moving on empties the bank, which also gives the next round its starting point of 0.
            Profile.NextBundlePiggyBank();
            Assert.Equal(0, Profile.PiggyBankCoin);
        }
    }

    [Fact]
    public void Checkpoints_are_reported_once_and_a_leap_reports_only_the_last_one_passed()
    {
        _game.WakeAnalytics();
        Profile.TrackingUserData();
        Profile.TrackingLevelFirst7Day();
        // The running total goes 0.05, 0.35, 0.36, 5.36, 10.36. The second step reports 030, the
        // third does not repeat it, the leap to 5.36 reports 100 without the checkpoints between,
        // and the last adds nothing.
        Array.ForEach([0.05, 0.3, 0.01, 5, 5], Profile.LTVAddRevenue);
        // Eleven starts pass 5 and 10 and go one further, to show that 10 is not reported again.
        for (var i = 0; i < 11; i++)
        {
            Profile.OnLevelStart();
        }

        _game.Step();
        Assert.Equal(["LTV_D0_030", "LTV_D0_100"], _game.EventsWith("LTV"));
        Assert.Equal(["d7_level_count_5", "d7_level_count_10"], _game.EventsWith("d7"));
    }

    [Fact]
    public void The_remote_settings_keep_their_keys_in_order_and_their_defaults()
    {
        // Quoted with ' for legibility.
        var defaults = string.Concat(
            "{'CurrentVersion':'','BannerLevelMin':2,'Interstitial_LevelMin':3,'InterstitialGameLose':90,",
            "'FirstInterTimeGameTab':15,'SubsequentInterTimeGameTab':30,'InterTimeFeatureHome':15,",
            "'EnableInterAdsOnItemSelect':false,'FirstImpressionDelay':false,'IAP_TypeRemoveAds':1,",
            "'IAP_DistanceLevelShowOfferVorel':'3600,3600,3600,3600,86400,3600','IAP_TimesBackHomeToShowOffer':3,",
            "'IAP_AutoShowOffer':true,'Flow_BackHomeWhenFisnish':true,'TypeWinPopUp':1,'Feature_IsActiveRacing':true,",
            "'EnableLevel3D':false,'URLGame':'','URLMoreGame':'','URLPolicy':'','URLTermOfService':'','URLStorages':'',",
            "'LocalizeSupport':'','IAPTaxFee':0.15,'IsFirstUserShowInterstitial':true,'InterstitialFirstTimeShow':30,",
            "'InterstitialMaxTimePlay':3,'InterstitialTimeShow':30,'InterstitialLoadBackup':false,'RewardedTimeShow':15,",
            "'RewardedAdsTimeWaitLoad':5,'RewardedAdsKeepLoading':false,'RewardedCanSkip':false,'BannerPosition':0,",
            "'UseBannerAdmob':false,'AppOpenEnable':false,'AppOpenEnableGameOpen':false,'AppOpenEnableFirstTime':false,",
            "'MusicTimeLatency':0,'MusicTimeLatencyBluetooth':0.2,'QUpdateNewGame':'','QUpdateMinVersion':'',",
            "'QUpdateTargetVersion':''}").Replace('\'', '"');

        // The exact text is compared, so key order, default values and the way numbers are written
        // all count.
        Assert.Equal(defaults, RecordJson.ToJson(new RemoteConfigDataModel()));
        var shipped = JsonDocument.Parse(Content.ReadText(Content.AssetFile("RemoteConfigData"))).RootElement;
        // The shipped file may carry other values than the defaults, but it needs the same keys in
        // the same order.
        Assert.Equal(JsonDocument.Parse(defaults).RootElement.EnumerateObject().Select(key => key.Name), shipped.EnumerateObject().Select(key => key.Name));
    }

    [Fact]
    public void The_shipped_settings_load_and_every_reward_has_an_icon()
    {
        Assert.Equal(1, GameGlobalConfig.Instance.RelativeRatio);
        // Skip(1) leaves out the lowest value of ERewardType, which needs no icon here.
        // IAPRewardType is checked in full.
        Assert.All(Enum.GetValues<ERewardType>().Skip(1), kind => Assert.NotNull(RewardIconConfig.Instance.GetIconOfReward(kind)));
        Assert.All(Enum.GetValues<IAPRewardType>(), kind => Assert.NotNull(CommonRewardConfig.Instance.GetIconOfReward(kind)));
    }
}
