/*
 * Holds the models of coins, gems and badges, and picks one by pickup type and theme. Every array
 * has one entry per theme and is indexed by the theme's number, so its order must be that of
 * GameTheme. Badges draws each emblem on the still kit and its Frame on a moving one. Static
 * initialisers run from top to bottom, so Coin, CreditGem and the paints must stay above the
 * tables that use them.
 */
using Zyrona.Content.Models.Modelling;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Weapons;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>
/// What the player collects, lying flat. Coins and gems are alike on both sides, so that they can tumble. The others are an
/// emblem that must stay upright, in a frame of the theme's making that turns by itself.
/// </summary>
public static class PickupModels
{
    private const float CoinWidth = 6.5f;
    private const float BadgeWidth = 10.5f;

    private static readonly Paint CoinFace = new Paint(Color.Hex(0xE0920F), .12f);
    private static readonly Paint Spring = 0x28DC64;
    private static readonly Paint Warp = 0x5A44FF;

    /// <summary>
    /// Blank returns the kit it was given, so the star is drawn about the coin's centre.
    /// </summary>
    public static Model Coin { get; } = new("Coin", CoinWidth, Surface.Metal, Gold, kit =>
        Blank(kit, 12).Star(4, PaleGold.Glowing(.3f), Gold.Glowing(.2f), radius: 90, waist: 36, height: 22));

    public static Model CreditGem { get; } = new("CreditGem", 9, Surface.Glass, Magenta, kit =>
    {
        // It lies on its side, so that the camera sees the outline that the credit icon has.
        Paint light = Magenta.Tinted(.2f).Glowing(.7f), dark = Magenta.Shaded(.5f).Glowing(.7f);
        // The two sets of gores share the ring of radius 100 at 0, which closes the gem at its
        // girdle. From there it tapers to a point at -118 on one side and to a flat table at about
        // 46 on the other.
        kit.Core(0, 0, 0, radius: 50).At(0, 0, 30, pitch: 84).Moving("Gem", Motion.Spin(120))
            .Gores(8, light, dark, Step(at: -118, radius: 0), Step(at: 0, radius: 100))
            .Gores(
                8, Magenta.Glowing(.7f), Magenta.Tinted(.6f).Glowing(.7f),
                Step(at: 0, radius: 100),
                Step(at: 46, radius: 60),
                Step(at: 48, radius: 0));
    });

    /// <summary>
    /// The first entry is the public Coin itself, not a second model of it.
    /// </summary>
    private static readonly Model[] Coins =
    [
        Coin,
        new("PearlCoin", CoinWidth, Surface.Metal, Gold, DrawPearlCoin),
        new("FlakeCoin", CoinWidth, Surface.Metal, Gold, kit =>
            Blank(kit, 6).Star(6, Snow.Glowing(.5f), Ice.Glowing(.3f), radius: 84, waist: 32, height: 24)),
        new("CogCoin", CoinWidth + .8f, Surface.Metal, Gold, DrawCogCoin),
        new("NuggetCoin", CoinWidth, Surface.Metal, Gold, kit =>
            Blank(kit, 5).Scaled(1, .7f, 1).Rock(seed: 3, radius: 48, PaleGold.Glowing(.35f), sides: 5)),
    ];

    /// <summary>
    /// Both kinds of coin share one array. The gem looks the same in every theme, but is repeated
    /// once per coin so that Of can index its row like the others.
    /// </summary>
    private static readonly Dictionary<PickUpType, Model[]> Looks = new()
    {
        [PickUpType.Coins] = Coins,
        [PickUpType.HyperSpaceCoins] = Coins,
        [PickUpType.Credits] = [.. Coins.Select(_ => CreditGem)],
        [PickUpType.Ability] = Badges("Ability", Cyan, Bolt),
        [PickUpType.FireRate] = Badges("FireRate", Spring, Chevrons),
        [PickUpType.WarpCapsule] = Badges("WarpCapsule", Warp, kit => Capsule(kit.Turned(yaw: 40).Scaled(.68f))),
    };

    /// <summary>
    /// Kept apart from the table above, which has no key for it; ExtraShot reads it directly.
    /// </summary>
    private static readonly Model[] ExtraShots = Badges("ExtraShot", 0x2C7CFF, Volley);

    public static Model Of(GameTheme theme, PickUpType type) => Looks[type][(int)theme];

    /// <summary>The pickup that adds a shot to every volley.</summary>
    public static Model ExtraShot(GameTheme theme) => ExtraShots[(int)theme];

    /// <summary>A warp capsule along z, 200 long.</summary>
    internal static void Capsule(Kit kit) => kit.Tube(
        6,
        Step(at: 100, radius: 0),
        Step(at: 86, radius: 30, Ivory),
        Step(at: 52, radius: 43, Ivory),
        Step(at: 40, radius: 43, Amber),
        Step(at: -40, radius: 40, Warp.Lit),
        Step(at: -52, radius: 43, Amber),
        Step(at: -86, radius: 30, Ivory),
        Step(at: -100, radius: 0, Ivory));

    /// <summary>
    /// Around(2) repeats the dome for the other face. Two steps at 17 make the flat rim, and two at
    /// 7 the sunken floor inside it, on which the caller then draws an emblem.
    /// </summary>
    private static Kit Blank(Kit kit, int sides)
    {
        kit.Around(2).Dome(
            sides,
            Step(at: 0, radius: 100),
            Step(at: 17, radius: 86, Gold.Glowing(.16f)),
            Step(at: 17, radius: 74, PaleGold.Glowing(.12f)),
            Step(at: 7, radius: 68, DeepGold),
            Step(at: 7, radius: 0, CoinFace));
        return kit;
    }

    /// <summary>
    /// Every third band of the ball glows at .8 and the rest at .3, for a pearly sheen. The
    /// flattening to .7 makes the pearl about 31 high instead of 44.
    /// </summary>
    private static void DrawPearlCoin(Kit kit) =>
        Blank(kit, 10).Scaled(1, .7f, 1).Ball(
            8, radius: 44, (band, _) => Snow.Mixed(Magenta, .12f).Glowing(band % 3 == 0 ? .8f : .3f));

    /// <summary>
    /// The teeth reach 120 where the blank ends at 100, so scaling to the same width would shrink
    /// the disc. The extra .8 in this coin's width wins some of that back: 7.3 * 100 / 120 is about
    /// 6.1.
    /// </summary>
    private static void DrawCogCoin(Kit kit)
    {
        Blank(kit, 8).Star(4, Teal.Tinted(.3f).Glowing(.4f), Teal, radius: 56, waist: 40, height: 26);
        kit.Radial(8).Decal(Amber.Glowing(.3f), y: 0, (-24, 88), (-15, 120), (15, 120), (24, 88));
    }

    /// <summary>
    /// Enum.GetValues returns the themes in ascending order, so a model's index equals its theme's
    /// number as long as those run from 0 without gaps.
    /// </summary>
    private static Model[] Badges(string name, Paint glow, Action<Kit> emblem) =>
    [
        .. from theme in Enum.GetValues<GameTheme>()
           select new Model($"{theme}{name}Pickup", BadgeWidth, Surface.Hull, glow, kit =>
           {
               Frame(kit.Moving("Frame", Motion.Spin(50)), theme, glow);
               emblem(kit.Core(0, 0, 0, radius: 60).At(0, 6, 0));
           }),
    ];

    private static void Frame(Kit kit, GameTheme theme, Paint glow)
    {
        // A theme without a case of its own gets the default frame, so a new one still has a
        // badge.
        switch (theme)
        {
            case GameTheme.Chompo:
                Dish(10, Ivory);
                kit.Radial(5).At(0, 6, 92).Dome(
                    5,
                    Step(at: 0, radius: 18),
                    Step(at: 13, radius: 12, glow.Tinted(.5f).Glowing(.6f)),
                    Step(at: 17, radius: 0, White.Lit));
                break;
            case GameTheme.Frostel:
                Dish(6, Ice);
                kit.Radial(6, firstYaw: 30).At(0, 0, 84).Crystal(Snow.Glowing(.4f), Ice, length: 34, radius: 13, sides: 3);
                break;
            case GameTheme.Aerobo:
                Dish(10, Brass);
                kit.Radial(10).Decal(Brass.Glowing(.3f), y: 0, (-16, 86), (-10, 110), (10, 110), (16, 86));
                break;
            case GameTheme.Rollumba:
                Dish(5, Bone);
                kit.Radial(5).Shield(Bone, Gunmetal, y: 0, height: 14, topSize: 0, (0, 108), (34, 74));
                break;
            default:
                Dish(8, Ivory);
                kit.Radial(4).Shield(Amber, Ivory, y: 4, height: 10, topSize: 0, (0, 116), (22, 84));
                break;
        }

        // The floor is shaded almost to black and then lit, so it stays equally dark in any light
        // and the emblem stands out. Only the rim's paint and the number of sides differ between
        // themes.
        void Dish(int sides, Paint rim) =>
            kit.Dome(
                sides,
                Step(at: 0, radius: 98),
                Step(at: 10, radius: 88, rim.Glowing(.3f)),
                Step(at: 6, radius: 78, glow.Lit),
                Step(at: 0, radius: 0, glow.Shaded(.86f).Lit));
    }

    /// <summary>
    /// Half of the bolt is drawn; Radial(2) adds the other half, turned 180 degrees, to complete
    /// the zigzag.
    /// </summary>
    private static void Bolt(Kit kit) =>
        kit.Radial(2).Plate(White.Lit, Cyan.Lit, y: 0, height: 10, topSize: .6f, (18, 68), (8, -8), (-38, -10));

    /// <summary>
    /// Mirrored makes a chevron from one arm. The row puts the first at z 20 and the second 38
    /// behind it, at -18, which roughly centres the pair.
    /// </summary>
    private static void Chevrons(Kit kit) =>
        kit.At(0, 0, 20).Row(2, 0, 0, -38).Mirrored().Decal(Spring.Blazing, y: 4, (0, 34), (42, -6), (42, -30), (0, 10));

    /// <summary>
    /// The shots fan out at -25, 0 and 25 degrees from a point 56 behind the centre, so the middle
    /// one spans z -52 to 56 and the emblem sits in the middle of its dish.
    /// </summary>
    private static void Volley(Kit kit) =>
        kit.At(0, 0, -56).Fan(3, firstYaw: -25, step: 25).Blade(
            White.Lit, Cyan.Lit, rise: .8f, Point(z: 4), Point(z: 80, halfWidth: 13), Point(z: 112));
}
