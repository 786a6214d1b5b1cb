namespace Zyrona.Engine.Graphics;

/// <summary>Draws a mesh. Those with the same mesh and like materials cost one draw between them.</summary>
public sealed class MeshRenderer() : Renderer
{
    public MeshRenderer(Mesh mesh, Material material) : this() => (Mesh, SharedMaterial) = (mesh, material);

    [Authored] public Mesh Mesh { get; set; } = null!;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.ToWorld);

    internal override void Draw(DrawList list)
    {
        if (list.Viewpoint.Sees(Bounds)) list.AddMesh(Mesh, Transform.ToWorld, Color.White);
    }
}
