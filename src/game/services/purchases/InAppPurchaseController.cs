/*
 * Answers questions about the catalogue and ownership, and runs purchases for money or credits.
 * Each purchase stores its product and handler, then ends in OnPurchaseResult, which frees the
 * interface, tells the handler and saves. That alone makes nothing owned: the handler has to call
 * MakeLocalPurchase, which records the status, adds any currency and saves before it tells the
 * caller and the listeners.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Framework;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Services.Purchases;

public delegate void InAppCompletedDelegate(bool successful, PaymentTypes paymentType, ProductID id);

public delegate void InAppPurchaseStatusChangedDelegate(ProductID productID, bool status);

public delegate void InitProductsDelegate();

/// <summary>
/// Knows the catalogue and what the player owns. Buying takes two steps: a purchase pays, and when its handler hears of success
/// it asks for the grant, <see cref="MakeLocalPurchase(ProductID, PaymentTypes, Action{List{GachaItemType}})"/>.
/// </summary>
public abstract class InAppPurchaseController : AsyncServiceBehaviour<InAppPurchaseController>
{
    [Authored] internal ShopCatalog catalog = null!;

    private Dictionary<ProductID, IAPProductConfig>? products;
    private ServiceReference<IPlayerSaveDataService> saveService;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<UIManager> uiManager;
    /// <summary>
    /// Holds one purchase at a time, together with its handler; starting another replaces both.
    /// </summary>
    private ProductID currentPurchasing;
    private InAppCompletedDelegate? onInAppCompletionHandler;
    private bool productsInitialized;

    public event InAppPurchaseStatusChangedDelegate? OnInAppProductStatusChangedEvent;

    public event InitProductsDelegate? OnInitProductsEvent;

    /// <summary>What a store calls each product, at the index of its <see cref="ProductID"/>.</summary>
    public virtual string[] ProductsID =>
    [
        "extra_ship_01", "extra_ship_02", "extra_ship_03", "starter_pack", "coin_doubler", "free", "extra_ship_04",
        "extra_ship_05", "coin_pack_01a", "coin_pack_02a", "coin_pack_03a", "extra_ship_06", "extra_ship_07", "extra_ship_08",
    ];

    private PlayerSaveData Record => saveService.Reference.PlayerSaveData;

    private Config Config => configService.Reference.Config;

    public virtual IAPProductConfig? GetProduct(ProductID id) => IndexedProducts().GetValueOrDefault(id);

    /// <summary>
    /// The index in ProductsID is cast straight to the enum, so "coin_pack_01a" at index 8 gives
    /// coin_pack_01. The array and the enum's numbers must therefore change together. An id that is
    /// not found gives Free.
    /// </summary>
    public virtual ProductID GetProductByID(string targetProductId) =>
        Array.IndexOf(ProductsID, targetProductId) is >= 0 and var index ? (ProductID)index : ProductID.Free;

    public virtual void InitProducts()
    {
        if (productsInitialized) return;
        // Set before the event is raised, so a subscriber that calls InitProducts again does not
        // start a second round. The event comes once, and later subscribers have missed it.
        productsInitialized = true;
        DispatchOnInitProductsEvent();
    }

    /// <summary>
    /// Anything but Unobtained counts, so a product granted by default is owned too.
    /// </summary>
    public bool HasInAppPurchase(ProductID targetInApp) => Record.GetProductStatus(targetInApp) != ProductStatus.Unobtained;

    public bool HasPurchasedAnythingWithMoney() => Record.HasPurchasedAnythingWithMoney();

    public bool HasAllShips() => ShipProducts.All(HasInAppPurchase);

    /// <summary>
    /// The limit itself is outside the offer: with 24 hours configured, it stands at 23.9 hours
    /// after installation and is gone at 24.
    /// </summary>
    public bool IsWelcomePackAvailable() =>
        !HasInAppPurchase(ProductID.starter_pack) && (Clock.Now - Record.InstallDate).TotalHours < Config.LimitedOfferTimeInHours;

    /// <summary>
    /// This base version charges nothing and reports success at once, so the handler has run before
    /// the method returns.
    /// </summary>
    public virtual void PurchaseWithMoney(ProductID targetProduct, InAppCompletedDelegate? onInAppCompletionHandler)
    {
        (currentPurchasing, this.onInAppCompletionHandler) = (targetProduct, onInAppCompletionHandler);
        OnPurchaseResult(true, PaymentTypes.Money, null);
    }

    /// <summary>A refused purchase is logged, and its handler is never called.</summary>
    public void PurchaseWithCredits(ProductID targetProduct, InAppCompletedDelegate? onInAppCompletionHandler)
    {
        // The pattern also fails on null, so a product missing from the catalogue is refused like
        // one not sold for credits. Both checks come before any field is changed, so a refusal
        // leaves the stored purchase as it was.
        if (GetProduct(targetProduct) is not { CanBePurchasedWithCredits: true, CreditPrice: var price })
        {
            Log.Error($"Tried to buy '{targetProduct}' with credits which is not allowed.");
            return;
        }

        if (!Record.Credits.HasAmount(price))
        {
            Log.Error($"Tried to buy '{targetProduct}' which cost {price} credits but we only had {Record.Credits.Amount}.");
            return;
        }

        (currentPurchasing, this.onInAppCompletionHandler) = (targetProduct, onInAppCompletionHandler);
        Record.Credits.RemoveAmount(price);
        // Saves the payment before the handler runs. OnPurchaseResult saves again afterwards, to
        // keep what the handler changed.
        saveService.Reference.Save();
        OnPurchaseResult(true, PaymentTypes.Credits, null);
    }

    public void MakeLocalPurchase(string purchaseID, PaymentTypes paymentTypes, Action<List<GachaItemType>>? callback) =>
        MakeLocalPurchase(GetProductByID(purchaseID), paymentTypes, callback);

    /// <summary>Grants a product, and hands the callback the reward items to present.</summary>
    public void MakeLocalPurchase(ProductID purchaseID, PaymentTypes paymentType, Action<List<GachaItemType>>? callback)
    {
        // Having once paid money is what turns interstitials off, so buying the same thing again for credits must not undo it.
        bool paidMoney =
            paymentType == PaymentTypes.Money || Record.GetProductStatus(purchaseID) == ProductStatus.BoughtWithMoney;
        Record.SetProductStatus(purchaseID, paidMoney ? ProductStatus.BoughtWithMoney : ProductStatus.BoughtWithCredits);
        HandlePurchase(purchaseID);
        // One save covers both the new status and the currency added by HandlePurchase, and it
        // comes before anyone is told.
        saveService.Reference.Save();
        // Free has no rewards to present, so neither the callback nor the status event follows.
        if (purchaseID == ProductID.Free) return;

        // Any product other than Free must be in the catalogue by now, because the lookup is not
        // checked for null.
        List<GachaItemType> rewards = GetProduct(purchaseID)!.GachaItems;
        // Paying with money also presents NoAdds, and the check keeps it from being listed twice.
        if (paymentType == PaymentTypes.Money && !rewards.Contains(GachaItemType.NoAdds)) rewards.Add(GachaItemType.NoAdds);
        callback?.Invoke(rewards);
        DispatchInAppProductStatusChanged(purchaseID, true);
    }

    protected override void OnCreate()
    {
        // Builds the index before the service reports ready, unless an earlier question already
        // has. Two catalogue entries with the same productID make ToDictionary throw.
        IndexedProducts();
        ReportServiceReady();
    }

    protected virtual void OnPurchaseResult(bool success, PaymentTypes paymentType, string? errorMessage)
    {
        uiManager.Reference.AllowBackButton();
        OverlayPopupScreen.Hide();
        // Called for a failure as well, with success false, so a handler must check it before
        // asking for the grant.
        onInAppCompletionHandler?.Invoke(success, paymentType, currentPurchasing);
        saveService.Reference.Save();
        onInAppCompletionHandler = null;
    }

    protected void DispatchOnInitProductsEvent() => OnInitProductsEvent?.Invoke();

    private void DispatchInAppProductStatusChanged(ProductID productID, bool status) =>
        OnInAppProductStatusChangedEvent?.Invoke(productID, status);

    // On demand, because the fleet asks about products before this object has been created.
    private Dictionary<ProductID, IAPProductConfig> IndexedProducts() =>
        products ??= catalog.Entries.ToDictionary(entry => entry.productID);

    /// <summary>
    /// Adds what a product brings beyond its own status. Products not named here get nothing more
    /// at this point.
    /// </summary>
    private void HandlePurchase(ProductID product)
    {
        if (product == ProductID.starter_pack)
        {
            Record.Coins.AddAmount(Config.WelcomePackCoinAmount);
            // The pack includes this ship, which is recorded as owned in its own right, so
            // HasInAppPurchase and HasAllShips count it.
            Record.SetProductStatus(ProductID.extra_ship_02, ProductStatus.BoughtWithMoney);
        }
        else if (product == ProductID.extra_ship_05)
        {
            GrantAndShow(Record.Coins, Config.FrostelShipCoinAmount, GachaItemType.FreeChestReward);
            GrantAndShow(Record.WarpCapsules, Config.FrostelShipCapsuleAmount, GachaItemType.FreeChestRewardWarpCapsules);
        }
    }

    private void GrantAndShow(Currency currency, int amount, GachaItemType shownAs)
    {
        currency.AddAmount(amount);
        // Gives the reward item the amount just added, so that what is presented matches what was
        // granted. This has to happen before MakeLocalPurchase hands the rewards to its callback.
        Config.GachaItemsConfig.GetGachaConfig(shownAs).ForceQuantityTo(amount);
    }
}
