/*
 * A single tween, started in OnStart, does all the work; OnDestroy kills it so that it does not go
 * on scaling a destroyed object.
 */
using Zyrona.Engine.Tweening;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Breathes between its object's own scale and another.</summary>
public sealed class PulseObjectEffect : Component
{
    [Authored] internal float targetScale = 0.5f;
    [Authored] internal float duration = 0.3f;

    protected override void OnStart() => Transform.TweenScale(targetScale, duration).Eased(Ease.InOutQuad).BackAndForth();

    protected override void OnDestroy() => Transform.KillTweens();
}
