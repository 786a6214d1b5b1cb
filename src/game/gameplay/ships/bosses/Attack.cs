using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>One burst of a boss, and the key of the generator that performs it. Angles are degrees, times are seconds.</summary>
public sealed class Attack(BurstBalanceData row)
{
    public string Spawner => row.Cannon;
    public float Length => row.Length;
    public float StartRotation => row.Startrotation;
    public float EndRotation => row.Endrotation;
    public int AmountOfShootPoints => row.Amountofshootpoints;
    public float AngleBetweenShootPoints => row.Anglebetweenshootpoints;
    public float FireRate => row.Firerate;
    public float BulletSpeed => row.Bulletspeed;
    public float CoolDown => row.Cooldown;

    /// <summary>The name of a <see cref="GameplayPoolType"/>.</summary>
    public string BurstType => row.Projectile;

    public float Hp => row.HP;
    public float Radius => row.Radius;
    public float Lifetime => row.Lifetime;
}
