using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Skies.SkyKit;

namespace Zyrona.Content.UI.Screens.SectorMap;

/// <summary>What stands for a sector on the map.</summary>
/// <param name="Size">The side of its picture on the canvas.</param>
/// <param name="Near">The colour of the gas around it, and of the light there.</param>
/// <param name="Far">The colour of the gas across the route from it.</param>
internal sealed record MapWorld(BakedTexture Picture, float Size, uint Near, uint Far)
{
    public int Moons { get; init; }

    /// <summary>What drifts in the depths around it.</summary>
    public IReadOnlyList<Model> Drifters { get; init; } = SceneryModels.Rocks(GameTheme.Default);

    public int DrifterCount { get; init; } = 5;
}

/// <summary>The eleven worlds along the route, and the space between them.</summary>
internal static class MapWorlds
{
    private const int Pixels = 400;

    public static IReadOnlyList<MapWorld> All { get; } =
    [
        new(Solid(4, sea: 0x1660A8, land: 0x3E9A62, peaks: 0xE0D0A0, air: 0x58B8FF, seaLevel: 0.52f, weather: 0.9f),
            Size: 520, Near: 0x1494B8, Far: 0x3048B8) { Moons = 1 },
        new(Solid(9, sea: 0x2A1418, land: 0x4A2C2C, peaks: 0x8A5C48, air: 0xFF6A28, seaLevel: 0.2f, veins: 0xFF7A20),
            Size: 470, Near: 0xC8501C, Far: 0x7C2460) { Drifters = SceneryModels.Rocks(GameTheme.Rollumba) },
        new(Solid(15, sea: 0x0C6C68, land: 0x2C8A30, peaks: 0xC8E860, air: 0x70F0A0, seaLevel: 0.44f, weather: 0.6f),
            Size: 480, Near: 0x24A058, Far: 0x14708C) { Moons = 2 },
        new(Solid(21, sea: 0x484050, land: 0x787088, peaks: 0xD0C4C0, air: 0x8878A8, seaLevel: 0.2f, craters: 1),
            Size: 430, Near: 0x7868A0, Far: 0x986844) { DrifterCount = 34 },
        new(Planet(6, low: 0x2448E0, high: 0x70C0FF, cloud: 0xFFFFFF, air: 0x4890FF, tiltDegrees: -14, pixels: Pixels),
            Size: 560, Near: 0x2050E0, Far: 0x1490B0) { Moons = 3 },
        new(Planet(11, low: 0xA86420, high: 0xFFD070, cloud: 0xFFF8E0, air: 0xFFC860,
                rings: Color.Hex(0xF0CC88, 0.9f), pixels: 560),
            Size: 700, Near: 0xC08820, Far: 0xA04428),
        new(Planet(19, low: 0x6820A8, high: 0xFF68C8, cloud: 0xFFE0F8, air: 0xFF78E0,
                bands: 0.45f, tiltDegrees: 50, pixels: Pixels),
            Size: 500, Near: 0xC030A8, Far: 0x6030D0) { Moons = 1 },
        new(Solid(27, sea: 0x5C9CC8, land: 0xB8D8EC, peaks: 0xFFFFFF, air: 0xB0ECFF, seaLevel: 0.42f, veins: 0x2080A8),
            Size: 470, Near: 0x68A8C8, Far: 0x38A098) { Drifters = SceneryModels.Rocks(GameTheme.Frostel), DrifterCount = 14 },
        new(Sun(31, hot: 0xFFB048, deep: 0xE81C24, eclipse: 0), Size: 780, Near: 0xC01828, Far: 0x701858)
        {
            Drifters = [SceneryModels.EnemyCruiser, SceneryModels.BurningRock],
        },
        new(Sun(37, hot: 0xFFF0C8, deep: 0x7868FF, eclipse: 1), Size: 700, Near: 0x4838B0, Far: 0x886838)
        {
            Drifters = [SceneryModels.EnemyCruiser],
        },
        new(Body("abyss", 41, 720, ("_Hot", 0xFFC070u), ("_Deep", 0x9030E0u)), Size: 1240, Near: 0x481C98, Far: 0x182878),
    ];

    public static BakedTexture Moon { get; } =
        Solid(2, sea: 0x606078, land: 0x9898B0, peaks: 0xE8E8F0, air: 0x506080, seaLevel: 0.2f, craters: 0.8f, pixels: 128);

    public static BakedTexture Wisp { get; } = Body("wisp", 5, 560);

    /// <summary>Dim and all but still, so that the worlds' own colours carry the map.</summary>
    public static Sky Sky { get; } =
        new(Nebula(seed: 23, left: (0x203870, 0x0C1840), right: (0x382868, 0x181040), haze: 0x101430, stars: 1.3f))
        {
            CloudSpeed = 0.002f,
            Flight = new(0, 0, -4),
            StreakSeconds = 0.3f,
        };

    private static BakedTexture Solid(
        int seed, uint sea, uint land, uint peaks, uint air, float seaLevel, float weather = 0, float craters = 0, uint veins = 0,
        int pixels = Pixels) => Body(
            "world", seed, pixels, ("_Sea", sea), ("_Land", land), ("_Peaks", peaks), ("_Air", air), ("_Veins", veins),
            ("_SeaLevel", seaLevel), ("_Weather", weather), ("_Craters", craters));

    private static BakedTexture Sun(int seed, uint hot, uint deep, float eclipse) =>
        Body("sun", seed, 480, ("_Hot", hot), ("_Deep", deep), ("_Eclipse", eclipse));
}
