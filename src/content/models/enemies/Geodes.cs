/*
 * Defines the volcano enemies as static models, each with a function that draws it on a Kit from
 * rock, crystal and fire. Most of the look comes from four small helpers at the end: one gives a
 * kit glowing seams, and the others draw a seamed rock, crystals and a flame. Seams belong to the
 * kit that the first helper returns, so a glowing part is drawn from the plain kit even where it
 * joins a cracked one. Calls chain from the place they are given, and one call on a mirrored,
 * fanned or radial kit draws a piece at each of its places.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>The enemies of the volcano: geodes and embers, cracked open on their own light.</summary>
public static class Geodes
{
    /// <summary>
    /// Kept above the models, because static initialisers run from top to bottom and the drawing
    /// functions read these paints.
    /// </summary>
    private static readonly Paint Crust = 0x564A66;
    private static readonly Paint Pumice = 0x80738E;

    public static Model Cinder { get; } = new("Cinder", 12, Surface.Stone, Acid, kit =>
    {
        // Lump returns the scaled kit, so the muzzle's 40 is stretched by 1.15 and lands at z 72.
        // The eye is drawn from the plain kit and keeps its round shape.
        Lump(kit.At(0, 0, 26).Scaled(1, .8f, 1.15f), 3, 36, Acid).Muzzle(0, 0, 40).Nozzle(0, 0, -30, radius: 16);
        kit.At(0, 24, 30).Eye(11, Acid, Basalt);
        Kit flames = kit.At(0, 0, 26).Moving("Flames", Motion.Flap(degrees: 18, perSecond: 3));
        // Flames grow forwards, so they are turned to trail: one straight astern, and a shorter
        // mirrored pair at 146.
        Flame(flames.Turned(yaw: 180), Acid, 92);
        Flame(flames.Mirrored().At(14, -2, 0, yaw: 146), Acid, 84);
    });

    public static Model Geode { get; } = new("Geode", 12, Surface.Stone, Magenta, kit =>
    {
        Kit bowl = kit.Moving("Bowl", Motion.Spin(45));
        // The steps go up the outside to the rim at 16, across it from radius 62 to 52, and down
        // inside to -6, which makes a hollow bowl.
        bowl.Dome(
            7,
            Step(at: -26, radius: 30),
            Step(at: 0, radius: 70, Basalt),
            Step(at: 16, radius: 62, Crust),
            Step(at: 16, radius: 52, Pumice.Tinted(.6f)),
            Step(at: -6, radius: 20, Magenta.Shaded(.55f).Lit));
        // The crystals start on the inner edge of the rim at 52, and the yaw of 180 turns them
        // towards the middle.
        Cluster(bowl.Radial(7).At(0, 8, 52, yaw: 180, pitch: -14), Magenta, 34, 11);
        // Seven places are about 51.4 degrees apart, so a first yaw of 26 sets these spikes
        // halfway between the inner crystals.
        bowl.Radial(7, firstYaw: 26).At(0, 0, 62).Crystal(Pumice, Crust, length: 22, radius: 12, sides: 3);
        kit.Eye(13, Magenta, Basalt).Muzzle(0, 0, 66);
    });

    public static Model Golem { get; } = new("Golem", 13.5f, Surface.Stone, Violet, kit =>
    {
        Lump(kit.Scaled(1.1f, .7f, 1), 8, 46, Violet);
        kit.At(0, 26, 6).Eye(16, Violet, Basalt);
        // The yaws are 148, 180 and 212, evenly about straight astern.
        Cluster(kit.At(0, 8, -22).Fan(3, firstYaw: 148, step: 32).Turned(pitch: -18), Violet, 62, 13);
        Kit fist = kit.Mirrored().At(58, 0, -6).Moving("Fist", Motion.Nod(degrees: 16, perSecond: .9f));
        // The muzzle is placed before the pitch of 35, so only the rock is tilted and the muzzle
        // keeps its level, at (66, 0, 66) when the fist is at rest.
        fist.Rock(seed: 2, radius: 24, Pumice, sides: 4).At(8, 0, 44).Muzzle(0, 0, 28).Turned(pitch: 35).Rock(
            seed: 5, radius: 28, Violet.Glowing(.35f), sides: 5, roughness: .35f);
    });

    public static Model Mandible { get; } = new("Mandible", 12.5f, Surface.Stone, Ember, kit =>
    {
        Lump(kit.At(0, 0, -22).Scaled(1, .7f, 1), 12, 38, Ember).Muzzle(0, 0, 44);
        kit.At(0, 22, -18).Eye(13, Ember, Basalt);
        Flame(kit.At(0, 0, -34, yaw: 180), Ember, 56);
        Kit tusk = kit.Mirrored().At(28, 0, -18).Moving("Tusk", Motion.Wag(degrees: 10, perSecond: 1.3f));
        // Only the crust is cracked. The glowing tip below is drawn from the plain tusk and begins
        // at the crust's last point and half width, so the two must change together.
        tusk.Cracked(Ember).Blade(
            Crust, Pumice, rise: .8f, Point(z: -6, halfWidth: 14), Point(x: 30, z: 14, halfWidth: 20),
            Point(x: 36, z: 52, halfWidth: 16), Point(x: 20, z: 82, halfWidth: 9));
        tusk.Blade(Ember.Blazing, Ember.Lit, rise: .8f, Point(x: 20, z: 82, halfWidth: 9), Point(x: -10, z: 102));
    });

    public static Model Flint { get; } = new("Flint", 13.5f, Surface.Stone, Sulphur, kit =>
    {
        kit.Cracked(Sulphur).Shield(Pumice, Crust, y: 0, height: 20, topSize: .4f, (0, 70), (32, 6), (0, -42)).Muzzle(0, 0, 70);
        kit.At(0, 18, 6).Eye(12, Sulphur, Basalt);
        Flame(kit.At(0, 0, -24, yaw: 180), Sulphur, 54);
        Kit wing = kit.Mirrored().At(28, 0, 0).Moving("Wing", Motion.Flap(degrees: 14, perSecond: 1));
        wing.Plate(
            Sulphur.Glowing(.6f), Pumice, y: 0, height: 12, topSize: .3f, (0, 32), (38, 14), (68, -44),
            (6, -22)).WingTip(68, 0, -44);
        Cluster(wing.At(14, 0, -14, yaw: 168).Row(2, -20, 0, 12, taper: .8f), Sulphur, 38, 9);
    });

    public static Model Orrery { get; } = new("Orrery", 12.5f, Surface.Stone, Mint, kit =>
    {
        kit.Core(0, 16, 0, radius: 22).Muzzle(0, 0, 60).Gem(7, Mint, radius: 32);
        Kit moons = kit.Moving("Moons", Motion.Spin(-120));
        moons.Ring(10, Mint.Lit, Mint.Shaded(.5f).Lit, radius: 56, width: 3);
        // The moons lie at 56, right on the ring. The crystals below start at a yaw of 60, halfway
        // between moons 120 degrees apart.
        moons.Radial(3).At(0, 0, 56).Turned(pitch: 35).Rock(seed: 6, radius: 26, Pumice, sides: 5, roughness: .35f);
        Cluster(moons.Radial(3, firstYaw: 60).At(0, 0, 42), Mint, 36, 9);
    });

    public static Model Nugget { get; } = new("Nugget", 12, Surface.Metal, Gold, kit =>
    {
        kit.Scaled(1.1f, .6f, 1).Rock(seed: 21, radius: 52, Gold.Glowing(.2f), sides: 7).Muzzle(0, 0, 56);
        // The core comes before Moving and stays still under the spinning gem.
        kit.At(0, 34, 0).Core(0, 10, 0, radius: 20).Moving("Gem", Motion.Spin(90)).Gem(6, Magenta, radius: 25);
        // Five places are 72 degrees apart, so starting at 36 leaves the front open for the muzzle
        // and puts one crystal straight astern.
        kit.Radial(5, firstYaw: 36).At(0, 4, 38, pitch: -14).Crystal(
            PaleGold.Glowing(.5f), Gold.Glowing(.3f), length: 44, radius: 13);
    });

    public static Model Spark { get; } = new("Spark", 11.5f, Surface.Stone, Rose, kit =>
    {
        kit.At(0, 0, 22).Turned(pitch: 35).Rock(
            seed: 9, radius: 30, Pumice, sides: 5, roughness: .35f).Core(0, 20, 0, radius: 12);
        Cluster(kit.At(0, 0, 34), Rose, 46, 11).Muzzle(0, 0, 46);
        // Moving comes before At, so the tail swings about the middle of the model and not about
        // its own front end at z -18.
        kit.Moving("Tail", Motion.Wag(degrees: 18, perSecond: 2)).At(0, 0, -18).Row(2, 0, 0, -32, taper: .72f).Turned(pitch: 35)
            .Rock(seed: 4, radius: 23, Pumice, sides: 5, roughness: .35f);
        Kit wings = kit.Mirrored().At(14, 0, 20).Moving("Wings", Motion.Flap(degrees: 20, perSecond: 4));
        Flame(wings.Fan(2, firstYaw: 70, step: 52), Rose, 62).WingTip(0, 0, 62);
    });

    public static Model Caldera { get; } = new("Caldera", 17, Surface.Stone, Crimson, kit =>
    {
        kit.Cracked(Crimson).Dome(8, Step(at: 0, radius: 76), Step(at: 18, radius: 54, Crust), Step(at: 42, radius: 34, Pumice));
        // Continues from the cone's last step, 42 high with radius 34, and sinks to 30 before the
        // lava rises to 36. It uses the plain kit, so the crater has no seams; the shared step and
        // the 8 sides must match the cone.
        kit.Core(0, 36, 0, radius: 26).Dome(
            8,
            Step(at: 42, radius: 34),
            Step(at: 30, radius: 26, Basalt),
            Step(at: 30, radius: 14, Crimson.Lit),
            Step(at: 36, radius: 0, Lava.Blazing));
        Kit side = kit.Mirrored();
        side.Cracked(Crimson).Blade(
            Crust, Pumice, rise: .8f, Point(x: 60, z: -44, halfWidth: 12), Point(x: 92, z: -8, halfWidth: 22),
            Point(x: 96, z: 40, halfWidth: 16), Point(x: 72, z: 92)).Muzzle(72, 0, 92);
        // Fanning before moving puts each crystal 58 out along its own yaw, 128 or 162. The crown
        // on the next line moves first, so its three crystals spread from a single point at -30, 0
        // and 30.
        Cluster(side.Fan(2, firstYaw: 128, step: 34).At(0, 4, 58), Crimson, 48, 13).WingTip(0, 0, 48);
        kit.At(0, 4, 58).Fan(3, firstYaw: -30, step: 30).Crystal(PaleGold, Gold, length: 40, radius: 10);
    });

    private static Kit Cracked(this Kit kit, Paint accent) => kit.Seamed(accent.Shaded(.12f).Lit, share: .88f);

    /// <summary>
    /// The seed decides the shape of the rock, so a new one changes the look of that enemy. Returns
    /// the kit it was given and not the seamed one, so that what callers add has no cracks.
    /// </summary>
    private static Kit Lump(Kit kit, int seed, float radius, Paint accent)
    {
        kit.Cracked(accent).Rock(seed, radius, Crust, sides: 4, roughness: .3f);
        return kit;
    }

    /// <summary>
    /// Draws one crystal for each place of the kit; the callers' fans and rows make the cluster.
    /// </summary>
    private static Kit Cluster(Kit kit, Paint accent, float length, float radius) =>
        kit.Crystal(accent.Tinted(.2f).Glowing(.6f), accent.Shaded(.25f).Glowing(.4f), length, radius);

    /// <summary>
    /// Half widths and distances scale with the length, but the sideways bends of -3, 4 and -2 do
    /// not, so short flames look more crooked. A length of 92 is widest, about 15.6 to each side,
    /// at 41.4.
    /// </summary>
    private static Kit Flame(Kit kit, Paint accent, float length) => kit.Blade(
        accent.Lit, accent.Shaded(.45f).Lit, rise: .5f, Point(z: 0, halfWidth: length * .1f),
        Point(x: -3, z: length * .45f, halfWidth: length * .17f), Point(x: 4, z: length * .72f, halfWidth: length * .09f),
        Point(x: -2, z: length));
}
