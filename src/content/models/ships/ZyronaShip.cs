using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>The twin-engined fighter that every pilot starts in.</summary>
internal static class ZyronaShip
{
    public static void Draw(Kit kit)
    {
        kit.Loft(
            (185, 2, 1.5f, -4), (160, 11, 7, -2, Amber), (100, 24, 16, 0, (Teal, Ivory)), (35, 36, 24, 2, (Teal, Ivory)),
            (-20, 42, 31, 3, (Teal, Ivory, DeepTeal)), (-70, 34, 27, 3, (Teal, Ivory, DeepTeal)),
            (-105, 22, 17, 3, (Teal, Ivory, DeepTeal)), (-122, 14, 10, 3, Steel));

        Livery glass = (new Paint(Color.Hex(0xFFB43C), .43f), new Paint(Color.Hex(0xD8680A), .24f));
        kit.Loft(
            (102, 4, 1, 16), (72, 15, 15, 19, glass), (35, 20, 22, 22, glass), (8, 19, 22, 23, glass),
            (2, 20, 22.5f, 23, Steel), (-55, 9, 8, 26, Teal));
        kit.At(0, 31.5f, -65).Row(3, 0, -3.3f, -12).Tile(Cyan.Glowing(.8f), Steel, 18, 7, 2, .7f);

        Kit side = kit.Mirrored();
        side.Plate(Teal, DeepTeal, -2, 5, .75f, (16, 120), (62, 72), (64, 55), (25, 65));
        side.Plate(Steel, Steel, -3, 7, .85f, (25, 50), (75, 5), (75, -85), (20, -90));
        Engine(side.At(60, 5, 0));
        Wing(side.At(75, 2, 0, roll: -6));
    }

    private static void Engine(Kit kit)
    {
        kit.Loft(
            (30, 13, 11, 0), (24, 18, 16, 0, Steel), (-12, 23, 22, 0, Teal), (-22, 23.5f, 22.5f, 0, Amber),
            (-72, 24, 23, 0, Ivory), (-95, 20, 19, 0, Ivory));
        kit.Tube(8, (37, 0), (31, 5, Steel), (30.5f, 11, Cyan.Lit));
        kit.At(0, 0, -90).Thruster(20, Cyan, Steel);
        kit.At(3, 18, 0, roll: 63)
            .Plate(Teal, DeepTeal, 0, 3.5f, .8f, (0, -35), (36, -92), (36, -120), (0, -92))
            .Plate(Amber, Amber, 0, 3.2f, .7f, (36, -92), (50, -115), (50, -133), (36, -120));
    }

    private static void Wing(Kit kit)
    {
        kit.Plate(Ivory, Bone, 0, 8, .84f, (0, 5), (82, 20), (86, -30), (0, -92))
            .Plate(Teal, DeepTeal, 7.8f, 1.8f, .92f, (30, 0), (56, 6), (58, -42), (30, -62))
            .Plate(Amber, Amber, 7.8f, 1.4f, .9f, (61, 7), (70, 9), (72, -31), (63, -38))
            .Plate(DeepTeal, Steel, -1, 3.5f, .85f, (8, -80), (80, -28), (72, -62), (16, -108));
        kit.At(78, 3, 0, roll: -17)
            .Plate(Teal, DeepTeal, 0, 10, .62f, (-3, 24), (10, 48), (36, 22), (42, -30), (2, -36))
            .Plate(Ivory, Bone, 0, 7, .6f, (4, -22), (41, -20), (36, -76), (24, -72))
            .Plate(Amber, Amber, 0, 5, .5f, (22, -66), (37, -68), (30, -106))
            .Plate(Cyan.Lit, Steel, 10, 1.6f, .8f, (13, 20), (20, 16), (25, -18), (17, -18))
            .WingTip(30, 0, -106);
        kit.At(27, -3, 0).Muzzle(0, 0, 68).Tube(
            6, (66, 0), (65, 4, Cyan.Lit), (60, 5.5f, Cyan.Lit), (48, 5.5f, Teal), (47, 4, Steel), (22, 4, Bone),
            (18, 7, Steel), (-20, 7, DeepTeal));
    }
}
