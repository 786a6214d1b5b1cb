/*
 * Shows the widget kit without a game around it. Each public method describes a screen as one
 * nested expression and passes it to the private Show, which loads it as a small scene with a
 * camera and a sky, applies the sample values and takes a single picture. Controls whose state
 * matters are caught as out variables and filled in by the second argument; the rest are discarded
 * and appear as the kit builds them. The wording is given as literals, so these pictures do not
 * vary with the game's language.
 */
using Zyrona.Content.Models;
using Zyrona.Content.Skies;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Engine.UI;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Frames;
using static Zyrona.Content.UI.Kit.Gauges;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;
using static Zyrona.Content.UI.Kit.Wording;

namespace Zyrona.Playtest.Situations;

/// <summary>A gallery of the widget kit, on its own.</summary>
internal sealed class KitShots : ShotList
{
    /// <summary>
    /// Arabic runs from right to left but holds a Latin name, numbers, a colour tag and a percent
    /// sign, so one line tests reordering, joined letters and markup together.
    /// </summary>
    private const string MixedScripts = "وصلت إلى القطاع 12 بسفينة Zyrona Mark 2 وجمعت <color=#FFD968>1,500</color> عملة (50%)!";

    /// <summary>
    /// The closing action can use best although it is declared inside an earlier argument of the
    /// same call: arguments are evaluated in order, and Show calls the action only after the screen
    /// exists.
    /// </summary>
    public void Menu() => Show(Screen("Menu", TopShade(), BottomShade(), Purses(), Logo().Pinned(Alignment.Top, y: -160),
        Tile(Literal("FREE"), Icons.Chest, out _, featured: true).Wearing(Tag(Literal("02:41:09"), out _))
            .Pinned(Alignment.TopLeft, 32, -480),
        Plaque(Icons.Trophy, Literal("BEST"), out Label best).Fitted(width: true).Pinned(Alignment.Bottom, y: 534),
        Button(Literal("PLAY"), Tone.Main, out _, ButtonSize.Hero).Pinned(Alignment.Bottom, y: 306),
        Row(Tile(Literal("SHOP"), Icons.Shop, out _),
            Tile(Literal("UPGRADES"), Icons.Upgrades, out _).Wearing(Badge(out _, out _)),
            Tile(Literal("MISSIONS"), Icons.Missions, out _).Wearing(Badge(out _, out _, "3")),
            Tile(Literal("MAP"), Icons.Map, out _),
            Tile(Literal("BESTENLISTE"), Icons.Trophy, out _)).Spaced(16).AlongBottom(200, above: 36)),
                () => best.Text = "248,900");

    /// <summary>
    /// The strips, cards and rows put widgets of different widths side by side, so the picture also
    /// shows how growing and fixed parts share a line.
    /// </summary>
    public void Widgets() => Show(Page("Widgets", Literal("WIDGETS"), out _, ScrollList(out _,
        Strip(Icon(Icons.Sound), Text(Literal("Sound"), TextStyle.Value.Left).Growing(), Switch("A", out _, out _, out _),
            Switch("B", out _, out var on, out var off)),
        Strip(Slider("Slider", out Slider slider).Growing(), Checkbox("Box", out Checkbox box),
            Dropdown("Drop", out Dropdown drop, 260)),
        Section(Literal("SHIPS")),
        Strip(Plates.Featured, LitIcon(Icons.Ship, 140),
            Column(Text(Literal("SUNLANCER"), TextStyle.Heading.Left),
                Text(Literal("A gold spear with <color=#FFD968>solar vanes</color> and two lasers."), TextStyle.Note.Left),
                Pips(5, out SceneObject[] pips).Aligned(Alignment.Left)).Spaced(Sizes.Tight).Growing(),
            PriceButton("Buy", Icons.Coin, Tone.Teal, out _, out Label price)).Wearing(Ribbon(Literal("NEW"), Tone.Main)),
        Card(Heading(Literal("DAILY MISSION")), ProgressBar(out ImageView bar),
            Row(Amount(Icons.Capsule, TextStyle.Value, out _),
                Image(Plates.Disc).Sized(124, 124).Holding(Icon(Icons.Missile).Centred(), Dial(out ImageView dial)),
                TextField("Field", out _, Literal("Search")))),
        Row(Button(Literal("CONTINUE"), Tone.Main, out _), AdButton(Literal("WATCH"), out _),
            IconButton("Share", Icons.Share, out _, Tone.Teal, 120)),
        Row(Button(Literal("OK"), Tone.Blue, out _, ButtonSize.Small),
            Button(Literal("LOCKED"), Tone.Main, out Button locked, ButtonSize.Small), Link(Literal("Privacy policy"), out _)),
        Card(Body(Literal(MixedScripts))),
        Logo(800),
        Row(Button(Literal("RETRY"), Tone.Teal, out _, ButtonSize.Large, Icons.Retry))).Filling()).Holding(Purses()), () =>
    {
        // The switch has separate parts for its two states, so turning B on means showing one and
        // hiding the other. Switch A is left as built.
        on.SetActive(true);
        off.SetActive(false);
        (slider.Value, box.IsOn, drop.Options, price.Text) = (0.4f, true, ["Left", "Right"], "2,500");
        (bar.Fill, dial.Fill, locked.Interactable) = (0.65f, 0.7f, false);
        // Lights the first three of the five pips; the range must not exceed the number asked for
        // in Pips(5).
        foreach (SceneObject pip in pips[..3]) pip.SetActive(true);
    });

    public void Dialog() => Show(Popup("Dialog", out _,
        Title(Literal("NEW SHIP")),
        Box("Stage", Rays(640).Centred(), ShipModels.Zyrona.ToObject().Turned(-60, 0, 0).Scaled(28)).Sized(600, 420),
        Body(Literal("Leave this run? The coins that you have collected so far will be lost for good.")),
        Row(Button(Literal("KEEP FLYING"), Tone.Quiet, out _), Button(Literal("QUIT"), Tone.Warning, out _))));

    /// <summary>
    /// Reads the icons by reflection, so a new one joins the gallery without a change here.
    /// GetValue(null) works because the fields are static, and the cast throws if a public field of
    /// Icons holds anything but an SvgPicture. Pictures that cast no shadow are left out.
    /// </summary>
    public void Drawings() => Show(Screen("Icons", Grid(6, 150, 150, typeof(Icons).GetFields()
        .Select(field => (SvgPicture)field.GetValue(null)!)
        .Where(picture => picture.CastsShadow)
        .Select(picture => Image(Plates.Glass).Holding(Icon(picture, 112).Centred()))).Filling()));

    private static SceneObject Purses() => Row(
        Pill(Icons.Coin, out _, out _), Pill(Icons.Credit, out _, 270), Pill(Icons.Capsule, out _, 270), Spring(),
        IconButton("Settings", Icons.Settings, out _)).Spaced(16).AlongTop(Sizes.IconButton, below: 26, margin: Sizes.Margin);

    /// <summary>
    /// Uses a fresh app for each picture and disposes it afterwards. The screen belongs to that
    /// app's scene, so a screen object must not be shown twice.
    /// </summary>
    private void Show(SceneObject screen, Action? fill = null)
    {
        using var app = new TestApp();
        Scenes.Register("Kit", () =>
        [
            new SceneObject("Camera").With(new Camera()).At(0, 200, 0).Turned(pitch: 90),
            new SceneObject("Sky").With(new Backdrop(SpaceSkies.Home)),
            Canvas("Kit", 0, screen),
        ]);
        // Finds the scene by name, so it has to come after the registration above.
        Scenes.LoadNow("Kit");
        screen.SetActive(true);
        // Runs once the screen is loaded and active, and before the second of running time, so the
        // sample values are laid out by the time of the picture.
        fill?.Invoke();
        app.Run(1);
        Snap(app);
    }
}
