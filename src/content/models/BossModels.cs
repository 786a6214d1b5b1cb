/*
 * Draws the boss's fixed hull, its five destructible parts and three shots. Hull and HitParts
 * create their models per livery and keep them in dictionaries, while a mesh is baked only when a
 * model is first read. HitPart turns one drawing method into three models, one for each Wear, and
 * sets the mirroring and the scale before that method runs. The drawing methods therefore work
 * about the part's own origin, for the right side, in tenths of a game unit. For a wreck they draw
 * a Crater and return early.
 */
using System.Collections.Concurrent;
using Zyrona.Content.Models.Bosses;
using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>
/// The boss in each of its liveries, 80 wide. Like every model it faces +z, so it is turned about to face the player.
/// </summary>
public static class BossModels
{
    /// <summary>
    /// The hull and the hit parts give their Model no width, so nothing else scales them: a crater
    /// of radius 78 comes out at 7.8 game units, inside the reactor's hit radius of 9.
    /// </summary>
    internal const float DrawingUnit = .1f;

    private static readonly Paint Char = 0x221C2C;
    /// <summary>
    /// Two threads that ask for a new livery at once may both run the factory, but GetOrAdd hands
    /// both the one entry that was stored. The spare costs little, because a Model bakes nothing
    /// until it is read.
    /// </summary>
    private static readonly ConcurrentDictionary<BossLivery, Model> Hulls = [];
    private static readonly ConcurrentDictionary<BossLivery, BossPart[]> Parts = [];

    public static Vector3 LeftEye => new(-5, 0, 14);

    public static Vector3 RightEye => new(5, 0, 14);

    public static Vector3 TractorEmitter => new(0, 0, 21.5f);

    /// <summary>
    /// The outline runs from the nose at z 110 to the tail at -92, where the nozzle sits. The model
    /// is scaled to 5.5 wide, so only the proportions of these numbers matter.
    /// </summary>
    public static Model Missile { get; } = new("BossMissile", 5.5f, Surface.Machine, EnemyFire, kit =>
    {
        kit.Core(0, 0, 70, radius: 24).Nozzle(0, 0, -92, radius: 20).Tube(
            6,
            Step(at: 110, radius: 0),
            Step(at: 60, radius: 29, EnemyFire.Lit),
            Step(at: 48, radius: 32, Ink),
            Step(at: -20, radius: 28, Slate),
            Step(at: -36, radius: 28, EnemyFire.Lit),
            Step(at: -80, radius: 24, Obsidian),
            Step(at: -92, radius: 0, Amber.Lit));
        kit.Around(4).Plate(Crimson.Glowing(.4f), Ink, y: 0, height: 5, topSize: .7f, (22, 0), (64, -56), (60, -110), (20, -72));
    });

    public static Model Bomb { get; } = new("BossBomb", 9, Surface.Machine, EnemyFire, kit =>
    {
        // All the geometry goes into this moving part, which leaves the model's Body without
        // triangles. A renderer that shows the Body alone would show nothing.
        Kit body = kit.Core(0, 0, 0, radius: 56).Moving("Body", Motion.Spin(120));
        body.Seamed(EnemyFire.Lit, share: .84f).Ball(8, radius: 62, Obsidian).At(0, 60, 0).Stud(Amber.Blazing, 22);
        // The spikes start at 52, inside the ball's radius of 62, so that their roots stay buried
        // and no gap shows.
        body.Radial(8).Tube(
            4,
            Step(at: 52, radius: 17),
            Step(at: 76, radius: 10, Slate),
            Step(at: 102, radius: 0, EnemyFire.Lit));
    });

    /// <summary>The shot that bounces.</summary>
    public static Model Sawblade { get; } = new("BossSawblade", 8, Surface.Machine, EnemyFire, kit =>
    {
        // At 900 degrees a second the disc makes two and a half turns, so 20 of its eight teeth's
        // passes go by each second.
        Kit disc = kit.Moving("Disc", Motion.Spin(900)).Dome(
            8,
            Step(at: 0, radius: 66),
            Step(at: 12, radius: 54, Ink),
            Step(at: 14, radius: 30, Slate));
        disc.At(0, 10, 0).Eye(22, EnemyFire, Obsidian);
        disc.Radial(8).Decal(EnemyFire.Lit, y: 0, (-26, 56), (26, 98), (24, 56));
    });

    /// <summary>
    /// The name of the value becomes part of the model's name, as in BossLeftClawWrecked.
    /// </summary>
    private enum Wear { Intact, Damaged, Wrecked }

    /// <summary>Everything that cannot be destroyed.</summary>
    public static Model Hull(BossLivery livery) => Hulls.GetOrAdd(livery, _ => new(
        $"{livery.Theme}Boss{livery.Rank + 1}", null, livery.Surface, livery.Light,
        kit => BossHulls.Draw(kit.Scaled(DrawingUnit), livery), Detail.Showpiece));

    /// <summary>
    /// Side by side, so that each can be reached from below. Left and right are the boss's own. Their names, places and sizes
    /// are the same in every livery.
    /// </summary>
    public static IReadOnlyList<BossPart> HitParts(BossLivery livery = default) => Parts.GetOrAdd(livery, _ =>
    [
        HitPart("Reactor", new(0, 0, 2), 9, livery, livery.Light, DrawReactor),
        HitPart("LeftBattery", new(-17.5f, 0, 5), 7, livery, Ember, DrawBattery),
        HitPart("RightBattery", new(17.5f, 0, 5), 7, livery, Ember, DrawBattery),
        HitPart("LeftClaw", new(-32, 0, 4), 7.5f, livery, livery.Guns, DrawClaw),
        HitPart("RightClaw", new(32, 0, 4), 7.5f, livery, livery.Guns, DrawClaw),
    ]);

    /// <summary>
    /// The position goes to the BossPart as it is; the drawing takes only the sign of its x.
    /// LeftClaw at x -32 is scaled by -1 across, which turns the right-hand drawing into a
    /// left-hand one.
    /// </summary>
    private static BossPart HitPart(
        string name, Vector3 position, float radius, BossLivery livery, Paint glow, Action<Kit, BossLivery, Paint, Wear> draw)
    {
        return new BossPart(name, position, radius, Look(Wear.Intact), Look(Wear.Damaged), Look(Wear.Wrecked));

        // The drawings are of the right side.
        Model Look(Wear wear) => new(
            $"Boss{name}{wear}", null, Surface.Machine, glow,
            kit => draw(kit.Scaled(Scalar.Sign(position.X), 1, 1).Scaled(DrawingUnit), livery, glow, wear));
    }

    private static void DrawReactor(Kit kit, BossLivery livery, Paint glow, Wear wear)
    {
        Kit deck = kit.At(0, 30, 0);
        if (wear == Wear.Wrecked)
        {
            Crater(deck, 78, 7);
            return;
        }

        Plating(deck, wear).Dome(
            8,
            Step(at: 0, radius: 84),
            Step(at: 20, radius: 72, livery.Edge),
            Step(at: 22, radius: 58, livery.Dark));
        // The muzzle undoes the two lifts before it: 30 + 14 - 44 = 0, so shots leave at the
        // part's own y 0 and not from the top of the eye.
        deck.At(0, 14, 0).Eye(42, glow, livery.Trim, sides: 8).Muzzle(0, -44, 0);
        Kit guards = deck.At(0, 26, 0).Moving("Guards", Motion.Spin(wear == Wear.Intact ? 45 : 160));
        // Six guards 60 degrees apart close the ring. When damaged, four stand at 0, 75, 150 and
        // 225, which leaves a gap of 135 degrees that sweeps round with the faster spin.
        guards.Fan(wear == Wear.Intact ? 6 : 4, firstYaw: 0, wear == Wear.Intact ? 60 : 75)
            .Shield(livery.Ornament, livery.Ornament.Shaded(.3f), y: 0, height: 14, topSize: .45f, (0, 94), (17, 70), (0, 48));
    }

    private static void DrawBattery(Kit kit, BossLivery livery, Paint glow, Wear wear)
    {
        if (wear == Wear.Wrecked)
        {
            Crater(kit.At(0, 12, -6), 54, 3);
            // A stump of the barrel, turned aside. The last step goes back from 40 to 34, so the
            // hot end is sunk into the muzzle like a bore.
            kit.At(-16, 10, 34, yaw: -24).Tube(
                6,
                Step(at: 0, radius: 15),
                Step(at: 40, radius: 12, Char),
                Step(at: 34, radius: 0, Hot.Lit));
            return;
        }

        // Only the armour is drawn through Plating, so the burning joints show there and not on
        // the eye or the guns.
        Plating(kit, wear).Shield(
            livery.Armour, livery.Edge, y: 6, height: 36, topSize: .66f, (34, 62), (60, 22), (54, -40), (24, -58));
        kit.At(0, 40, -4).Eye(25, glow, livery.Edge);
        kit.Mirrored()
            .Plate(
                glow.Shaded(.2f).Glowing(.3f), livery.Dark, y: 18, height: 12, topSize: .6f, (40, 44), (64, 20), (60, -34),
                (44, -20));
        kit.At(0, 10, 46).Gun(length: 92, radius: 17, glow, livery.Trim, livery.Edge);
        kit.At(-30, 6, 40).Gun(length: 68, radius: 12, glow, livery.Dark, livery.Edge);
        // This is the outer gun on both sides of the boss, since the left battery is mirrored.
        // Intact it matches the inner one; damaged it is cut from 68 to 40 and bent 28 degrees.
        kit.At(30, 6, 40, yaw: wear == Wear.Intact ? 0 : 28)
            .Gun(wear == Wear.Intact ? 68 : 40, radius: 12, glow, livery.Dark, livery.Edge);
    }

    private static void DrawClaw(Kit kit, BossLivery livery, Paint glow, Wear wear)
    {
        if (wear == Wear.Wrecked)
        {
            Crater(kit.At(-4, 12, -14), 50, 11);
            // What is left of the talon, drawn on the still kit: a wrecked claw has no moving
            // parts.
            kit.Blade(
                Char, livery.Edge.Shaded(.4f), rise: .7f, Point(x: 24, z: -10, halfWidth: 22), Point(x: 48, z: 30, halfWidth: 20),
                Point(x: 40, z: 58, halfWidth: 4));
            return;
        }

        Plating(kit, wear).Shield(livery.Armour, livery.Edge, y: 6, height: 32, topSize: .62f, (26, 50), (52, 4), (34, -52));
        kit.At(0, 36, -4).Eye(23, glow, livery.Edge);
        kit.At(0, 8, 36).Gun(length: 56, radius: 14, glow, livery.Trim, livery.Edge);
        // The pivot is at the talon's root, so the blades drawn on this kit swing together about
        // it, 6 degrees to either side.
        Kit talon = kit.At(30, 4, -10).Moving("Talon", Motion.Wag(degrees: 6, perSecond: .6f));
        Plating(talon, wear).Blade(
            livery.Edge, livery.Trim, rise: .7f, Point(x: 4, z: -70), Point(x: 22, z: -6, halfWidth: 28),
            Point(x: 26, z: 66, halfWidth: 24), Point(x: 6, z: 132, halfWidth: 14));
        talon.At(0, 18, 0).Blade(
            glow.Lit, glow.Lit, rise: .9f, Point(x: 21, z: -16), Point(x: 26, z: 50, halfWidth: 8), Point(x: 12, z: 112));
        // A damaged claw keeps its talon but loses the tip and the thumb, which are drawn below.
        if (wear == Wear.Damaged) return;

        // The tip begins with the very point that ends the talon, x 6, z 132 and half width 14.
        // Change both together, or the joint opens.
        talon.Blade(
            glow.Lit, glow.Shaded(.45f).Glowing(.4f), rise: .7f, Point(x: 6, z: 132, halfWidth: 14), Point(x: -38, z: 190));
        // The negative angle swings the thumb against the talon. Both have the same rate and no
        // lag, so the pincer opens and closes as one.
        kit.At(-30, 4, 20).Moving("Thumb", Motion.Wag(degrees: -8, perSecond: .6f))
            .Blade(
                livery.Trim, livery.Edge, rise: .7f, Point(z: 0, halfWidth: 16), Point(x: -14, z: 50, halfWidth: 14),
                Point(x: 4, z: 110));
    }

    /// <summary>Damaged armour has fire in its joints.</summary>
    private static Kit Plating(Kit kit, Wear wear) => wear == Wear.Intact ? kit : kit.Seamed(Hot.Lit, share: .88f);

    /// <summary>
    /// The radius scales the spread of the wreckage but not the height of the bowl, whose rim stays
    /// at 18. The seed turns each layer by a different multiple, so that the wrecks differ: seed 3
    /// turns the bowl by 39 degrees and starts the rocks at 93.
    /// </summary>
    private static void Crater(Kit kit, float radius, int seed)
    {
        // The outline climbs to the rim at 18 and then drops to 4 in the middle, where the embers
        // are. The core is recorded here too, so a wreck still has a lamp for a halo.
        kit.Core(0, 8, 0, radius: radius * .4f).Turned(yaw: seed * 13).Dome(
            7,
            Step(at: 0, radius: radius),
            Step(at: 18, radius: radius * .8f, Char),
            Step(at: 6, radius: radius * .6f, Ink),
            Step(at: 4, radius: 0, Hot.Shaded(.5f).Lit));
        // Four steps of 81 degrees fall short of a full turn, so the last gap is 117 and the
        // rubble looks uneven. The two fans below use 104 and 67 to the same end.
        kit.Fan(4, firstYaw: seed * 31, step: 81).At(0, 8, radius * .42f).Scaled(1.2f, .6f, 1).Rock(
            seed, radius: radius * .3f, Char, sides: 4, roughness: .7f);
        kit.Fan(
            3, firstYaw: seed * 47, step: 104).At(0, 14, radius * .2f).Row(2, 9, 4, radius * .4f, taper: .7f).Stud(Lava.Lit, 5);
        kit.Fan(5, firstYaw: seed * 20, step: 67).At(0, 10, radius * .7f, pitch: -36, roll: 20)
            .Plate(Char, Slate.Shaded(.3f), y: 0, height: 5, topSize: .6f, (-16, 0), (4, radius * .6f), (16, 0));
    }
}
