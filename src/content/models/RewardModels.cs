/*
 * Builds the models for the rewards of the reward box and picks one by GachaItemType through Of.
 * Every model goes through Reward, which adds the same showpiece detail to a name, a width, a
 * surface, an accent and a drawing method. Several drawings start with Upright: they are laid out
 * flat, and once stood up, the flat z points up the picture and the flat y points towards the
 * viewer. Kits are chained, so a part is placed relative to the kit it is called on, and the order
 * of At, Turned, Scaled and Moving matters. The models are held in static members and shared by
 * every caller.
 */
using Zyrona.Content.Models.Enemies;
using Zyrona.Content.Models.Modelling;
using Zyrona.Game.Data.Shop;
using static Zyrona.Content.Models.Modelling.Hulls;
using static Zyrona.Content.Models.Modelling.Turnings;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>
/// What comes out of the reward box: about 16 wide, upright, centred, and best seen from +z and a little above.
/// </summary>
public static class RewardModels
{
    /// <summary>
    /// The numbers are coins per stack, in the order of the spots in Hoard: this is a stack of
    /// three and one of two, plus the leaning coin.
    /// </summary>
    public static Model FewCoins { get; } = Reward("FewCoins", 13, Surface.Metal, Gold, kit => Hoard(kit, 3, 2));
    public static Model CoinStacks { get; } = Reward("CoinStacks", 15, Surface.Metal, Gold, kit => Hoard(kit, 6, 4, 3));
    public static Model CoinHoard { get; } = Reward("CoinHoard", 17, Surface.Metal, Gold, kit => Hoard(kit, 8, 7, 5, 4, 10, 2));
    public static Model CoinCrate { get; } = Reward("CoinCrate", 17, Surface.Metal, Gold, DrawCoinCrate);
    public static Model CoinDoubler { get; } = Reward("CoinDoubler", 16, Surface.Metal, Gold, DrawDoubler);
    public static Model Capsule { get; } = Reward("Capsule", 10, Surface.Hull, Violet, kit => Capsules(kit, 1));
    public static Model CapsulePack { get; } = Reward("CapsulePack", 16, Surface.Hull, Violet, kit => Capsules(kit, 3));
    public static Model NoAds { get; } = Reward("NoAds", 15, Surface.Hull, Crimson, DrawNoAds);
    public static Model Medal { get; } = Reward("Medal", 10.5f, Surface.Metal, Gold, DrawMedal);
    public static Model Trophy { get; } = Reward("Trophy", 15, Surface.Metal, Gold, DrawTrophy);
    public static Model RingedWorld { get; } = Reward("RingedWorld", 18, Surface.Hull, Violet, DrawRingedWorld);
    public static Model BlueWorld { get; } = Reward("BlueWorld", 15, Surface.Hull, Cyan, DrawBlueWorld);
    public static Model AbyssWorld { get; } = Reward("AbyssWorld", 15, Surface.Hull, Teal, DrawAbyssWorld);
    public static Model Shoal { get; } = Reward("Shoal", 18, Surface.Machine, Magenta, DrawShoal);

    /// <summary>
    /// Of indexes this by type minus ExtraLife1, so ExtraLife3 gives index 2, Tyranox. The first
    /// six must therefore stay in the order of the enum, whose six values must be consecutive.
    /// ExtraLife7 takes the last entry instead, so anything new has to go before Veteran and not
    /// after it.
    /// </summary>
    private static readonly Model[] ExtraLives =
    [
        ExtraLife("Nebulite", Violet.Tinted(.25f), feathers: 2, points: 4),
        ExtraLife("Sunlancer", Gold, feathers: 5, points: 12),
        ExtraLife("Tyranox", Copper, feathers: 2, points: 3),
        ExtraLife("Chompo", Teal, feathers: 4, points: 7),
        ExtraLife("Frostel", Ice, feathers: 3, points: 6),
        ExtraLife("Aerobo", Brass, feathers: 4, points: 8),
        ExtraLife("Veteran", Ivory, feathers: 3, points: 5),
    ];

    /// <summary>
    /// A property and not a field, because initialisers run from the top down: NoAds and ExtraLives
    /// read it from above, where a static field of this class would still hold its default value.
    /// </summary>
    private static Paint Crimson => Accents.Crimson;

    /// <summary>A ship is its own model, which lies flat: tip its nose up to show it.</summary>
    public static Model Of(GachaItemType type) => type switch
    {
        GachaItemType.ExtraShip1 => ShipModels.Nebulite,
        GachaItemType.ExtraShip2 => ShipModels.Sunlancer,
        GachaItemType.ExtraShip3 => ShipModels.Tyranox,
        GachaItemType.ExtraShip4 => ShipModels.Chompo,
        GachaItemType.ExtraShip5 => ShipModels.Frostel,
        GachaItemType.ExtraShip6 => ShipModels.Aerobo,
        GachaItemType.ExtraShip7 => ShipModels.Rollumba,
        GachaItemType.ExtraShip8 => ShipModels.Boltwing,
        >= GachaItemType.ExtraLife1 and <= GachaItemType.ExtraLife6 => ExtraLives[type - GachaItemType.ExtraLife1],
        GachaItemType.ExtraLife7 => ExtraLives[^1],
        GachaItemType.GameoverAdCoins or GachaItemType.UpgradesExtraCoins or GachaItemType.FreeChestReward => FewCoins,
        GachaItemType.FacebookCoins or GachaItemType.CoinPack1Coins => CoinStacks,
        GachaItemType.WelcomePackCoins or GachaItemType.CoinPack2Coins => CoinHoard,
        GachaItemType.CoinPack3Coins => CoinCrate,
        GachaItemType.CoinDoubler => CoinDoubler,
        GachaItemType.GameoverAdCapsules or GachaItemType.UpgradesExtraCapsules => Capsule,
        GachaItemType.FacebookWarpCapsules or GachaItemType.FreeChestRewardWarpCapsules => CapsulePack,
        GachaItemType.NoAdds => NoAds,
        GachaItemType.MissionReward => Medal,
        GachaItemType.FreeChestRewardHighscoreBonus => Trophy,
        GachaItemType.WelcomePackBackgrounds => RingedWorld,
        GachaItemType.FacebookBackground => BlueWorld,
        GachaItemType.ChompoBackgrounds => AbyssWorld,
        GachaItemType.ChompoEnemies => Shoal,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such reward."),
    };

    private static Model Reward(string name, float width, Surface surface, Paint accent, Action<Kit> draw) =>
        new(name, width, surface, accent, draw, Detail.Showpiece);

    /// <summary>Stands a flat drawing up, so that from +z it reads as it did from above.</summary>
    private static Kit Upright(this Kit kit) => kit.Turned(yaw: 180, pitch: -90);

    /// <summary>Stacks of so many coins each, with one coin leaning against them.</summary>
    private static void Hoard(Kit kit, params int[] stacks)
    {
        (float X, float Z)[] spots = [(70, -50), (-110, -10), (210, 70), (-250, 100), (-70, -190), (300, 230)];
        // Lowers the floor by about half the tallest stack, so that the hoard stays roughly
        // centred: a tallest stack of 3 puts it at -78, one of 10 at -190. There must be at least
        // one stack, since Max throws on none, and no more than the six spots.
        Kit floor = kit.At(0, -stacks.Max() * 16 - 30, 0);
        for (int stack = 0; stack < stacks.Length; stack++)
        {
            // Starts as the floor so that there is a place to draw at even if no coin is placed: a
            // stack of zero would still get one coin, at the middle of the floor.
            Kit coin = floor;
            for (int i = 0; i < stacks[stack]; i++)
            {
                // Each coin is placed from the floor and not from the coin below, so the sway, at
                // most 9 either way, doesn't add up. The drum below runs from -16 to 16, so steps
                // of 33 leave a gap of 1, and the first one, at 17, clears the floor by 1.
                coin = floor.At(spots[stack].X + MathF.Sin(i * 2.4f + stack) * 9, 17 + i * 33, spots[stack].Z, yaw: i * 17);
                // The top coin leaves the loop before its rim is drawn, but with its place kept in
                // coin. A stack of 3 draws plain rims at 17 and 50, and then the full coin at 83.
                if (i + 1 == stacks[stack]) break;

                // Of a covered coin only the rim shows.
                coin.Dome(
                    10,
                    Step(at: -16, radius: 86),
                    Step(at: -7, radius: 100, DeepGold),
                    Step(at: 8, radius: 100, Gold.Glowing(.25f)),
                    Step(at: 16, radius: 84, PaleGold));
            }

            coin.Add(PickupModels.Coin);
        }

        // Raised by 100, the radius that the covered coins are drawn with, so that it stands on
        // its edge. The pitch comes before Upright and tips the face 20 degrees upwards, as if it
        // leant back on the stacks.
        floor.At(-10, 100, 150, pitch: -20).Upright().Scaled(1.1f).Add(PickupModels.Coin);
    }

    private static void DrawCoinCrate(Kit kit)
    {
        // The box is centred on its kit, so its top is at -60 + 50 = -10 and its front at z = 85,
        // half its length. The star is pitched by 90 to lie flat against that front.
        kit.At(0, -60, 0).Box(
            DeepTeal, Amber, width: 250, height: 100, length: 170,
            chamfer: 14).At(0, 0, 85, pitch: 90).Star(4, PaleGold, Gold, radius: 38, waist: 14, height: 10);
        // The heap of gold: scaled, it is about 113 by 74 from its middle, within the 125 by 85 of
        // the box, and it rises to about 48, well over the rim at -10.
        kit.At(0, -14, 0).Scaled(1.45f, .8f, .95f).Rock(seed: 2, radius: 78, Gold.Glowing(.25f), sides: 8, roughness: .15f);
        // Scaling before Radial stretches the whole ring into an ellipse that follows the box: 58
        // out becomes about 81 to the sides and 52 to the front.
        kit.Scaled(1.4f, 1, .9f).Radial(7, firstYaw: 10).At(0, 22, 58, pitch: 38).Scaled(.22f, .3f, .3f).Add(PickupModels.Coin);
        kit.At(0, 76, 10, pitch: -14).Upright().Scaled(.42f).Add(PickupModels.Coin);
        kit.Mirrored().At(62, 48, 16, roll: -24).Gem(6, Magenta, radius: 22);
    }

    private static void DrawDoubler(Kit kit)
    {
        Kit face = kit.Upright();
        face.At(-52, -22, 34).Add(PickupModels.Coin);
        face.At(46, 14, 14).Add(PickupModels.Coin);
        // The tile rises from its base, so its top is at 10, and label is moved to 12 to keep the
        // signs clear of it.
        Kit label = face.At(8, 48, -62).Tile(DeepTeal, Teal, width: 150, length: 100, height: 10, topSize: .88f).At(0, 12, 0);
        Paint ink = Ivory.Glowing(.8f);
        // Two bars at 45 and 135 degrees cross to make the multiplication sign.
        label.At(-32, 0, -6).Fan(2, firstYaw: 45, step: 90).Tile(ink, ink, width: 13, length: 54, height: 4, topSize: .9f);
        // The digit 2 in one stroke: the points run over the top and down the diagonal, so their
        // order is the shape. The foot is a tile of its own.
        label.Blade(
            ink, ink, rise: .5f, Point(x: 8, z: 16, halfWidth: 7), Point(x: 18, z: 29, halfWidth: 7),
            Point(x: 36, z: 29, halfWidth: 7), Point(x: 46, z: 14, halfWidth: 7),
            Point(x: 14, z: -26, halfWidth: 7)).At(30, 0, -28)
            .Tile(ink, ink, width: 48, length: 14, height: 4, topSize: .9f);
    }

    private static void Capsules(Kit kit, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Counts from the middle: one capsule gets 0, three get -1, 0 and 1. Dividing by 2f
            // matters for even counts, where two would get -0.5 and 0.5.
            float place = i - (count - 1) / 2f;
            // Those off the middle are fanned out by 22 degrees for each place and set back by 40,
            // so that the middle one stands in front. A lone capsule has place 0 and would stand
            // straight, hence its own yaw of 32.
            Kit capsule = kit.Upright().At(
                place * 84, -MathF.Abs(place) * 40, -MathF.Abs(place) * 12, yaw: count == 1 ? 32 : place * 22);
            PickupModels.Capsule(capsule);
            capsule.Around(6, firstRoll: 30).At(0, 41, 0).Tile(Bone, Steel, width: 7, length: 84, height: 3);
            capsule.At(0, 36, 0).Star(4, White.Lit, Cyan.Lit, radius: 26, waist: 9, height: 6);
        }
    }

    private static void DrawNoAds(Kit kit)
    {
        // The box is 22 high and centred, so the screen starts on its face at y = 11.
        Kit face = kit.Upright().Box(Steel, Ivory, width: 130, height: 22, length: 96, chamfer: 8);
        face.At(0, 11, 0).Tile(DeepIce.Glowing(.6f), Steel, width: 112, length: 78, height: 2, topSize: .94f)
            .Plate(White.Lit, Ice, y: 2, height: 4, topSize: .8f, (-20, 26), (28, 0), (-20, -26));
        Paint red = Crimson.Glowing(.45f);
        // At y = 20 the sign clears the screen and its play triangle. The turn comes after the
        // ring, for the bar alone, whose ends at 88 run into the ring of radius 92.
        face.At(0, 20, 0).Ring(20, red, red.Shaded(.25f), radius: 92, width: 11).Turned(yaw: -45)
            .Blade(red, red.Shaded(.25f), rise: 1, Point(z: -88, halfWidth: 10), Point(z: 88, halfWidth: 10));
    }

    private static void DrawMedal(Kit kit)
    {
        // Moves everything up by 36 to make room for the ribbons: the star then reaches 140 and
        // the ribbons about -154, so the whole stays near the centre.
        Kit face = kit.Upright().At(0, 0, 36);
        // The ribbons lie 10 behind the face, so the star covers their upper ends. The point at
        // -104 between the corners at -130 cuts the notch in each tail.
        face.Mirrored().At(24, -10, -60, yaw: -14)
            .Plate(Teal, DeepTeal, y: 0, height: 4, topSize: .9f, (-30, 0), (30, 0), (30, -130), (0, -104), (-30, -130))
            .Decal(Ivory, y: 4.5f, (-7, 0), (7, 0), (7, -102), (-7, -102));
        face.Star(14, Gold.Glowing(.2f), DeepGold, radius: 104, waist: 86, height: 12);
        // Two steps at 18 make a flat rim from 76 to 66. The profile then drops to a floor at 12
        // to 13, out of which the star, placed at 16, stands clear.
        face.Dome(
            14,
            Step(at: 0, radius: 84),
            Step(at: 18, radius: 76, Gold),
            Step(at: 18, radius: 66, PaleGold),
            Step(at: 12, radius: 62, DeepGold),
            Step(at: 13, radius: 0, DeepTeal));
        face.At(0, 16, 0).Star(5, PaleGold.Glowing(.4f), Gold.Glowing(.2f), radius: 58, waist: 25, height: 16);
    }

    private static void DrawTrophy(Kit kit)
    {
        Paint gold = Gold.Glowing(.3f);
        // The top of the plinth is at -92 + 15 = -77, and the foot of the cup starts at -78, so
        // they overlap by 1 and show no gap.
        kit.At(0, -92, 0).Box(Steel, Teal, width: 110, height: 30, length: 90, chamfer: 7);
        // The profile climbs the outside to the rim at 90, turns inwards from 74 to 62, and goes
        // down to 60 at the centre. That makes the cup hollow, with a lit filling.
        kit.Dome(
            12,
            Step(at: -78, radius: 42),
            Step(at: -62, radius: 16, gold),
            Step(at: -34, radius: 11, DeepGold),
            Step(at: -26, radius: 22, PaleGold),
            Step(at: -18, radius: 16, gold),
            Step(at: 14, radius: 54, gold),
            Step(at: 80, radius: 68, gold),
            Step(at: 90, radius: 74, PaleGold),
            Step(at: 90, radius: 62, PaleGold),
            Step(at: 60, radius: 0, Amber.Lit));
        // Both ends of a handle must meet the wall of the cup, whose radius is about 65 at height
        // 66 and 42 at height 4. Change the profile above and these joints must follow.
        kit.Mirrored().Pipe(
            5, gold, Joint(62, 66, 0, radius: 7), Joint(98, 72, 0, radius: 8), Joint(106, 42, 0, radius: 7),
            Joint(84, 12, 0, radius: 6), Joint(44, 4, 0, radius: 6));
        // At height 46 the wall is about 61 out, so the star sits on it at 60. The wall flares by
        // 14 over 66, or 12 degrees, which the pitch matches.
        kit.At(0, 46, 60, pitch: 12).Upright().Star(5, White.Lit, Ivory.Glowing(.6f), radius: 26, waist: 11, height: 8);
    }

    private static void DrawRingedWorld(Kit kit)
    {
        Paint[] belts = [Violet, Magenta.Tinted(.3f), Ivory, Violet.Tinted(.2f)];
        // The bands repeat the four belts, so band 5 is magenta again. The kit is kept for its
        // tilt: the rings drawn on it lean with the world.
        Kit world = kit.Turned(pitch: 14, roll: -18).Ball(16, radius: 60, (band, _) => belts[band % belts.Length].Glowing(.25f));
        // A rise of 1 makes each ring almost flat. The radii leave gaps between the ball at 60,
        // the inner ring from 76 to 90 and the outer one from 95 to 108.
        world.Dome(24, Step(at: 0, radius: 76), Step(at: 1, radius: 90, Amber.Glowing(.6f))).Dome(
            24,
            Step(at: 0, radius: 95),
            Step(at: 1, radius: 108, Ivory.Glowing(.6f)));
    }

    private static void DrawBlueWorld(Kit kit)
    {
        // The continents are wherever the rougher ball stands out of the smoother one.
        kit.Moving("World", Motion.Spin(25))
            .Ball(16, radius: 70, (band, _) => band is 0 or 7 ? Snow.Glowing(.4f) : DeepIce.Glowing(.3f))
            .Rock(seed: 7, radius: 68, Teal.Mixed(Acid, .3f).Glowing(.3f), sides: 12, roughness: .28f);
        // The tilt comes before the motion, so the moons circle in a tilted plane, against the
        // spin of the world. At 94 out, with radius 15, they pass about 9 above its ball of 70.
        kit.Turned(roll: 24).Moving("Moons", Motion.Spin(-50)).Radial(2, firstYaw: 70).At(0, 0, 94).Rock(
            seed: 3, radius: 15, Bone, sides: 6, roughness: .1f);
    }

    private static void DrawAbyssWorld(Kit kit)
    {
        // The share of cyan grows with the square of the band: none at band 0, .15 at band 3 and
        // about .82 at band 7. From band 8 on it would pass 1.
        kit.Ball(16, radius: 70, (band, _) => DeepTeal.Shaded(.4f).Mixed(Cyan, band * band / 60f).Glowing(.45f));
        kit.At(0, -6, 66).Upright().Scaled(.55f).Add(Shellfish.Jelly);
        kit.Radial(2, firstYaw: 15).At(84, -10, 0).Row(3, 2, 30, 0, taper: .75f).Ball(6, radius: 11, Ice.Glowing(.6f));
    }

    private static void DrawShoal(Kit kit)
    {
        Kit face = kit.Upright();
        // Seen upright, a yaw of 180 points each creature down the picture. The crab is lower and
        // nearer to the viewer, and the two smaller ones behind it turn 20 degrees to either side.
        face.At(0, 16, -36, yaw: 180).Add(Shellfish.Crab);
        face.At(-90, -10, 72, yaw: 200).Scaled(.8f).Add(Shellfish.Shrimp);
        face.At(86, -10, 72, yaw: 160).Scaled(.8f).Add(Shellfish.Scallop);
    }

    /// <summary>A heart with the wings and the badge of the ship that it comes with.</summary>
    private static Model ExtraLife(string ship, Paint wings, int feathers, int points) =>
        Reward($"{ship}Life", 18, Surface.Hull, Crimson, kit => DrawExtraLife(kit, wings, feathers, points));

    private static void DrawExtraLife(Kit kit, Paint wings, int feathers, int points)
    {
        // Whatever is drawn on this half appears twice, for the two lobes and the two wings. The
        // outline below goes past the middle, to x = -8 and -14, so that the halves overlap
        // without a seam.
        Kit half = kit.Upright().Mirrored();
        half.Plate(
            Crimson.Tinted(.2f).Glowing(.5f), Crimson.Glowing(.3f), y: 0, height: 24, topSize: .5f, (-8, 30), (20, 62), (52, 62),
            (72, 34), (62, -6), (0, -72), (-14, -20));
        // Step and width both shrink as feathers are added, so that a wing keeps about the same
        // spread: 2 feathers are 36 degrees apart and 22.5 in half width, 4 are 18 apart and
        // 11.25.
        half.At(56, -6, 12).Fan(feathers, firstYaw: 50, step: 72f / feathers)
            .Blade(
                wings.Glowing(.5f), wings.Shaded(.2f), rise: .35f, Point(z: 0, halfWidth: 8),
                Point(z: 54, halfWidth: 45f / feathers), Point(x: -6, z: 84));
        // Drawn on a kit that isn't mirrored, so there is one badge, at y = 26 to clear the heart,
        // 24 high. The waist grows with the points, 13 for 3 and 22 for 12, and must stay under
        // the radius of 34.
        kit.Upright().At(0, 26, 8).Star(points, White.Lit, wings.Glowing(.7f), radius: 34, waist: 10 + points, height: 10);
    }
}
