/*
 * Checks when the tweak panel exists, how it opens and closes, and what happens to the game
 * beneath it. The tests open it by its button, by F1 or by two fingers, and then look at the time
 * scale, the cameras, the current screen and the pause state. Opening takes a few steps, so tests
 * wait for the panel to be shown before they judge it. Closing has to hand back the state found at
 * opening, which differs between the menu, a paused run and the game over.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Debug;
using Zyrona.Game.Debug.Panel;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Hud;
using static Zyrona.Harness.DeveloperSteps;

namespace Zyrona.Game.Tests.Debug;

public sealed class TweakPanelDisplayTests
{
    private static readonly Vector2 OnTheField = new(270, 200);

    [Theory]
    [InlineData(false, "{}", false)]
    [InlineData(false, """{ "developer": { "panel": true } }""", true)]
    [InlineData(true, "{}", true)]
    [InlineData(true, """{ "developer": { "panel": false } }""", false)]
    public void Only_a_debug_build_has_the_panel_unless_it_is_forced(bool debugBuild, string settings, bool hasPanel)
    {
        // A setting overrides the build in either direction, and without one the build decides.
        using var game = TestGame.InMenu(host: (debugBuild ? DebugHost() : new()).WithSettings(settings));
        game.Step();
        Assert.Equal(hasPanel, game.IsShown("TweakPanelButton"));
        // The meters and the version follow the build alone, whatever the setting says about the
        // panel.
        Assert.Equal((debugBuild, debugBuild), (game.IsShown("Meters"), game.IsShown("Version")));

        // Too late to have an effect: it logs an error, and F1 below still finds what was decided
        // at the start.
        TweakPanelDisplayController.SetUseTweakPanel(!hasPanel);
        game.ExpectError("Cannot change tweak panel use after tweak panel is initialized");
        game.TapKey(Key.F1);
        game.Step(3);

        Assert.Equal(hasPanel, game.IsShown("TweakPanel"));
        Assert.Equal(hasPanel, ServiceLocator.Instance.HasService<ITweakPanelService>());
    }

    [Fact]
    public void The_game_and_its_cameras_stop_under_the_panel_and_come_back_as_they_were()
    {
        using TestGame game = InDebugMenu();
        // Copied before the panel opens, because the scenery's own list is empty while the panel
        // fills the screen.
        Camera[] cameras = Scenery.Current.Cameras.ToArray();
        List<string> events = [];
        TweakPanelDisplayController.OnPanelOpenedEvent += () => events.Add("opened");
        TweakPanelDisplayController.OnPanelClosedEvent += () => events.Add("closed");

        game.Click("TweakPanelButton");
        Assert.Equal("Loading...", game.Find("TweakPanelButton").FindInChildren<Label>()!.Text);
        game.RunUntilShown("TweakPanel").Step();
        Assert.Equal((0, 0), (Time.Scale, Scenery.Current.Cameras.Length));
        Assert.False(game.CanClick("WarpButton"));

        game.SearchPanel("view").Click("ViewMode/Dropdown").Click("Dropdown/Top");
        Assert.Equal(cameras, Scenery.Current.Cameras.ToArray());
        Assert.Equal(new Rect(0, 480, 540, 480), Canvases.ScreenRect(game.Find("TweakPanel").Rect));

        // Goes back to full size first, so that the cameras are gone again and the close itself
        // has to restore them.
        game.Click("ViewMode/Dropdown").Click("Dropdown/Fullscreen").Click("TweakPanel/CloseButton");
        Assert.Equal(cameras, Scenery.Current.Cameras.ToArray());
        Assert.Equal(1, Time.Scale);
        Assert.Equal(["opened", "closed"], events);
    }

    [Fact]
    public void Closing_during_the_wait_cancels_the_opening()
    {
        using TestGame game = InDebugMenu();

        game.TapKey(Key.F1);
        TweakPanelDisplayController.Instance!.CloseTweakPanel();
        game.Step(5);

        Assert.False(game.IsShown("TweakPanel"));
        Assert.Equal(1, Time.Scale);
        Assert.Equal("Dev", game.Find("TweakPanelButton").FindInChildren<Label>()!.Text);
        // Opens once more to show that the cancelled attempt does not block the next one.
        game.Click("TweakPanelButton").RunUntilShown("TweakPanel");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_over_the_pause_view_leaves_time_stopped_until_the_next_touch(bool pausedBeforeOpening)
    {
        using TestGame game = InDebugMenu().StartRun();
        game.Press(OnTheField);
        game.Run(2);
        // The run pauses when the finger lifts. Either that happens here, before the panel opens,
        // or further down while the panel is already up, and both must end in the same pause.
        if (pausedBeforeOpening) game.Release();
        game.OpenPanel().Release();

        game.Back();
        game.Step();
        Assert.True(game.Service<PauseController>().IsPaused);
        Assert.Equal(0, Time.Scale);

        game.Press(OnTheField);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Closing_over_the_game_over_leaves_the_game_paused()
    {
        using TestGame game = InDebugMenu().StartRun().Die();

        game.OpenPanel().TapKey(Key.F1);

        Assert.False(game.IsShown("TweakPanel"));
        // The close must not simply start time again, since it was the game over that had paused
        // the game.
        Assert.True(game.Service<ITimeScaleController>().IsPaused);
    }

    [Fact]
    public void Escape_closes_the_panel_and_nothing_beneath_it()
    {
        using TestGame game = InDebugMenu().OpenSettings().OpenPanel();

        // A press on the bare panel leaves no control selected.
        game.Tap(new(270, 940));
        game.Back();
        // Gives an Escape that had slipped through to the settings time to change the screen.
        game.Run(0.5f);
        Assert.False(game.IsShown("TweakPanel"));
        Assert.Equal(ScreenReference.SCREEN_SETTINGS, game.CurrentScreen);

        game.OpenPanel().PressAction("ShowDefaultRewardedVideo").RunUntilShown("AdCard").Back();
        // With an advert over the panel, Back takes the panel away and leaves the advert standing.
        Assert.Equal((false, true), (game.IsShown("TweakPanel"), game.IsShown("AdCard")));
    }

    [Fact]
    public void Two_fingers_open_the_panel_after_two_still_seconds()
    {
        using TestGame game = InDebugMenu();
        game.Press(new(270, 700));
        game.HoldKey(Key.SecondFinger);

        game.Run(1.5f);
        // Three units of movement start the two seconds afresh. The 1.9 seconds that follow are
        // too short although 3.4 have passed in all, and another 0.2 makes 2.1 since the move.
        game.MovePointer(new(273, 700));
        game.Run(1.9f);
        Assert.False(game.IsShown("TweakPanel"));

        game.Run(0.2f);
        Assert.True(game.IsShown("TweakPanel"));
    }
}
