/*
 * Drives a pooled two-line message: spawning resets the second line, Show starts the animations of
 * both, and the end of the second line's fade returns the object to its pool.
 */
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Hud.Messages;

/// <summary>A headline, and a second line that springs out just after it.</summary>
public sealed class MessageDisplayPointsDoubleLine : MessageDisplay
{
    private const float SecondLineDelay = 0.25f;

    [Authored] internal Label informationLine = null!;

    public override void OnSpawn()
    {
        base.OnSpawn();
        // A reused line still carries the faded alpha of its last showing; white makes it opaque
        // again.
        informationLine.Color = Color.White;
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        informationLine.KillTweens();
        informationLine.Transform.KillTweens();
    }

    /// <summary>
    /// Needs at least two entries; a shorter array throws before anything moves.
    /// </summary>
    public override void Show(float additionalScreenTime, Vector3 targetFinalScale, string[] message)
    {
        (textField.Text, informationLine.Text) = (message[0], message[1]);
        Pop(textField.Transform, targetFinalScale);
        Pop(informationLine.Transform, targetFinalScale).After(SecondLineDelay);
        Rise(additionalScreenTime + RiseDelay);
        FadeOut(textField, additionalScreenTime);
        FadeOut(informationLine, additionalScreenTime).Then(ReturnToPoolAction);
    }

    /// <summary>
    /// Colours both lines, so a separate colour for the second must be set afterwards.
    /// </summary>
    public override void ChangeColor(Color color) => textField.Color = informationLine.Color = color;

    public override void ChangeColorSecondLine(Color color) => informationLine.Color = color;
}
