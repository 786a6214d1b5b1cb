namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>The bullet of the disco stars.</summary>
public sealed class DiscoStarBullet : ExplosiveBullet;
