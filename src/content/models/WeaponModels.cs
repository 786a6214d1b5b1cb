using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>What the abilities lay, launch and carry. All are in the player's cool colours, or their ship's.</summary>
public static class WeaponModels
{
    private static readonly Paint Phosphor = 0x48F0B0;

    public static Model Mine { get; } = new("Mine", 8, Surface.Hull, Cyan, kit =>
    {
        Kit body = kit.Moving("Body", Motion.Spin(60));
        body.Dome(8, (-30, 20), (0, 62, Steel), (8, 60, Teal), (30, 42, Ivory)).At(0, 26, 0).Eye(22, Cyan, Steel, 8);
        body.Radial(8).Tube(4, (54, 12), (80, 7, Gunmetal), (98, 0, Cyan.Lit));
    });

    /// <summary>A block that cannot hold itself together.</summary>
    public static Model GlitchMine { get; } = new("GlitchMine", 8.5f, Surface.Hull, Phosphor, kit =>
    {
        kit.Core(0, 0, 0, 40).Moving("Block", Motion.Wag(35, 3.1f)).Box(DeepTeal, Phosphor.Lit, 84, 70, 84, 10)
            .At(0, 35, 0).Tile(White.Lit, Phosphor.Lit, 30, 30, 4);
        Kit strays = kit.Moving("Strays", Motion.Spin(-170));
        strays.Radial(3).At(10, 0, 78).Tile(Phosphor.Lit, Teal, 30, 30, 20, .9f);
        strays.Radial(3, 50).At(0, 10, 84).Tile(White.Lit, Cyan, 34, 11, 10, .9f);
    });

    public static Model Missile { get; } = new("Missile", 3.2f, Surface.Hull, Cyan, kit =>
    {
        kit.Nozzle(0, 0, -92, 16).Tube(
            6, (100, 0), (64, 21, Amber), (52, 23, Steel), (-30, 23, Ivory), (-44, 23, Teal), (-80, 19, Ivory),
            (-92, 0, Cyan.Lit));
        kit.Around(4).Decal(Teal, 0, (18, -20), (50, -70), (50, -100), (16, -76));
    });

    /// <summary>Its part "Head" is left still, to be aimed by yaw; the muzzles are those of the head at rest.</summary>
    public static Model Turret { get; } = new("Turret", 13, Surface.Hull, Cyan, kit =>
    {
        kit.Dome(8, (-10, 66), (6, 62, Steel), (8, 54, Gunmetal), (8, 49, Cyan.Lit), (12, 0, Steel));
        kit.Radial(4, 45).Shield(Ivory, Teal, -2, 14, .6f, (10, 116), (24, 82), (16, 56)).At(0, 12, 86).Stud(Amber.Lit, 8);
        Kit head = kit.At(0, 24, 0).Moving("Head");
        head.Loft(
            (44, 20, 10, 0), (18, 38, 22, 0, (Teal, Ivory)), (-26, 38, 22, 0, (Teal, Ivory, DeepTeal)), (-46, 24, 14, 0, Amber));
        head.At(0, 22, -4).Core(0, 4, 0, 10).Stud(Cyan.Lit, 12);
        head.Mirrored().At(19, 4, 26).Gun(84, 12, Cyan, Teal, Bone);
    });

    public static Model Shuriken { get; } = new("Shuriken", 8, Surface.Hull, Cyan, kit =>
    {
        Kit star = kit.Moving("Star", Motion.Spin(1080)).Ring(6, Gunmetal, Cyan.Lit, 24, 11);
        star.Radial(5).Blade(Snow.Glowing(.6f), Cyan.Glowing(.5f), .5f, (0, 26, 20), (6, 62, 17), (32, 98, 0));
    });

    /// <summary>A mirror ball with rays.</summary>
    public static Model DiscoStar { get; } = new("DiscoStar", 9, Surface.Metal, Cyan, kit =>
    {
        Paint[] mirrors = [White.Lit, Steel, Cyan.Lit, Gunmetal, Violet.Lit, Steel, DeepIce];
        kit.Core(0, 0, 0, 50).Moving("Ball", Motion.Wheel(240))
            .Ball(10, 58, (band, side) => mirrors[(band * 3 + side) % mirrors.Length]);
        kit.Moving("Rays", Motion.Spin(-300)).Star(8, Snow.Glowing(.7f), Teal.Lit, 106, 56, 10);
    });

    /// <summary>The armadillo, rolled up.</summary>
    public static Model RollingBall { get; } = new("RollingBall", 12, Surface.Stone, Lava, kit =>
    {
        Kit ball = kit.Core(0, 0, 0, 90).Moving("Ball", Motion.Wheel(480)).Turned(roll: 90);
        ball.Seamed(Lava.Lit, .9f).Ball(10, 100, (band, _) => band == 2 ? 0x8C889E : 0x4C4A60);
        ball.Radial(10).At(0, 0, 92).Crystal(Teal.Glowing(.4f), DeepTeal, 30, 13);
    });

    /// <summary>A plough of light, centred on the ship that it is carried by.</summary>
    public static Model RamShield { get; } = new("RamShield", 26, Surface.Hull, Cyan, kit =>
    {
        Kit side = kit.Core(0, 0, 120, 30).Mirrored().WingTip(124, 0, -44);
        side.Blade(Ivory, Gunmetal, .7f, (0, 122, 18), (58, 96, 17), (102, 46, 13), (124, -44, 0));
        side.At(0, -2, 0).Blade(Cyan.Lit, Cyan.Lit, .5f, (0, 144, 7), (70, 112, 7), (116, 52, 5), (128, -30, 0));
        side.Fan(2, 30, 30).At(0, 8, 104, pitch: -12).Crystal(Amber, Copper, 46, 11);
        kit.Shield(Amber, Ivory, 6, 18, .35f, (0, 182), (24, 126), (0, 96));
    });

    public static Model ExplosiveShell { get; } = new("ExplosiveShell", 5, Surface.Hull, Cyan, kit =>
    {
        kit.Core(0, 0, 0, 44).Nozzle(0, 0, -80, 24).Tube(
            8, (90, 0), (60, 34, Amber), (24, 48, Ivory), (-12, 44, Cyan.Lit), (-50, 44, Ivory), (-80, 24, Steel),
            (-80, 0, Cyan.Lit));
        kit.Around(4).Decal(Teal, 0, (40, -30), (62, -70), (62, -100), (24, -78));
    });

    public static Model ClockworkBomb { get; } = new("ClockworkBomb", 6.5f, Surface.Metal, Phosphor, kit =>
    {
        kit.Core(0, 0, 0, 44).Nozzle(0, 0, -56, 18).Ball(8, 56, (band, _) => band == 3 ? Phosphor.Lit : Brass);
        kit.Moving("Cog", Motion.Spin(420)).Gear(8, 90, Ivory, Copper);
    });

    /// <summary>A brass feather, shot in fans.</summary>
    public static Model Quill { get; } = new("Quill", 2, Surface.Metal, Phosphor, kit => kit
        .Blade(Ivory.Glowing(.6f), Brass.Glowing(.4f), .5f, (0, -90, 0), (0, 20, 26))
        .Blade(Phosphor.Blazing, Phosphor.Lit, .5f, (0, 20, 26), (0, 90, 0)));

    public static Model Pellet { get; } = new("Pellet", 3, Surface.Glass, Phosphor, kit =>
        kit.Core(0, 0, 0, 100).Ball(8, 100, (band, _) => band == 3 ? Phosphor.Blazing : Phosphor.Lit));

    /// <summary>What an explosive shot leaves floating.</summary>
    public static Model Caltrop { get; } = new("Caltrop", 5, Surface.Hull, Cyan, kit =>
    {
        kit.Core(0, 0, 0, 36).Ball(5, 36, Cyan.Lit).Turned(pitch: -90).Crystal(Ivory, Teal, 100, 22);
        kit.Radial(3).Turned(pitch: 20).Crystal(Ivory, Teal, 100, 22);
    });

    /// <summary>Holds one end of a beam: the trail's nodes, and the posts of the plasma barrier.</summary>
    public static Model Pylon { get; } = new("Pylon", 5, Surface.Hull, Cyan, kit =>
    {
        kit.Eye(36, Cyan, Steel);
        kit.Moving("Vanes", Motion.Spin(200)).Radial(3).Shield(Ivory, Teal, 0, 16, .55f, (0, 104), (30, 62), (0, 48));
    });
}
