namespace Zyrona.Game.Gameplay.Ships;

/// <summary>What moves a ship of either side.</summary>
public abstract class BaseShipMovement : Component;
