using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Slots;

/// <summary>An ability that a hyperspace interrupted, and the seconds that it is still owed.</summary>
public sealed record AbilityToRestart(AbilityType AbilityType, PlayerShip PlayerShip, float RemainingDuration);
