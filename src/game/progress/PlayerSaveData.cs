/*
 * Holds what is stored about the player: balances, products, ships, sectors, tutorials and
 * settings. The constructor fills in defaults from the configuration and the device, a stored text
 * may then replace them, and Initialize ties the language to the running game. Product ownership
 * sits in two dictionaries, an older one of booleans and a newer one of statuses, and
 * GetProductStatus merges them into one answer. Most private fields are stored too and are reached
 * through the properties and setters further down.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Data;
using Zyrona.Game.Progress.Chest;
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Social;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Progress;

/// <summary>
/// The player's progress and settings. Nothing here saves: callers do, through the store. Always ask the store for the record
/// and never keep it, since a cloud restore replaces it.
/// </summary>
public sealed class PlayerSaveData
{
    public const string CURRENT_VERSION = "0.0.0.17";
    public const string DEFAULT_LANGUAGE = "english";
    /// <summary>
    /// Even at 0 a claim raises the balance's change event and marks the record as claimed, so a
    /// higher number here reaches only records that have not claimed yet.
    /// </summary>
    public const int INITIAL_CREDIT_AMOUNT = 0;
    public const int SHIP_UPGRADE_SLOT_AMOUNT = 4;

    // The stored members, in the order of the stored text. Their names are part of the format.
    public string VersionNumber { get; private set; } = CURRENT_VERSION;
    public bool IsNewCloudFeatureAlerted { get; set; }
    public Currency Coins { get; private set; } = new();
    public Currency WarpCapsules { get; private set; } = new();
    public Currency Credits { get; private set; } = new();
    private bool claimedInitialCredits;
    private Date lastNewShipShownDate = new();
    private Date lastNewUpdateShownDate = new();
    public DateTime LastSyncDateTime { get; private set; }
    private Date lastShipCreditAlertShown = new();
    public bool HasSyncedWithCloud { get; private set; }
    public SocialUser PlayerUserData { get; private set; } = new() { PictureUrl = "" };
    /// <summary>
    /// No code here assigns it, so it stays null unless a stored text fills it. A true entry
    /// outranks whatever productStatuses says of that product.
    /// </summary>
    private Dictionary<ProductID, bool>? inAppPurchases;
    /// <summary>
    /// Null or empty until ProductStatuses is first read, which then builds it from the defaults
    /// and the older dictionary.
    /// </summary>
    private Dictionary<ProductID, ProductStatus>? productStatuses;
    /// <summary>
    /// UTC file time, which InstallDate checks and converts. A record whose text lacks it counts as
    /// installed when the object was made.
    /// </summary>
    private long installDate = Clock.UtcNow.ToFileTimeUtc();
    public PlayerShipType SelectedPlayerShip { get; set; }
    /// <summary>
    /// The constructor adds an entry for each value of the enum, because GetShipUpgradeData throws
    /// on a missing key.
    /// </summary>
    private Dictionary<PlayerShipType, ShipUpgradeData> shipsUpgrade = [];
    private bool everLoggedInOnSocialNetwork;
    public int LastSectorSawOnSectorMap { get; private set; } = -1;
    private bool sectorMapTutorialShown;
    public FreeRewardChestData FreeRewardChestData { get; private set; } = new();
    public bool IsSectorButtonNotificationShown { get; private set; }
    public MissionData MissionData { get; private set; } = new();
    /// <summary>
    /// By sector index. The constructor adds one entry per configured sector and opens the first.
    /// </summary>
    public List<WarpSectorData> WarpSectorsData { get; private set; } = [];
    /// <summary>
    /// Read it through SectorProgress, which replaces null with an empty dictionary.
    /// </summary>
    private Dictionary<int, float>? sectorProgress = [];
    public string Language { get; private set; } = DEFAULT_LANGUAGE;
    private List<TutorialType> completedTutorials = [];
    /// <summary>
    /// Its constructor reads the configuration as well, and as an initialiser it runs before the
    /// constructor body below. ConfigService must therefore be available before a record is
    /// created.
    /// </summary>
    private MapleSectorData sectorCreditsData = new();
    public int PreviousMapleCount { get; set; }
    public int CurrentMapleCount { get; set; }
    public int SectorReachedToDisplayInMap { get; set; } = -1;
    public DateTime LastActivity { get; set; }
    public TimeSpan TotalPlayedTime { get; set; }
    public FreeRewardChest? FreeRewardChest { get; private set; }
    public MovementTypes MovementType { get; set; }
    public float MovementSensitivity { get; set; } = 120;
    public int RewardedVideosWatchCount { get; set; }
    public string LastUsedDeviceId { get; private set; } = "";
    public bool IsMusicMuted { get; private set; }
    public bool IsSoundMuted { get; private set; }
    private Date lastCrossPromotionBannerShownDate = new();

    /// <summary>Also runs before a stored text is read, so that whatever the text lacks keeps these values.</summary>
    public PlayerSaveData()
    {
        foreach (PlayerShipType ship in Enum.GetValues<PlayerShipType>()) shipsUpgrade[ship] = new(SHIP_UPGRADE_SLOT_AMOUNT);

        // At least one sector must be configured, since the first is opened by index and an empty
        // list would throw.
        int sectors = ServiceLocator.Get<ConfigService>().Config.WarpSectorsConfig.GetAmountOfWarpSectorConfigs();
        for (int i = 0; i < sectors; i++) WarpSectorsData.Add(new());
        WarpSectorsData[0].State = WarpSector.State.Open;

        // Replaces DEFAULT_LANGUAGE from the initialiser, so a new record starts in the language
        // of the device.
        Language = Device.Language;
    }

    public delegate void TutorialCompletedDelegate(PlayerSaveData playerSaveData, TutorialType tutorialType);

    /// <summary>
    /// Raised only when a tutorial is completed for the first time, not on a repeated call.
    /// </summary>
    public event TutorialCompletedDelegate? TutorialCompletedEvent;

    /// <summary>
    /// The field is a Date, which converts implicitly to and from DateTime. The other properties
    /// over Date fields work the same way.
    /// </summary>
    public DateTime LastNewShipShowDate
    {
        get => lastNewShipShownDate;
        set => lastNewShipShownDate = value;
    }

    public DateTime LastNewUpdateShownDate
    {
        get => lastNewUpdateShownDate;
        set => lastNewUpdateShownDate = value;
    }

    public DateTime LastCrossPromotionBannerShownDate
    {
        get => lastCrossPromotionBannerShownDate;
        set => lastCrossPromotionBannerShownDate = value;
    }

    public DateTime LastShipCreditAlertShown => lastShipCreditAlertShown;

    /// <summary>In local time.</summary>
    /// <summary>A moment that cannot be, as a damaged or foreign record may hold, counts as long ago.</summary>
    public DateTime InstallDate => installDate >= 0 && installDate <= DateTime.MaxValue.ToFileTimeUtc()
        ? Clock.ToLocal(DateTime.FromFileTimeUtc(installDate))
        : DateTime.MinValue;

    /// <summary>A flag of older records, which loading turns into a completed tutorial.</summary>
    public bool HasShownSectorMapTutorial => sectorMapTutorialShown;

    public bool HasLoggedInOnSocialNetworkBefore => everLoggedInOnSocialNetwork;

    public MapleSectorData MapleSectorData => sectorCreditsData;

    /// <summary>The best progress, from 0 to 1, by sector index.</summary>
    public Dictionary<int, float> SectorProgress => sectorProgress ??= [];

    /// <summary>
    /// Any value other than Relative reads as "classic", Absolute included.
    /// </summary>
    public string MovementTypeName => MovementType == MovementTypes.Relative ? "relative" : "classic";

    public int MovementSensitivityRounded => Scalar.RoundToInt(MovementSensitivity);

    /// <summary>The free ship included.</summary>
    public int TotalOwnedShips =>
        1 + (productStatuses?.Count(entry => ShipProducts.Contains(entry.Key) && entry.Value != ProductStatus.Unobtained) ?? 0);

    /// <summary>
    /// An empty dictionary is rebuilt just like a null one. A filled one is left as it is, so a
    /// product it lacks reads as the default value of ProductStatus.
    /// </summary>
    private Dictionary<ProductID, ProductStatus> ProductStatuses =>
        productStatuses is { Count: > 0 } ? productStatuses : productStatuses = CreateDefaultProductStatuses();

    /// <summary>Makes the game speak the stored language, and stores every language chosen from now on.</summary>
    public void Initialize()
    {
        Localization.ChangeLanguage(Language);

        // A language without a table has given way to another, and is not asked for again.
        Language = Localization.GetLanguage();
        // Each call adds another handler, so call Initialize once per record. The handler writes
        // to this record only.
        Localization.OnLanguageChangeEvent += () => Language = Localization.GetLanguage();
    }

    public void SetLastShipCreditAlertShown(DateTime dateTime) => lastShipCreditAlertShown = dateTime;

    public void SetLastSyncedDateTime(DateTime dateTime) => LastSyncDateTime = dateTime;

    public void SetHasSyncedWithCloud(bool synced) => HasSyncedWithCloud = synced;

    public void SetLastSawSector(int maximumSectorReached) => LastSectorSawOnSectorMap = maximumSectorReached;

    public void SetSectorButtonNotificationShown() => IsSectorButtonNotificationShown = true;

    public void LoggedInOnSocialNetwork() => everLoggedInOnSocialNetwork = true;

    public void SetUserData(SocialUser user) => PlayerUserData = user;

    public void SetFreeRewardChest(FreeRewardChest chest) => FreeRewardChest = chest;

    public void SetIsMusicMuted(bool muted) => IsMusicMuted = muted;

    public void SetIsSoundMuted(bool muted) => IsSoundMuted = muted;

    public void SetLastUsedDeviceId(string deviceId)
    {
        // Without the identifier, which is half of the pass phrase.
        Log.Info("DEVICE ID DEBUG:SetLastUsedDeviceId");
        LastUsedDeviceId = deviceId;
    }

    public ShipUpgradeData GetShipUpgradeData(PlayerShipType ship) => shipsUpgrade[ship];

    /// <summary>
    /// Free is answered without a lookup, and a true entry in the older dictionary beats the stored
    /// status. A product flagged there and later set to Unobtained still reads as BoughtWithMoney.
    /// </summary>
    public ProductStatus GetProductStatus(ProductID product)
    {
        if (product == ProductID.Free) return ProductStatus.GrantedByDefault;

        ProductStatus stored = ProductStatuses.GetValueOrDefault(product);
        return IsLegacyPurchase(product) ? ProductStatus.BoughtWithMoney : stored;
    }

    /// <summary>
    /// Writes through the property, so the first write also fills in the defaults for the other
    /// products.
    /// </summary>
    public void SetProductStatus(ProductID product, ProductStatus status) => ProductStatuses[product] = status;

    /// <summary>
    /// Goes through GetProductStatus, so purchases from the older dictionary count, while Free,
    /// which is granted by default, does not.
    /// </summary>
    public bool HasPurchasedAnythingWithMoney() =>
        Enum.GetValues<ProductID>().Any(product => GetProductStatus(product) == ProductStatus.BoughtWithMoney);

    public bool IsTutorialCompleted(TutorialType tutorial) => completedTutorials.Contains(tutorial);

    /// <summary>
    /// Either tutorial is enough, whereas asking IsTutorialCompleted for WarpSectorTutorial alone
    /// ignores the old one.
    /// </summary>
    public bool IsWarpSectorTutorialCompleted() =>
        IsTutorialCompleted(TutorialType.OldWarpSectorTutorial) || IsTutorialCompleted(TutorialType.WarpSectorTutorial);

    public void CompleteTutorial(TutorialType tutorial)
    {
        // Keeps the list free of duplicates and the event from being raised twice for one
        // tutorial.
        if (IsTutorialCompleted(tutorial))
        {
            Log.Warning($"Tutorial already completed! {tutorial}");
            return;
        }

        // Added before the event is raised, so a listener that asks IsTutorialCompleted already
        // gets true.
        completedTutorials.Add(tutorial);
        TutorialCompletedEvent?.Invoke(this, tutorial);
    }

    /// <returns>True when they were granted just now, and the record wants saving.</returns>
    public bool ClaimInitialCreditsIfNecessary()
    {
        if (claimedInitialCredits) return false;

        Credits.AddAmount(INITIAL_CREDIT_AMOUNT);
        claimedInitialCredits = true;
        return true;
    }

    /// <summary>Every earlier sector counts as completed, and a sector's progress never goes down.</summary>
    public void SetSectorProgress(int sector, float progress)
    {
        // With sector 2 and progress 0.4, sectors 0 and 1 become 1, and sector 2 becomes 0.4, or
        // stays at 0.7 if that was stored. A negative sector changes nothing.
        Dictionary<int, float> best = SectorProgress;
        for (int index = 0; index <= sector; index++)
        {
            float stored = best.GetValueOrDefault(index);
            best[index] = index < sector ? 1 : progress > stored ? progress : stored;
        }
    }

    /// <summary>
    /// A missing dictionary and a missing entry both count as not purchased.
    /// </summary>
    private bool IsLegacyPurchase(ProductID product) => inAppPurchases?.GetValueOrDefault(product) ?? false;

    private Dictionary<ProductID, ProductStatus> CreateDefaultProductStatuses()
    {
        Dictionary<ProductID, ProductStatus> statuses = Enum.GetValues<ProductID>().ToDictionary(
            product => product,
            product => IsLegacyPurchase(product) ? ProductStatus.BoughtWithMoney : ProductStatus.Unobtained);
        // Written last, so that Free is granted whatever the older dictionary says of it.
        statuses[ProductID.Free] = ProductStatus.GrantedByDefault;
        return statuses;
    }
}
