/*
 * Defines the airship enemies as static models, each made of a name, a size, a surface, a main
 * colour and a function that draws it on a Kit. The functions stand alone but share three metal
 * and canvas paints, one recipe for cloth and one helper that draws a gas bag. A chain of calls
 * stays in the place it was given, so later offsets in a chain count from there and not from the
 * middle of the model. Calls made after Moving belong to the moving piece; those made before it
 * stay still.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>The enemies of the cloud tops: riveted kites and dirigibles.</summary>
public static class Airships
{
    /// <summary>
    /// Static initialisers run in the order of the text, so these paints must stay above the models
    /// whose functions read them.
    /// </summary>
    private static readonly Paint Iron = 0x4A4460;
    private static readonly Paint Tin = 0x9A94AE;
    private static readonly Paint Canvas = 0xE6D8C0;

    public static Model DiamondKite { get; } = new("DiamondKite", 12, Surface.Machine, Acid, kit =>
    {
        Vector3[] rim = [new(0, 0, 70), new(62, 0, 22), new(0, 0, -50), new(-62, 0, 22)];
        // The corners of the rim average z 16, and the offset adds 14 up and 6 forwards, which
        // gives (0, 14, 22): the point where the poles cross and the eye sits. The four sides
        // alternate between cloth and iron.
        kit.Skin([rim, Polygon.Inset(rim, 0, new Vector3(0, 14, 6))], (_, side) => side % 2 == 0 ? Cloth(Acid) : Iron);
        // The poles overshoot the rim on purpose of shape, ending at 78 where the nose is at 70
        // and at 68 where the wings are at 62. Both pass y 15 in the middle, 1 above the peak.
        kit.Pipe(3, Tin, Joint(0, 1, 78, radius: 3), Joint(0, 15, 22, radius: 4), Joint(0, 1, -54, radius: 3))
            .Pipe(3, Tin, Joint(-68, 1, 22, radius: 3), Joint(0, 15, 22, radius: 4), Joint(68, 1, 22, radius: 3));
        // The muzzle counts from the eye's place: 14 down and 54 ahead of (0, 14, 22) is (0, 0,
        // 76), back in the plane of the rim.
        kit.At(0, 14, 22).Eye(12, Acid, Copper).Muzzle(0, -14, 54);
        kit.Mirrored().At(64, 3, 22).WingTip(0, 0, 0).Stud(Acid.Lit, 7);
        // The pivot is the rear corner of the rim at z -50, so the tail swings from where it is
        // tied on.
        Kit tail = kit.At(0, 0, -50).Moving("Tail", Motion.Wag(degrees: 26, perSecond: 1.8f));
        tail.At(0, 0, -10).Row(2, 0, 0, -18, taper: .8f).Mirrored().Decal(Acid.Lit, y: 0, (0, 0), (17, 9), (17, -9));
    });

    public static Model Pinwheel { get; } = new("Pinwheel", 12, Surface.Machine, Magenta, kit =>
    {
        kit.At(0, 10, 0).Eye(15, Magenta, Copper).Muzzle(0, -10, 60);
        kit.At(0, -6, 0).Ring(12, Iron, Tin, radius: 56, width: 6);
        // Six sails share one spin. The eye and the ring are drawn from the plain kit and do not
        // turn.
        Kit sails = kit.Moving("Sails", Motion.Spin(150)).Radial(6);
        // The roll applies only to this plate, tilting it like a fan blade; the stud starts again
        // from sails and stays level.
        sails.Turned(roll: 16).Plate(Cloth(Magenta), Canvas, y: 4, height: 3, topSize: .8f, (0, 14), (0, 82), (36, 54));
        sails.At(0, 4, 78).Stud(Magenta.Lit, 6);
    });

    public static Model TwinBlimp { get; } = new("TwinBlimp", 13.5f, Surface.Machine, Violet, kit =>
    {
        kit.Tile(Iron, Tin, width: 84, length: 50, height: 14).At(0, 14, 0).Eye(17, Violet, Copper);
        kit.At(0, 0, 20).Gun(length: 48, radius: 10, Violet, Iron, Tin);
        // One call draws both bags. Their centres are at 54 with radius 28, so they reach in to
        // about 26 and overlap the gondola, which ends at 42.
        Envelope(kit.Mirrored().At(54, 0, 0), Violet, 72, 28);
        kit.At(0, 0, -32).Propeller(3, radius: 24, Canvas, Copper).Nozzle(0, 0, 0, radius: 9);
    });

    public static Model Grappler { get; } = new("Grappler", 12.5f, Surface.Machine, Ember, kit =>
    {
        // Envelope hands back the bag's place, so the eye and muzzle count from there. The muzzle
        // comes out at z 46, just ahead of the nose at 42.
        Envelope(kit.At(0, 4, -14), Ember, 56, 27).At(0, 22, 4).Eye(12, Ember, Copper).Muzzle(0, -22, 56);
        Kit hook = kit.Mirrored().At(44, 0, -12).Moving("Hook", Motion.Wag(degrees: 11, perSecond: 1.3f));
        hook.Gear(6, radius: 24, Copper, Iron).At(0, 6, 0).Stud(Ember.Lit, 8);
        hook.Blade(
            Tin, Iron, rise: .7f, Point(x: 4, z: 10, halfWidth: 8), Point(x: 20, z: 40, halfWidth: 13),
            Point(x: 14, z: 66, halfWidth: 11));
        // Repeats the last point of the iron part, half width included, so the glowing claw
        // carries on from it.
        hook.Blade(
            Ember.Lit, Cloth(Ember), rise: .7f, Point(x: 14, z: 66, halfWidth: 11), Point(x: -4, z: 88, halfWidth: 8),
            Point(x: -28, z: 90));
    });

    public static Model Glider { get; } = new("Glider", 13.5f, Surface.Machine, Sulphur, kit =>
    {
        kit.Tube(
            6,
            Step(at: 62, radius: 0),
            Step(at: 44, radius: 13, Copper),
            Step(at: -10, radius: 15, Iron),
            Step(at: -62, radius: 4, Tin)).Muzzle(0, 0, 62).Nozzle(0, 0, -62, radius: 7);
        kit.At(0, 13, 20).Eye(12, Sulphur, Copper);
        kit.Shield(Cloth(Sulphur), Iron, y: 0, height: 4, topSize: .8f, (0, -44), (26, -76), (0, -68));
        Kit wing = kit.Mirrored().At(10, 4, 36).Moving("Wing", Motion.Flap(degrees: 13, perSecond: 1));
        // The three panels meet at shared corners, (58, -36), (32, -48) and (0, 0). Move a corner
        // in one and it must move in its neighbour, or the wing tears.
        wing.Decal(Cloth(Sulphur), y: 0, (0, 0), (44, 6), (88, -40), (58, -36))
            .Decal(Iron.Tinted(.1f), y: 0, (0, 0), (58, -36), (56, -62), (32, -48))
            .Decal(Cloth(Sulphur), y: 0, (0, 0), (32, -48), (24, -68), (0, -54))
            .Pipe(3, Tin, Joint(0, 1, 0, radius: 5), Joint(44, 1, 7, radius: 5), Joint(90, 1, -40, radius: 2))
            .WingTip(90, 0, -40);
        wing.At(44, 4, 6).Stud(Sulphur.Lit, 7);
    });

    public static Model Balloon { get; } = new("Balloon", 13, Surface.Machine, Mint, kit =>
    {
        kit.Gores(
            6, Cloth(Mint), Iron,
            Step(at: 0, radius: 52),
            Step(at: 22, radius: 45),
            Step(at: 38, radius: 24)).At(0, 36, 0).Eye(15, Mint, Copper).Muzzle(0, -36, 60);
        // Only the ring and its crystals hang from the belt, so the eye and muzzle hold still
        // while it turns.
        Kit belt = kit.Moving("Belt", Motion.Spin(-60));
        belt.Ring(10, Tin, Copper, radius: 54, width: 6);
        belt.Radial(5).At(0, 2, 54).Crystal(Mint.Lit, Tin, length: 26, radius: 8);
    });

    public static Model Galleon { get; } = new("Galleon", 12.5f, Surface.Metal, Gold, kit =>
    {
        kit.Tube(
            8,
            Step(at: 76, radius: 0),
            Step(at: 56, radius: 22, PaleGold),
            Step(at: 20, radius: 35, Gold),
            Step(at: -20, radius: 35, DeepGold),
            Step(at: -54, radius: 21, Gold),
            Step(at: -70, radius: 0, PaleGold));
        // Core, muzzle and nozzle come before Moving, so only the gem spins. The offset of -36
        // undoes the height of the place and puts the muzzle and nozzle at z 76 and -70, the two
        // ends of the hull.
        kit.At(0, 36, 0).Core(0, 10, 0, radius: 20).Muzzle(0, -36, 76).Nozzle(
            0, -36, -70, radius: 9).Moving("Gem", Motion.Spin(90))
            .Gem(6, Magenta, radius: 24);
        kit.Mirrored().At(28, 0, 6).Moving("Oars", Motion.Flap(degrees: 18, perSecond: 1.8f))
            .Fan(3, firstYaw: 78, step: 26).Blade(
                Canvas.Glowing(.3f), Gold.Glowing(.2f), rise: .3f, Point(z: 0, halfWidth: 4), Point(z: 38, halfWidth: 11),
                Point(z: 52));
        kit.Shield(Gold, DeepGold, y: 0, height: 4, topSize: .8f, (0, -46), (32, -84), (0, -74));
    });

    public static Model Gyro { get; } = new("Gyro", 13, Surface.Machine, Rose, kit =>
    {
        kit.Tube(
            6,
            Step(at: 72, radius: 0),
            Step(at: 52, radius: 20, Cloth(Rose)),
            Step(at: 6, radius: 24, Iron),
            Step(at: -16, radius: 13, Cloth(Rose)),
            Step(at: -68, radius: 7, Tin)).Muzzle(0, 0, 72);
        // The nozzle is given from the eye's place and lands at (0, 0, -68), the tail end of the
        // tube.
        kit.At(0, 20, 28).Eye(14, Rose, Copper).Nozzle(0, -20, -96, radius: 7);
        kit.Shield(Cloth(Rose), Iron, y: 0, height: 4, topSize: .8f, (0, -40), (32, -64), (28, -80));
        Kit hub = kit.Mirrored().At(50, 0, 0).Dome(
            8,
            Step(at: 0, radius: 36),
            Step(at: 9, radius: 27, Cloth(Rose)),
            Step(at: 7, radius: 0, Iron)).WingTip(36, 0, 0);
        // The blades are at y 11, clear of the hub's rim at 9. They hang from the hub, so each
        // side turns about its own centre.
        hub.Moving("Rotor", Motion.Spin(600)).Radial(2).Decal(Canvas.Glowing(.6f), y: 11, (0, 0), (-9, 25), (9, 25));
    });

    public static Model Dreadnought { get; } = new("Dreadnought", 17, Surface.Machine, Crimson, kit =>
    {
        Envelope(kit, Crimson, 96, 44).At(0, 38, 6).Eye(19, Crimson, Gold);
        // The crystal starts 8 inside the nose of the bag, which is at 96, and the muzzle sits on
        // its tip, 28 further on.
        kit.At(0, 0, 88).Crystal(Gold, Copper, length: 28, radius: 9).Muzzle(0, 0, 28);
        Kit side = kit.Mirrored();
        side.Plate(Iron, Tin, y: 0, height: 8, topSize: .8f, (36, 36), (92, 14), (92, -22), (36, -34));
        side.At(62, 8, -12).Row(2, 0, 0, 22).Stud(Crimson.Lit, 7);
        // Keeps the pod's place for the gun and propeller below. The gun starts at 26, inside the
        // front end at 30, and the propeller at -44, just behind the rear end at -40.
        Kit pod = side.At(92, 4, -8).Tube(
            6,
            Step(at: 30, radius: 10),
            Step(at: 16, radius: 18, Gold),
            Step(at: -24, radius: 17, Cloth(Crimson)),
            Step(at: -40, radius: 6, Iron))
            .WingTip(16, 0, -24);
        pod.At(0, 0, 26).Gun(length: 44, radius: 10, Crimson, Iron, Tin);
        pod.At(0, 0, -44).Propeller(3, radius: 24, Canvas, Copper);
    });

    /// <summary>
    /// A slight shade and a strong glow, so that large panels stay apart from the fully lit studs
    /// of the same accent.
    /// </summary>
    private static Paint Cloth(Paint accent) => accent.Shaded(.08f).Glowing(.42f);

    /// <summary>A gas bag with iron hoops and tail fins; the length is from its middle to its nose.</summary>
    private static Kit Envelope(Kit kit, Paint accent, float length, float radius)
    {
        // For a length of 72 the steps fall at 72, about 55, 17, -17, -58 and -72. The iron belt
        // is the straight stretch between 17 and -17, where the radius does not change.
        kit.Tube(
            6,
            Step(at: length, radius: 0),
            Step(at: length * .76f, radius: radius * .64f, Tin),
            Step(at: length * .24f, radius: radius, Cloth(accent)),
            Step(at: length * -.24f, radius: radius, Iron),
            Step(at: length * -.8f, radius: radius * .5f, Cloth(accent)),
            Step(at: -length, radius: 0, Tin));
        kit.Mirrored().Decal(
            Canvas, y: 0, (radius * .5f, length * -.55f), (radius * 1.1f, length * -.85f), (radius * 1.1f, length * -1.1f),
            (0, length * -.9f));
        // The flat of a hexagon lies at cos 30, about .87, of its radius, so the studs rest on a
        // bag of 6 sides; another side count needs another factor. They sit at -.12 and .12 of the
        // length, both within the iron belt.
        kit.At(0, radius * .87f, length * -.12f).Row(2, 0, 0, length * .24f).Stud(accent.Lit, radius * .2f);
        // Returns the place it was given, so callers can go on to add an eye or a muzzle relative
        // to the bag.
        return kit;
    }
}
