/*
 * Assembles one canvas from four screens and attaches a KitSheets component that refers to each of
 * them. Every builder returns a scene object with its controlling component attached, and Bind
 * hands that component out for the KitSheets fields. The builders share Showpiece for their ship
 * models, and Backdrop also serves the games service's screen.
 */
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Services.Sheets;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.Services;

/// <summary>The screens that are lent to the kits, on a canvas above the interface.</summary>
internal static class KitSheetLayouts
{
    /// <summary>
    /// Has to stay above the order of the interface's canvases, or their widgets would cover these
    /// screens.
    /// </summary>
    private const int SortOrder = 50;

    /// <summary>
    /// Bind picks the component by the type of its out variable. The banner carries both a Sheet
    /// and a StoreLink, for instance, and only the Sheet is passed on.
    /// </summary>
    public static SceneObject Build() => Canvas("KitSheets", SortOrder,
        GamesServiceLayout.Build().Bind(out GamesServiceSheet gamesService),
        PromoBanner().Bind(out Sheet banner),
        Toast().Bind(out AchievementToast toast),
        HouseAd().Bind(out AdCard adCard))
        .With(new KitSheets { AdCard = adCard, PromoBanner = banner, GamesService = gamesService, AchievementToast = toast });

    /// <summary>Hides the game altogether, and keeps the pointer from it.</summary>
    public static SceneObject Backdrop() => Layer("Backdrop")
        .Backed(new PanelPicture { Fill = Plates.Down(Hues.Ink, Plates.Window.Fill!.Evaluate(0.4f), Hues.Ink) }).Blocking();

    private static SceneObject HouseAd()
    {
        // The array is used twice, as the children of the Posters layer and as the list given to
        // AdCard, so another ship needs only another entry here.
        SceneObject[] posters =
        [
            Poster(PlayerShipType.Sunlancer, ShipSunlancer, AdCardSunlancerText, Hues.Amber),
            Poster(PlayerShipType.Nebulite, ShipNebulite, AdCardNebuliteText, Hues.Magenta),
            Poster(PlayerShipType.Boltwing, ShipBoltwing, AdCardBoltwingText, Hues.Cyan),
        ];
        // The dial and the number lie over the same disc and are handed to AdCard separately. The
        // disc's height of 112 is also that of the row which holds it, so resize them together.
        SceneObject countdown = Image(Plates.Disc).Named("Countdown").Sized(112, 112)
            .Holding(Dial(out ImageView dial), Readout(TextStyle.Heading, out Label seconds).Filling());
        // Offsets run upwards, so a positive one lifts this strip from the bottom edge, while the
        // logo needs a negative one to come down from the top.
        SceneObject reward = Strip(Plates.Featured, Icon(Icons.Gift), Text(AdCardRewardText, TextStyle.Value).Growing())
            .Named("Reward").Sized(800, 124).Pinned(Alignment.Bottom, y: 190);

        // The tap area is the card's only close button, and it comes last so that it lies over the
        // rest. The backdrop comes first so that it lies behind.
        return Screen("AdCard",
            Backdrop(),
            Layer("Posters", posters),
            Logo(640).Pinned(Alignment.Top, y: -190),
            Row(Icon(Icons.Video, 64), Text(AdCardLabel, TextStyle.Subheading.Left).Growing(), countdown)
                .AlongTop(112, below: Sizes.Wide, margin: Sizes.Wide),
            reward,
            Caption(AdCardCloseText).AlongBottom(48, above: 90),
            TapArea("AdCardClose", out Button close))
            .With(new AdCard
            {
                closeButtons = [close],
                countdownText = seconds,
                countdownDial = dial,
                rewardNote = reward,
                posters = posters,
            });
    }

    /// <summary>
    /// The stage is raised by 100 and the texts are lowered by 340 and 490, which leaves the middle
    /// to the ship. The object's name comes from the enum value, as in "SunlancerPoster".
    /// </summary>
    private static SceneObject Poster(PlayerShipType ship, Wording name, Wording pitch, Color light) => Layer($"{ship}Poster",
        Box("Stage", Glow(1200, light.WithAlpha(0.4f)).Centred(), Rays(1300, light).Centred(), Showpiece(ship, 44))
            .Centred(y: 100),
        Text(name, TextStyle.Display).Centred(y: -340),
        Body(pitch).Sized(840, 150).Centred(y: -490));

    /// <summary>
    /// The model is turned inside the box and the box is then rolled, so the lean tilts the ship as
    /// it is already seen. The banner leans its side ships by 18 and -18, mirroring one another,
    /// and moves each with a further Centred call.
    /// </summary>
    private static SceneObject Showpiece(PlayerShipType ship, float scale, float lean = -24) =>
        Box("Showpiece", ShipModels.Of(ship).ToObject(inRealTime: true).Turned(-62).Scaled(scale)).Centred().Turned(roll: lean);

    /// <summary>
    /// The popup's own close button and the lower one both close the sheet. The store button goes
    /// to a StoreLink instead and is not among the close buttons.
    /// </summary>
    private static SceneObject PromoBanner() => Popup("PromoBanner", out Button close,
        Title(PromoBannerTitle),
        Box("Fleet",
            Glow(760).Centred(),
            Showpiece(PlayerShipType.Tyranox, 14, lean: 18).Centred(x: -270, y: -70),
            Showpiece(PlayerShipType.Aerobo, 14, lean: -18).Centred(x: 270, y: -70),
            Showpiece(PlayerShipType.Zyrona, 22, lean: 0).Centred(y: 50)).Sized(800, 440),
        Logo(520),
        Body(PromoBannerText),
        Row(Button(PromoBannerStoreButton, Tone.Blue, out Button store),
            Button(PromoBannerCloseButton, Tone.Main, out Button back)))
        .With(new Sheet { closeButtons = [close, back] }, new StoreLink { button = store });

    /// <summary>Below the bar of purses, which the menus and the run both keep at the top, so that no count is hidden.</summary>
    private static SceneObject Toast()
    {
        SceneObject card = Strip(Plates.Featured,
            LitIcon(Icons.Trophy, 84, Hues.Amber.WithAlpha(0.6f)),
            Column(Text(AchievementUnlockedText, TextStyle.Caption.Left.In(Hues.Gold)),
                Readout(TextStyle.Heading.Left, out Label title))
                .Spaced(Sizes.Tight / 2).Growing())
            .Named("AchievementToast").InReadingOrder().Sized(560, 124)
            .Pinned(Alignment.Top, y: -(Sizes.CurrencyBar + Sizes.Tight))
            .With(new WidgetGroup(), out WidgetGroup group);
        // The component sits on the layer and not on the card. The card starts inactive, so a
        // component placed on it would be switched off along with it.
        return Layer("Toasts", card.Inactive())
            .With(new AchievementToast { card = group, title = title, sound = Sounds.Interface.Accomplished.AsInterface() });
    }
}
