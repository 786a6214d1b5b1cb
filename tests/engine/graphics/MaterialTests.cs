/*
 * Checks that a renderer's own material stays apart from the shared one, and how materials and
 * queues shape the batches of a DrawList. The batch tests fill a scene, let Scenery collect it for
 * the camera and read the list, with no frame run in between.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.Tests.Graphics;

public sealed class MaterialTests
{
    [Fact]
    public void An_instance_spares_the_shared_material_and_outlasts_a_swap()
    {
        using var app = new TestApp();
        var shared = new Material(Shader.Hull);
        MeshRenderer ship = Stage.Ship(shared);
        Material own = ship.Material;
        own.SetFloat("_Hit", 1);
        // The copied ship must get a material of its own too, or this 0.5 would replace the 1 that
        // is expected below.
        ship.CopyObject().Material.SetFloat("_Hit", 0.5f);

        ship.Material = new(Shader.Ghost);
        ship.Material = own;

        Assert.Same(own, ship.Material);
        Assert.Equal((0, 1), (shared.GetFloat("_Hit"), own.GetFloat("_Hit")));
    }

    [Theory]
    [InlineData("_Hit", 1)]
    [InlineData("_Rank", 1)]
    [InlineData("_Gloss", 2)]
    public void Only_a_property_that_instances_cannot_carry_splits_a_batch(string property, int batches)
    {
        using var app = new TestApp();
        Camera camera = Stage.LookDown();
        MeshRenderer[] ships = [Stage.Ship(), Stage.Ship(), Stage.Ship()];
        // Each ship already has a separate Material, so equal values alone must let them share a
        // batch. Only the middle ship is changed: two batches for three instances mean that the
        // first and third still go together.
        ships[1].Material.SetFloat(property, 1);

        var list = new DrawList();
        Scenery.Current.Collect(camera, list);

        Assert.Equal((batches, 3), (list.Batches.Length, list.Instances.Length));
    }

    [Fact]
    public void Queues_decide_the_order_whatever_was_enabled_first()
    {
        using var app = new TestApp();
        Camera camera = Stage.LookDown();
        // The objects are made in an order that differs from the expected one, and the queue is
        // set once on the renderer and once on its material, so both ways must count.
        SceneObject.Create("Bullet").Add(new SpriteRenderer { Queue = RenderQueue.EnemyFire });
        Stage.Ship();
        SceneObject.Create("Halo").Add<SpriteRenderer>().Material.Queue = RenderQueue.UnderModels;

        var list = new DrawList();
        Scenery.Current.Collect(camera, list);

        Assert.Equal(
            [RenderQueue.UnderModels, RenderQueue.Models, RenderQueue.EnemyFire],
            list.Batches.ToArray().Select(batch => batch.Queue));
    }
}
