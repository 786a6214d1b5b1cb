/*
 * Scales the points of ship kills while a warp bonus is active, and reports the separate enemy
 * multiplier of each sector for display. A warp to a sector above the first switches the bonus on;
 * the next gameplay event of the sector or a game reset switches it off. The constructor
 * subscribes to the gameplay controller, its sector controller and the reset transition, so all of
 * these must exist by then, and Dispose releases those subscriptions.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Data.Balance;

namespace Zyrona.Game.Gameplay.Flow.Scoring;

/// <summary>Multiplies kill points during the first event after a warp, to make up for the sectors that were skipped.</summary>
public sealed class ScoreMultiplier : IDisposable
{
    private const float BaseEnemyScoreMultiplier = 1;

    private readonly SectorBalance sectorBalance;
    private readonly Dictionary<int, float> warpMultipliers = [];
    private readonly GameplayController gameplay = ServiceLocator.Get<GameplayController>();
    private readonly Transition gameReset = ServiceLocator.Get<GameStateMachine>().GetTransition<ResetGameTransition>();
    private int sectorNumber;

    public ScoreMultiplier(SectorBalance balance)
    {
        sectorBalance = balance;
        // Keyed by the one-based sector number in the row. TryAdd keeps the first row if a number
        // appears twice, where Add would throw.
        foreach (SectorBalanceData row in balance.dataArray) warpMultipliers.TryAdd(row.Sector, row.Warpmultiplier);
        gameplay.OnWarpedToSectorEvent += OnWarpedToSector;
        gameReset.OnStartTransitionEvent += Deactivate;
        gameplay.SectorController.OnSectorChangedEvent += OnSectorChanged;
    }

    public delegate void WarpMultiplierChangedDelegate(bool active);

    public delegate void EnemyScoreMultiplierChangedDelegate(float oldMultiplier, float newMultiplier);

    public event WarpMultiplierChangedDelegate? OnWarpMultiplierChangedEvent;
    public event EnemyScoreMultiplierChangedDelegate? OnEnemyScoreMultiplierChangedEvent;

    public bool Active { get; private set; }

    /// <summary>Only shown to the player: the sector's points already contain it.</summary>
    public float EnemyScoreMultiplier => GetEnemyScoreMultiplier(gameplay.SectorController.Sector);

    /// <summary>
    /// While active, the table needs a row for the sector or the lookup throws. A multiplier of 2.5
    /// turns 40 points into 100.
    /// </summary>
    public int Apply(int points) => Active ? Scalar.RoundToInt(warpMultipliers[sectorNumber] * points) : points;

    /// <summary>
    /// Unlike the warp table, this takes the zero-based index and depends on the order of the rows.
    /// </summary>
    public float GetEnemyScoreMultiplier(int sectorIndex) => sectorBalance.dataArray[sectorIndex].Enemyscoremultiplier;

    public void DispatchScoreMultiplierChangedEvent(bool active) => OnWarpMultiplierChangedEvent?.Invoke(active);

    public void DispatchEnemyScoreMultiplierChangedEvent(float oldMultiplier, float newMultiplier) =>
        OnEnemyScoreMultiplierChangedEvent?.Invoke(oldMultiplier, newMultiplier);

    public void Dispose()
    {
        gameplay.OnWarpedToSectorEvent -= OnWarpedToSector;
        gameReset.OnStartTransitionEvent -= Deactivate;
        gameplay.SectorController.OnSectorChangedEvent -= OnSectorChanged;
    }

    private void OnWarpedToSector(int sector)
    {
        // A start in the first sector skips nothing, so it earns no bonus. A warp to index 4 looks
        // up sector number 5.
        if (sector <= 0) return;
        (sectorNumber, Active) = (sector + 1, true);
        // That event is not raised for a sector's first gameplay event, so the bonus lasts until
        // the second one begins.
        gameplay.SectorController.OnStartNextGameplayEvent += OnNextEvent;
        DispatchScoreMultiplierChangedEvent(true);
    }

    private void OnNextEvent(GameplayEvent gameplayEvent, int eventIndex, int eventCount) => Deactivate();

    /// <summary>
    /// A reset also lands here when no bonus is active; removing an absent handler does nothing,
    /// and listeners are still told false.
    /// </summary>
    private void Deactivate()
    {
        Active = false;
        gameplay.SectorController.OnStartNextGameplayEvent -= OnNextEvent;
        DispatchScoreMultiplierChangedEvent(false);
    }

    /// <summary>
    /// The old value passed is the constant 1, not the multiplier of the sector just left.
    /// </summary>
    private void OnSectorChanged(int sector) =>
        DispatchEnemyScoreMultiplierChangedEvent(BaseEnemyScoreMultiplier, EnemyScoreMultiplier);
}
