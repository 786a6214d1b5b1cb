/*
 * Shows one line that pops, rises and fades, then goes back to its pool when the fade ends.
 */
using Zyrona.Engine.Tweening;

namespace Zyrona.Game.UI.Hud.Messages;

/// <summary>An upright announcement that springs out.</summary>
public class MessageDisplayStraightMessage : MessageDisplay
{
    public override void OnSpawn()
    {
        base.OnSpawn();
        // MessageDisplayPoints leaves the object tilted, so a reused one must be set upright
        // again.
        Transform.LocalRotation = Quaternion.Identity;
    }

    public override void Show(float additionalScreenTime, Vector3 targetFinalScale, string[] message)
    {
        textField.Text = message[0];
        Pop(Transform, targetFinalScale);
        Rise(additionalScreenTime + RiseDelay);
        FadeOut(textField, additionalScreenTime).Then(ReturnToPoolAction);
    }
}
