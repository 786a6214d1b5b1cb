using Zyrona.Content.Models.Modelling;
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
            (150, 2, 2, -3), (122, 12, 8, -1, Volt), (60, 25, 17, 1, (Snow, Cobalt)), (0, 35, 26, 3, (Snow, Cobalt, Navy)),
            (-66, 36, 27, 3, (Snow, Cobalt, Navy)), (-76, 33, 25, 3, Volt), (-116, 18, 14, 3, (Cobalt, Navy)),
            (-150, 2, 2, 3, Steel));
        kit.At(0, 20, 6).Canopy(Volt, Snow, 80, 18);
        kit.At(0, 28, -58).Dome(
            8, (0, 17), (6, 14, Steel), (9, 14, Glow.Lit), (13, 10, Steel), (16, 10, Glow.Lit), (24, 0, Snow));

        Kit side = kit.Mirrored();
        Kit engine = side.At(42, 4, -56);
        engine.Loft(
            (46, 8, 7, 0), (32, 17, 16, 0, Steel), (-10, 20, 19, 0, Snow), (-18, 20, 19, 0, Volt), (-52, 17, 16, 0, Cobalt));
        engine.At(0, 0, -48).Thruster(17, Glow, Steel, 8);
        engine.At(4, 14, 0, roll: 58)
            .Plate(Cobalt, Navy, 0, 3.5f, .8f, (0, 0), (34, -44), (30, -66), (0, -44))
            .Plate(Volt, Volt, 0, 3, .6f, (34, -44), (54, -92), (30, -66));
        Wing(side.At(50, 0, 0, roll: -5));
    }

    private static void Wing(Kit kit)
    {
        kit.Plate(Cobalt, Navy, 0, 9, .8f, (-22, 22), (56, -8), (112, -46), (84, -84), (0, -84))
            .Plate(Snow, Bone, 8.6f, 2, .9f, (16, -4), (34, -12), (48, -70), (28, -70))
            .Plate(Volt, Amber, 0, 7, .5f, (74, -78), (110, -46), (134, -134))
            .WingTip(134, 0, -134);

        // Each tine is a lightning stroke: out, a step back, and out again.
        kit.Plate(Snow, Bone, 2, 10, .55f, (36, -24), (32, 50), (62, 40), (72, -34))
            .Plate(Volt, Amber, 2, 8, .45f, (20, 36), (36, 132), (52, 30))
            .Plate(Snow, Bone, 2, 10, .55f, (84, -52), (104, 26), (132, 14), (116, -54))
            .Plate(Volt, Amber, 2, 8, .45f, (112, 6), (118, 108), (144, 2));
        kit.At(36, 3, 126).Muzzle(0, 0, 4).Ball(6, 7, Glow.Lit);
        kit.At(118, 3, 102).Ball(6, 7, Glow.Lit);
        kit.At(78, 9, -28).Core(0, 8, 0, 11).Dome(8, (0, 19), (7, 15, Steel), (7, 11, Navy), (15, 0, Glow.Lit));

        Kit arc = kit.At(77, 3, 86, yaw: 16).Moving("Arc", Motion.Wheel(1500));
        arc.Pipe(
            3, Glow.Blazing, (-36, 0, 0, 1), (-20, 4, 13, 2.6f), (-9, -3, -9, 2.8f), (8, 5, 12, 2.8f), (20, 0, -8, 2.6f),
            (40, 0, 0, 1));
        kit.At(80, 4, 34, yaw: 16).Moving("Spark", Motion.Wheel(-1100))
            .Pipe(3, Glow.Lit, (-24, 0, 0, 1), (-9, 2, -9, 2.2f), (3, -3, 8, 2.2f), (14, 2, -6, 2), (28, 0, 0, 1));
    }
}
