using Zyrona.Content.Models;
using Zyrona.Content.Skies;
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
    public static IReadOnlyList<MapWorld> All { get; } =
    [
        new(Globes.Halcyon, Size: 520, Near: 0x1494B8, Far: 0x3048B8) { Moons = 1 },
        new(Globes.Ember, Size: 470, Near: 0xC8501C, Far: 0x7C2460) { Drifters = SceneryModels.Rocks(GameTheme.Rollumba) },
        new(Globes.Verdant, Size: 480, Near: 0x24A058, Far: 0x14708C) { Moons = 2 },
        new(Globes.Battered, Size: 430, Near: 0x7868A0, Far: 0x986844) { DrifterCount = 34 },
        new(Globes.Cobalt, Size: 560, Near: 0x2050E0, Far: 0x1490B0) { Moons = 3 },
        new(Globes.Gilded, Size: 700, Near: 0xC08820, Far: 0xA04428),
        new(Globes.Orchid, Size: 500, Near: 0xC030A8, Far: 0x6030D0) { Moons = 1 },
        new(Globes.Pale, Size: 470, Near: 0x68A8C8, Far: 0x38A098)
        {
            Drifters = SceneryModels.Rocks(GameTheme.Frostel),
            DrifterCount = 14,
        },
        new(Globes.RedGiant, Size: 780, Near: 0xC01828, Far: 0x701858)
        {
            Drifters = [SceneryModels.EnemyCruiser, SceneryModels.BurningRock],
        },
        new(Globes.Eclipse, Size: 700, Near: 0x4838B0, Far: 0x886838) { Drifters = [SceneryModels.EnemyCruiser] },
        new(Globes.BlackHole, Size: 1240, Near: 0x481C98, Far: 0x182878),
    ];

    public static BakedTexture Wisp { get; } = Body("wisp", 5, 560);

    /// <summary>Dim and all but still, so that the worlds' own colours carry the map.</summary>
    public static Sky Sky { get; } =
        new(Nebula(seed: 23, left: (0x203870, 0x0C1840), right: (0x382868, 0x181040), haze: 0x101430, stars: 1.3f))
        {
            CloudSpeed = 0.002f,
            Flight = new(0, 0, -4),
            StreakSeconds = 0.3f,
        };

    /// <summary>Everything that the map needs baked.</summary>
    public static BakedTexture[] Pictures => [Sky.Clouds, Wisp, Globes.Moon, .. All.Select(world => world.Picture)];
}
