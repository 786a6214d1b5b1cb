/*
 * Makes the backdrop that hides the change of galaxy, with one clip to fade it in and one to fade
 * it out. The clips carry the camera's state names and take their lengths from CameraRig, which
 * receives this object as a companion, so that fade and camera move run together.
 */
using Zyrona.Content.Skies;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics.Skies;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Presentation.Sound;
using static Zyrona.Game.Gameplay.Flow.View.CameraController;

namespace Zyrona.Content.Run;

/// <summary>The flight between sectors: a tunnel of light that closes over one galaxy and opens on the next.</summary>
internal static class HyperspaceTunnel
{
    /// <summary>
    /// Stays clear until 0.2 s, then rises to full at 1.3 s.
    /// </summary>
    private static readonly Clip Entering = Fade(STAGE_TRANSITION_IN_STATE, (0.2f, 0), (CameraRig.DiveSeconds, 1, Ease.InQuad));
    /// <summary>
    /// Gone after 1.8 * 0.7 = 1.26 s, while the camera is still climbing.
    /// </summary>
    private static readonly Clip Leaving = Fade(STAGE_TRANSITION_OUT_STATE, (0, 1), (CameraRig.SurfaceSeconds * 0.7f, 0));

    public static Hyperspace Build() => new SceneObject("Hyperspace")
        .With(
            new Backdrop(SpaceSkies.Hyperspace) { Opacity = 0, FadeSeconds = 0.05f },
            new ClipPlayer(Entering, Leaving),
            new PlayAnimation(),
            new OnEnableDisableAudio { useGroup = false, audioContext = Sounds.Run.HyperspaceFlight.AsLoop() })
        .Inactive()
        .Add<Hyperspace>();

    private static Clip Fade(string name, params Keyframe<float>[] opacity) =>
        new Clip(name).Drive<Backdrop, float>("", (tunnel, value) => tunnel.Opacity = value, opacity);
}
