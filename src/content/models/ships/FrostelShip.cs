/*
 * Draws a six-armed crystal around a hexagonal hub. Draw places the hub, gem, ring, guns and
 * engines, and calls Arm four times with differently turned kits, two of them mirrored, to get six
 * arms. Arm works along its own z, so the caller decides heading, tilt and size.
 */
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>A six-armed ice crystal with a lance for a prow.</summary>
internal static class FrostelShip
{
    public static Paint Glow { get; } = 0x40CCFF;

    public static void Draw(Kit kit)
    {
        // Circle puts a six-sided shape's corners at 30, 90 and so on; the turn of 30 brings them
        // round to the arms' headings.
        kit.Turned(yaw: 30).Dome(
            6,
            Step(at: -26, radius: 0),
            Step(at: -6, radius: 66, DeepIce),
            Step(at: 10, radius: 64, Ice),
            Step(at: 22, radius: 48, Snow),
            Step(at: 22, radius: 41, Glow.Lit),
            Step(at: 30, radius: 35, DeepIce),
            Step(at: 30, radius: 0, Steel));
        kit.At(0, 34, 0, yaw: 30).Scaled(1, 1.5f, 1).Core(0, 8, 0, radius: 22).Gem(6, 0x30B8FF, radius: 31);
        kit.Radial(6, firstYaw: 30).At(0, 14, 46, pitch: -34).Crystal(Snow, Ice, length: 46, radius: 10);

        // The front and rear arms lie on the centre plane and aren't mirrored, which would draw
        // them twice. The stretch takes the front one from 184 to about 213.
        Arm(kit.Scaled(1, 1, 1.16f));
        Arm(kit.Mirrored().Turned(yaw: 60, pitch: 3));
        Arm(kit.Mirrored().Turned(yaw: 120, pitch: -5));
        Arm(kit.Turned(yaw: 180, pitch: -10).Scaled(.8f));
        kit.At(0, -6, 0).Turned(yaw: 30).Ring(6, DeepIce, Glow.Glowing(.7f), radius: 88, width: 6);

        Kit side = kit.Mirrored().WingTip(156, 16, -90);
        side.At(44, -8, 40).Gun(length: 82, radius: 7, Glow, DeepIce, Snow);
        Kit engine = side.At(42, -4, -62);
        engine.Tube(
            6,
            Step(at: 16, radius: 12),
            Step(at: 0, radius: 19, Ice),
            Step(at: -26, radius: 19, Snow)).At(0, 0, -22).Thruster(17, Glow, DeepIce, sides: 6);
    }

    private static void Arm(Kit kit)
    {
        kit.Blade(
            Snow, Ice, rise: .9f, Point(z: 48, halfWidth: 17), Point(z: 112, halfWidth: 10), Point(z: 142, halfWidth: 19),
            Point(z: 184));
        kit.At(0, 12, 0).Blade(Glow.Lit, Glow.Lit, rise: .9f, Point(z: 122), Point(z: 142, halfWidth: 7), Point(z: 164));
        // Mirrors within the arm's own frame, so twigs grow on both its sides.
        Kit twigs = kit.Mirrored();
        twigs.At(4, 0, 98, yaw: 52).Crystal(Ice.Glowing(.15f), DeepIce.Glowing(.2f), length: 54, radius: 11);
        twigs.At(8, 0, 134, yaw: 50).Crystal(Snow, Ice, length: 34, radius: 7);
    }
}
