using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>The enemies of deep space: obsidian machines with glowing cores.</summary>
public static class Machines
{
    public static Model Dart { get; } = new("Dart", 13, Surface.Machine, Acid, kit =>
    {
        kit.Shield(Obsidian, Slate, 0, 20, .4f, (0, 80), (30, 5), (0, -38))
            .Shield(Acid.Lit, Acid.Glowing(.5f), 15, 2.5f, .7f, (0, 62), (6, 24));
        kit.Mirrored().At(18, 0, 0, roll: 11)
            .Plate(Obsidian, Slate, 0, 11, .6f, (0, 44), (42, 8), (54, -62), (3, -22))
            .Plate(Acid.Glowing(.6f), Acid.Shaded(.2f).Glowing(.42f), 2, 8, .4f, (27, 36), (52, 12), (62, -66), (38, -8))
            .Plate(Acid.Lit, Acid.Glowing(.5f), 11, 2.5f, .7f, (15, 8), (23, 0), (34, -34), (17, -10))
            .WingTip(62, 2, -66);
        kit.At(0, 14, 0).Eye(15, 0x70E818, Slate);
        kit.Nozzle(0, 0, -34, 12).Muzzle(0, 0, 80);
    });

    public static Model Halo { get; } = new("Halo", 13, Surface.Machine, Magenta, kit =>
    {
        kit.At(0, 3, 0).Eye(17, Magenta, Slate).Muzzle(0, 0, 60);
        Kit arms = kit.Moving("Ring", Motion.Spin(70)).Radial(3);
        arms.Mirrored()
            .Plate(Obsidian, Slate, 0, 12, .62f, (0, 42), (24, 35), (38, 56), (0, 70))
            .Plate(Magenta.Tinted(.1f).Glowing(.6f), Magenta.Shaded(.3f).Glowing(.3f), 0, 10, .5f,
                (25, 34), (42, 12), (70, -8), (39, 55));
        arms.Shield(Magenta.Lit, Slate, 8, 8, .45f, (0, 92), (14, 56), (0, 36))
            .Shield(Slate, Obsidian, 0, 4, .7f, (5, 46), (5, 20));
    });

    public static Model Bastion { get; } = new("Bastion", 13.5f, Surface.Machine, Violet, kit =>
    {
        kit.Shield(Obsidian, Slate, 0, 22, .68f, (25, 55), (52, 5), (36, -55));
        kit.At(0, 20, 0).Eye(24, 0x7A48FF, Slate);
        Kit side = kit.Mirrored();
        side.At(52, 0, -5).Tile(Violet.Shaded(.25f).Glowing(.43f), Obsidian, 35, 42, 8, .8f);
        side.Plate(Slate, Obsidian, 0, 9, .4f, (8, -45), (34, -45), (27, -88));
        Kit pod = side.At(60, 6, 0, roll: -10);
        pod.Plate(Obsidian, Violet.Glowing(.4f), 0, 20, .6f, (0, 42), (30, 50), (52, 15), (50, -35), (20, -68), (0, -45));
        pod.At(25, 20, 12).Row(3, 0, 0, -16).Tile(Violet.Tinted(.25f).Lit, Obsidian, 27, 9, 2);
        pod.At(20, 0, 0).Muzzle(0, 0, 98).Nozzle(0, 0, -62, 10)
            .Tube(6, (98, 0), (92, 8.5f, Magenta.Lit), (78, 9.5f, Slate), (76, 6, Obsidian), (30, 10, Slate));
    });

    public static Model Pincer { get; } = new("Pincer", 12.3f, Surface.Machine, Ember, kit =>
    {
        kit.Shield(Obsidian, Slate, 0, 20, .55f, (14, 34), (36, 0), (24, -42));
        kit.At(0, 16, -6).Eye(16, Ember, Slate).Muzzle(0, -16, 44).Nozzle(0, -16, -40, 12);
        Kit tail = kit.At(0, 4, -40).Moving("Tail", Motion.Wag(14, 1.3f));
        tail.At(0, 0, -8).Row(2, 0, 2, -17, .8f).Shield(Slate, Obsidian, 0, 10, .55f, (12, 10), (18, -4), (0, -16));
        tail.Shield(Ember.Lit, Ember.Shaded(.4f), 6, 8, .45f, (0, -30), (11, -42), (0, -66));
        Kit claw = kit.Mirrored().At(30, 0, -10).Moving("Claw", Motion.Wag(9, 1.3f));
        claw.Plate(Slate, Obsidian, 0, 8, .6f, (-4, 8), (26, 14), (34, -8), (0, -12))
            .Blade(Slate, Ember.Glowing(.45f), .8f, (26, -28, 0), (36, 2, 19), (38, 40, 16), (22, 74, 8), (-4, 94, 0))
            .Blade(Ember.Lit, Slate, .8f, (26, 22, 9), (8, 44, 6), (0, 66, 0))
            .WingTip(28, 0, -26);
        claw.At(0, 12, 0).Blade(Ember.Lit, Ember.Lit, .9f, (35, -6, 0), (38, 20, 5), (34, 50, 0));
    });

    public static Model Scythe { get; } = new("Scythe", 13.5f, Surface.Machine, Sulphur, kit =>
    {
        kit.Shield(Obsidian, Slate, 0, 18, .5f, (12, 48), (34, 10), (16, -34));
        kit.At(0, 14, 8).Eye(15, Sulphur, Slate).Muzzle(0, -14, 50).Nozzle(0, -14, -40, 10);
        kit.Blade(Slate, Obsidian, .9f, (0, -28, 9), (0, -62, 4));
        kit.Shield(Sulphur.Lit, Slate, 0, 6, .6f, (0, -52), (9, -68), (0, -92));
        kit.Mirrored().Blade(Sulphur.Glowing(.6f), Slate, .7f, (16, 36, 7), (20, 56, 5), (12, 74, 0));
        Kit wing = kit.Mirrored().At(20, 0, 0).Moving("Wing", Motion.Flap(14, 1));
        wing.Blade(Slate, Obsidian, .45f, (0, 8, 32), (32, 6, 28), (60, -12, 17), (78, -50, 0)).WingTip(78, 0, -50);
        wing.At(0, 2, 0).Blade(
            Sulphur.Shaded(.15f).Glowing(.4f), Sulphur.Shaded(.5f), .6f, (8, 40, 0), (40, 32, 7), (70, 4, 7), (80, -44, 0));
        wing.At(18, 13, -2, yaw: -14).Row(2, 17, -2, -8, .8f).Shield(Sulphur.Lit, Obsidian, 0, 3, .7f, (0, 16), (6, 0), (0, -20));
    });

    public static Model Watcher { get; } = new("Watcher", 13, Surface.Machine, Mint, kit =>
    {
        kit.Dome(8, (0, 52), (14, 44, Slate), (16, 36, Obsidian));
        kit.At(0, 12, 0).Eye(25, Mint, Slate, 8).Muzzle(0, -12, 56);
        kit.Shield(Ink, Ink, 40, 5, .6f, (0, 19), (6, 0), (0, -19));
        Kit blades = kit.Moving("Blades", Motion.Spin(-110)).Radial(5);
        blades.Blade(Mint.Glowing(.5f), Slate, .7f, (-18, 40, 6), (4, 60, 17), (32, 68, 11), (60, 56, 0));
        blades.At(4, 11, 60).Stud(Mint.Lit, 7);
    });

    public static Model Treasurer { get; } = new("Treasurer", 13, Surface.Metal, Gold, kit =>
    {
        kit.Shield(DeepGold, Gold, 0, 20, .72f, (18, 50), (44, 18), (40, -30), (14, -56));
        kit.Shield(PaleGold, Gold, 0, 12, .3f, (0, 84), (20, 44), (0, 30)).Muzzle(0, 0, 84).Nozzle(0, 0, -56, 12);
        kit.At(0, 24, -2).Core(0, 10, 0, 22).Moving("Gem", Motion.Spin(90)).Gem(6, Magenta, 28);
        Kit wing = kit.Mirrored().At(30, 2, 4).Moving("Wing", Motion.Flap(16, 2));
        wing.Fan(3, 62, 36).Blade(PaleGold.Glowing(.25f), Gold.Glowing(.15f), .45f, (0, 0, 7), (0, 42, 16), (6, 72, 0));
        wing.Fan(3, 62, 36).At(0, 7, 42).Stud(Magenta.Lit, 6);
        wing.WingTip(70, 0, -14);
    });

    public static Model Lancet { get; } = new("Lancet", 12, Surface.Machine, Rose, kit =>
    {
        kit.Blade(Slate, Obsidian, 1, (0, -84, 0), (0, -50, 13), (0, 0, 26), (0, 40, 17), (0, 62, 6));
        kit.Blade(Rose.Lit, Rose.Lit, 1, (0, 58, 6), (0, 94, 0)).Muzzle(0, 0, 94).Nozzle(0, 0, -80, 8);
        kit.At(0, 18, 4).Eye(16, Rose, Slate);
        kit.At(0, 16, -34).Row(2, 0, -5, -18, .8f).Stud(Rose.Lit, 6);
        Vane(kit.Mirrored().At(12, 4, 14, yaw: 56).Moving("ForeWing", Motion.Nod(14, 5)));
        Vane(kit.Mirrored().At(12, 2, -10, yaw: 124).Moving("HindWing", Motion.Nod(14, 5, .5f))).WingTip(0, 0, 88);

        static Kit Vane(Kit kit) => kit
            .Shield(Obsidian, Slate, 0, 7, .7f, (0, 90), (23, 58), (8, 0))
            .Shield(Rose.Lit, Rose.Shaded(.3f).Glowing(.4f), 7, 2, .6f, (0, 80), (13, 58), (0, 22));
    });

    /// <summary>Its captive hangs from the tow ring at its stern.</summary>
    public static Model Warden { get; } = new("Warden", 17, Surface.Machine, Crimson, kit =>
    {
        kit.Shield(Obsidian, Slate, 0, 24, .66f, (0, 84), (36, 46), (48, -8), (28, -46));
        kit.At(0, 22, 8).Eye(22, Crimson, Slate).Muzzle(0, -22, 84);
        kit.Shield(Crimson.Lit, Slate, 14, 10, .5f, (0, 76), (9, 52), (0, 42));
        kit.At(0, 6, -56).Ring(6, Slate, Violet.Lit, 16, 6);
        Kit side = kit.Mirrored();
        side.Plate(Slate, Obsidian, 0, 12, .7f, (36, 30), (76, 22), (76, -18), (38, -22));
        side.Blade(
            Crimson.Shaded(.1f).Glowing(.4f), Slate, .8f, (70, 84, 0), (86, 44, 15), (88, 0, 24), (80, -50, 17), (50, -96, 0));
        side.At(87, 18, 18).Row(3, -1, 0, -19).Tile(Crimson.Lit, Obsidian, 24, 11, 4);
        side.At(56, 6, 18).Gun(54, 8, Crimson, Slate, Obsidian).Nozzle(0, 0, -42, 9);
        side.Plate(Gold, DeepGold, 0, 6, .4f, (104, 22), (126, -34), (102, -22)).WingTip(126, 0, -34);
    });
}
