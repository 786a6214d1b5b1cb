using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A six-armed ice crystal with a lance for a prow.</summary>
internal static class FrostelShip
{
    public static Paint Glow { get; } = 0x40CCFF;

    public static void Draw(Kit kit)
    {
        kit.Turned(yaw: 30).Dome(
            6, (-26, 0), (-6, 66, DeepIce), (10, 64, Ice), (22, 48, Snow), (22, 41, Glow.Lit), (30, 35, DeepIce), (30, 0, Steel));
        kit.At(0, 34, 0, yaw: 30).Scaled(1, 1.5f, 1).Core(0, 8, 0, 22).Gem(6, 0x30B8FF, 31);
        kit.Radial(6, 30).At(0, 14, 46, pitch: -34).Crystal(Snow, Ice, 46, 10);

        Arm(kit.Scaled(1, 1, 1.16f));
        Arm(kit.Mirrored().Turned(yaw: 60, pitch: 3));
        Arm(kit.Mirrored().Turned(yaw: 120, pitch: -5));
        Arm(kit.Turned(yaw: 180, pitch: -10).Scaled(.8f));
        kit.At(0, -6, 0).Turned(yaw: 30).Ring(6, DeepIce, Glow.Glowing(.7f), 88, 6);

        Kit side = kit.Mirrored().WingTip(156, 16, -90);
        side.At(44, -8, 40).Gun(82, 7, Glow, DeepIce, Snow);
        Kit engine = side.At(42, -4, -62);
        engine.Tube(6, (16, 12), (0, 19, Ice), (-26, 19, Snow)).At(0, 0, -22).Thruster(17, Glow, DeepIce, 6);
    }

    private static void Arm(Kit kit)
    {
        kit.Blade(Snow, Ice, .9f, (0, 48, 17), (0, 112, 10), (0, 142, 19), (0, 184, 0));
        kit.At(0, 12, 0).Blade(Glow.Lit, Glow.Lit, .9f, (0, 122, 0), (0, 142, 7), (0, 164, 0));
        Kit twigs = kit.Mirrored();
        twigs.At(4, 0, 98, yaw: 52).Crystal(Ice.Glowing(.15f), DeepIce.Glowing(.2f), 54, 11);
        twigs.At(8, 0, 134, yaw: 50).Crystal(Snow, Ice, 34, 7);
    }
}
