using Zyrona.Content.Models.Modelling;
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
            (140, 7, 6, 0), (70, 15, 12, 0, (Gold, Ivory)), (60, 19, 15, 0, DeepGold), (0, 28, 22, 2, (Gold, Ivory, Gold)),
            (-50, 33, 26, 3, (Gold, Ivory, Gold)), (-60, 34, 27, 3, Cell), (-112, 26, 21, 3, (Gold, Ivory, Gold)));
        kit.Blade(Gold, Amber, .45f, (0, 104, 7), (0, 132, 29), (0, 160, 18), (0, 236, 0));
        kit.At(0, 10, 0).Blade(Glow.Lit, Glow.Lit, .8f, (0, 116, 0), (0, 134, 7), (0, 190, 0));
        kit.At(0, 19, -16).Canopy(0x3FA8FF, Gold, 76, 16);
        kit.At(0, 3, -106).Thruster(25, Glow, Steel);

        Kit corona = kit.At(0, 3, -84).Moving("Corona", Motion.Screw(25));
        corona.Tube(12, (5, 46), (5, 53, Glow.Lit), (0, 58, Gold), (-7, 53, Amber), (-7, 46, Steel), (5, 46, DeepGold));
        corona.Around(12).Decal(Gold.Glowing(.2f), 0, (55, 6), (74, -16), (55, -8));

        Kit side = kit.Mirrored();
        side.Plate(Ivory, Gold, -2, 9, .7f, (14, 62), (58, 4), (62, -66), (24, -96));
        side.At(42, -2, 4).Gun(96, 7, Glow, Gold, Ivory);
        Kit hinge = side.At(42, 6, -34);
        hinge.Dome(8, (0, 21), (9, 17, Gold), (9, 11, Steel), (15, 0, Glow.Lit));
        Kit vanes = hinge.Moving("Vanes", Motion.Flap(4, .4f));
        Vane(vanes.At(0, 0, 0, yaw: 72, pitch: -6).Scaled(.86f));
        Vane(vanes.At(0, -3, 0, yaw: 104, pitch: -3));
        Vane(vanes.At(0, -6, 0, yaw: 136).Scaled(.92f));
        side.WingTip(194, 10, -72);
    }

    private static void Vane(Kit kit)
    {
        kit.Shield(DeepGold, Gold, 0, 3, .9f, (0, 158), (27, 122), (7, 10));
        kit.Mirrored()
            .Decal(Cell.Glowing(.15f), 3.6f, (1.5f, 36), (8, 36), (12, 62), (1.5f, 62))
            .Decal(Cell.Tinted(.1f).Glowing(.2f), 3.6f, (1.5f, 65), (12.5f, 65), (16.5f, 91), (1.5f, 91))
            .Decal(Cell.Mixed(Cyan, .35f).Glowing(.25f), 3.6f, (1.5f, 94), (17, 94), (21, 119), (1.5f, 119));
        kit.Decal(Glow.Lit, 3.6f, (-17, 124), (17, 124), (0, 146));
    }
}
