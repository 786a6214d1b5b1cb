/*
 * Defines the aurora's enemy models as static properties, largely from two helpers. Heart lays a
 * dark dome with an eye on it, and Stained lays a six-sided crystal in the enemy's accent, with
 * crystals in the shared Frost and Smoke paints set between. Both helpers return a kit in the
 * frame they were given, so callers can chain muzzles and wing tips onto them. A crystal runs
 * along local z from the frame's origin, so yaw aims it and its tip lies at z equal to its length.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>
/// The enemies of the aurora: stained, frosted glass round a dark heart, so that none is taken for the white ship.
/// </summary>
public static class Shards
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these two paints have to stay above the
    /// models. A builder that ran during construction would otherwise read them unset.
    /// </summary>
    private static readonly Paint Smoke = 0x4B4F9E;
    private static readonly Paint Frost = 0xC9D4F5;

    public static Model Splinter { get; } = new("Splinter", 11.5f, Surface.Glass, Acid, kit =>
    {
        // Heart returns the frame it was handed and not the raised one of the eye, so the muzzle
        // needs no height correction. Its z of 76 is the length of the crystal laid next.
        Heart(kit, Acid, 15).Muzzle(0, 0, 76);
        Stained(kit, Acid, 76, 17);
        // Yaw 142 is 38 short of straight back, so the mirrored pair forms a swept tail.
        Stained(kit.Mirrored().At(6, 0, 22, yaw: 142), Acid, 96, 17).WingTip(0, 0, 96);
        kit.Mirrored().At(10, -2, 26, yaw: 100).Crystal(Frost, Smoke, length: 44, radius: 9);
        kit.Turned(yaw: 180).Crystal(Frost, Smoke, length: 52, radius: 11);
    });

    public static Model Flake { get; } = new("Flake", 12.5f, Surface.Glass, Magenta, kit =>
    {
        Heart(kit, Magenta, 16).Muzzle(0, 0, 60);
        Kit rays = kit.Moving("Rays", Motion.Spin(60));
        Stained(rays.Radial(5).At(0, 0, 16), Magenta, 66, 19);
        // The rays stand 72 degrees apart, and starting at 36 puts the frosted crystals halfway
        // between the stained ones. Both sets hang from the same moving kit and turn together.
        rays.Radial(5, firstYaw: 36).At(0, -2, 20).Crystal(Frost, Smoke, length: 42, radius: 8);
    });

    public static Model Berg { get; } = new("Berg", 13.5f, Surface.Glass, Violet, kit =>
    {
        kit.Shield(Frost, Smoke, y: 0, height: 26, topSize: .6f, (20, 50), (56, 14), (44, -42), (0, -58));
        Heart(kit.At(0, 22, -2), Violet, 19);
        Kit side = kit.Mirrored();
        // The muzzle goes on the tip of each long crystal, which in the model's frame is z -46 +
        // 132 = 86.
        Stained(side.At(62, 2, -46), Violet, 132, 24).Muzzle(0, 0, 132);
        Stained(side.At(56, 4, -14, yaw: 156, pitch: -12), Violet, 66, 16);
        side.At(18, 10, -36, yaw: 170, pitch: -20).Crystal(Frost, Smoke, length: 46, radius: 10);
    });

    public static Model Tongs { get; } = new("Tongs", 12.5f, Surface.Glass, Ember, kit =>
    {
        Heart(kit.At(0, 0, -12), Ember, 17).Muzzle(0, 0, 40);
        // The yaws come to 146, 180 and 214, already even about the stern, so no mirror is needed.
        kit.At(0, 0, -20).Fan(3, firstYaw: 146, step: 34).Crystal(Frost, Smoke, length: 58, radius: 11);
        Kit jaw = kit.Mirrored().At(14, 0, -16).Moving("Jaw", Motion.Wag(degrees: 9, perSecond: 1.3f));
        jaw.Turned(yaw: 68).Crystal(Frost, Smoke, length: 66, radius: 14);
        Stained(jaw.At(52, 4, 4, yaw: -24), Ember, 96, 18);
        // The negative yaw turns this small crystal inwards, so it stands as a tooth between the
        // two jaws.
        jaw.At(42, 0, 38, yaw: -72).Crystal(Frost, Ember.Lit, length: 34, radius: 7);
    });

    public static Model Icicles { get; } = new("Icicles", 13.5f, Surface.Glass, Sulphur, kit =>
    {
        Heart(kit.At(0, 6, -10), Sulphur, 15).Muzzle(0, 0, 80);
        Stained(kit.At(0, 0, -4), Sulphur, 78, 14);
        kit.At(0, 0, -20, yaw: 180).Crystal(Frost, Smoke, length: 40, radius: 10);
        Kit wing = kit.Mirrored().At(12, 0, -16).Moving("Wing", Motion.Flap(degrees: 12, perSecond: 1));
        wing.Blade(
            Smoke, Frost, rise: .7f, Point(z: 0, halfWidth: 17), Point(x: 40, z: -10, halfWidth: 15),
            Point(x: 80, z: -34)).WingTip(80, 0, -34);
        // The icicles belong to the wing's kit and flap with it. Each is set 22 further out and 11
        // further back than the last, and the taper shortens the outer ones.
        Stained(wing.At(18, -2, 2).Row(3, 22, 0, -11, taper: .8f), Sulphur, 70, 12);
    });

    public static Model Prism { get; } = new("Prism", 12.5f, Surface.Glass, Mint, kit =>
    {
        Heart(kit.At(0, 4, 0), Mint, 20).Muzzle(0, 0, 56);
        Kit panes = kit.Moving("Panes", Motion.Spin(-80)).Radial(3);
        panes.Shield(
            Mint.Tinted(.35f).Glowing(.45f), Mint.Shaded(.3f).Glowing(.3f), y: 0, height: 14, topSize: .35f, (0, 92), (34, 34),
            (0, 42));
        // A turn of 60, half the 120 between panes, sets these wedges in the gaps. Two points are
        // enough because Shield supplies the other side of the outline.
        panes.Turned(yaw: 60).Shield(Frost, Smoke, y: 0, height: 9, topSize: .6f, (22, 50), (16, 32));
    });

    public static Model Sunburst { get; } = new("Sunburst", 13, Surface.Metal, Gold, kit =>
    {
        Kit rays = kit.Moving("Rays", Motion.Spin(50));
        rays.Star(4, PaleGold.Glowing(.4f), Gold.Glowing(.2f), radius: 90, waist: 34, height: 18);
        // Starting at 45, half of the 90 between four rays, places the crystals between the star's
        // points.
        rays.Radial(4, firstYaw: 45).At(0, 0, 22).Crystal(White, Gold.Glowing(.3f), length: 52, radius: 13);
        // This chain starts from the still kit, so core, muzzle and gem do not turn with the rays.
        kit.At(0, 18, 0).Core(0, 10, 0, radius: 20).Muzzle(0, -18, 60).Gem(6, Magenta, radius: 26);
    });

    public static Model Needle { get; } = new("Needle", 11.5f, Surface.Glass, Rose, kit =>
    {
        Heart(kit, Rose, 13).Muzzle(0, 0, 84);
        // Crystal returns the kit it was drawn on, so the turn starts from the same centre and
        // sends the second crystal 70 towards the stern.
        kit.Crystal(Frost, Smoke, length: 84, radius: 10).Turned(yaw: 180).Crystal(Frost, Smoke, length: 70, radius: 12);
        Stained(kit.Mirrored().At(8, 0, 6, yaw: 62).Moving("ForeWing", Motion.Nod(degrees: 14, perSecond: 4)), Rose, 72, 17);
        Kit hindWing = kit.Mirrored().At(8, 0, -6, yaw: 122).Moving("HindWing", Motion.Nod(degrees: 14, perSecond: 4, lag: .5f));
        Stained(hindWing, Rose, 66, 15).WingTip(0, 0, 66);
    });

    public static Model Crown { get; } = new("Crown", 17, Surface.Glass, Crimson, kit =>
    {
        // The profile runs out along the floor from radius 26 to 62, up to height 20 and back in
        // to 34. Sweeping from -110 to 110 leaves 140 degrees open at the stern.
        kit.At(0, 0, -24).Arc(
            6, fromYaw: -110, toYaw: 110,
            Step(at: 0, radius: 26, Smoke),
            Step(at: 0, radius: 62, Smoke),
            Step(at: 20, radius: 48, Frost),
            Step(at: 16, radius: 34, Smoke));
        Heart(kit.At(0, 12, -22), Crimson, 23);
        Stained(kit.At(0, 4, 20), Crimson, 84, 20).Muzzle(0, 0, 84);
        Kit hub = kit.Mirrored().At(0, 4, -24);
        Stained(hub.Fan(2, firstYaw: 42, step: 44).At(0, 0, 46), Crimson, 68, 18);
        // The white crystals stand at yaw 21 and 64, midway between the stained ones at 0, 42 and
        // 86. Changing either fan means working out the other again.
        hub.Fan(2, firstYaw: 21, step: 43).At(0, 6, 50).Crystal(White, Gold, length: 44, radius: 8);
        hub.At(50, 0, -12, yaw: 160).Crystal(Frost, Smoke, length: 64, radius: 15).WingTip(0, 0, 64);
    });

    /// <summary>
    /// The widths follow the radius but the heights are fixed: radius 20 gives 38 at the foot and
    /// 30 at the top, always 16 high. The eye's frame at 10 lies 2 below the dome's top, which beds
    /// it in.
    /// </summary>
    private static Kit Heart(Kit kit, Paint accent, float radius)
    {
        kit.Dome(6, Step(at: -4, radius: radius * 1.9f), Step(at: 12, radius: radius * 1.5f, Obsidian));
        kit.At(0, 10, 0).Eye(radius, accent, Smoke);
        return kit;
    }

    /// <summary>
    /// Both paints come from the one accent. The second is mixed with Smoke and glows less, which
    /// gives the crystal a darker side that matches the frosted parts.
    /// </summary>
    private static Kit Stained(Kit kit, Paint accent, float length, float radius) =>
        kit.Crystal(accent.Tinted(.3f).Glowing(.4f), accent.Mixed(Smoke, .45f).Glowing(.25f), length, radius, sides: 6);
}
