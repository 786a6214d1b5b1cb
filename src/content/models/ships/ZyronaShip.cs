/*
 * Builds a ship from lofts, plates and tubes on the caller's Kit. Draw makes the hull, the canopy
 * and the tiles behind it, then passes a mirrored kit, moved out to the side, to Engine and Wing,
 * which describe one nacelle and one wing for both sides. The parts are separate solids that join
 * only by overlapping, so a change to the place or width of one has to be checked against its
 * neighbours.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>The twin-engined fighter that every pilot starts in.</summary>
internal static class ZyronaShip
{
    public static void Draw(Kit kit)
    {
        kit.Loft(
            Section(z: 185, halfWidth: 2, halfHeight: 1.5f, y: -4),
            Section(z: 160, halfWidth: 11, halfHeight: 7, y: -2, Amber),
            Section(z: 100, halfWidth: 24, halfHeight: 16, y: 0, (Teal, Ivory)),
            Section(z: 35, halfWidth: 36, halfHeight: 24, y: 2, (Teal, Ivory)),
            Section(z: -20, halfWidth: 42, halfHeight: 31, y: 3, (Teal, Ivory, DeepTeal)),
            Section(z: -70, halfWidth: 34, halfHeight: 27, y: 3, (Teal, Ivory, DeepTeal)),
            Section(z: -105, halfWidth: 22, halfHeight: 17, y: 3, (Teal, Ivory, DeepTeal)),
            Section(z: -122, halfWidth: 14, halfHeight: 10, y: 3, Steel));

        // Shared by the three front spans of the canopy, so that they change as one. The steel
        // span behind them, from z 8 to 2, forms a narrow frame, and the teal one runs on from
        // there to the tail.
        Livery glass = (new Paint(Color.Hex(0xFFB43C), .43f), new Paint(Color.Hex(0xD8680A), .24f));
        // The lower part of this loft is sunk in the hull. At z 35 it reaches from y 0 to 44 while
        // the hull's top is at 2 + 24 = 26, so 18 units stand clear.
        kit.Loft(
            Section(z: 102, halfWidth: 4, halfHeight: 1, y: 16),
            Section(z: 72, halfWidth: 15, halfHeight: 15, y: 19, glass),
            Section(z: 35, halfWidth: 20, halfHeight: 22, y: 22, glass),
            Section(z: 8, halfWidth: 19, halfHeight: 22, y: 23, glass),
            Section(z: 2, halfWidth: 20, halfHeight: 22.5f, y: 23, Steel),
            Section(z: -55, halfWidth: 9, halfHeight: 8, y: 26, Teal));
        kit.At(0, 31.5f, -65).Row(3, 0, -3.3f, -12).Tile(Cyan.Glowing(.8f), Steel, width: 18, length: 7, height: 2, topSize: .7f);

        Kit side = kit.Mirrored();
        side.Plate(Teal, DeepTeal, y: -2, height: 5, topSize: .75f, (16, 120), (62, 72), (64, 55), (25, 65));
        side.Plate(Steel, Steel, y: -3, height: 7, topSize: .85f, (25, 50), (75, 5), (75, -85), (20, -90));
        // The nacelle is up to 24 wide to each side of x 60, so it covers x 36 to 84. That
        // overlaps both the hull, 42 wide at its broadest, and the root of the wing at x 75.
        Engine(side.At(60, 5, 0));
        Wing(side.At(75, 2, 0, roll: -6));
    }

    private static void Engine(Kit kit)
    {
        kit.Loft(
            Section(z: 30, halfWidth: 13, halfHeight: 11, y: 0),
            Section(z: 24, halfWidth: 18, halfHeight: 16, y: 0, Steel),
            Section(z: -12, halfWidth: 23, halfHeight: 22, y: 0, Teal),
            Section(z: -22, halfWidth: 23.5f, halfHeight: 22.5f, y: 0, Amber),
            Section(z: -72, halfWidth: 24, halfHeight: 23, y: 0, Ivory),
            Section(z: -95, halfWidth: 20, halfHeight: 19, y: 0, Ivory));
        // A spike in front of the intake: radius 0 closes its tip at z 37, 7 ahead of the
        // nacelle's first section.
        kit.Tube(8, Step(at: 37, radius: 0), Step(at: 31, radius: 5, Steel), Step(at: 30.5f, radius: 11, Cyan.Lit));
        kit.At(0, 0, -90).Thruster(20, Cyan, Steel);
        // The amber plate starts and ends on the teal one's outer corners, (36, -92) and (36,
        // -120), so the two share an edge and read as one fin.
        kit.At(3, 18, 0, roll: 63)
            .Plate(Teal, DeepTeal, y: 0, height: 3.5f, topSize: .8f, (0, -35), (36, -92), (36, -120), (0, -92))
            .Plate(Amber, Amber, y: 0, height: 3.2f, topSize: .7f, (36, -92), (50, -115), (50, -133), (36, -120));
    }

    private static void Wing(Kit kit)
    {
        // The teal and amber inlays start at y 7.8, just under the ivory plate's top at 8, so
        // their bases are buried in it. Their tops come out at 9.6 and 9.2.
        kit.Plate(Ivory, Bone, y: 0, height: 8, topSize: .84f, (0, 5), (82, 20), (86, -30), (0, -92))
            .Plate(Teal, DeepTeal, y: 7.8f, height: 1.8f, topSize: .92f, (30, 0), (56, 6), (58, -42), (30, -62))
            .Plate(Amber, Amber, y: 7.8f, height: 1.4f, topSize: .9f, (61, 7), (70, 9), (72, -31), (63, -38))
            .Plate(DeepTeal, Steel, y: -1, height: 3.5f, topSize: .85f, (8, -80), (80, -28), (72, -62), (16, -108));
        // This roll adds to the -6 that Draw gave the wing, which makes -23 in all. The wing tip
        // marks the last corner of the amber plate, (30, -106), and must move with it.
        kit.At(78, 3, 0, roll: -17)
            .Plate(Teal, DeepTeal, y: 0, height: 10, topSize: .62f, (-3, 24), (10, 48), (36, 22), (42, -30), (2, -36))
            .Plate(Ivory, Bone, y: 0, height: 7, topSize: .6f, (4, -22), (41, -20), (36, -76), (24, -72))
            .Plate(Amber, Amber, y: 0, height: 5, topSize: .5f, (22, -66), (37, -68), (30, -106))
            .Plate(Cyan.Lit, Steel, y: 10, height: 1.6f, topSize: .8f, (13, 20), (20, 16), (25, -18), (17, -18))
            .WingTip(30, 0, -106);
        // The muzzle at z 68 lies 2 ahead of the barrel's closed tip at 66, so a longer barrel
        // needs its muzzle moved too.
        kit.At(27, -3, 0).Muzzle(0, 0, 68).Tube(
            6,
            Step(at: 66, radius: 0),
            Step(at: 65, radius: 4, Cyan.Lit),
            Step(at: 60, radius: 5.5f, Cyan.Lit),
            Step(at: 48, radius: 5.5f, Teal),
            Step(at: 47, radius: 4, Steel),
            Step(at: 22, radius: 4, Bone),
            Step(at: 18, radius: 7, Steel),
            Step(at: -20, radius: 7, DeepTeal));
    }
}
