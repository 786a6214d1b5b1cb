/*
 * Builds the scene that the graphics tests share: a tagged camera 200 above the origin looking
 * down, and ships that lie flat at height 0. Ships share one mesh but get a new material each
 * unless one is passed in.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.Tests.Graphics;

/// <summary>The game's camera, and something for it to see.</summary>
internal static class Stage
{
    /// <summary>10 wide and 10 long.</summary>
    public static Mesh Wedge { get; } = new("Wedge", [Corner(-5, -5), Corner(5, -5), Corner(0, 5)]);

    public static Camera LookDown() => new SceneObject("Camera") { Tag = Camera.MainTag }
        .At(0, 200, 0).Turned(pitch: 90).With(new Camera()).Copy().Get<Camera>();

    public static MeshRenderer Ship(Material? material = null) =>
        SceneObject.Create("Ship").Add(new MeshRenderer(Wedge, material ?? new(Shader.Hull)));

    private static Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.Up, 0, default);
}
