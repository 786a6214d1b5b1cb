namespace Zyrona.Game.UI.Hud.Messages;

/// <summary>The kinds of floating message. Each is the index of its template.</summary>
public enum MessageType
{
    Points,
    DoubleLine,
    ShipUpgrades,
    StraightMessage,
    BigDoubleLineMessage,
}
