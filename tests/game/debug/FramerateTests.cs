/*
 * Checks the framerate meters and the limiter against steps of known length. The first test feeds
 * the counter three frames and compares labels, colours and graph bars. The second works the
 * checkboxes in the panel and measures a step by the host's clock.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Debug.Framerate;
using static Zyrona.Harness.DeveloperSteps;

namespace Zyrona.Game.Tests.Debug;

public sealed class FramerateTests
{
    [Fact]
    public void The_meters_show_the_last_frames_in_two_digits_and_in_their_colours()
    {
        using TestGame game = InDebugMenu();
        var display = Scenes.Find<FramerateDisplay>()!;
        Scenes.Find<FramerateCounter>()!.frameRange = 4;

        foreach (float rate in new[] { 128, 32, 16 }) game.App.Step(1 / rate);

        Label[] labels =
        [
            display.currentFramerateLabel, display.highestFramerateLabel,
            display.averageFramerateLabel, display.lowestFramerateLabel,
        ];
        // Three rates in a range of four leave one entry at zero. That makes the lowest 00 and the
        // average (128 + 32 + 16 + 0) / 4 = 44, while 128 is cut to 99 to fit two digits.
        Assert.Equal(["16", "99", "44", "00"], labels.Select(label => label.Text));
        Assert.Equal([2, 0, 1, 2], labels.Select(label => Array.FindIndex(display.coloring, it => it.Color == label.Color)));

        ImageView[] bars = game.Find("Meters/Graph").FindAllInChildren<ImageView>()[^3..];
        // Heights are scaled so that the first bar counts as 60. The others then come out at their
        // own rates, which shows that the graph caps 128 at 60.
        Assert.Equal([60, 32, 16], bars.Select(bar => MathF.Round(bar.Rect.Size.Y / bars[0].Rect.Size.Y * 60)));
    }

    [Fact]
    public void The_panel_switches_the_meters_off_and_the_limiter_on()
    {
        using TestGame game = InDebugMenu().OpenPanel().SearchPanel("framerate");
        // Nothing to find yet, so the limiter found further down was brought in by its checkbox.
        Assert.Null(Scenes.Find<FramerateLimiter>());

        game.Click("Content/FramerateMeters/Checkbox").Click("Content/FramerateLimiter/Checkbox");

        Assert.False(game.IsShown("Meters"));
        Assert.False(Scenes.Find<FramerateLimiter>()!.onlyInEditor);
        Assert.Contains(game.Host.Log, entry => entry.Message == "The performance will be limited for testing purposes.");

        // Held up by the host, which for a test is a clock that runs on.
        DateTimeOffset before = game.Host.Clock.GetUtcNow();
        game.Step();
        Assert.True(game.Host.Clock.GetUtcNow() - before >= TimeSpan.FromMilliseconds(100));
    }
}
