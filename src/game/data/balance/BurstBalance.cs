namespace Zyrona.Game.Data.Balance;

/// <summary>The boss's attacks.</summary>
public sealed class BurstBalance : BalanceTable<BurstBalanceData>;

/// <summary>One attack. Times are seconds and angles degrees.</summary>
public sealed class BurstBalanceData
{
    public string Key { get; set; } = "";

    public float Length { get; set; }

    public float Startrotation { get; set; }

    public float Endrotation { get; set; }

    public int Amountofshootpoints { get; set; }

    public float Anglebetweenshootpoints { get; set; }

    /// <summary>Shots a second.</summary>
    public float Firerate { get; set; }

    /// <summary>Multiplies the bullets' own speed.</summary>
    public float Bulletspeed { get; set; } = 1;

    /// <summary>The wait before the next attack of the sequence.</summary>
    public float Cooldown { get; set; }

    /// <summary>The key of the boss's generator that performs it.</summary>
    public string Cannon { get; set; } = "";

    /// <summary>The name of the bullet's pool, in any case.</summary>
    public string Projectile { get; set; } = "";

    /// <summary>Each bullet's health.</summary>
    public float HP { get; set; }

    /// <summary>For homing bullets.</summary>
    public float Radius { get; set; }

    /// <summary>0 keeps the bullets' own.</summary>
    public float Lifetime { get; set; }
}
