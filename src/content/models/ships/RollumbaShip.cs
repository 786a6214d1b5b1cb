/*
 * Draws an armoured body as a glowing core with shell bands laid over it, then a head, a ringed
 * tail and mirrored limbs. Draw does the placing; Band and Paw wrap the repeated seamed lofts. The
 * glow between plates comes from gaps left between bands, so the spacing of the Band calls matters
 * as much as their sizes. Paw returns the kit it was given, which lets Draw go on placing parts
 * from the paw.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A basalt armadillo with molten seams.</summary>
internal static class RollumbaShip
{
    private static readonly Paint Stone = 0x4C4A60;
    private static readonly Paint Ash = 0x7E84A0;
    private static readonly Paint Seam = Hot.Lit;

    public static Paint Glow { get; } = 0xFFA030;

    public static void Draw(Kit kit)
    {
        // The molten body shows between the bands of the shell.
        kit.Loft(
            Section(z: 80, halfWidth: 40, halfHeight: 28, y: 2),
            Section(z: 36, halfWidth: 68, halfHeight: 48, y: 2, Seam),
            Section(z: -20, halfWidth: 76, halfHeight: 55, y: 2, Seam),
            Section(z: -66, halfWidth: 62, halfHeight: 44, y: 2, Seam),
            Section(z: -100, halfWidth: 30, halfHeight: 22, y: 2, Seam));
        // Each band ends 6 before the next begins: 50 to 44, 16 to 10, -18 to -24, -52 to -58. No
        // band starts wider than the one ahead ended, so the shell steps inwards at the gaps.
        Band(kit, 84, 48, 50, 74);
        Band(kit, 44, 74, 16, 86);
        Band(kit, 10, 83, -18, 89);
        Band(kit, -24, 84, -52, 80);
        Band(kit, -58, 73, -102, 44);
        kit.At(0, 52, 62).Shield(Teal, DeepTeal, y: 0, height: 10, topSize: .4f, (0, 18), (12, -4), (0, -16));
        // The offset of -34 puts the three plates at z 28, -6 and -40.
        kit.At(0, 62, 28).Row(3, 0, 0, -34).Shield(Teal, DeepTeal, y: 0, height: 16, topSize: .25f, (0, 14), (13, -4), (0, -20));

        kit.Loft(
            Section(z: 172, halfWidth: 6, halfHeight: 5, y: -6),
            Section(z: 160, halfWidth: 10, halfHeight: 8, y: -5, Basalt),
            Section(z: 128, halfWidth: 21, halfHeight: 16, y: -1, (Ivory, Bone, Ash)),
            Section(z: 96, halfWidth: 36, halfHeight: 28, y: 4, (Ivory, Bone, Ash)),
            Section(z: 76, halfWidth: 38, halfHeight: 30, y: 4, Basalt));
        kit.At(0, 25, 94).Scaled(1.1f, .7f, 1).Canopy(Cyan, Basalt, length: 48, width: 15);

        Kit tail = kit.At(0, 2, -98).Moving("Tail", Motion.Wag(degrees: 10, perSecond: .9f));
        tail.Tube(6, Step(at: 0, radius: 17), Step(at: -74, radius: 3, Seam));
        // The taper keeps the rings in proportion to the cone beneath, which narrows from 17 to
        // about 12.8 over the first 22, a ratio near .75.
        tail.Row(3, 0, 0, -22, taper: .76f).Tube(
            6,
            Step(at: 0, radius: 19),
            Step(at: -19, radius: 23, Stone),
            Step(at: -19, radius: 0, Basalt));
        tail.At(0, 0, -62, yaw: 180).Crystal(Ivory, Ash, length: 30, radius: 8);

        Kit side = kit.Mirrored();
        side.At(24, 24, 96, yaw: 112, pitch: -38).Blade(
            Ash, Lava.Glowing(.6f), rise: .4f, Point(z: 0, halfWidth: 6), Point(z: 20, halfWidth: 12), Point(z: 46));
        // The gun's yaw of -14 cancels the paw's 14, so it points straight ahead although it is
        // placed from the turned paw.
        Paw(side.At(104, -8, 30, yaw: 14)).At(-14, -4, 20, yaw: -14).Gun(length: 72, radius: 8, Glow, Basalt, Ash);
        Kit haunch = side.At(98, -6, -54, yaw: -6);
        haunch.Seamed(Seam, share: .9f).Loft(
            Section(z: 30, halfWidth: 12, halfHeight: 10, y: 0),
            Section(z: 8, halfWidth: 30, halfHeight: 24, y: 0, Stone),
            Section(z: -32, halfWidth: 26, halfHeight: 21, y: 0, (Ash, Stone)));
        haunch.At(0, 0, -26).Thruster(21, Glow, Basalt, sides: 8);
        // The wing tip mark repeats the plate's corner at (58, -64).
        haunch.Plate(
            Teal, DeepTeal, y: 0, height: 7, topSize: .55f, (20, 14), (50, -18), (58, -64), (22, -28)).WingTip(58, 0, -64);
    }

    /// <summary>
    /// Height follows from width: a half width of 74 gives a half height of 51.8. The y of 2
    /// matches the core's, which keeps shell and core concentric.
    /// </summary>
    private static void Band(Kit kit, float front, float frontWidth, float back, float backWidth) =>
        kit.Seamed(Seam, share: .95f).Loft(
            Section(z: front, halfWidth: frontWidth, halfHeight: frontWidth * .7f, y: 2),
            Section(z: back, halfWidth: backWidth, halfHeight: backWidth * .7f, y: 2, (Ivory, Ash, Stone)));

    private static Kit Paw(Kit kit)
    {
        kit.Seamed(Seam, share: .9f).Loft(
            Section(z: 34, halfWidth: 20, halfHeight: 11, y: 0),
            Section(z: 6, halfWidth: 29, halfHeight: 21, y: 0, (Ash, Stone)),
            Section(z: -24, halfWidth: 18, halfHeight: 14, y: 0, Stone));
        // Headings -10, 12 and 34 centre on 12, so the claws splay to one side.
        kit.At(4, 2, 14).Fan(3, firstYaw: -10, step: 22).Blade(
            Ivory, Bone, rise: .8f, Point(z: 14, halfWidth: 7), Point(z: 36, halfWidth: 7), Point(x: -3, z: 60));
        return kit;
    }
}
