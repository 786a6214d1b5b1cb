using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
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
        kit.Blade(Skin(Acid), Skin(Acid).Shaded(.3f), .9f, (0, -4, 24), (0, 24, 27), (0, 52, 14), (0, 74, 0)).Muzzle(0, 0, 74);
        kit.At(0, 22, 20).Eye(10, Acid, DarkShell);
        Kit tail = kit.Moving("Tail", Motion.Wag(16, 2.2f));
        tail.At(0, 2, -10).Row(3, 0, -1, -15, .84f).Shield(Skin(Acid), Shell, 0, 15, .6f, (24, 10), (26, -6), (0, -14));
        tail.At(0, 0, -44).Fan(3, 142, 38).Blade(Acid.Lit, Skin(Acid), .4f, (0, 0, 3), (0, 22, 10), (0, 34, 0));
        Kit side = kit.Mirrored();
        side.Blade(Acid.Lit, Acid.Lit, 1, (10, 52, 3), (38, 66, 3), (60, 44, 3), (68, 4, 0));
        side.At(20, 0, 26).Row(3, 0, 0, -17, .88f).Blade(Shell, Nacre, .8f, (0, 0, 7), (20, 0, 6), (32, -14, 0));
        side.At(14, 13, 50).Stud(Nacre.Lit, 7);
    });

    public static Model Scallop { get; } = new("Scallop", 12.5f, Surface.Machine, Magenta, kit =>
    {
        Kit hinge = kit.At(0, 0, -48);
        hinge.At(0, -4, 0).Fan(6, -40, 16).Blade(Nacre, Shell, .3f, (0, 0, 2), (0, 92, 14), (0, 108, 0));
        Kit lid = hinge.At(0, 6, 0, pitch: -22).Moving("Lid", Motion.Nod(14, .9f));
        lid.Fan(5, -40, 20).Blade(Skin(Magenta), Shell, .8f, (0, 0, 3), (0, 76, 15), (0, 90, 0));
        lid.Fan(5, -40, 20).At(0, 11, 72).Stud(Magenta.Lit, 6);
        hinge.Shield(Shell, DarkShell, 0, 14, .6f, (30, 16), (34, -10));
        kit.At(0, 10, 40).Core(0, 0, 0, 15).Muzzle(0, -10, 20).Ball(6, 16, Magenta.Tinted(.25f).Lit);
    });

    public static Model Crab { get; } = new("Crab", 13.5f, Surface.Machine, Violet, kit =>
    {
        kit.Shield(Skin(Violet), Shell, 0, 24, .62f, (22, 36), (52, 24), (66, -6), (42, -42), (16, -50));
        kit.At(0, 22, -6).Eye(17, Violet, DarkShell).Nozzle(0, -22, -44, 10);
        Kit side = kit.Mirrored();
        side.At(16, 12, 40).Ball(5, 8, Magenta.Lit);
        side.At(40, 14, -8).Stud(Nacre.Lit, 7);
        side.At(30, 0, -10).Fan(3, 92, 26).Blade(Shell, Nacre, .9f, (0, 16, 8), (0, 46, 7), (14, 68, 0));
        Claw(side.At(52, 2, 20, yaw: 14).Moving("Claw", Motion.Wag(12, 1.1f)), Violet);
    });

    public static Model Lobster { get; } = new("Lobster", 11.5f, Surface.Machine, Ember, kit =>
    {
        kit.Blade(Skin(Ember), Skin(Ember).Shaded(.35f), .9f, (0, -18, 22), (0, 8, 25), (0, 34, 14), (0, 56, 0));
        kit.At(0, 20, 4).Eye(10, Ember, DarkShell);
        Kit tail = kit.At(0, 0, -18).Moving("Tail", Motion.Wag(10, 1.4f));
        tail.At(0, 2, -6).Row(2, 0, -1, -15, .86f).Shield(Skin(Ember), Shell, 0, 14, .6f, (22, 8), (24, -6), (0, -13));
        tail.At(0, 0, -26).Fan(3, 136, 44).Blade(Ember.Lit, Skin(Ember), .4f, (0, 0, 4), (0, 22, 12), (0, 32, 0));
        Kit side = kit.Mirrored();
        side.At(18, 0, 0).Row(2, 0, 0, -16).Blade(Shell, Nacre, .8f, (0, 0, 6), (22, -4, 5), (34, -22, 0));
        side.Blade(Shell, Shell, .8f, (14, 14, 7), (42, 16, 8));
        Claw(side.At(42, 2, 10).Scaled(1.1f).Moving("Claw", Motion.Wag(13, 1.4f)), Ember);
    });

    public static Model Skate { get; } = new("Skate", 13.5f, Surface.Machine, Sulphur, kit =>
    {
        kit.Shield(Shell, DarkShell, 0, 16, .55f, (0, 60), (28, 22), (24, -26), (0, -46)).Muzzle(0, 0, 60);
        kit.At(0, 13, 10).Eye(12, Sulphur, DarkShell);
        kit.At(0, 0, -40).Moving("Tail", Motion.Wag(22, 1.1f, .3f))
            .Blade(Sulphur.Lit, Skin(Sulphur), .8f, (0, 0, 6), (0, -28, 3), (0, -36, 10), (0, -56, 0));
        Kit wing = kit.Mirrored().At(16, 0, 0).Moving("Wing", Motion.Flap(22, 1.1f));
        wing.Plate(Shell, Skin(Sulphur), 0, 7, .78f, (-6, 52), (36, 34), (78, -8), (34, -22), (0, -38)).WingTip(78, 0, -8);
        wing.At(22, 7, 18).Row(3, 15, 0, -9, .82f).Stud(Sulphur.Lit, 8);
        wing.At(20, 7, -10).Stud(Sulphur.Lit, 6);
    });

    public static Model Jelly { get; } = new("Jelly", 11, Surface.Glass, Mint, kit =>
    {
        Kit bell = kit.At(0, 0, 12, pitch: 32);
        bell.Gores(10, Skin(Mint), Shell.Glowing(.3f), (0, 54), (20, 46), (36, 26)).Core(0, 40, 0, 16).Muzzle(0, 0, 50);
        bell.Dome(10, (36, 26), (44, 0, Mint.Lit));
        bell.Radial(10, 18).At(0, 2, 56).Stud(Mint.Lit, 7);
        Kit arms = kit.At(0, -8, -10).Moving("Arms", Motion.Wag(12, 1.2f));
        arms.Fan(4, 147, 22).Blade(Mint.Glowing(.7f), Nacre, .7f, (0, 10, 7), (6, 38, 6), (-5, 56, 4), (4, 78, 0));
    });

    public static Model Oyster { get; } = new("Oyster", 12.5f, Surface.Metal, Gold, kit =>
    {
        Kit hinge = kit.At(0, 0, -24);
        hinge.Fan(7, -54, 18).Blade(PaleGold.Glowing(.2f), Gold, .4f, (0, 0, 3), (0, 72, 13), (0, 86, 0));
        hinge.At(0, 4, 0, yaw: 180, pitch: -52).Moving("Lid", Motion.Nod(12, 1.2f))
            .Fan(7, -54, 18).Blade(Gold.Glowing(.3f), DeepGold, .4f, (0, 0, 3), (0, 66, 12), (0, 80, 0));
        kit.At(0, 18, 10).Core(0, 10, 0, 20).Muzzle(0, -18, 50).Moving("Gem", Motion.Spin(90)).Gem(6, Magenta, 25);
    });

    public static Model Eel { get; } = new("Eel", 9.3f, Surface.Machine, Rose, kit =>
    {
        kit.Shield(Skin(Rose), Shell, 0, 18, .5f, (9, 72), (27, 38), (18, 12)).Muzzle(0, 0, 74);
        kit.At(0, 16, 38).Eye(10, Rose, DarkShell);
        Kit side = kit.Mirrored();
        side.Blade(Nacre, Nacre, 1, (14, 58, 5), (10, 86, 0));
        side.At(16, 0, 28).Fan(3, 76, 28).Blade(Rose.Lit, Skin(Rose), .3f, (0, 0, 3), (0, 28, 8), (0, 42, 0));
        Kit body = kit.At(0, 0, 18).Moving("Body", Motion.Wag(18, 2));
        body.Blade(Skin(Rose), Shell, .9f, (0, 0, 17), (16, -24, 16), (10, -50, 14), (-18, -64, 11), (-22, -84, 8), (2, -102, 0));
        body.At(0, 11, 0).Blade(Rose.Lit, Rose.Lit, 1.4f, (2, -4, 0), (16, -24, 5), (10, -50, 5), (-18, -64, 0));
    });

    public static Model KingCrab { get; } = new("KingCrab", 17, Surface.Machine, Crimson, kit =>
    {
        kit.At(0, 0, 6).Arc(7, -112, 112, (0, 22, DarkShell), (0, 84, DarkShell), (16, 68, Skin(Crimson)), (28, 30, Shell));
        kit.Shield(Shell, DarkShell, 0, 28, .6f, (26, 44), (44, -12), (20, -58)).Muzzle(0, 0, 88);
        kit.At(0, 26, 10).Eye(20, Crimson, Gold);
        kit.At(0, 15, 6).Fan(5, -80, 40).At(0, 0, 66, pitch: -24).Crystal(Nacre, Gold, 38, 8);
        Kit side = kit.Mirrored();
        side.Blade(Shell, Skin(Crimson), .6f, (52, -12, 26), (66, -48, 14), (58, -88, 0)).WingTip(58, 0, -88);
        side.At(46, 23, 18).Stud(Crimson.Lit, 10);
        side.Blade(Crimson.Lit, Nacre, .8f, (16, -50, 9), (24, -72, 6), (12, -92, 0));
    });

    /// <summary>
    /// An enemy that has drawn into its shell. The alarmed one is shown in turns with it just before it comes out.
    /// </summary>
    internal static Model Curled(Model enemy, bool alarmed)
    {
        Paint accent = new(enemy.Accent);
        Paint rib = alarmed ? accent.Lit : Skin(accent), shell = alarmed ? Nacre.Glowing(.6f) : Nacre.Shaded(.2f);
        return new Model($"{(alarmed ? "Alarmed" : "Curled")}{enemy.Name}", 10.5f, Surface.Machine, accent, kit =>
        {
            (float X, float Y, float Z, float Radius)[] coil = [.. Enumerable.Range(0, 17).Select(Whorl)];
            Kit body = kit.Moving("Shell", Motion.Wag(7, 6));
            body.Pipe(5, rib, shell, coil);
            body.At(coil[0].X, 0, coil[0].Z).Core(0, 0, 0, 10).Ball(6, 24, DarkShell);
            body.At(coil[0].X, 18, coil[0].Z + 12).Row(2, -15, 0, 0).At(7, 0, 0).Stud(accent.Blazing, 6);
        });

        static (float, float, float, float) Whorl(int step)
        {
            float size = MathF.Pow(.885f, step);
            (float sin, float cos) = MathF.SinCos((70 + step * 36) * Scalar.DegreesToRadians);
            return (sin * 48 * size - 6, (1 - size) * 26, cos * 48 * size + 8, 29 * size);
        }
    }

    private static Paint Skin(Paint accent) => accent.Shaded(.22f).Glowing(.25f);

    private static void Claw(Kit kit, Paint accent) => kit
        .Blade(Shell, Skin(accent), .8f, (0, -4, 7), (6, 22, 19), (8, 48, 12), (-6, 74, 0))
        .Blade(accent.Lit, Nacre, .8f, (-4, 24, 9), (-17, 44, 6), (-15, 64, 0))
        .Muzzle(-8, 0, 66);
}
