/*
 * Draws a boss's hull on a Kit in two steps: the theme of the livery picks one body method, and
 * then the same eyes and emitter are drawn over whichever body was chosen. The bodies share no
 * state beyond the livery and one canvas colour, and each builds a middle section on the plain kit
 * and its paired parts on a mirrored one. Each of them also takes its row of spines from one
 * iterator, which turns the rank into places and lengths; the body decides only what a spine looks
 * like. Pieces that move hang from a named moving kit, so whatever is drawn from that kit moves
 * with it.
 */
using Zyrona.Content.Models.Modelling;
using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Bosses;

/// <summary>
/// The body of each world's boss, in tenths of a game unit. All have their eyes, their emitter and a berth for each part in
/// the same places, so that one rig fights in any of them.
/// </summary>
internal static class BossHulls
{
    /// <summary>
    /// Sailcloth before any glow. The masts add a glow where they use it, while the gas bags and
    /// propellers take it plain.
    /// </summary>
    private static readonly Paint Canvas = 0xE6D8C0;

    /// <summary>
    /// The single way in. It needs a rank that BossLivery has colours for, since the bodies read
    /// livery.Light.
    /// </summary>
    public static void Draw(Kit kit, BossLivery livery)
    {
        // The declared delegate type is what lets the arms be bare method names. A theme without
        // an arm of its own gets Flagship, just as BossLivery falls back to its obsidian, slate
        // and gold for the same themes.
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

    /// <summary>
    /// Takes its places from BossModels and divides by DrawingUnit to get from the rig's scale to
    /// the drawing's. Move an eye or the emitter there and the drawing follows; only the eye's
    /// height, 40, is fixed here.
    /// </summary>
    private static void Face(Kit kit, BossLivery livery)
    {
        Vector3 eye = BossModels.RightEye / BossModels.DrawingUnit;
        // Only the right eye is described, and the mirrored kit supplies the left. The blazing
        // plate starts at y 5, exactly where the 5-high ink plate ends, and has a smaller outline,
        // so a dark rim stays visible around it.
        kit.Mirrored().At(eye.X, 40, eye.Z, roll: -14).Core(0, 6, 0, radius: 16)
            .Plate(Ink, Ink, y: 0, height: 5, topSize: .9f, (-34, 30), (16, 16), (34, -26), (-20, -8))
            .Plate(EnemyFire.Blazing, EnemyFire.Lit, y: 5, height: 6, topSize: .45f, (-26, 22), (12, 11), (25, -17), (-15, -4));
        // The order of the steps makes the shape, as they do not simply run forwards: the lip
        // reaches 6 at radius 32, the next step goes back to 0 at radius 22, and the last comes
        // out to a tip at 22. Sorting them would lose the sunken ring.
        kit.At(0, 0, BossModels.TractorEmitter.Z / BossModels.DrawingUnit).Core(0, 0, 0, radius: 20).Tube(
            8,
            Step(at: -36, radius: 18),
            Step(at: -14, radius: 22, livery.Dark),
            Step(at: -8, radius: 26, Violet.Lit),
            Step(at: 6, radius: 32, livery.Edge),
            Step(at: 0, radius: 22, Violet.Lit),
            Step(at: 22, radius: 0, Violet.Blazing));
    }

    private static void Flagship(Kit kit, BossLivery livery)
    {
        var (dark, edge, light) = (livery.Dark, livery.Edge, livery.Light);
        // The outline is given from front to back with no x below 0, and so are the others that
        // are passed to Shield. Plate outlines, in contrast, go all the way round.
        kit.Shield(dark, edge, y: -10, height: 44, topSize: .78f, (60, 120), (118, 40), (112, -70), (64, -170), (0, -200));
        // Both shields are drawn at each of the three places of the row. The lit one starts at y
        // 24, the height of the armour below it, so a change to one needs the same change to the
        // other.
        kit.At(0, 32, -88).Row(3, 0, -5, -42, taper: .82f).Turned(pitch: 10)
            .Shield(livery.Armour, livery.Trim, y: 0, height: 24, topSize: .62f, (58, 30), (76, 0), (0, -48))
            .Shield(light.Lit, Ink, y: 24, height: 5, topSize: .7f, (0, 14), (13, 0), (0, -22));
        kit.Blade(edge, dark, rise: .9f, Point(z: -180, halfWidth: 24), Point(z: -226, halfWidth: 14), Point(z: -280));
        kit.Shield(livery.Armour, edge, y: 0, height: 42, topSize: .6f, (24, 196), (78, 150), (88, 96));
        // Starts at y 40 while the armour beneath ends at 42, so the crest is sunk by 2 and shows
        // no gap.
        kit.Shield(Gold, DeepGold, y: 40, height: 16, topSize: .3f, (0, 184), (14, 132), (0, 100));

        Kit side = kit.Mirrored();
        // The origin of this kit is the hinge. The jaw, its gold tip and its teeth are all drawn
        // from it, so they swing as one.
        Kit jaw = side.At(66, 0, 140).Moving("Mandible", Motion.Wag(degrees: 7, perSecond: .7f));
        jaw.Blade(
            edge, livery.Trim, rise: .8f, Point(z: -10, halfWidth: 20), Point(x: 20, z: 44, halfWidth: 21),
            Point(x: 6, z: 96, halfWidth: 13));
        // The first point repeats the last point of the blade above, both in place and in half
        // width, so that the tip continues the jaw without a step. Change the two together.
        jaw.Blade(Gold, DeepGold, rise: .8f, Point(x: 6, z: 96, halfWidth: 13), Point(x: -30, z: 140));
        jaw.At(4, 0, 50, yaw: -70).Row(2, 26, 0, 12, taper: .8f).Crystal(Bone, edge, length: 34, radius: 7);
        // The thruster sits at -24, which is 6 inside the rear end of the housing at -30.
        side.At(92, 4, -120).Tube(
            8,
            Step(at: 40, radius: 16),
            Step(at: 20, radius: 32, edge),
            Step(at: -30, radius: 32, dark)).At(0, 0, -24).Thruster(30, light, dark, sides: 8);

        side.Plate(
            dark, edge, y: -14, height: 26, topSize: .84f, (92, 50), (236, 56), (344, 20), (330, -50), (220, -92), (96, -96));
        // The wing below spans y -14 to 12 and this armour y 10 to 26, so they overlap by 2. The
        // tiles that follow lie at y 26, on top of it.
        side.Plate(
            livery.Armour, livery.Trim, y: 10, height: 16, topSize: .76f, (112, -20), (226, -14), (300, -34), (214, -80),
            (112, -76));
        side.At(142, 26, -47).Row(5, 25, 0, 0, taper: .92f).Turned(yaw: -18).Tile(
            light.Lit, Ink, width: 13, length: 38, height: 3);
        side.At(0, 13, 0).Blade(
            light.Lit, light.Lit, rise: .6f, Point(x: 100, z: 2, halfWidth: 4), Point(x: 200, z: 6, halfWidth: 5),
            Point(x: 262, z: 14, halfWidth: 4), Point(x: 310, z: 4));
        // Moving comes before Spines here, so all the quills of a wing share one motion and nod
        // together. Leviathan does it the other way round.
        foreach (
            (Kit quill, float length) in Spines(
                side.At(0, -14, -60).Moving("Quills", Motion.Nod(degrees: 7, perSecond: .5f)), livery))
        {
            quill.Blade(
                edge, livery.Armour, rise: .5f, Point(z: -10, halfWidth: 22), Point(z: length * .5f, halfWidth: 27),
                Point(x: 6, z: length));
            // The light strip scales with its quill: for a length of 124 it runs from about 37 to
            // 107, inside the quill's own tip at 124.
            quill.At(0, 9, 0).Blade(
                light.Lit, light.Shaded(.3f).Lit, rise: .9f, Point(z: length * .3f), Point(z: length * .52f, halfWidth: 10),
                Point(x: 4, z: length * .86f));
        }
    }

    /// <summary>A horseshoe of shell that trails glowing tentacles.</summary>
    private static void Leviathan(Kit kit, BossLivery livery)
    {
        var (shell, nacre, light) = (livery.Edge, livery.Ornament, livery.Light);
        kit.Shield(shell, livery.Dark, y: 0, height: 42, topSize: .62f, (30, 196), (84, 164), (104, 96), (120, 0), (96, -60));
        // The stud is placed from within the row, so each of the four shells gets one, at the
        // height of 30 where that shell ends.
        kit.At(0, 14, -76).Row(4, 0, -4, -46, taper: .8f).Turned(pitch: 8)
            .Shield(livery.Trim, shell, y: 0, height: 30, topSize: .66f, (70, 34), (116, 4), (84, -34), (0, -52))
            .At(0, 30, -6).Stud(nacre.Lit, 15);
        // The yaws come to 136, 158, 180, 202 and 224, which is even about 180, straight astern. A
        // new count or step needs a new first yaw to stay centred.
        kit.At(0, 0, -220).Moving("Tail", Motion.Wag(degrees: 14, perSecond: .6f)).Fan(5, firstYaw: 136, step: 22)
            .Blade(
                light.Glowing(.7f), livery.Trim, rise: .4f, Point(z: 0, halfWidth: 6), Point(z: 62, halfWidth: 17), Point(z: 92));

        Kit side = kit.Mirrored();
        // The wing is a blade laid sideways: its points run outwards in x, so the half widths are
        // its depth from front to back, narrowing from 84 to a point at x 376.
        side.Blade(
            shell, livery.Dark, rise: .25f, Point(x: 80, z: -20, halfWidth: 84), Point(x: 200, z: -14, halfWidth: 76),
            Point(x: 300, z: -4, halfWidth: 58), Point(x: 376, z: 30));
        side.At(0, 14, 0).Blade(
            livery.Trim, livery.Trim.Shaded(.3f), rise: .6f, Point(x: 110, z: -66, halfWidth: 20),
            Point(x: 220, z: -58, halfWidth: 22), Point(x: 340, z: -34));
        side.At(136, 27, -64).Row(4, 48, -2, 6, taper: .86f).Stud(nacre.Lit, 12);
        side.At(34, 6, 184).Row(3, 22, 0, -16, taper: .9f).Turned(yaw: 6).Crystal(
            nacre.Glowing(.4f), shell, length: 64, radius: 10);
        side.At(84, 10, 130).Moving("Feeler", Motion.Wag(degrees: 12, perSecond: .8f))
            .Blade(
                light.Lit, livery.Trim, rise: 1, Point(z: 0, halfWidth: 7), Point(x: 36, z: 44, halfWidth: 6),
                Point(x: 40, z: 96, halfWidth: 5), Point(x: 14, z: 136));

        int count = 0;
        foreach ((Kit root, float length) in Spines(side.At(0, -16, -60), livery))
        {
            // Each arm has its own moving kit, and so needs its own name and lag. The counter is
            // raised before use, giving Tentacle1- a lag of .17, Tentacle2- .34 and so on, which
            // sends the sway along the wing as a ripple.
            Kit arm = root.Moving($"Tentacle{++count}-", Motion.Wag(degrees: 11, perSecond: .55f, lag: count * .17f));
            arm.Blade(
                livery.Trim, shell, rise: .7f, Point(z: -10, halfWidth: 21), Point(x: 14, z: length * .35f, halfWidth: 19),
                Point(x: -12, z: length * .7f, halfWidth: 13), Point(x: 8, z: length * 1.05f, halfWidth: 5));
            // The blade ends blunt at 1.05 of the length. For a length of 150 that is 157.5, and
            // the ball, centred on 162 with radius 12, covers it.
            arm.At(8, 0, length * 1.08f).Ball(5, radius: 12, light.Blazing);
        }
    }

    /// <summary>A crown of stained ice.</summary>
    private static void Glacier(Kit kit, BossLivery livery)
    {
        Paint bright = livery.Light.Tinted(.3f).Glowing(.5f), deep = livery.Light.Mixed(livery.Dark, .45f).Glowing(.3f);
        // The last step rises only from 30 to 32 while the radius goes to 0, which closes the top
        // with an almost flat lid.
        kit.Dome(6, Step(at: -10, radius: 150), Step(at: 30, radius: 112, livery.Edge), Step(at: 32, radius: 0, livery.Dark));
        kit.Shield(livery.Dark, livery.Edge, y: 0, height: 42, topSize: .62f, (0, 214), (88, 150), (84, 90));
        kit.At(0, 40, 104).Crystal(livery.Ornament.Glowing(.4f), livery.Edge, length: 84, radius: 13);
        // A yaw of 180 points the crystal astern. The mirrored ones beside it use 164, so each
        // leans 16 degrees outwards.
        kit.At(0, 10, -70, yaw: 180).Crystal(bright, deep, length: 230, radius: 44, sides: 6);

        Kit side = kit.Mirrored();
        side.Plate(
            livery.Dark, livery.Edge, y: -14, height: 26, topSize: .7f, (92, 60), (250, 62), (372, 0), (250, -88), (96, -96));
        side.At(52, 14, -74, yaw: 164).Crystal(livery.Ornament.Glowing(.25f), livery.Edge, length: 150, radius: 28, sides: 6);
        side.At(74, 0, 140).Fan(2, firstYaw: 6, step: 38).Crystal(
            livery.Ornament.Glowing(.25f), livery.Edge, length: 104, radius: 17);
        side.At(140, 14, -44).Row(4, 46, 0, 6, taper: .88f).Gem(6, livery.Light, radius: 19);
        foreach ((Kit spire, float length) in Spines(side.At(0, -10, -44), livery))
        {
            spire.Crystal(bright, deep, length: length * 1.15f, radius: 27, sides: 6);
        }
    }

    /// <summary>Three dirigibles under one deck, with sails astern.</summary>
    private static void Armada(Kit kit, BossLivery livery)
    {
        Paint cloth = livery.Light.Shaded(.15f).Glowing(.25f);
        // The middle bag reaches from z 170 to -270, as the length counts both ways from its
        // centre at -50. The mirrored call further down draws the other two.
        Envelope(kit.At(0, -40, -50), length: 220, radius: 100);
        kit.Shield(livery.Dark, livery.Ornament, y: 0, height: 42, topSize: .66f, (26, 200), (80, 154), (86, 90));
        kit.At(0, 42, 172).Gear(8, radius: 20, livery.Ornament, livery.Edge);

        Kit side = kit.Mirrored();
        Envelope(side.At(246, -50, -70), length: 150, radius: 62);
        // The deck spans x 80 to 356 and so covers the side bag, which is centred on 246 with
        // radius 62. It ends at y 12, where the row of studs begins.
        side.Plate(
            livery.Dark, livery.Ornament, y: -6, height: 18, topSize: .86f, (80, 56), (340, 44), (356, -6), (330, -34),
            (80, -44));
        side.At(110, 12, -26).Row(6, 42, 0, 2).Stud(livery.Light.Lit, 8);
        side.At(138, 10, -70).Moving("Cog", Motion.Spin(50)).Gear(10, radius: 46, livery.Ornament, livery.Edge);
        side.At(70, 4, 150).Gun(length: 96, radius: 13, livery.Light, livery.Edge, livery.Dark);
        foreach (
            (Kit mast, float length) in Spines(
                side.At(0, -70, -70).Moving("Sails", Motion.Nod(degrees: 6, perSecond: .6f)), livery))
        {
            // Two triangles share the edge along the mast, one of canvas and one of coloured
            // cloth. For a spine of 124 the mast is about 149 long and the outer corners lie about
            // 99 along it.
            mast.Decal(Canvas.Glowing(.3f), y: 0, (0, 0), (0, length * 1.2f), (-30, length * .8f))
                .Decal(cloth, y: 0, (0, 0), (0, length * 1.2f), (30, length * .8f));
        }

        // Uses livery and cloth from the enclosing method, so cloth must be assigned before the
        // first call. Steps run from nose to tail as shares of the length: for 150 the ornament
        // band is the short stretch from -45 to -54.
        void Envelope(Kit place, float length, float radius)
        {
            place.Tube(
                10,
                Step(at: length, radius: 0),
                Step(at: length * .7f, radius: radius * .7f, livery.Dark),
                Step(at: 0, radius: radius, cloth),
                Step(at: length * -.3f, radius: radius * .98f, Canvas),
                Step(at: length * -.36f, radius: radius * .96f, livery.Ornament),
                Step(at: length * -.62f, radius: radius * .76f, cloth),
                Step(at: length * -.84f, radius: radius * .46f, Canvas),
                Step(at: -length, radius: 12, livery.Edge));
            place.Nozzle(0, 0, -length, radius: 15).At(0, 0, -length - 6).Propeller(3, radius: radius * .7f, Canvas, livery.Edge);
        }
    }

    /// <summary>A mountain ridge, cracked open on its own fire.</summary>
    private static void Volcano(Kit kit, BossLivery livery)
    {
        Paint light = livery.Light;
        // Two kits are in play from here on. What is drawn from cracked or side gets glowing
        // seams; the fire, the tusks and the flames use the plain kit and get none.
        Kit cracked = kit.Seamed(light.Shaded(.12f).Lit, share: .92f), side = cracked.Mirrored();
        cracked.Dome(7, Step(at: -10, radius: 136), Step(at: 28, radius: 100, livery.Dark), Step(at: 30, radius: 0, livery.Dark));
        cracked.Shield(livery.Edge, livery.Dark, y: 0, height: 38, topSize: .6f, (34, 200), (90, 150), (84, 90));
        cracked.At(0, 0, -150).Dome(
            7,
            Step(at: -20, radius: 112),
            Step(at: 30, radius: 78, livery.Dark),
            Step(at: 70, radius: 48, livery.Edge));
        // The crater starts from the very step where the cone ended, 70 high with radius 48, then
        // drops to 58 and rises to the glowing middle at 66. Place, side count and that step must
        // match the cone's, or the rim opens.
        kit.At(0, 0, -150).Dome(
            7,
            Step(at: 70, radius: 48),
            Step(at: 58, radius: 38, Basalt),
            Step(at: 58, radius: 20, light.Lit),
            Step(at: 66, radius: 0, light.Blazing));
        side.Plate(
            livery.Dark, livery.Edge, y: -14, height: 24, topSize: .7f, (92, 56), (236, 62), (360, 14), (320, -60), (200, -96),
            (96, -90));
        side.At(150, 0, -66).Row(3, 76, -4, 14, taper: .82f).Scaled(1, .7f, 1).Rock(
            seed: 4, radius: 52, livery.Edge, sides: 5, roughness: .3f);

        Kit tusk = kit.Mirrored().At(70, 0, 140).Moving("Tusk", Motion.Wag(degrees: 6, perSecond: .6f));
        tusk.Blade(
            livery.Edge, livery.Dark, rise: .8f, Point(z: -10, halfWidth: 22), Point(x: 28, z: 44, halfWidth: 22),
            Point(x: 16, z: 96, halfWidth: 14));
        // Takes up the tusk at its last point and half width, so the glowing tip joins flush.
        tusk.Blade(light.Blazing, light.Lit, rise: .8f, Point(x: 16, z: 96, halfWidth: 14), Point(x: -24, z: 140));
        Kit flames = kit.Mirrored().At(0, -20, -60).Moving("Flames", Motion.Nod(degrees: 12, perSecond: 1.6f));
        foreach ((Kit vent, float length) in Spines(flames, livery))
        {
            vent.Blade(
                light.Lit, light.Shaded(.45f).Lit, rise: .5f, Point(z: 0, halfWidth: 16),
                Point(x: -6, z: length * .5f, halfWidth: 26), Point(x: 8, z: length * .8f, halfWidth: 13),
                Point(x: -4, z: length * 1.1f));
        }
    }

    /// <summary>Places along the back of a wing, pointing astern. They give each rank its own outline.</summary>
    private static IEnumerable<(Kit Place, float Length)> Spines(Kit wing, BossLivery livery)
    {
        // Inner and outer are the lengths at the near and far end of the wing, and spread is how
        // far the yaw turns between them. Every count must be at least 2, because the loop divides
        // by count - 1. Ranks without an arm of their own share the last one.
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
            // Runs from 0 at the first place to exactly 1 at the last. The float in the divisor
            // prevents a whole-number division, which would give 0 for all but the last.
            float along = i / (count - 1f);
            // Rank 0 goes from x 140, z -10, yaw 174 to x 300, z 30, yaw 150. The negative spread
            // of rank 4 turns the other way, to 188. Squaring along bends the row into a curve,
            // and -i sets each place 1 lower than the one before, so neighbours do not share a
            // plane.
            Kit place = wing.At(140 + along * 160, -i, along * along * 40 - 10, yaw: 174 - along * spread);
            // The places are made one at a time as the caller's loop asks for them. The lengths of
            // rank 0 are 124, about 139, about 155 and 170.
            yield return (place, Scalar.Lerp(inner, outer, along));
        }
    }
}
