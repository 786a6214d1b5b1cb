using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>
/// A scrolling arc between two objects. Its pieces are one unit long, and each shows its own strip of one texture.
/// </summary>
public sealed class ElectricBeam : Component
{
    [Authored] internal Transform? startTransform;
    [Authored] internal Transform? endTransform;
    [Authored] internal float uvWidthOnPlane = 0.25f;
    [Authored] internal float uvScrollSpeed = 1;
    [Authored] internal MeshRenderer[] meshFilters = [];

    private Material material = null!;
    private Vector3 localScale = Vector3.One;
    private float xUVOffset;

    public void SetTransforms(Transform? start, Transform? end) => (startTransform, endTransform) = (start, end);

    protected override void OnCreate()
    {
        material = meshFilters[0].Material;
        for (int i = 0; i < meshFilters.Length; i++)
        {
            meshFilters[i].Mesh = OnStrip(meshFilters[i].Mesh, i);
            meshFilters[i].SharedMaterial = material;
        }

        localScale = Transform.LocalScale;
    }

    // Late, so that it spans the ends where they are drawn and not where they were a frame ago.
    protected override void LateUpdate()
    {
        if (!startTransform.IsAlive() || !endTransform.IsAlive()) return;

        xUVOffset = (xUVOffset + Time.Delta * uvScrollSpeed) % 1;
        float distance = Vector3.Distance(startTransform.Position, endTransform.Position);
        Transform.Position = startTransform.Position;
        Transform.LookAt(endTransform.Position);
        Transform.LocalScale = localScale with { Z = distance };
        material.SetTextureOffset(PropertyBlock.MainTexture, new(xUVOffset, 0));
        material.SetTextureTiling(PropertyBlock.MainTexture, new(distance * uvWidthOnPlane, 1));
    }

    private Mesh OnStrip(Mesh piece, int strip) => new(piece.Name, Array.ConvertAll(
        piece.Vertices.ToArray(), vertex => vertex with { Uv = vertex.Uv with { X = (vertex.Uv.X + strip) * uvWidthOnPlane } }));
}
