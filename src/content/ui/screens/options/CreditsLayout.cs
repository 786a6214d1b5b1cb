/*
 * Builds the credits page: a long column in a scroller above a fixed footer with the support
 * button. Build makes the roll first and then the page, and gives the Credits component the scroll
 * view and its content, so that the component can work on the whole column. Block and Name keep
 * the entries uniform.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Options;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Options;

/// <summary>The "Credits" screen.</summary>
internal static class CreditsLayout
{
    /// <summary>
    /// Shared by three placements that must agree: the scroller stops this far above the bottom,
    /// the rule lies on that edge, and the button is centred at half of it, at 100.
    /// </summary>
    private const float FooterHeight = 200;

    public static SceneObject Build()
    {
        // The column is fitted to its content and hangs from the top, so a new block lengthens the
        // roll without further changes. The large gaps are part of its length.
        SceneObject roll = Scroller(out ScrollView view, Column(
            Gap(60),
            Logo(960),
            Text(CreditsMadeBy, TextStyle.Heading.In(Hues.Gold)),
            // The ship on its pad shows through here, and again before the thanks.
            Gap(560),
            Block(Icons.Ship, CreditsGame, Name("Vexlo"), Note(CreditsGameNote)),
            Block(Icons.Music, CreditsSound, Name("Vexlo"), Note(CreditsSoundNote)),
            Block(Icons.Document, CreditsTypefaces,
                Name("Exo 2"), Note(Wording.Literal("The Exo 2 Project Authors")),
                Name("Noto Sans Arabic"), Note(Wording.Literal("The Noto Project Authors")),
                Note(CreditsFontLicence)),
            Block(Icons.Settings, CreditsBuiltWith,
                Name(".NET"), Name("raylib"), Name("SkiaSharp"), Name("HarfBuzz"), Name("Svg.Skia")),
            Gap(1130),
            Icon(Icons.Heart, 110).Pulsing(),
            Text(CreditsThanks, TextStyle.Title.Wrapping.In(Hues.Gold)),
            Note(CopyrightFooterText),
            Gap()).Spaced(Sizes.Wide).Padded(new(80, 0)).Fitted().AlongTop(0));

        // The creditsText field gets the scroller's content, which is the whole column and not a
        // single label.
        return Page(ScreenReference.SCREEN_CREDITS, ΤitleCredits, out Button back,
            roll.Filling(new(0, 0, 0, FooterHeight)),
            Rule(1080).Centred(Alignment.Bottom, y: FooterHeight),
            Button(Support, Tone.Blue, out Button support, icon: Icons.Info).Centred(Alignment.Bottom, y: FooterHeight / 2))
            .With(new Credits { menuButton = back, supportButton = support, scrollRect = view, creditsText = view.Content });
    }

    /// <summary>
    /// The icon and heading always come first, followed by the lines in the order given.
    /// </summary>
    private static SceneObject Block(Picture icon, Wording heading, params SceneObject[] lines) =>
        Card([LitIcon(icon, 96), Section(heading), .. lines]).Spaced(Sizes.Tight).Padded(new(48, 44));

    /// <summary>
    /// Names are literal, so they are not translated, and they keep their own case: "raylib" must
    /// not turn into capitals.
    /// </summary>
    private static SceneObject Name(string name) => Text(Wording.Literal(name), TextStyle.Heading with { Capitals = false });
}
