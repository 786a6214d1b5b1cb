/*
 * Offers starter_pack for as long as the purchase controller says that it is available, and leads
 * to the pack's own screen instead of the shop.
 */
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Shop.Offers;

/// <summary>Promotes the welcome pack in the first days after installation.</summary>
public sealed class WelcomePackOffer : SpecialOffer
{
    private ServiceReference<UIManager> uiManager;

    public override Products.ProductID ProductId => Products.ProductID.starter_pack;

    /// <summary>
    /// Replaces the base's ownership test altogether; the purchase controller alone decides.
    /// </summary>
    public override bool IsAvailable() => Purchases.IsWelcomePackAvailable();

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        // Recorded in addition to the product click that the base has already sent.
        Analytics.RecordUIButtonEvent(GameAnalyticTags.UI_NAME_HOME_STARTER_PACK);
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_SHOPWELCOMEPACK);
    }
}
