using Zyrona.Engine.Graphics.Skies;
using Zyrona.Game.Gameplay.Flow.Sectors;
using static Zyrona.Content.Skies.SkyKit;

namespace Zyrona.Content.Skies;

/// <summary>The skies of deep space.</summary>
public static class SpaceSkies
{
    public static Sky Home { get; } = new(
        Nebula(seed: 3, left: (0x108599, 0x00305C), right: (0xA12878, 0x3C145C), haze: 0x141842),
        new SkyBody(
            Planet(seed: 1, low: 0x262672, high: 0x2484B4, cloud: 0xB4F2FF, air: 0x50B0FF),
            At: new(1.08f, -0.01f),
            Size: 1.2f)
        {
            TiltedAt = new(0.96f, 0.5f),
        });

    public static Sky Embers { get; } = new(
        Nebula(seed: 8, left: (0xB0501C, 0x4A1424), right: (0x6A40C0, 0x281860), haze: 0x28122E, swirl: 1.4f),
        new SkyBody(
            Planet(seed: 5, low: 0x5A2A20, high: 0xB87844, cloud: 0xFFE0B0, air: 0xFF9A50, rings: Color.Hex(0xB89068, 0.7f)),
            At: new(0.12f, 0.3f),
            Size: 0.9f));

    /// <summary>The flight between sectors, straight down the camera's line of sight.</summary>
    public static Sky Hyperspace { get; } =
        new(Nebula(seed: 12, left: (0x1898C8, 0x083080), right: (0x8838D0, 0x301880), haze: 0x202870, reach: 1.35f, stars: 0.6f))
        {
            IsTunnel = true,
            CloudSpeed = 0.55f,
            StarCount = 260,
            Flight = new(0, 520, 0),
            StreakSeconds = 0.16f,
        };
}
