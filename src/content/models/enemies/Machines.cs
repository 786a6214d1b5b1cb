/*
 * Defines the deep space enemy models as static properties, each set once when the class is
 * initialised and then shared. A builder starts from a root kit in which z runs from stern to
 * nose, x to the side and y upwards. Calls such as At, Mirrored, Radial and Moving yield a kit
 * with its own frame, and shapes and markers chained after them take their coordinates in that
 * frame. Parts built on the kit that Moving returns belong to that named motion, so the order of
 * calls in a chain decides what is carried along.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>The enemies of deep space: obsidian machines with glowing cores.</summary>
public static class Machines
{
    public static Model Dart { get; } = new("Dart", 13, Surface.Machine, Acid, kit =>
    {
        kit.Shield(Obsidian, Slate, y: 0, height: 20, topSize: .4f, (0, 80), (30, 5), (0, -38))
            .Shield(Acid.Lit, Acid.Glowing(.5f), y: 15, height: 2.5f, topSize: .7f, (0, 62), (6, 24));
        // Everything chained here shares one frame, shifted 18 sideways and rolled by 11, so the
        // wing tip can reuse the Acid plate's rear corner (62, -66) and its base height of 2. If
        // that corner moves, the marker has to be moved by hand.
        kit.Mirrored().At(18, 0, 0, roll: 11)
            .Plate(Obsidian, Slate, y: 0, height: 11, topSize: .6f, (0, 44), (42, 8), (54, -62), (3, -22))
            .Plate(
                Acid.Glowing(.6f), Acid.Shaded(.2f).Glowing(.42f), y: 2, height: 8, topSize: .4f, (27, 36), (52, 12), (62, -66),
                (38, -8))
            .Plate(Acid.Lit, Acid.Glowing(.5f), y: 11, height: 2.5f, topSize: .7f, (15, 8), (23, 0), (34, -34), (17, -10))
            .WingTip(62, 2, -66);
        kit.At(0, 14, 0).Eye(15, 0x70E818, Slate);
        // The muzzle sits on the hull's front point at z 80, while the nozzle lies 4 inside the
        // rear point at -38.
        kit.Nozzle(0, 0, -34, radius: 12).Muzzle(0, 0, 80);
    });

    public static Model Halo { get; } = new("Halo", 13, Surface.Machine, Magenta, kit =>
    {
        // Eye and muzzle are built on the still root kit and not on the ring, so the spin does not
        // carry them round.
        kit.At(0, 3, 0).Eye(17, Magenta, Slate).Muzzle(0, 0, 60);
        // Radial is taken from the moving kit, so the three arms, 120 degrees apart, turn as one
        // part.
        Kit arms = kit.Moving("Ring", Motion.Spin(70)).Radial(3);
        // The plates describe one half of an arm and need the mirror. The Shield calls further
        // down use the unmirrored kit, because a Shield outline already lists just the side with x
        // at or above zero.
        arms.Mirrored()
            .Plate(Obsidian, Slate, y: 0, height: 12, topSize: .62f, (0, 42), (24, 35), (38, 56), (0, 70))
            .Plate(
                Magenta.Tinted(.1f).Glowing(.6f), Magenta.Shaded(.3f).Glowing(.3f), y: 0, height: 10, topSize: .5f, (25, 34),
                (42, 12), (70, -8), (39, 55));
        arms.Shield(Magenta.Lit, Slate, y: 8, height: 8, topSize: .45f, (0, 92), (14, 56), (0, 36))
            .Shield(Slate, Obsidian, y: 0, height: 4, topSize: .7f, (5, 46), (5, 20));
    });

    public static Model Bastion { get; } = new("Bastion", 13.5f, Surface.Machine, Violet, kit =>
    {
        kit.Shield(Obsidian, Slate, y: 0, height: 22, topSize: .68f, (25, 55), (52, 5), (36, -55));
        kit.At(0, 20, 0).Eye(24, 0x7A48FF, Slate);
        Kit side = kit.Mirrored();
        side.At(52, 0, -5).Tile(Violet.Shaded(.25f).Glowing(.43f), Obsidian, width: 35, length: 42, height: 8, topSize: .8f);
        side.Plate(Slate, Obsidian, y: 0, height: 9, topSize: .4f, (8, -45), (34, -45), (27, -88));
        // The pod hangs from the mirrored kit, so its armour, gun and nozzle are described once
        // for both flanks.
        Kit pod = side.At(60, 6, 0, roll: -10);
        pod.Plate(
            Obsidian, Violet.Glowing(.4f), y: 0, height: 20, topSize: .6f, (0, 42), (30, 50), (52, 15), (50, -35), (20, -68),
            (0, -45));
        // The row steps 16 towards the stern while a tile is 9 long, which leaves gaps of 7
        // between the lit bars.
        pod.At(25, 20, 12).Row(3, 0, 0, -16).Tile(Violet.Tinted(.25f).Lit, Obsidian, width: 27, length: 9, height: 2);
        // The barrel profile runs from the tip backwards. Radius 0 at 98 closes it to a point
        // where the muzzle sits, and the drop from 9.5 to 6 between 78 and 76 cuts a sharp
        // shoulder behind the head.
        pod.At(20, 0, 0).Muzzle(0, 0, 98).Nozzle(0, 0, -62, radius: 10)
            .Tube(
                6,
                Step(at: 98, radius: 0),
                Step(at: 92, radius: 8.5f, Magenta.Lit),
                Step(at: 78, radius: 9.5f, Slate),
                Step(at: 76, radius: 6, Obsidian),
                Step(at: 30, radius: 10, Slate));
    });

    public static Model Pincer { get; } = new("Pincer", 12.3f, Surface.Machine, Ember, kit =>
    {
        kit.Shield(Obsidian, Slate, y: 0, height: 20, topSize: .55f, (14, 34), (36, 0), (24, -42));
        // Raising the frame by 16 for the eye raises the markers too, so they take off 16 to
        // return to height 0. The shift along z still counts: the muzzle lands at -6 + 44 = 38 and
        // the nozzle at -46.
        kit.At(0, 16, -6).Eye(16, Ember, Slate).Muzzle(0, -16, 44).Nozzle(0, -16, -40, radius: 12);
        // The frame goes to z -40, near the hull's stern, before Moving is called, which puts the
        // origin of the wagging part at the root of the tail.
        Kit tail = kit.At(0, 4, -40).Moving("Tail", Motion.Wag(degrees: 14, perSecond: 1.3f));
        tail.At(0, 0, -8).Row(2, 0, 2, -17, taper: .8f).Shield(
            Slate, Obsidian, y: 0, height: 10, topSize: .55f, (12, 10), (18, -4), (0, -16));
        tail.Shield(Ember.Lit, Ember.Shaded(.4f), y: 6, height: 8, topSize: .45f, (0, -30), (11, -42), (0, -66));
        // Claw and tail share the rate of 1.3, which keeps them in step. Changing one alone lets
        // them drift apart.
        Kit claw = kit.Mirrored().At(30, 0, -10).Moving("Claw", Motion.Wag(degrees: 9, perSecond: 1.3f));
        // A Blade follows a centre line of points with a half width at each. Points without one,
        // such as (26, -28) and (-4, 94), taper to a tip.
        claw.Plate(Slate, Obsidian, y: 0, height: 8, topSize: .6f, (-4, 8), (26, 14), (34, -8), (0, -12))
            .Blade(
                Slate, Ember.Glowing(.45f), rise: .8f, Point(x: 26, z: -28), Point(x: 36, z: 2, halfWidth: 19),
                Point(x: 38, z: 40, halfWidth: 16), Point(x: 22, z: 74, halfWidth: 8), Point(x: -4, z: 94))
            .Blade(Ember.Lit, Slate, rise: .8f, Point(x: 26, z: 22, halfWidth: 9), Point(x: 8, z: 44, halfWidth: 6), Point(z: 66))
            .WingTip(28, 0, -26);
        claw.At(0, 12, 0).Blade(
            Ember.Lit, Ember.Lit, rise: .9f, Point(x: 35, z: -6), Point(x: 38, z: 20, halfWidth: 5), Point(x: 34, z: 50));
    });

    public static Model Scythe { get; } = new("Scythe", 13.5f, Surface.Machine, Sulphur, kit =>
    {
        kit.Shield(Obsidian, Slate, y: 0, height: 18, topSize: .5f, (12, 48), (34, 10), (16, -34));
        kit.At(0, 14, 8).Eye(15, Sulphur, Slate).Muzzle(0, -14, 50).Nozzle(0, -14, -40, radius: 10);
        kit.Blade(Slate, Obsidian, rise: .9f, Point(z: -28, halfWidth: 9), Point(z: -62, halfWidth: 4));
        kit.Shield(Sulphur.Lit, Slate, y: 0, height: 6, topSize: .6f, (0, -52), (9, -68), (0, -92));
        kit.Mirrored().Blade(
            Sulphur.Glowing(.6f), Slate, rise: .7f, Point(x: 16, z: 36, halfWidth: 7), Point(x: 20, z: 56, halfWidth: 5),
            Point(x: 12, z: 74));
        // The mirror and the shift of 20 come before the motion, so the flap starts at the wing
        // root and is described once for both sides.
        Kit wing = kit.Mirrored().At(20, 0, 0).Moving("Wing", Motion.Flap(degrees: 14, perSecond: 1));
        wing.Blade(
            Slate, Obsidian, rise: .45f, Point(z: 8, halfWidth: 32), Point(x: 32, z: 6, halfWidth: 28),
            Point(x: 60, z: -12, halfWidth: 17), Point(x: 78, z: -50)).WingTip(78, 0, -50);
        wing.At(0, 2, 0).Blade(
            Sulphur.Shaded(.15f).Glowing(.4f), Sulphur.Shaded(.5f), rise: .6f, Point(x: 8, z: 40),
            Point(x: 40, z: 32, halfWidth: 7), Point(x: 70, z: 4, halfWidth: 7), Point(x: 80, z: -44));
        // The yaw of -14 turns the whole row, so its step of 17 out and 8 back is measured along
        // the turned axes and not along the wing's.
        wing.At(18, 13, -2, yaw: -14).Row(2, 17, -2, -8, taper: .8f).Shield(
            Sulphur.Lit, Obsidian, y: 0, height: 3, topSize: .7f, (0, 16), (6, 0), (0, -20));
    });

    public static Model Watcher { get; } = new("Watcher", 13, Surface.Machine, Mint, kit =>
    {
        // In a Dome the steps are heights, whereas in Bastion's Tube they run along z. The last
        // step loses 8 of radius over 2 of height, which makes an almost flat shelf for the eye.
        kit.Dome(8, Step(at: 0, radius: 52), Step(at: 14, radius: 44, Slate), Step(at: 16, radius: 36, Obsidian));
        kit.At(0, 12, 0).Eye(25, Mint, Slate, sides: 8).Muzzle(0, -12, 56);
        kit.Shield(Ink, Ink, y: 40, height: 5, topSize: .6f, (0, 19), (6, 0), (0, -19));
        Kit blades = kit.Moving("Blades", Motion.Spin(-110)).Radial(5);
        blades.Blade(
            Mint.Glowing(.5f), Slate, rise: .7f, Point(x: -18, z: 40, halfWidth: 6), Point(x: 4, z: 60, halfWidth: 17),
            Point(x: 32, z: 68, halfWidth: 11), Point(x: 60, z: 56));
        // The kit is radial, so this one call puts a stud on each of the five blades, at their
        // centre line point (4, 60).
        blades.At(4, 11, 60).Stud(Mint.Lit, 7);
    });

    public static Model Treasurer { get; } = new("Treasurer", 13, Surface.Metal, Gold, kit =>
    {
        kit.Shield(DeepGold, Gold, y: 0, height: 20, topSize: .72f, (18, 50), (44, 18), (40, -30), (14, -56));
        kit.Shield(
            PaleGold, Gold, y: 0, height: 12, topSize: .3f, (0, 84), (20, 44),
            (0, 30)).Muzzle(0, 0, 84).Nozzle(0, 0, -56, radius: 12);
        // The core is chained before Moving and so stays with the still body, while the gem after
        // it spins. The core's own 10 adds to the frame's 24, which puts it at height 34.
        kit.At(0, 24, -2).Core(0, 10, 0, radius: 22).Moving("Gem", Motion.Spin(90)).Gem(6, Magenta, radius: 28);
        Kit wing = kit.Mirrored().At(30, 2, 4).Moving("Wing", Motion.Flap(degrees: 16, perSecond: 2));
        // Three feathers on a side stand at yaw 62, 98 and 134, from slightly forward to swept
        // back.
        wing.Fan(3, firstYaw: 62, step: 36).Blade(
            PaleGold.Glowing(.25f), Gold.Glowing(.15f), rise: .45f, Point(z: 0, halfWidth: 7), Point(z: 42, halfWidth: 16),
            Point(x: 6, z: 72));
        // Repeating the fan lands a stud on each feather's widest point, 42 out. Count, firstYaw
        // and step must match the call above, or the studs leave their feathers.
        wing.Fan(3, firstYaw: 62, step: 36).At(0, 7, 42).Stud(Magenta.Lit, 6);
        wing.WingTip(70, 0, -14);
    });

    public static Model Lancet { get; } = new("Lancet", 12, Surface.Machine, Rose, kit =>
    {
        kit.Blade(
            Slate, Obsidian, rise: 1, Point(z: -84), Point(z: -50, halfWidth: 13), Point(z: 0, halfWidth: 26),
            Point(z: 40, halfWidth: 17), Point(z: 62, halfWidth: 6));
        // The needle starts 4 behind the hull blade's front end, where the hull is still wider
        // than 6, so its blunt start is buried and no gap shows.
        kit.Blade(
            Rose.Lit, Rose.Lit, rise: 1, Point(z: 58, halfWidth: 6), Point(z: 94)).Muzzle(0, 0, 94).Nozzle(0, 0, -80, radius: 8);
        kit.At(0, 18, 4).Eye(16, Rose, Slate);
        kit.At(0, 16, -34).Row(2, 0, -5, -18, taper: .8f).Stud(Rose.Lit, 6);
        // Vane draws along its local z, so yaw alone aims it: 56 sends the fore pair forwards and
        // out, and 124 sends the hind pair back at the matching angle.
        Vane(kit.Mirrored().At(12, 4, 14, yaw: 56).Moving("ForeWing", Motion.Nod(degrees: 14, perSecond: 5)));
        // Both pairs nod by the same degrees and at the same rate, so the lag is what keeps them
        // from beating together.
        Vane(
            kit.Mirrored().At(12, 2, -10, yaw: 124).Moving(
                "HindWing", Motion.Nod(degrees: 14, perSecond: 5, lag: .5f))).WingTip(0, 0, 88);

        // The kit is handed back in the vane's own frame, which lets the hind pair set its wing
        // tip at z 88, just short of the vane's end at 90.
        static Kit Vane(Kit kit) => kit
            .Shield(Obsidian, Slate, y: 0, height: 7, topSize: .7f, (0, 90), (23, 58), (8, 0))
            .Shield(Rose.Lit, Rose.Shaded(.3f).Glowing(.4f), y: 7, height: 2, topSize: .6f, (0, 80), (13, 58), (0, 22));
    });

    /// <summary>Its captive hangs from the tow ring at its stern.</summary>
    public static Model Warden { get; } = new("Warden", 17, Surface.Machine, Crimson, kit =>
    {
        kit.Shield(Obsidian, Slate, y: 0, height: 24, topSize: .66f, (0, 84), (36, 46), (48, -8), (28, -46));
        // The muzzle ends up at height 0 and z 8 + 84 = 92, which is 8 ahead of the hull's front
        // point.
        kit.At(0, 22, 8).Eye(22, Crimson, Slate).Muzzle(0, -22, 84);
        kit.Shield(Crimson.Lit, Slate, y: 14, height: 10, topSize: .5f, (0, 76), (9, 52), (0, 42));
        // With radius 16 about z -56 the ring reaches forward to -40, past the hull's rear edge at
        // -46, so it joins the hull instead of floating behind it.
        kit.At(0, 6, -56).Ring(6, Slate, Violet.Lit, radius: 16, width: 6);
        Kit side = kit.Mirrored();
        side.Plate(Slate, Obsidian, y: 0, height: 12, topSize: .7f, (36, 30), (76, 22), (76, -18), (38, -22));
        side.Blade(
            Crimson.Shaded(.1f).Glowing(.4f), Slate, rise: .8f, Point(x: 70, z: 84), Point(x: 86, z: 44, halfWidth: 15),
            Point(x: 88, z: 0, halfWidth: 24), Point(x: 80, z: -50, halfWidth: 17), Point(x: 50, z: -96));
        side.At(87, 18, 18).Row(3, -1, 0, -19).Tile(Crimson.Lit, Obsidian, width: 24, length: 11, height: 4);
        side.At(56, 6, 18).Gun(length: 54, radius: 8, Crimson, Slate, Obsidian).Nozzle(0, 0, -42, radius: 9);
        side.Plate(Gold, DeepGold, y: 0, height: 6, topSize: .4f, (104, 22), (126, -34), (102, -22)).WingTip(126, 0, -34);
    });
}
