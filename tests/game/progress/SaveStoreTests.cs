/*
 * Checks how the player's record is encrypted, stored, read back and repaired. Tests put an entry
 * straight into Preferences with Seal, let the store load it, and look at what was written with
 * ReadEntry, so the store's own cipher is never used to check itself. Store and Record ask the
 * ServiceLocator on each use and therefore mean the game that is running now, also after a
 * restart. Two tests build a separate store instead, to hear its events without the game's
 * listeners.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Data;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Framework;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Tests.Progress;

public sealed class SaveStoreTests
{
    private const string Entry = "PLAYER_DATA_KEY";
    /// <summary>
    /// The half of the pass phrase that applies when the settings give no other. The device's
    /// identifier is appended to it, or the device's name in older entries.
    /// </summary>
    private const string DefaultKey = "zY7-r0na+Q";

    private static IPlayerSaveDataService Store => ServiceLocator.Get<IPlayerSaveDataService>();

    private static PlayerSaveData Record => Store.PlayerSaveData;

    [Fact]
    public void A_new_player_is_announced_once_and_saved_with_starting_coins()
    {
        using var game = TestGame.Start(skipSplash: true);
        // The game's own start has already saved a record, so it has to go before a separate store
        // can find a new player.
        Preferences.Delete(Entry);
        var store = new PlayerSaveDataPlayerPrefsService();
        List<string> heard = [];
        store.OnNewPlayerDataCreatedEvent += () => heard.Add($"created as {store.Status}");
        // Reads the record in the middle of the load announcement. The store must already hold it
        // by then, or this would set off another load and a second entry in the list.
        store.OnPlayerDataLoaded += () => heard.Add($"loaded with {store.PlayerSaveData.Coins.Amount}");
        Assert.Equal(PlayerSaveDataStatus.None, store.Status);

        // The first access to the record is what loads it; until then the status is None. The
        // starting coins must be enough to pay for one continue.
        Assert.True(store.PlayerSaveData.Coins.HasAmount(ServiceLocator.Get<ConfigService>().Config.ContinueCost));

        // Creation is announced before loading, each once, and the status is already set when the
        // first listener hears of it.
        Assert.Equal(["created as NewlyCreated", "loaded with 300"], heard);
        // Read from the entry itself, which shows that a new record is saved without a call to
        // Save.
        Assert.True((bool)ReadEntry()["claimedInitialCredits"]!);
        Assert.Equal(game.Host.Clock.Now, store.PlayerSaveData.InstallDate);
    }

    [Fact]
    public void Progress_that_nobody_saved_survives_the_background_and_a_quit()
    {
        using var game = TestGame.Start(skipSplash: true);
        // 300 starting coins and 45 more make the 345 that pausing must write.
        Record.Coins.AddAmount(45);
        game.App.SetPaused(true);
        Assert.Equal(345, (int)ReadEntry()["coins"]!["amount"]!);

        // Changed after the pause has saved, so only the quit within the restart can bring these
        // into the entry.
        Record.SetSectorProgress(1, 0.5f);
        Record.SetFreeRewardChest(new());
        using TestGame restarted = game.Restart();

        Assert.Equal((PlayerSaveDataStatus.Loaded, 345, 0.5f), (Store.Status, Record.Coins.Amount, Record.SectorProgress[1]));
        // A chest is stored as an empty object, so its random reward isn't read back. It must be
        // drawn again within its range, not left at 0.
        Assert.InRange(Record.FreeRewardChest!.RandomCoinsReward, 50, 99);
        // An entry that could be read leaves no backup behind.
        Assert.False(Preferences.Has($"{Entry}_BACKUP_1"));
    }

    /// <summary>
    /// Pins down the JSON that players' devices already hold. A renamed member would no longer find
    /// its value in an existing entry, so a failure here means that old records need a way across,
    /// not just a new expected text.
    /// </summary>
    [Fact]
    public void The_stored_form_keeps_its_names_order_and_encodings()
    {
        using var game = TestGame.Start(skipSplash: true);
        Record.SetSectorProgress(0, 0.25f);
        Record.SetProductStatus(ProductID.coin_doubler, ProductStatus.BoughtWithCredits);
        Record.SetFreeRewardChest(new());
        Record.TotalPlayedTime = new(1, 2, 3, 4, 500);
        Record.LastNewShipShowDate = new(2026, 2, 3, 4, 5, 6);
        Record.SetLastSyncedDateTime(DateTime.MinValue);
        Store.Save();

        JsonObject stored = ReadEntry();

        // The names are compared as one string, so a change in their order fails as well as a
        // missing or an added one.
        Assert.Equal(
            "versionNumber isNewCloudFeatureAlerted coins warpCapsules credits claimedInitialCredits lastNewShipShownDate "
            + "lastNewUpdateShownDate lastSyncDateTime lastShipCreditAlertShown hasSyncedWithCloud playerUserData inAppPurchases "
            + "productStatuses installDate selectedPlayerShip shipsUpgrade everLoggedInOnSocialNetwork lastSectorSawOnSectorMap "
            + "sectorMapTutorialShown freeRewardChestData isSectorButtonNotificationShown missionData warpSectorsData "
            + "sectorProgress language completedTutorials sectorCreditsData previousMapleCount currentMapleCount "
            + "sectorReachedToDisplayInMap lastActivity totalPlayedTime freeRewardChest movementType movementSensitivity "
            + "rewardedVideosWatchCount lastUsedDeviceId isMusicMuted isSoundMuted lastCrossPromotionBannerShownDate",
            Names(stored));
        Assert.Equal("upgradeSlots generalSlot", Names(stored["shipsUpgrade"]!["Boltwing"]));
        Assert.Equal("level boughtTime notification", Names(stored["shipsUpgrade"]!["Zyrona"]!["upgradeSlots"]![3]));
        Assert.Equal("missionID startTime endTime progress claimed", Names(stored["missionData"]));
        Assert.Equal("maplesAvailablePerSector startTime endTime", Names(stored["sectorCreditsData"]));
        Assert.Equal("obtainedTime claimed", Names(stored["freeRewardChestData"]));
        Assert.Equal("BirthDay Gender Id Locale Location Name PictureUrl Score", Names(stored["playerUserData"]));
        // Moments aren't all stored alike: this one is an object of its parts without fractions of
        // a second, while the last sync below is a round-trip string.
        Assert.Equal(
            """{"year":2026,"month":2,"day":3,"hour":4,"minute":5,"second":6}""", stored["lastNewShipShownDate"]!.ToJsonString());
        // Sectors are stored as a list of key and value pairs, not as an object with the sector
        // numbers for names.
        Assert.Equal("""[{"Key":0,"Value":0.25}]""", stored["sectorProgress"]!.ToJsonString());
        Assert.Equal("""{"state":"Open"}""", stored["warpSectorsData"]![0]!.ToJsonString());
        Assert.Equal("{}", stored["freeRewardChest"]!.ToJsonString());
        Assert.Equal("BoughtWithCredits", (string?)stored["productStatuses"]!["coin_doubler"]);
        // The TimeSpan of 1 day, 2 hours, 3 minutes, 4 seconds and 500 milliseconds, in the
        // constant format with seven decimals.
        Assert.Equal("1.02:03:04.5000000", (string?)stored["totalPlayedTime"]);
        Assert.Equal("0001-01-01T00:00:00.0000000", (string?)stored["lastSyncDateTime"]);
    }

    [Fact]
    public void An_old_sparse_record_under_the_old_pass_phrase_is_filled_up_and_saved_under_the_new()
    {
        using var game = TestGame.Start(skipSplash: true);
        // Sealed with the device's name instead of its identifier, so the store has to fall back
        // on the older pass phrase. The record holds one name in two spellings, one that is
        // unknown, and lists that are too short.
        Preferences.SetString(Entry, Seal(DefaultKey + Device.Name, """
            {
                "coins": { "amount": 250 }, "Coins": { "amount": 1 }, "retired": 7,
                "selectedPlayerShip": "Tyranox",
                "inAppPurchases": { "extra_ship_02": true },
                "productStatuses": {
                    "extra_ship_02": "Unobtained", "extra_ship_03": "BoughtWithCredits", "coin_doubler": "BoughtWithMoney"
                },
                "shipsUpgrade": { "Tyranox": { "upgradeSlots": [ { "level": 2 } ] } },
                "sectorMapTutorialShown": true,
                "warpSectorsData": [ { "state": "Open" }, { "state": "Buyable" } ],
                "sectorCreditsData": { "creditsAvailablePerSector": [ 9, 8 ] }
            }
            """));

        Store.Load();

        // Names are case-sensitive, so the second "Coins" doesn't overwrite the 250. The
        // sensitivity is absent from the entry and takes its default of 120.
        Assert.Equal((250, 120f), (Record.Coins.Amount, Record.MovementSensitivity));
        Assert.Equal((PlayerShipType.Tyranox, 2), (Record.SelectedPlayerShip, Record.TotalOwnedShips));
        // The older purchase flag wins over the status "Unobtained" given for the same ship.
        Assert.Equal(ProductStatus.BoughtWithMoney, Record.GetProductStatus(ProductID.extra_ship_02));
        // One stored slot of level 2 is kept and three empty ones are added. A ship the entry
        // doesn't mention gets its four slots as well.
        Assert.Equal([2, 0, 0, 0], Record.GetShipUpgradeData(PlayerShipType.Tyranox).UpgradeSlots.Select(slot => slot.Level));
        Assert.Equal(4, Record.GetShipUpgradeData(PlayerShipType.Chompo).UpgradeSlots.Count);
        // The list of two sectors grows to eleven without losing the state of those it had.
        Assert.Equal((11, WarpSector.State.Buyable), (Record.WarpSectorsData.Count, Record.WarpSectorsData[1].State));
        // Stored under the older name creditsAvailablePerSector, which must still be understood
        // although saving uses another.
        Assert.Equal([9, 8], Record.MapleSectorData.MaplesAvailablePerSector);
        // The old tutorial flag has become an entry in the list of completed tutorials. ReadEntry
        // only opens what is sealed with the identifier, so this also proves that the record was
        // saved again under the new pass phrase.
        Assert.Equal("""["OldWarpSectorTutorial"]""", ReadEntry()["completedTutorials"]!.ToJsonString());
    }

    /// <summary>
    /// The first four can't be used at all and lead to a new player with 300 coins. In the last,
    /// one unknown value is dropped with a warning and the 77 coins are kept.
    /// </summary>
    [Theory]
    [InlineData("not Base64", 300)]
    [InlineData("another device", 300)]
    [InlineData("not JSON", 300)]
    [InlineData("null", 300)]
    [InlineData("partly readable", 77)]
    public void An_entry_that_cannot_be_read_in_full_is_kept_through_later_failures(string damage, int coins)
    {
        using var game = TestGame.Start(skipSplash: true);
        string passPhrase = DefaultKey + Device.Identifier;
        // The last case seals the name of the damage itself, so "not JSON" and "null" decrypt well
        // and fail only afterwards, the one in parsing and the other for holding no record.
        string damaged = damage switch
        {
            "not Base64" => "%%%",
            "another device" => Seal(DefaultKey + "elsewhere", """{ "coins": { "amount": 77 } }"""),
            "partly readable" => Seal(passPhrase, """{ "movementType": "Sideways", "coins": { "amount": 77 } }"""),
            _ => Seal(passPhrase, damage),
        };
        Preferences.SetString(Entry, damaged);

        Store.Load();

        if (damage == "partly readable") game.ExpectWarning("Sideways");
        // The load has already replaced the damaged entry with a readable one, otherwise ReadEntry
        // would throw here.
        Assert.Equal(coins, (int)ReadEntry()["coins"]!["amount"]!);
        Assert.Equal(coins == 300 ? PlayerSaveDataStatus.NewlyCreated : PlayerSaveDataStatus.Loaded, Store.Status);

        // A second failure must not push out the first backup, which may be all that is left of
        // the player's progress.
        Preferences.SetString(Entry, "damaged again");
        Store.Load();
        using TestGame restarted = game.Restart();
        Assert.Equal(damaged, Preferences.GetString($"{Entry}_BACKUP_1"));
    }

    /// <summary>
    /// Covers a number too large for a DateTime, a month 13, a 30th of February and a year 10000.
    /// Each becomes DateTime.MinValue by itself, and the coins beside them are kept.
    /// </summary>
    [Fact]
    public void Moments_that_no_calendar_has_count_as_long_ago_and_stop_nothing()
    {
        using var game = TestGame.Start(skipSplash: true);
        Preferences.SetString(Entry, Seal(DefaultKey + Device.Identifier, """
            {
                "coins": { "amount": 77 }, "installDate": 9223372036854775807,
                "lastNewShipShownDate": { "year": 2026, "month": 13, "day": 40 },
                "lastShipCreditAlertShown": { "year": 2026, "month": 2, "day": 30, "hour": 25 },
                "lastCrossPromotionBannerShownDate": { "year": 10000, "month": 1, "day": 1 }
            }
            """));
        // The game is then restarted as far as the menu, so the check takes in a whole start with
        // such dates and not just the reading of them.
        Store.Load();

        using TestGame restarted = game.Restart().RunUntilScreen(ScreenReference.SCREEN_MENU);

        Assert.Equal(77, Record.Coins.Amount);
        Assert.Equal(
            [DateTime.MinValue, DateTime.MinValue, DateTime.MinValue, DateTime.MinValue],
            [Record.InstallDate, Record.LastNewShipShowDate, Record.LastShipCreditAlertShown, Record.LastCrossPromotionBannerShownDate]);
    }

    [Fact]
    public void A_restored_record_is_announced_but_not_saved_and_a_reset_is_saved_but_not_announced()
    {
        using var game = TestGame.Start(skipSplash: true);

        // Not the game's own store, whose listeners would find no mission in the record, assign one and save.
        var store = new PlayerSaveDataPlayerPrefsService();
        int announcements = 0;
        store.OnPlayerDataLoaded += () => announcements++;

        // The record handed over has no coins while the entry still has 300, which shows that it
        // was announced but not written.
        store.SetPlayerData(new());
        Assert.Equal((1, 0, 300), (announcements, store.PlayerSaveData.Coins.Amount, (int)ReadEntry()["coins"]!["amount"]!));

        // Writes the 0 coins first. The entry held 300 before, so without this save the check
        // below would pass even if the reset had written nothing.
        store.Save();
        store.ResetPlayerData();
        Assert.Equal((1, 300), (announcements, (int)ReadEntry()["coins"]!["amount"]!));
    }

    /// <summary>
    /// With a key alone, the default vector is kept. A vector of five characters is too short for
    /// AES, and then the key beside it is given up too and both defaults apply.
    /// </summary>
    [Theory]
    [InlineData("""{ "cipher": { "encryptKey": "0123456789" } }""", "0123456789")]
    [InlineData("""{ "cipher": { "encryptKey": "0123456789", "initVector": "short" } }""", DefaultKey)]
    public void The_key_is_a_setting_and_neither_half_of_it_is_logged(string settings, string key)
    {
        using var game = TestGame.Start(new TestHost().WithSettings(settings), skipSplash: true);
        if (key == DefaultKey) game.ExpectWarning("initVector");

        Record.SetLastUsedDeviceId(Device.Identifier);
        Store.Save();

        // ReadEntry throws if the entry was sealed with any other key, so this shows which one was
        // in use.
        Assert.Equal(Device.Identifier, (string?)ReadEntry(key)["lastUsedDeviceId"]);
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.Contains(Device.Identifier) || entry.Message.Contains(key));
    }

    private static string Names(JsonNode? node) => string.Join(' ', node!.AsObject().Select(member => member.Key));

    // The cipher is spelled out again here, with the standard library alone, so that a change to it cannot go unnoticed.
    private static Aes Cipher(string passPhrase)
    {
        // PBKDF2 stretches the pass phrase to 32 bytes, which makes this AES-256, and the vector
        // fills one block of 16 bytes. Each of these values must match the store's, or neither
        // side can read the other's entries. The caller disposes of the result.
        var aes = Aes.Create();
        byte[] salt = Convert.FromHexString("5A1FC3780BE6942D");
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, 1000, HashAlgorithmName.SHA1, 32);
        aes.IV = "ivory+teal+amber"u8.ToArray();
        return aes;
    }

    /// <summary>
    /// Builds an entry as the store would: UTF-8 text, encrypted in CBC mode with the default PKCS7
    /// padding, then Base64. It doesn't check the text, so damaged records can be sealed too.
    /// </summary>
    private static string Seal(string passPhrase, string text)
    {
        using Aes aes = Cipher(passPhrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV));
    }

    /// <summary>
    /// Opens what is really stored, not the record in memory. It throws when the entry is missing,
    /// sealed with another pass phrase or not a JSON object, so each call is a check in itself.
    /// </summary>
    private static JsonObject ReadEntry(string key = DefaultKey)
    {
        using Aes aes = Cipher(key + Device.Identifier);
        return JsonNode.Parse(aes.DecryptCbc(Convert.FromBase64String(Preferences.GetString(Entry)), aes.IV))!.AsObject();
    }
}
