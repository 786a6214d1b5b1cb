/*
 * Draws a ship as a central hull, a mirrored pair of engines and a mirrored pair of forked wings.
 * Draw places the hull and engines itself, then passes Wing a kit already moved to the wing root
 * and rolled, so Wing's numbers are local to that root. Wing lays down the plates first, then
 * lamps at the tine points, then two spinning zigzags whose ends are fitted to the tines by hand.
 * Moving a tine therefore means moving its lamp and the zigzags as well.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>Forked wings, with lightning that leaps between their tines.</summary>
internal static class BoltwingShip
{
    private static readonly Paint Cobalt = 0x2B6BF0;
    private static readonly Paint Navy = 0x16307E;
    private static readonly Paint Volt = 0xFFE23A;

    public static Paint Glow { get; } = 0x4FD0FF;

    public static void Draw(Kit kit)
    {
        kit.Loft(
            Section(z: 150, halfWidth: 2, halfHeight: 2, y: -3),
            Section(z: 122, halfWidth: 12, halfHeight: 8, y: -1, Volt),
            Section(z: 60, halfWidth: 25, halfHeight: 17, y: 1, (Snow, Cobalt)),
            Section(z: 0, halfWidth: 35, halfHeight: 26, y: 3, (Snow, Cobalt, Navy)),
            Section(z: -66, halfWidth: 36, halfHeight: 27, y: 3, (Snow, Cobalt, Navy)),
            Section(z: -76, halfWidth: 33, halfHeight: 25, y: 3, Volt),
            Section(z: -116, halfWidth: 18, halfHeight: 14, y: 3, (Cobalt, Navy)),
            Section(z: -150, halfWidth: 2, halfHeight: 2, y: 3, Steel));
        kit.At(0, 20, 6).Canopy(Volt, Snow, length: 80, width: 18);
        // Steps that keep their radius, such as 14 at heights 6 and 9, make upright glowing bands;
        // the steel steps between them slope inwards.
        kit.At(0, 28, -58).Dome(
            8,
            Step(at: 0, radius: 17),
            Step(at: 6, radius: 14, Steel),
            Step(at: 9, radius: 14, Glow.Lit),
            Step(at: 13, radius: 10, Steel),
            Step(at: 16, radius: 10, Glow.Lit),
            Step(at: 24, radius: 0, Snow));

        Kit side = kit.Mirrored();
        // Body, bell and fin all hang from this kit, so moving it carries the whole engine.
        Kit engine = side.At(42, 4, -56);
        engine.Loft(
            Section(z: 46, halfWidth: 8, halfHeight: 7, y: 0),
            Section(z: 32, halfWidth: 17, halfHeight: 16, y: 0, Steel),
            Section(z: -10, halfWidth: 20, halfHeight: 19, y: 0, Snow),
            Section(z: -18, halfWidth: 20, halfHeight: 19, y: 0, Volt),
            Section(z: -52, halfWidth: 17, halfHeight: 16, y: 0, Cobalt));
        engine.At(0, 0, -48).Thruster(17, Glow, Steel, sides: 8);
        // The roll stands the plates up as a fin. Both outlines contain (34, -44) and (30, -66),
        // the edge where the yellow tip joins the blue root.
        engine.At(4, 14, 0, roll: 58)
            .Plate(Cobalt, Navy, y: 0, height: 3.5f, topSize: .8f, (0, 0), (34, -44), (30, -66), (0, -44))
            .Plate(Volt, Volt, y: 0, height: 3, topSize: .6f, (34, -44), (54, -92), (30, -66));
        Wing(side.At(50, 0, 0, roll: -5));
    }

    private static void Wing(Kit kit)
    {
        // The wing tip mark repeats the last plate's outermost corner, (134, -134), and has to
        // follow it.
        kit.Plate(Cobalt, Navy, y: 0, height: 9, topSize: .8f, (-22, 22), (56, -8), (112, -46), (84, -84), (0, -84))
            .Plate(Snow, Bone, y: 8.6f, height: 2, topSize: .9f, (16, -4), (34, -12), (48, -70), (28, -70))
            .Plate(Volt, Amber, y: 0, height: 7, topSize: .5f, (74, -78), (110, -46), (134, -134))
            .WingTip(134, 0, -134);

        // Each tine is a lightning stroke: out, a step back, and out again.
        kit.Plate(Snow, Bone, y: 2, height: 10, topSize: .55f, (36, -24), (32, 50), (62, 40), (72, -34))
            .Plate(Volt, Amber, y: 2, height: 8, topSize: .45f, (20, 36), (36, 132), (52, 30))
            .Plate(Snow, Bone, y: 2, height: 10, topSize: .55f, (84, -52), (104, 26), (132, 14), (116, -54))
            .Plate(Volt, Amber, y: 2, height: 8, topSize: .45f, (112, 6), (118, 108), (144, 2));
        // This lamp and the next sit 6 short of their tines' points, at z 132 and 108. With six
        // sides, Ball uses its minimum of three bands.
        kit.At(36, 3, 126).Muzzle(0, 0, 4).Ball(6, radius: 7, Glow.Lit);
        kit.At(118, 3, 102).Ball(6, radius: 7, Glow.Lit);
        // Two steps at height 7 make a flat shelf from radius 15 in to 11, and the core's radius
        // matches that inner edge.
        kit.At(78, 9, -28).Core(0, 8, 0, radius: 11).Dome(
            8,
            Step(at: 0, radius: 19),
            Step(at: 7, radius: 15, Steel),
            Step(at: 7, radius: 11, Navy),
            Step(at: 15, radius: 0, Glow.Lit));

        // The yaw of 16 follows the slope between the two lamps, which drops 24 over a run of 82.
        // The end joints then land near (42, 96) and (115, 75), on the tines' inner edges. Both
        // have zero y and z, so a turn about the line through them leaves them in place while the
        // middle whirls.
        Kit arc = kit.At(77, 3, 86, yaw: 16).Moving("Arc", Motion.Wheel(1500));
        arc.Pipe(
            3, Glow.Blazing, Joint(-36, 0, 0, radius: 1), Joint(-20, 4, 13, radius: 2.6f), Joint(-9, -3, -9, radius: 2.8f),
            Joint(8, 5, 12, radius: 2.8f), Joint(20, 0, -8, radius: 2.6f), Joint(40, 0, 0, radius: 1));
        kit.At(80, 4, 34, yaw: 16).Moving("Spark", Motion.Wheel(-1100))
            .Pipe(
                3, Glow.Lit, Joint(-24, 0, 0, radius: 1), Joint(-9, 2, -9, radius: 2.2f), Joint(3, -3, 8, radius: 2.2f),
                Joint(14, 2, -6, radius: 2), Joint(28, 0, 0, radius: 1));
    }
}
