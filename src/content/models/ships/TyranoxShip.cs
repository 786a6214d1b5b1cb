using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Ships;

/// <summary>An armoured rust-red ram.</summary>
internal static class TyranoxShip
{
    private static readonly Paint Rust = 0xD0502E;
    private static readonly Paint DeepRust = 0x86291E;
    private static readonly Paint Iron = 0xA4AFC0;

    public static Paint Glow { get; } = 0x55D8FF;

    public static void Draw(Kit kit)
    {
        kit.Loft(
            (112, 30, 18, 0), (70, 46, 30, 3, (Ivory, Rust)), (60, 42, 28, 3, Steel), (0, 56, 40, 5, (Ivory, Rust, DeepRust)),
            (-62, 56, 40, 5, (Ivory, Rust, DeepRust)), (-72, 48, 34, 5, Steel), (-112, 40, 28, 5, (Gunmetal, DeepRust)));
        kit.At(0, 36, 6).Scaled(1.4f, .8f, 1).Canopy(Cyan, Rust, 58, 17);
        kit.At(0, 44, -40).Row(3, 0, -4, -24).Shield(Iron, Gunmetal, 0, 14, .2f, (0, 12), (11, -4), (0, -20));
        kit.At(0, 5, -104).Thruster(27, Glow, Steel);
        kit.Shield(Iron, Gunmetal, 4, 26, .35f, (0, 182), (24, 126), (16, 84));

        Kit side = kit.Mirrored();
        Plough(side);
        side.At(62, -4, -20).Tile(Steel, Steel, 50, 110, 14, .9f);
        Shoulder(side.At(106, 2, -24, roll: -9));
        side.Pipe(
            5, Ivory, Bone, (42, 22, 40, 19), (84, 34, 44, 19), (124, 32, 64, 16), (146, 22, 98, 12), (146, 12, 134, 7),
            (130, 6, 166, 0));
    }

    private static void Plough(Kit kit)
    {
        kit.Plate(Gunmetal, Iron, -4, 20, .68f, (0, 160), (92, 112), (98, 76), (0, 92));
        kit.At(22, 16.5f, 119).Row(3, 18, 0, -7).Decal(Amber, 0, (-6, 14), (3, 10), (9, -12), (0, -9));
        kit.At(38, -2, 130, yaw: 12).Row(2, 36, 0, -12).Blade(Iron, Gunmetal, .8f, (0, 0, 11), (0, 30, 0));
    }

    private static void Shoulder(Kit kit)
    {
        kit.Loft((56, 18, 12, 0), (36, 34, 24, 0, Steel), (-60, 36, 26, 0, DeepRust), (-82, 26, 20, 0, Steel));
        kit.At(2, 20, 12).Row(3, 0, -1, -32, .94f).Turned(pitch: 9)
            .Shield(Rust, DeepRust, 0, 13, .74f, (24, 28), (40, 10), (38, -20));
        kit.At(2, 34, 12, pitch: 9).Tile(Ivory, Ivory, 14, 32, 1.5f, .9f);
        kit.At(0, 0, -76).Thruster(21, Glow, Steel, 8);
        kit.At(30, 0, 0, roll: -14)
            .Plate(Rust, DeepRust, 0, 11, .66f, (0, 36), (40, 8), (48, -70), (0, -56))
            .Plate(Glow.Lit, Steel, 11, 1.5f, .8f, (16, 6), (26, 0), (30, -42), (20, -40))
            .Plate(Amber, Amber, 0, 6, .5f, (26, -60), (48, -68), (46, -104))
            .WingTip(46, 0, -104);
        kit.At(-4, -6, 44).Gun(62, 11, Glow, Gunmetal, Iron);
    }
}
