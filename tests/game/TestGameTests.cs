/*
 * Checks the harness's own Click against a probe button that a cover can hide. Both lie on a bench
 * canvas added to the running game.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Game.Tests;

/// <summary>Every test that plays relies on a click being as honest as a player's.</summary>
public sealed class TestGameTests
{
    [Fact]
    public void A_click_reaches_a_button_only_while_nothing_hides_or_covers_it()
    {
        using var game = TestGame.Start();
        SceneObject cover = Filling("Cover").With(new HitArea()).Inactive();
        SceneObject probe = Filling("Probe").With(new HitArea()).With(new Button(), out Button button);
        // The highest sort order keeps the game's own canvases from covering the bench.
        new SceneObject("Bench", new AnchoredRect())
            .With(new Canvas { SortOrder = int.MaxValue })
            .Holding(probe, cover)
            .Transform.SetParent(SceneObject.Create("Root").As(out SceneObject root).Transform, keepWorldPose: false);
        root.SurvivesSceneLoads = true;
        int clicks = 0;
        // The first click that arrives shows the cover, so the second one below must not raise the
        // count.
        button.Clicked.Add(() => cover.SetActive(++clicks > 0));

        // Bench lies between Root and Probe, so this path also relies on the lookup skipping a
        // level.
        game.Click("Root/Probe").Click("Root/Probe");
        Assert.Equal(1, clicks);

        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => game.Click("Probe")).Message);
        probe.SetActive(false);
        // A hidden probe must be reported as such, even though the cover is still there.
        Assert.Contains("not shown", Assert.Throws<InvalidOperationException>(() => game.Click("Probe")).Message);
    }

    private static SceneObject Filling(string name)
    {
        var item = new SceneObject(name, new AnchoredRect());
        item.Rect.Stretch(Vector2.Zero, Vector2.One);
        return item;
    }
}
