/*
 * Checks that a camera's conversions between world, viewport, screen and clip space agree, and
 * that Camera.Main lets go of a camera whose object is inactive. The camera comes from Stage and
 * looks down from 200 above the origin, so the depth of a point is 200 - y.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.Tests.Graphics;

public sealed class CameraTests
{
    /// <summary>
    /// At depth 200 the perspective view reaches 200 * tan 30° = 115.47 along z and 9/16 of that,
    /// 64.952, along x. The orthographic view reaches 100 and 56.25 whatever the depth.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, 0.5f, 0.5f, 200)]
    [InlineData(false, 64.952f, 0, 115.47f, 1, 1, 200)]
    [InlineData(false, -32.476f, 100, 0, 0, 0.5f, 100)]
    [InlineData(true, -56.25f, 150, -100, 0, 0, 50)]
    public void Viewport_screen_and_clip_space_agree(bool orthographic, float x, float y, float z, float u, float v, float depth)
    {
        using var app = new TestApp();
        Camera camera = Stage.LookDown();
        camera.IsOrthographic = orthographic;
        Vector3 world = new(x, y, z), viewport = new(u, v, depth);

        Vector4 clip = Vector4.Transform(world, camera.Viewpoint.WorldToClip);

        AssertNear(viewport, camera.WorldToViewport(world));
        AssertNear(world, camera.ViewportToWorld(viewport));
        AssertNear(viewport * new Vector3(camera.PixelWidth, camera.PixelHeight, 1), camera.WorldToScreen(world));
        AssertNear(world, camera.ScreenToWorld(camera.WorldToScreen(world)));
        // Dividing by W gives -1 to 1, which is then brought to 0 to 1. The depth is handed in
        // unchanged, so only u and v are tested here.
        AssertNear(viewport, new(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), depth));
    }

    [Fact]
    public void A_camera_that_is_switched_off_is_not_the_main_one()
    {
        using var app = new TestApp();
        Camera camera = Stage.LookDown();
        Assert.Same(camera, Camera.Main);

        camera.SceneObject.SetActive(false);

        Assert.Null(Camera.Main);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
