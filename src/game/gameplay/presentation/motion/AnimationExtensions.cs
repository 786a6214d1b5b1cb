using System.Collections;
using Zyrona.Engine.Animation;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Playing clips from routines, and by the clip rather than by its name.</summary>
public static class AnimationExtensions
{
    /// <summary>The body of a routine that plays a clip, or the default clip for a null name.</summary>
    /// <param name="useTimeScale">
    /// True only starts the clip. False plays it from its beginning in real time, and calls back a frame after its end.
    /// </param>
    public static IEnumerator Play(this ClipPlayer animation, string? clipName, bool useTimeScale, Action? onComplete = null)
    {
        if (useTimeScale)
        {
            animation.Play(clipName);
            yield break;
        }

        // A missing clip is logged and counts as over, so that a screen which waits for it does not hang.
        animation.Stop();
        if (animation.Play(clipName) is { } state)
        {
            state.RealTime = true;
            animation.Sample();
            if (state.Clip.Wrap != ClipWrap.Once)
            {
                while (animation.Playing == state) yield return null;
                yield break;
            }

            for (float progress = 0; progress < state.Length; progress += Time.RealDelta) yield return null;
        }

        yield return null;
        onComplete?.Invoke();
    }

    /// <summary>Adds the clip first, unless the player has one of its name.</summary>
    public static void Play(this ClipPlayer animation, Clip clip)
    {
        animation.AddClip(clip);
        animation.Play(clip.Name);
    }

    public static IEnumerator PlayRoutine(this ClipPlayer animation, Clip clip)
    {
        animation.Play(clip);
        yield return Wait.Seconds(clip.Length);
    }

    public static bool IsPlaying(this ClipPlayer animation, string[] stateNames) =>
        animation.Playing is { } state && stateNames.Contains(state.Name);

    public static void Pause(this ClipPlayer animation, Clip clip)
    {
        if (animation.FindState(clip.Name) is not { Speed: > 0 } state) return;
        AppLocal<Memory>.Value.PausedAnimationSpeed = state.Speed;
        state.Speed = 0;
    }

    /// <summary>At the speed of whichever clip was paused last.</summary>
    public static void Resume(this ClipPlayer animation, Clip clip) =>
        animation.FindState(clip.Name)?.Speed = AppLocal<Memory>.Value.PausedAnimationSpeed;

    private sealed class Memory
    {
        public float PausedAnimationSpeed { get; set; } = 1;
    }
}
