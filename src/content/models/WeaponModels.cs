/*
 * Builds the models of mines, missiles, shells, shields and other things that the ships' abilities
 * put into play, each as a static property with its drawing beside it. Parts that move are drawn
 * on the kit that Moving returns, and still parts on the kit it was called on, so the choice of
 * kit decides what turns. Points that matter beyond the looks, such as nozzles, muzzles and wing
 * tips, are given as numbers that repeat the ends of the shapes, and must be changed together with
 * them.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>What the abilities lay, launch and carry. All are in the player's cool colours, or their ship's.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Must stay first: static initialisers run from the top down, and several models below take
    /// this as their accent.
    /// </summary>
    private static readonly Paint Phosphor = 0x48F0B0;

    public static Model Mine { get; } = new("Mine", 8, Surface.Hull, Cyan, kit =>
    {
        Kit body = kit.Moving("Body", Motion.Spin(60));
        body.Dome(
            8,
            Step(at: -30, radius: 20),
            Step(at: 0, radius: 62, Steel),
            Step(at: 8, radius: 60, Teal),
            Step(at: 30, radius: 42, Ivory)).At(0, 26, 0).Eye(22, Cyan, Steel, sides: 8);
        // The spikes start at 54, inside the body of radius 62, so that no gap shows at the root.
        // Being drawn on body, they spin with it.
        body.Radial(8).Tube(4, Step(at: 54, radius: 12), Step(at: 80, radius: 7, Gunmetal), Step(at: 98, radius: 0, Cyan.Lit));
    });

    /// <summary>A block that cannot hold itself together.</summary>
    public static Model GlitchMine { get; } = new("GlitchMine", 8.5f, Surface.Hull, Phosphor, kit =>
    {
        // The core comes before Moving and stays still while the block wags around it. The block
        // is 70 high and centred, so the tile at 35 lies on its top.
        kit.Core(0, 0, 0, radius: 40).Moving("Block", Motion.Wag(degrees: 35, perSecond: 3.1f)).Box(
            DeepTeal, Phosphor.Lit, width: 84, height: 70, length: 84, chamfer: 10)
            .At(0, 35, 0).Tile(White.Lit, Phosphor.Lit, width: 30, length: 30, height: 4);
        // The strays turn by themselves, apart from the wagging block. Its corners reach about 59
        // from the middle, and the strays start at about 63, so they pass without touching.
        Kit strays = kit.Moving("Strays", Motion.Spin(-170));
        strays.Radial(3).At(10, 0, 78).Tile(Phosphor.Lit, Teal, width: 30, length: 30, height: 20, topSize: .9f);
        strays.Radial(3, firstYaw: 50).At(0, 10, 84).Tile(White.Lit, Cyan, width: 34, length: 11, height: 10, topSize: .9f);
    });

    public static Model Missile { get; } = new("Missile", 3.2f, Surface.Hull, Cyan, kit =>
    {
        kit.Nozzle(0, 0, -92, radius: 16).Tube(
            6,
            Step(at: 100, radius: 0),
            Step(at: 64, radius: 21, Amber),
            Step(at: 52, radius: 23, Steel),
            Step(at: -30, radius: 23, Ivory),
            Step(at: -44, radius: 23, Teal),
            Step(at: -80, radius: 19, Ivory),
            Step(at: -92, radius: 0, Cyan.Lit));
        // The inner edges of the fins, at 18 and 16, lie just inside the body, which is 23 wide
        // there and narrows to about 19, so the fins look attached.
        kit.Around(4).Decal(Teal, y: 0, (18, -20), (50, -70), (50, -100), (16, -76));
    });

    /// <summary>Its part "Head" is left still, to be aimed by yaw; the muzzles are those of the head at rest.</summary>
    public static Model Turret { get; } = new("Turret", 13, Surface.Hull, Cyan, kit =>
    {
        kit.Dome(
            8,
            Step(at: -10, radius: 66),
            Step(at: 6, radius: 62, Steel),
            Step(at: 8, radius: 54, Gunmetal),
            Step(at: 8, radius: 49, Cyan.Lit),
            Step(at: 12, radius: 0, Steel));
        // The stud sits at 12, which is the top of the leg: -2 + 14.
        kit.Radial(4, firstYaw: 45).Shield(
            Ivory, Teal, y: -2, height: 14, topSize: .6f, (10, 116), (24, 82), (16, 56)).At(0, 12, 86).Stud(Amber.Lit, 8);
        // The lift comes before Moving, so the head turns about an axis through the middle of the
        // base. It gets no motion, and whoever aims it needs this name.
        Kit head = kit.At(0, 24, 0).Moving("Head");
        head.Loft(
            Section(z: 44, halfWidth: 20, halfHeight: 10, y: 0),
            Section(z: 18, halfWidth: 38, halfHeight: 22, y: 0, (Teal, Ivory)),
            Section(z: -26, halfWidth: 38, halfHeight: 22, y: 0, (Teal, Ivory, DeepTeal)),
            Section(z: -46, halfWidth: 24, halfHeight: 14, y: 0, Amber));
        head.At(0, 22, -4).Core(0, 4, 0, radius: 10).Stud(Cyan.Lit, 12);
        // Mirrored, so there are two guns, 19 to either side. They belong to the head and turn
        // with it.
        head.Mirrored().At(19, 4, 26).Gun(length: 84, radius: 12, Cyan, Teal, Bone);
    });

    public static Model Shuriken { get; } = new("Shuriken", 8, Surface.Hull, Cyan, kit =>
    {
        Kit star = kit.Moving("Star", Motion.Spin(1080)).Ring(6, Gunmetal, Cyan.Lit, radius: 24, width: 11);
        // The blades start at 26, within the width of the ring, and their points bend to one side,
        // up to x = 32, which gives the star its sense of rotation.
        star.Radial(5).Blade(
            Snow.Glowing(.6f), Cyan.Glowing(.5f), rise: .5f, Point(z: 26, halfWidth: 20), Point(x: 6, z: 62, halfWidth: 17),
            Point(x: 32, z: 98));
    });

    /// <summary>A mirror ball with rays.</summary>
    public static Model DiscoStar { get; } = new("DiscoStar", 9, Surface.Metal, Cyan, kit =>
    {
        // Seven paints, shifted by 3 for each band, so that equal mirrors don't line up: side 0 is
        // white in band 0, gunmetal in band 1 and deep ice in band 2.
        Paint[] mirrors = [White.Lit, Steel, Cyan.Lit, Gunmetal, Violet.Lit, Steel, DeepIce];
        kit.Core(0, 0, 0, radius: 50).Moving("Ball", Motion.Wheel(240))
            .Ball(10, radius: 58, (band, side) => mirrors[(band * 3 + side) % mirrors.Length]);
        // The waist of 56 lies inside the ball of radius 58, which hides where the rays begin.
        // They spin on a part of their own while the ball rolls.
        kit.Moving("Rays", Motion.Spin(-300)).Star(8, Snow.Glowing(.7f), Teal.Lit, radius: 106, waist: 56, height: 10);
    });

    /// <summary>The armadillo, rolled up.</summary>
    public static Model RollingBall { get; } = new("RollingBall", 12, Surface.Stone, Lava, kit =>
    {
        // The roll lays the pole of the ball on its side, so that the pale belt and the ring of
        // spikes run round it like the tread of a wheel. It comes after Moving, or the axis of the
        // rolling would be turned as well.
        Kit ball = kit.Core(0, 0, 0, radius: 90).Moving("Ball", Motion.Wheel(480)).Turned(roll: 90);
        ball.Seamed(Lava.Lit, share: .9f).Ball(10, radius: 100, (band, _) => band == 2 ? 0x8C889E : 0x4C4A60);
        ball.Radial(10).At(0, 0, 92).Crystal(Teal.Glowing(.4f), DeepTeal, length: 30, radius: 13);
    });

    /// <summary>A plough of light, centred on the ship that it is carried by.</summary>
    public static Model RamShield { get; } = new("RamShield", 26, Surface.Hull, Cyan, kit =>
    {
        // The tip is the last point of the blade below, and it is set on the mirrored kit, so
        // there is one on each side.
        Kit side = kit.Core(0, 0, 120, radius: 30).Mirrored().WingTip(124, 0, -44);
        side.Blade(
            Ivory, Gunmetal, rise: .7f, Point(z: 122, halfWidth: 18), Point(x: 58, z: 96, halfWidth: 17),
            Point(x: 102, z: 46, halfWidth: 13), Point(x: 124, z: -44));
        // The glowing edge runs ahead of the plough, at z = 144 against 122, and 2 lower.
        side.At(0, -2, 0).Blade(
            Cyan.Lit, Cyan.Lit, rise: .5f, Point(z: 144, halfWidth: 7), Point(x: 70, z: 112, halfWidth: 7),
            Point(x: 116, z: 52, halfWidth: 5), Point(x: 128, z: -30));
        side.Fan(2, firstYaw: 30, step: 30).At(0, 8, 104, pitch: -12).Crystal(Amber, Copper, length: 46, radius: 11);
        // Drawn once, on the kit that isn't mirrored, to cover the seam where the two halves meet
        // in front.
        kit.Shield(Amber, Ivory, y: 6, height: 18, topSize: .35f, (0, 182), (24, 126), (0, 96));
    });

    public static Model ExplosiveShell { get; } = new("ExplosiveShell", 5, Surface.Hull, Cyan, kit =>
    {
        // The nozzle has the place and the radius of the tail, -80 and 24, whose last two steps
        // close it with a flat lit disc.
        kit.Core(0, 0, 0, radius: 44).Nozzle(0, 0, -80, radius: 24).Tube(
            8,
            Step(at: 90, radius: 0),
            Step(at: 60, radius: 34, Amber),
            Step(at: 24, radius: 48, Ivory),
            Step(at: -12, radius: 44, Cyan.Lit),
            Step(at: -50, radius: 44, Ivory),
            Step(at: -80, radius: 24, Steel),
            Step(at: -80, radius: 0, Cyan.Lit));
        kit.Around(4).Decal(Teal, y: 0, (40, -30), (62, -70), (62, -100), (24, -78));
    });

    public static Model ClockworkBomb { get; } = new("ClockworkBomb", 6.5f, Surface.Metal, Phosphor, kit =>
    {
        kit.Core(0, 0, 0, radius: 44).Nozzle(0, 0, -56, radius: 18).Ball(
            8, radius: 56, (band, _) => band == 3 ? Phosphor.Lit : Brass);
        // Only the cog spins. At radius 90 it stands far out of the ball of 56, which stays still
        // so that its nozzle keeps pointing back.
        kit.Moving("Cog", Motion.Spin(420)).Gear(8, radius: 90, Ivory, Copper);
    });

    /// <summary>A brass feather, shot in fans.</summary>
    public static Model Quill { get; } = new("Quill", 2, Surface.Metal, Phosphor, kit => kit
        .Blade(Ivory.Glowing(.6f), Brass.Glowing(.4f), rise: .5f, Point(z: -90), Point(z: 20, halfWidth: 26))
        .Blade(Phosphor.Blazing, Phosphor.Lit, rise: .5f, Point(z: 20, halfWidth: 26), Point(z: 90)));

    public static Model Pellet { get; } = new("Pellet", 3, Surface.Glass, Phosphor, kit =>
        kit.Core(0, 0, 0, radius: 100).Ball(8, radius: 100, (band, _) => band == 3 ? Phosphor.Blazing : Phosphor.Lit));

    /// <summary>What an explosive shot leaves floating.</summary>
    public static Model Caltrop { get; } = new("Caltrop", 5, Surface.Hull, Cyan, kit =>
    {
        // A pitch of -90 points this spike straight up. The three below are tipped 20 degrees
        // down, close to the 19.5 of a regular tetrahedron, so the four spread almost evenly.
        kit.Core(0, 0, 0, radius: 36).Ball(5, radius: 36, Cyan.Lit).Turned(pitch: -90).Crystal(
            Ivory, Teal, length: 100, radius: 22);
        kit.Radial(3).Turned(pitch: 20).Crystal(Ivory, Teal, length: 100, radius: 22);
    });

    /// <summary>Holds one end of a beam: the trail's nodes, and the posts of the plasma barrier.</summary>
    public static Model Pylon { get; } = new("Pylon", 5, Surface.Hull, Cyan, kit =>
    {
        kit.Eye(36, Cyan, Steel);
        // Only the vanes spin, around the still eye: they start 48 out, beyond its radius of 36.
        kit.Moving("Vanes", Motion.Spin(200)).Radial(3).Shield(
            Ivory, Teal, y: 0, height: 16, topSize: .55f, (0, 104), (30, 62), (0, 48));
    });
}
