using Zyrona.Content.Models.Modelling;
using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Bosses;

/// <summary>
/// The body of each world's boss, in tenths of a game unit. All have their eyes, their emitter and a berth for each part in
/// the same places, so that one rig fights in any of them.
/// </summary>
internal static class BossHulls
{
    private static readonly Paint Canvas = 0xE6D8C0;

    public static void Draw(Kit kit, BossLivery livery)
    {
        Action<Kit, BossLivery> body = livery.Theme switch
        {
            GameTheme.Chompo => Leviathan,
            GameTheme.Frostel => Glacier,
            GameTheme.Aerobo => Armada,
            GameTheme.Rollumba => Volcano,
            _ => Flagship,
        };
        body(kit, livery);
        Face(kit, livery);
    }

    private static void Face(Kit kit, BossLivery livery)
    {
        Vector3 eye = BossModels.RightEye / BossModels.DrawingUnit;
        kit.Mirrored().At(eye.X, 40, eye.Z, roll: -14).Core(0, 6, 0, 16)
            .Plate(Ink, Ink, 0, 5, .9f, (-34, 30), (16, 16), (34, -26), (-20, -8))
            .Plate(EnemyFire.Blazing, EnemyFire.Lit, 5, 6, .45f, (-26, 22), (12, 11), (25, -17), (-15, -4));
        kit.At(0, 0, BossModels.TractorEmitter.Z / BossModels.DrawingUnit).Core(0, 0, 0, 20).Tube(
            8, (-36, 18), (-14, 22, livery.Dark), (-8, 26, Violet.Lit), (6, 32, livery.Edge), (0, 22, Violet.Lit),
            (22, 0, Violet.Blazing));
    }

    private static void Flagship(Kit kit, BossLivery livery)
    {
        var (dark, edge, light) = (livery.Dark, livery.Edge, livery.Light);
        kit.Shield(dark, edge, -10, 44, .78f, (60, 120), (118, 40), (112, -70), (64, -170), (0, -200));
        kit.At(0, 32, -88).Row(3, 0, -5, -42, .82f).Turned(pitch: 10)
            .Shield(livery.Armour, livery.Trim, 0, 24, .62f, (58, 30), (76, 0), (0, -48))
            .Shield(light.Lit, Ink, 24, 5, .7f, (0, 14), (13, 0), (0, -22));
        kit.Blade(edge, dark, .9f, (0, -180, 24), (0, -226, 14), (0, -280, 0));
        kit.Shield(livery.Armour, edge, 0, 42, .6f, (24, 196), (78, 150), (88, 96));
        kit.Shield(Gold, DeepGold, 40, 16, .3f, (0, 184), (14, 132), (0, 100));

        Kit side = kit.Mirrored();
        Kit jaw = side.At(66, 0, 140).Moving("Mandible", Motion.Wag(7, .7f));
        jaw.Blade(edge, livery.Trim, .8f, (0, -10, 20), (20, 44, 21), (6, 96, 13));
        jaw.Blade(Gold, DeepGold, .8f, (6, 96, 13), (-30, 140, 0));
        jaw.At(4, 0, 50, yaw: -70).Row(2, 26, 0, 12, .8f).Crystal(Bone, edge, 34, 7);
        side.At(92, 4, -120).Tube(8, (40, 16), (20, 32, edge), (-30, 32, dark)).At(0, 0, -24).Thruster(30, light, dark, 8);

        side.Plate(dark, edge, -14, 26, .84f, (92, 50), (236, 56), (344, 20), (330, -50), (220, -92), (96, -96));
        side.Plate(livery.Armour, livery.Trim, 10, 16, .76f, (112, -20), (226, -14), (300, -34), (214, -80), (112, -76));
        side.At(142, 26, -47).Row(5, 25, 0, 0, .92f).Turned(yaw: -18).Tile(light.Lit, Ink, 13, 38, 3);
        side.At(0, 13, 0).Blade(light.Lit, light.Lit, .6f, (100, 2, 4), (200, 6, 5), (262, 14, 4), (310, 4, 0));
        foreach ((Kit quill, float length) in Spines(side.At(0, -14, -60).Moving("Quills", Motion.Nod(7, .5f)), livery))
        {
            quill.Blade(edge, livery.Armour, .5f, (0, -10, 22), (0, length * .5f, 27), (6, length, 0));
            quill.At(0, 9, 0).Blade(
                light.Lit, light.Shaded(.3f).Lit, .9f, (0, length * .3f, 0), (0, length * .52f, 10), (4, length * .86f, 0));
        }
    }

    /// <summary>A horseshoe of shell that trails glowing tentacles.</summary>
    private static void Leviathan(Kit kit, BossLivery livery)
    {
        var (shell, nacre, light) = (livery.Edge, livery.Ornament, livery.Light);
        kit.Shield(shell, livery.Dark, 0, 42, .62f, (30, 196), (84, 164), (104, 96), (120, 0), (96, -60));
        kit.At(0, 14, -76).Row(4, 0, -4, -46, .8f).Turned(pitch: 8)
            .Shield(livery.Trim, shell, 0, 30, .66f, (70, 34), (116, 4), (84, -34), (0, -52))
            .At(0, 30, -6).Stud(nacre.Lit, 15);
        kit.At(0, 0, -220).Moving("Tail", Motion.Wag(14, .6f)).Fan(5, 136, 22)
            .Blade(light.Glowing(.7f), livery.Trim, .4f, (0, 0, 6), (0, 62, 17), (0, 92, 0));

        Kit side = kit.Mirrored();
        side.Blade(shell, livery.Dark, .25f, (80, -20, 84), (200, -14, 76), (300, -4, 58), (376, 30, 0));
        side.At(0, 14, 0).Blade(livery.Trim, livery.Trim.Shaded(.3f), .6f, (110, -66, 20), (220, -58, 22), (340, -34, 0));
        side.At(136, 27, -64).Row(4, 48, -2, 6, .86f).Stud(nacre.Lit, 12);
        side.At(34, 6, 184).Row(3, 22, 0, -16, .9f).Turned(yaw: 6).Crystal(nacre.Glowing(.4f), shell, 64, 10);
        side.At(84, 10, 130).Moving("Feeler", Motion.Wag(12, .8f))
            .Blade(light.Lit, livery.Trim, 1, (0, 0, 7), (36, 44, 6), (40, 96, 5), (14, 136, 0));

        int count = 0;
        foreach ((Kit root, float length) in Spines(side.At(0, -16, -60), livery))
        {
            Kit arm = root.Moving($"Tentacle{++count}-", Motion.Wag(11, .55f, lag: count * .17f));
            arm.Blade(
                livery.Trim, shell, .7f, (0, -10, 21), (14, length * .35f, 19), (-12, length * .7f, 13), (8, length * 1.05f, 5));
            arm.At(8, 0, length * 1.08f).Ball(5, 12, light.Blazing);
        }
    }

    /// <summary>A crown of stained ice.</summary>
    private static void Glacier(Kit kit, BossLivery livery)
    {
        Paint bright = livery.Light.Tinted(.3f).Glowing(.5f), deep = livery.Light.Mixed(livery.Dark, .45f).Glowing(.3f);
        kit.Dome(6, (-10, 150), (30, 112, livery.Edge), (32, 0, livery.Dark));
        kit.Shield(livery.Dark, livery.Edge, 0, 42, .62f, (0, 214), (88, 150), (84, 90));
        kit.At(0, 40, 104).Crystal(livery.Ornament.Glowing(.4f), livery.Edge, 84, 13);
        kit.At(0, 10, -70, yaw: 180).Crystal(bright, deep, 230, 44, 6);

        Kit side = kit.Mirrored();
        side.Plate(livery.Dark, livery.Edge, -14, 26, .7f, (92, 60), (250, 62), (372, 0), (250, -88), (96, -96));
        side.At(52, 14, -74, yaw: 164).Crystal(livery.Ornament.Glowing(.25f), livery.Edge, 150, 28, 6);
        side.At(74, 0, 140).Fan(2, 6, 38).Crystal(livery.Ornament.Glowing(.25f), livery.Edge, 104, 17);
        side.At(140, 14, -44).Row(4, 46, 0, 6, .88f).Gem(6, livery.Light, 19);
        foreach ((Kit spire, float length) in Spines(side.At(0, -10, -44), livery))
        {
            spire.Crystal(bright, deep, length * 1.15f, 27, 6);
        }
    }

    /// <summary>Three dirigibles under one deck, with sails astern.</summary>
    private static void Armada(Kit kit, BossLivery livery)
    {
        Paint cloth = livery.Light.Shaded(.15f).Glowing(.25f);
        Envelope(kit.At(0, -40, -50), length: 220, radius: 100);
        kit.Shield(livery.Dark, livery.Ornament, 0, 42, .66f, (26, 200), (80, 154), (86, 90));
        kit.At(0, 42, 172).Gear(8, 20, livery.Ornament, livery.Edge);

        Kit side = kit.Mirrored();
        Envelope(side.At(246, -50, -70), length: 150, radius: 62);
        side.Plate(livery.Dark, livery.Ornament, -6, 18, .86f, (80, 56), (340, 44), (356, -6), (330, -34), (80, -44));
        side.At(110, 12, -26).Row(6, 42, 0, 2).Stud(livery.Light.Lit, 8);
        side.At(138, 10, -70).Moving("Cog", Motion.Spin(50)).Gear(10, 46, livery.Ornament, livery.Edge);
        side.At(70, 4, 150).Gun(96, 13, livery.Light, livery.Edge, livery.Dark);
        foreach ((Kit mast, float length) in Spines(side.At(0, -70, -70).Moving("Sails", Motion.Nod(6, .6f)), livery))
        {
            mast.Decal(Canvas.Glowing(.3f), 0, (0, 0), (0, length * 1.2f), (-30, length * .8f))
                .Decal(cloth, 0, (0, 0), (0, length * 1.2f), (30, length * .8f));
        }

        void Envelope(Kit place, float length, float radius)
        {
            place.Tube(
                10, (length, 0), (length * .7f, radius * .7f, livery.Dark), (0, radius, cloth),
                (length * -.3f, radius * .98f, Canvas), (length * -.36f, radius * .96f, livery.Ornament),
                (length * -.62f, radius * .76f, cloth), (length * -.84f, radius * .46f, Canvas), (-length, 12, livery.Edge));
            place.Nozzle(0, 0, -length, 15).At(0, 0, -length - 6).Propeller(3, radius * .7f, Canvas, livery.Edge);
        }
    }

    /// <summary>A mountain ridge, cracked open on its own fire.</summary>
    private static void Volcano(Kit kit, BossLivery livery)
    {
        Paint light = livery.Light;
        Kit cracked = kit.Seamed(light.Shaded(.12f).Lit, .92f), side = cracked.Mirrored();
        cracked.Dome(7, (-10, 136), (28, 100, livery.Dark), (30, 0, livery.Dark));
        cracked.Shield(livery.Edge, livery.Dark, 0, 38, .6f, (34, 200), (90, 150), (84, 90));
        cracked.At(0, 0, -150).Dome(7, (-20, 112), (30, 78, livery.Dark), (70, 48, livery.Edge));
        kit.At(0, 0, -150).Dome(7, (70, 48), (58, 38, Basalt), (58, 20, light.Lit), (66, 0, light.Blazing));
        side.Plate(livery.Dark, livery.Edge, -14, 24, .7f, (92, 56), (236, 62), (360, 14), (320, -60), (200, -96), (96, -90));
        side.At(150, 0, -66).Row(3, 76, -4, 14, .82f).Scaled(1, .7f, 1).Rock(4, 52, livery.Edge, 5, .3f);

        Kit tusk = kit.Mirrored().At(70, 0, 140).Moving("Tusk", Motion.Wag(6, .6f));
        tusk.Blade(livery.Edge, livery.Dark, .8f, (0, -10, 22), (28, 44, 22), (16, 96, 14));
        tusk.Blade(light.Blazing, light.Lit, .8f, (16, 96, 14), (-24, 140, 0));
        Kit flames = kit.Mirrored().At(0, -20, -60).Moving("Flames", Motion.Nod(12, 1.6f));
        foreach ((Kit vent, float length) in Spines(flames, livery))
        {
            vent.Blade(
                light.Lit, light.Shaded(.45f).Lit, .5f,
                (0, 0, 16), (-6, length * .5f, 26), (8, length * .8f, 13), (-4, length * 1.1f, 0));
        }
    }

    /// <summary>Places along the back of a wing, pointing astern. They give each rank its own outline.</summary>
    private static IEnumerable<(Kit Place, float Length)> Spines(Kit wing, BossLivery livery)
    {
        var (count, inner, outer, spread) = livery.Rank switch
        {
            0 => (4, 124, 170, 24),
            1 => (2, 130, 250, 34),
            2 => (5, 210, 96, 60),
            3 => (6, 150, 150, 85),
            4 => (3, 250, 190, -14),
            _ => (6, 150, 260, 30),
        };

        for (int i = 0; i < count; i++)
        {
            float along = i / (count - 1f);
            Kit place = wing.At(140 + along * 160, -i, along * along * 40 - 10, yaw: 174 - along * spread);
            yield return (place, Scalar.Lerp(inner, outer, along));
        }
    }
}
