/*
 * Builds three small windows: the question before quitting, the consent to the terms, and the
 * notice about ship credits. Each method creates its screen component first, lets the widget
 * builders write the buttons into its fields through out arguments, and then attaches it to the
 * finished tree. What the buttons do is left to those components.
 */
using Zyrona.Content.Models;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.Menu.Popups;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Menu;

/// <summary>The small windows around the menu.</summary>
internal static class MenuPopups
{
    /// <summary>
    /// Returns the scene object, which is enough here because the currency bar is passed in and no
    /// caller needs the component.
    /// </summary>
    public static SceneObject Quit(MenuCurrencyDisplay currencyBar)
    {
        var screen = new QuitPopupScreen { menuCurrencyDisplay = currencyBar };
        return Popup(ScreenReference.SCREEN_QUIT_POPUP,
            Title(QuitGameTitle),
            Body(QuitGameText),
            Row(Button(QuitGameButton, Tone.Quiet, out screen.quitButton).Named("QuitButton"),
                Button(StayInGameButton, Tone.Main, out screen.continueButton).Named("ContinueButton"))).With(screen);
    }

    /// <summary>Stands below the splash's logo, which it leaves undimmed.</summary>
    public static SceneObject Consent(out GdprPopup popup)
    {
        // An out parameter must be assigned before its fields can be passed on as out arguments
        // below.
        popup = new();
        // Has no scrim, unlike the credits window. The window is pinned to the bottom, clear of
        // the logo, and enters after 0.4 seconds.
        return Screen("GdprPopup",
            Window(
                Title(TermsOfServiceTitle),
                Body(TermsOfServiceMessage).Wide(680),
                Row(Link(TermsOfServiceEula, out popup.termsOfServiceButton).Named("TermsButton").Wide(380),
                    Link(TermsOfServicePrivacyPolicy, out popup.privacyPolicyButton).Named("PrivacyButton").Wide(380)),
                Button(TermsOfServiceAcceptContinue, Tone.Main, out popup.playButton, ButtonSize.Large).Named("AcceptButton")
                    .Wide(720))
                .Spaced(Sizes.Gap).Pinned(Alignment.Bottom, y: 70).Entering(delay: 0.4f)).With(popup);
    }

    /// <summary>
    /// Returns the component rather than its scene object, since the alert needs the popup itself.
    /// The menu takes the scene object from it.
    /// </summary>
    public static ShipCreditsPopup ShipCredits()
    {
        var screen = new ShipCreditsPopup();
        // The order of the children matters: the tap area lies behind the window and catches
        // clicks beside it. In the trade picture the credit stands at -240, the arrow at -70 and
        // the ship at 190, within a box that reaches from -380 to 380. The rays share the ship's
        // offset and come first, so they stay behind it.
        Screen(ScreenReference.SCREEN_CREDITS_POPUP,
            Scrim(),
            TapArea("BackgroundButton", out screen.backgroundButton),
            Window(
                Title(ShipCreditsAlertTitle),
                Box("Trade",
                    Rays(520).Centred(x: 190),
                    LitIcon(Icons.Credit, 190, Hues.Magenta.WithAlpha(0.45f)).Centred(x: -240),
                    // From the credits to the ship they buy, which keep their places in every language.
                    Icon(Icons.Right, 64).Centred(x: -70),
                    Box("Ship", ShipModels.Of(PlayerShipType.Nebulite).ToObject().Turned(-60, 0, 0).Scaled(21)).Centred(x: 190)
                        .Pulsing()).Sized(760, 340),
                Body(ShipCreditsAlertMessage1),
                Note(ShipCreditsAlertMessage2),
                Button(MenuShop, Tone.Main, out screen.shopButton, ButtonSize.Large).Named("ShopButton"),
                CloseButton(out screen.closeButton)).Spaced(Sizes.Gap).Entering(fromScale: 0.85f))
            // Over the currency bar, whose button would otherwise lead away and leave this open.
            .With(new Canvas { SortOrder = GameInterface.MenuOrder + 1 }, screen);
        // The tree built above isn't kept in a variable; With has tied the component to it, so it
        // can be reached from here.
        return screen;
    }
}
