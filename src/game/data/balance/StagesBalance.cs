using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Data.Balance;

/// <summary>The pool that stages are drawn from.</summary>
public sealed class StagesBalance : BalanceTable<StagesBalanceData>;

/// <summary>A stage, and where in a run it may appear.</summary>
public sealed class StagesBalanceData
{
    public string Name { get; set; } = "";

    public Stage.Type TYPE { get; set; }

    /// <summary>Keys of <see cref="WavesBalance"/>, in playing order.</summary>
    [ListOf(typeof(string))] public string Waves { get; set; } = "";

    /// <summary>Tiers in which the stage is never chosen.</summary>
    [ListOf(typeof(int))] public string Exclude { get; set; } = "";

    /// <summary>Seconds before the formation starts to attack.</summary>
    public float AttackPhaseStartDelay { get; set; }

    /// <summary>Unless empty, the only stage numbers at which it is chosen.</summary>
    [ListOf(typeof(int))] public string OnlyAvailableWhenStage { get; set; } = "";

    /// <summary>It is chosen only at stage numbers above this; -1 sets no limit.</summary>
    public int AvailableAfterStage { get; set; }
}
