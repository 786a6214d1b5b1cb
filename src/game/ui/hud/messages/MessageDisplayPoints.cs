using Zyrona.Engine.Tweening;

namespace Zyrona.Game.UI.Hud.Messages;

/// <summary>The points of a kill, or a captive's cry: it springs out and leans a little to either side.</summary>
public sealed class MessageDisplayPoints : MessageDisplayStraightMessage
{
    private const int MostLean = 10;

    public override void Show(float additionalScreenTime, Vector3 targetFinalScale, string[] message)
    {
        base.Show(additionalScreenTime, targetFinalScale, message);
        Transform.TweenRotation(new(0, 0, Rng.Range(-MostLean, MostLean)), PopSeconds);
    }
}
