/*
 * Draws a slim hull with a tail fin, then a mirrored set of horn, engine pod and gun. Draw hands
 * Horn a slightly rolled kit, and Horn builds the crescent from overlapping blades, each a curve
 * of points from the root outwards and then forwards. The layers are told apart by small height
 * offsets, and several share end points, so reshaping one usually means reshaping its neighbours.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A slim violet crescent, horns forward.</summary>
internal static class NebuliteShip
{
    private static readonly Paint Pearl = 0xF1E9FF;
    private static readonly Paint Lilac = 0xB79BFF;
    private static readonly Paint Royal = 0x7A48E8;
    private static readonly Paint Night = 0x35237E;

    public static Paint Glow { get; } = 0x4F9CFF;

    public static void Draw(Kit kit)
    {
        kit.Loft(
            Section(z: 112, halfWidth: 1, halfHeight: 1, y: 0),
            Section(z: 88, halfWidth: 10, halfHeight: 7, y: 1, Lilac),
            Section(z: 40, halfWidth: 23, halfHeight: 16, y: 3, (Royal, Pearl)),
            Section(z: -20, halfWidth: 32, halfHeight: 25, y: 5, (Royal, Pearl, Royal)),
            Section(z: -30, halfWidth: 32, halfHeight: 25, y: 5, Night),
            Section(z: -85, halfWidth: 29, halfHeight: 22, y: 5, (Royal, Pearl, Royal)),
            Section(z: -112, halfWidth: 21, halfHeight: 16, y: 5, (Night, Royal, Night)));
        kit.At(0, 20, -14).Canopy(Cyan, Pearl, length: 76, width: 17);
        // The bell is twice its radius long, so it runs from -104 to -148 and starts inside the
        // hull, which ends at -112.
        kit.At(0, 5, -104).Thruster(22, Glow, Night);
        // Rolled by 90, the plates stand upright, so their x values become height. The glowing tip
        // shares the edge from (38, -104) to (40, -128) with the fin.
        kit.At(0, 22, 0, roll: 90)
            .Plate(Royal, Night, y: 0, height: 3.5f, topSize: .8f, (0, -50), (38, -104), (40, -128), (-4, -104))
            .Plate(Glow.Lit, Glow.Lit, y: 0, height: 3.2f, topSize: .5f, (38, -104), (54, -146), (40, -128));

        Kit side = kit.Mirrored();
        Horn(side.Turned(roll: -4));
        Kit pod = side.At(62, 12, -52, yaw: -4);
        pod.Loft(
            Section(z: 44, halfWidth: 1, halfHeight: 1, y: -2),
            Section(z: 22, halfWidth: 10, halfHeight: 9, y: 0, Royal),
            Section(z: -8, halfWidth: 15, halfHeight: 14, y: 0, Pearl),
            Section(z: -15, halfWidth: 15, halfHeight: 14, y: 0, Lilac),
            Section(z: -46, halfWidth: 13, halfHeight: 12, y: 0, Pearl));
        pod.At(0, 0, -42).Thruster(13, Glow, Night, sides: 8);
        side.At(48, -2, -30).Gun(length: 88, radius: 6.5f, Glow, Royal, Pearl);
    }

    private static void Horn(Kit kit)
    {
        // The underside lies 5 lower and reaches further out than the pale blade above it, 180
        // against 156, so it shows as a dark rim.
        kit.At(0, -5, 0).Blade(
            Night, Royal.Shaded(.2f), rise: .25f, Point(z: -82, halfWidth: 34), Point(x: 62, z: -76, halfWidth: 35),
            Point(x: 122, z: -44, halfWidth: 33), Point(x: 166, z: 10, halfWidth: 24), Point(x: 180, z: 66, halfWidth: 12),
            Point(x: 170, z: 116));
        kit.Blade(
            Pearl, Lilac, rise: .5f, Point(z: -64, halfWidth: 36), Point(x: 56, z: -56, halfWidth: 35),
            Point(x: 108, z: -28, halfWidth: 30), Point(x: 144, z: 18, halfWidth: 24), Point(x: 156, z: 70, halfWidth: 17),
            Point(x: 148, z: 118, halfWidth: 10));
        // Starts at the previous blade's last point with the same half width of 10, so the change
        // of paint shows no step. Keep the two points equal.
        kit.Blade(
            Lilac, Royal, rise: .5f, Point(x: 148, z: 118, halfWidth: 10), Point(x: 134, z: 154, halfWidth: 6),
            Point(x: 112, z: 184));
        // Raised by 9 to ride on the pale blade as a ridge. Its end points have no width, so it
        // fades out at both ends.
        kit.At(0, 9, 0).Blade(
            Royal, Night, rise: .8f, Point(x: 70, z: -52), Point(x: 107, z: -28, halfWidth: 12),
            Point(x: 142, z: 18, halfWidth: 10), Point(x: 155, z: 68));
        kit.At(0, 1, 0).Blade(
            Glow.Lit, Glow.Lit, rise: .5f, Point(x: 28, z: -26, halfWidth: 1), Point(x: 48, z: -21, halfWidth: 4),
            Point(x: 88, z: -3, halfWidth: 5), Point(x: 122, z: 29, halfWidth: 5), Point(x: 138, z: 70, halfWidth: 4),
            Point(x: 137, z: 114));
        kit.At(126, 16, -6).Scaled(1, .8f, 1).Gem(6, Glow, radius: 10);
        // The fan's headings 104, 118 and 132 set where the feathers stand, 140 out. The further
        // turn of 48 sets where they point: 152, 166 and 180, the last straight back.
        kit.Fan(3, firstYaw: 104, step: 14).At(0, -6, 140).Turned(yaw: 48).Blade(
            Pearl, Lilac, rise: .4f, Point(z: -10, halfWidth: 10), Point(z: 18, halfWidth: 9), Point(z: 52));
        kit.WingTip(182, -5, 40);
    }
}
