/*
 * Builds the scenery models, from rocks and debris to the launch pad, the cage and the small and
 * large ships of both sides. Single models are static properties. What depends on the theme is
 * kept in two tables, Drifters and Splinters, which Rocks and Debris index by the number of the
 * GameTheme. Variants fills each row of those tables by running one drawing three times with the
 * seeds 0 to 2, from which the drawing derives its counts, angles and sizes. The tables are built
 * once, and callers get the shared rows themselves.
 */
using Zyrona.Content.Models.Modelling;
using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>What drifts by, flies apart or is stood upon.</summary>
public static class SceneryModels
{
    /// <summary>
    /// Must stay above the members that use it: static initialisers run in the order of the text,
    /// so Rock and Drifters would otherwise be given the default value as their accent.
    /// </summary>
    private static readonly Paint Asteroid = 0x5A5D80;

    public static Model Rock { get; } = new("Rock", 12, Surface.Stone, Asteroid, kit =>
        kit.Scaled(1.2f, 1, 1).Rock(seed: 4, radius: 100, Asteroid));

    /// <summary>The asteroid that kills in hyperspace: hot, unlike those that only drift by.</summary>
    public static Model BurningRock { get; } = new("BurningRock", 14, Surface.Stone, Hot, kit =>
        kit.Core(0, 0, 0, radius: 90).Seamed(EnemyFire.Lit, share: .9f).Rock(seed: 17, radius: 100, 0x584660));

    /// <summary>A piece of a machine, still hot.</summary>
    public static Model Shard { get; } = new("Shard", 2, Surface.Machine, Hot, kit =>
        kit.Plate(Obsidian, Hot.Glowing(.28f), y: 0, height: 20, topSize: .55f, (0, 100), (55, -30), (-40, -60)));

    /// <summary>Its deck is at y = 0; a ship looks right hovering about 4.5 above it.</summary>
    public static Model LaunchPad { get; } = new("LaunchPad", 15.5f, Surface.Deck, Cyan, DrawLaunchPad, Detail.Showpiece);

    /// <summary>Holds a captive ship, which is open to view from above. Its tether reaches 15 forward, to the carrier.</summary>
    public static Model Cage { get; } = new("Cage", null, Surface.Machine, Violet, kit => DrawCage(kit.Scaled(.1f)));

    public static Model AlliedFighter { get; } = new("AlliedFighter", 6, Surface.Hull, Cyan, kit =>
    {
        // The muzzle is at the tip of the nose, z = 80, and the nozzle at the tail, z = -50. Move
        // them along with the ends of the blade.
        kit.Blade(
            Ivory, Bone, rise: .9f, Point(z: -50, halfWidth: 14), Point(z: -10, halfWidth: 18),
            Point(z: 80)).Muzzle(0, 0, 80).Nozzle(0, 0, -50, radius: 12);
        kit.At(0, 14, 6).Stud(Amber.Lit, 9);
        kit.Mirrored().Plate(Teal, DeepTeal, y: 0, height: 6, topSize: .7f, (10, 14), (66, -30), (68, -60), (10, -40));
    });

    public static Model EnemyFighter { get; } = new("EnemyFighter", 6, Surface.Machine, Magenta, kit =>
    {
        kit.Blade(
            Slate, Obsidian, rise: .9f, Point(z: -46), Point(z: 0, halfWidth: 22),
            Point(z: 44)).Muzzle(0, 0, 44).Nozzle(0, 0, -40, radius: 10);
        kit.At(0, 16, 0).Stud(Magenta.Lit, 12);
        // The prongs reach z = 66, past the nose at 44, so the muzzle lies between them.
        kit.Mirrored().Blade(
            Violet, Slate, rise: .5f, Point(x: 10, z: -12, halfWidth: 14), Point(x: 50, z: 4, halfWidth: 14),
            Point(x: 46, z: 66));
    });

    public static Model AlliedCruiser { get; } = new("AlliedCruiser", 20, Surface.Hull, Cyan, DrawAlliedCruiser);

    public static Model EnemyCruiser { get; } = new("EnemyCruiser", 24, Surface.Machine, Magenta, DrawEnemyCruiser);

    /// <summary>
    /// One row for each GameTheme, in the order of its numeric values from 0, since Rocks casts the
    /// theme to an index. A theme without a row here throws an IndexOutOfRangeException.
    /// </summary>
    private static readonly Model[][] Drifters =
    [
        Variants(
            "Asteroid", 12, Asteroid,
            (kit, seed) => kit.Scaled(1 + seed * .2f, 1, 1).Rock(seed: seed + 4, radius: 100, Asteroid)),
        Variants("Reef", 12, Teal, DrawReef),
        Variants("Floe", 14, Ice, DrawFloe),
        Variants("SkyIsle", 14, Copper, DrawSkyIsle),
        Variants(
            "Clinker", 12, Lava,
            (kit, seed) => kit.Seamed(Lava.Shaded(.5f).Lit, share: .94f).Rock(seed: seed + 30, radius: 100, 0x3A303C, sides: 6)),
    ];

    /// <summary>
    /// The same order of themes as in Drifters, so a new theme needs a row in both. Seeds change
    /// the shape and not just the look: the cog is called with 5, 6 and 7, and the ice chip,
    /// shifted by half its length to turn about its middle, has radii of 26, 34 and 42.
    /// </summary>
    private static readonly Model[][] Splinters =
    [
        Variants("Scrap", 2, Hot, (kit, seed) => Chip(kit, seed, Obsidian, Hot.Glowing(.5f))),
        Variants("ShellChip", 2, Magenta, (kit, seed) =>
            kit.Fan(seed + 2, firstYaw: 0, step: 22).Blade(
                0xEBD3E6, 0xB0609A, rise: .5f, Point(z: -10, halfWidth: 4), Point(z: 110, halfWidth: 26), Point(z: 140))),
        Variants(
            "IceChip", 1.2f, Ice,
            (kit, seed) => kit.At(0, 0, -70).Crystal(Snow.Glowing(.4f), DeepIce, length: 140, radius: 26 + seed * 8)),
        Variants("Cog", 2, Brass, (kit, seed) => kit.Gear(5 + seed, radius: 100, Brass, Copper)),
        Variants("Coal", 1.8f, Lava, (kit, seed) => kit.Seamed(Lava.Lit, share: .75f).Rock(seed, radius: 100, Basalt, sides: 3)),
    ];

    /// <summary>Three harmless things, 12 to 14 wide, to drift far below the play.</summary>
    public static IReadOnlyList<Model> Rocks(GameTheme theme) => Drifters[(int)theme];

    /// <summary>Three small pieces for an explosion to throw.</summary>
    public static IReadOnlyList<Model> Debris(GameTheme theme) => Splinters[(int)theme];

    /// <summary>
    /// Seeds count from 0 but names from 1, so seed 0 of "Reef" is "Reef1". Each lambda captures a
    /// seed of its own, so it draws the right variant whenever it is run. The surface is stone for
    /// all, even for scrap and cogs.
    /// </summary>
    private static Model[] Variants(string name, float width, Paint accent, Action<Kit, int> draw) =>
    [
        .. from seed in Enumerable.Range(0, 3)
           select new Model($"{name}{seed + 1}", width, Surface.Stone, accent, kit => draw(kit, seed)),
    ];

    /// <summary>
    /// Seed 0 gives the same triangle as Shard. Higher seeds move two of its corners: seed 2 has
    /// (50, 60) and (-60, -10) in place of (0, 100) and (-40, -60).
    /// </summary>
    private static void Chip(Kit kit, int seed, Paint top, Paint edge) =>
        kit.Plate(
            top, edge, y: 0, height: 20, topSize: .55f, (seed * 25, 100 - seed * 20), (55, -30),
            (-40 - seed * 10, -60 + seed * 25));

    private static void DrawReef(Kit kit, int seed)
    {
        kit.Scaled(1, .7f, 1).Rock(seed: seed + 10, radius: 100, 0x2F5670, sides: 6);
        // Three to five tubes. With steps of 83 degrees even the fifth, at 332, doesn't fall on
        // the first. They start at height 40, inside the rock, which is about 70 high, and end in
        // a lit hollow: the profile goes up to 56 and back to 48.
        kit.Fan(3 + seed, firstYaw: seed * 70, step: 83).At(0, 40, 36, pitch: 22)
            .Dome(5, Step(at: 0, radius: 10), Step(at: 56, radius: 19, 0x3C6E96), Step(at: 48, radius: 0, Teal.Shaded(.25f).Lit));
    }

    private static void DrawFloe(Kit kit, int seed)
    {
        kit.Scaled(1, .45f, .8f).Rock(seed: seed + 20, radius: 100, 0x6C96C8, sides: 6);
        // The negative pitch tips the crystals upwards out of the floe. Steps of 97 degrees keep
        // up to four of them apart, the last at 291.
        kit.Fan(2 + seed, firstYaw: seed * 50, step: 97).At(0, 10, 14, pitch: -52).Crystal(
            0x9CC2E6, DeepIce, length: 100, radius: 24, sides: 5);
    }

    private static void DrawSkyIsle(Kit kit, int seed)
    {
        // The profile starts in a point at -110 and widens to 100 just below the top, which gives
        // the hanging underside of a floating island. The seed also sets the number of sides, 5 to
        // 7.
        kit.Turned(yaw: seed * 40).Scaled(1, 1, .8f).Dome(
            5 + seed,
            Step(at: -110, radius: 0),
            Step(at: -40, radius: 62, 0x4A3850),
            Step(at: -8, radius: 100, 0x6A4C58),
            Step(at: 4, radius: 90, 0x5C6A58),
            Step(at: 10, radius: 0, 0x66765A));
        // Huts of five sides: two steps at 34, from 13 out to 20, make the eaves, and the last
        // step closes the roof in a point. They start at 6, a little under the ground at their
        // middle.
        kit.Fan(2 + seed, firstYaw: seed * 65, step: 110).At(0, 6, 40).Dome(
            5,
            Step(at: 0, radius: 16),
            Step(at: 34, radius: 13, 0x9A8A88),
            Step(at: 34, radius: 20, Copper),
            Step(at: 60, radius: 0, Copper.Shaded(.2f)));
    }

    private static void DrawLaunchPad(Kit kit)
    {
        // Steps at equal height make flat rings, each painted by the step that ends it: from 184
        // to 180 runs the lit line of cyan. Within 172 the floor lies 5 below the deck, whose rim
        // at 0 is the height that others rely on.
        kit.Dome(
            32,
            Step(at: -75, radius: 90),
            Step(at: -30, radius: 205, 0x151C30),
            Step(at: -12, radius: 220, 0x222C45),
            Step(at: 0, radius: 208, 0x33425F),
            Step(at: 0, radius: 184, 0x1D2942),
            Step(at: 0, radius: 180, Cyan.Lit),
            Step(at: -5, radius: 172, 0x111A2E),
            Step(at: -5, radius: 105, 0x16233B),
            Step(at: -5, radius: 102, Teal.Glowing(.5f)),
            Step(at: -5, radius: 0, 0x101A2E));
        // Starting at 22.5 degrees leaves the straight directions free between the eight clamps.
        // They run from 188 to 236, past the edge of the pad at 220, and their tops are at -6 + 13
        // = 7, where the lamps sit.
        Kit clamps = kit.Radial(8, firstYaw: 22.5f).Shield(
            0x3A4A68, Steel, y: -6, height: 13, topSize: .75f, (26, 236), (20, 188));
        clamps.At(0, 7, 218).Tile(Amber.Lit, Steel, width: 28, length: 9, height: 1.5f, topSize: .8f);
    }

    /// <summary>
    /// Drawn at ten times its size: the property scales it by .1 and gives no width, so the
    /// tether's end at 150 comes to the 15 that the carrier counts on. Changes here change the real
    /// size.
    /// </summary>
    private static void DrawCage(Kit kit)
    {
        // Drawn on the still kit and not on the ring, so that the tether keeps pointing forward
        // while the ring spins.
        kit.Pipe(3, Violet.Lit, Joint(0, -6, 96, radius: 4), Joint(0, -6, 150, radius: 2));
        Kit ring = kit.Moving("Ring", Motion.Spin(40)).Ring(12, Slate, Violet.Lit, radius: 98, width: 5);
        Kit bars = ring.Radial(6).Shield(Obsidian, Slate, y: 2, height: 12, topSize: .55f, (8, 114), (16, 98), (8, 84));
        bars.At(0, 14, 99).Stud(Magenta.Lit, 6);
        // The bars bend inwards but stop 46 from the middle, which leaves the top open to show the
        // captive.
        bars.Pipe(3, Violet.Lit, Joint(0, 8, 90, radius: 2.5f), Joint(0, 36, 72, radius: 2), Joint(0, 48, 46, radius: 0));
    }

    private static void DrawAlliedCruiser(Kit kit)
    {
        // The sections run from bow to stern and must stay in that order. The narrow one at z = 0,
        // just behind the widest part of the bow, makes a waist of steel.
        kit.Loft(
            Section(z: 200, halfWidth: 8, halfHeight: 5, y: 0),
            Section(z: 150, halfWidth: 26, halfHeight: 14, y: 0, (Amber, Ivory)),
            Section(z: 20, halfWidth: 38, halfHeight: 22, y: 0, (Teal, Ivory, DeepTeal)),
            Section(z: 0, halfWidth: 30, halfHeight: 18, y: 0, Steel),
            Section(z: -130, halfWidth: 46, halfHeight: 26, y: 0, (Ivory, Bone, DeepTeal)),
            Section(z: -160, halfWidth: 34, halfHeight: 18, y: 0, Steel));
        kit.At(0, 24, -70).Tile(
            Ivory, Teal, width: 44, length: 64, height: 22,
            topSize: .6f).At(0, 22, 8).Tile(Cyan.Lit, Steel, width: 22, length: 12, height: 5);
        // Two guns, 50 apart, the front one 2 lower because the hull gets thinner towards the bow.
        // The muzzle is set inside the row, so each gun has its own.
        kit.At(0, 21, 50).Row(2, 0, -2, 50).Muzzle(0, 4, 26).Stud(Gunmetal, 15).At(0, 5, 0).Crystal(
            Steel, Steel, length: 34, radius: 4);
        Kit side = kit.Mirrored().Plate(
            Teal, DeepTeal, y: 0, height: 8, topSize: .8f, (30, -20), (84, -70), (84, -120), (34, -126));
        // The engine hangs at the outer edge of the wing, which ends at 84. The two steps at -160
        // close its back with a flat lit disc, right at the nozzle.
        side.At(82, 0, 0).Nozzle(0, 0, -160, radius: 14).Tube(
            6,
            Step(at: -20, radius: 0),
            Step(at: -50, radius: 17, Amber),
            Step(at: -150, radius: 19, Ivory),
            Step(at: -160, radius: 14, Cyan.Lit),
            Step(at: -160, radius: 0, Cyan.Lit));
        // Each window is 2 further in than the one behind it, to follow the hull as it narrows
        // towards the bow.
        side.At(30, 14, 30).Row(4, -2, -1, 26).Stud(Cyan.Lit, 4);
    }

    private static void DrawEnemyCruiser(Kit kit)
    {
        kit.Shield(
            Obsidian, Slate, y: 0, height: 28, topSize: .6f, (12, 90), (52, -20), (40, -130),
            (0, -160)).Nozzle(0, 0, -156, radius: 18);
        // The muzzle is relative to the eye: (0, 26, -40) plus (0, -26, 130) is (0, 0, 90), the
        // front edge of the hull. Moving the eye moves the muzzle too.
        kit.At(0, 26, -40).Eye(20, Magenta, Slate).Muzzle(0, -26, 130);
        Kit side = kit.Mirrored();
        // The claws reach z = 210, far past the muzzle at 90, so shots come out from between them.
        side.Blade(
            Violet.Shaded(.3f), Slate, rise: .7f, Point(x: 44, z: -40, halfWidth: 20), Point(x: 54, z: 60, halfWidth: 22),
            Point(x: 40, z: 150, halfWidth: 12), Point(x: 22, z: 210));
        side.At(52, 14, 10).Row(3, -1, 0, 34).Stud(Magenta.Lit, 7);
        // Yaws of 116 and 146 are past 90, so these fins point outwards and back.
        side.At(36, -4, -60).Fan(2, firstYaw: 116, step: 30).Blade(
            Slate, Obsidian, rise: .5f, Point(z: 0, halfWidth: 22), Point(z: 50, halfWidth: 16), Point(x: 8, z: 104));
    }
}
