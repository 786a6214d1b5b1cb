namespace Zyrona.Engine.Graphics;

/// <summary>
/// A program under content/shaders: <paramref name="Name"/>.fs after <paramref name="VertexStage"/>.vs. It reads a material's
/// properties as uniforms of the same names, and a texture's tiling and offset as the texture's name plus "Mapping".
/// </summary>
/// <param name="Queue">Where its materials are drawn unless they say otherwise.</param>
/// <param name="IsSolid">Whether it hides what is drawn behind it later.</param>
public sealed record Shader(string Name, string VertexStage = "screen", int Queue = RenderQueue.Effects, bool IsSolid = false)
    : IAsset
{
    /// <summary>The lit, faceted surface of every model.</summary>
    public static Shader Hull { get; } = new("hull", "hull", RenderQueue.Models, IsSolid: true);

    /// <summary>A hull with the burning cracks of "_MainTex".</summary>
    public static Shader ScarredHull { get; } = new("hull-scarred", "hull-mapped", RenderQueue.Models, IsSolid: true);

    /// <summary>A hull that mirrors "_ReflectionTexture".</summary>
    public static Shader PolishedHull { get; } = new("hull-polished", "hull-mapped", RenderQueue.Models, IsSolid: true);

    /// <summary>A model as a see-through hologram in "_Tint".</summary>
    public static Shader Ghost { get; } = new("ghost", "mesh");

    /// <summary>A bubble in "_Tint" that shows towards its outline.</summary>
    public static Shader ForceField { get; } = new("force-field", "mesh");

    /// <summary>A band of light in "_Tint", running along u and scrolled by the mapping of "_MainTex".</summary>
    public static Shader Beam { get; } = new("beam", "mesh");

    /// <summary>The <see cref="EffectShape"/>s of sprites, lines, trails and particles.</summary>
    public static Shader Effect { get; } = new("effect", "effect");

    /// <summary>For an <see cref="IScreenEffect"/>: "_PixelWidth" by "_PixelHeight" blocks.</summary>
    public static Shader Pixelate { get; } = new("pixelate");
}
