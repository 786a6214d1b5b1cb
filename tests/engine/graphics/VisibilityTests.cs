/*
 * Checks when an IVisibilityListener hears that its object came into view or left it. Listener
 * joins what it hears into one string, so a test compares both the order and the number of calls.
 * Several frames are run after a change, to show that a lasting state is not reported again.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.Tests.Graphics;

public sealed class VisibilityTests
{
    /// <summary>
    /// At height 0 the view reaches 64.95 along x and 115.47 along z, and the wedge adds 5 to each
    /// side: 69 - 5 = 64 is inside, 71 - 5 = 66 is not. A height of 300 is behind the camera, and
    /// -2000 is straight below it but too far away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "in")]
    [InlineData(69, 0, 0, 0, "in")]
    [InlineData(71, 0, 0, 0, "")]
    [InlineData(0, 0, 120, 0, "in")]
    [InlineData(0, 0, -121, 0, "")]
    [InlineData(0, 300, 0, 0, "")]
    [InlineData(0, -2000, 0, 0, "")]
    [InlineData(0, 0, 0, 5, "")]
    public void Only_what_reaches_into_the_view_on_a_seen_layer_is_visible(float x, float y, float z, int layer, string heard)
    {
        using var app = new TestApp();
        Stage.LookDown().LayerMask = ~(1 << 5);
        Listener listener = Stage.Ship().SceneObject.At(x, y, z).OnLayer(layer).Add<Listener>();

        app.Step(3);

        Assert.Equal(heard, listener.Heard);
    }

    [Theory]
    [InlineData("fly off", "in out")]
    [InlineData("hide", "in out")]
    [InlineData("lose the camera", "in out")]
    [InlineData("despawn", "in")]
    [InlineData("respawn", "in in")]
    [InlineData("respawn off screen", "in")]
    public void Leaving_is_reported_once_and_a_pooled_object_starts_afresh(string change, string heard)
    {
        using var app = new TestApp();
        Camera camera = Stage.LookDown();
        MeshRenderer ship = Stage.Ship();
        Listener listener = ship.SceneObject.Add<Listener>();
        app.Step();

        // "despawn" and both respawn cases pass here, but only the respawn cases are switched on
        // again. No frame runs in between, and no "out" is expected for the object that was
        // switched off.
        if (change.Contains("spawn")) ship.SceneObject.SetActive(false);
        if (change.Contains("respawn")) ship.SceneObject.SetActive(true);
        // 200 is well past the 115.47 that the view reaches along z.
        if (change.Contains("off")) ship.SceneObject.At(0, 0, 200);
        ship.Enabled = change != "hide";
        camera.Enabled = change != "lose the camera";
        app.Step(3);

        Assert.Equal(heard, listener.Heard);
    }

    private sealed class Listener : Component, IVisibilityListener
    {
        public string Heard { get; private set; } = "";

        public void OnBecameVisible() => Heard = $"{Heard} in".Trim();

        public void OnBecameInvisible() => Heard += " out";
    }
}
