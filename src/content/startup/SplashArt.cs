/*
 * Builds the splash picture under one "Art" layer, whose "Dawn" clip fades and scales the sky,
 * planet, sunrise and logo. The stars and the ship have clip players of their own. The ship's
 * arrival queues its hover by an event, and SplashDeparture later plays the departure by its clip
 * name. Tracks find their targets by object name, so an object and its tracks must be renamed
 * together.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Motion;
using static Zyrona.Content.UI.Kit.Boxes;

namespace Zyrona.Content.Startup;

/// <summary>Dawn over a planet. It comes to rest, since on the first run it stays until the player has given consent.</summary>
internal static class SplashArt
{
    /// <summary>
    /// Both the sunrise and the ship's first position use this height, which makes the ship rise
    /// out of the sun.
    /// </summary>
    private const float Horizon = -498;
    private const float LogoHeight = 380;
    /// <summary>
    /// Also the range of the stars' offsets: the star at index 2 gets 2 * 0.618 % 1 * 1.7, about
    /// 0.4 seconds.
    /// </summary>
    private const float TwinkleSeconds = 1.7f;

    private static readonly (float X, float Y, float Size)[] Stars =
        [(-380, 720, 64), (300, 830, 44), (420, 60, 60), (-120, 620, 36), (-440, -20, 52), (390, -260, 40), (60, 760, 30)];

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump. The empty path means the star
    /// that holds the player.
    /// </summary>
    private static readonly Clip Twinkle = new Clip("Twinkle", ClipWrap.Loop)
        .Scale("", (0, 0.15f), (TwinkleSeconds / 2, 1), (TwinkleSeconds, 0.15f));

    public static SceneObject Build() => Layer("Art")
        .With(new ImageView { Color = Hues.Ink }, new ClipPlayer(Dawn()) { PlaysOnEnable = true })
        .Holding(Drawing("sky", 1080, 1920).Named("Sky").Centred())
        .Holding(Stars.Select(TwinklingStar))
        .Holding(
            Drawing("planet", 1080, 720).Named("Planet").Pinned(Alignment.Bottom),
            Drawing("sunrise", 1080, 600).Named("Sunrise").Centred(y: Horizon),
            Ship(),
            Logo().Named("Logo").Centred(y: LogoHeight));

    /// <summary>
    /// Quick fades bring the parts in within 0.7 seconds, then slow scaling carries on to 5
    /// seconds.
    /// </summary>
    private static Clip Dawn() => new Clip("Dawn", ease: Ease.OutCubic)
        .Alpha("Sky", (0, 0), (0.6f, 1))
        .Scale("Sky", (0, 1), (5, 1.06f, Ease.OutSine))
        .Alpha("Planet", (0, 0), (0.5f, 1))
        .Alpha("Sunrise", (0.1f, 0), (0.7f, 1))
        .Scale("Sunrise", (0.1f, 0.2f), (0.8f, 0.95f), (5, 1.35f, Ease.InOutSine))
        .Alpha("Logo", (0.15f, 0), (0.5f, 1))
        .Scale("Logo", (0.15f, 0.7f), (0.7f, 0.96f, Ease.OutBack), (5, 1, Ease.OutSine));

    /// <summary>Climbs out of the sun and boosts away. A model does not fade with the splash, so it is gone by then.</summary>
    private static SceneObject Ship()
    {
        Model model = ShipModels.Zyrona;
        Clip arrival = new Clip("Arrival")
            .Active("Ship", (0, false), (0.1f, true))
            .Position("Ship", (0.1f, new(0, Horizon, 0)), (1, new(0, -70, 0), Ease.OutCubic))
            .Scale("Ship", (0.1f, 0.01f), (1, 30, Ease.OutCubic))
            .Roll("Ship/Bank", (0.1f, 150), (1, -14, Ease.OutCubic))
            .Event<ClipPlayer>(0.5f, "", player => player.Queue("Waiting"));
        // Starts at the height and roll where the arrival ends, -70 and -14, so that the change
        // does not show.
        Clip waiting = new Clip("Waiting", ClipWrap.BackAndForth)
            .Position("Ship", (0, new(0, -70, 0)), (1.6f, new(0, -30, 0)))
            .Roll("Ship/Bank", (0, -14), (1.6f, 12));
        // Dips by 50 units before the climb. The end at 1700 is well past the picture's top edge,
        // 960 above its centre.
        Clip departure = new Clip(SplashDeparture.ClipName)
            .Position("Ship", (0, new(0, -30, 0)), (0.35f, new(0, -80, 0)), (0.85f, new(0, 1700, 0), Ease.InCubic))
            .Roll("Ship/Bank", (0, 0));

        SceneObject bank = new SceneObject("Bank").Holding(model.ToObject(), Glows.Engines(model, length: 12));
        // The players sit on "Flight" because the ship starts inactive, and the arrival clip has
        // to switch it on from outside. Banking has an object of its own, so that its roll stays
        // apart from the ship's fixed pitch.
        return Box("Flight", new SceneObject("Ship").Turned(pitch: -62).Holding(bank).Inactive())
            .With(new ClipPlayer(arrival, waiting, departure) { PlaysOnEnable = true, RealTime = true }, new SplashDeparture());
    }

    /// <summary>Each star starts its twinkle at a point of its own, so that they never pulse together.</summary>
    private static SceneObject TwinklingStar((float X, float Y, float Size) star, int index) =>
        Drawing("star", star.Size, star.Size)
            .Centred(x: star.X, y: star.Y)
            .With(new ClipPlayer(Twinkle), new PlayAnimationOffset { timeOffset = index * 0.618f % 1 * TwinkleSeconds });

    private static SceneObject Drawing(string name, float width, float height) =>
        Image(new SvgPicture($"art/splash/{name}.svg", width, height)).Sized(width, height);
}
