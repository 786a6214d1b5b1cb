using Zyrona.Content.Models.Modelling;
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
        kit.Loft((80, 40, 28, 2), (36, 68, 48, 2, Seam), (-20, 76, 55, 2, Seam), (-66, 62, 44, 2, Seam), (-100, 30, 22, 2, Seam));
        Band(kit, 84, 48, 50, 74);
        Band(kit, 44, 74, 16, 86);
        Band(kit, 10, 83, -18, 89);
        Band(kit, -24, 84, -52, 80);
        Band(kit, -58, 73, -102, 44);
        kit.At(0, 52, 62).Shield(Teal, DeepTeal, 0, 10, .4f, (0, 18), (12, -4), (0, -16));
        kit.At(0, 62, 28).Row(3, 0, 0, -34).Shield(Teal, DeepTeal, 0, 16, .25f, (0, 14), (13, -4), (0, -20));

        kit.Loft(
            (172, 6, 5, -6), (160, 10, 8, -5, Basalt), (128, 21, 16, -1, (Ivory, Bone, Ash)), (96, 36, 28, 4, (Ivory, Bone, Ash)),
            (76, 38, 30, 4, Basalt));
        kit.At(0, 25, 94).Scaled(1.1f, .7f, 1).Canopy(Cyan, Basalt, 48, 15);

        Kit tail = kit.At(0, 2, -98).Moving("Tail", Motion.Wag(10, .9f));
        tail.Tube(6, (0, 17), (-74, 3, Seam));
        tail.Row(3, 0, 0, -22, .76f).Tube(6, (0, 19), (-19, 23, Stone), (-19, 0, Basalt));
        tail.At(0, 0, -62, yaw: 180).Crystal(Ivory, Ash, 30, 8);

        Kit side = kit.Mirrored();
        side.At(24, 24, 96, yaw: 112, pitch: -38).Blade(Ash, Lava.Glowing(.6f), .4f, (0, 0, 6), (0, 20, 12), (0, 46, 0));
        Paw(side.At(104, -8, 30, yaw: 14)).At(-14, -4, 20, yaw: -14).Gun(72, 8, Glow, Basalt, Ash);
        Kit haunch = side.At(98, -6, -54, yaw: -6);
        haunch.Seamed(Seam, .9f).Loft((30, 12, 10, 0), (8, 30, 24, 0, Stone), (-32, 26, 21, 0, (Ash, Stone)));
        haunch.At(0, 0, -26).Thruster(21, Glow, Basalt, 8);
        haunch.Plate(Teal, DeepTeal, 0, 7, .55f, (20, 14), (50, -18), (58, -64), (22, -28)).WingTip(58, 0, -64);
    }

    private static void Band(Kit kit, float front, float frontWidth, float back, float backWidth) =>
        kit.Seamed(Seam, .95f).Loft(
            (front, frontWidth, frontWidth * .7f, 2), (back, backWidth, backWidth * .7f, 2, (Ivory, Ash, Stone)));

    private static Kit Paw(Kit kit)
    {
        kit.Seamed(Seam, .9f).Loft((34, 20, 11, 0), (6, 29, 21, 0, (Ash, Stone)), (-24, 18, 14, 0, Stone));
        kit.At(4, 2, 14).Fan(3, -10, 22).Blade(Ivory, Bone, .8f, (0, 14, 7), (0, 36, 7), (-3, 60, 0));
        return kit;
    }
}
