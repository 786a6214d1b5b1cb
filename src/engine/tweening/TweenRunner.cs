namespace Zyrona.Engine.Tweening;

/// <summary>Advances tweens in the order in which they were made, so the newest of two on one value wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (Tween tween in tweens)
        {
            if (ReferenceEquals(tween.Target, target)) tween.Kill();
        }
    }

    public void Advance(TimeState time)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                if (tween.Owner is null && !tween.IsDone) tween.Advance(time);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => HasEnded(tween));
    }

    /// <summary>A sequence's tweens stay listed as long as it does, so that they can be killed by their targets.</summary>
    private static bool HasEnded(Tween tween) => tween.Owner is { } owner ? HasEnded(owner) : tween.IsDone;
}
