using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Skies;

/// <summary>The four colours that a ground and its landmarks are painted from, as 0xRRGGBB.</summary>
/// <param name="Deep">The lane and the shadows.</param>
/// <param name="Glow">Whatever shines by itself.</param>
internal readonly record struct Tones(uint Deep, uint Mid, uint Light, uint Glow)
{
    /// <summary>A picture by one of the shaders that include scenery.glsl.</summary>
    public BakedTexture Paint(string shader, int seed, int width, int height, params (string, SkyKit.Ingredient)[] more) => new(
        SkyKit.Recipe(shader, seed, [("_Deep", Deep), ("_Mid", Mid), ("_Light", Light), ("_Glow", Glow), .. more]),
        width, height);
}
