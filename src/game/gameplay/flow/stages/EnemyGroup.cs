/*
 * Tracks ships from the moment they are added until their destroyed event, and reports once the
 * last one is gone. The counts of added ships and of kills decide whether the player got them all.
 * Ships should all be added before any can leave, or the group may look empty too early.
 */
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>The ships of one spawner that are still in play, and how the others left it.</summary>
public sealed class EnemyGroup
{
    private readonly List<EnemyShip> enemyShips = [];
    private ServiceReference<ScoreController> scoreService;
    private int enemiesDestroyedByPlayer;

    public delegate void AllEnemiesRemovedDelegate(
        EnemyGroup group, bool playerKilledAllEnemies, Vector3 lastEnemyKilledPosition);

    public event AllEnemiesRemovedDelegate? OnAllEnemiesRemovedEvent;

    public IReadOnlyList<EnemyShip> EnemyShips => enemyShips;

    public int TotalEnemiesInThisGroup { get; private set; }

    /// <summary>The unmultiplied kill points of all its ships.</summary>
    public int GroupScore { get; private set; }

    public void AddEnemyShip(EnemyShip ship)
    {
        enemyShips.Add(ship);
        ship.OnShipDestroyedEvent += OnShipRemoved;
        TotalEnemiesInThisGroup++;
        // Priced at the sector that is current when the ship is added.
        GroupScore += scoreService.Reference.GetShipScore(ship.Type);
    }

    /// <summary>
    /// Also true for a group that never had a ship, but no event is raised for that.
    /// </summary>
    public bool HaveAllEnemiesBeenRemoved() => enemyShips.Count == 0;

    public void Stop()
    {
        // Listeners are dropped and the ships released, so a stopped group reports nothing more.
        OnAllEnemiesRemovedEvent = null;
        foreach (EnemyShip ship in enemyShips) ship.OnShipDestroyedEvent -= OnShipRemoved;
        enemyShips.Clear();
    }

    private void OnShipRemoved(EnemyShip ship, Enemy.RemoveCause cause)
    {
        enemyShips.Remove(ship);
        ship.OnShipDestroyedEvent -= OnShipRemoved;
        // Other causes still shrink the group without counting as kills: four kills out of five
        // ships report false.
        if (cause == Enemy.RemoveCause.Destroyed) enemiesDestroyedByPlayer++;
        if (!HaveAllEnemiesBeenRemoved()) return;

        // The position is that of the last ship to leave, whether or not the player killed it.
        OnAllEnemiesRemovedEvent?.Invoke(this, enemiesDestroyedByPlayer == TotalEnemiesInThisGroup, ship.Transform.Position);
    }
}
