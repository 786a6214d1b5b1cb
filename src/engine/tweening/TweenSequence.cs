namespace Zyrona.Engine.Tweening;

/// <summary>Tweens, gaps and callbacks on one time line. The sequence's clock drives them all: set real time here.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shownTime;

    public TweenSequence() : base(target: null, duration: 0, Ease.Linear)
    {
    }

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Next(Tween tween) => At(Duration, tween);

    /// <summary>Starts together with the tween added last.</summary>
    public TweenSequence Alongside(Tween tween) => At(lastStart, tween);

    public TweenSequence At(float seconds, Tween tween)
    {
        if (tween.Loops is null) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Owner = this;
        entries.Add((lastStart = seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.Delay + tween.PlayTime);
        return this;
    }

    public TweenSequence Gap(float seconds) => Next(Tweens.Idle(seconds));

    public TweenSequence Call(Action callback) => Next(Tweens.Idle(0).Then(callback));

    private protected override void Show(float progress)
    {
        float time = Scalar.Clamp01(progress) * Duration;
        bool rewinding = time < shownTime;
        shownTime = time;
        if (rewinding) Rewind(time);
        else PlayUpTo(time, last: progress >= 1);
    }

    private void PlayUpTo(float time, bool last)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var (start, tween) = entries[i];
            // Rounding must not leave the last tween a hair short of its end.
            if (time >= start && !tween.IsComplete) tween.GoTo(last ? double.MaxValue : time - start);
        }
    }

    /// <summary>Last first, so that of two tweens on one value the earlier has the last word.</summary>
    private void Rewind(float time)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            if (time == 0) tween.GoTo(-1);
            else if (time < start + tween.Delay + tween.PlayTime) tween.GoTo(time - start);
        }
    }
}
