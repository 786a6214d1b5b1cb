using Zyrona.Game.Gameplay.Flow.Scoring;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>Decides when a wave is over, and pays the bonus if the player destroyed all of it.</summary>
public sealed class WaveEndCondition(Action? waveEndFunction)
{
    private readonly List<EnemySpawner> activeEnemySpawners = [];
    private readonly List<EnemyGroup> enemyGroups = [];
    private ServiceReference<ScoreController> scoreController;
    private Vector3 lastEnemyKilledPosition;
    private bool allWaveEventsDone;
    private bool playerKilledAllEnemiesInWave = true;
    private bool ended;
    private int waveScore;
    private int totalEnemies;

    public void AddEnemySpawner(EnemySpawner spawner)
    {
        EnemyGroup group = spawner.EnemyGroup;
        activeEnemySpawners.Add(spawner);
        enemyGroups.Add(group);
        spawner.OnAllEnemiesSpawnedEvent += OnAllEnemiesSpawned;
        group.OnAllEnemiesRemovedEvent += OnAllEnemiesRemoved;
        waveScore += group.GroupScore;
        totalEnemies += group.TotalEnemiesInThisGroup;
    }

    public void AllWaveEventsDone()
    {
        allWaveEventsDone = true;
        TestEnd();
    }

    /// <summary>Stops waiting for the groups that have been added. Their ships stay in the field.</summary>
    public void Clear()
    {
        EndSpawnersAndGroups();
        TestEnd();
    }

    public void Stop()
    {
        waveEndFunction = null;
        EndSpawnersAndGroups();
    }

    private void EndSpawnersAndGroups()
    {
        // Stopping either also drops its listeners.
        foreach (EnemySpawner spawner in activeEnemySpawners) spawner.Stop();
        foreach (EnemyGroup group in enemyGroups) group.Stop();
        activeEnemySpawners.Clear();
        enemyGroups.Clear();
    }

    private void OnAllEnemiesSpawned(EnemySpawner spawner)
    {
        activeEnemySpawners.Remove(spawner);
        spawner.OnAllEnemiesSpawnedEvent -= OnAllEnemiesSpawned;
        TestEnd();
    }

    private void OnAllEnemiesRemoved(EnemyGroup group, bool playerKilledAllEnemies, Vector3 lastPosition)
    {
        lastEnemyKilledPosition = lastPosition;
        enemyGroups.Remove(group);
        group.OnAllEnemiesRemovedEvent -= OnAllEnemiesRemoved;
        playerKilledAllEnemiesInWave &= playerKilledAllEnemies;
        TestEnd();
    }

    private void TestEnd()
    {
        if (ended || !allWaveEventsDone || activeEnemySpawners.Count > 0 || enemyGroups.Count > 0) return;

        // A continue in the pause after the wave tests its end again, and must not pay the bonus twice.
        ended = true;
        if (playerKilledAllEnemiesInWave && totalEnemies > 1)
        {
            scoreController.Reference.AddWaveScore(waveScore / 2, lastEnemyKilledPosition);
        }

        waveEndFunction?.Invoke();
    }
}
