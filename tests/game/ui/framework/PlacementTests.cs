/*
 * Checks components that place or move scene objects: sorting of siblings, shaking and scaling,
 * fitting to the safe area, and random rotation. The first two tests build small objects of their
 * own, while the last two look at the menu, the run and the sector map as the game sets them up.
 * Results are read from the transforms after the needed frames have passed.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Placement;

namespace Zyrona.Game.Tests.UI.Framework;

public sealed class PlacementTests
{
    [Fact]
    public void Sorting_orders_the_siblings_and_keeps_equal_ones_as_they_were()
    {
        (string Name, int Value)[] entries = [("d", 3), ("a", 1), ("c", 2), ("b", 1)];
        // "a" and "b" share the value 1 and "a" comes first, so "abcd" can come out only if the
        // sort is stable.
        var sorter = new SceneObject("List")
            .Holding(entries.Select(entry => new SceneObject(entry.Name).With(new Sortable { sortingValue = entry.Value })))
            .Add<SortTransforms>();

        // No app is running in this test, so the sorter is initialised by hand before it sorts.
        sorter.Initialize();
        sorter.Sort();

        Assert.Equal("abcd", string.Concat(sorter.Transform.Children.ToArray().Select(child => child.SceneObject.Name)));
    }

    [Fact]
    public void A_shake_and_a_chain_of_glides_end_where_they_should_while_the_game_is_paused()
    {
        using var app = new TestApp();
        SceneObject item = SceneObject.Create("Icon").At(5, 0, 0);
        var animator = item.Add(new TransformAnimator { useUnscaledDelta = true, scaleTime = 0.1f });
        bool arrived = false;
        Time.Scale = 0;

        item.Add<RandomMover>().StartRandomMovement();
        // The second glide starts inside the callback of the first, so the animator must accept a
        // new start while it is finishing the old one.
        animator.StartScaleAnimation(new(2), () => animator.StartScaleAnimation(new(3), () => arrived = true));
        app.Run(0.5f);
        // Half a second in, the shake must still hold the icon away from its start. After 2
        // seconds it must be back at exactly (5, 0, 0), with no drift left over.
        Assert.NotEqual(new(5, 0, 0), item.Transform.LocalPosition);

        app.Run(1.5f);
        Assert.Equal((new Vector3(5, 0, 0), true), (item.Transform.LocalPosition, arrived));
        Assert.Equal(3, item.Transform.LocalScale.X, tolerance: 0.001);
    }

    [Fact]
    public void The_menus_and_the_running_game_keep_to_the_safe_area_when_the_view_changes()
    {
        using TestGame game = TestGame.InMenu();
        game.StartRun();
        SceneObject[] roots = [game.Find("Menus"), game.Find(ScreenReference.SCREEN_INGAME)];
        foreach (SceneObject root in roots)
        {
            // The anchors are set to wrong values first, so the final check passes only if the
            // change of view makes the component work them out again.
            Assert.NotNull(root.Get<SetToSafeArea>());
            (root.Rect.AnchorMin, root.Rect.AnchorMax) = (new(0.3f), new(0.6f));
        }

        game.Host.ViewSize = (600, 1000);
        game.Step(2);

        Assert.All(roots, root => Assert.Equal((Vector2.Zero, Vector2.One), (root.Rect.AnchorMin, root.Rect.AnchorMax)));
    }

    [Fact]
    public void Each_rock_below_the_sector_map_starts_at_angles_of_its_own()
    {
        using TestGame game = TestGame.InMenu();
        game.OpenMap().Step();

        RandomRotation[] rocks = game.Find("Drifters").FindAllInChildren<RandomRotation>();
        // Without this check an empty array would pass the comparison below as 0 equal to 0.
        Assert.NotEmpty(rocks);
        Assert.Equal(rocks.Length, rocks.Select(rock => rock.Transform.Rotation).Distinct().Count());
    }
}
