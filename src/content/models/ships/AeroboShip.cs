using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A brass clockwork ornithopter.</summary>
internal static class AeroboShip
{
    private static readonly Paint Verdigris = 0x2FB5A0;

    public static Paint Glow { get; } = 0x4FE8C8;

    public static void Draw(Kit kit)
    {
        Fuselage(kit.Scaled(1.16f));
        Kit side = kit.Mirrored().WingTip(196, 14, 0);
        Wing(side.At(38, 8, 16, roll: 4).Scaled(1, 1, 1.3f).Moving("Wing", Motion.Flap(15, 1.1f)));
    }

    private static void Fuselage(Kit kit)
    {
        kit.Loft(
            (156, 1, 1, -8), (118, 13, 11, 0, Amber), (112, 20, 17, 1, Steel), (88, 27, 23, 3, (Verdigris, Brass)),
            (62, 23, 20, 2, (Verdigris, Brass)), (54, 28, 24, 2, Copper), (0, 39, 31, 2, (Ivory, Brass, Copper)),
            (-44, 33, 27, 2, (Ivory, Brass, Copper)), (-52, 32, 26, 2, Steel), (-96, 15, 12, 2, (Verdigris, Brass, Copper)));
        kit.At(0, 25, 4).Canopy(Cyan, Brass, 54, 17);

        Kit key = kit.At(0, 26, -54).Moving("Key", Motion.Spin(140));
        key.Dome(6, (0, 5), (26, 4, Gunmetal), (30, 0, Brass));
        key.Mirrored().At(14, 27, 0, pitch: 70).Ring(6, Gold, Brass, 11, 4);

        Kit tail = kit.At(0, 2, -88).Moving("Tail", Motion.Nod(5, 1.1f, .25f));
        Feather(tail.Fan(2, 160, 40), 84, Verdigris);
        Feather(tail.At(0, 3, 0, yaw: 180), 98, Amber);

        Kit side = kit.Mirrored();
        side.At(20, 15, 94, roll: -52).Dome(6, (0, 10), (4, 8, Steel), (7, 0, Glow.Lit));
        side.At(46, 21, 10, roll: -14).Moving("Gear", Motion.Spin(90)).Gear(8, 27, Gold, Copper);
        Kit boiler = side.At(42, -2, -40);
        boiler.Tube(8, (26, 0), (20, 14, Brass), (-24, 15, Copper)).At(0, 0, -20).Thruster(15, Glow, Brass, 8);
        side.At(38, -10, 24).Gun(78, 7, Glow, Copper, Brass);
    }

    private static void Wing(Kit kit)
    {
        kit.Pipe(5, Brass, (0, 4, 0, 8), (44, 6, 26, 7), (84, 5, 34, 5.5f), (132, 2, 22, 0));
        kit.At(84, 7, 34).Dome(6, (0, 12), (6, 9, Copper), (9, 0, Glow.Lit));
        kit.Plate(Brass, Copper, 3, 3, .8f, (4, -2), (44, 22), (84, 30), (92, 4), (46, -16), (10, -26));
        for (int i = 0; i < 7; i++)
        {
            Kit quill = kit.At(18 + i * 11.5f, -i * .5f, 2 + i * 4.5f, yaw: 174 - i * 11.5f, roll: 9);
            Feather(quill, 68 + i * 4, i % 3 == 0 ? Amber : Verdigris);
        }
    }

    private static void Feather(Kit kit, float length, Paint tip) => kit
        .Blade(Ivory, Bone, .2f, (0, 0, 6), (0, length * .74f, 12))
        .Decal(tip, 0, (-12, length * .74f), (12, length * .74f), (7, length * .92f), (0, length), (-7, length * .92f));
}
