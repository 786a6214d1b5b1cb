/*
 * Builds the animated reward box for a theme, and the stand that places one among widgets. Build
 * assembles the box's body, a standing light, a burst and a lift that carries the reward, and
 * gives a ClipPlayer the four clips that move them. The clips find the parts by name from the
 * box's root, so the name constants tie the tree and the animation together. Opening, idling open
 * and shutting share the same key poses, so that one can follow another without a jump.
 * RewardBoxVisual receives the player, the reward's transform and the meshes for each GachaVisual.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.UI.Screens.Rewards;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Game.UI.Screens.Rewards.RewardBoxVisual;

namespace Zyrona.Content.UI.Screens.Rewards;

/// <summary>The reward box of each season, with its lights and its moves.</summary>
internal static class RewardBoxes
{
    /// <summary>How high over the box's foot a reward floats.</summary>
    public const float ItemHeight = 36;

    /// <summary>
    /// These names are used both to build the tree and as paths in the clips, so a part must keep
    /// the name that its constant gives.
    /// </summary>
    private const string Body = "Body";
    /// <summary>
    /// The lid is a child of the body, so it moves with each hop and squash and needs only its own
    /// pitch. The model must have a part called "Lid", which LookOf asks for too.
    /// </summary>
    private const string Lid = "Body/Lid";
    /// <summary>
    /// The clips move this holder and never the item inside it, which leaves the item's own
    /// transform free.
    /// </summary>
    private const string Lift = "Lift";
    private const string Radiance = "Radiance";
    private const string Burst = "Burst";
    /// <summary>
    /// The height from which the lights and the hidden reward are placed: the reward waits at 7,
    /// the burst is at 10 and the radiance at 10.5.
    /// </summary>
    private const float Mouth = 9;
    /// <summary>
    /// The lid's pitch when it rests open, in degrees. Open swings past it to -126, back to -92, on
    /// to -108, and settles at -104.
    /// </summary>
    private const float Agape = -104;

    /// <summary>When the lid gives way.</summary>
    private const float Bang = 0.6f;

    /// <summary>
    /// The reward starts 2 below the mouth, and so inside the box, before it rises to Aloft.
    /// </summary>
    private static readonly Vector3 Inside = new(0, Mouth - 2, 0);
    private static readonly Vector3 Aloft = new(-1.6f, ItemHeight, 5);

    // Something inside wants out: every few seconds the box hops and its lid chatters.
    private static readonly Clip ClosedIdle = new Clip(CLOSED_IDLE_CLIP_NAME, ClipWrap.Loop)
        .Hiding(Radiance, Burst, Lift)
        .Position(Body, (1.5f, Vector3.Zero), (1.68f, Up(1.3f), Ease.OutQuad), (1.84f, Vector3.Zero, Ease.InQuad))
        .Stretch(Body, (1.3f, Squash(1)), (1.5f, Squash(0.93f)), (1.62f, Squash(1.05f)),
            (1.88f, Squash(0.95f)), (2.1f, Squash(1)))
        .Roll(Body, (1.5f, 0), (1.66f, 3), (1.84f, -2), (2, 0))
        .Pitch(Lid, (1.55f, 0), (1.72f, -9), (1.88f, 0), (1.96f, -3), (2.04f, 0))
        .Lasting(2.6f);

    /// <summary>
    /// Every beat is timed from Bang at 0.6 s. The body rattles, crouches lowest at 0.54 s and
    /// springs up, while both lights come on at 0.6 s. The reward then grows and rises until 1.2 s
    /// and stops turning at 1.5 s. Moving Bang shifts most keys, but the rattle and the final keys
    /// at 1.4 and 1.5 s are fixed and must stay in order around it. A squash to 0.8 widens the body
    /// to about 1.12.
    /// </summary>
    private static readonly Clip Open = new Clip(OPEN_ANIMATION)
        .Showing(Lift)
        .Stretch(Body, (0, Squash(0.94f)), (0.1f, Squash(1)), (Bang - 0.06f, Squash(0.8f)), (Bang + 0.06f, Squash(1.14f)),
            (Bang + 0.26f, Squash(1)), (Bang + 0.38f, Squash(0.9f), Ease.OutQuad), (Bang + 0.65f, Squash(1), Ease.OutBack))
        .Position(Body,
            (Bang - 0.02f, Vector3.Zero), (Bang + 0.15f, Up(3), Ease.OutQuad), (Bang + 0.32f, Vector3.Zero, Ease.InQuad))
        .Roll(Body, (0, 0), (0.12f, 1.5f), (0.2f, -2), (0.28f, 3), (0.35f, -3.5f), (0.42f, 4.5f), (0.49f, -4.5f), (Bang, 0))
        .Pitch(Lid, (0.15f, 0), (0.24f, -4), (0.31f, 0), (0.4f, -8), (0.5f, 0), (Bang - 0.04f, 0),
            (Bang + 0.14f, Agape - 22, Ease.OutQuad), (Bang + 0.34f, Agape + 12), (Bang + 0.55f, Agape - 4), (1.4f, Agape))
        .Active(Radiance, (0, false), (Bang, true))
        .Active(Burst, (0, false), (Bang, true))
        .Position(Lift, (Bang, Inside), (Bang + 0.6f, Aloft, Ease.OutBack))
        .Scale(Lift, (Bang, 0.001f), (Bang + 0.55f, 1, Ease.OutBack))
        .Yaw(Lift, (Bang, -360), (1.5f, 0, Ease.OutCubic))
        .Event<Transform>(0.04f, "", _ => Sounds.Rewards.BoxOpen.AsInterface().Play());

    /// <summary>
    /// Starts in the pose in which Open ends: lid at Agape, reward at Aloft and full size. The
    /// tracks with a single key hold the other parts still, so nothing is left over from an earlier
    /// clip. The lid and the reward drift for 1.4 s each way.
    /// </summary>
    private static readonly Clip OpenIdle = new Clip(OPEN_IDLE_CLIP_NAME, ClipWrap.BackAndForth)
        .Showing(Radiance, Lift)
        .Position(Body, (0, Vector3.Zero))
        .Stretch(Body, (0, Squash(1)))
        .Roll(Body, (0, 0))
        .Pitch(Lid, (0, Agape), (1.4f, Agape + 5))
        .Position(Lift, (0, Aloft), (1.4f, Aloft + Up(1.2f)))
        .Scale(Lift, (0, 1))
        .Yaw(Lift, (0, 0));

    /// <summary>
    /// The lid falls shut by 0.16 s, bounces once to -7 and closes again at 0.33 s; the light goes
    /// out just before it first shuts. The last key shrinks the body evenly and does not use
    /// Squash, which would spread a height of 0.001 to about 32 times the width. The box is
    /// therefore all but invisible when the clip ends.
    /// </summary>
    private static readonly Clip Shut = new Clip(CLOSE_CLICK_ANIMATION)
        .Hiding(Lift, Burst)
        .Active(Radiance, (0, true), (0.14f, false))
        .Pitch(Lid, (0, Agape), (0.16f, 0, Ease.InQuad), (0.25f, -7, Ease.OutQuad), (0.33f, 0, Ease.InQuad))
        .Stretch(Body, (0.15f, Squash(1)), (0.22f, Squash(0.85f)), (0.36f, Squash(1.06f)), (0.52f, new(0.001f), Ease.InQuad))
        .Event<Transform>(0.01f, "", _ => Sounds.Rewards.BoxClose.AsInterface().Play());

    /// <summary>
    /// The theme is passed as the key beside the builder, because the box's model and light depend
    /// on it.
    /// </summary>
    public static SceneObject Of(UITheme theme) => Templates.Shared(() => Build(theme), theme);

    /// <summary>A place among widgets for a box, whose foot stands at its centre. The box is 20 wide at a scale of 1.</summary>
    public static SceneObject Stand(float scale, out Transform anchor)
    {
        // A box is made a quarter turn round; with that, this shows its lock and a little of one side.
        SceneObject turntable = new SceneObject("Anchor").Turned(yaw: 108);
        // Whatever is put under the anchor is turned first, and then scaled and tilted by the
        // parent, so the tilt stays towards the viewer whatever the turn.
        anchor = turntable.Transform;
        return Box("Stand", new SceneObject("Tilt").Turned(pitch: -19).Scaled(scale).Holding(turntable));
    }

    /// <summary>
    /// The body is built with the default chest's meshes; the entries list the meshes for every
    /// GachaVisual, the default included. The lift starts inactive, and the clips show it when the
    /// box opens.
    /// </summary>
    private static SceneObject Build(UITheme theme)
    {
        // One material serves the body and all the entries, so the visuals differ in their meshes
        // alone.
        Material finish = EffectMaterials.Polished(Finishes.Of(Surface.Hull));
        Color light = theme == UITheme.Frostel ? Palette.Ice : Palette.Gold;
        SceneObject body = RewardBoxModels.Of(theme, GachaVisual.DefaultChest).ToObject(finish).Named(Body);
        var item = new SceneObject("Item");
        // The player must be made before RewardBoxVisual, which takes it from the out variable. It
        // runs on real time, as do the particles, so box and lights keep the same pace.
        return new SceneObject("RewardBox")
            .Holding(body, RadianceOf(light), BurstOf(light), new SceneObject(Lift).Holding(item).Inactive())
            .With(new ClipPlayer(ClosedIdle, Open, OpenIdle, Shut) { RealTime = true }, out ClipPlayer animation)
            .With(new RewardBoxVisual
            {
                animation = animation,
                itemTransform = item.Transform,
                visualToMaterialEntries = [.. Enum.GetValues<GachaVisual>().Select(visual => LookOf(theme, visual, finish))],
            });
    }

    /// <summary>
    /// The meshes are listed body first and lid second. Keep that order, since the entry carries no
    /// names to tell them apart.
    /// </summary>
    private static VisualToMaterialEntry LookOf(UITheme theme, GachaVisual visual, Material finish)
    {
        Model model = RewardBoxModels.Of(theme, visual);
        return new() { gachaVisual = visual, material = finish, meshes = [model.Body, model.Part("Lid").Mesh] };
    }

    /// <summary>The light that stands in the open box.</summary>
    private static SceneObject RadianceOf(Color light)
    {
        // What both emitters share: they loop, run on real time and spawn over a flat area of 15
        // by 8. Each then adds its own shape, rate and drift.
        ParticleStyle rising = new()
        {
            Area = SpawnArea.Box(15, 0, 8),
            Loops = true,
            HeadStart = 0.25f,
            Color = light,
            InRealTime = true,
        };
        // The streaks fade in to an alpha of 0.3 at 40% of their life and out again, so they
        // neither pop in nor vanish. The effect starts inactive; Open turns it on at Bang, and
        // Shut turns it off.
        return Bursts.Effect(Radiance,
                rising with
                {
                    Shape = EffectShape.Streak,
                    Rate = 16,
                    Life = (0.7f, 1.1f),
                    Drift = Up(13),
                    Size = (1.2f, 2.6f),
                    Stretch = 0.5f,
                    ColorOverLife = new((0, Color.Clear), (0.4f, Color.White.WithAlpha(0.3f)), (1, Color.Clear)),
                },
                rising with
                {
                    Shape = EffectShape.Flare,
                    Rate = 8,
                    Life = (0.9f, 1.5f),
                    Drift = Up(8),
                    Size = (3, 6),
                    Turn = 0,
                    SizeOverLife = Bursts.Twinkle,
                })
            .Holding(Glows.Sprite(EffectShape.Glow, light.WithAlpha(0.55f), 30, RenderQueue.OverModels))
            .At(Up(Mouth + 1.5f)).Inactive();
    }

    /// <summary>
    /// Two flashes and a spray of sparks. The quarter turn in pitch sets the sparks' cone upright
    /// over the mouth. It starts inactive, and Open makes it active at Bang.
    /// </summary>
    private static SceneObject BurstOf(Color light) => Bursts.Effect(Burst,
            Bursts.Flash(light.WithAlpha(0.7f), 60, 0.3f) with { InRealTime = true },
            Bursts.Flash(light.WithAlpha(0.35f), 52, 0.55f) with { Shape = EffectShape.Glow, InRealTime = true },
            Bursts.Sparks(light, 8, count: 46) with
            {
                Area = SpawnArea.Cone(48, radius: 5),
                Life = (0.4f, 0.85f),
                Drag = 3,
                OtherColor = Color.White,
                InRealTime = true,
            })
        .At(Up(Mouth + 1)).Turned(pitch: -90).Inactive();

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>Keeps the volume: what is pressed down spreads out.</summary>
    private static Vector3 Squash(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
}
