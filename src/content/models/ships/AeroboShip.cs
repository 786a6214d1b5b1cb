/*
 * Builds a ship model by issuing shape calls on the kit it is given; no mesh is returned, and the
 * class holds just two fixed paints. Draw hands a scaled kit to Fuselage and a mirrored, moving
 * one to Wing. Both place their parts in local coordinates and share Feather, for the tail and the
 * wing quills. In a chain, placement and motion come before the shapes they are to affect.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A brass clockwork ornithopter.</summary>
internal static class AeroboShip
{
    private static readonly Paint Verdigris = 0x2FB5A0;

    public static Paint Glow { get; } = 0x4FE8C8;

    public static void Draw(Kit kit)
    {
        // The scale covers the fuselage alone. The wing root is placed from the unscaled kit, so
        // changing 1.16 can open or bury the joint.
        Fuselage(kit.Scaled(1.16f));
        Kit side = kit.Mirrored().WingTip(196, 14, 0);
        Wing(side.At(38, 8, 16, roll: 4).Scaled(1, 1, 1.3f).Moving("Wing", Motion.Flap(degrees: 15, perSecond: 1.1f)));
    }

    private static void Fuselage(Kit kit)
    {
        kit.Loft(
            Section(z: 156, halfWidth: 1, halfHeight: 1, y: -8),
            Section(z: 118, halfWidth: 13, halfHeight: 11, y: 0, Amber),
            Section(z: 112, halfWidth: 20, halfHeight: 17, y: 1, Steel),
            Section(z: 88, halfWidth: 27, halfHeight: 23, y: 3, (Verdigris, Brass)),
            Section(z: 62, halfWidth: 23, halfHeight: 20, y: 2, (Verdigris, Brass)),
            Section(z: 54, halfWidth: 28, halfHeight: 24, y: 2, Copper),
            Section(z: 0, halfWidth: 39, halfHeight: 31, y: 2, (Ivory, Brass, Copper)),
            Section(z: -44, halfWidth: 33, halfHeight: 27, y: 2, (Ivory, Brass, Copper)),
            Section(z: -52, halfWidth: 32, halfHeight: 26, y: 2, Steel),
            Section(z: -96, halfWidth: 15, halfHeight: 12, y: 2, (Verdigris, Brass, Copper)));
        kit.At(0, 25, 4).Canopy(Cyan, Brass, length: 54, width: 17);

        Kit key = kit.At(0, 26, -54).Moving("Key", Motion.Spin(140));
        key.Dome(6, Step(at: 0, radius: 5), Step(at: 26, radius: 4, Gunmetal), Step(at: 30, radius: 0, Brass));
        // The ring's outer radius is 11 + 4 = 15 and its centre is 14 out, so the mirrored pair
        // meets across the shaft.
        key.Mirrored().At(14, 27, 0, pitch: 70).Ring(6, Gold, Brass, radius: 11, width: 4);

        // The rate matches the wings' 1.1, which keeps the two beats in step, offset by the lag.
        Kit tail = kit.At(0, 2, -88).Moving("Tail", Motion.Nod(degrees: 5, perSecond: 1.1f, lag: .25f));
        Feather(tail.Fan(2, firstYaw: 160, step: 40), 84, Verdigris);
        Feather(tail.At(0, 3, 0, yaw: 180), 98, Amber);

        Kit side = kit.Mirrored();
        side.At(20, 15, 94, roll: -52).Dome(
            6,
            Step(at: 0, radius: 10),
            Step(at: 4, radius: 8, Steel),
            Step(at: 7, radius: 0, Glow.Lit));
        side.At(46, 21, 10, roll: -14).Moving("Gear", Motion.Spin(90)).Gear(8, radius: 27, Gold, Copper);
        Kit boiler = side.At(42, -2, -40);
        // The bell starts at -20, ahead of the boiler's rear edge at -24, so no gap shows between
        // them.
        boiler.Tube(
            8,
            Step(at: 26, radius: 0),
            Step(at: 20, radius: 14, Brass),
            Step(at: -24, radius: 15, Copper)).At(0, 0, -20).Thruster(15, Glow, Brass, sides: 8);
        side.At(38, -10, 24).Gun(length: 78, radius: 7, Glow, Copper, Brass);
    }

    private static void Wing(Kit kit)
    {
        kit.Pipe(
            5, Brass, Joint(0, 4, 0, radius: 8), Joint(44, 6, 26, radius: 7), Joint(84, 5, 34, radius: 5.5f),
            Joint(132, 2, 22, radius: 0));
        kit.At(84, 7, 34).Dome(6, Step(at: 0, radius: 12), Step(at: 6, radius: 9, Copper), Step(at: 9, radius: 0, Glow.Lit));
        kit.Plate(Brass, Copper, y: 3, height: 3, topSize: .8f, (4, -2), (44, 22), (84, 30), (92, 4), (46, -16), (10, -26));
        // Quills swing from nearly straight back to outward: the first has yaw 174 and length 68,
        // the last yaw 105 and length 92. Each sits .5 lower than the one before, so overlapping
        // vanes don't share a plane.
        for (int i = 0; i < 7; i++)
        {
            Kit quill = kit.At(18 + i * 11.5f, -i * .5f, 2 + i * 4.5f, yaw: 174 - i * 11.5f, roll: 9);
            Feather(quill, 68 + i * 4, i % 3 == 0 ? Amber : Verdigris);
        }
    }

    /// <summary>
    /// The tip begins at .74 of the length with the blade's end width of 12 a side, so both calls
    /// must change together.
    /// </summary>
    private static void Feather(Kit kit, float length, Paint tip) => kit
        .Blade(Ivory, Bone, rise: .2f, Point(z: 0, halfWidth: 6), Point(z: length * .74f, halfWidth: 12))
        .Decal(tip, y: 0, (-12, length * .74f), (12, length * .74f), (7, length * .92f), (0, length), (-7, length * .92f));
}
