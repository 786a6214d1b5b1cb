using Raylib_cs;
using Zyrona.Engine.Graphics;
using Mesh = Zyrona.Engine.Graphics.Mesh;
using Shader = Zyrona.Engine.Graphics.Shader;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Draws a list's models and effects on a transparent layer. The layer is premultiplied and at half range: 0.5 is white, and
/// only what gives light of its own goes above that.
/// </summary>
internal sealed class LayerPainter(GraphicsDevice device) : IDisposable
{
    // The library's names for what it culls: those it takes to face the viewer, wound anticlockwise, or the others.
    private const int CullFrontFaces = 0, CullBackFaces = 1;

    private readonly Dictionary<Mesh, UploadedMesh> meshes = [];
    private readonly StreamBuffer instances = new();
    private readonly QuadBuffer effects = new();

    /// <param name="scale">The layer's pixels for each pixel of the picture, in each direction.</param>
    public void Paint(DrawList list, Destination layer, int scale, bool foggy = true)
    {
        Texture2D atlas = list.Vertices.IsEmpty ? default : device.Textures.Get(device.Textures.Atlas);
        foreach (DrawBatch batch in list.Batches)
        {
            if (batch.Material is not { } material) continue;
            device.Program(material.Shader).ReadyTextures(material, batch.Overrides, device.Textures);
        }

        // In the order of frame.glsl.
        Viewpoint view = list.Viewpoint;
        float fogStart = Atmosphere.FogStart, fogRate = foggy ? 1 / MathF.Max(Atmosphere.FogEnd - fogStart, 0.01f) : 0;
        ReadOnlySpan<Vector4> frame =
        [
            view.WorldToClip.X, view.WorldToClip.Y, view.WorldToClip.Z, view.WorldToClip.W,
            new(view.Eye, view.IsFlat ? 1 : 0), new(view.Right, Time.Real % 3600),
            new(view.Up, fogStart), new(view.Forward, fogRate),
            Atmosphere.FogColor.WithAlpha(scale).ToVector(), Atmosphere.AmbientLight.ToVector(),
        ];

        layer.Bind();
        Gl.Clear();
        effects.Upload(list.Vertices);
        bool anythingSolid = false;
        foreach (DrawBatch batch in list.Batches)
        {
            bool solid = batch.Material?.Shader.IsSolid ?? false;
            anythingSolid |= solid;
            SetDepth(test: solid || (anythingSolid && batch.Queue < RenderQueue.OverModels), write: solid);
            if (batch is { Mesh: { } mesh, Material: { } material })
            {
                ReadOnlySpan<MeshInstance> copies = list.Instances.Slice(batch.First, batch.Count);
                device.Program(material.Shader).Use(material, batch.Overrides, device.Textures).Set("frame", frame);
                if (!meshes.TryGetValue(mesh, out UploadedMesh? uploaded)) meshes[mesh] = uploaded = new(mesh);
                uploaded.Prepare(instances, copies);
                int culled = CullFacingAway(solid ? uploaded.CullableCorners : 0, view, copies);
                if (culled > 0) uploaded.Draw(0, culled, copies.Length);
                if (culled == mesh.Vertices.Length) continue;

                Rlgl.DisableBackfaceCulling();
                uploaded.Draw(culled, mesh.Vertices.Length - culled, copies.Length);
            }
            else
            {
                Rlgl.DisableBackfaceCulling();
                device.Program(Shader.Effect).Use().Set("frame", frame).Set("atlas", atlas);
                effects.Draw(batch.First, batch.Count);
            }
        }

        SetDepth(test: false, write: true);
        Rlgl.DisableBackfaceCulling();
    }

    public void Dispose()
    {
        foreach (UploadedMesh mesh in meshes.Values) mesh.Dispose();
        instances.Dispose();
        effects.Dispose();
    }

    /// <summary>
    /// On the closed shapes of a solid mesh what faces away is hidden anyway, and skipping it spares a software renderer half
    /// their triangles. A reflection turns the facets the other way round.
    /// </summary>
    /// <param name="closedCorners">How many of the mesh's first corners belong to closed shapes and may be drawn alone.</param>
    /// <returns>How many of the first corners are to be drawn with culling on.</returns>
    private static int CullFacingAway(int closedCorners, Viewpoint view, ReadOnlySpan<MeshInstance> instances)
    {
        int reflected = 0;
        foreach (ref readonly MeshInstance instance in closedCorners > 0 ? instances : [])
        {
            if (instance.ToWorld.GetDeterminant() < 0) reflected++;
        }

        if (closedCorners == 0 || (reflected > 0 && reflected < instances.Length)) return 0;

        // Where the view keeps the world's handedness, a facet seen from outside turns clockwise on the screen.
        bool clockwise = (view.WorldToClip.GetDeterminant() > 0) != (reflected > 0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(clockwise ? CullFrontFaces : CullBackFaces);
        return closedCorners;
    }

    private static void SetDepth(bool test, bool write)
    {
        if (test) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();

        if (write) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }
}
