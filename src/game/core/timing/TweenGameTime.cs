using System.Collections;

namespace Zyrona.Game.Core.Timing;

/// <summary>Eases the engine's time scale to a target in real time, and then removes itself.</summary>
public sealed class TweenGameTime : Component
{
    [Authored] internal float targetTimeScale;
    [Authored] internal float duration;
    [Authored] internal Action? action;

    protected override void OnStart()
    {
        if (duration > 0) Run(Ease(Time.Scale));
    }

    private IEnumerator Ease(float start)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.RealDelta)
        {
            Time.Scale = Scalar.SmoothStep(start, targetTimeScale, elapsed / duration);
            yield return Wait.EndOfFrame;
        }

        Time.Scale = targetTimeScale;
        action?.Invoke();
        Destroy();
    }
}
