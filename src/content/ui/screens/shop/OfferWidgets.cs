/*
 * Builds the small tiles that advertise special offers, stacked in one 192 by 200 box. Build makes
 * the offer components, puts each on its own tile through Offer, and hands the same instances to a
 * SpecialOfferController, with the welcome pack apart from the three that rotate. Tiles start
 * inactive, so the box is empty until one is switched on. Countdown also serves the shop's welcome
 * banner and the welcome pack's screen.
 */
using Zyrona.Content.Models;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Seasons;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.UI.Screens.Shop.Offers;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>The menu's special offers, which take turns in one place.</summary>
internal static class OfferWidgets
{
    public static SceneObject Build()
    {
        // The offers need variables because each is used twice, on its tile and in the controller;
        // a second new there would make a component that sits on no tile.
        SpecialOffer welcome = new WelcomePackOffer(), doubler = new CoinDoublerOffer();
        SpecialOffer chompo = new ChomPoOffer(), aerobo = new AeroBoOffer();
        return Box("SpecialOffers",
                Offer(welcome, ShopItemWelcomePack, Hues.Magenta, Showpieces.Ship(ShipModels.Sunlancer, 156))
                    .Wearing(Countdown(172)),
                Offer(doubler, OfferCoinDoublerText, Hues.Border, Showpieces.Treasure(RewardModels.CoinDoubler, 112)),
                Offer(chompo, OfferChomPoShipText, ShipStages.LightOf(PlayerShipType.Chompo),
                    Showpieces.Ship(ShipModels.Chompo, 146)),
                Offer(aerobo, OfferAeroBoShipText, ShipStages.LightOf(PlayerShipType.Aerobo),
                    Showpieces.Ship(ShipModels.Aerobo, 160)))
            .Sized(192, 200)
            .With(new SpecialOfferController { priorityOffer = welcome, rotatingOffers = [chompo, doubler, aerobo] });
    }

    /// <summary>A tag with the time for which the welcome pack is still on offer.</summary>
    public static SceneObject Countdown(float width) =>
        Tag(Wording.Blank, out Label time, width).With(new LimitedOfferTimerDisplay { timeDisplay = time });

    /// <summary>
    /// The tile is named after the runtime type, so the welcome tile is "WelcomePackOffer" although
    /// the parameter is only a SpecialOffer.
    /// </summary>
    private static SceneObject Offer(SpecialOffer offer, Wording caption, Color light, SceneObject showpiece) =>
        Pressable(offer.GetType().Name, ShopArt.Tinted(Plates.Featured, light), new Button(),
                Glow(220, light.WithAlpha(0.7f)).Centred(y: 32),
                showpiece.Centred(y: 34),
                Text(caption, TextStyle.OfferCaption)
                    .AlongBottom(54, above: 18, margin: 10))
            .Snowcapped().Filling().Pulsing(0.02f).With(offer).Inactive();
}
