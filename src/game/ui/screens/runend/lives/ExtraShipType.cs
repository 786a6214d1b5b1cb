using Zyrona.Game.Data;

namespace Zyrona.Game.UI.Screens.RunEnd.Lives;

/// <summary>Says which ship an icon of the lives row stands for.</summary>
public sealed class ExtraShipType : Component
{
    [Authored] public PlayerShipType ShipType { get; internal set; }
}
