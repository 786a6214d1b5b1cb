using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>
/// The flagship of the machines, 80 wide. Like every model it faces +z, so it is turned about to face the player.
/// </summary>
public static class BossModels
{
    // The drawings are in tenths of a game unit.
    private const float Tenth = .1f;

    private static readonly Paint Armour = 0x3B3060;
    private static readonly Paint Trim = 0x6A3CC8;
    private static readonly Paint Char = 0x221C2C;

    /// <summary>Everything that cannot be destroyed. Its cores are the two laser eyes and the tractor emitter.</summary>
    public static Model Hull { get; } =
        new("BossHull", null, Surface.Machine, Magenta, kit => DrawHull(kit.Scaled(Tenth)), Detail.Showpiece);

    /// <summary>Side by side, so that each can be reached from below. Left and right are the boss's own.</summary>
    public static IReadOnlyList<BossPart> HitParts { get; } =
    [
        HitPart("Reactor", new(0, 0, 2), 9, Magenta, DrawReactor),
        HitPart("LeftBattery", new(-17.5f, 0, 5), 7, Ember, DrawBattery),
        HitPart("RightBattery", new(17.5f, 0, 5), 7, Ember, DrawBattery),
        HitPart("LeftClaw", new(-32, 0, 4), 7.5f, Acid, DrawClaw),
        HitPart("RightClaw", new(32, 0, 4), 7.5f, Acid, DrawClaw),
    ];

    public static Vector3 LeftEye => new(-5, 0, 14);

    public static Vector3 RightEye => new(5, 0, 14);

    public static Vector3 TractorEmitter => new(0, 0, 21.5f);

    public static Model Missile { get; } = new("BossMissile", 5.5f, Surface.Machine, EnemyFire, kit =>
    {
        kit.Core(0, 0, 70, 24).Nozzle(0, 0, -92, 20).Tube(
            6, (110, 0), (60, 29, EnemyFire.Lit), (48, 32, Ink), (-20, 28, Slate), (-36, 28, EnemyFire.Lit), (-80, 24, Obsidian),
            (-92, 0, Amber.Lit));
        kit.Around(4).Plate(Crimson.Glowing(.4f), Ink, 0, 5, .7f, (22, 0), (64, -56), (60, -110), (20, -72));
    });

    public static Model Bomb { get; } = new("BossBomb", 9, Surface.Machine, EnemyFire, kit =>
    {
        Kit body = kit.Core(0, 0, 0, 56).Moving("Body", Motion.Spin(120));
        body.Seamed(EnemyFire.Lit, .84f).Ball(8, 62, Obsidian).At(0, 60, 0).Stud(Amber.Blazing, 22);
        body.Radial(8).Tube(4, (52, 17), (76, 10, Slate), (102, 0, EnemyFire.Lit));
    });

    /// <summary>The shot that bounces.</summary>
    public static Model Sawblade { get; } = new("BossSawblade", 8, Surface.Machine, EnemyFire, kit =>
    {
        Kit disc = kit.Moving("Disc", Motion.Spin(900)).Dome(8, (0, 66), (12, 54, Ink), (14, 30, Slate));
        disc.At(0, 10, 0).Eye(22, EnemyFire, Obsidian);
        disc.Radial(8).Decal(EnemyFire.Lit, 0, (-26, 56), (26, 98), (24, 56));
    });

    private enum Wear { Intact, Damaged, Wrecked }

    private static BossPart HitPart(string name, Vector3 position, float radius, Paint glow, Action<Kit, Paint, Wear> draw)
    {
        return new BossPart(name, position, radius, Look(Wear.Intact), Look(Wear.Damaged), Look(Wear.Wrecked));

        // The drawings are of the right side.
        Model Look(Wear wear) => new(
            $"Boss{name}{wear}", null, Surface.Machine, glow,
            kit => draw(kit.Scaled(Scalar.Sign(position.X) * Tenth, Tenth, Tenth), glow, wear));
    }

    private static void DrawHull(Kit kit)
    {
        kit.Shield(Obsidian, Slate, -10, 44, .78f, (60, 120), (118, 40), (112, -70), (64, -170), (0, -200));
        kit.At(0, 32, -88).Row(3, 0, -5, -42, .82f).Turned(pitch: 10)
            .Shield(Armour, Trim, 0, 24, .62f, (58, 30), (76, 0), (0, -48))
            .Shield(Magenta.Lit, Ink, 24, 5, .7f, (0, 14), (13, 0), (0, -22));
        kit.Blade(Slate, Obsidian, .9f, (0, -180, 24), (0, -226, 14), (0, -280, 0));
        DrawHead(kit);

        Kit side = kit.Mirrored();
        DrawWing(side);
        Kit engine = side.At(92, 4, -120);
        engine.Tube(8, (40, 16), (20, 32, Slate), (-30, 32, Obsidian)).At(0, 0, -24).Thruster(30, Magenta, Armour, 8);
    }

    private static void DrawHead(Kit kit)
    {
        kit.Shield(Armour, Slate, 0, 42, .6f, (24, 196), (78, 150), (88, 96));
        kit.Shield(Gold, DeepGold, 40, 16, .3f, (0, 184), (14, 132), (0, 100));
        Kit side = kit.Mirrored();
        side.At(LeftEye.X / -Tenth, 36, LeftEye.Z / Tenth, roll: -14).Core(0, 6, 0, 16)
            .Plate(Ink, Ink, 0, 5, .9f, (-34, 30), (16, 16), (34, -26), (-20, -8))
            .Plate(EnemyFire.Blazing, EnemyFire.Lit, 5, 6, .45f, (-26, 22), (12, 11), (25, -17), (-15, -4));
        Kit jaw = side.At(66, 0, 140).Moving("Mandible", Motion.Wag(7, .7f));
        jaw.Blade(Slate, Trim, .8f, (0, -10, 20), (20, 44, 21), (6, 96, 13));
        jaw.Blade(Gold, DeepGold, .8f, (6, 96, 13), (-30, 140, 0));
        jaw.At(4, 0, 50, yaw: -70).Row(2, 26, 0, 12, .8f).Crystal(Bone, Slate, 34, 7);
        kit.At(0, 0, TractorEmitter.Z / Tenth).Core(0, 0, 0, 20).Tube(
            8, (-36, 18), (-14, 22, Obsidian), (-8, 26, Violet.Lit), (6, 32, Slate), (0, 22, Violet.Lit),
            (22, 0, Violet.Blazing));
    }

    private static void DrawWing(Kit kit)
    {
        kit.Plate(Obsidian, Slate, -14, 26, .84f, (92, 50), (236, 56), (344, 20), (330, -50), (220, -92), (96, -96));
        kit.Plate(Armour, Trim, 10, 16, .76f, (112, -20), (226, -14), (300, -34), (214, -80), (112, -76));
        kit.At(142, 26, -47).Row(5, 25, 0, 0, .92f).Turned(yaw: -18).Tile(Magenta.Lit, Ink, 13, 38, 3);
        kit.At(0, 13, 0).Blade(Violet.Lit, Violet.Lit, .6f, (100, 2, 4), (200, 6, 5), (262, 14, 4), (310, 4, 0));
        Kit quills = kit.At(0, -14, -60).Moving("Quills", Motion.Nod(7, .5f));
        for (int i = 0; i < 4; i++)
        {
            float length = 124 + i * 16;
            Kit quill = quills.At(150 + i * 48, -i, i * i * 4.5f - 10, yaw: 174 - i * 6);
            quill.Blade(Slate, Armour, .5f, (0, -10, 22), (0, length * .5f, 27), (6, length, 0));
            quill.At(0, 9, 0).Blade(
                Magenta.Lit, Magenta.Shaded(.3f).Lit, .9f, (0, length * .3f, 0), (0, length * .52f, 8), (4, length * .82f, 0));
        }

        kit.WingTip(366, -16, -190);
    }

    private static void DrawReactor(Kit kit, Paint glow, Wear wear)
    {
        Kit deck = kit.At(0, 30, 0);
        if (wear == Wear.Wrecked)
        {
            Crater(deck, 78, 7);
            return;
        }

        Plating(deck, wear).Dome(8, (0, 84), (20, 72, Slate), (22, 58, Obsidian));
        deck.At(0, 14, 0).Eye(42, glow, Trim, 8).Muzzle(0, -44, 0);
        Kit guards = deck.At(0, 26, 0).Moving("Guards", Motion.Spin(wear == Wear.Intact ? 45 : 160));
        guards.Fan(wear == Wear.Intact ? 6 : 4, 0, wear == Wear.Intact ? 60 : 75)
            .Shield(Gold, DeepGold, 0, 14, .45f, (0, 94), (17, 70), (0, 48));
    }

    private static void DrawBattery(Kit kit, Paint glow, Wear wear)
    {
        if (wear == Wear.Wrecked)
        {
            Crater(kit.At(0, 12, -6), 54, 3);
            kit.At(-16, 10, 34, yaw: -24).Tube(6, (0, 15), (40, 12, Char), (34, 0, Hot.Lit));
            return;
        }

        Plating(kit, wear).Shield(Armour, Slate, 6, 36, .66f, (34, 62), (60, 22), (54, -40), (24, -58));
        kit.At(0, 40, -4).Eye(25, glow, Slate);
        kit.Mirrored().Plate(glow.Shaded(.2f).Glowing(.3f), Obsidian, 18, 12, .6f, (40, 44), (64, 20), (60, -34), (44, -20));
        kit.At(0, 10, 46).Gun(92, 17, glow, Trim, Slate);
        kit.At(-30, 6, 40).Gun(68, 12, glow, Obsidian, Slate);
        kit.At(30, 6, 40, yaw: wear == Wear.Intact ? 0 : 28).Gun(wear == Wear.Intact ? 68 : 40, 12, glow, Obsidian, Slate);
    }

    private static void DrawClaw(Kit kit, Paint glow, Wear wear)
    {
        if (wear == Wear.Wrecked)
        {
            Crater(kit.At(-4, 12, -14), 50, 11);
            kit.Blade(Char, Slate.Shaded(.4f), .7f, (24, -10, 22), (48, 30, 20), (40, 58, 4));
            return;
        }

        Plating(kit, wear).Shield(Armour, Slate, 6, 32, .62f, (26, 50), (52, 4), (34, -52));
        kit.At(0, 36, -4).Eye(23, glow, Slate);
        kit.At(0, 8, 36).Gun(56, 14, glow, Trim, Slate);
        Kit talon = kit.At(30, 4, -10).Moving("Talon", Motion.Wag(6, .6f));
        Plating(talon, wear).Blade(Slate, Trim, .7f, (4, -70, 0), (22, -6, 28), (26, 66, 24), (6, 132, 14));
        talon.At(0, 18, 0).Blade(glow.Lit, glow.Lit, .9f, (21, -16, 0), (26, 50, 8), (12, 112, 0));
        if (wear == Wear.Damaged) return;

        talon.Blade(glow.Lit, glow.Shaded(.45f).Glowing(.4f), .7f, (6, 132, 14), (-38, 190, 0));
        kit.At(-30, 4, 20).Moving("Thumb", Motion.Wag(-8, .6f)).Blade(Trim, Slate, .7f, (0, 0, 16), (-14, 50, 14), (4, 110, 0));
    }

    /// <summary>Damaged armour has fire in its joints.</summary>
    private static Kit Plating(Kit kit, Wear wear) => wear == Wear.Intact ? kit : kit.Seamed(Hot.Lit, .88f);

    private static void Crater(Kit kit, float radius, int seed)
    {
        kit.Core(0, 8, 0, radius * .4f).Turned(yaw: seed * 13).Dome(
            7, (0, radius), (18, radius * .8f, Char), (6, radius * .6f, Ink), (4, 0, Hot.Shaded(.5f).Lit));
        kit.Fan(4, seed * 31, 81).At(0, 8, radius * .42f).Scaled(1.2f, .6f, 1).Rock(seed, radius * .3f, Char, 4, .7f);
        kit.Fan(3, seed * 47, 104).At(0, 14, radius * .2f).Row(2, 9, 4, radius * .4f, .7f).Stud(Lava.Lit, 5);
        kit.Fan(5, seed * 20, 67).At(0, 10, radius * .7f, pitch: -36, roll: 20)
            .Plate(Char, Slate.Shaded(.3f), 0, 5, .6f, (-16, 0), (4, radius * .6f), (16, 0));
    }
}
