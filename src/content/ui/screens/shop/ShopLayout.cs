/*
 * Builds the shop page, a scrolling list with a block of ship cards, a block of coin packs and a
 * block of two banners, above a fixed footer. Each card or banner makes an entry component with
 * its product, lets PriceRow and the button helpers write their references into it, and then
 * attaches it to the card. Block adds the category component around a group of entries. Products,
 * packs and ships are read from GameConfig while the page is built, so the configuration must be
 * there first.
 */
using System.Globalization;
using Zyrona.Content.Configuration;
using Zyrona.Content.Models;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Placement;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Shop;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.Services.Purchases.Products;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>The shop: the hangar of ships, the coin packs and the special packs.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Three cards and the two gaps between them fill the width of the content exactly; the 3 here
    /// must match the columns in Cards.
    /// </summary>
    private const float CardWidth = (Sizes.Content - 2 * Sizes.Gap) / 3;
    private const float CardHeight = 436;
    /// <summary>
    /// Where a banner's words begin, counted from its left edge. The showpiece is centred at 240,
    /// the middle of the space that this leaves.
    /// </summary>
    private const float BannerText = 480;
    /// <summary>
    /// Fits the notice, which is 48 high and stands 22 above the bottom, with another 22 over it:
    /// 22 + 48 + 22 = 92.
    /// </summary>
    private const float Footer = 92;

    /// <summary>
    /// For ship cards, where a price in credits and one in money may stand side by side. FullWidth
    /// leaves 18 on either side of a card and so has room for only one price.
    /// </summary>
    private static readonly ButtonSize HalfWidth = new(140, 80, 32);
    private static readonly ButtonSize FullWidth = new(CardWidth - 36, 80, 34);
    private static readonly ButtonSize BannerPrice = new(240, 100, 42);

    public static SceneObject Build(MenuCurrencyDisplay currencyBar)
    {
        SceneObject ships = Cards(GameConfig.Root.PlayerShipsConfig.PlayerShipConfigs.Select(ShipCard));

        // The special packs come last: the list measures its blocks once, and only theirs can shrink.
        SceneObject list = ScrollList(out ScrollView view,
            Block(ShopCategory.Ships, ships, ShopCategoryShips),
            Block(ShopCategory.Coins, Cards(
                CoinCard(ProductID.coin_pack_01, ShopTitleCoinPack01, RewardModels.CoinStacks, 200),
                CoinCard(ProductID.coin_pack_02, ShopTitleCoinPack02, RewardModels.CoinHoard, 230),
                CoinCard(ProductID.coin_pack_03, ShopTitleCoinPack03, RewardModels.CoinCrate, 190)), ShopCategoryCoins),
            Block(ShopCategory.None, Stack(DoublerBanner(), WelcomeBanner()).Spaced(Sizes.Wide).Padded(new(0, Sizes.Gap, 0, 0))));
        // No spacing between the blocks, since each brings its own padding at top and bottom.
        view.Content.SceneObject.Spaced(0).Padded(new(Sizes.Margin, 0, Sizes.Margin, Sizes.Gap));

        // The list stops at the footer's height, so its last entries can be scrolled clear of the
        // notice. The snow has a negative top inset, which carries it up behind the title and
        // currency bars.
        return Page(ScreenReference.SCREEN_SHOP, ΤitleShop, out Button back,
                SeasonDressing.Snowfall().Filling(new(0, -Sizes.CurrencyBar - Sizes.TitleBar, 0, 0)),
                list.Filling(new(0, 0, 0, Footer)).With(new ScrollRectFocus(), out ScrollRectFocus focus),
                Box("Footer", Rule().AlongTop(6), Prices.NoChargeNotice()).Backed(Plates.Scrim).AlongBottom(Footer))
            .With(new OwnedThemesBaker())
            .With(new ShopScreen
            {
                menuButton = back,
                menuCoinDisplay = currencyBar,
                scrollRect = view,
                scrollRectFocus = focus,
            });
    }

    /// <summary>
    /// The sorter goes on the box of entries and not on the block, which also holds the heading.
    /// Without a heading the block holds the entries alone, as for the banners.
    /// </summary>
    private static SceneObject Block(ShopCategory category, SceneObject entries, Wording? heading = null) =>
        Stack(heading is { } words ? [Section(words), entries] : [entries]).Named($"{category}Block")
            .Spaced(Sizes.Tight).Padded(new(0, 18, 0, Sizes.Tight))
            .With(new ShopCategoryUI { shopCategory = category, sortTransforms = entries.Add<SortTransforms>() });

    /// <summary>
    /// Takes either a sequence, as for the ships, or cards written out one by one, as for the coin
    /// packs.
    /// </summary>
    private static SceneObject Cards(params IEnumerable<SceneObject> cards) => Grid(3, CardWidth, CardHeight, cards);

    /// <summary>
    /// Three things share the strip from 20 to 100 above the card's bottom: the prices, the Select
    /// button (80 high, centred at 60) and the "selected" row. They are built on top of each other,
    /// and the entry holds references to each of them so that it can show the one that applies.
    /// </summary>
    private static SceneObject ShipCard(PlayerShipConfig ship)
    {
        PlayerShipType type = ship.PlayerShipType;
        Color light = ShipStages.LightOf(type);
        PanelPicture plate = ShopArt.Tinted(Plates.Glass, light);
        Model model = ShipModels.Of(type);
        // First throws if the shop's entries lack this ship's product, so a ship in the
        // configuration needs a shop entry too. The two showpieces stand in the same spot and
        // differ only in whether the ship is flying. The "selected" plate loses its fill, or it
        // would cover the card.
        var entry = new ShipItemUI
        {
            productID = ship.PurchaseID,
            sortingValue = GameConfig.Shop.Entries.First(product => product.productID == ship.PurchaseID).CreditPrice,
            boughtSprite = plate with { Border = Plates.Down(light, light.WithAlpha(0.45f)), BorderWidth = 3.4f },
            shipUnselectedContainer = Showpieces.Ship(model, 262, flying: false).Centred(y: 66),
            shipSelectedContainer = Showpieces.Ship(model, 262).Centred(y: 66),
            disableIfPurchased = Icon(Icons.Lock, 44).Pinned(Alignment.TopRight, -16, -16),
            selectedContainer = Layer("Selected",
                Image(Plates.Selected with { Fill = null, Shadow = Color.Clear, Glow = Color.Clear }).Filling(),
                Row(Icon(Icons.Check with { Ink = Hues.Teal }, 38), Text(ShopShipSelected, TextStyle.Subheading.In(Hues.Teal)))
                    .Spaced(Sizes.Tight).AlongBottom(FullWidth.Height, above: 20, margin: 18)),
        };

        // The entry is made before this call because its containers are placed here as children,
        // while its button and image are bound into it on the way.
        return CardButton(type.ToString(), plate, out entry.shopItemButton,
                Glow(380, light.WithAlpha(0.6f)).Centred(y: 66),
                Icon(ship.Logo, 68).Pinned(Alignment.TopLeft, 16, -14),
                entry.shipUnselectedContainer,
                entry.shipSelectedContainer,
                entry.disableIfPurchased,
                Text(ship.Name, TextStyle.Subheading).AlongBottom(44, above: 110, margin: 16),
                PriceRow(entry, HalfWidth).AlongBottom(HalfWidth.Height, above: 20),
                Button(Select, Tone.Teal, out entry.selectShipButton, FullWidth).Centred(Alignment.Bottom, y: 60),
                entry.selectedContainer)
            .Bind(out entry.itemImage).Snowcapped().With(entry);
    }

    /// <summary>
    /// The card is a plain box and not a button, so only its price can be pressed.
    /// </summary>
    private static SceneObject CoinCard(ProductID product, Wording title, Model model, float width)
    {
        CoinPackConsumableConfig pack = GameConfig.Shop.CoinPacks[product];
        var entry = new ConsumableItemUI { productID = product, consumableConfig = pack };
        SceneObject amount = Amount(Icons.Coin, TextStyle.Heading.In(Hues.Gold), out Label coins);
        // The amount is known from the configuration and written at once, unlike the price. The
        // invariant culture gives plain digits, so 1500 reads "1500" in any language.
        coins.Text = pack.Amount.ToString(CultureInfo.InvariantCulture);

        return Box(product.ToString(),
                Glow(360, Hues.Amber.WithAlpha(0.5f)).Centred(y: 50),
                Text(title, TextStyle.Caption.In(Hues.Ivory)).AlongTop(40, below: 22, margin: 20),
                Showpieces.Treasure(model, width).Holding(Showpieces.Glitter(Hues.Gold, width)).Centred(y: 54),
                amount.AlongBottom(56, above: 108),
                PriceRow(entry, FullWidth).AlongBottom(FullWidth.Height, above: 20))
            .Backed(ShopArt.Tinted(Plates.Glass, Hues.Border)).Snowcapped().With(entry);
    }

    private static SceneObject DoublerBanner() => Banner(
        new CoinDoublerItemUI { productID = ProductID.coin_doubler }, ShopItemCoinDoubler, Hues.Border,
        Showpieces.Treasure(RewardModels.CoinDoubler, 290),
        Text(ShopDescriptionCoinDoubler, TextStyle.Body.Left));

    /// <summary>
    /// Wears the same ribbon and countdown, at the same place, as the list on the welcome pack's
    /// own screen; change them together.
    /// </summary>
    private static SceneObject WelcomeBanner() => Banner(
            new WelcomePackItemUI { productID = ProductID.starter_pack }, ShopItemWelcomePack, Hues.Magenta,
            Showpieces.Ship(ShipModels.Sunlancer, 340),
            Text(ShopDescriptionWelcomePack, TextStyle.Body.Left))
        .Wearing(Ribbon(ButtonLimitedTimeOffer, Tone.Main), OfferWidgets.Countdown(250).Pinned(Alignment.TopRight, -36, 22));

    /// <summary>
    /// The whole banner is a button, with the price buttons inside it. The rays are 760 across on a
    /// banner only 458 high, hence the clipping layer. The words stop 150 above the bottom, just
    /// over the prices, which reach 148 (48 + 100).
    /// </summary>
    private static SceneObject Banner(DetailedItemUI entry, Wording title, Color light, SceneObject showpiece, SceneObject pitch)
    {
        SceneObject words = Column(Text(title, TextStyle.Title.Left.In(Hues.Gold)), pitch).InReadingOrder();
        return CardButton(entry.productID.ToString(), ShopArt.Tinted(Plates.Featured, light), out entry.shopItemButton,
                Layer("Light", Rays(760, Hues.Gold).Centred(Alignment.Left, 240)).Filling(new(6, 10)).Clipping(),
                showpiece.Holding(Showpieces.Glitter(Hues.Gold, 340)).Centred(Alignment.Left, 240),
                words.Filling(new(BannerText, 40, 36, 150)),
                PriceRow(entry, BannerPrice).Aligned(Alignment.Left).Spaced(Sizes.Gap)
                    .Padded(new(BannerText, 0, 0, 0)).AlongBottom(BannerPrice.Height, above: 48))
            .High(458).With(entry);
    }

    /// <summary>Both of an entry's prices; it shows those that its product has.</summary>
    private static SceneObject PriceRow(ShopItemUI entry, ButtonSize size)
    {
        // Writes six of the entry's fields as well as building the row, so call it once for an
        // entry: a second call would point the entry at the new buttons and leave the first row
        // unconnected.
        entry.buyWithCreditsButtonContainer =
            Prices.InCredits(size, out entry.buyWithCreditsButton, out entry.buyWithCreditsCost);
        entry.buyButtonContainer = Prices.InMoney(size, out entry.buyButton);
        return Row(entry.buyWithCreditsButtonContainer, entry.buyButtonContainer).Named("Prices").Spaced(Sizes.Tight);
    }
}
