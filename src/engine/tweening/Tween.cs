namespace Zyrona.Engine.Tweening;

/// <summary>
/// A change over time. It runs from the moment it is made, also while its target is inactive, until it completes, is killed
/// or its target is destroyed. A routine can yield it. It is never reused, so a stale reference is harmless.
/// See <see cref="TweenOptions"/> for its settings.
/// </summary>
public abstract class Tween : IWaitable
{
    private double clock;
    private int loop;
    private bool begun;
    private bool killed;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, Ease) = (target, duration, ease);
        AppLocal<TweenRunner>.Value.Add(this);
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds it by.</summary>
    public object? Target { get; internal set; }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds played since the delay ended.</summary>
    public float Elapsed => (float)Math.Clamp(clock - Delay, 0, PlayTime);

    /// <summary>The part of the current loop that has been played, before easing.</summary>
    public float Fraction { get; private set; }

    public float TimeScale { get; set; } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>True when it has played to its end, which a killed tween has not.</summary>
    public bool IsComplete { get; private set; }

    public bool IsDone => IsComplete || IsKilled;

    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal float Delay { get; set; }
    internal bool RealTime { get; set; }

    /// <summary>Null for ever.</summary>
    internal int? Loops { get; set; } = 1;

    internal bool Yoyo { get; set; }
    internal Action? Stepped { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The sequence that plays it in the runner's place.</summary>
    internal Tween? Owner { get; set; }

    internal float PlayTime => Loops is { } count ? MathF.Max(Duration, 0) * count : float.PositiveInfinity;

    private protected bool IsKilled => killed || Target is SceneItem { IsDestroyed: true } || Owner is { IsKilled: true };

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops it where it is. Nothing more is called, not even in the step that is under way.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to that many seconds after the delay, with the callbacks of everything that it passes.</summary>
    public void Seek(float seconds)
    {
        if (!IsDone) GoTo((double)Delay + MathF.Max(seconds, 0));
    }

    internal void Advance(TimeState time)
    {
        float seconds = (RealTime ? time.RealDelta : time.Delta) * TimeScale;
        if (seconds > 0 && !IsPaused) GoTo(clock + seconds);
    }

    /// <param name="moment">Counted from before the delay.</param>
    internal void GoTo(double moment)
    {
        clock = moment;
        if (IsKilled || (!begun && clock < Delay)) return;
        if (!begun) Begin();
        begun = true;

        bool wasPaused = IsPaused;
        bool atEnd = clock - Delay >= PlayTime;
        ShowLoop(atEnd);
        if (!IsKilled) Stepped?.Invoke();

        // A callback that pauses on the last stretch puts the completion off until the tween is resumed.
        if (IsKilled || (IsPaused && !wasPaused)) return;
        bool completes = atEnd && !IsComplete;
        IsComplete = atEnd;
        if (completes) Completed?.Invoke();
    }

    /// <summary>The delay has ended: the moment to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <param name="progress">Eased, so it may lie outside 0..1.</param>
    private protected abstract void Show(float progress);

    /// <summary>Takes the clock back to a point of the first loop without showing it.</summary>
    private protected void HoldAt(float fraction) => (clock, Fraction) = (Delay + (double)Duration * fraction, fraction);

    private void ShowLoop(bool atEnd)
    {
        double played = atEnd || Duration <= 0 ? Loops ?? 1 : Math.Max(clock - Delay, 0) / Duration;
        int current = Math.Min((int)played, (Loops ?? int.MaxValue) - 1);
        if (current > loop)
        {
            // The end of a loop is always shown, however long the frame: callbacks may hang on it.
            ShowFraction(1);
            loop = current;
            ShowFraction(0);
        }

        loop = current;
        ShowFraction((float)(played - current));
    }

    private void ShowFraction(float fraction)
    {
        if (IsKilled) return;
        Fraction = fraction;
        float forward = Yoyo && loop % 2 == 1 ? 1 - fraction : fraction;
        Show(EaseCurve?.Evaluate(forward * EaseCurve.Duration) ?? Ease.At(forward));
    }
}
