/*
 * Checks the screen history of UIManager, its handling of the back key, and the UiQueue. The
 * constructor builds a scene of four inactive Probe screens and turns the manager's events into
 * short marks in one list. "+A" means shown, "-A" hidden, "A>B" changed from A to B, and "A?B"
 * that A was told of the back key with B as its target. Tests compare these marks as one string,
 * which fixes the order of the steps too.
 */
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Tests.UI.Framework;

public sealed class UIManagerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly UIManager screens = new();
    private readonly List<string> heard = [];

    public UIManagerTests()
    {
        string[] names = ["Menu", "Settings", "Credits", "Overlay"];
        SceneObject root = new SceneObject("Interface")
            .Holding(names.Select(name => new SceneObject(name).Inactive().With(new Probe { Heard = heard })));
        Scenes.Register("Screens", () => [root.With(screens)]);
        Scenes.LoadNow("Screens");
        // The handlers are attached after loading, so the list starts with what the test itself
        // sets off.
        screens.OnScreenHiddenEvent += screen => heard.Add($"-{screen.SceneObject}");
        screens.OnScreenShownEvent += screen => heard.Add($"+{screen.SceneObject}");
        screens.OnScreenChangedEvent += (previous, current) => heard.Add($"{previous.SceneObject}>{current.SceneObject}");
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_back_key_retraces_the_way_and_leaves_overlays_alone()
    {
        // Pressing back before there is a current screen must do nothing, as the single "+Menu"
        // below confirms.
        app.Back();
        screens.ChangeScreenTo("Menu");
        screens.ShowScreen("Overlay");
        // The first change has no previous screen, so there is no "-" and no ">" mark. Showing the
        // overlay raises no event here.
        Assert.Equal(["+Menu"], heard);

        screens.ChangeScreenTo("Settings");
        screens.ChangeScreenTo("Credits");
        heard.Clear();
        // Two presses go back from Credits through Settings to Menu. The third finds no earlier
        // screen, so Menu is told with no target, "Menu?", and stays.
        for (int i = 0; i < 3; i++) app.Back();

        Assert.Equal(
            "Credits?Settings -Credits +Settings Credits>Settings Settings?Menu -Settings +Menu Settings>Menu Menu?",
            string.Join(' ', heard));
        Assert.True(screens.IsScreenShown("Overlay"));
    }

    [Fact]
    public void Changing_to_the_current_screen_goes_through_every_step_and_can_be_undone()
    {
        screens.ChangeScreenTo("Menu");
        // The repeated change is recorded in the history like any other, so the first press of
        // back returns from Menu to Menu and the second finds the history used up.
        screens.ChangeScreenTo("Menu");
        Assert.Equal("+Menu -Menu +Menu Menu>Menu", string.Join(' ', heard));

        heard.Clear();
        app.Back();
        app.Back();
        Assert.Equal("Menu?Menu -Menu +Menu Menu>Menu Menu?", string.Join(' ', heard));
    }

    [Fact]
    public void An_override_takes_every_press_of_the_back_key_unless_the_key_is_blocked()
    {
        screens.ChangeScreenTo("Menu");
        heard.Clear();
        screens.SetOnBackButtonPressed(() => heard.Add("override"));

        app.Back();
        screens.BlockBackButton();
        // Blocking is a switch and not a count: after two blocks, one call to AllowBackButton is
        // enough to free the key.
        screens.BlockBackButton();
        app.Back();
        screens.AllowBackButton();
        app.Back();

        // The presses before and after the block both reach the override, so it is not used up by
        // its first call.
        Assert.Equal(["override", "override"], heard);
    }

    [Fact]
    public void A_misspelt_name_changes_nothing()
    {
        // Names are matched with regard to case, so "menu" does not find "Menu".
        var fault = Assert.Throws<ArgumentException>(() => screens.ChangeScreenTo("menu"));

        // The text is compared letter for letter, spelling included, so a change to the message
        // must be made here as well.
        Assert.Equal("Can't found any screeen with name menu", fault.Message);
        Assert.Null(screens.CurrentScreen);
    }

    [Fact]
    public void Queued_items_run_one_at_a_time_in_the_order_in_which_they_joined()
    {
        var queue = new UiQueue();
        Item slow = new("slow", heard, EndsAtOnce: false), late = new("late", heard, true), quick = new("quick", heard, true);

        // This item is enqueued first but with Notifications timing, and it runs after the items
        // that are enqueued later with the default timing.
        queue.Enqueue(late, QueueTiming.Notifications);
        queue.Enqueue(slow);
        queue.Enqueue(quick);
        // The same object is enqueued twice on purpose and has to run twice.
        queue.Enqueue(quick);
        app.Step(2);
        Assert.Equal(["slow"], heard);

        slow.Finish();
        // A second finish from an item that is already done must not upset the order or run
        // anything twice.
        slow.Finish();
        Assert.Equal(["slow", "quick", "quick", "late"], heard);
    }

    private sealed class Probe : UIBaseScreen
    {
        public List<string> Heard { get; init; } = [];

        /// <summary>
        /// Records the call instead of acting on it. The manager still changes the screen
        /// afterwards, as the marks in the tests show.
        /// </summary>
        public override void OnBackPressed(string targetScreenName) => Heard.Add($"{SceneObject}?{targetScreenName}");
    }

    private sealed record Item(string Name, List<string> Heard, bool EndsAtOnce) : IQueueable
    {
        public event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

        public void PerformQueuedAction()
        {
            Heard.Add(Name);
            // Finishing here raises the event while the queue is still inside its call to this
            // method, so the queue must cope with being re-entered.
            if (EndsAtOnce) Finish();
        }

        public void Finish() => OnQueueableFinishedEvent?.Invoke(this);
    }
}
