namespace Zyrona.Game.Data.Balance;

/// <summary>The waves that stages are made of.</summary>
public sealed class WavesBalance : BalanceTable<WavesBalanceData>;

/// <summary>A wave: its spawn events and their timing.</summary>
public sealed class WavesBalanceData
{
    public string Key { get; set; } = "";

    /// <summary>Keys of <see cref="WaveEventBalance"/>, in playing order.</summary>
    [ListOf(typeof(string))] public string Waves { get; set; } = "";

    /// <summary>Seconds before each event; events beyond the list do not wait.</summary>
    [ListOf(typeof(float))] public string Intervalbetweenwaves { get; set; } = "";
}
