using System.Collections;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>Puts a group of ships at the start of its path, and lets them go one by one.</summary>
public sealed class EnemySpawner
{
    private ServiceReference<GameplayController> gameplayService;
    private WaveEventConfig waveEventConfig = null!;
    private Routine? spawnEnemiesRoutine;

    public EnemySpawner(WaveEventConfig config, bool generateEnemies) => Initialize(config, generateEnemies);

    /// <summary>Takes the path of a row of the wave event table, as soon as the run's controller is there.</summary>
    public EnemySpawner(string waveEventKey, bool generateEnemies) => gameplayService.WaitForInstance(gameplay =>
    {
        WaveEventBalanceData? row = gameplay.StageFlow.StagesGenerator.GetWaveEventBalanceDataByKey(waveEventKey);
        if (StagesGenerator.CreateWaveEventConfig(row) is { } config) Initialize(config, generateEnemies);
    });

    public delegate void AllEnemiesSpawnedDelegate(EnemySpawner spawner);

    public event AllEnemiesSpawnedDelegate? OnAllEnemiesSpawnedEvent;

    public EnemyGroup EnemyGroup { get; } = new();

    private GameplayController Gameplay => gameplayService.Reference;

    public bool IsValid() => !EnemyGroup.HaveAllEnemiesBeenRemoved();

    /// <summary>One ship that belongs to no group and starts at once.</summary>
    /// <param name="positionOverride">The point of the view at which to place the path instead.</param>
    public EnemyShip SpawnIndividualEnemy(Enemy.Type type, Vector2? positionOverride = null)
    {
        Spline path = PlacePath(Gameplay, waveEventConfig, positionOverride ?? waveEventConfig.PathInitialPosition)
            ?? throw new InvalidOperationException($"The wave event '{waveEventConfig.Key}' has no path.");
        return SpawnShip(type, path, [.. path.CachedWorldPosition], startNow: true);
    }

    public void Stop()
    {
        OnAllEnemiesSpawnedEvent = null;
        EnemyGroup.Stop();
        Routine.StopAndClear(ref spawnEnemiesRoutine);
    }

    internal static Spline? PlacePath(GameplayController gameplay, WaveEventConfig config, Vector2 viewportPoint)
    {
        Vector3 place = gameplay.FieldController.GetScreenPosition(viewportPoint.X, viewportPoint.Y);
        return gameplay.SplineController.GetSpline(place, config.StartRotationInEuler, config.Spline);
    }

    private void Initialize(WaveEventConfig config, bool generateEnemies)
    {
        waveEventConfig = config;
        if (!generateEnemies) return;

        GenerateEnemies();
        spawnEnemiesRoutine = Routine.Start(ReleaseEnemies([.. EnemyGroup.EnemyShips]));
    }

    private void GenerateEnemies()
    {
        IReadOnlyList<Enemy.Type> rotation = waveEventConfig.EnemyTypesRotation;
        Spline? path = PlacePath(Gameplay, waveEventConfig, waveEventConfig.PathInitialPosition);
        if (path is null || rotation.Count == 0) return;

        Vector3[] points = [.. path.CachedWorldPosition];
        for (int i = 0; i < path.SplineDifficulty.enemiesAmount; i++)
        {
            Enemy.Type type = rotation[i % rotation.Count];
            // A full fleet has no room for the captive that a carrier would bring.
            if (type == Enemy.Type.SpecialCommander && Gameplay.Player.InTwinMode) continue;
            EnemyGroup.AddEnemyShip(SpawnShip(type, path, points, startNow: false));
        }
    }

    private EnemyShip SpawnShip(Enemy.Type type, Spline path, Vector3[] points, bool startNow)
    {
        EnemyShip ship = Gameplay.EnemyManager.SpawnEnemy(type);
        ship.Transform.Position = points[0];
        ship.Transform.Euler = waveEventConfig.StartRotationInEuler;
        ship.Initialize(waveEventConfig, path, points, points[0], spawnTimeDifference: 0, startNow);
        return ship;
    }

    /// <param name="ships">A copy, because kills shorten the group's own list while this walks it.</param>
    private IEnumerator ReleaseEnemies(EnemyShip[] ships)
    {
        yield return null;

        Wait gap = Wait.Seconds(waveEventConfig.SpawnInterval);
        foreach (EnemyShip ship in ships)
        {
            // A ship that was lost before it set out keeps its place in the line, so the others leave on time.
            if (EnemyGroup.EnemyShips.Contains(ship)) ship.ActionController.CheckNextAction();
            if (ship != ships[^1]) yield return gap;
        }

        OnAllEnemiesSpawnedEvent?.Invoke(this);
    }
}
