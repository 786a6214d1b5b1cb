using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>The enemies of deep space: obsidian machines with glowing cores.</summary>
public static class Machines
{
    public static Model Dart { get; } = new("Dart", 11.5f, Surface.Machine, Acid, kit =>
    {
        kit.Shield(Obsidian, Slate, 0, 20, .4f, (0, 80), (30, 5), (0, -38))
            .Shield(Acid.Lit, Acid.Glowing(.5f), 15, 2.5f, .7f, (0, 62), (6, 24));
        kit.Mirrored().At(18, 0, 0, roll: 11)
            .Plate(Obsidian, Slate, 0, 11, .6f, (0, 44), (42, 8), (54, -62), (3, -22))
            .Plate(0x7ACC22, Acid.Shaded(.45f).Glowing(.16f), 2, 8, .4f, (27, 36), (52, 12), (62, -66), (38, -8))
            .Plate(Acid.Lit, Acid.Glowing(.5f), 11, 2.5f, .7f, (15, 8), (23, 0), (34, -34), (17, -10))
            .WingTip(62, 2, -66);
        kit.At(0, 14, 0).Eye(15, 0x70E818, Slate);
        kit.Nozzle(0, 0, -34, 12).Muzzle(0, 0, 80);
    });

    public static Model Halo { get; } = new("Halo", 12, Surface.Machine, Magenta, kit =>
    {
        kit.At(0, 3, 0).Eye(17, Magenta, Slate).Muzzle(0, 0, 60);
        Kit arms = kit.Moving("Ring", Motion.Spin(70)).Radial(3);
        arms.Mirrored()
            .Plate(Obsidian, Slate, 0, 12, .62f, (0, 42), (24, 35), (38, 56), (0, 70))
            .Plate(Magenta.Shaded(.12f).Glowing(.2f), 0x8A2478, 0, 10, .5f, (25, 34), (42, 12), (70, -8), (39, 55));
        arms.Shield(Magenta.Lit, Slate, 8, 8, .45f, (0, 92), (14, 56), (0, 36))
            .Shield(Slate, Obsidian, 0, 4, .7f, (5, 46), (5, 20));
    });

    public static Model Bastion { get; } = new("Bastion", 14, Surface.Machine, Violet, kit =>
    {
        kit.Shield(Obsidian, Slate, 0, 22, .68f, (25, 55), (52, 5), (36, -55));
        kit.At(0, 20, 0).Eye(24, 0x7A48FF, Slate);
        Kit side = kit.Mirrored();
        side.At(52, 0, -5).Tile(Violet.Shaded(.25f).Glowing(.43f), Obsidian, 35, 42, 8, .8f);
        side.Plate(Slate, Obsidian, 0, 9, .4f, (8, -45), (34, -45), (27, -88));
        Kit pod = side.At(60, 6, 0, roll: -10);
        pod.Plate(Obsidian, 0x6A3CC8, 0, 20, .6f, (0, 42), (30, 50), (52, 15), (50, -35), (20, -68), (0, -45));
        pod.At(25, 20, 12).Row(3, 0, 0, -16).Tile(Violet.Tinted(.25f).Lit, Obsidian, 27, 9, 2);
        pod.At(20, 0, 0).Muzzle(0, 0, 98).Nozzle(0, 0, -62, 10)
            .Tube(6, (98, 0), (92, 8.5f, Magenta.Lit), (78, 9.5f, Slate), (76, 6, Obsidian), (30, 10, Slate));
    });
}
