namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>What can be hurt. It is only found on the same object as its collider.</summary>
public interface IDamageable
{
    DamageableType DamageableType { get; }

    /// <summary>While false, every trigger ignores it.</summary>
    bool CanBeDamaged { get; }

    void OnReceiveDamage(float damage);
}
