using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Presentation.Motion;
using static Zyrona.Game.Gameplay.Flow.View.CameraController;

namespace Zyrona.Content.Run;

/// <summary>The platform over which the ship hovers in the menu. It falls behind as a run begins.</summary>
internal static class LaunchPad
{
    private const string Deck = "Deck";

    private static readonly Vector3 Berth = new(0, -5.2f, -70);

    private static readonly Clip Waiting = new Clip(MENU_STATE, ClipWrap.Loop)
        .Showing(Deck)
        .Position(Deck, (0, Berth))
        .Yaw(Deck, (0, 0), (60, 360, Ease.Linear));

    private static readonly Clip LeftBehind = new Clip(INTRO_STATE)
        .Position(Deck, (0.3f, Berth), (CameraRig.IntroSeconds, Berth + new Vector3(0, -50, -170), Ease.InQuad))
        .Active(Deck, (0, true), (CameraRig.IntroSeconds - 0.1f, false));

    private static readonly ParticleStyle RisingLight = new()
    {
        Shape = EffectShape.Streak,
        Color = Palette.Cyan,
        ColorOverLife = new((0, Color.Clear), (0.3f, Color.White.WithAlpha(0.35f)), (1, Color.Clear)),
        Area = SpawnArea.Disc((6.6f, 7.2f)),
        Loops = true,
        Rate = 22,
        Life = (0.9f, 1.6f),
        Speed = 0,
        Drift = new(0, 3, 0),
        Size = (0.2f, 0.4f),
        Stretch = 0.9f,
        HeadStart = 1,
    };

    public static SceneObject Build() => new SceneObject("LaunchPad")
        .With(new ClipPlayer(Waiting, LeftBehind), new PlayAnimation())
        .Holding(new SceneObject(Deck).At(Berth).Holding(
            SceneryModels.LaunchPad.ToStillObject(),
            Bursts.Effect("RisingLight", RisingLight).At(0, 1, 0)));
}
