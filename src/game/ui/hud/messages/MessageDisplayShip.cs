/*
 * Sweeps its text across in three moves, all queued at once with delays: in by 0.4 s, through the
 * middle until 1.4 s, out by 1.8 s. The last fade returns it to the pool. The timing is fixed:
 * additionalScreenTime plays no part.
 */
using Zyrona.Engine.Tweening;

namespace Zyrona.Game.UI.Hud.Messages;

/// <summary>A text that sweeps across the top of the view, lingering in the middle. Its label is on its own object.</summary>
public sealed class MessageDisplayShip : MessageDisplay
{
    private const float Outside = 550;
    private const float Inside = 150;
    private const float DashSeconds = 0.4f;
    private const float DriftSeconds = 1;

    public override void Show(float additionalScreenTime, Vector3 targetFinalScale, string[] message)
    {
        (textField.Text, textField.Color) = (message[0], Color.White.WithAlpha(0));
        Transform.LocalScale = Vector3.Zero;
        Rect.AnchoredPosition = new(-Outside, Rng.Range(1500, 1700));
        textField.Transform.LocalScale = targetFinalScale;

        Rect.TweenAnchoredX(-Inside, DashSeconds).Eased(Ease.OutCirc);
        textField.TweenAlpha(1, DashSeconds);
        Rect.TweenAnchoredX(Inside, DriftSeconds).After(DashSeconds).Eased(Ease.InOutCirc);
        // Starts when the drift ends, at 0.4 + 1 = 1.4 s, together with the fade below.
        Rect.TweenAnchoredX(Outside, DashSeconds).After(DashSeconds + DriftSeconds).Eased(Ease.InCirc);
        textField.TweenAlpha(0, DashSeconds).After(DashSeconds + DriftSeconds).Then(ReturnToPoolAction);
    }
}
