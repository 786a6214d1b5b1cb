using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A deep-sea angler submarine with a lure and steel teeth.</summary>
internal static class ChompoShip
{
    private static readonly Paint Sea = 0x1F9FC0;
    private static readonly Paint Deep = 0x135C8C;
    private static readonly Paint Coral = 0xFF8A4A;
    private static readonly Paint Tooth = 0xEAF2FA;

    public static Paint Glow { get; } = 0x48F0B0;

    public static void Draw(Kit kit) => Draw(kit, Motion.Nod(5, .8f));

    /// <summary>As a giant, it snaps.</summary>
    public static void DrawFeeding(Kit kit) => Draw(kit, Motion.Nod(17, 3));

    private static void Draw(Kit kit, Motion bite)
    {
        kit.Loft(
            (86, 40, 10, 30), (62, 66, 30, 24, (Sea, Sea, Deep)), (16, 82, 56, 8, (Ivory, Sea, Deep)), (6, 84, 58, 8, Brass),
            (-44, 72, 52, 8, (Ivory, Sea, Deep)), (-52, 69, 50, 8, Brass), (-100, 36, 28, 6, (Ivory, Sea, Deep)),
            (-124, 18, 15, 6, Steel));
        kit.At(0, 24, 36).Fan(5, -40, 20).At(0, 0, 52, pitch: 62).Crystal(Tooth, Bone, 26, 6);
        Jaw(kit.At(0, -14, 10).Moving("Jaw", bite));
        Lure(kit.At(0, 56, 30).Moving("Lure", Motion.Wag(9, .6f)));
        kit.At(0, 56, -22).Dome(
            8, (0, 25), (14, 21, Brass), (14, 17, Steel), (25, 11, Glow.Glowing(.55f)), (29, 0, Glow.Glowing(.8f)));
        kit.At(0, 46, -58, roll: 90).Plate(Coral, Copper, 0, 4, .7f, (0, 6), (30, -20), (6, -40), (-16, -42));

        Kit tail = kit.At(0, 6, -116).Moving("Tail", Motion.Wag(12, 1.2f));
        tail.Fan(4, 135, 30).Blade(Coral, Copper, .25f, (0, 0, 5), (0, 46, 14), (0, 70, 0));

        Kit side = kit.Mirrored();
        side.At(48, 42, 44, pitch: 24, roll: -32).Dome(
            8, (-4, 25), (8, 21, Brass), (8, 16, Steel), (16, 8, Amber.Lit), (18, 0, Ink));
        side.At(62, 41, -8, roll: -46).Row(2, -3, -3, -22).Dome(6, (0, 9), (4, 7, Brass), (5, 0, Glow.Lit));
        Kit fin = side.At(78, 2, -6).Moving("Fin", Motion.Flap(12, 1.2f));
        fin.Fan(4, 78, 19).Blade(Coral, Copper, .25f, (0, 0, 5), (0, 60, 13), (0, 84, 0));
        fin.Fan(4, 78, 19).At(0, 3, 66).Stud(Glow.Lit, 4);
        side.WingTip(160, 2, -16);
        Kit pod = side.At(62, -10, -70);
        pod.Tube(8, (30, 10), (10, 18, Ivory), (-26, 18, Ivory)).At(0, 0, -20).Thruster(17, Glow, Brass, 8);
        side.At(88, -16, 6).Gun(74, 8, Glow, Brass, Ivory);
    }

    private static void Jaw(Kit kit)
    {
        kit.Shield(0x3A1030, Deep, -6, 10, .88f, (26, 126), (66, 96), (80, 40), (70, -10));
        kit.At(0, 0, 0).Loft((120, 30, 6, -12), (84, 64, 14, -16, Deep), (0, 72, 24, -18, Deep));
        Kit rim = kit.At(0, 0, 54);
        rim.Arc(8, -100, 100, (-12, 72, Steel), (2, 82, Deep), (10, 76, Brass), (8, 66, Gunmetal));
        rim.Fan(9, -80, 20).At(0, 6, 72, pitch: -104).Crystal(Tooth, Bone, 38, 8);
        kit.Shield(Glow.Glowing(.7f), Deep, 4, 2, .8f, (0, 108), (22, 88), (18, 50));
    }

    private static void Lure(Kit kit)
    {
        kit.Pipe(5, Brass, Steel, (0, -6, -4, 7), (0, 30, 16, 5), (0, 48, 54, 4), (0, 44, 96, 3.5f), (0, 28, 124, 3));
        kit.At(0, 16, 132).Core(0, 0, 0, 14).Ball(8, 14, (band, _) => band == 3 ? Glow.Blazing : Glow.Lit);
    }
}
