using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Ships;

/// <summary>Something that reacts to the touch of a player's ship.</summary>
public interface IHitByPlayerShip
{
    void HitByPlayerShip(PlayerShip ship);
}
