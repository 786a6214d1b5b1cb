/*
 * Defines the abyss enemy models as static properties, and builds on request the shell that an
 * enemy draws into. Skin turns an accent into the dim glowing colour of living parts, and Claw
 * draws a pincer together with its muzzle, for the two models that have one. Curled takes a
 * finished model and makes another from its name and accent, so it works without knowing which
 * enemy it was given. The shared shell paints are declared above the models because static
 * initialisers run in textual order.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>The enemies of the abyss: glowing shellfish and eels.</summary>
public static class Shellfish
{
    private static readonly Paint Shell = 0x6A4580;
    private static readonly Paint DarkShell = 0x36224E;
    private static readonly Paint Nacre = 0xEBD3E6;

    public static Model Shrimp { get; } = new("Shrimp", 11, Surface.Machine, Acid, kit =>
    {
        // The blade's last point has no half width and so ends in a tip, which is where the muzzle
        // sits at z 74.
        kit.Blade(
            Skin(Acid), Skin(Acid).Shaded(.3f), rise: .9f, Point(z: -4, halfWidth: 24), Point(z: 24, halfWidth: 27),
            Point(z: 52, halfWidth: 14), Point(z: 74)).Muzzle(0, 0, 74);
        kit.At(0, 22, 20).Eye(10, Acid, DarkShell);
        Kit tail = kit.Moving("Tail", Motion.Wag(degrees: 16, perSecond: 2.2f));
        // A segment is 24 long, from 10 to -14, but the row steps back by 15, so neighbours
        // overlap and the tail shows no gaps while it wags.
        tail.At(0, 2, -10).Row(3, 0, -1, -15, taper: .84f).Shield(
            Skin(Acid), Shell, y: 0, height: 15, topSize: .6f, (24, 10), (26, -6), (0, -14));
        // The yaws come to 142, 180 and 218, a tail fan even about the stern. It hangs from the
        // tail's kit and wags with it.
        tail.At(0, 0, -44).Fan(3, firstYaw: 142, step: 38).Blade(
            Acid.Lit, Skin(Acid), rise: .4f, Point(z: 0, halfWidth: 3), Point(z: 22, halfWidth: 10), Point(z: 34));
        Kit side = kit.Mirrored();
        side.Blade(
            Acid.Lit, Acid.Lit, rise: 1, Point(x: 10, z: 52, halfWidth: 3), Point(x: 38, z: 66, halfWidth: 3),
            Point(x: 60, z: 44, halfWidth: 3), Point(x: 68, z: 4));
        side.At(20, 0, 26).Row(3, 0, 0, -17, taper: .88f).Blade(
            Shell, Nacre, rise: .8f, Point(z: 0, halfWidth: 7), Point(x: 20, z: 0, halfWidth: 6), Point(x: 32, z: -14));
        side.At(14, 13, 50).Stud(Nacre.Lit, 7);
    });

    public static Model Scallop { get; } = new("Scallop", 12.5f, Surface.Machine, Magenta, kit =>
    {
        // Both halves of the shell start from this frame at z -48, so their ribs spread from one
        // common hinge.
        Kit hinge = kit.At(0, 0, -48);
        // Six ribs 16 apart and the lid's five ribs 20 apart both span -40 to 40, so the two
        // halves cover the same width.
        hinge.At(0, -4, 0).Fan(6, firstYaw: -40, step: 16).Blade(
            Nacre, Shell, rise: .3f, Point(z: 0, halfWidth: 2), Point(z: 92, halfWidth: 14), Point(z: 108));
        // The tilt is set before Moving, so the lid nods about an already tilted position and not
        // about the level one.
        Kit lid = hinge.At(0, 6, 0, pitch: -22).Moving("Lid", Motion.Nod(degrees: 14, perSecond: .9f));
        lid.Fan(5, firstYaw: -40, step: 20).Blade(
            Skin(Magenta), Shell, rise: .8f, Point(z: 0, halfWidth: 3), Point(z: 76, halfWidth: 15), Point(z: 90));
        // This has to repeat the lid's fan exactly, so that each stud sits on its own rib, close
        // to the widest point at 76.
        lid.Fan(5, firstYaw: -40, step: 20).At(0, 11, 72).Stud(Magenta.Lit, 6);
        hinge.Shield(Shell, DarkShell, y: 0, height: 14, topSize: .6f, (30, 16), (34, -10));
        // The pearl, its core and the muzzle are built on the root kit, so they stay put while the
        // lid nods.
        kit.At(0, 10, 40).Core(0, 0, 0, radius: 15).Muzzle(0, -10, 20).Ball(6, radius: 16, Magenta.Tinted(.25f).Lit);
    });

    public static Model Crab { get; } = new("Crab", 13.5f, Surface.Machine, Violet, kit =>
    {
        kit.Shield(Skin(Violet), Shell, y: 0, height: 24, topSize: .62f, (22, 36), (52, 24), (66, -6), (42, -42), (16, -50));
        kit.At(0, 22, -6).Eye(17, Violet, DarkShell).Nozzle(0, -22, -44, radius: 10);
        Kit side = kit.Mirrored();
        side.At(16, 12, 40).Ball(5, radius: 8, Magenta.Lit);
        side.At(40, 14, -8).Stud(Nacre.Lit, 7);
        // On each side the legs stand at yaw 92, 118 and 144, and their first points start 16 out
        // from the shared origin, so they do not crowd together under the shell.
        side.At(30, 0, -10).Fan(3, firstYaw: 92, step: 26).Blade(
            Shell, Nacre, rise: .9f, Point(z: 16, halfWidth: 8), Point(z: 46, halfWidth: 7), Point(x: 14, z: 68));
        // Claw also sets the muzzle, which is why none is set on the body. Place and yaw come
        // before Moving, so the wag turns around the claw's own root.
        Claw(side.At(52, 2, 20, yaw: 14).Moving("Claw", Motion.Wag(degrees: 12, perSecond: 1.1f)), Violet);
    });

    public static Model Lobster { get; } = new("Lobster", 11.5f, Surface.Machine, Ember, kit =>
    {
        kit.Blade(
            Skin(Ember), Skin(Ember).Shaded(.35f), rise: .9f, Point(z: -18, halfWidth: 22), Point(z: 8, halfWidth: 25),
            Point(z: 34, halfWidth: 14), Point(z: 56));
        kit.At(0, 20, 4).Eye(10, Ember, DarkShell);
        Kit tail = kit.At(0, 0, -18).Moving("Tail", Motion.Wag(degrees: 10, perSecond: 1.4f));
        tail.At(0, 2, -6).Row(2, 0, -1, -15, taper: .86f).Shield(
            Skin(Ember), Shell, y: 0, height: 14, topSize: .6f, (22, 8), (24, -6), (0, -13));
        tail.At(0, 0, -26).Fan(3, firstYaw: 136, step: 44).Blade(
            Ember.Lit, Skin(Ember), rise: .4f, Point(z: 0, halfWidth: 4), Point(z: 22, halfWidth: 12), Point(z: 32));
        Kit side = kit.Mirrored();
        side.At(18, 0, 0).Row(2, 0, 0, -16).Blade(
            Shell, Nacre, rise: .8f, Point(z: 0, halfWidth: 6), Point(x: 22, z: -4, halfWidth: 5), Point(x: 34, z: -22));
        side.Blade(Shell, Shell, rise: .8f, Point(x: 14, z: 14, halfWidth: 7), Point(x: 42, z: 16, halfWidth: 8));
        // The scale follows the shift, so the claw grows about its root, which stays at (42, 2,
        // 10). The muzzle's z of 66 becomes 72.6 and lands at 82.6 in the model's frame.
        Claw(side.At(42, 2, 10).Scaled(1.1f).Moving("Claw", Motion.Wag(degrees: 13, perSecond: 1.4f)), Ember);
    });

    public static Model Skate { get; } = new("Skate", 13.5f, Surface.Machine, Sulphur, kit =>
    {
        kit.Shield(Shell, DarkShell, y: 0, height: 16, topSize: .55f, (0, 60), (28, 22), (24, -26), (0, -46)).Muzzle(0, 0, 60);
        kit.At(0, 13, 10).Eye(12, Sulphur, DarkShell);
        // These points run towards negative z, so the tail needs no turn to face astern. It shares
        // the wings' rate of 1.1, and the lag keeps it from moving in time with them.
        kit.At(0, 0, -40).Moving("Tail", Motion.Wag(degrees: 22, perSecond: 1.1f, lag: .3f))
            .Blade(
                Sulphur.Lit, Skin(Sulphur), rise: .8f, Point(z: 0, halfWidth: 6), Point(z: -28, halfWidth: 3),
                Point(z: -36, halfWidth: 10), Point(z: -56));
        Kit wing = kit.Mirrored().At(16, 0, 0).Moving("Wing", Motion.Flap(degrees: 22, perSecond: 1.1f));
        // The root corner at x -6 lies at 10 in the model's frame, well under the body, so that no
        // gap opens at the joint as the wing flaps.
        wing.Plate(
            Shell, Skin(Sulphur), y: 0, height: 7, topSize: .78f, (-6, 52), (36, 34), (78, -8), (34, -22),
            (0, -38)).WingTip(78, 0, -8);
        wing.At(22, 7, 18).Row(3, 15, 0, -9, taper: .82f).Stud(Sulphur.Lit, 8);
        wing.At(20, 7, -10).Stud(Sulphur.Lit, 6);
    });

    public static Model Jelly { get; } = new("Jelly", 11, Surface.Glass, Mint, kit =>
    {
        // Tilting this one frame tilts the gores, cap, studs, core and muzzle together.
        Kit bell = kit.At(0, 0, 12, pitch: 32);
        bell.Gores(
            10, Skin(Mint), Shell.Glowing(.3f),
            Step(at: 0, radius: 54),
            Step(at: 20, radius: 46),
            Step(at: 36, radius: 26)).Core(0, 40, 0, radius: 16).Muzzle(0, 0, 50);
        // The cap begins at height 36 and radius 26, just where the gores end, and has the same
        // ten sides. These three numbers must change in both calls, or the rims no longer meet.
        bell.Dome(10, Step(at: 36, radius: 26), Step(at: 44, radius: 0, Mint.Lit));
        // Ten studs stand 36 degrees apart, and starting at 18 shifts them by half a step. At 56
        // out they lie just beyond the rim's radius of 54.
        bell.Radial(10, firstYaw: 18).At(0, 2, 56).Stud(Mint.Lit, 7);
        // The arms start from the root kit and not from the bell, so they trail level in spite of
        // the bell's tilt.
        Kit arms = kit.At(0, -8, -10).Moving("Arms", Motion.Wag(degrees: 12, perSecond: 1.2f));
        // The yaws 147, 169, 191 and 213 are even about the stern and leave none pointing straight
        // back.
        arms.Fan(4, firstYaw: 147, step: 22).Blade(
            Mint.Glowing(.7f), Nacre, rise: .7f, Point(z: 10, halfWidth: 7), Point(x: 6, z: 38, halfWidth: 6),
            Point(x: -5, z: 56, halfWidth: 4), Point(x: 4, z: 78));
    });

    public static Model Oyster { get; } = new("Oyster", 12.5f, Surface.Metal, Gold, kit =>
    {
        Kit hinge = kit.At(0, 0, -24);
        hinge.Fan(7, firstYaw: -54, step: 18).Blade(
            PaleGold.Glowing(.2f), Gold, rise: .4f, Point(z: 0, halfWidth: 3), Point(z: 72, halfWidth: 13), Point(z: 86));
        // Turned to face astern and then tilted, the lid repeats the lower shell's seven ribs from
        // -54 to 54 with the same hinge as origin. Both turns come before Moving, so the nod works
        // in the lid's own frame.
        hinge.At(0, 4, 0, yaw: 180, pitch: -52).Moving("Lid", Motion.Nod(degrees: 12, perSecond: 1.2f))
            .Fan(7, firstYaw: -54, step: 18).Blade(
                Gold.Glowing(.3f), DeepGold, rise: .4f, Point(z: 0, halfWidth: 3), Point(z: 66, halfWidth: 12), Point(z: 80));
        // Core and muzzle are chained before Moving and stay still; the gem alone spins.
        kit.At(0, 18, 10).Core(0, 10, 0, radius: 20).Muzzle(0, -18, 50).Moving(
            "Gem", Motion.Spin(90)).Gem(6, Magenta, radius: 25);
    });

    public static Model Eel { get; } = new("Eel", 9.3f, Surface.Machine, Rose, kit =>
    {
        kit.Shield(Skin(Rose), Shell, y: 0, height: 18, topSize: .5f, (9, 72), (27, 38), (18, 12)).Muzzle(0, 0, 74);
        kit.At(0, 16, 38).Eye(10, Rose, DarkShell);
        Kit side = kit.Mirrored();
        side.Blade(Nacre, Nacre, rise: 1, Point(x: 14, z: 58, halfWidth: 5), Point(x: 10, z: 86));
        side.At(16, 0, 28).Fan(3, firstYaw: 76, step: 28).Blade(
            Rose.Lit, Skin(Rose), rise: .3f, Point(z: 0, halfWidth: 3), Point(z: 28, halfWidth: 8), Point(z: 42));
        Kit body = kit.At(0, 0, 18).Moving("Body", Motion.Wag(degrees: 18, perSecond: 2));
        // The centre line swings to x 16, then across to -22 and back to 2, so the body is already
        // bent in an S before the wag moves it.
        body.Blade(
            Skin(Rose), Shell, rise: .9f, Point(z: 0, halfWidth: 17), Point(x: 16, z: -24, halfWidth: 16),
            Point(x: 10, z: -50, halfWidth: 14), Point(x: -18, z: -64, halfWidth: 11), Point(x: -22, z: -84, halfWidth: 8),
            Point(x: 2, z: -102));
        // The fin retraces the body's bends at (16, -24), (10, -50) and (-18, -64), raised by 11.
        // Any change to those points has to be made in both blades.
        body.At(0, 11, 0).Blade(
            Rose.Lit, Rose.Lit, rise: 1.4f, Point(x: 2, z: -4), Point(x: 16, z: -24, halfWidth: 5),
            Point(x: 10, z: -50, halfWidth: 5), Point(x: -18, z: -64));
    });

    public static Model KingCrab { get; } = new("KingCrab", 17, Surface.Machine, Crimson, kit =>
    {
        // The profile starts at the inner edge, runs out along the floor to 84 and climbs inwards
        // to 28. The sweep leaves 136 degrees open at the stern, where the hull below fills the
        // middle.
        kit.At(0, 0, 6).Arc(
            7, fromYaw: -112, toYaw: 112,
            Step(at: 0, radius: 22, DarkShell),
            Step(at: 0, radius: 84, DarkShell),
            Step(at: 16, radius: 68, Skin(Crimson)),
            Step(at: 28, radius: 30, Shell));
        kit.Shield(Shell, DarkShell, y: 0, height: 28, topSize: .6f, (26, 44), (44, -12), (20, -58)).Muzzle(0, 0, 88);
        kit.At(0, 26, 10).Eye(20, Crimson, Gold);
        // The spikes share the arc's centre at z 6. At radius 66 and height 15 their feet meet its
        // shoulder, which has radius 68 at height 16.
        kit.At(0, 15, 6).Fan(5, firstYaw: -80, step: 40).At(0, 0, 66, pitch: -24).Crystal(Nacre, Gold, length: 38, radius: 8);
        Kit side = kit.Mirrored();
        side.Blade(
            Shell, Skin(Crimson), rise: .6f, Point(x: 52, z: -12, halfWidth: 26), Point(x: 66, z: -48, halfWidth: 14),
            Point(x: 58, z: -88)).WingTip(58, 0, -88);
        side.At(46, 23, 18).Stud(Crimson.Lit, 10);
        side.Blade(
            Crimson.Lit, Nacre, rise: .8f, Point(x: 16, z: -50, halfWidth: 9), Point(x: 24, z: -72, halfWidth: 6),
            Point(x: 12, z: -92));
    });

    /// <summary>
    /// An enemy that has drawn into its shell. The alarmed one is shown in turns with it just before it comes out.
    /// </summary>
    internal static Model Curled(Model enemy, bool alarmed)
    {
        // The accent is read back from the given model, so the shell always matches its owner.
        // Each call builds a new Model.
        Paint accent = new(enemy.Accent);
        // Apart from the name, the two states differ just in these paints. Coil, size and motion
        // are the same, so showing them in turns makes the shell flash without a jump in shape.
        Paint rib = alarmed ? accent.Lit : Skin(accent), shell = alarmed ? Nacre.Glowing(.6f) : Nacre.Shaded(.2f);
        return new Model($"{(alarmed ? "Alarmed" : "Curled")}{enemy.Name}", 10.5f, Surface.Machine, accent, kit =>
        {
            Joint[] coil = [.. Enumerable.Range(0, 17).Select(Whorl)];
            Kit body = kit.Moving("Shell", Motion.Wag(degrees: 7, perSecond: 6));
            body.Pipe(5, rib, shell, coil);
            // The first joint is the widest and forms the shell's mouth. Whorl gives it height 0,
            // which is why y can be written as 0 here. The dark ball's radius of 24 stays inside
            // the pipe's 29.
            body.At(coil[0].Position.X, 0, coil[0].Position.Z).Core(0, 0, 0, radius: 10).Ball(6, radius: 24, DarkShell);
            // Two eyes look out of the mouth. The row steps by -15 and the shift adds 7, so they
            // sit at 7 and -8 from its centre.
            body.At(coil[0].Position.X, 18, coil[0].Position.Z + 12).Row(2, -15, 0, 0).At(7, 0, 0).Stud(accent.Blazing, 6);
        });

        // Places one joint of a spiral that winds inwards and rises as it shrinks. Step 0 has size
        // 1 and gives about (39, 0, 24) with radius 29. At step 16 the size is about .14, so the
        // radius is near 4 and the height near 22. The shifts of -6 and 8 move the whole coil.
        static Joint Whorl(int step)
        {
            // The size shrinks by the same factor at each step, so it never reaches zero, and
            // after the ten steps of a full turn it is about .29.
            float size = MathF.Pow(.885f, step);
            (float sin, float cos) = MathF.SinCos((70 + step * 36) * Scalar.DegreesToRadians);
            return Joint(sin * 48 * size - 6, (1 - size) * 26, cos * 48 * size + 8, radius: 29 * size);
        }
    }

    /// <summary>
    /// Darkening the accent before adding a faint glow keeps skin duller than parts painted with
    /// Lit, so those stand out against it.
    /// </summary>
    private static Paint Skin(Paint accent) => accent.Shaded(.22f).Glowing(.25f);

    /// <summary>
    /// Draws a broad finger and a smaller lit one, which curve towards tips at (-6, 74) and (-15,
    /// 64), and puts the muzzle between them. The callers pass a kit that has already been given
    /// its motion, so the muzzle travels with the claw. Nothing is returned, so no further part can
    /// be chained on.
    /// </summary>
    private static void Claw(Kit kit, Paint accent) => kit
        .Blade(
            Shell, Skin(accent), rise: .8f, Point(z: -4, halfWidth: 7), Point(x: 6, z: 22, halfWidth: 19),
            Point(x: 8, z: 48, halfWidth: 12), Point(x: -6, z: 74))
        .Blade(
            accent.Lit, Nacre, rise: .8f, Point(x: -4, z: 24, halfWidth: 9), Point(x: -17, z: 44, halfWidth: 6),
            Point(x: -15, z: 64))
        .Muzzle(-8, 0, 66);
}
