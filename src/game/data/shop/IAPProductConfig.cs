using Zyrona.Engine.Hosting;
using Zyrona.Game.Data.Metagame;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.Data.Shop;

/// <summary>
/// A product of the shop: its prices, what its reward box shows, and the season in which it is a special offer.
/// </summary>
public sealed class IAPProductConfig
{
    [Authored] public string referenceName = "";

    /// <summary>Withdrawn from sale: only those who own it still see it.</summary>
    [Authored] public bool isOutOfCommision;

    [Authored] public Products.ProductID productID;
    [Authored] public Products.ConsumableType consumableType;
    [Authored] public string currencyCode = "USD";
    [Authored] public int creditPrice;
    [Authored] internal UITheme linkAvailabilityToUITheme;
    [Authored] internal string limitedOfferPlatform = "";

    private ServiceReference<ConfigService> configService;
    private ServiceReference<UIThemeService> themeService;

    [Authored] public string FormattedPrice { get; internal set; } = "$0.99";

    /// <summary>In hundredths of the currency; 0 when it is not sold for money.</summary>
    [Authored] public double CurrencyAmount { get; internal set; }

    /// <summary>The list itself, which a grant may add to.</summary>
    [Authored] public List<GachaItemType> GachaItems { get; internal set; } = [];

    public int CreditPrice => creditPrice;

    public bool CanBePurchasedWithMoney => CurrencyAmount > 0;

    public bool CanBePurchasedWithCredits => creditPrice > 0;

    public bool IsLimitedTimeOffer => linkAvailabilityToUITheme != UITheme.Default
        && Device.Platform == limitedOfferPlatform
        && themeService.Reference.UITheme == linkAvailabilityToUITheme;

    public TimeSpan RemainingTimeOnOffer => Season?.GetRemainingActiveTime() ?? TimeSpan.Zero;

    public DateTime OfferEndDate => Season?.GetSoonestEndDate() ?? DateTime.MinValue;

    private UIThemeTrigger? Season => linkAvailabilityToUITheme == UITheme.Default
        ? null
        : configService.Reference.Config.UIThemeConfig.GetThemeTrigger(linkAvailabilityToUITheme);
}
