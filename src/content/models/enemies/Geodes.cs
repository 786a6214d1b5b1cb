using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Enemies;

/// <summary>The enemies of the volcano: geodes and embers, cracked open on their own light.</summary>
public static class Geodes
{
    private static readonly Paint Crust = 0x564A66;
    private static readonly Paint Pumice = 0x80738E;

    public static Model Cinder { get; } = new("Cinder", 12, Surface.Stone, Acid, kit =>
    {
        Lump(kit.At(0, 0, 26).Scaled(1, .8f, 1.15f), 3, 36, Acid).Muzzle(0, 0, 40).Nozzle(0, 0, -30, 16);
        kit.At(0, 24, 30).Eye(11, Acid, Basalt);
        Kit flames = kit.At(0, 0, 26).Moving("Flames", Motion.Flap(18, 3));
        Flame(flames.Turned(yaw: 180), Acid, 92);
        Flame(flames.Mirrored().At(14, -2, 0, yaw: 146), Acid, 84);
    });

    public static Model Geode { get; } = new("Geode", 12, Surface.Stone, Magenta, kit =>
    {
        Kit bowl = kit.Moving("Bowl", Motion.Spin(45));
        bowl.Dome(
            7, (-26, 30), (0, 70, Basalt), (16, 62, Crust), (16, 52, Pumice.Tinted(.6f)), (-6, 20, Magenta.Shaded(.55f).Lit));
        Cluster(bowl.Radial(7).At(0, 8, 52, yaw: 180, pitch: -14), Magenta, 34, 11);
        bowl.Radial(7, 26).At(0, 0, 62).Crystal(Pumice, Crust, 22, 12, 3);
        kit.Eye(13, Magenta, Basalt).Muzzle(0, 0, 66);
    });

    public static Model Golem { get; } = new("Golem", 13.5f, Surface.Stone, Violet, kit =>
    {
        Lump(kit.Scaled(1.1f, .7f, 1), 8, 46, Violet);
        kit.At(0, 26, 6).Eye(16, Violet, Basalt);
        Cluster(kit.At(0, 8, -22).Fan(3, 148, 32).Turned(pitch: -18), Violet, 62, 13);
        Kit fist = kit.Mirrored().At(58, 0, -6).Moving("Fist", Motion.Nod(16, .9f));
        fist.Rock(2, 24, Pumice, 4).At(8, 0, 44).Muzzle(0, 0, 28).Turned(pitch: 35).Rock(5, 28, Violet.Glowing(.35f), 5, .35f);
    });

    public static Model Mandible { get; } = new("Mandible", 12.5f, Surface.Stone, Ember, kit =>
    {
        Lump(kit.At(0, 0, -22).Scaled(1, .7f, 1), 12, 38, Ember).Muzzle(0, 0, 44);
        kit.At(0, 22, -18).Eye(13, Ember, Basalt);
        Flame(kit.At(0, 0, -34, yaw: 180), Ember, 56);
        Kit tusk = kit.Mirrored().At(28, 0, -18).Moving("Tusk", Motion.Wag(10, 1.3f));
        tusk.Cracked(Ember).Blade(Crust, Pumice, .8f, (0, -6, 14), (30, 14, 20), (36, 52, 16), (20, 82, 9));
        tusk.Blade(Ember.Blazing, Ember.Lit, .8f, (20, 82, 9), (-10, 102, 0));
    });

    public static Model Flint { get; } = new("Flint", 13.5f, Surface.Stone, Sulphur, kit =>
    {
        kit.Cracked(Sulphur).Shield(Pumice, Crust, 0, 20, .4f, (0, 70), (32, 6), (0, -42)).Muzzle(0, 0, 70);
        kit.At(0, 18, 6).Eye(12, Sulphur, Basalt);
        Flame(kit.At(0, 0, -24, yaw: 180), Sulphur, 54);
        Kit wing = kit.Mirrored().At(28, 0, 0).Moving("Wing", Motion.Flap(14, 1));
        wing.Plate(Sulphur.Glowing(.6f), Pumice, 0, 12, .3f, (0, 32), (38, 14), (68, -44), (6, -22)).WingTip(68, 0, -44);
        Cluster(wing.At(14, 0, -14, yaw: 168).Row(2, -20, 0, 12, .8f), Sulphur, 38, 9);
    });

    public static Model Orrery { get; } = new("Orrery", 12.5f, Surface.Stone, Mint, kit =>
    {
        kit.Core(0, 16, 0, 22).Muzzle(0, 0, 60).Gem(7, Mint, 32);
        Kit moons = kit.Moving("Moons", Motion.Spin(-120));
        moons.Ring(10, Mint.Lit, Mint.Shaded(.5f).Lit, 56, 3);
        moons.Radial(3).At(0, 0, 56).Turned(pitch: 35).Rock(6, 26, Pumice, 5, .35f);
        Cluster(moons.Radial(3, 60).At(0, 0, 42), Mint, 36, 9);
    });

    public static Model Nugget { get; } = new("Nugget", 12, Surface.Metal, Gold, kit =>
    {
        kit.Scaled(1.1f, .6f, 1).Rock(21, 52, Gold.Glowing(.2f), 7).Muzzle(0, 0, 56);
        kit.At(0, 34, 0).Core(0, 10, 0, 20).Moving("Gem", Motion.Spin(90)).Gem(6, Magenta, 25);
        kit.Radial(5, 36).At(0, 4, 38, pitch: -14).Crystal(PaleGold.Glowing(.5f), Gold.Glowing(.3f), 44, 13);
    });

    public static Model Spark { get; } = new("Spark", 11.5f, Surface.Stone, Rose, kit =>
    {
        kit.At(0, 0, 22).Turned(pitch: 35).Rock(9, 30, Pumice, 5, .35f).Core(0, 20, 0, 12);
        Cluster(kit.At(0, 0, 34), Rose, 46, 11).Muzzle(0, 0, 46);
        kit.Moving("Tail", Motion.Wag(18, 2)).At(0, 0, -18).Row(2, 0, 0, -32, .72f).Turned(pitch: 35)
            .Rock(4, 23, Pumice, 5, .35f);
        Kit wings = kit.Mirrored().At(14, 0, 20).Moving("Wings", Motion.Flap(20, 4));
        Flame(wings.Fan(2, 70, 52), Rose, 62).WingTip(0, 0, 62);
    });

    public static Model Caldera { get; } = new("Caldera", 17, Surface.Stone, Crimson, kit =>
    {
        kit.Cracked(Crimson).Dome(8, (0, 76), (18, 54, Crust), (42, 34, Pumice));
        kit.Core(0, 36, 0, 26).Dome(8, (42, 34), (30, 26, Basalt), (30, 14, Crimson.Lit), (36, 0, Lava.Blazing));
        Kit side = kit.Mirrored();
        side.Cracked(Crimson).Blade(Crust, Pumice, .8f, (60, -44, 12), (92, -8, 22), (96, 40, 16), (72, 92, 0)).Muzzle(72, 0, 92);
        Cluster(side.Fan(2, 128, 34).At(0, 4, 58), Crimson, 48, 13).WingTip(0, 0, 48);
        kit.At(0, 4, 58).Fan(3, -30, 30).Crystal(PaleGold, Gold, 40, 10);
    });

    private static Kit Cracked(this Kit kit, Paint accent) => kit.Seamed(accent.Shaded(.12f).Lit, .88f);

    private static Kit Lump(Kit kit, int seed, float radius, Paint accent)
    {
        kit.Cracked(accent).Rock(seed, radius, Crust, 4, .3f);
        return kit;
    }

    private static Kit Cluster(Kit kit, Paint accent, float length, float radius) =>
        kit.Crystal(accent.Tinted(.2f).Glowing(.6f), accent.Shaded(.25f).Glowing(.4f), length, radius);

    private static Kit Flame(Kit kit, Paint accent, float length) => kit.Blade(
        accent.Lit, accent.Shaded(.45f).Lit, .5f,
        (0, 0, length * .1f), (-3, length * .45f, length * .17f), (4, length * .72f, length * .09f), (-2, length, 0));
}
