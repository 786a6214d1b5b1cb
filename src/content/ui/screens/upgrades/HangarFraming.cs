using Zyrona.Engine.Graphics;
using Zyrona.Engine.Tweening;

namespace Zyrona.Content.UI.Screens.Upgrades;

/// <summary>While its screen shows, the camera steps back and looks down, which lifts the ship clear of the rows.</summary>
internal sealed class HangarFraming : Component
{
    private const float Seconds = 0.45f;

    [Authored] internal float stepBack;
    [Authored] internal float pitch;

    private Tween? move;
    private float framed;

    protected override void OnEnable() => MoveTo(1);

    protected override void OnDisable() => MoveTo(0);

    private void MoveTo(float target)
    {
        if (Camera.Main?.Transform is not { } lens) return;

        move?.Kill();
        move = Tweens.Between(framed, target, Seconds, value =>
        {
            framed = value;
            lens.LocalPosition = Vector3.Back * stepBack * value;
            lens.LocalEuler = new(pitch * value, 0, 0);
        }).Eased(Ease.OutCubic).InRealTime();
    }
}
