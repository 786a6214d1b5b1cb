/*
 * Runs one product's entry, from its price buttons to the handing out of what was bought.
 * Initialize loads the product's configuration and calls InitializeData, which derived entries
 * extend; Refresh later brings the buttons and the entry's visibility up to date. A price click
 * starts a purchase with OnInAppCompletionHandler as its callback. On success that handler makes
 * the local purchase, whose items go to GachaScreen along with UpdateButtons as a further
 * callback.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Placement;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Rewards;

namespace Zyrona.Game.UI.Screens.Shop;

/// <summary>An entry of the shop: one product, with a price in money, in credits or in both.</summary>
public class ShopItemUI : Component, IComparable, ISortable, IOnScreenShow
{
    /// <summary>
    /// Moves owned products towards the end: a value of 5 becomes 105, behind every unowned entry
    /// whose value is lower than that.
    /// </summary>
    private const int BoughtSortingOffset = 100;

    [Authored] internal Products.ProductID productID;
    [Authored] internal SceneObject buyButtonContainer = null!;
    [Authored] internal SceneObject buyWithCreditsButtonContainer = null!;
    [Authored] internal InAppPurchaseButton buyButton = null!;
    [Authored] internal Button buyWithCreditsButton = null!;
    [Authored] internal Label buyWithCreditsCost = null!;
    [Authored] internal int sortingValue;

    private IAPProductConfig productConfig = null!;
    private bool initialized;

    private ServiceReference<InAppPurchaseController> inAppPurchaseController;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<RemoteGameAnalytic> gameAnalytic;
    private ServiceReference<UIManager> uiManager;

    public Products.ProductID ProductID => productID;

    /// <summary>Never true of a consumable.</summary>
    public bool AlreadyBought =>
        Purchases.HasInAppPurchase(productID) && productConfig.consumableType == Products.ConsumableType.NonConsumable;

    /// <summary>
    /// Whether the entry has a place in the list at all. Derived entries override it to keep owned
    /// products or to add a condition.
    /// </summary>
    protected virtual bool AvailableInShop => !AlreadyBought;

    protected ShopCategoryUI ShopCategoryUI { get; private set; } = null!;

    protected InAppPurchaseController Purchases => inAppPurchaseController.Reference;

    protected UIManager Screens => uiManager.Reference;

    public void Initialize(ShopCategoryUI block)
    {
        // Has to be set before InitializeData, which reads the price from it and calls
        // UpdateButtons.
        productConfig = Purchases.GetProduct(productID)!;
        ShopCategoryUI = block;
        InitializeData();
        initialized = true;
    }

    /// <summary>Reversed, as <see cref="SortTransforms"/> expects: the smaller value is the greater entry.</summary>
    public int CompareTo(object? obj) => ((ISortable)obj!).SortingValue().CompareTo(SortingValue());

    /// <summary>
    /// CompareTo uses this value on both sides, so ownership changes the order only when the block
    /// sorts again. With 5 here and 8 in the other entry, CompareTo is positive.
    /// </summary>
    public int SortingValue() => sortingValue + (AlreadyBought ? BoughtSortingOffset : 0);

    public void OnScreenShow()
    {
        // The screen can show before Initialize has run, and Refresh would then meet a null
        // productConfig.
        if (initialized) Refresh();
    }

    public void Refresh()
    {
        UpdateButtons();
        UpdateAvailability();
    }

    /// <summary>
    /// A product out of commission stays visible only to a player who owns it, and only if
    /// AvailableInShop also agrees. For a plain entry ownership already makes AvailableInShop
    /// false, so this exception matters to entries that override it, such as ships.
    /// </summary>
    public void UpdateAvailability() =>
        SceneObject.SetActive(AvailableInShop && (!productConfig.isOutOfCommision || AlreadyBought));

    protected virtual void InitializeData()
    {
        buyButton.InitPurchaseButton(productID);
        buyButton.GetButton().Clicked.Add(OnClickBuy);
        buyWithCreditsButton.Clicked.Add(OnClickBuyWithCredits);
        buyWithCreditsCost.Text = productConfig.CreditPrice.ToString(CultureInfo.InvariantCulture);
        // Runs the override of the derived class, so whatever that override reads must be ready
        // before this method is called.
        UpdateButtons();
    }

    protected virtual void UpdateButtons()
    {
        buyButtonContainer.SetActive(productConfig.CanBePurchasedWithMoney && !AlreadyBought);
        buyWithCreditsButtonContainer.SetActive(productConfig.CanBePurchasedWithCredits && !AlreadyBought);
        buyButton.Populate();

        // Credits are compared only here, so a changed balance shows at the next UpdateButtons or
        // Refresh.
        bool affordable = playerSaveDataService.Reference.PlayerSaveData.Credits.HasAmount(productConfig.CreditPrice);
        buyWithCreditsButton.Interactable = affordable;
        // A button that is off lets the click through to the entry under it.
        buyWithCreditsButton.Face?.TakesPointer = affordable;
    }

    protected virtual void OnClickBuy()
    {
        RecordClick(GameAnalyticTags.UI_NAME_SHOP_PURCHASE_IAP);
        Purchases.PurchaseWithMoney(productID, OnInAppCompletionHandler);
    }

    protected virtual void OnClickBuyWithCredits() => Purchases.PurchaseWithCredits(productID, OnInAppCompletionHandler);

    /// <summary>
    /// Nothing is granted until the payment has succeeded; a failed or cancelled one leaves the
    /// entry as it was. Overrides are called in both cases and must test the flag themselves.
    /// </summary>
    protected virtual void OnInAppCompletionHandler(bool successful, PaymentTypes paymentType, Products.ProductID id)
    {
        if (!successful) return;

        Purchases.MakeLocalPurchase(id, paymentType, OnLocalPurchaseResult);
        UpdateButtons();
    }

    protected void RecordClick(string controlName) => gameAnalytic.Reference.RecordProductClick(controlName, productID);

    private void OnLocalPurchaseResult(List<GachaItemType> items) => GachaScreen.Show(items, UpdateButtons);
}
