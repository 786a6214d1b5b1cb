using Zyrona.Content.Models.Modelling;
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
            (112, 1, 1, 0), (88, 10, 7, 1, Lilac), (40, 23, 16, 3, (Royal, Pearl)), (-20, 32, 25, 5, (Royal, Pearl, Royal)),
            (-30, 32, 25, 5, Night), (-85, 29, 22, 5, (Royal, Pearl, Royal)), (-112, 21, 16, 5, (Night, Royal, Night)));
        kit.At(0, 20, -14).Canopy(Cyan, Pearl, 76, 17);
        kit.At(0, 5, -104).Thruster(22, Glow, Night);
        kit.At(0, 22, 0, roll: 90)
            .Plate(Royal, Night, 0, 3.5f, .8f, (0, -50), (38, -104), (40, -128), (-4, -104))
            .Plate(Glow.Lit, Glow.Lit, 0, 3.2f, .5f, (38, -104), (54, -146), (40, -128));

        Kit side = kit.Mirrored();
        Horn(side.Turned(roll: -4));
        Kit pod = side.At(62, 12, -52, yaw: -4);
        pod.Loft((44, 1, 1, -2), (22, 10, 9, 0, Royal), (-8, 15, 14, 0, Pearl), (-15, 15, 14, 0, Lilac), (-46, 13, 12, 0, Pearl));
        pod.At(0, 0, -42).Thruster(13, Glow, Night, 8);
        side.At(48, -2, -30).Gun(88, 6.5f, Glow, Royal, Pearl);
    }

    private static void Horn(Kit kit)
    {
        kit.At(0, -5, 0).Blade(
            Night, Royal.Shaded(.2f), .25f, (0, -82, 34), (62, -76, 35), (122, -44, 33), (166, 10, 24), (180, 66, 12),
            (170, 116, 0));
        kit.Blade(
            Pearl, Lilac, .5f, (0, -64, 36), (56, -56, 35), (108, -28, 30), (144, 18, 24), (156, 70, 17), (148, 118, 10));
        kit.Blade(Lilac, Royal, .5f, (148, 118, 10), (134, 154, 6), (112, 184, 0));
        kit.At(0, 9, 0).Blade(Royal, Night, .8f, (70, -52, 0), (107, -28, 12), (142, 18, 10), (155, 68, 0));
        kit.At(0, 1, 0).Blade(
            Glow.Lit, Glow.Lit, .5f, (28, -26, 1), (48, -21, 4), (88, -3, 5), (122, 29, 5), (138, 70, 4), (137, 114, 0));
        kit.At(126, 16, -6).Scaled(1, .8f, 1).Gem(6, Glow, 10);
        kit.Fan(3, 104, 14).At(0, -6, 140).Turned(yaw: 48).Blade(Pearl, Lilac, .4f, (0, -10, 10), (0, 18, 9), (0, 52, 0));
        kit.WingTip(182, -5, 40);
    }
}
