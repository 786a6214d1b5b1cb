/*
 * Checks what the tweak panel shows and writes: sections, rows, buttons, search, categories and
 * hotkeys. Most tests register an object of a small marked class with the service, open the panel,
 * and compare the names and label texts in the scene with the members of that object. Registration
 * comes before opening, since the sections are built from what is registered. The private classes
 * at the end each carry the markers that some test depends on.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Debug;
using Zyrona.Game.Debug.Panel;
using static Zyrona.Harness.DeveloperSteps;

namespace Zyrona.Game.Tests.Debug;

public sealed class TweakPanelContentTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so game and probe start fresh, and
    /// Dispose ends the game.
    /// </summary>
    private readonly TestGame game = InDebugMenu();
    private readonly Probe probe = new();

    /// <summary>
    /// The values are neither in order nor consecutive, so a dropdown that took the position of a
    /// choice for its value would store the wrong gear.
    /// </summary>
    private enum Gear
    {
        HighGear = 7,
        LowGear = 2,
    }

    private ITweakPanelService Service => game.Service<ITweakPanelService>();

    private IEnumerable<string> Sections => NamesUnder("TweakPanel/Content");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_marked_object_of_the_game_has_its_section_and_its_rows()
    {
        game.OpenPanel();

        // Of the spawn data sections only the one ending in 01 is compared, so the list does not
        // depend on how many there are. The order of the names counts.
        Assert.Equal(
            [
                "AlertService", "AndroidCloudService", "AttributionAndroid", "BuildProperties", "CameraController", "Cheats",
                "CrossPromotionService", "FramerateLimiter", "FramerateMeters", "MapleSpawnData01", "MapleSpawningService",
                "MissionService", "NewShipScreenTrigger", "PlayerSaveDataPlayerPrefsService", "PlayerShipMovement",
                "ShipCreditsAlertController", "TweakPanelDisplayController", "UIThemeService", "ZyronaMediationAdProvider",
            ],
            Sections.Where(name =>
                !name.StartsWith("MapleSpawnData", StringComparison.Ordinal) || name.EndsWith("01", StringComparison.Ordinal)));
        Assert.Equal(["Text", "currentCloudState", "ReconnectToCloud", "ClearCloudData"], NamesUnder("Content/AndroidCloudService"));
        // A button added to Cheats changes this 28, and the same number at the end of the search
        // test.
        Assert.Equal((28, 9), (ButtonsIn("Cheats"), ButtonsIn("ZyronaMediationAdProvider")));
        Assert.Empty(game.Find("Content/ZyronaMediationAdProvider").FindAllInChildren<Checkbox>());
        Assert.Matches(@"^Version As String\|\d+\.\d+\.\d+\.\d+$", Texts("BuildProperties/VersionAsString"));
        // The bar of categories stays hidden here, where no section brings a category of its own.
        // The search test registers one from Workshop, and then it appears.
        Assert.False(game.IsShown("TweakPanel/Categories"));
    }

    [Fact]
    public void Choices_apply_at_once_and_typed_numbers_last_until_the_close()
    {
        ShowProbe().Click("Probe/armed/Checkbox").Click("Probe/gear/Dropdown").Click("Dropdown/High Gear");
        Assert.Equal((true, Gear.HighGear), (probe.armed, probe.gear));

        // Enter ends the typing but writes nothing yet: after two and a half seconds the probe
        // still has its old speed of 1.5.
        game.Retype("Probe/Speed/Number", "2.25").Retype("Probe/count/Number", "many").TapKey(Key.Enter);
        game.Run(2.5f);
        Assert.Equal(1.5f, probe.Speed);

        game.Back();
        game.ExpectError(nameof(FormatException));
        // The close writes 2.25 through the setter exactly once. The word typed for the count
        // cannot be parsed, so it is logged as an error, and the count keeps its 3 without
        // spoiling the other row.
        Assert.Equal((2.25f, 1, 3), (probe.Speed, probe.SpeedWrites, probe.count));
    }

    [Fact]
    public void Rows_follow_their_members_once_a_second_but_not_while_typing()
    {
        ShowProbe();
        probe.count = 4;
        probe.Names!.Add("c");
        game.Run(2.5f);
        // The search box still has the focus after ShowProbe, which counts as typing and holds the
        // rows back. Enter releases it, and the next refresh comes within 1.1 seconds.
        Assert.Equal("Count|3|", Texts("Probe/count"));

        game.TapKey(Key.Enter);
        game.Run(1.1f);
        Assert.Equal("Count|4|", Texts("Probe/count"));
        // A list gets a row for its count and one for each element. The dictionary is shown in key
        // order, x before y, although it was filled the other way round.
        Assert.Contains("Names Count|3|Names 0|a|Names 1|b|Names 2|c|Ranks Count|2|Ranks[x]|2|Ranks[y]|1", Texts("Probe"));
        // A getter that throws has its exception shown as the value, and the rows around it are
        // still filled.
        Assert.Contains("Broken|InvalidOperationException: no text", Texts("Probe"));

        probe.Names = null;
        game.Run(1.1f);
        Assert.Contains("Names|null|Ranks Count", Texts("Probe"));
    }

    [Fact]
    public void Marked_parts_nest_with_their_own_rows_and_buttons()
    {
        var outer = new Part { inner = new() { inner = new() } };
        Service.RegisterTweakableObject(outer);

        game.OpenPanel().SearchPanel("poke");
        SceneObject deepest = game.Find("Part/inner/inner/Contents/inner");
        game.Click("Part/inner/inner/Poke/Button");

        Assert.Equal(40, deepest.Get<Layout>().Padding.Left);
        // Three objects of one class have buttons of the same name, so the counts prove that the
        // button acts on the innermost object and not on its parents.
        Assert.Equal((0, 0, 1), (outer.Pokes, outer.inner.Pokes, outer.inner.inner.Pokes));
    }

    [Fact]
    public void The_search_narrows_sections_and_buttons_and_gives_the_category_back()
    {
        Service.RegisterTweakableObject(probe);
        game.OpenPanel();
        Assert.Equal(["All", "General", "Workshop"], NamesUnder("TweakPanel/Categories"));
        game.Click("Categories/Workshop").Back();
        // The chosen category outlives closing and reopening the panel.
        game.OpenPanel();
        Assert.Equal(["Probe"], Sections);

        // Matches AddCoins in spite of the leading space, the capitals and the order of the words.
        game.SearchPanel(" coins ADD");
        Assert.Equal(["Cheats"], Sections);
        Assert.Equal((1, true, false), (ButtonsIn("Cheats"), game.IsShown("AddCoins"), game.IsShown("TweakPanel/Categories")));

        game.SearchPanel("");
        Assert.Equal(["Probe"], Sections);
        game.Click("Categories/All");
        Assert.Equal(28, ButtonsIn("Cheats"));
    }

    [Fact]
    public void An_action_is_followed_by_a_refresh_a_rebuild_or_the_close()
    {
        ShowProbe();
        Service.AddTweakAction(probe, () => Service.RegisterTweakableObject(probe), "probeTwice", DoAfterAction.Rebuild);
        Service.AddTweakAction(probe, () => { }, "probeNoMore", DoAfterAction.Close);

        game.PressAction("CountUp");
        // Read straight after the press, without waiting for the refresh that comes once a second.
        Assert.Equal("Count|4|", Texts("Probe/count"));
        game.PressAction("probeTwice");
        // The action registers the probe a second time, and the new section appears because the
        // rebuild makes the sections again.
        Assert.Equal(["Probe", "Probe"], Sections);
        game.PressAction("probeNoMore");
        Assert.Equal((false, 1), (Service.IsOpen(), Time.Scale));
    }

    [Fact]
    public void A_hotkey_runs_its_action_once_a_press_with_the_panel_closed()
    {
        ShowProbe().Back();

        game.HoldKey(Key.Home);
        game.Step(5);

        // The key is held over five steps, yet the count goes from 3 to 4 and not to 8.
        Assert.Equal(4, probe.count);
    }

    [Fact]
    public void Faulty_markers_are_logged_and_the_rest_is_still_shown()
    {
        Service.RegisterTweakableObject(new Muddled());

        game.OpenPanel();

        game.ExpectError("Class Muddled has both Title and TitleProperty");
        game.ExpectError("Field Nickname has untweakable type System.String");
        // With both titles given, the property wins: its value oddOne becomes the heading OddOne.
        Assert.Contains("OddOne", Sections);
        // Built by hand, because Sink has no marker and the panel would not come upon it.
        var fault = Assert.Throws<ArgumentException>(
            () => new TweakableField(new Muddled(), typeof(Muddled).GetProperty(nameof(Muddled.Sink))!, forceReadOnly: false));
        Assert.EndsWith("Muddled has no getter", fault.Message);
    }

    /// <summary>
    /// Leaves the search box with the focus, so rows stay as they are until a click or Enter moves
    /// it away.
    /// </summary>
    private TestGame ShowProbe()
    {
        Service.RegisterTweakableObject(probe);
        return game.OpenPanel().SearchPanel("probe");
    }

    private IEnumerable<string> NamesUnder(string name) =>
        game.Find(name).Transform.Children.ToArray().Select(child => child.SceneObject).Where(child => child.IsActive)
            .Select(child => child.Name);

    /// <summary>
    /// Joins the labels at any depth, so a whole section becomes one line in which tests look for a
    /// piece. An empty label shows as a bar with nothing after it.
    /// </summary>
    private string Texts(string name) =>
        string.Join('|', game.Find($"TweakPanel/{name}").FindAllInChildren<Label>().Select(label => label.Text))
            .Replace("  ", " ");

    private int ButtonsIn(string section) => game.Find($"Content/{section}").FindAllInChildren<Button>().Length;

    [TweakableClass("Workshop")]
    private sealed class Probe
    {
        [TweakableField] public int count = 3;
        [TweakableField] public bool armed = false;
        [TweakableField] public Gear gear = Gear.LowGear;
        /// <summary>
        /// The marker is on the private field, but the row is called Speed and writes go through
        /// the property, which is how SpeedWrites can count them.
        /// </summary>
        [TweakableField] private float speed = 1.5f;

        public float Speed
        {
            get => speed;
            set => (speed, SpeedWrites) = (value, SpeedWrites + 1);
        }

        public int SpeedWrites { get; private set; }

        [TweakableField] public List<string>? Names { get; set; } = ["a", "b"];
        [TweakableField] public Dictionary<string, int> Ranks { get; } = new() { ["y"] = 1, ["x"] = 2 };
        [TweakableField] public object Broken => throw new InvalidOperationException("no text");

        /// <summary>
        /// Found under its caption and not its method name, and run although it is private.
        /// </summary>
        [TweakAction(Caption = "CountUp", Hotkey = Key.Home)]
        private void Increase() => count++;
    }

    [TweakableClass]
    private sealed class Part
    {
        [TweakableField] public Part? inner;

        public int Pokes { get; private set; }

        [TweakAction]
        public void Poke() => Pokes++;
    }

    [TweakableClass(Title = "Ignored", TitleProperty = "nickname")]
    private sealed class Muddled
    {
        [TweakableField] public string Nickname { get; set; } = "oddOne";

        public string Sink
        {
            set => Nickname = value;
        }
    }
}
