/*
 * Draws a spear-shaped hull with a ring about its tail and three vanes on each side. Draw places
 * the fixed parts, then derives moving kits for the ring and the vanes, so that just those parts
 * turn or flap. Vane draws one panel along its own z; its heading, height and size come from the
 * kit it gets.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A gold spear that spreads solar vanes.</summary>
internal static class SunlancerShip
{
    private static readonly Paint Cell = 0x1F4FC4;

    public static Paint Glow { get; } = 0xFFB440;

    public static void Draw(Kit kit)
    {
        kit.Loft(
            Section(z: 140, halfWidth: 7, halfHeight: 6, y: 0),
            Section(z: 70, halfWidth: 15, halfHeight: 12, y: 0, (Gold, Ivory)),
            Section(z: 60, halfWidth: 19, halfHeight: 15, y: 0, DeepGold),
            Section(z: 0, halfWidth: 28, halfHeight: 22, y: 2, (Gold, Ivory, Gold)),
            Section(z: -50, halfWidth: 33, halfHeight: 26, y: 3, (Gold, Ivory, Gold)),
            Section(z: -60, halfWidth: 34, halfHeight: 27, y: 3, Cell),
            Section(z: -112, halfWidth: 26, halfHeight: 21, y: 3, (Gold, Ivory, Gold)));
        kit.Blade(
            Gold, Amber, rise: .45f, Point(z: 104, halfWidth: 7), Point(z: 132, halfWidth: 29), Point(z: 160, halfWidth: 18),
            Point(z: 236));
        kit.At(0, 10, 0).Blade(Glow.Lit, Glow.Lit, rise: .8f, Point(z: 116), Point(z: 134, halfWidth: 7), Point(z: 190));
        kit.At(0, 19, -16).Canopy(0x3FA8FF, Gold, length: 76, width: 16);
        kit.At(0, 3, -106).Thruster(25, Glow, Steel);

        Kit corona = kit.At(0, 3, -84).Moving("Corona", Motion.Screw(25));
        // Tube doesn't close its profile, so the last step repeats the first to form the ring's
        // inner wall. That wall's radius of 46 clears the hull, which is at most 34 wide a side.
        corona.Tube(
            12,
            Step(at: 5, radius: 46),
            Step(at: 5, radius: 53, Glow.Lit),
            Step(at: 0, radius: 58, Gold),
            Step(at: -7, radius: 53, Amber),
            Step(at: -7, radius: 46, Steel),
            Step(at: 5, radius: 46, DeepGold));
        corona.Around(12).Decal(Gold.Glowing(.2f), y: 0, (55, 6), (74, -16), (55, -8));

        Kit side = kit.Mirrored();
        side.Plate(Ivory, Gold, y: -2, height: 9, topSize: .7f, (14, 62), (58, 4), (62, -66), (24, -96));
        side.At(42, -2, 4).Gun(length: 96, radius: 7, Glow, Gold, Ivory);
        Kit hinge = side.At(42, 6, -34);
        // The hinge is drawn on the still kit; the vanes' motion starts from the same point, so
        // they swing about it.
        hinge.Dome(
            8,
            Step(at: 0, radius: 21),
            Step(at: 9, radius: 17, Gold),
            Step(at: 9, radius: 11, Steel),
            Step(at: 15, radius: 0, Glow.Lit));
        Kit vanes = hinge.Moving("Vanes", Motion.Flap(degrees: 4, perSecond: .4f));
        // The vanes are 32 degrees apart, and each is 3 lower than the last so that their
        // overlapping roots don't coincide.
        Vane(vanes.At(0, 0, 0, yaw: 72, pitch: -6).Scaled(.86f));
        Vane(vanes.At(0, -3, 0, yaw: 104, pitch: -3));
        Vane(vanes.At(0, -6, 0, yaw: 136).Scaled(.92f));
        // Marks the middle vane's point: 42 + 158 × sin 104° is about 195 across, and -34 + 158 ×
        // cos 104° about -72 along.
        side.WingTip(194, 10, -72);
    }

    private static void Vane(Kit kit)
    {
        kit.Shield(DeepGold, Gold, y: 0, height: 3, topSize: .9f, (0, 158), (27, 122), (7, 10));
        // The cells float .6 above the panel's height of 3. Starting at x 1.5 leaves a 3-wide
        // strip down the middle, the same as the gaps between rows.
        kit.Mirrored()
            .Decal(Cell.Glowing(.15f), y: 3.6f, (1.5f, 36), (8, 36), (12, 62), (1.5f, 62))
            .Decal(Cell.Tinted(.1f).Glowing(.2f), y: 3.6f, (1.5f, 65), (12.5f, 65), (16.5f, 91), (1.5f, 91))
            .Decal(Cell.Mixed(Cyan, .35f).Glowing(.25f), y: 3.6f, (1.5f, 94), (17, 94), (21, 119), (1.5f, 119));
        // This shape already spans both sides, so it uses the unmirrored kit.
        kit.Decal(Glow.Lit, y: 3.6f, (-17, 124), (17, 124), (0, 146));
    }
}
