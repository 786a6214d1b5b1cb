/*
 * Sells starter_pack and shows the configured number of coins in it. The purchase itself runs
 * through the base; this screen adds the ship's visual, which is hidden from the click until the
 * result and comes back if the payment fails. Leaving leads to the shop.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Shop.Packs;

/// <summary>Sells the welcome pack: a ship and a purse of coins.</summary>
public sealed class WelcomePackShopScreen : PackScreen
{
    [Authored] internal InAppPurchaseButton welcomePackButton = null!;
    [Authored] internal TextLocalization welcomePack3Localization = null!;
    [Authored] internal SceneObject shipVisual = null!;
    [Authored] internal Label coinAmountText = null!;

    private ServiceReference<ConfigService> configService;

    protected override Products.ProductID ProductId => Products.ProductID.starter_pack;

    protected override InAppPurchaseButton PurchaseButton => welcomePackButton;

    /// <summary>
    /// Read from the configuration each time, so the label and the localized text show the same
    /// number.
    /// </summary>
    private string CoinAmount => configService.Reference.Config.WelcomePackCoinAmount.ToString(CultureInfo.InvariantCulture);

    public override void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        base.OnScreenInitialize(baseScreen);
        welcomePackButton.GetButton().Clicked.Add(OnWelcomePackButtonClick);
    }

    public override void Show()
    {
        base.Show();
        coinAmountText.Text = CoinAmount;
        // The text gets a method and not a finished string, so the coins can be filled in whenever
        // the text is built.
        welcomePack3Localization.SetParametersHandler(CoinsAmountParameters);
    }

    public override void Hide()
    {
        base.Hide();
        // A successful purchase leaves the visual hidden, so it is restored here for the next
        // showing.
        shipVisual.SetActive(true);
    }

    public string[] CoinsAmountParameters() => [CoinAmount];

    protected override void OnPurchaseResult(bool success, PaymentTypes paymentType, Products.ProductID id)
    {
        // Settled before the base call, which on success passes the rewards to GachaScreen.
        shipVisual.SetActive(!success);
        base.OnPurchaseResult(success, paymentType, id);
    }

    protected override void OnMenuButtonClick()
    {
        // Also runs as the callback given to GachaScreen, so a finished purchase returns to the
        // shop as well.
        Screens.ChangeScreenTo(ScreenReference.SCREEN_SHOP);
        Analytics.RecordProductClick(UI_NAME_IAP_DETAILS_RETURN, ProductId);
    }

    private void OnWelcomePackButtonClick()
    {
        // Must precede Buy: if the result came back at once, hiding the ship afterwards would undo
        // its return on failure.
        shipVisual.SetActive(false);
        Buy();
        Analytics.RecordProductClick(UI_NAME_IAP_DETAILS_PURCHASE_IAP, ProductId);
    }
}
