/*
 * Turns the flow of the game into analytics events and decides when the kit may upload. The
 * constructor hooks the start and reset transitions, enemy spawns and pauses. A starting run
 * resets its counters, draws an id and sends a started event; the reset transition sends a
 * completed event with the same id and ship, built from the run's statistics and currencies, and
 * then restarts the upload loop. Purchases arrive through RecordTransaction, which also informs
 * the attribution services.
 */
using System.Collections;
using System.Globalization;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Attribution;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Screens.RunEnd.Extras;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.Services.Analytics;

/// <summary>Reports new players, runs and purchases, and uploads only while no run is in progress.</summary>
public sealed class ZyronaRemoteGameAnalytic : RemoteGameAnalytic
{
    private const float UPLOAD_INTERVAL = 30;
    private const string MissionName = "Generic Mission Name";
    private const string ShipItem = "Ship";
    private const string CoinPackItem = "Coin Pack";
    private const string CoinDoublerItem = "Coin Doubler";
    private const string StarterPackItem = "Starter Pack";

    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<ScoreController> scoreController;
    private ServiceReference<InAppPurchaseController> purchaseController;
    private ServiceReference<InGameCoinsController> runCoins;
    private ServiceReference<InGameWarpCapsulesController> runCapsules;
    private ServiceReference<InGameCreditsController> runCredits;
    private ServiceReference<WarpSectorService> warpSectorService;
    private ServiceReference<AttributionProvider> attributionProvider;
    private ServiceReference<IAttributionKit> attributionKit;
    private ServiceReference<PauseController> pauseController;
    private ServiceReference<MapleSpawningService> mapleSpawningService;

    private Guid currentRunGuid;
    private PlayerShipType currentShipType;
    private ExtraOption? usedExtraOption;
    private ExtraOption? displayedExtraOption;
    private bool inGame;
    private int mapleSpawnCountInRun;
    private int pauseCountInRun;
    private Routine? uploadRoutine;

    public ZyronaRemoteGameAnalytic()
    {
        IPlayerSaveDataService store = saveService.Reference;
        // NewlyCreated means that the data already exists, so the player is reported at once; with
        // None the creation event is awaited instead. In any other state no new player is
        // reported.
        if (store.Status == PlayerSaveDataStatus.NewlyCreated) RecordNewPlayerEvent();
        else if (store.Status == PlayerSaveDataStatus.None) store.OnNewPlayerDataCreatedEvent += OnNewPlayerDataCreated;

        gameStateMachine.Reference.GetTransition<StartGameTransition>().OnStartTransitionEvent += OnGameplayStarted;
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent += OnGameplayEnd;
        // These two controllers may not be ready yet, so their events are hooked when they are;
        // the save service and the state machine are used directly and must be there before this
        // object.
        gameplayController.WaitForInstanceReady(gameplay => gameplay.EnemyManager.OnEnemySpawnedEvent += OnEnemySpawned);
        pauseController.WaitForInstanceReady(pause => pause.OnPauseStatusChangedEvent += OnPauseStatusChanged);
        ForceUpload();
    }

    private PlayerSaveData Record => saveService.Reference.PlayerSaveData;

    /// <summary>
    /// Only stored here and read when the run ends, so it must be set before the reset transition
    /// starts; a new run clears it.
    /// </summary>
    public void UsedExtraOption(ExtraOption? extraOption) => usedExtraOption = extraOption;

    public void DisplayedExtraOption(ExtraOption? displayedOption) => displayedExtraOption = displayedOption;

    public void RecordTransaction(Products.ProductID productId, string receipt, string? transactionID) =>
        RecordTransaction(productId, receipt, signature: "", transactionID);

    /// <summary>Reports a product that was bought with money.</summary>
    public void RecordTransaction(Products.ProductID productId, string receipt, string signature, string? transactionID)
    {
        IAPProductConfig product = purchaseController.Reference.GetProduct(productId)!;
        string name = productId.ToString(), itemType = GetItemType(productId);
        var item = Map(
            (PARAMETER_PRODUCTS_RECEIVED_ITEM_AMOUNT, 1),
            (PARAMETER_PRODUCTS_RECEIVED_ITEM_NAME, name),
            (PARAMETER_PRODUCTS_RECEIVED_ITEM_TYPE, itemType));
        var price = Map(
            (PARAMETER_REAL_REAL_CURRENCY_TYPE, product.currencyCode),
            (PARAMETER_REAL_CURRENCY_AMOUNT, product.CurrencyAmount));

        // The groups are nested: coin_pack_01 gives a list of one item with amount 1, name
        // "coin_pack_01" and type "Coin Pack", while the price sits in a map of its own under the
        // products spent.
        AnalyticsEvent transaction = new AnalyticsEvent(EVENT_TRANSACTION)
            .With(PARAMETER_PRODUCTS_RECEIVED, Map((PARAMETER_ITEMS, new[] { Map((PARAMETER_ITEM, item)) })))
            .With(PARAMETER_PRODUCTS_SPENT, Map((PARAMETER_REAL_CURRENCY, price)))
            .With(PARAMETER_TRANSACTION_PRODUCT_ID, name)
            .WithBalances(Record);
        // A missing id leaves the parameter out instead of sending it blank; setting it here keeps
        // its place before the transaction name.
        if (!string.IsNullOrEmpty(transactionID)) transaction.With(PARAMETER_TRANSACTION_ID, transactionID);
        transaction
            .With(PARAMETER_TRANSACTION_NAME, itemType)
            .With(PARAMETER_TRANSACTION_TYPE, "PURCHASE")
            .With(PARAMETER_TRANSACTION_RECEIPT, receipt)
            .With(PARAMETER_TRANSACTION_SERVER, "GOOGLE")
            .With(PARAMETER_TRANSACTION_RECEIPT_SIGNATURE, signature);

        attributionProvider.Reference.RecordPurchase(name, signature, Text(product.CurrencyAmount), product.currencyCode);
        AttributePurchase(name, itemType, product);
        RecordEvent(transaction);
    }

    private static Dictionary<string, object> Map(params (string Key, object Value)[] entries) => entries.ToDictionary();

    /// <summary>
    /// The invariant culture keeps the point as decimal mark whatever the device's language: 4.5
    /// gives "4.5", never "4,5".
    /// </summary>
    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Ships are looked up in the shared list first, so a new ship needs no case here; any other
    /// new product does, or it ends in the default.
    /// </summary>
    private static string GetItemType(Products.ProductID productId)
    {
        if (Products.ShipProducts.Contains(productId)) return ShipItem;

        switch (productId)
        {
            case Products.ProductID.starter_pack:
                return StarterPackItem;
            case Products.ProductID.coin_doubler:
                return CoinDoublerItem;
            case Products.ProductID.coin_pack_01 or Products.ProductID.coin_pack_02 or Products.ProductID.coin_pack_03:
                return CoinPackItem;
            default:
                // The blank type does not stop the report: the transaction is still recorded, but
                // AttributePurchase finds no event name and sends nothing.
                Log.Error($"Product {productId} has no analytics item type");
                return "";
        }
    }

    private static void AddRunStatistics(AnalyticsEvent completed, AchievementData run)
    {
        // Each type gets a parameter even when none was killed, so the set of keys does not depend
        // on how the run went.
        foreach (Enemy.Type type in Enum.GetValues<Enemy.Type>())
        {
            string parameter = type == Enemy.Type.Bee
                ? PARAMETER_BEE_ENEMY_TYPE_KILLED
                : string.Format(CultureInfo.InvariantCulture, PARAMETER_NB_ENEMY_TYPE_KILLED, type);
            completed.With(parameter, run.AmountOfKilledEnemiesOfType(type));
        }

        // Slots 0 to 3 become abilities A to D, so all four counts must exist. The bonus coin
        // video and share counters are cut down to yes or no: 0 gives false, 2 gives true.
        completed
            .With(PARAMETER_NB_ABILITY_A_USED, run.ActivatedAbilitiesSlotCount[0])
            .With(PARAMETER_NB_ABILITY_B_USED, run.ActivatedAbilitiesSlotCount[1])
            .With(PARAMETER_NB_ABILITY_C_USED, run.ActivatedAbilitiesSlotCount[2])
            .With(PARAMETER_NB_ABILITY_D_USED, run.ActivatedAbilitiesSlotCount[3])
            .With(PARAMETER_NB_TWIN_SHIP_ACTIVATED, run.TwinShipCount)
            .With(PARAMETER_NB_CONTINUE_VIDEO_SHOWN, run.VideoToRespawnOptionDisplayed)
            .With(PARAMETER_NB_CONTINUE_VIDEO_WATCHED, run.VideoToRespawnOptionWatched)
            .With(PARAMETER_MORE_COINS_VIDEO_SHOWN, run.BonusCoinsRewardVideoOptionDisplayed > 0)
            .With(PARAMETER_MORE_COINS_VIDEO_WATCHED, run.BonusCoinsAdWatched > 0)
            .With(PARAMETER_SCORE_SHARE, run.NativeScoreShared > 0);
    }

    /// <summary>
    /// Null counts as reported, so a run without an offer still sends its flags, all negative; an
    /// offer of some other kind leaves the flags out.
    /// </summary>
    private static bool IsReported(ExtraOption? offer) =>
        offer is null or MoreCoinsExtraOption or BuyNewShipExtraOption or UpgradeShipExtraOption;

    private void AttributePurchase(string name, string itemType, IAPProductConfig product)
    {
        // A coin doubler shares the event of the coin packs, so only the content id tells them
        // apart.
        string? eventName = itemType switch
        {
            ShipItem => "af_ship_purchased",
            CoinPackItem or CoinDoublerItem => "af_coin_pack_purchased",
            StarterPackItem => "af_starter_pack_purchased",
            _ => null,
        };
        if (eventName is null) return;

        string price = $"{Text(product.CurrencyAmount)} {product.currencyCode}";
        Log.Info($"ZyronaRemoteGameAnalytic:::RecordTransaction {eventName} {price}");
        // Revenue is the amount divided by 100, so 500 goes out as "5", while RecordPurchase and
        // the analytics event carry the undivided amount.
        attributionKit.Reference.TrackEvent(eventName, new Dictionary<string, string>
        {
            ["af_content_id"] = name,
            ["af_revenue"] = Text(product.CurrencyAmount / 100),
            ["af_currency"] = product.currencyCode,
        });
    }

    private void OnNewPlayerDataCreated()
    {
        // Unhooked first, so that a repeated creation event does not report the player again.
        saveService.Reference.OnNewPlayerDataCreatedEvent -= OnNewPlayerDataCreated;
        RecordNewPlayerEvent();
    }

    private void RecordNewPlayerEvent() => RecordEvent(new AnalyticsEvent(EVENT_NEW_PLAYER)
        .With(PARAMETER_ACCOUNT_CREATION_DATE, Clock.UtcNow.ToString(AnalyticsEvent.DateFormat, CultureInfo.InvariantCulture))
        .WithBalances(Record)
        .WithDevice(ClientInfo));

    private void OnGameplayStarted()
    {
        GameplayController gameplay = gameplayController.Reference;
        usedExtraOption = null;
        // From here the upload loop skips its passes until OnGameplayEnd clears the flag.
        inGame = true;
        currentRunGuid = App.Current.Host.NewUniqueId();
        currentShipType = gameplay.Player.PlayerShips[0].PlayerShipConfig.PlayerShipType;
        mapleSpawnCountInRun = pauseCountInRun = 0;

        int sector = gameplay.StartingSector;
        MapleSpawningService maples = mapleSpawningService.Reference;
        // Only a warp paid with capsules into sector index 1 or above has a price; a start in
        // sector 0 or a warp by video reports 0.
        int capsulesSpent = sector >= 1 && gameplay.WarpType == WarpType.UseWarpCapsules
            ? warpSectorService.Reference.GetWarpSector(sector).WarpCapsulesRequiredToWarp
            : 0;

        // The starting sector is counted from 0 but sent as text counted from 1, so 0 becomes "1".
        // A maple is reported as available only if the sector has one left and the credit system
        // is unlocked.
        RecordEvent(new AnalyticsEvent(EVENT_BASIC_MISSION_STARTED)
            .With(PARAMETER_MISSION_ID, currentRunGuid)
            .With(PARAMETER_IS_TUTORIAL, false)
            .With(PARAMETER_SHIP_ID, currentShipType)
            .WithBalances(Record)
            .With(PARAMETER_MISSION_NAME, MissionName)
            .With(PARAMETER_INITIAL_SECTOR, Text(sector + 1))
            .With(PARAMETER_INITIAL_SECTOR_MAPLE_AVAILABLE,
                maples.HasMapleLeftToSpawnInSector(sector) && maples.IsCreditSystemUnlocked)
            .With(PARAMETER_CAPSULE_SPENT, capsulesSpent)
            .With(PARAMETER_WARP_VIDEO_PROPOSED, gameplay.WasWarpVideoAdProposed)
            .With(PARAMETER_WARP_VIDEO_WATCHED, gameplay.WarpType == WarpType.WatchVideoAd)
            .With(PARAMETER_TOUCH_TYPE, Record.MovementTypeName)
            .With(PARAMETER_TOUCH_INTENSITY, Record.MovementSensitivityRounded));
    }

    private void OnGameplayEnd()
    {
        // Without statistics for the run an empty record stands in, so the completed event is
        // still sent.
        AchievementData run = achievementsController.Reference.CurrentRunAchievementData ?? new();
        AnalyticsEvent completed = new AnalyticsEvent(EVENT_BASIC_MISSION_COMPLETED)
            .With(PARAMETER_MISSION_ID, currentRunGuid)
            .With(PARAMETER_SHIP_ID, currentShipType)
            .With(PARAMETER_USER_SCORE, scoreController.Reference.Score)
            .With(
                PARAMETER_NB_FIRERATE_PICKUP, run.AmountOfCollectedPickUpsOfType(PickUpType.HyperSpaceCoins, PickUpType.FireRate))
            .With(PARAMETER_COINS_HYPERSPACE, run.AmountOfCollectedPickUpsOfType(PickUpType.HyperSpaceCoins))
            .With(PARAMETER_COINS_ENEMIES, run.AmountOfCollectedPickUpsOfType(PickUpType.Coins))
            .With(PARAMETER_NB_TIMES_PAUSED, pauseCountInRun)
            .With(PARAMETER_NB_MAPLE_SPAWNED, mapleSpawnCountInRun);
        AddRunStatistics(completed, run);
        // Set one by one, since WithBalances would put the three balances together instead of each
        // beside the amount collected. Progress becomes a whole percentage, with halves going to
        // the even number: 0.125 gives 12.
        completed
            .With(PARAMETER_COINS_BALANCE, Record.Coins.Amount)
            .With(PARAMETER_COINS_COLLECTED, runCoins.Reference.Currency.Amount)
            .With(PARAMETER_CAPSULE_BALANCE, Record.WarpCapsules.Amount)
            .With(PARAMETER_CAPSULE_COLLECTED, runCapsules.Reference.Currency.Amount)
            .With(PARAMETER_CREDITS_BALANCE, Record.Credits.Amount)
            .With(PARAMETER_CREDITS_COLLECTED, runCredits.Reference.Currency.Amount)
            .With(PARAMETER_TOTAL_MAPLES_AVAILABLE, mapleSpawningService.Reference.MapleRunData.PotentialMapleSpawnCountTotal)
            .With(PARAMETER_NB_CONTINUES_WITH_COINS, run.TimesCoinsWerePaidToRespawnCount)
            .With(PARAMETER_TOTAL_COINS_PAID_TO_CONTINUE, run.CoinsPaidToContinue)
            .With(PARAMETER_TOTAL_CONTINUES_USED, run.ContinuesUsedCount)
            .With(PARAMETER_IS_TUTORIAL, false)
            .With(PARAMETER_SECTOR_REACHED, run.MaximumSectorReached)
            .With(PARAMETER_SECTOR_REACHED_PROGRESSION_PERCENT,
                (int)MathF.Round(gameplayController.Reference.StageFlow.Progress * 100))
            .With(PARAMETER_MISSION_NAME, MissionName);
        // Must follow AddRunStatistics: both can set PARAMETER_MORE_COINS_VIDEO_WATCHED, and the
        // later value replaces the earlier one but keeps its place in the order.
        AddOffers(completed);

        RecordEvent(completed);
        // Cleared before ForceUpload, because the restarted loop tests it on its first pass;
        // cleared later, the finished run could wait another 30 seconds for its upload.
        inGame = false;
        ForceUpload();
    }

    // Two of each three values are the texts "True" and "False"; the reports expect them so.
    private void AddOffers(AnalyticsEvent completed)
    {
        // Shown and used offers are judged apart. An upgrade offer that was shown but not used
        // sends false, "False" and "True" here, then "False", "False" and false below, where the
        // used offer is null.
        if (IsReported(displayedExtraOption))
        {
            completed
                .With(PARAMETER_MORE_COINS_VIDEO_SHOW, displayedExtraOption is MoreCoinsExtraOption)
                .With(PARAMETER_PURCHASE_SHIP_SHOWN, (displayedExtraOption is BuyNewShipExtraOption).ToString())
                .With(PARAMETER_UPGRADE_BUTTON_SHOWN, (displayedExtraOption is UpgradeShipExtraOption).ToString());
        }

        if (IsReported(usedExtraOption))
        {
            completed
                .With(PARAMETER_UPGRADE_BUTTON_CLICKED, (usedExtraOption is UpgradeShipExtraOption).ToString())
                .With(PARAMETER_PURCHASE_SHIP_CLICKED, (usedExtraOption is BuyNewShipExtraOption).ToString())
                .With(PARAMETER_MORE_COINS_VIDEO_WATCHED, usedExtraOption is MoreCoinsExtraOption);
        }
    }

    private void OnEnemySpawned(EnemyShip enemyShip)
    {
        if (enemyShip.Type == Enemy.Type.Maple) mapleSpawnCountInRun++;
    }

    private void OnPauseStatusChanged(PauseController controller, bool isPaused)
    {
        // The event also reports the end of a pause, so only the change to paused is counted.
        if (isPaused) pauseCountInRun++;
    }

    /// <summary>
    /// Replacing the running loop brings the next pass forward and keeps a single loop in
    /// uploadRoutine.
    /// </summary>
    private void ForceUpload() => Routine.StopAndStart(ref uploadRoutine, UploadLoop());

    private IEnumerator UploadLoop()
    {
        while (true)
        {
            // A pass that finds a run going on or an upload unfinished does nothing; the next try
            // comes one interval later, measured in real time so that stopped game time does not
            // delay it.
            if (!inGame && !Kit.IsUploading) Kit.Upload();
            yield return new WaitForRealSeconds(UPLOAD_INTERVAL);
        }
    }
}
