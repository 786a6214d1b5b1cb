/*
 * Builds the settings page: toggles for sound, music and notifications, a steering card, a grid of
 * buttons, a store button and the small print. Build creates the SettingsScreen first, and the
 * helpers hand their controls to its fields through out arguments. Setting makes a captioned
 * switch, Entry a button that leads elsewhere, and Steering combines a switch with a slider and
 * notes that follow it. The screen is attached to the page last, when its fields are filled.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Widgets;
using Zyrona.Game.UI.Screens.Options;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Game.UI.Texts.LocalizationKeys;

namespace Zyrona.Content.UI.Screens.Options;

/// <summary>The "Settings" screen.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Shared by the grid's cells and the store button below them, so that all the entries are
    /// equally high.
    /// </summary>
    private const float EntryHeight = 148;
    /// <summary>
    /// Two of these and the gap between them make up the content width exactly.
    /// </summary>
    private const float HalfWidth = (Sizes.Content - Sizes.Gap) / 2;

    /// <summary>Times the screen's factor of 20, this takes in the default sensitivity of 120.</summary>
    private const float SliderTop = 10;

    public static SceneObject Build()
    {
        var screen = new SettingsScreen();
        // The delays of 0, 0.04, 0.08 and 0.12 make the groups enter one after another from top to
        // bottom.
        SceneObject entries = Stack(
            Card(
                Setting(Icons.Sound, SettingsSound, "SoundToggle", out screen.soundToggle),
                Rule(900),
                Setting(Icons.Music, SettingsMusic, "MusicToggle", out screen.musicToggle),
                Rule(900),
                Setting(Icons.Bell, SetingsNotifications, "NotificationToggle", out screen.notificationToggle))
                .Spaced(Sizes.Tight).Entering(),
            Steering(screen).Entering(0.04f),
            Grid(2, HalfWidth, EntryHeight,
                Entry(Icons.Globe, SettingsLanguage, out screen.languageButton),
                Entry(Icons.Friends, SettingsCreditsText, out screen.creditsButton),
                Entry(Icons.Star, SettingsRate, out screen.rateAppButton),
                Entry(Icons.Gamepad, SettingsMoreGames, out screen.moreGamesButton)).Entering(0.08f),
            Entry(Icons.Shop, SettingsVexloStore, out Button store).High(EntryHeight).Entering(0.12f));
        // This button has no field in the screen, so its command is set here; the other controls
        // are handed over through fields.
        store.Command = screen.OnVexloStoreButton;

        SceneObject smallPrint = Column(
            Row(Link(SettingsPrivacyPolicy, out screen.privacyPolicyButton),
                Link(SettingsTermsOfService, out screen.termsOfServiceButton)),
            Note(CopyrightFooterText)).Spaced(Sizes.Tight).AlongBottom(140, above: Sizes.Wide, margin: Sizes.Margin);

        // The entries stop 200 above the bottom, which leaves room for the small print with its
        // height of 140.
        return Page(ScreenReference.SCREEN_SETTINGS, TitleSettings, out screen.menuButton,
            entries.Filling(new(Sizes.Margin, Sizes.Wide, Sizes.Margin, 200)), smallPrint).With(screen);
    }

    /// <summary>
    /// The slider is 620 wide at the right of a 936 box, so its left edge is at 316. The caption's
    /// offset of -316 brings it back to the box's left edge, and its width of 300 ends 16 before
    /// the slider.
    /// </summary>
    private static SceneObject Steering(SettingsScreen screen)
    {
        // The caption hangs on the slider, since that is the object that the screen hides.
        SceneObject slider = Slider("SensitivitySlider", out screen.controlsSensitivitySlider, width: 620).Pinned(Alignment.Right)
            .Holding(Text(SettingsRelativeTouchSensitivity, TextStyle.Value.Left).Sized(300, 60).Pinned(Alignment.Left, -316));
        // With the screen's factor of 20 the slider reaches 200, and the default of 120 sits at 6.
        screen.controlsSensitivitySlider.Max = SliderTop;

        // This must come before the details, because SteeringNotes reads controlsToggleButton as
        // soon as it is made.
        SceneObject setting = Setting(Icons.Hand, SettingsRelativeTouch, "SteeringToggle", out screen.controlsToggleButton);
        SceneObject direct = Note(SettingsDirectSteeringNote).Filling();
        SceneObject relative = Note(SettingsRelativeSteeringNote).AlongTop(48);
        // Both notes and the slider share one box of fixed size, so the card keeps its height when
        // the steering changes.
        SceneObject details = Box("Details", direct, relative, Box("Sensitivity", slider).AlongBottom(84)).Sized(936, 150)
            .With(new SteeringNotes { steering = screen.controlsToggleButton, direct = direct, relative = relative });
        return Card(setting, Rule(900), details).Spaced(Sizes.Tight);
    }

    /// <summary>
    /// The switch supplies one object for each state, and the Toggle gets both. The state's word
    /// hangs on that object, so it shows and hides with it.
    /// </summary>
    private static SceneObject Setting(Picture icon, Wording caption, string name, out Toggle toggle)
    {
        SceneObject lever = Switch(name, out _, out SceneObject on, out SceneObject off).Sounding(Sounds.Interface.Toggle);
        on.Holding(State(OnText, Hues.Teal));
        off.Holding(State(OffText, Hues.Muted));
        toggle = lever.Add(new Toggle { onGameObject = on, offGameObject = off });
        // The gap of 130 keeps the caption clear of the state's word, which lies outside the
        // lever's own bounds.
        return Row(LitIcon(icon, Sizes.Icon), Text(caption, TextStyle.Heading.Left).Growing(), Gap(130), lever).High(116);

        // The word is 130 wide and shifted left by 130 and a gap, so its right edge ends one gap
        // before the lever.
        static SceneObject State(Wording word, Color ink) =>
            Text(word, TextStyle.Caption.Right.In(ink)).Sized(130, 40).Pinned(Alignment.Left, -130 - Sizes.Gap);
    }

    /// <summary>
    /// The object takes its name from the caption's name, so entries need different captions to be
    /// told apart by name.
    /// </summary>
    private static SceneObject Entry(Picture icon, Wording caption, out Button button) =>
        CardButton(caption.Name, Plates.Glass, out button,
            Row(LitIcon(icon, 72), Text(caption, TextStyle.Subheading.Left).Growing(), Icon(Icons.Next, 36)).Filling(new(32, 0)));
}
