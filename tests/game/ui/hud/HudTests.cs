/*
 * Checks what the player sees during a run: pausing and resuming, the score, pooled messages and
 * the sector title. Most tests start with Playing, which leaves a finger on the field, because
 * letting go is what pauses the game. From there they release, press or use the back key, let real
 * time pass with Run, and compare Time.Scale with what is shown. Messages are requested from the
 * MessageDisplayController directly, without a fight to cause them.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Progress;
using Zyrona.Game.UI.Hud;
using Zyrona.Game.UI.Hud.Messages;

namespace Zyrona.Game.Tests.UI.Hud;

public sealed class HudTests
{
    /// <summary>
    /// A point on the playing field, away from the buttons, where a press steers or resumes the
    /// run.
    /// </summary>
    private static readonly Vector2 OnTheField = new(270, 200);

    private static GameplayController Gameplay => ServiceLocator.Get<GameplayController>();

    private static ScoreController Score => ServiceLocator.Get<ScoreController>();

    [Fact]
    public void Letting_go_pauses_and_a_press_on_the_pause_view_itself_resumes()
    {
        using TestGame game = Playing();

        game.Release();
        game.Run(0.5f);
        Assert.Equal((0, "SECTOR 1"), (Time.Scale, TextOf(game, "PauseView/SectorNumber")));

        // A press without a release is enough to resume, and the finger is then down again as the
        // run needs it.
        game.Press(game.PointOf("PauseView/Card"));
        Assert.Equal((1, false), (Time.Scale, game.IsShown("PauseView")));
    }

    [Fact]
    public void The_hint_to_resume_glows_cyan_and_fades_again_while_the_game_stands_still()
    {
        using TestGame game = Playing();
        game.Release();
        game.Run(0.5f);
        var hint = game.Find("PauseResumeHint").Get<Label>();

        List<Color> colours = [];
        // Six samples, 0.3 seconds apart, cover 1.5 seconds of the glow.
        for (int sample = 0; sample < 6; sample++, game.Run(0.3f)) colours.Add(hint.Color);

        Assert.Equal(0, Time.Scale);
        // Cyan has no red in it, so a low red value marks the glow and a high one the faded state.
        // Both must occur among the samples.
        Assert.Contains(colours, colour => colour.R < 0.5f);
        Assert.Contains(colours, colour => colour.R > 0.9f);
    }

    [Fact]
    public void Losing_the_focus_pauses_a_run_but_never_the_menu()
    {
        using var game = TestGame.InMenu();
        // The same trip to the background is made in the menu and in the run, so the run alone
        // accounts for the different outcome.
        game.GoToBackground(TimeSpan.FromSeconds(5));
        Assert.Equal((1, false), (Time.Scale, game.IsShown("PauseView")));

        game.StartRun();
        game.GoToBackground(TimeSpan.FromSeconds(5));
        Assert.Equal((0, true), (Time.Scale, game.IsShown("PauseView")));
    }

    [Fact]
    public void The_back_key_asks_then_counts_as_staying_and_the_run_waits_for_a_touch()
    {
        using var game = TestGame.InMenu();
        game.StartRun().Back();
        Assert.Equal((true, false), (game.IsShown("Alert"), game.IsShown("Hand")));

        // The second press answers the question with staying. The alert goes, but the time scale
        // remains 0 and the pause view waits for a touch.
        game.Back();
        game.Run(0.5f);
        Assert.Equal((false, true, 0), (game.IsShown("Alert"), game.IsShown("PauseView/Summary"), Time.Scale));

        game.Back();
        // The grey button leaves the run. Time must run again in the menu, or its buttons and
        // animations would be stuck.
        game.Click("Alert/Grey").RunUntilScreen("Menu").Run(1);
        Assert.Equal((1, false, true), (Time.Scale, game.IsShown("PauseView"), game.CanClick("WarpButton")));
    }

    [Fact]
    public void The_score_counts_in_game_time_and_a_new_best_is_announced_once()
    {
        using TestGame game = Playing(record => record.PlayerUserData.Score = 300);

        // 300 only equals the stored best, so there is no message yet. One more point makes 301
        // and announces it, and the next 199 must not announce it again.
        Score.AddScore(300);
        Assert.Empty(Shown<MessageDisplayStraightMessage>());
        Score.AddScore(1);
        Score.AddScore(199);
        Assert.Single(Shown<MessageDisplayStraightMessage>());

        game.Run(0.1f);
        // Letting go after 0.1 seconds pauses the game while the counter is still on its way to
        // 500.
        game.Release();
        string partWay = TextOf(game, "ScoreValue");
        game.Run(1);
        Assert.Equal(partWay, TextOf(game, "ScoreValue"));
        // The range excludes 0 and 500, which proves that the counter was really stopped in the
        // middle and had not already finished.
        Assert.InRange(int.Parse(partWay, CultureInfo.InvariantCulture), 1, 499);

        game.Press(OnTheField);
        game.Run(0.5f);
        Assert.Equal("500", TextOf(game, "ScoreValue"));
    }

    [Fact]
    public void A_new_run_shows_none_of_the_last_runs_counts_from_its_first_frame()
    {
        using TestGame game = TestGame.InMenu().StartRun();
        // These amounts are left over from the first run on purpose. If the next run showed them
        // for even one frame, they would turn up in the set below.
        Score.SetScore(1492);
        game.Service<InGameCoinsController>().Currency.AddAmount(134);
        game.Service<InGameWarpCapsulesController>().Currency.AddAmount(3);
        game.Run(1);
        game.Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton").Click("MenuButton");

        game.RunUntilScreen("Menu").OpenMap().PlayFromMap().RunUntilScreen("In Game");
        // A set keeps one copy of each combination, so 60 frames without a change leave a single
        // entry.
        HashSet<(string, string, string)> shown = [];
        // The texts are read before the step, so the very first frame of the new run is included.
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            shown.Add((TextOf(game, "ScoreValue"), TextOf(game, "Purses/Coins/Text"), TextOf(game, "Purses/Capsules/Text")));
        }

        Assert.Equal([("0", "00", "00")], shown);
    }

    [Theory]
    [InlineData(MessageType.Points)]
    [InlineData(MessageType.DoubleLine)]
    [InlineData(MessageType.ShipUpgrades)]
    [InlineData(MessageType.StraightMessage)]
    [InlineData(MessageType.BigDoubleLineMessage)]
    public void A_message_goes_back_to_its_pool_and_comes_out_as_new(MessageType type)
    {
        using var game = TestGame.InMenu();
        var messages = ServiceLocator.Get<MessageDisplayController>();

        MessageDisplay first = messages.Show(type, "one", "two")!;
        // The colour has to be read before it is changed, since it is the one the message must
        // have when it comes out again.
        Color authored = first.textField.Color;
        first.ChangeColor(Color.Red);
        game.Run(2);
        Assert.False(first.SceneObject.IsActive);

        // The same instance proves that the message came from the pool and was not newly made. Its
        // text and colour must then carry nothing over from its first use.
        Assert.Same(first, messages.Show(type, "three", "four"));
        Assert.Equal(("three", authored), (first.textField.Text, first.textField.Color));
    }

    [Fact]
    public void A_wave_score_that_comes_with_a_milestone_is_not_written_across_it()
    {
        using var game = TestGame.InMenu();
        var messages = ServiceLocator.Get<MessageDisplayController>();

        MessageDisplay milestone = messages.Show(MessageType.BigDoubleLineMessage, "1000 POINTS", "Engines warm")!;
        MessageDisplay wave = messages.Show(MessageType.DoubleLine, "WAVE CLEARED", "820")!;
        AnchoredRect place = (AnchoredRect)wave.Transform;
        // Placed where the two texts would cross, so that the layout has to move one of them
        // within the next 0.4 seconds.
        place.AnchoredPosition = ((AnchoredRect)milestone.Transform).AnchoredPosition + new Vector2(0, 290);
        game.Run(0.4f);

        (Rect firm, Rect yielding) = (AreaOf(milestone), AreaOf(wave));
        // The areas are apart if one ends at or before the point where the other begins. Sharing
        // an edge is allowed.
        Assert.True(yielding.Max.Y <= firm.Min.Y || yielding.Min.Y >= firm.Max.Y, $"{yielding} crosses {firm}");
    }

    [Fact]
    public void The_points_of_kills_in_one_place_are_written_one_above_another()
    {
        using var game = TestGame.InMenu();
        var messages = ServiceLocator.Get<MessageDisplayController>();

        MessageDisplay[] points = [.. Enumerable.Range(0, 3).Select(_ => messages.Show(MessageType.Points, "80")!)];
        // All three are put on the same spot, so any distance between them later comes from the
        // layout.
        foreach (MessageDisplay each in points) ((AnchoredRect)each.Transform).AnchoredPosition = new(40, -100);
        game.Run(0.2f);

        Rect[] areas = [.. points.Select(AreaOf)];
        for (int i = 0; i < areas.Length; i++)
        {
            // Starting at i + 1 compares each pair once: 0 with 1, 0 with 2 and 1 with 2.
            for (int j = i + 1; j < areas.Length; j++)
            {
                bool apart = areas[i].Max.Y <= areas[j].Min.Y || areas[i].Min.Y >= areas[j].Max.Y;
                Assert.True(apart, $"{areas[i]} crosses {areas[j]}");
            }
        }
    }

    [Fact]
    public void The_sector_title_is_typed_and_gone_again_within_three_seconds()
    {
        using TestGame game = Playing();

        game.Run(0.6f);
        // Only the beginning is compared, because the rest of the title may still be in the middle
        // of being typed.
        Assert.StartsWith("<color=#ffff00>SECTOR 1</color> \n\n", TextOf(game, "SectorTitle/Text"));

        // Together with the 0.6 seconds above this makes 2.9, just inside the three seconds.
        game.Run(2.3f);
        Assert.False(game.IsShown("SectorTitle"));
    }

    [Fact]
    public void The_endless_sector_fades_its_sign_into_the_title_and_holds_it_half_a_second_longer()
    {
        using var game = TestGame.InMenu(record => record.Explore(open: 11, reached: 11));
        game.StartSector(11);

        // The sign is active but still transparent at 1.4 seconds and fully visible at 2.1. The
        // title is still there at 3.0 and gone at 3.3, whereas an ordinary one has gone by 2.9.
        game.Run(1.4f);
        Assert.Equal((true, 0), (game.IsShown("SectorTitle/Endless"), EndlessSign(game).Alpha));
        game.Run(0.7f);
        Assert.Equal(1, EndlessSign(game).Alpha);
        game.Run(0.9f);
        Assert.StartsWith("<color=#ffff00>SECTOR 11</color> \n\n", TextOf(game, "SectorTitle/Text"));
        game.Run(0.3f);
        Assert.False(game.IsShown("SectorTitle"));
    }

    [Fact]
    public void Hyperspace_closes_the_question_and_there_neither_letting_go_nor_the_back_key_pauses()
    {
        using TestGame game = Playing();
        // Opens the question, which also stops time, so that hyperspace has something to close and
        // to set going again.
        game.Back();

        Gameplay.StartHyperspace(() => { });
        Assert.Equal((false, 1), (game.IsShown("Alert"), Time.Scale));

        // Outside hyperspace this release would pause the run and the key after it would ask
        // again.
        game.Release();
        game.Back();
        Assert.Equal((false, 1), (game.IsShown("Alert"), Time.Scale));
    }

    [Fact]
    public void The_first_play_flow_ends_with_the_second_sector_and_only_a_debug_build_can_skip_it()
    {
        using var game = TestGame.NewPlayer();
        var checker = game.Service<FirstPlayChecker>();

        // The flag is on, yet the flow still counts as running, since the flag has no effect
        // outside a debug build.
        FirstPlayChecker.SkipFtuxFlow = true;
        Assert.True(checker.IsInFirstPlayFlow());

        game.Statistics.StageChanged(2);
        Assert.False(checker.IsInFirstPlayFlow());
    }

    /// <summary>
    /// Starts a run that is ready to be played, after the caller has had a chance to edit the saved
    /// record. The press is held until the test releases it. The ship cannot be killed, so tests
    /// may let time pass without the run ending under them.
    /// </summary>
    private static TestGame Playing(Action<PlayerSaveData>? prepare = null)
    {
        var game = TestGame.InMenu(prepare);
        game.StartRun().Press(OnTheField);
        Gameplay.Player.MakeInvulnerable();
        return game;
    }

    private static WidgetGroup EndlessSign(TestGame game) => game.Find("SectorTitle/Endless").Get<WidgetGroup>();

    private static string TextOf(TestGame game, string name) => game.Find(name).Get<Label>().Text;

    /// <summary>
    /// Gives the smallest rectangle around all the labels of a message, so a message of two lines
    /// is measured as a whole. At least one label is needed, because Min and Max throw on an empty
    /// sequence.
    /// </summary>
    private static Rect AreaOf(MessageDisplay message)
    {
        Rect[] lines = [.. message.SceneObject.FindAllInChildren<Label>().Select(line => line.Rect.WorldArea)];
        return Rect.FromCorners(
            new(lines.Min(line => line.Min.X), lines.Min(line => line.Min.Y)),
            new(lines.Max(line => line.Max.X), lines.Max(line => line.Max.Y)));
    }

    private static IEnumerable<T> Shown<T>() where T : class =>
        Scenes.FindAll<T>().Where(message => message.GetType() == typeof(T));
}
