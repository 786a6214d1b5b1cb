/*
 * Swaps the materials or shaders of a list of renderers, switches them on and off, and puts back
 * what they had at creation. OnCreate records each material with its shader, and ResetMaterials
 * pairs those records with the renderers by index, so the list must keep its order and length.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Lets abilities and screens dress a ship's renderers differently for a while.</summary>
public sealed class RenderersController : Component
{
    [Authored] internal List<Renderer> renderers = [];

    private (Material Material, Shader Shader)[] originals = [];

    /// <summary>Each renderer's own instance, as it is now.</summary>
    public List<Material> Materials => renderers.ConvertAll(renderer => renderer.Material);

    public void ChangeMaterialsTo(Material material)
    {
        foreach (Renderer renderer in renderers) renderer.Material = material;
    }

    public void ChangeShadersTo(Shader shader)
    {
        foreach (Renderer renderer in renderers) renderer.Material.Shader = shader;
    }

    public void ResetMaterials()
    {
        for (int i = 0; i < originals.Length; i++)
        {
            renderers[i].Material = originals[i].Material;
            // ChangeShadersTo writes into the material itself, so putting the material back would
            // not undo it; the shader is restored separately.
            originals[i].Material.Shader = originals[i].Shader;
        }
    }

    public void EnableRenderers() => SetEnabled(true);

    public void DisableRenderers() => SetEnabled(false);

    protected override void OnCreate() => originals = [.. Materials.Select(material => (material, material.Shader))];

    private void SetEnabled(bool enabled)
    {
        foreach (Renderer renderer in renderers) renderer.Enabled = enabled;
    }
}
