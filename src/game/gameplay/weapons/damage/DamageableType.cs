namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>The kinds of receivers that a damage trigger can be aimed at.</summary>
public enum DamageableType
{
    None = -1,
    Player = 0,
    Enemy = 1,
    PlayerBullet = 2,
    EnemyBullet = 4,
}
