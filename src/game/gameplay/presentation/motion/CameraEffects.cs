using Zyrona.Engine.Hosting;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Shakes its object, which rests at its parent's origin. Each shake replaces the one before.</summary>
public sealed class CameraEffects : Component
{
    private const float ReturnSeconds = 0.2f;

    private Tween? activeTween;

    private Action ReturnToRestAction => field ??= ReturnToRest;

    public void Shake(float duration, Vector3 strength, int vibrato, float randomness, bool snapping = false)
    {
        activeTween?.Kill();
        activeTween = Transform.Shake(duration, strength, vibrato, randomness, snapping).Then(ReturnToRestAction);
    }

    protected override void Update()
    {
        if (Input.IsHeld(Key.S) && Canvases.Selected is not TextField) Shake(0.3f, new Vector3(4), vibrato: 15, randomness: 40);
    }

    // A shake ends where it began, and one that cut another short began off centre.
    private void ReturnToRest() => activeTween = Transform.TweenLocalPosition(Vector3.Zero, ReturnSeconds);
}
