/*
 * Builds the screen with the details of one ship, whose parts are filled in later through a single
 * ShipSelectData. Panel creates that object first, and the helpers then write their labels,
 * buttons and containers into its fields while they build the scene, so it has to exist before any
 * of them runs. Panel finally attaches it to the layer, and Build also hands it to the
 * PlayerShipSelectScreen.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Shop.Ships;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>The details of a ship: the ship over its own world, and below it its abilities and its price.</summary>
internal static class ShipDetailsLayout
{
    private const float TabSize = 156;

    /// <summary>
    /// Shared by the two buy buttons, so that they match in height when they stand side by side.
    /// </summary>
    private static readonly ButtonSize PriceSize = new(440, 132, 56);

    public static SceneObject Build(MenuCurrencyDisplay currencyBar) => Screen(ScreenReference.SCREEN_SHIPSELECT,
            Layer("Panels", Panel(out ShipSelectData panel)).Blocking(),
            IconButton("BackButton", Icons.Back, out Button back)
                .Pinned(Alignment.TopLeft, Sizes.Margin, -Sizes.CurrencyBar - 38).PlacedInReadingOrder())
        .With(new PlayerShipSelectScreen { backButton = back, menuCoinDisplay = currencyBar, shipSelectData = panel });

    /// <summary>
    /// Heights are counted from the bottom and must be kept in step by hand: the purchase row takes
    /// 96 to 306, the description 346 to 636, the tabs 660 to 816 and the disclaimer 830 to 906.
    /// Making one taller means moving those above it.
    /// </summary>
    private static SceneObject Panel(out ShipSelectData panel)
    {
        // An empty holder for the ship. Its scale turns model units into canvas units, and
        // ShipStages.Background undoes both this height and this scale, so the three must change
        // together.
        SceneObject place = Box("ShipPosition").Centred(y: ShipStages.Height).Scaled(ShipStages.Scale);
        // Beside the holder and not in it, or its size of 560 would be multiplied by the holder's
        // scale of 48.
        SceneObject glitter = Box("Glitter", Showpieces.Glitter(Hues.Ivory, 560)).Centred(y: ShipStages.Height);
        panel = new() { shipPosition = place.Transform, elements3D = [glitter] };
        return Layer("ShipPanel",
                place,
                glitter,
                Row(Icon(null, 150).Bind(out panel.shipLogo), Readout(TextStyle.Display, out panel.shipName))
                    .AlongTop(160, below: Sizes.CurrencyBar + 6, margin: 150).Entering(delay: 0.1f, fromScale: 1.2f),
                Offer(panel),
                Bonuses(panel).Sized(230, 160).Pinned(Alignment.TopRight, -Sizes.Margin, -330),
                Row(Text(NewContentDisclaimer, TextStyle.Note.In(Hues.Teal) with { Outline = Hues.Ink }))
                    .AlongBottom(76, above: 830, margin: 60).As(out panel.additionalContentDisclaimer),
                Tabs(panel).AlongBottom(TabSize, above: 660).Entering(delay: 0.15f),
                Description(panel).AlongBottom(290, above: 346, margin: Sizes.Margin).Entering(delay: 0.2f),
                Purchase(panel).AlongBottom(210, above: 96).Entering(delay: 0.25f),
                Prices.NoChargeNotice())
            .With(panel);
    }

    private static SceneObject Offer(ShipSelectData panel)
    {
        SceneObject ribbon = Ribbon(ShipScreenLimitedTimeOffer, Tone.Main).Pinned(Alignment.TopLeft, Sizes.Margin, -330);
        TextStyle date = TextStyle.Note.Left.In(Hues.Ivory) with { Outline = Hues.Ink, Wraps = false };
        SceneObject expiry = Text(FrostelExpirationDate, date)
            .Sized(560, 44).Pinned(Alignment.TopLeft, Sizes.Margin + Sizes.Tight, -392).Bind(out panel.limitedTimeOfferTimer);
        // The ribbon and the date are listed as containers, not the layer around them, so a new
        // part of the offer has to be added to this array as well.
        panel.limitedTimeOfferContainers = [ribbon, expiry];
        return Layer("Offer", ribbon, expiry);
    }

    private static SceneObject Bonuses(ShipSelectData panel) =>
        Column(Pill(Icons.Coin, out panel.bonusCoinReward, 230), Pill(Icons.Capsule, out panel.bonusCapsuleReward, 230))
            .Named("Bonuses");

    private static SceneObject Tabs(ShipSelectData panel)
    {
        // Created before its tab because the icon, the button and the selection mark are bound
        // into its fields as they are built; it is then attached to that same tab.
        var ability = new ShipAbilityDataEntry();
        SceneObject symbol = Icon(null, 128).Centred().Scaled(0.9f).Bind(out ability.abilityIcon);
        panel.abilityDataEntry = ability;
        panel.shipInformationEntry = Tab(
            "InformationButton", Icon(Icons.Info, 96).Centred(), out panel.informationButton, out panel.informationSelectedImage);
        return Row(panel.shipInformationEntry,
            Tab("AbilityButton", symbol, out ability.abilityDataButton, out ability.selectedIcon).With(ability)).Spaced(32);
    }

    private static SceneObject Tab(string name, SceneObject symbol, out Button button, out ImageView selected)
    {
        // The pointer is a child of the mark, so switching off the mark's object takes the arrow
        // with it. The mark is added before the symbol and so lies behind it.
        SceneObject pointer = Icon(Icons.Down with { Ink = Hues.Cyan }, 36).Centred(Alignment.Bottom, y: -10);
        SceneObject mark = Image(ShopArt.Tinted(Plates.Selected, Hues.Border)).Filling().Bind(out selected).Holding(pointer);
        return Pressable(name, Plates.Glass, button = new Button(), mark, symbol).Sized(TabSize, TabSize);
    }

    /// <summary>
    /// Two contents share this box: the ability's name and text, and a fixed column about the ship
    /// itself, which is bound separately so that it can be switched. The name ends 102 below the
    /// top (32 + 70), and the text starts at 108.
    /// </summary>
    private static SceneObject Description(ShipSelectData panel) => Box("Description",
            Readout(TextStyle.AbilityName, out panel.abilityName)
                .AlongTop(70, below: 32, margin: 40),
            Readout(TextStyle.Body, out panel.abilityDescription).Filling(new(48, 108, 48, 30)),
            Column(PackLayouts.Perk(Icons.Heart, InfoExtraContinue), PackLayouts.Perk(Icons.Upgrades, InfoUpgradeReduction))
                .Named("Information").Filling(new(48, 20)).As(out panel.shipInformation))
        .Backed(Plates.Glass);

    private static SceneObject Purchase(ShipSelectData panel)
    {
        // Only shows progress and takes no input. It is 420 wide, 10 less than the button above it
        // on either side.
        SceneObject track = ProgressBar(out ImageView bar, Tone.Ad, PriceSize.Width - 20)
            .With(new Slider { Bar = bar, Interactable = false }, out panel.buyWithCreditsProgressBar);
        SceneObject inCredits = Prices.InCredits(PriceSize, out panel.buyWithCreditsButton, out panel.buyWithCreditsCost);
        // The bar sits in the same container as the credits button, so both come and go together.
        panel.buyWithCreditsContainer = Column(inCredits.Snowcapped().With(new DoubleClickGuard()), track).Spaced(18);
        panel.buyOrSelectButtonContainer = Row(
            Prices.InMoney(PriceSize, out panel.buyButton).Snowcapped().With(new DoubleClickGuard()),
            Button(Select, Tone.Teal, out panel.selectButton, ButtonSize.Large).Snowcapped());
        // Aligned to the top because the credits column is taller by its bar; centred, the two buy
        // buttons would stand at different heights.
        return Row(panel.buyWithCreditsContainer, panel.buyOrSelectButtonContainer).Spaced(Sizes.Wide).Aligned(Alignment.Top);
    }
}
