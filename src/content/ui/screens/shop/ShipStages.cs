/*
 * Holds the look of each ship in one table and builds from it the backdrops, crests and entrance
 * animation used by the shop, its pack screens and the ship details. Scenery paints a ship's baked
 * clouds and, if it has one, its planet, and lays the drawing, glow, motes and shading over them.
 * Background wraps the same scenery for a parent that is already moved and scaled for the ship.
 * Pictures lists the baked textures, so that they can be prepared before a backdrop needs them.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay.Ships;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.UI.Screens.Shop.Ships;
using static Zyrona.Content.Skies.SkyKit;
using static Zyrona.Content.UI.Kit.Boxes;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>How each ship is presented: its colour, its crest, the world behind it and its entrance.</summary>
internal static class ShipStages
{
    /// <summary>Canvas units to a unit of the model.</summary>
    public const float Scale = 48;

    /// <summary>How far above the middle of the screen the ship flies.</summary>
    public const float Height = 250;

    /// <summary>
    /// The first clip queues the second by this name, so both must use the constant.
    /// </summary>
    private const string Parade = "PlayerShip_ShopParade";

    /// <summary>Opaque from where the drawings end.</summary>
    private static readonly PanelPicture Ground =
        new() { Fill = new((0, Hues.Ink.WithAlpha(0)), (0.43f, Hues.Ink), (1, Hues.Ink)) };

    /// <summary>
    /// Built once and kept, so the textures that Pictures hands out for preparing are the very ones
    /// that Scenery paints. A ship added to the game needs an entry here, and drawings under the
    /// names that ArtPath makes.
    /// </summary>
    private static readonly Dictionary<PlayerShipType, Stage> Stages = new()
    {
        [PlayerShipType.Zyrona] = new(0x18B8C8, Clouds(3, (0x108599, 0x00305C), (0x5030A8, 0x24145C), 0x141842),
            Stardust(0x9FE0FF))
        {
            World = Planet(seed: 1, low: 0x262672, high: 0x2484B4, cloud: 0xB4F2FF, air: 0x50B0FF, pixels: 480),
        },
        [PlayerShipType.Nebulite] = new(0x9A58FF, Clouds(21, (0x8838D0, 0x301880), (0xC0309A, 0x48145C), 0x281450),
            Stardust(0xE0B0FF)),
        [PlayerShipType.Sunlancer] = new(0xF0A020, Clouds(8, (0xB0501C, 0x4A1424), (0xD08A20, 0x6A2810), 0x38141E),
            Stardust(0xFFD968)),
        [PlayerShipType.Tyranox] = new(0xE04A30, Clouds(14, (0x9A3018, 0x40101C), (0x6A3050, 0x281030), 0x28101C),
            Stardust(0xFFA070))
        {
            World = Planet(seed: 5, low: 0x4A1A14, high: 0xB85830, cloud: 0xF0B890, air: 0xFF7A40, bands: 0.2f, pixels: 480),
        },
        [PlayerShipType.Boltwing] = new(0x3C78FF, Clouds(30, (0x2858D8, 0x101860), (0x2890D0, 0x142070), 0x141C50),
            Stardust(0xC0E0FF)),
        [PlayerShipType.Chompo] = new(0x10A890, Clouds(41, (0x087868, 0x003040), (0x086890, 0x002848), 0x063048),
            Drifting(EffectShape.Bubble, 0x90F0E8, new(0, 110), size: 34)),
        [PlayerShipType.Frostel] = new(0x60C0FF, Clouds(52, (0x20A080, 0x083058), (0x5858C8, 0x182060), 0x102450),
            Drifting(EffectShape.Snowflake, 0xE0F4FF, new(40, -100), size: 40)),
        [PlayerShipType.Aerobo] = new(0xE88860, Clouds(63, (0xC06858, 0x583060), (0xC87850, 0x603068), 0x483068),
            Drifting(EffectShape.Streak, 0xFFE0C0, new(620, 220), size: 5) with { Stretch = 0.35f, Life = (0.6f, 1) }),
        [PlayerShipType.Rollumba] = new(0xF06018, Clouds(74, (0x902810, 0x300C14), (0xA83C10, 0x380C18), 0x300C10),
            Drifting(EffectShape.Dot, 0xFF9030, new(30, 170), size: 16)),
    };

    /// <summary>The ship swoops in from the distance, and then shows itself from side to side.</summary>
    public static Clip[] Showcase { get; } =
    [
        new Clip(ShipSelectData.ANIMATION_STRING)
            .Posing((0, Pose(yaw: 238, bank: 45)), (0.9f, Pose(222, 4), Ease.OutCubic))
            .Position("", (0, new(13, 9, 0)), (0.7f, Vector3.Zero, Ease.OutCubic))
            .Scale("", (0, 0.25f), (0.7f, 1, Ease.OutCubic))
            .Throttle("Swing/Hull", (0, 0.75f), (0.9f, Exhaust.Idling))
            .Event<ClipPlayer>(0.1f, "", player => player.Queue(Parade)),
        new Clip(Parade, ClipWrap.BackAndForth)
            .Posing((0, Pose(222, 4)), (4, Pose(190, -7)))
            .Position("", (0, Vector3.Zero), (2, new(0, 0.4f, 0)), (4, Vector3.Zero)),
    ];

    /// <summary>
    /// Gives eleven textures for the nine ships, as only Zyrona and Tyranox have a world; OfType
    /// drops the nulls of the others.
    /// </summary>
    public static IEnumerable<BakedTexture> Pictures =>
        Stages.Values.SelectMany(stage => new[] { stage.Clouds, stage.World }).OfType<BakedTexture>();

    /// <summary>
    /// Throws KeyNotFoundException for a ship without an entry. The shop calls it for each
    /// configured ship while it is being built, so one missing entry stops the whole shop.
    /// </summary>
    public static Color LightOf(PlayerShipType ship) => Color.Hex(Stages[ship].Light);

    public static SvgPicture Crest(PlayerShipType ship) => new(ArtPath("crests", ship), 150, 150) { CastsShadow = true };

    /// <summary>For a parent at the ship's place and scale.</summary>
    public static SceneObject Background(PlayerShipType ship) =>
        new SceneObject("Background").Holding(Scenery(ship).Centred(y: -Height / Scale).Scaled(1 / Scale));

    /// <summary>As large as the screen.</summary>
    public static SceneObject Scenery(PlayerShipType ship)
    {
        // The clouds are painted 2160 high in a box of 1920, so they reach 120 past it at the top
        // and at the bottom.
        Stage stage = Stages[ship];
        SceneObject scenery = Box("Scenery", Painted(stage.Clouds).Sized(1080, 2160).Centred()).Sized(1080, 1920);
        if (stage.World is { } world) scenery.Holding(Painted(world).Sized(1150, 1150).Centred(x: 400, y: 330));
        // Order matters, as each piece covers those before it. The drawing is 1400 high from the
        // top and so ends 520 above the bottom. The ground is 920 high and turns opaque at 0.43 of
        // that, about 396 down or 524 above the bottom, which hides the drawing's lower edge.
        return scenery.Holding(
            Image(new SvgPicture(ArtPath("stages", ship), 1080, 1400)).Pinned(Alignment.Top),
            Glow(1100, LightOf(ship).WithAlpha(0.3f)).Centred(y: Height),
            Box("Motes", Bursts.Effect("Motes", stage.Motes)).Centred(y: Height),
            Image(Ground).AlongBottom(920),
            Frames.TopShade(380));
    }

    /// <summary>
    /// The file name is the enum member in lower case, so Chompo's crest is art/crests/chompo.svg.
    /// Renaming a member means renaming its files. The invariant culture keeps the path the same on
    /// devices set to, say, Turkish.
    /// </summary>
    private static string ArtPath(string folder, PlayerShipType ship) => $"art/{folder}/{ship.ToString().ToLowerInvariant()}.svg";

    /// <summary>
    /// The texture is stretched to the size the caller sets: clouds of 320 by 640 become 1080 by
    /// 2160, which keeps their shape.
    /// </summary>
    private static SceneObject Painted(Texture texture) => Box("Painting").With(new ImageView { Texture = texture });

    /// <summary>At half a sky's resolution, since there are nine; the stars are in the drawing over it.</summary>
    private static BakedTexture Clouds(int seed, (uint, uint) left, (uint, uint) right, uint haze) =>
        new(Nebula(seed, left, right, haze, reach: 1.7f, stars: 0).Recipe, 320, 640);

    /// <summary>
    /// Short, thin streaks that replace the slower defaults: with 18 a second living about 0.6
    /// seconds, some 11 are in view, against about 25 for Drifting's own rate and life.
    /// </summary>
    private static ParticleStyle Stardust(uint color) =>
        Drifting(EffectShape.Streak, color, new(760, 560), size: 5) with { Stretch = 0.16f, Life = (0.4f, 0.8f), Rate = 18 };

    /// <summary>
    /// Size is a middle value from which each mote varies between half and 1.2 times, so 40 gives
    /// 20 to 48. Motes fade in over the first quarter of their life and out from 0.7 of it, so that
    /// none pops in or out.
    /// </summary>
    private static ParticleStyle Drifting(EffectShape shape, uint color, Vector2 drift, float size) => new()
    {
        Shape = shape,
        Color = Color.Hex(color, 0.7f),
        ColorOverLife = new((0, Color.Clear), (0.25f, Color.White), (0.7f, Color.White), (1, Color.Clear)),
        Area = SpawnArea.Box(1080, 760, 0),
        Drift = new(drift, 0),
        Size = (size * 0.5f, size * 1.2f),
        Life = (2, 3),
        Rate = 10,
        Loops = true,
        HeadStart = 2,
        InRealTime = true,
    };

    /// <summary>
    /// Drives the rotation of the object that plays the clip, as the empty path does for position
    /// and scale. Showcase's first clip ends on the pose and position where the parade begins, so
    /// the change doesn't jump; alter them as a pair.
    /// </summary>
    private static Clip Posing(this Clip clip, params Keyframe<Quaternion>[] keys) =>
        clip.Drive<Transform, Quaternion>("", ship => ship.LocalRotation, (ship, pose) => ship.LocalRotation = pose, keys);

    /// <summary>Seen from above, whichever way it turns.</summary>
    private static Quaternion Pose(float yaw, float bank) => Quaternion.FromEuler(-32, 0, 0) * Quaternion.FromEuler(0, yaw, bank);

    /// <summary>
    /// Light is kept as a hex number and becomes a Color in LightOf.
    /// </summary>
    private sealed record Stage(uint Light, BakedTexture Clouds, ParticleStyle Motes)
    {
        /// <summary>
        /// Null for a ship whose sky has no planet; Scenery then leaves that layer out.
        /// </summary>
        public BakedTexture? World { get; init; }
    }
}
