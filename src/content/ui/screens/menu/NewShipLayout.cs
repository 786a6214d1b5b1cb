/*
 * Builds the full-screen announcement of one ship, Chompo, as a tree of widgets over a scrim.
 * Build first makes an empty anchor and the screen component that refers to it. The widget
 * factories then fill the component's remaining fields through their out arguments while the tree
 * is put together, and the component is attached to the finished root last.
 */
using Zyrona.Content.Configuration;
using Zyrona.Content.UI.Kit;
using Zyrona.Content.UI.Screens.Shop;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu.Popups;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Menu;

/// <summary>The newest ship, in the limelight.</summary>
internal static class NewShipLayout
{
    public static SceneObject Build()
    {
        // Nothing is put under the anchor here. The screen gets its transform, and ShipStages
        // supplies the height and scale at which whatever is put there will stand.
        SceneObject anchor = Box("ShipAnchor").Centred(y: ShipStages.Height).Scaled(ShipStages.Scale);
        var screen = new NewShipAvailableScreen
        {
            shipToDisplay = GameConfig.Root.PlayerShipsConfig.GetPlayerShipConfig(PlayerShipType.Chompo)!,
            shipVisualsAnchor = anchor.Transform,
        };
        // The logo is made with no picture and the name with no fixed text, so both are bound to
        // fields through which the screen can reach them.
        return Screen(ScreenReference.SCREEN_NEWSHIPAVAILABLE,
            Scrim(),
            anchor,
            Text(NewShipScreenTitle, TextStyle.Title.In(Hues.Gold)).AlongTop(90, below: 220, margin: Sizes.Wide),
            Rule().Centred(Alignment.Top, y: -330),
            Column(
                Row(Icon(null, Sizes.LargeIcon).Bind(out screen.shipLogo),
                    Text(Wording.KeyFromCode, TextStyle.Display).Bind(out screen.shipNameLocalization)),
                Body(NewContentDisclaimer).Wide(680),
                Gap(),
                Button(NewShipGetButton, Tone.Main, out screen.selectShipButton, ButtonSize.Large).Named("SelectShipButton"),
                Button(NewShipLaterButton, Tone.Quiet, out screen.menuButton).Named("MenuButton"))
                .Wide(Sizes.Popup).Fitted().Pinned(Alignment.Bottom, y: 80).Entering(delay: 0.25f)).With(screen);
    }
}
