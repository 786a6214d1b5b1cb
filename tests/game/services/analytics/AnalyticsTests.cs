/*
 * Checks which analytics and attribution events a session produces, what parameters they carry and
 * when they are uploaded. The main test plays one complete first session and compares its notes
 * with the table of expected parameters; the others cover warps, offline sessions and the handling
 * of odd extras. Events pass through a queue file and an uploaded file, so reading the right one
 * shows whether an event is still waiting or has been sent. Run lengths matter, since uploads
 * happen as time passes and are held back during a run.
 */
using System.Text.Json.Nodes;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Statistics;
using Zyrona.Kits.Reports;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.Services.Analytics;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Names that several events share, written in the order in which the events list them, because
    /// the comparison is sensitive to order.
    /// </summary>
    private const string Balances = "coinsBalance capsuleBalance creditsBalance";
    private const string Device = "deviceName deviceType hardwareVersion operatingSystem operatingSystemVersion";

    /// <summary>
    /// Maps an event name to a regular expression over its parameter names, joined by single
    /// spaces. Order counts, and the optional group of uiInteraction admits at most one extra. The
    /// keys double as the list of events a first session must produce, so a new event needs an
    /// entry here.
    /// </summary>
    private static readonly Dictionary<string, string> ParametersOf = new()
    {
        ["newPlayer"] = $"accountCreationDate {Balances} {Device}",
        ["gameStarted"] = $"userLocale {Balances}",
        ["clientDevice"] = $"{Device} timezoneOffset userLanguage {Balances}",
        ["cloud"] = "cloudSaved",
        ["uiInteraction"] = "UIName UIAction UIType( soundState| notificationState| productID)?",
        ["missionStarted"] = $"missionID isTutorial shipID {Balances} missionName initialSector initialSectorCreditAvailable "
            + "capsuleSpent warpVideoProposed warpVideoWatched touchType touchIntensity",
        ["missionCompleted"] = "missionID shipID userScore nbFireratePickup coinsHyperspace coinsEnemies nbTimesPaused "
            + "nbMapleSpawned nbBeesKilled nbButterflyKilled nbCommanderKilled nbScorpionKilled nbStingrayKilled nbAlienKilled "
            + "nbMapleKilled nbDragonflyKilled nbSpecialCommanderKilled nbAbilityAUsed nbAbilityBUsed nbAbilityCUsed "
            + "nbAbilityDUsed nbTwinShipActivated nbContinueVideoProposed nbContinueVideoWatched moreCoinsVideoShown "
            + "moreCoinsVideoWatched scoreShare coinsBalance coinsCollected capsuleBalance capsuleCollected creditsBalance "
            + "creditsCollected nbCreditsAvailable nbContinueCoinsUsed totalCoinsUsed totalContinueUsed isTutorial sectorReached "
            + "sectorReachedProgressionPercent missionName purchaseShipShown upgradeButtonShown upgradeButtonClicked "
            + "purchaseShipClicked",
        ["transaction"] = $"productsReceived productsSpent productID {Balances} transactionID transactionName transactionType "
            + "transactionReceipt transactionServer transactionReceiptSignature",
    };

    [Fact]
    public void A_first_session_reports_every_event_with_its_parameters_and_uploads_nothing_in_the_run()
    {
        using TestGame game = JustStarted();

        // However the stages are tuned, the run stays in its first sector.
        Service<GameplayController>().SectorController.SectorData[0].GameplayEvents =
            [.. Enumerable.Repeat(GameplayEvent.Stage, 40)];
        game.StartRun();
        // Keeps the ship alive for the 32 seconds below, so that the run is still going when the
        // uploaded file is examined.
        Service<GameplayController>().Player.MakeInvulnerable();
        game.Press(new(270, 200));
        game.Run(32);
        Service<GameplayController>().Player.MakeVulnerable();
        // The run has lasted 32 seconds, while the offline test below counts on 31 being enough
        // for an upload outside a run. The event's absence therefore shows that uploading was held
        // back.
        Assert.DoesNotContain("missionStarted", Notes(LocalAnalyticsKit.UploadedFile).Select(NameOf));
        // Continuing by video supplies the rewarded impression and the value 1 for
        // totalContinueUsed that are checked further down.
        game.Die().ClickOnceOffered("ContinueVideoButton").RunUntilScreen("In Game");
        game.Run(5);
        game.Die().ClickOnceOffered("GameOverScreen/MenuButton").Click("AdCard");
        Assert.Contains("missionCompleted", Notes(LocalAnalyticsKit.UploadedFile).Select(NameOf));
        // The purchase comes last and yields the transaction event as well as the last two
        // attribution notes.
        Buy(Products.ProductID.coin_doubler);

        JsonNode[] events = AnalyticsEvents();
        // Comparing the sorted names catches both a missing event and one that has no entry in the
        // table.
        Assert.Equal(ParametersOf.Keys.Order(), events.Select(NameOf).Distinct().Order());
        // The anchors make the match cover the whole list, with clientVersion at the end of each
        // event, so an extra, missing or moved parameter fails.
        Assert.All(events, note => Assert.Matches(
            $"^{ParametersOf[NameOf(note)]} clientVersion$",
            string.Join(' ', note["parameters"]!.AsObject().Select(pair => pair.Key))));

        // Only demands exactly one note of each name, so continuing after the first death must not
        // report a second mission.
        JsonNode started = Only("missionStarted"), completed = Only("missionCompleted");
        int kills = Service<AchievementsController>().AchievementData.AmountOfKilledEnemiesOfType(Enemy.Type.Bee);
        Assert.Equal(("Zyrona", "1"), ((string?)started["shipID"], (string?)started["initialSector"]));
        Assert.Equal((string?)started["missionID"], (string?)completed["missionID"]);
        Assert.Equal((Service<ScoreController>().Score, kills), ((int)completed["userScore"]!, (int)completed["nbBeesKilled"]!));
        Assert.Equal((1, "False"), ((int)completed["totalContinueUsed"]!, (string?)completed["purchaseShipShown"]));
        // Guards the comparison of kills above, which would also hold if both sides were zero.
        Assert.True(kills > 0);
        Assert.Equal(
            """{"items":[{"item":{"itemAmount":1,"itemName":"coin_doubler","itemType":"Coin Doubler"}}]}""",
            Only("transaction")["productsReceived"]!.ToJsonString());

        // The same price appears in two forms, as 299 in the purchase note and as 2.99 in the
        // revenue of the other.
        Assert.Equal(
            [
                """af_adImpression {"adId":"ContinueRewardedVideo","adType":"rewarded","impressionType":"AdShown"}""",
                """af_adImpression {"adId":"First_Game_Over","adType":"interstitial","impressionType":"AdShown"}""",
                """purchase {"productID":"coin_doubler","signature":"","price":"299","currency":"USD"}""",
                """af_coin_pack_purchased {"af_content_id":"coin_doubler","af_revenue":"2.99","af_currency":"USD"}""",
            ],
            AttributionEvents().Select(note => $"{NameOf(note)} {note["parameters"]!.ToJsonString()}"));
    }

    [Theory]
    [InlineData(WarpType.UseWarpCapsules)]
    [InlineData(WarpType.WatchVideoAd)]
    public void A_warp_reports_how_it_was_paid_and_a_quit_still_reports_the_run(WarpType paidWith)
    {
        using TestGame game = Online();
        // Sectors are counted from zero here but from one in the reports, so index 3 is expected
        // as 4 in initialSector and sectorReached.
        Service<GameplayController>().WarpToSector(3, paidWith, wasVideoAdProposed: true);
        game.RunUntilScreen("In Game").Run(1);
        Service<GameplayController>().Player.Die();

        // No Run or Step follows the death, so the completed mission has to be recorded without
        // waiting for the game over screens.
        JsonNode started = Only("missionStarted"), completed = Only("missionCompleted");
        bool byVideo = paidWith == WarpType.WatchVideoAd;
        // A warp paid by video costs no capsules; otherwise the report must show the sector's own
        // price.
        int price = byVideo ? 0 : Service<WarpSectorService>().GetWarpSector(3).WarpCapsulesRequiredToWarp;
        Assert.Equal(("4", price), ((string?)started["initialSector"], (int)started["capsuleSpent"]!));
        Assert.Equal((true, byVideo), ((bool)started["warpVideoProposed"]!, (bool)started["warpVideoWatched"]!));
        Assert.Equal(4, (int)completed["sectorReached"]!);
    }

    [Fact]
    public void Events_of_an_offline_session_are_uploaded_by_the_next_and_the_player_is_new_only_once()
    {
        using TestGame offline = JustStarted(HostWith("offline"));
        offline.Run(31);
        Assert.Empty(Notes(LocalAnalyticsKit.UploadedFile));
        // Empty settings remove the offline switch. This has to happen before the restart, so that
        // the next session can upload what the first one queued.
        offline.Host.WithSettings("{}");

        using TestGame game = offline.Restart();
        game.Run(31);

        // This form of Single looks for exactly one newPlayer and tolerates other events around
        // it. A second one would mean that the restarted session had counted the player as new
        // again.
        Assert.Single(Notes(LocalAnalyticsKit.UploadedFile).Select(NameOf), "newPlayer");
        Assert.Empty(Notes(LocalAnalyticsKit.QueueFile));
    }

    [Fact]
    public void An_interface_event_keeps_only_whole_extras_the_last_value_of_a_name_and_the_games_own_version()
    {
        using TestGame game = Online();
        var analytics = Service<RemoteGameAnalytic>();
        List<string> fired = [];
        analytics.OnEventFiredEvent += (_, gameEvent) => fired.Add(
            $"{gameEvent.Name}: {string.Join(' ', gameEvent.Parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");

        // An extra with a null value is dropped entirely, so the first expected line has no
        // soundState.
        analytics.RecordUIButtonEvent("homePlay", "soundState", null);
        // An empty name with an empty value still counts as a whole extra and is printed as a lone
        // equals sign.
        analytics.RecordUIFlagEvent("saveMenuShown", "", "");
        analytics.RecordUIFlagEvent("homeShop", ("productID", "a"), ("productID", "b"));
        // The caller's clientVersion is replaced by the game's version but keeps its position,
        // which is why it stands before cloudSaved in the last expected line.
        analytics.RecordEvent(new AnalyticsEvent("cloud").With("clientVersion", "0.0.1").With("cloudSaved", true));

        // The qualified name is needed because the constant Device of this class hides the type.
        string version = Engine.Hosting.Device.Version;
        Assert.Equal(
            [
                $"uiInteraction: UIName=homePlay UIAction=click UIType=button clientVersion={version}",
                $"uiInteraction: UIName=saveMenuShown UIAction=flag UIType=flag = clientVersion={version}",
                $"uiInteraction: UIName=homeShop UIAction=flag UIType=flag productID=b clientVersion={version}",
                $"cloud: clientVersion={version} cloudSaved=True",
            ],
            fired);
    }

    /// <summary>
    /// Returns the parameters of the one event with this name; Single throws when there is none or
    /// more than one.
    /// </summary>
    private static JsonNode Only(string name) => AnalyticsEvents().Single(note => NameOf(note) == name)["parameters"]!;
}
