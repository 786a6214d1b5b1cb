using Zyrona.Engine.Animation;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Plays its object's default clip in real time, so that it also moves in a paused game.</summary>
public sealed class PlayAnimationUnscaled : Component
{
    [Authored] internal bool autoPlay = true;

    private Routine? animationRoutine;

    private ClipPlayer Animation => field ??= SceneObject.Get<ClipPlayer>();

    /// <summary>Does nothing a second time until <see cref="Stop"/> is called, even when the clip has ended.</summary>
    public void Play() => animationRoutine ??= Routine.Start(Animation.Play(clipName: null, useTimeScale: false));

    /// <summary>Goes back to the clip's first pose.</summary>
    public void Stop()
    {
        if (animationRoutine is null) return;
        Routine.StopAndClear(ref animationRoutine);
        Animation.Hold();
    }

    protected override void OnEnable()
    {
        if (autoPlay) Play();
    }

    protected override void OnDisable() => Stop();
}
