/*
 * Lays out the two screens that each sell one special pack. Each method builds its goods and its
 * list of perks, passes them to Frame, which adds the title bar, the price button and the notice,
 * and then attaches the screen component that gets the references. Frame returns the back and
 * purchase buttons through out parameters, and these are set before the component's initialiser
 * reads them, because the call to Frame comes first in the chain. Perk is also used by the ship
 * details.
 */
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Shop.Packs;
using Zyrona.Game.UI.Texts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>The screens of the two special packs: the goods in the light, a list of what they do, and the price.</summary>
internal static class PackLayouts
{
    /// <summary>
    /// The main piece of either pack is centred 40 above this, at 310; the coin doubler's glow and
    /// rays are centred on the height itself, at 270.
    /// </summary>
    private const float GoodsHeight = 270;

    public static SceneObject WelcomePack(MenuCurrencyDisplay currencyBar)
    {
        SceneObject goods = Layer("Goods",
            Showpieces.Ship(ShipModels.Sunlancer, 640).Centred(x: -70, y: GoodsHeight + 40),
            Showpieces.Treasure(RewardModels.CoinHoard, 300).Holding(Showpieces.Glitter(Hues.Gold, 340)).Centred(x: 310, y: 110));
        // Gets no text here: the label goes to the screen component as coinAmountText, just as the
        // third perk's localization goes there as welcomePack3Localization.
        SceneObject purse = Pill(Icons.Coin, out Label coins).Centred(x: 300, y: -50);
        SceneObject perks = Card(Plates.Featured,
                Perk(Icons.Ship, WelcomePackContents1),
                Perk(Icons.Heart, WelcomePackContents2),
                Perk(Icons.Coins, WelcomePackContents3).Bind(out TextLocalization coinsPerk),
                Perk(Icons.NoAds, WelcomePackContents4))
            .Holding(Ribbon(ButtonLimitedTimeOffer, Tone.Main),
                OfferWidgets.Countdown(250).Pinned(Alignment.TopRight, -36, 22));

        return Frame(ScreenReference.SCREEN_SHOPWELCOMEPACK, ShopTitleWelcomePack, perks, out Button back, out var purchase,
                ShipStages.Scenery(PlayerShipType.Sunlancer).Centred(), goods.Entering(fromScale: 0.6f), purse)
            .With(new WelcomePackShopScreen
            {
                menuCoinDisplay = currencyBar,
                menuButton = back,
                welcomePackButton = purchase,
                welcomePack3Localization = coinsPerk,
                shipVisual = goods,
                coinAmountText = coins,
            });
    }

    public static SceneObject CoinDoubler(MenuCurrencyDisplay currencyBar)
    {
        // The two smaller heaps come first so that the large coin doubler, added last, lies over
        // them where they meet.
        SceneObject goods = Layer("Goods",
            Showpieces.Treasure(RewardModels.CoinStacks, 240).Centred(x: -300, y: 50),
            Showpieces.Treasure(RewardModels.CoinHoard, 270).Centred(x: 300, y: 60),
            Showpieces.Treasure(RewardModels.CoinDoubler, 540).Holding(Showpieces.Glitter(Hues.Gold, 620))
                .Centred(y: GoodsHeight + 40));
        SceneObject perks = Card(Plates.Featured,
            Perk(Icons.Coins, CoinDoublerContents1),
            Perk(Icons.Ship, CoinDoublerContents2),
            Perk(Icons.Infinity, CoinDoublerContents3));

        // The stage is listed from back to front: the vault covers the screen, then come the
        // stars, the light, the dais and the snow, and the goods stand before them all. Moving the
        // vault down the list would hide what comes before it.
        return Frame(ScreenReference.SCREEN_SHOPCOINDOUBLER, ShopItemCoinDoubler, perks, out Button back, out var purchase,
                Image(ShopArt.Vault).Filling(),
                Image(ShopArt.Stars).Filling(),
                Glow(1300, Hues.Amber.WithAlpha(0.45f)).Centred(y: GoodsHeight),
                Rays(1500, Hues.Gold).Centred(y: GoodsHeight),
                Image(ShopArt.Dais).Centred(y: -30),
                SeasonDressing.Snowfall(),
                goods.Entering(fromScale: 0.6f))
            .With(new CoinDoublerShopScreen
            {
                menuCoinDisplay = currencyBar,
                menuButton = back,
                coinDoublerButton = purchase,
                openSound = Sounds.Interface.CoinDoublerOpen.AsInterface(),
            });
    }

    /// <summary>One line of a list of what a purchase brings.</summary>
    public static SceneObject Perk(Picture icon, Wording text) =>
        Row(Icon(icon, 76), Text(text, TextStyle.Perk).Growing()).Named("Perk").InReadingOrder();

    /// <summary>
    /// The parts enter one after another: the goods, which the callers animate without a delay,
    /// then the perks after 0.12 and the price after 0.2. A new part needs a delay that fits this
    /// order.
    /// </summary>
    private static SceneObject Frame(
        string name, Wording title, SceneObject perks, out Button back, out InAppPurchaseButton purchase,
        params SceneObject[] stage) =>
        Screen(name,
            Layer("Stage", stage).Blocking(),
            TitleBar(title, out back).AlongTop(Sizes.TitleBar, below: Sizes.CurrencyBar),
            perks.Padded(new(56, 52, 56, 40)).Wide(Sizes.Content - Sizes.Wide).Fitted().Centred(y: -400).Entering(delay: 0.12f),
            Prices.OfPack(out purchase).Centred(Alignment.Bottom, y: 186).Entering(delay: 0.2f),
            Prices.NoChargeNotice());
}
