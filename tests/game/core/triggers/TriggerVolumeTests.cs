/*
 * Places small triggers inside a large volume and checks whom it reports as entering, re-entering
 * and leaving. The physics needs frames to notice a visitor, so each test steps the app before it
 * looks at the volume.
 */
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Triggers;

namespace Zyrona.Game.Tests.Core.Triggers;

public sealed class TriggerVolumeTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly TriggerVolume volume =
        SceneObject.Create("Volume").With(new SphereTrigger { Radius = 9 }).Add<TriggerVolume>();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_respawn_inside_is_not_a_second_entry_and_other_layers_are_not_heard()
    {
        // Layer 31 is in the mask as well, yet the expected list and the count hold only the coin.
        volume.SetCollisionMask(LayerMask.Of(3, 31));
        volume.OnTriggerEnterEvent += (_, other) => heard.Add($"enter {other.SceneObject}");
        volume.OnTriggerEnterWhenAlreadyContainedEvent += (_, other) => heard.Add($"again {other.SceneObject}");
        SceneObject coin = Visitor("Coin", 3);
        Visitor("Rock", 4);
        Visitor("Last", 31);
        app.Step(2);

        // Both changes fall between two steps; the coin is still contained, so the other event is
        // raised.
        coin.SetActive(false);
        coin.SetActive(true);
        app.Step(2);

        Assert.Equal(["enter Coin", "again Coin"], heard);
        Assert.Equal(1, volume.ContainCount);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Emptying_the_volume_skips_nobody_but_a_clear_passes_over_the_destroyed(bool byDisabling, int exits)
    {
        SceneObject[] visitors = [Visitor("A"), Visitor("B"), Visitor("C")];
        app.Step(2);
        visitors[1].Destroy();
        app.Step();
        // This first call leaves all three listed, the destroyed B included.
        volume.EnableVolume(false);
        Assert.Equal(3, volume.ContainCount);

        volume.OnTriggerExitEvent += (_, other) => heard.Add(other.SceneObject.Name);
        // Disabling again reports all three, B too, while clearing reports only A and C. Both
        // leave the list empty.
        if (byDisabling) volume.EnableVolume(false);
        else volume.ClearContainingList();

        Assert.Equal((exits, 0), (heard.Count, volume.ContainCount));
    }

    private static SceneObject Visitor(string name, int layer = 0) =>
        SceneObject.Create(name).OnLayer(layer).With(new SphereTrigger());
}
