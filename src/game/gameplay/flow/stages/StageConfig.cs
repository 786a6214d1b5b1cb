using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Paths;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>A row of the stage table with its waves looked up, and the rules for where in a run it may be played.</summary>
public abstract class StageConfig(StagesBalanceData balance, IReadOnlyList<WaveConfig> waves)
{
    private const int NoLimit = -1;

    private readonly int availableAfterStage = balance.AvailableAfterStage;
    private readonly int[] onlyAvailableWhenStage = ListCell.Integers(balance.OnlyAvailableWhenStage);
    private ServiceReference<GameplayController> gameplayService;

    public StagesBalanceData Balance => balance;

    public IReadOnlyList<WaveConfig> Waves => waves;

    /// <summary>The zero-based sectors in which it is never chosen.</summary>
    public IReadOnlyList<int> Excluded { get; } = ListCell.Integers(balance.Exclude);

    /// <summary>The ships that it spawns, in the sector in which this was last updated.</summary>
    public int TotalEnemies { get; private set; }

    /// <param name="stage">How many stages the run has had before this one.</param>
    public bool CanBeUsed(int stage, int sector) =>
        !Excluded.Contains(sector)
        && (availableAfterStage == NoLimit || availableAfterStage < stage)
        && (onlyAvailableWhenStage.Length == 0 || onlyAvailableWhenStage.Contains(stage));

    public void UpdateTotalEnemies()
    {
        SplineController paths = gameplayService.Reference.SplineController;
        TotalEnemies = waves.SelectMany(wave => wave.WaveTimeEvents)
            .Sum(timed => paths.GetSplineDifficulty(timed.WaveEventConfig.Spline).enemiesAmount);
    }
}
