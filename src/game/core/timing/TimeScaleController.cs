/*
 * Routes every change of scale through SetTimeScale, which updates the engine, the fixed step and
 * the listeners together. Freezes, lerps and animations run over time and share changeRoutine, so
 * starting one stops the one before it. Pausing stops it too, and resuming returns to the normal
 * scale, not to the one before the pause.
 */
using System.Collections;

namespace Zyrona.Game.Core.Timing;

/// <summary>Sets the engine's time scale, and scales the fixed step with it so that slow motion stays smooth.</summary>
public sealed class TimeScaleController : Component, ITimeScaleController
{
    private const float PausedTimeScale = 0;
    private const float FreezeSeconds = 0.75f;

    private Routine? changeRoutine;
    private float? fixedTimeStep;

    public event TimeScaleChangedDelegate? OnTimeScaleChangedEvent;

    /// <summary>
    /// Starts at 0, so the first reset to 1 counts as a change and reaches the engine.
    /// </summary>
    public float CurrentTimeScale { get; private set; }

    public float NormalTimeScale => 1;

    public float PreviousTimeScale { get; private set; } = 1;

    public bool IsPaused { get; private set; }

    public void Initialize() => ResetTimeScale();

    public void SetTimeScale(float newTimeScale)
    {
        // A scale that is already set raises no event and leaves PreviousTimeScale alone.
        if (newTimeScale.Approximately(CurrentTimeScale)) return;

        // Captured once, before the first scaling, because later steps are computed from it: a
        // base of 0.02 at scale 0.5 gives 0.01.
        fixedTimeStep ??= Time.FixedStep;
        (PreviousTimeScale, CurrentTimeScale) = (CurrentTimeScale, newTimeScale);
        Time.Scale = newTimeScale;
        Time.FixedStep = newTimeScale * fixedTimeStep.Value;
        OnTimeScaleChangedEvent?.Invoke(this, newTimeScale);
    }

    public void PauseGame()
    {
        // A lerp left running would move the scale away from 0 during the pause.
        Routine.StopAndClear(ref changeRoutine);
        if (IsPaused) return;
        IsPaused = true;
        SetTimeScale(PausedTimeScale);
    }

    public void ResumeGame()
    {
        if (!IsPaused) return;
        IsPaused = false;
        ResetTimeScale();
    }

    public void ResetTimeScale() => SetTimeScale(NormalTimeScale);

    public void FreezeFrame()
    {
        changeRoutine?.Stop();
        SetTimeScale(0);
        changeRoutine = Routine.WaitForSeconds(this, FreezeSeconds, useRealTime: true, ResetTimeScale);
    }

    public void LerpTimeScale(float from, float to, float lerpDuration) =>
        Routine.StopAndStart(ref changeRoutine, Lerp(from, to, lerpDuration), this);

    public void LerpCurrentTimeScaleTo(float to, float lerpDuration) => LerpTimeScale(CurrentTimeScale, to, lerpDuration);

    public void AnimateTimeScale(Curve animation)
    {
        changeRoutine?.Stop();
        changeRoutine =
            Routine.UpdateSeconds(this, animation.Duration, timer => SetTimeScale(animation.Evaluate(timer.CurrentTime)));
    }

    protected override void OnCreate() => fixedTimeStep ??= Time.FixedStep;

    protected override void OnEnable() => ResetTimeScale();

    protected override void OnDisable()
    {
        // Stopped before the reset, so that a running change cannot override the normal scale.
        changeRoutine?.Stop();
        ResetTimeScale();
    }

    private IEnumerator Lerp(float from, float to, float duration)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            // Advanced before use, so a 2 second lerp with a first delta of 0.5 starts at a ratio
            // of 0.25.
            elapsed += Time.RealDelta;
            SetTimeScale(Scalar.Lerp(from, to, elapsed / duration));
            yield return null;
        }

        // The loop does not run for such a duration, which also avoids dividing by zero, so the
        // target is set at once.
        if (duration <= 0) SetTimeScale(to);
    }
}
