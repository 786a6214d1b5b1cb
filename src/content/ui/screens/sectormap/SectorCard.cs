/*
 * Builds the card that the map uses as its template for a sector. Template stacks three options,
 * locked, buyable and available, which all start inactive, and gives WarpOptionsDisplay the
 * references to them, the title and the infinity symbol. The two options for a reached sector go
 * through Reached, which adds the shared burst, plate, arrival animation and sound. Heights are
 * measured from the card's middle, while the pivot lies far below it, at the stop.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Screens.SectorMap;
using Zyrona.Game.UI.Texts;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>The template of a sector's card, with its three options and its maple indicator.</summary>
internal static class SectorCard
{
    public const float Width = 484;

    /// <summary>Above the card's middle, where the route writes the sector's name.</summary>
    public const float NameHeight = 52;

    /// <summary>
    /// The warp tutorial places its hand by this height too.
    /// </summary>
    public const float ButtonHeight = -62;

    public const float Height = 304;

    /// <summary>
    /// How far a card's middle stands above its stop, the point of the map that scrolling brings into view. The warp
    /// tutorial's flyover leaves its stop low in the view, and the footer shows as soon as scrolling returns there: from
    /// this high the card clears the footer's tallest shade.
    /// </summary>
    public const float AboveStop = SectorMapLayout.FooterHeight + Height / 2 + SectorMapContent.AUTO_SCROLL_MARGIN;

    private const float TitleHeight = 106;

    private static readonly ButtonSize Size = ButtonSize.Medium with { Width = Width - 64 };

    /// <summary>
    /// The tracks find their targets by name, so "Button", "Plate" and "Burst" must match the names
    /// given in Reached and to the buttons. The button stays at zero scale for 0.25 seconds and is
    /// full size at 0.7, while the burst has faded out by 1.1.
    /// </summary>
    private static readonly Clip Arrival = new Clip("SectorReached")
        .Scale("Button", (0, 0), (0.25f, 0), (0.7f, 1, Ease.OutBack))
        .Scale("Plate", (0, 0.8f), (0.4f, 1, Ease.OutBack))
        .Scale("Burst", (0, 0.2f), (1.1f, 1.3f, Ease.OutCubic))
        .Roll("Burst", (0, 0), (1.1f, 40, Ease.Linear))
        .Alpha("Burst", (0, 0), (0.2f, 1), (1.1f, 0));

    public static WarpOptionsDisplay Template()
    {
        WarpOption locked = Locked(), buyable = Buyable(), available = Available();
        SceneObject infinity = Icon(Icons.Infinity, 64).Centred(x: Width / 2 - 72, y: TitleHeight);
        SceneObject card = Box("SectorCard",
            MapleIndicator(),
            Layer("Options", locked.SceneObject, buyable.SceneObject, available.SceneObject),
            Readout(TextStyle.Subheading.In(Hues.Cyan), out Label title).Named("Title").Sized(260, 44).Centred(y: TitleHeight),
            infinity).Sized(Width, Height);
        // The pivot is a fraction of the card's height, and a negative one lies below the card.
        // Without the scroll margin it would be 0.5 - 572 / 304, about -1.38; the margin lowers it
        // further. A card put on its stop thus has its middle AboveStop higher.
        card.Rect.Pivot = new(0.5f, 0.5f - AboveStop / Height);
        return card.Add(new WarpOptionsDisplay
        {
            warpSectorTitleText = title,
            lockedOption = locked,
            buyableOption = buyable,
            availableOption = available,
            infinitySymbol = infinity,
        });
    }

    private static WarpOptionLocked Locked()
    {
        SceneObject words = Row(Icon(Icons.Lock, 52), Caption(SectorLocked)).Spaced(Sizes.Tight).Filling(new(20, 0));
        SceneObject sign = Box("Button", words)
            .Sized(280, 80).Centred(y: -44).With(new ImageView { Picture = Plates.Well }, out ImageView face)
            .With(new Button { Face = face }).With(new WarpOptionButton(), out WarpOptionButton button);
        return Layer("Locked", sign).Inactive().Add(new WarpOptionLocked { warpOptionButton = button });
    }

    private static WarpOptionBuyable Buyable()
    {
        SceneObject button = Button("Button", Tone.Blue, Size, out _,
            CaptionOn(UnlockText, Tone.Blue, ButtonSize.Small),
            Icon(Icons.Coin, 60),
            Readout(TextStyle.Callout, out Label price).Named("Price")).With(new WarpOptionButton());
        return Reached("Buyable", Plates.Featured, button, new WarpOptionBuyable { coinsCost = price });
    }

    /// <summary>
    /// Both faces are built into one button, and StartButton.Setup shows one of them: "Play" on
    /// yellow for sector number 1, "Warp" with its price on blue for the others.
    /// </summary>
    private static WarpOptionAvailable Available()
    {
        SceneObject play = Row(IconOn(Icons.Play, Tone.Main, Size), CaptionOn(PlayText, Tone.Main, ButtonSize.Large))
            .Named("Play").Spaced(Sizes.Tight);
        SceneObject warp = Row(
            CaptionOn(WarpText, Tone.Blue, Size), Icon(Icons.Capsule, 64), Readout(TextStyle.Callout, out Label price))
            .Named("Warp").Spaced(Sizes.Tight);
        SceneObject button = Button("Button", Tone.Blue, Size, out _, play, warp).Sounding(Sounds.Interface.SectorSelect);

        // This button is never disabled, and picks its own plate.
        ControlFeedback feedback = button.Get<ControlFeedback>();
        button.With(new StartButton
        {
            buttonImage = feedback.plate!,
            blueButtonSprite = Tone.Blue.Plate(Size.Height),
            yellowButtonSprite = Tone.Main.Plate(Size.Height),
            playFace = play,
            warpFace = warp,
            capsulePrice = price,
        });
        // This comes after StartButton has taken the image from the same field; cleared earlier,
        // buttonImage would be null. From here on ControlFeedback no longer holds the plate that
        // StartButton changes.
        feedback.plate = null;
        return Reached("Available", Plates.Glass, button, new WarpOptionAvailable());
    }

    /// <summary>
    /// The button must already carry its WarpOptionButton, which is looked up here and not added.
    /// </summary>
    private static T Reached<T>(string name, PanelPicture plate, SceneObject button, T option) where T : WarpOptionReached
    {
        option.warpOptionButton = button.Get<WarpOptionButton>();
        // The animation and the sound play on enable but start disabled, so showing the option
        // does not set them off by itself. They run when the components are enabled.
        option.reachedAnimation = new(Arrival) { PlaysOnEnable = true, Enabled = false };
        option.reachedAudio = new()
        {
            Clip = Sounds.Interface.SectorReached,
            Group = MixerGroup.Interface,
            PlayOnEnable = true,
            Enabled = false,
        };
        // The burst begins fully transparent, and only the arrival clip makes it visible.
        return Layer(name,
            Image(Icons.Rays with { Ink = Hues.Gold }).Named("Burst").Tinted(Color.White.WithAlpha(0)).Centred(),
            Image(plate with { Fill = Plates.Window.Fill }).Named("Plate").Filling(),
            button.Centred(y: ButtonHeight))
            .Inactive().With(option.reachedAnimation, option.reachedAudio).Add(option);
    }

    private static SceneObject MapleIndicator()
    {
        // Long enough to reach the sign of a locked sector; a card's plate covers the rest of it.
        SceneObject line = Image(null).Named("Line").Tinted(Hues.Magenta).Sized(4, 90).Centred(Alignment.Bottom, y: 24);
        SceneObject container = Box("Detected").Centred(Alignment.Bottom, y: -50);
        return Layer("Maples", line, container)
            .With(new WarpOptionCredits { line = line, detectedContainer = container, maplePrefab = MapleStatus() });
    }

    /// <summary>
    /// The "detected" and "scanning" contents fill the same box, and DetectedVisualization gets
    /// references to both.
    /// </summary>
    private static DetectedVisualization MapleStatus()
    {
        var inside = new Insets(76, 6, 20, 6);
        // The gem is a child of the text, so it shows and hides with it. Its middle lies 36 left
        // of the text's edge, at 76 - 36 = 40, and it covers 12 to 68, clear of the words.
        SceneObject gem = Icon(Icons.Credit, 56).Centred(Alignment.Left, -36).Pulsing(0.1f);
        SceneObject detected = Text(DetextedText, TextStyle.Caption.In(Hues.Magenta), out Label text)
            .Filling(inside).Holding(gem);
        SceneObject scanning = Row(
            Icon(Icons.Search, 40),
            Caption(ScanningText),
            Text(WarpOptionCreditTimer, TextStyle.Caption.In(Hues.Ivory)).Bind(out TextLocalization timer))
            .Named("Scanning").Spaced(Sizes.Tight).Filling(new(16, 6));
        return Box("MapleStatus", detected, scanning).Sized(392, 60)
            .Backed(Plates.Tag with { Border = Plates.Down(Hues.Magenta.WithAlpha(0.8f)) })
            .Add(new DetectedVisualization { detectedText = text, timerInfo = scanning, timerText = timer });
    }
}
