/*
 * Draws one ship as a list of solids on the Kit that the caller hands in. Draw lays down the parts
 * on the centre line first, then takes a mirrored kit and sends it through Plough and Shoulder, so
 * that a side part is described once for both sides. Nothing is returned or kept, because the
 * calls on the kit are the whole result. Outlines are (x, z) pairs, with z falling from the front
 * to the tail, and a helper measures from wherever its kit was placed.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>An armoured rust-red ram.</summary>
internal static class TyranoxShip
{
    private static readonly Paint Rust = 0xD0502E;
    private static readonly Paint DeepRust = 0x86291E;
    private static readonly Paint Iron = 0xA4AFC0;

    public static Paint Glow { get; } = 0x55D8FF;

    public static void Draw(Kit kit)
    {
        // Sections run from front to back and the first carries no paint: seven sections have six
        // spans between them, and each later section paints the span that leads to it.
        kit.Loft(
            Section(z: 112, halfWidth: 30, halfHeight: 18, y: 0),
            Section(z: 70, halfWidth: 46, halfHeight: 30, y: 3, (Ivory, Rust)),
            Section(z: 60, halfWidth: 42, halfHeight: 28, y: 3, Steel),
            Section(z: 0, halfWidth: 56, halfHeight: 40, y: 5, (Ivory, Rust, DeepRust)),
            Section(z: -62, halfWidth: 56, halfHeight: 40, y: 5, (Ivory, Rust, DeepRust)),
            Section(z: -72, halfWidth: 48, halfHeight: 34, y: 5, Steel),
            Section(z: -112, halfWidth: 40, halfHeight: 28, y: 5, (Gunmetal, DeepRust)));
        kit.At(0, 36, 6).Scaled(1.4f, .8f, 1).Canopy(Cyan, Rust, length: 58, width: 17);
        kit.At(0, 44, -40).Row(3, 0, -4, -24).Shield(Iron, Gunmetal, y: 0, height: 14, topSize: .2f, (0, 12), (11, -4), (0, -20));
        // Starts 8 inside the hull, which ends at z -112, so that the two overlap.
        kit.At(0, 5, -104).Thruster(27, Glow, Steel);
        kit.Shield(Iron, Gunmetal, y: 4, height: 26, topSize: .35f, (0, 182), (24, 126), (16, 84));

        Kit side = kit.Mirrored();
        Plough(side);
        side.At(62, -4, -20).Tile(Steel, Steel, width: 50, length: 110, height: 14, topSize: .9f);
        // Inside Shoulder this point is the origin, so its thruster at z -76 comes out at -24 - 76
        // = -100 on the ship, nearly level with the hull's own at -104.
        Shoulder(side.At(106, 2, -24, roll: -9));
        // Measured from the ship's centre and not from the shoulder. The radius falls from 19 to
        // 0, so the last joint closes the pipe in a point.
        side.Pipe(
            5, Ivory, Bone, Joint(42, 22, 40, radius: 19), Joint(84, 34, 44, radius: 19), Joint(124, 32, 64, radius: 16),
            Joint(146, 22, 98, radius: 12), Joint(146, 12, 134, radius: 7), Joint(130, 6, 166, radius: 0));
    }

    private static void Plough(Kit kit)
    {
        // The outline begins and ends at x 0, so this half and its mirror image meet on the centre
        // line.
        kit.Plate(Gunmetal, Iron, y: -4, height: 20, topSize: .68f, (0, 160), (92, 112), (98, 76), (0, 92));
        kit.At(22, 16.5f, 119).Row(3, 18, 0, -7).Decal(Amber, y: 0, (-6, 14), (3, 10), (9, -12), (0, -9));
        kit.At(38, -2, 130, yaw: 12).Row(2, 36, 0, -12).Blade(
            Iron, Gunmetal, rise: .8f, Point(z: 0, halfWidth: 11), Point(z: 30));
    }

    private static void Shoulder(Kit kit)
    {
        kit.Loft(
            Section(z: 56, halfWidth: 18, halfHeight: 12, y: 0),
            Section(z: 36, halfWidth: 34, halfHeight: 24, y: 0, Steel),
            Section(z: -60, halfWidth: 36, halfHeight: 26, y: 0, DeepRust),
            Section(z: -82, halfWidth: 26, halfHeight: 20, y: 0, Steel));
        kit.At(2, 20, 12).Row(3, 0, -1, -32, taper: .94f).Turned(pitch: 9)
            .Shield(Rust, DeepRust, y: 0, height: 13, topSize: .74f, (24, 28), (40, 10), (38, -20));
        kit.At(2, 34, 12, pitch: 9).Tile(Ivory, Ivory, width: 14, length: 32, height: 1.5f, topSize: .9f);
        kit.At(0, 0, -76).Thruster(21, Glow, Steel, sides: 8);
        // The lit strip starts at y 11 because the rust plate under it is 11 high, and the wing
        // tip repeats the amber plate's last corner, (46, -104). Change either pair together.
        kit.At(30, 0, 0, roll: -14)
            .Plate(Rust, DeepRust, y: 0, height: 11, topSize: .66f, (0, 36), (40, 8), (48, -70), (0, -56))
            .Plate(Glow.Lit, Steel, y: 11, height: 1.5f, topSize: .8f, (16, 6), (26, 0), (30, -42), (20, -40))
            .Plate(Amber, Amber, y: 0, height: 6, topSize: .5f, (26, -60), (48, -68), (46, -104))
            .WingTip(46, 0, -104);
        kit.At(-4, -6, 44).Gun(length: 62, radius: 11, Glow, Gunmetal, Iron);
    }
}
