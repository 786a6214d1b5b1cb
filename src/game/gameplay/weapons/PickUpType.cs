/*
 * Numbers the pickup kinds from 1, so a default zero matches none.
 */
namespace Zyrona.Game.Gameplay.Weapons;

/// <summary>What a pickup gives.</summary>
public enum PickUpType
{
    Ability = 1,
    CloneShip = 2,
    Coins = 3,
    FireRate = 4,
    Score = 5,
    HyperSpaceCoins = 6,
    WarpCapsule = 7,
    Credits = 8,
}
