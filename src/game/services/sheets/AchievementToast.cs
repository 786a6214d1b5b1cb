/*
 * Queues titles and lets a single routine present them in turn. Each takes 0.25 seconds to fade
 * in, 2.5 to stay and 0.25 to fade out, about 3 in all, measured in real time.
 */
using System.Collections;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Services.Sheets;

/// <summary>Names each newly unlocked achievement for a moment, one after another. It takes no input.</summary>
public sealed class AchievementToast : Component
{
    private const float FadeSeconds = 0.25f;
    private const float StaySeconds = 2.5f;

    [Authored] internal WidgetGroup card = null!;
    [Authored] internal Label title = null!;
    [Authored] internal AudioContext sound = null!;

    private readonly Queue<string> waiting = [];
    private Routine? showing;

    public void Announce(string titleKey)
    {
        waiting.Enqueue(titleKey);
        // A running routine looks in the queue again after each fade out, so it finds this title
        // itself. A second one would change the same card at the same time.
        if (!showing.IsRunning()) showing = Routine.Start(this, ShowWaiting());
    }

    private IEnumerator ShowWaiting()
    {
        card.SceneObject.SetActive(true);
        while (waiting.TryDequeue(out string? next))
        {
            title.Text = next.Localize();
            sound.Play();
            yield return Fade(0, 1);
            yield return new WaitForRealSeconds(StaySeconds);
            yield return Fade(1, 0);
        }

        card.SceneObject.SetActive(false);
    }

    private ValueTween<float> Fade(float from, float to)
    {
        // Sets the starting value at once, ahead of the tween's first step.
        card.Alpha = from;
        return Tweens.Between(from, to, FadeSeconds, alpha => card.Alpha = alpha, card).InRealTime();
    }
}
