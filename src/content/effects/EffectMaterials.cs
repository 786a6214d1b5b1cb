using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Effects;

/// <summary>Materials of light, and special versions of the models' <see cref="Finishes"/>.</summary>
public static class EffectMaterials
{
    private static readonly BakedTexture Sheen = new(new(new("baked/sheen")), 96, 96);

    /// <summary>Cracks for <see cref="Scarred"/>, from none to the worst.</summary>
    public static IReadOnlyList<Texture> Scars { get; } = [ScarTexture(0), ScarTexture(0.35f), ScarTexture(0.7f), ScarTexture(1)];

    /// <summary>All that these materials read, for baking ahead.</summary>
    public static BakedTexture[] Pictures => [Sheen, .. Scars.Cast<BakedTexture>()];

    /// <summary>The finish, showing whichever of <see cref="Scars"/> is its main texture.</summary>
    public static Material Scarred(Material finish) => Mapped(finish, Shader.ScarredHull, PropertyBlock.MainTexture, Scars[0]);

    /// <summary>The finish, with bars of light that move with the offset of "_ReflectionTexture".</summary>
    public static Material Polished(Material finish) => Mapped(finish, Shader.PolishedHull, "_ReflectionTexture", Sheen);

    /// <summary>For any model.</summary>
    public static Material Ghost(Color color) => new(Shader.Ghost) { ["_Tint"] = color };

    /// <summary>For <see cref="Primitives.Sphere"/>.</summary>
    public static Material ForceField(Color color) => new(Shader.ForceField) { ["_Tint"] = color };

    /// <summary>For <see cref="Primitives.Strip"/>.</summary>
    /// <param name="crackle">From 0, a laser, to 1, lightning.</param>
    /// <param name="waves">Along the whole strip, until the main texture's tiling is changed.</param>
    /// <param name="flow">Waves a second, on top of the main texture's offset.</param>
    public static Material Beam(Color color, float crackle = 0, float waves = 6, float flow = 8)
    {
        var beam = new Material(Shader.Beam) { ["_Tint"] = color };
        beam.SetFloat("_Crackle", crackle);
        beam.SetFloat("_Flow", flow);
        beam.SetTextureTiling(PropertyBlock.MainTexture, new(waves, 1));
        return beam;
    }

    private static Material Mapped(Material finish, Shader shader, string property, Texture texture)
    {
        Material mapped = finish.Copy();
        mapped.Shader = shader;
        mapped.SetTexture(property, texture);
        return mapped;
    }

    private static BakedTexture ScarTexture(float damage)
    {
        var recipe = new Material(new("baked/scars"));
        recipe.SetFloat("_Damage", damage);
        return new(recipe, 192, 192);
    }
}
