/*
 * Gives every promoted product its visibility, its click handling and its analytics. A controller
 * asks IsAvailable and then calls Show or Hide; a click reaches OnButtonClick, which derived
 * offers extend to open the right screen.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Shop.Offers;

/// <summary>A button of the menu that promotes one product. By default it is on offer until it is owned.</summary>
public abstract class SpecialOffer : Component
{
    private ServiceReference<RemoteGameAnalytic> gameAnalytic;
    private ServiceReference<InAppPurchaseController> inAppPurchaseController;

    public abstract Products.ProductID ProductId { get; }

    protected RemoteGameAnalytic Analytics => gameAnalytic.Reference;

    protected InAppPurchaseController Purchases => inAppPurchaseController.Reference;

    /// <summary>
    /// Asks anew on each call, so a product bought since the last showing is no longer offered.
    /// </summary>
    public virtual bool IsAvailable() => !Purchases.HasInAppPurchase(ProductId);

    public void Show()
    {
        SceneObject.SetActive(true);
        // Each call counts as a showing, so Show should be called only for an offer that is really
        // put on display.
        Analytics.RecordUIFlagEvent(UI_NAME_HOME_SPECIAL_OFFER_SHOWN, PARAMETER_SHOP_PRODUCT_ID, ProductId.ToString());
    }

    public void Hide() => SceneObject.SetActive(false);

    protected virtual void OnButtonClick() => Analytics.RecordProductClick(UI_NAME_HOME_SPECIAL_OFFER_CLICKED, ProductId);

    /// <summary>
    /// The button must sit on the same object as the offer.
    /// </summary>
    protected override void OnCreate() => SceneObject.Get<Button>().Clicked.Add(OnButtonClick);

    protected override void OnDestroy() => SceneObject.Get<Button>().Clicked.Clear();
}
