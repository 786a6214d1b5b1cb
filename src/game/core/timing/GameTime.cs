/*
 * Freezes the engine by setting its scale to 0 and remembers the old scale, which Resume puts back
 * and Reset discards in favour of 1.
 */
using System.Collections;

namespace Zyrona.Game.Core.Timing;

/// <summary>Pauses the engine directly, behind the back of the <see cref="ITimeScaleController"/>.</summary>
public static class GameTime
{
    /// <summary>
    /// A remembered scale of 0 stands for "not paused".
    /// </summary>
    public static bool IsPaused => Memory.TimeScaleBeforePause != 0;

    private static PauseMemory Memory => AppLocal<PauseMemory>.Value;

    public static void Pause()
    {
        // A second pause would remember 0 and lose the scale to return to.
        if (IsPaused) return;
        Memory.TimeScaleBeforePause = Time.Scale;
        Time.Scale = 0;
    }

    public static void Resume()
    {
        if (IsPaused) Time.Scale = Memory.TimeScaleBeforePause;
        Memory.TimeScaleBeforePause = 0;
    }

    public static void Reset()
    {
        Memory.TimeScaleBeforePause = 0;
        Time.Scale = 1;
    }

    /// <summary>
    /// A duration of zero or less ends without waiting a frame.
    /// </summary>
    public static IEnumerator WaitForRealSeconds(float duration)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.RealDelta) yield return null;
    }

    private sealed class PauseMemory
    {
        public float TimeScaleBeforePause { get; set; }
    }
}
