using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Data.Balance;

/// <summary>The spawn events that waves are made of.</summary>
public sealed class WaveEventBalance : BalanceTable<WaveEventBalanceData>;

/// <summary>One group of enemies on one path.</summary>
public sealed class WaveEventBalanceData
{
    public string Key { get; set; } = "";

    public string Spline { get; set; } = "";

    public WaveEventConfig.Type WAVETYPE { get; set; }

    /// <summary>Seconds between two ships.</summary>
    public float Spawinterval { get; set; }

    public bool Flipx { get; set; }

    public bool Flipy { get; set; }

    /// <summary>Where the path starts: an identifier of <see cref="InitialPositionBalance"/>.</summary>
    public string Position { get; set; } = "";

    public int Loop { get; set; }

    /// <summary>Given to the ships in rotation.</summary>
    [ListOf(typeof(Enemy.Type))] public string Enemiestype { get; set; } = "";
}
