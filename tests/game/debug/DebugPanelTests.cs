/*
 * Checks how DebugPanel.Log sorts its input: strings pile up line by line on a label over the game
 * until Clear, while a number goes to the host's log.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Debug;
using static Zyrona.Harness.DeveloperSteps;

namespace Zyrona.Game.Tests.Debug;

public sealed class DebugPanelTests
{
    [Fact]
    public void Text_goes_over_the_game_and_anything_else_to_the_log()
    {
        using TestGame game = InDebugMenu();
        Label lines = game.Find("DebugPanel").FindInChildren<Label>()!;

        DebugPanel.Log("first");
        DebugPanel.Log(42);
        DebugPanel.Log("second");

        Assert.Equal("first\nsecond\n", lines.Text);
        Assert.Contains(game.Host.Log, entry => entry.Message == "42");
        DebugPanel.Clear();
        Assert.Equal("", lines.Text);
    }
}
