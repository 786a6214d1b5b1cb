/*
 * Builds the skies that have a nebula behind them: the home sky, the flight between sectors and
 * the list of space sectors, all made once when the class is first used. A sector bakes its nebula
 * through SkyKit, places planets and moons on it with Far and Moon, and passes both to Sector,
 * which wraps them in a Galaxy with a haze and a light. Static initializers run from top to
 * bottom, so Home must stay above Sectors, which reads it and would otherwise get null.
 */
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;
using static Zyrona.Content.Skies.SkyKit;

namespace Zyrona.Content.Skies;

/// <summary>The skies of deep space.</summary>
public static class SpaceSkies
{
    /// <summary>
    /// Without rings the globe fills 0.77 of its picture, so at a Size of 1.2 it is about 0.92
    /// across. At lies just past the right and lower edges, so only a part of the planet shows.
    /// </summary>
    public static Sky Home { get; } = new(
        Nebula(seed: 3, left: (0x108599, 0x00305C), right: (0xA12878, 0x3C145C), haze: 0x141842),
        new SkyBody(
            Planet(seed: 1, low: 0x262672, high: 0x2484B4, cloud: 0xB4F2FF, air: 0x50B0FF),
            At: new(1.08f, -0.01f),
            Size: 1.2f)
        {
            TiltedAt = new(0.96f, 0.5f),
        });

    /// <summary>The flight between sectors, straight down the camera's line of sight.</summary>
    public static Sky Hyperspace { get; } =
        new(Nebula(seed: 12, left: (0x1898C8, 0x083080), right: (0x8838D0, 0x301880), haze: 0x202870, reach: 1.35f, stars: 0.6f))
        {
            // Flight has a y and nothing else, because an x or z would slant the stars away from
            // the line of sight. No bodies are passed, so no planet hangs in the way.
            IsTunnel = true,
            CloudSpeed = 0.55f,
            StarCount = 260,
            Flight = new(0, 520, 0),
            StreakSeconds = 0.16f,
        };

    /// <summary>
    /// Home skips the Sector helper, so its stars keep the colour that Sky has by default. A with
    /// clause changes the Galaxy that Sector returned, not the sky inside it. Spiral and Comet are
    /// ground landmarks used for their Picture alone, so they need no At, and having no Colors of
    /// their own they take the Tones given here. Turned(-32) reaches the shader as +32 degrees,
    /// about 0.56 radians.
    /// </summary>
    internal static Galaxy[] Sectors { get; } =
    [
        new(Home, Haze: 0x0D1230, Light: 0xFFFFFF),
        Sector(Nebula(8, (0xB0501C, 0x4A1424), (0x8C2868, 0x301450), haze: 0x28122E, swirl: 1.4f),
            haze: 0x20101E, light: 0xFFB080,
            Far(Globes.Ember, 0.02f, 0.2f, 0.95f, 0.8f), Moon(0.95f, 0.52f, 0.26f, 0x885858)),
        Sector(Nebula(15, (0x14708C, 0x04304C), (0x28A058, 0x08442C), haze: 0x0A2430, swirl: 2, reach: 1.15f),
            haze: 0x081C24, light: 0x90F0B0,
            Far(Globes.Verdant, 0.98f, 0.24f, 0.9f, 0.8f), Moon(0.05f, 0.52f, 0.3f, 0x508890),
            Moon(0.92f, 0.53f, 0.17f, 0x488068)),
        Sector(Nebula(21, (0x986844, 0x382428), (0x7868A0, 0x282048), haze: 0x1C182C, swirl: 0.5f, dust: 1.25f),
            haze: 0x181428, light: 0xD0C0E0,
            Far(Globes.Battered, 0.08f, 0.3f, 0.8f, 0.8f), Moon(0.96f, 0.58f, 0.3f, 0x706888)) with { Rocks = 24 },
        Sector(Nebula(33, (0x2050E0, 0x0C1C70), (0x1490B0, 0x082860), haze: 0x0C1850, reach: 1.2f, dust: 0.6f),
            haze: 0x0A1440, light: 0x80B0FF,
            Far(Globes.Cobalt, 1.05f, 0.34f, 1.25f, 0.72f), Moon(0.9f, 0.2f, 0.24f, 0x6080C0),
            Moon(0.04f, 0.5f, 0.28f, 0x4060B0), Moon(0.1f, 0.16f, 0.16f, 0x3858A0)) with { IsAtWar = true },
        Sector(Nebula(11, (0xA04428, 0x401818), (0xB88420, 0x4C2C10), haze: 0x241820, swirl: 1.2f),
            haze: 0x20161A, light: 0xFFD890,
            Far(Globes.Gilded, 0.94f, 0.42f, 1.45f, 0.72f)),
        Sector(Nebula(19, (0x6030D0, 0x241468), (0xC030A8, 0x50145C), haze: 0x241248, swirl: 1.8f, reach: 1.2f),
            haze: 0x1C1038, light: 0xFFA0E8,
            Far(Landmark.Spiral.Turned(-32).Picture(new(0, 0, 0xFFD8E0, 0x9860F0), 7, 640), 0.26f, 0.44f, 1.25f, 0.8f),
            Far(Globes.Orchid, 0.94f, 0.16f, 0.6f, 0.8f)),
        Sector(Nebula(27, (0x38A098, 0x0C3844), (0x6098B8, 0x1C3458), haze: 0x142438, swirl: 0.7f, stars: 1.5f),
            haze: 0x12223A, light: 0xC8F0FF,
            Far(Globes.Pale, 0.1f, 0.16f, 0.9f, 0.8f),
            Far(Landmark.Comet.Turned(205).Picture(new(0, 0, 0xA0D8F0, 0x40A0FF), 3, 480), 0.9f, 0.58f, 1.1f, 0.68f)),
        Sector(Nebula(31, (0x701858, 0x280C30), (0xA01828, 0x440C1C), haze: 0x240C1C, swirl: 1.6f),
            haze: 0x200A16, light: 0xFF9080,
            Far(Globes.RedGiant, 1.16f, 0.3f, 1.7f, 0.62f)) with { IsAtWar = true },
        Sector(Nebula(37, (0x4838B0, 0x181450), (0x886838, 0x2C2030), haze: 0x141234, dust: 0.8f),
            haze: 0x100E2C, light: 0xC0B0FF,
            Far(Globes.Eclipse, 0.2f, 0.44f, 1.15f, 0.72f)) with { IsAtWar = true },
        Sector(Nebula(41, (0x182878, 0x080C30), (0x481C98, 0x180C40), haze: 0x0A081C, swirl: 2.6f, stars: 0.6f),
            haze: 0x08081C, light: 0xB090FF,
            Far(Globes.BlackHole, 0.62f, 0.42f, 1.4f, 0.66f)),
    ];

    /// <summary>
    /// Stars are coloured halfway between the sector's light and one fixed blue, so they follow the
    /// sector without taking its full tint.
    /// </summary>
    private static Galaxy Sector(BakedTexture nebula, uint haze, uint light, params SkyBody[] bodies) =>
        new(new Sky(nebula, bodies) { StarColor = Color.Lerp(Color.Hex(light), Color.Hex(0x80B0FF), 0.5f) }, haze, light);

    /// <summary>In the colour of the gas about it: a grey one would look like something to shoot.</summary>
    private static SkyBody Moon(float x, float y, float size, uint tint) =>
        new(Globes.Moon, new(x, y), size) { Tint = Color.Hex(tint) };

    /// <param name="brightness">Less than on the map, since the fight must stand out in front of it.</param>
    private static SkyBody Far(BakedTexture picture, float x, float y, float size, float brightness) =>
        new(picture, new(x, y), size) { Tint = new(brightness, brightness, brightness) };
}
