using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Skies;

/// <summary>
/// The pictures that skies are made of. Colours are 0xRRGGBB. A new kind is a shader in content/shaders/baked that includes
/// noise.glsl, and one call of <see cref="Clouds"/> or <see cref="Body"/> here.
/// </summary>
public static class SkyKit
{
    /// <summary>A shader's input: a colour or a number.</summary>
    public readonly record struct Ingredient(Vector4 Value)
    {
        public static implicit operator Ingredient(uint rgb) => new(Color.Hex(rgb).ToVector());

        public static implicit operator Ingredient(Color color) => new(color.ToVector());

        public static implicit operator Ingredient(float number) => new(new Vector4(number, 0, 0, 0));
    }

    /// <summary>Banks of gas on both sides of a dark lane, each with a bright and a deep colour.</summary>
    /// <param name="reach">How far the banks come in from the sides.</param>
    public static BakedTexture Nebula(
        int seed, (uint Bright, uint Deep) left, (uint Bright, uint Deep) right, uint haze,
        float swirl = 1, float reach = 1, float dust = 1, float stars = 1) => Clouds(
            "nebula", seed, ("_Left", left.Bright), ("_LeftDeep", left.Deep), ("_Right", right.Bright),
            ("_RightDeep", right.Deep), ("_Haze", haze), ("_Swirl", swirl), ("_Reach", reach), ("_Dust", dust),
            ("_Stars", stars));

    /// <summary>The globe is 0.77 of the picture's width; with rings, 0.45.</summary>
    /// <param name="bands">From 0, continents, to 1, a gas giant's stripes.</param>
    public static BakedTexture Planet(
        int seed, uint low, uint high, uint cloud, uint air, float bands = 1, float tiltDegrees = 23, Color? rings = null,
        int pixels = 720) => Body(
            "planet", seed, pixels, ("_Low", low), ("_High", high), ("_Cloud", cloud), ("_Air", air), ("_Bands", bands),
            ("_Tilt", tiltDegrees * Scalar.DegreesToRadians), ("_Rings", rings ?? Color.Clear),
            ("_Span", rings is null ? 2.6f : 4.4f));

    public static BakedTexture Clouds(string shader, int seed, params (string Name, Ingredient Value)[] ingredients) =>
        new(Recipe(shader, seed, ingredients), 640, 1280);

    /// <summary>A square, premultiplied picture whose border must stay clear.</summary>
    public static BakedTexture Body(string shader, int seed, int pixels, params (string Name, Ingredient Value)[] ingredients) =>
        new(Recipe(shader, seed, ingredients), pixels, pixels);

    internal static Material Recipe(string shader, int seed, (string Name, Ingredient Value)[] ingredients)
    {
        var recipe = new Material(new($"baked/{shader}"));
        recipe.SetFloat("_Seed", seed);
        foreach (var (name, ingredient) in ingredients) recipe.SetVector(name, ingredient.Value);
        return recipe;
    }
}
