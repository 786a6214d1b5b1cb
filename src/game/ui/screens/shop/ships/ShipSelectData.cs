/*
 * Runs the life of one ship's shop panel. ShowShipData fills it once and must come first; OnShow
 * then resets it at a showing, restarting the model's clip and rereading name and offer.
 * Ownership, credits and the product's settings decide which buttons, timers and bonuses
 * UpdateOffer reveals. A purchase hides 3D objects, goes through the purchase controller and comes
 * back in OnInAppCompletionHandler, which either restores them or grants the product and leaves
 * the restoring to the closing of the rewards screen. Ability texts and ship information share one
 * area, switched by ShowInformation.
 */
using System.Globalization;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Rewards;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Shop.Ships;

/// <summary>One ship's panel: its model, its abilities, what comes with it, and the buttons to buy or select it.</summary>
public sealed class ShipSelectData : Component
{
    /// <summary>
    /// RestartAnimation asks for this clip name whatever the ship, so a ship's prefab needs a clip
    /// of this name to move in the shop.
    /// </summary>
    public const string ANIMATION_STRING = "PlayerShip_Shop";

    [Authored] internal ImageView shipLogo = null!;
    [Authored] internal Label shipName = null!;
    [Authored] internal Label abilityName = null!;
    [Authored] internal Label abilityDescription = null!;

    /// <summary>The first ability button, of which the others are copies.</summary>
    [Authored] internal ShipAbilityDataEntry abilityDataEntry = null!;

    [Authored] internal InAppPurchaseButton buyButton = null!;
    [Authored] internal Button selectButton = null!;
    [Authored] internal SceneObject buyOrSelectButtonContainer = null!;
    [Authored] internal Transform shipPosition = null!;
    [Authored] internal SceneObject[] limitedTimeOfferContainers = [];
    [Authored] internal TextLocalization limitedTimeOfferTimer = null!;

    // Each is shown and hidden through its parent.
    [Authored] internal Label bonusCoinReward = null!;
    [Authored] internal Label bonusCapsuleReward = null!;

    [Authored] internal SceneObject[] elements3D = [];
    [Authored] internal Button informationButton = null!;
    [Authored] internal ImageView informationSelectedImage = null!;
    [Authored] internal SceneObject shipInformation = null!;
    [Authored] internal SceneObject shipInformationEntry = null!;
    [Authored] internal Button buyWithCreditsButton = null!;
    [Authored] internal SceneObject buyWithCreditsContainer = null!;
    [Authored] internal Slider buyWithCreditsProgressBar = null!;
    [Authored] internal Label buyWithCreditsCost = null!;
    [Authored] internal SceneObject additionalContentDisclaimer = null!;

    private readonly List<ShipAbilityDataEntry> abilities = [];
    /// <summary>
    /// May be null, in which case the offer code shows no credit price and no time limit.
    /// </summary>
    private IAPProductConfig? productConfig;
    private Tween? progressBarTween;
    private ClipPlayer shipAnimation = null!;

    private ServiceReference<ConfigService> configService;
    private ServiceReference<GameDataController> gameDataController;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<InAppPurchaseController> inAppPurchaseController;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<RemoteGameAnalytic> gameAnalytic;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;

    public PlayerShipConfig PlayerShipConfig { get; private set; } = null!;

    public AbilityType CurrentAbilityType { get; private set; }

    private InAppPurchaseController Purchases => inAppPurchaseController.Reference;

    private Products.ProductID ProductID => PlayerShipConfig.PurchaseID;

    /// <summary>
    /// Asked afresh at each use rather than stored, so that UpdateOffer sees a purchase made since
    /// the panel was built.
    /// </summary>
    private bool PlayerAlreadyHaveIt => Purchases.HasInAppPurchase(ProductID);

    /// <summary>Builds the panel for its ship, once.</summary>
    public void ShowShipData(PlayerShipConfig ship)
    {
        shipLogo.Picture = ship.Logo;
        shipLogo.TakeNativeSize();
        // ProductID reads PlayerShipConfig, so this has to be set before the product is looked up
        // and before the ability list is read from it.
        PlayerShipConfig = ship;
        productConfig = Purchases.GetProduct(ProductID);
        UpdateShipNameText();
        PopulateAbilityButtons();

        buyButton.InitPurchaseButton(ProductID);
        UpdateOffer();
        // Listeners are added, not replaced: running this method twice would make one click buy or
        // select twice, and would also append a second set of ability buttons.
        buyButton.GetButton().Clicked.Add(OnClickBuy);
        buyWithCreditsButton.Clicked.Add(OnClickBuyWithCredits);
        selectButton.Clicked.Add(OnClickSelect);
        informationButton.Clicked.Add(OnClickInformationButton);
        // OnShow and the buy handlers use shipAnimation, which is null until this has run.
        InstantiateShip();
    }

    public void OnShow()
    {
        DeselectAbilityButtons();
        abilities[0].Select(selected: true, fireAnalyticsEvents: false);
        RestartAnimation();
        UpdateShipNameText();
        UpdateOffer();

        // The first ship brings none of the perks that the information is about.
        bool hasPerks = PlayerShipConfig.PlayerShipType != PlayerShipType.Zyrona;
        // This undoes the mark set on the first ability above, so a ship with perks opens on its
        // information, while the first ship stays on its first ability's texts.
        if (hasPerks) OnClickInformationButton();
        shipInformationEntry.SetActive(hasPerks);
    }

    public void ShowAbiltyDescription(AbilityType abilityType)
    {
        CurrentAbilityType = abilityType;
        UpdateAbilityText();
    }

    public void DeselectAbilityButtons()
    {
        foreach (ShipAbilityDataEntry ability in abilities) ability.Select(selected: false, fireAnalyticsEvents: true);
    }

    private static void ShowBonus(Label bonus, bool shown, int amount)
    {
        bonus.Transform.Parent!.SceneObject.SetActive(shown);
        if (shown) bonus.Text = string.Create(CultureInfo.InvariantCulture, $"+{amount}");
    }

    private void PopulateAbilityButtons()
    {
        foreach (AbilityType type in PlayerShipConfig.AbilityTypes)
        {
            // The authored button serves the first ability and is cloned from the second on: three
            // abilities give one original and two copies.
            ShipAbilityDataEntry entry = abilities.Count == 0 ? abilityDataEntry : ShipAbilityDataEntry.Clone(abilityDataEntry);
            abilities.Add(entry);
            entry.Initialize(type, this);
        }

        // Needs at least one ability; an empty AbilityTypes would make this index throw.
        abilities[0].Select(selected: true, fireAnalyticsEvents: false);
    }

    private void InstantiateShip() => shipAnimation = ShipExhibit.Create(PlayerShipConfig, shipPosition);

    private void RestartAnimation()
    {
        shipAnimation.Stop();
        shipAnimation.Play(ANIMATION_STRING);
    }

    private void UpdateShipNameText() => shipName.Text = Localization.Localize(PlayerShipConfig.Name);

    private void UpdateAbilityText()
    {
        ShowInformation(false);
        AbilityConfig ability = configService.Reference.Config.AbilitiesConfig.GetAbilityConfig(CurrentAbilityType);
        abilityName.Text = Localization.Localize(ability.AbilityName);
        abilityDescription.Text = Localization.Localize(ability.AbilityDescription);
    }

    private void OnClickInformationButton()
    {
        DeselectAbilityButtons();
        ShowInformation(true);
    }

    /// <summary>The information and an ability's texts take turns in one place.</summary>
    private void ShowInformation(bool shown)
    {
        shipInformation.SetActive(shown);
        informationSelectedImage.SceneObject.SetActive(shown);
        abilityName.SceneObject.SetActive(!shown);
        abilityDescription.SceneObject.SetActive(!shown);
    }

    private void UpdateOffer()
    {
        UpdateSelectionButtons();
        UpdateLimitedTimeOffer();
        UpdateAdditionalRewards();
    }

    private void UpdateSelectionButtons()
    {
        additionalContentDisclaimer.SetActive(PlayerShipConfig.PlayerShipType == PlayerShipType.Chompo);
        bool owned = PlayerAlreadyHaveIt;
        selectButton.SceneObject.SetActive(owned);
        buyButton.SceneObject.SetActive(!owned);
        buyWithCreditsContainer.SetActive(!owned && productConfig is { CanBePurchasedWithCredits: true });
        // Free ships and ships without a product stop here, so their price, progress bar and
        // shared button container keep the state they had.
        if (ProductID == Products.ProductID.Free || productConfig is null) return;

        if (!owned) buyButton.Populate();
        Currency credits = playerSaveDataService.Reference.PlayerSaveData.Credits;
        buyWithCreditsButton.Interactable = credits.HasAmount(productConfig.CreditPrice);
        // The cast keeps the fraction: 150 credits against a price of 600 give 0.25, where
        // whole-number division would give 0. Credits above the price give more than 1, which
        // FillProgressBar clamps.
        if (productConfig.CanBePurchasedWithCredits) FillProgressBar((float)credits.Amount / productConfig.CreditPrice);
        buyWithCreditsCost.Text = productConfig.CreditPrice.ToString(CultureInfo.InvariantCulture);
        // A product that money cannot buy hides this container until it is owned, and then shows
        // it for the select button.
        buyOrSelectButtonContainer.SetActive(owned || productConfig.CanBePurchasedWithMoney);
    }

    private void FillProgressBar(float fraction)
    {
        Slider bar = buyWithCreditsProgressBar;
        // The fill starts from empty at each refresh. With Min 10, Max 110 and a fraction of 0.25
        // it ends at 10 + 0.25 × 100 = 35.
        bar.Value = bar.Min;
        // A tween still running from an earlier refresh would go on writing to the same bar and
        // fight the new one.
        progressBarTween?.Kill();
        progressBarTween = Tweens
            .Between(0f, Scalar.Clamp01(fraction), 1, filled => bar.Value = Scalar.Lerp(bar.Min, bar.Max, filled))
            .After(0.75f).Eased(Ease.OutExpo);
    }

    private void UpdateLimitedTimeOffer()
    {
        bool applies = productConfig is { IsLimitedTimeOffer: true } && !PlayerAlreadyHaveIt;
        foreach (SceneObject container in limitedTimeOfferContainers) container.SetActive(applies);
        if (applies) limitedTimeOfferTimer.SetParametersHandler(OfferEndParameters);
    }

    private string[] OfferEndParameters()
    {
        // Not null here: the handler is set when a product with a limited offer exists, and
        // productConfig is not cleared afterwards. The text gets the day first and the year
        // second.
        DateTime end = productConfig!.OfferEndDate;
        return [end.Day.ToString(CultureInfo.InvariantCulture), end.Year.ToString(CultureInfo.InvariantCulture)];
    }

    private void UpdateAdditionalRewards()
    {
        bool shown = ProductID == Products.ProductID.extra_ship_05 && !PlayerAlreadyHaveIt;
        Config config = configService.Reference.Config;
        ShowBonus(bonusCoinReward, shown, config.FrostelShipCoinAmount);
        ShowBonus(bonusCapsuleReward, shown, config.FrostelShipCapsuleAmount);
    }

    private void OnClickBuy()
    {
        // Hidden before the purchase starts, so that this line cannot undo a completion handler
        // that has already restored the models.
        Set3DElementsActive(false);
        Purchases.PurchaseWithMoney(ProductID, OnInAppCompletionHandler);
        gameAnalytic.Reference.RecordProductClick(UI_NAME_IAP_DETAILS_PURCHASE_IAP, ProductID);
    }

    private void OnClickBuyWithCredits()
    {
        // The other 3D elements stay visible here, unlike in a money purchase; Show3DElements
        // still restores both kinds afterwards.
        shipAnimation.SceneObject.SetActive(false);
        Purchases.PurchaseWithCredits(ProductID, OnInAppCompletionHandler);
        gameAnalytic.Reference.RecordProductClick(UI_NAME_IAP_DETAILS_HARD_CURRENCY_PURCHASE, ProductID);
    }

    private void OnInAppCompletionHandler(bool successful, PaymentTypes paymentType, Products.ProductID id)
    {
        if (!successful)
        {
            Show3DElements();
            return;
        }

        Purchases.MakeLocalPurchase(id, paymentType, OnLocalPurchaseResult);
        // The offer is refreshed after the local purchase because it rereads ownership and
        // credits. The model stays hidden until the rewards screen closes and calls
        // Show3DElements.
        UpdateOffer();
    }

    private void OnLocalPurchaseResult(List<GachaItemType> items) => GachaScreen.Show(items, Show3DElements);

    private void Show3DElements()
    {
        Set3DElementsActive(true);
        RestartAnimation();
    }

    private void Set3DElementsActive(bool active)
    {
        shipAnimation.SceneObject.SetActive(active);
        foreach (SceneObject element in elements3D) element.SetActive(active);
    }

    private void OnClickSelect()
    {
        // Two things change: the stored choice, and the ship of the live player object, which is
        // then activated in case it was switched off.
        gameDataController.Reference.GameData.SetSelectedPlayerShip(PlayerShipConfig.PlayerShipType);
        Player player = gameplayController.Reference.Player;
        player.ReplaceShip(PlayerShipConfig);
        player.SceneObject.SetActive(true);
        PlayerShipConfig.ShipSelectAudio.Play();
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
        gameAnalytic.Reference.RecordProductClick(UI_NAME_IAP_DETAILS_SELECT_SHIP, ProductID);
    }
}
