using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;

namespace Zyrona.Game.Tests.Gameplay;

/// <summary>
/// An <see cref="EmptyField"/> for tests of the enemies: it keeps a list of them, and its fleet cannot be hurt.
/// </summary>
internal sealed class Battlefield : IDisposable
{
    public Battlefield(int sector = 0, TestHost? host = null)
    {
        Game = TestGame.NewPlayer(host);
        Game.StartEmptyRun(sector);
        Run = EmptyField.Hub;

        // Out of the way, so that nothing is rammed.
        Run.Player.PlayerShips[0].TriggerVolume.EnableVolume(false);
        Run.EnemyManager.OnEnemySpawnedEvent += Alive.Add;
        Run.EnemyManager.OnEnemyRemovedEvent += ship => Alive.Remove(ship);
    }

    public TestGame Game { get; }

    public GameplayController Run { get; }

    /// <summary>In the order in which they were spawned.</summary>
    public List<EnemyShip> Alive { get; } = [];

    public int Score => Game.Service<ScoreController>().Score;

    public static WaveEventConfig Group(string path, params Enemy.Type[] types) =>
        new FullSplineWaveEventConfig(path, Key: path) { PathInitialPosition = new(0.5f), EnemyTypesRotation = types };

    public static WaveConfig WaveOf(params (float Time, WaveEventConfig Group)[] events) =>
        new(new(), [.. events.Select(timed => new WaveTimeEventConfig(timed.Time, timed.Group))]);

    /// <summary>A ship that stands still, and has been there long enough to be seen if it is on screen.</summary>
    public EnemyShip Place(Enemy.Type type, float x = 0, float z = 50) => Game.PlaceEnemy(x, z, type);

    /// <summary>Starts the stage of that name as the sector's next event.</summary>
    public void Play(string stage, Action? completed = null)
    {
        Run.StageFlow.StagesGenerator.debugStage = stage;
        Run.StageFlow.StartGameEvent(completed ?? (() => { }));
    }

    public void KillAll() => Alive.ToList().ForEach(ship => ship.Health.KillInstantly());

    public void Dispose() => Game.Dispose();
}
