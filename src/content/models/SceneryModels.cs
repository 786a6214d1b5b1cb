using Zyrona.Content.Models.Modelling;
using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>What drifts by, flies apart or is stood upon.</summary>
public static class SceneryModels
{
    private static readonly Paint Asteroid = 0x5A5D80;

    public static Model Rock { get; } = new("Rock", 12, Surface.Stone, Asteroid, kit =>
        kit.Scaled(1.2f, 1, 1).Rock(4, 100, Asteroid));

    /// <summary>The asteroid that kills in hyperspace: hot, unlike those that only drift by.</summary>
    public static Model BurningRock { get; } = new("BurningRock", 14, Surface.Stone, Hot, kit =>
        kit.Core(0, 0, 0, 90).Seamed(EnemyFire.Lit, .9f).Rock(17, 100, 0x584660));

    /// <summary>A piece of a machine, still hot.</summary>
    public static Model Shard { get; } = new("Shard", 2, Surface.Machine, Hot, kit =>
        kit.Plate(Obsidian, Hot.Glowing(.28f), 0, 20, .55f, (0, 100), (55, -30), (-40, -60)));

    /// <summary>Its deck is at y = 0; a ship looks right hovering about 4.5 above it.</summary>
    public static Model LaunchPad { get; } = new("LaunchPad", 15.5f, Surface.Deck, Cyan, DrawLaunchPad, Detail.Showpiece);

    /// <summary>Holds a captive ship, which is open to view from above. Its tether reaches 15 forward, to the carrier.</summary>
    public static Model Cage { get; } = new("Cage", null, Surface.Machine, Violet, kit => DrawCage(kit.Scaled(.1f)));

    public static Model AlliedFighter { get; } = new("AlliedFighter", 6, Surface.Hull, Cyan, kit =>
    {
        kit.Blade(Ivory, Bone, .9f, (0, -50, 14), (0, -10, 18), (0, 80, 0)).Muzzle(0, 0, 80).Nozzle(0, 0, -50, 12);
        kit.At(0, 14, 6).Stud(Amber.Lit, 9);
        kit.Mirrored().Plate(Teal, DeepTeal, 0, 6, .7f, (10, 14), (66, -30), (68, -60), (10, -40));
    });

    public static Model EnemyFighter { get; } = new("EnemyFighter", 6, Surface.Machine, Magenta, kit =>
    {
        kit.Blade(Slate, Obsidian, .9f, (0, -46, 0), (0, 0, 22), (0, 44, 0)).Muzzle(0, 0, 44).Nozzle(0, 0, -40, 10);
        kit.At(0, 16, 0).Stud(Magenta.Lit, 12);
        kit.Mirrored().Blade(Violet, Slate, .5f, (10, -12, 14), (50, 4, 14), (46, 66, 0));
    });

    public static Model AlliedCruiser { get; } = new("AlliedCruiser", 20, Surface.Hull, Cyan, DrawAlliedCruiser);

    public static Model EnemyCruiser { get; } = new("EnemyCruiser", 24, Surface.Machine, Magenta, DrawEnemyCruiser);

    private static readonly Model[][] Drifters =
    [
        Variants("Asteroid", 12, Asteroid, (kit, seed) => kit.Scaled(1 + seed * .2f, 1, 1).Rock(seed + 4, 100, Asteroid)),
        Variants("Reef", 12, Teal, DrawReef),
        Variants("Floe", 14, Ice, DrawFloe),
        Variants("SkyIsle", 14, Copper, DrawSkyIsle),
        Variants("Clinker", 12, Lava, (kit, seed) => kit.Seamed(Lava.Shaded(.5f).Lit, .94f).Rock(seed + 30, 100, 0x3A303C, 6)),
    ];

    private static readonly Model[][] Splinters =
    [
        Variants("Scrap", 2, Hot, (kit, seed) => Chip(kit, seed, Obsidian, Hot.Glowing(.5f))),
        Variants("ShellChip", 2, Magenta, (kit, seed) =>
            kit.Fan(seed + 2, 0, 22).Blade(0xEBD3E6, 0xB0609A, .5f, (0, -10, 4), (0, 110, 26), (0, 140, 0))),
        Variants("IceChip", 1.2f, Ice, (kit, seed) => kit.At(0, 0, -70).Crystal(Snow.Glowing(.4f), DeepIce, 140, 26 + seed * 8)),
        Variants("Cog", 2, Brass, (kit, seed) => kit.Gear(5 + seed, 100, Brass, Copper)),
        Variants("Coal", 1.8f, Lava, (kit, seed) => kit.Seamed(Lava.Lit, .75f).Rock(seed, 100, Basalt, 3)),
    ];

    /// <summary>Three harmless things, 12 to 14 wide, to drift far below the play.</summary>
    public static IReadOnlyList<Model> Rocks(GameTheme theme) => Drifters[(int)theme];

    /// <summary>Three small pieces for an explosion to throw.</summary>
    public static IReadOnlyList<Model> Debris(GameTheme theme) => Splinters[(int)theme];

    private static Model[] Variants(string name, float width, Paint accent, Action<Kit, int> draw) =>
    [
        .. from seed in Enumerable.Range(0, 3)
           select new Model($"{name}{seed + 1}", width, Surface.Stone, accent, kit => draw(kit, seed)),
    ];

    private static void Chip(Kit kit, int seed, Paint top, Paint edge) =>
        kit.Plate(top, edge, 0, 20, .55f, (seed * 25, 100 - seed * 20), (55, -30), (-40 - seed * 10, -60 + seed * 25));

    private static void DrawReef(Kit kit, int seed)
    {
        kit.Scaled(1, .7f, 1).Rock(seed + 10, 100, 0x2F5670, 6);
        kit.Fan(3 + seed, seed * 70, 83).At(0, 40, 36, pitch: 22)
            .Dome(5, (0, 10), (56, 19, 0x3C6E96), (48, 0, Teal.Shaded(.25f).Lit));
    }

    private static void DrawFloe(Kit kit, int seed)
    {
        kit.Scaled(1, .45f, .8f).Rock(seed + 20, 100, 0x6C96C8, 6);
        kit.Fan(2 + seed, seed * 50, 97).At(0, 10, 14, pitch: -52).Crystal(0x9CC2E6, DeepIce, 100, 24, 5);
    }

    private static void DrawSkyIsle(Kit kit, int seed)
    {
        kit.Turned(yaw: seed * 40).Scaled(1, 1, .8f).Dome(
            5 + seed, (-110, 0), (-40, 62, 0x4A3850), (-8, 100, 0x6A4C58), (4, 90, 0x5C6A58), (10, 0, 0x66765A));
        kit.Fan(2 + seed, seed * 65, 110).At(0, 6, 40).Dome(
            5, (0, 16), (34, 13, 0x9A8A88), (34, 20, Copper), (60, 0, Copper.Shaded(.2f)));
    }

    private static void DrawLaunchPad(Kit kit)
    {
        kit.Dome(
            32, (-75, 90), (-30, 205, 0x151C30), (-12, 220, 0x222C45), (0, 208, 0x33425F), (0, 184, 0x1D2942), (0, 180, Cyan.Lit),
            (-5, 172, 0x111A2E), (-5, 105, 0x16233B), (-5, 102, Teal.Glowing(.5f)), (-5, 0, 0x101A2E));
        Kit clamps = kit.Radial(8, 22.5f).Shield(0x3A4A68, Steel, -6, 13, .75f, (26, 236), (20, 188));
        clamps.At(0, 7, 218).Tile(Amber.Lit, Steel, 28, 9, 1.5f, .8f);
    }

    private static void DrawCage(Kit kit)
    {
        kit.Pipe(3, Violet.Lit, (0, -6, 96, 4), (0, -6, 150, 2));
        Kit ring = kit.Moving("Ring", Motion.Spin(40)).Ring(12, Slate, Violet.Lit, 98, 5);
        Kit bars = ring.Radial(6).Shield(Obsidian, Slate, 2, 12, .55f, (8, 114), (16, 98), (8, 84));
        bars.At(0, 14, 99).Stud(Magenta.Lit, 6);
        bars.Pipe(3, Violet.Lit, (0, 8, 90, 2.5f), (0, 36, 72, 2), (0, 48, 46, 0));
    }

    private static void DrawAlliedCruiser(Kit kit)
    {
        kit.Loft(
            (200, 8, 5, 0), (150, 26, 14, 0, (Amber, Ivory)), (20, 38, 22, 0, (Teal, Ivory, DeepTeal)), (0, 30, 18, 0, Steel),
            (-130, 46, 26, 0, (Ivory, Bone, DeepTeal)), (-160, 34, 18, 0, Steel));
        kit.At(0, 24, -70).Tile(Ivory, Teal, 44, 64, 22, .6f).At(0, 22, 8).Tile(Cyan.Lit, Steel, 22, 12, 5);
        kit.At(0, 21, 50).Row(2, 0, -2, 50).Muzzle(0, 4, 26).Stud(Gunmetal, 15).At(0, 5, 0).Crystal(Steel, Steel, 34, 4);
        Kit side = kit.Mirrored().Plate(Teal, DeepTeal, 0, 8, .8f, (30, -20), (84, -70), (84, -120), (34, -126));
        side.At(82, 0, 0).Nozzle(0, 0, -160, 14).Tube(
            6, (-20, 0), (-50, 17, Amber), (-150, 19, Ivory), (-160, 14, Cyan.Lit), (-160, 0, Cyan.Lit));
        side.At(30, 14, 30).Row(4, -2, -1, 26).Stud(Cyan.Lit, 4);
    }

    private static void DrawEnemyCruiser(Kit kit)
    {
        kit.Shield(Obsidian, Slate, 0, 28, .6f, (12, 90), (52, -20), (40, -130), (0, -160)).Nozzle(0, 0, -156, 18);
        kit.At(0, 26, -40).Eye(20, Magenta, Slate).Muzzle(0, -26, 130);
        Kit side = kit.Mirrored();
        side.Blade(Violet.Shaded(.3f), Slate, .7f, (44, -40, 20), (54, 60, 22), (40, 150, 12), (22, 210, 0));
        side.At(52, 14, 10).Row(3, -1, 0, 34).Stud(Magenta.Lit, 7);
        side.At(36, -4, -60).Fan(2, 116, 30).Blade(Slate, Obsidian, .5f, (0, 0, 22), (0, 50, 16), (8, 104, 0));
    }
}
