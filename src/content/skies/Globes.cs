/*
 * Defines the picture of each sector's body, and a moon, as baked textures. Solid and Sun turn
 * named colours and amounts into the shader properties that Body takes, while Planet comes ready
 * from SkyKit. Each property is initialised once, so the map and the sky use the same texture
 * object.
 */
using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.SkyKit;

namespace Zyrona.Content.Skies;

/// <summary>The body that each sector is known by. The map shows it, and so does the sector's sky in deep space.</summary>
internal static class Globes
{
    /// <summary>
    /// Only the default for solid bodies: Halcyon and the moon ask for fewer pixels, and the suns
    /// and the black hole set their own size.
    /// </summary>
    private const int Pixels = 480;

    public static BakedTexture Halcyon { get; } =
        Solid(4, sea: 0x1660A8, land: 0x3E9A62, peaks: 0xE0D0A0, air: 0x58B8FF, seaLevel: 0.52f, weather: 0.9f, pixels: 400);

    public static BakedTexture Ember { get; } =
        Solid(9, sea: 0x2A1418, land: 0x4A2C2C, peaks: 0x8A5C48, air: 0xFF6A28, seaLevel: 0.2f, veins: 0xFF7A20);

    public static BakedTexture Verdant { get; } =
        Solid(15, sea: 0x0C6C68, land: 0x2C8A30, peaks: 0xC8E860, air: 0x70F0A0, seaLevel: 0.44f, weather: 0.6f);

    public static BakedTexture Battered { get; } =
        Solid(21, sea: 0x484050, land: 0x787088, peaks: 0xD0C4C0, air: 0x8878A8, seaLevel: 0.2f, craters: 1);

    public static BakedTexture Cobalt { get; } =
        Planet(6, low: 0x2448E0, high: 0x70C0FF, cloud: 0xFFFFFF, air: 0x4890FF, tiltDegrees: -14, pixels: 560);

    public static BakedTexture Gilded { get; } =
        Planet(11, low: 0xA86420, high: 0xFFD070, cloud: 0xFFF8E0, air: 0xFFC860, rings: Color.Hex(0xF0CC88, 0.9f));

    public static BakedTexture Orchid { get; } =
        Planet(19, low: 0x6820A8, high: 0xFF68C8, cloud: 0xFFE0F8, air: 0xFF78E0, bands: 0.45f, tiltDegrees: 50, pixels: 400);

    public static BakedTexture Pale { get; } =
        Solid(27, sea: 0x5C9CC8, land: 0xB8D8EC, peaks: 0xFFFFFF, air: 0xB0ECFF, seaLevel: 0.42f, veins: 0x2080A8);

    public static BakedTexture RedGiant { get; } = Sun(31, hot: 0xFFB048, deep: 0xE81C24, eclipse: 0);

    /// <summary>
    /// The same recipe as the red giant, with the eclipse at 1 instead of 0.
    /// </summary>
    public static BakedTexture Eclipse { get; } = Sun(37, hot: 0xFFF0C8, deep: 0x7868FF, eclipse: 1);

    /// <summary>
    /// The u suffix makes these literals uint, the type in which Solid and Sun pass their colours.
    /// </summary>
    public static BakedTexture BlackHole { get; } = Body("abyss", 41, 720, ("_Hot", 0xFFC070u), ("_Deep", 0x9030E0u));

    public static BakedTexture Moon { get; } =
        Solid(2, sea: 0x606078, land: 0x9898B0, peaks: 0xE8E8F0, air: 0x506080, seaLevel: 0.2f, craters: 0.8f, pixels: 160);

    /// <summary>
    /// The optional features default to 0 but are still passed on, so every solid body sets the
    /// full list of properties. The strings must match the property names in the "world" shader.
    /// Colours go in as uint and amounts as float.
    /// </summary>
    private static BakedTexture Solid(
        int seed, uint sea, uint land, uint peaks, uint air, float seaLevel, float weather = 0, float craters = 0, uint veins = 0,
        int pixels = Pixels) => Body(
            "world", seed, pixels, ("_Sea", sea), ("_Land", land), ("_Peaks", peaks), ("_Air", air), ("_Veins", veins),
            ("_SeaLevel", seaLevel), ("_Weather", weather), ("_Craters", craters));

    private static BakedTexture Sun(int seed, uint hot, uint deep, float eclipse) =>
        Body("sun", seed, 640, ("_Hot", hot), ("_Deep", deep), ("_Eclipse", eclipse));
}
