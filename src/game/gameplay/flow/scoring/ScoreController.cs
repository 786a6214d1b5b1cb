/*
 * Keeps the run's score and turns ship kills, waves and groups into points. The three specific add
 * methods first raise their own event with the points and the place, then go through AddScore to
 * SetScore, which stores the total and raises OnScoreChangedEvent. The milestone generator,
 * created in OnStart, listens to that event and reports back through this class. The balance table
 * has to be built in OnCreate before kills are priced, and each game start resets the milestones
 * and the score. The personal best lives in the player's save data and is written only by
 * GotHighscore.
 */
using Zyrona.Game.Data;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.GameServices;

namespace Zyrona.Game.Gameplay.Flow.Scoring;

/// <summary>The run's score, the points of each kill, and the personal best.</summary>
public sealed class ScoreController : Component
{
    private const int FallbackPointsPerSector = 100;

    [Authored] internal EnemyBalance enemyBalance = null!;
    [Authored] internal SectorBalance sectorBalance = null!;

    private ServiceReference<ConfigService> configService;
    private ServiceReference<StageEventBusService> stageService;
    private ServiceReference<IPlayerSaveDataService> playerDataService;
    private ServiceReference<GameActivitiesProvider> gameActivitiesService;
    private ServiceReference<GameplayController> gameplayController;
    /// <summary>
    /// Each type's rows run from the highest tier to the lowest, which GetShipScore relies on to
    /// stop at the first match.
    /// </summary>
    private Dictionary<Enemy.Type, EnemyBalanceData[]> enemiesScore = [];
    private ScoreMultiplier? scoreMultiplier;
    private ScoreMilestoneGenerator? scoreMilestoneGenerator;

    public delegate void ScoreChangedDelegate(int score);

    public delegate void ScoreAddedDelegate(int score, Vector3 position);

    public delegate void WaveScoreDelegate(int score, Vector3 position);

    public delegate void ScoreSubmittedDelegate(bool success);

    public delegate void ScoreMilestoneReachedDelegate(ScoreMilestoneConfigEntry entry);

    public event ScoreChangedDelegate? OnScoreChangedEvent;
    public event ScoreAddedDelegate? OnShipScoreAddedEvent;
    public event ScoreAddedDelegate? OnGroupScoreAddedEvent;
    public event WaveScoreDelegate? OnWaveScoreAddedEvent;
    public event ScoreSubmittedDelegate? OnScoreSubmittedEvent;
    public event ScoreChangedDelegate? OnHighscoreBeatenEvent;
    public event ScoreMilestoneReachedDelegate? OnScoreMilestoneReachedEvent;

    public int Score { get; private set; }

    /// <summary>
    /// Built at the first read and then kept. Its constructor subscribes to gameplay events, so the
    /// instance has to be disposed with this component.
    /// </summary>
    public ScoreMultiplier ScoreMultiplier => scoreMultiplier ??= new(sectorBalance);

    public int AddShipScore(Enemy.Type type, Vector3 position)
    {
        // The multiplier touches ship kills only; wave and group points are added as they are
        // given.
        int points = ScoreMultiplier.Apply(GetShipScore(type));
        // Raised before the total changes, so a listener that reads Score here still sees the old
        // total.
        DispatchOnShipScoreAddedEvent(points, position);
        return AddScore(points);
    }

    public int AddWaveScore(int points, Vector3 position)
    {
        DispatchOnWaveScoreAddedEvent(points, position);
        return AddScore(points);
    }

    public int AddGroupScore(int points, Vector3 position)
    {
        DispatchOnGroupScoreAddedEvent(points, position);
        return AddScore(points);
    }

    public int AddScore(int points)
    {
        SetScore(Score + points);
        return Score;
    }

    public void SetScore(int score)
    {
        Score = score;
        DispatchOnScoreChangedEvent(score);
    }

    /// <summary>The unmultiplied points: those of the type's highest tier that the current sector has reached.</summary>
    public int GetShipScore(Enemy.Type type)
    {
        // The zero-based sector serves as the tier. With rows for tiers 6, 3 and 0, sector 4 skips
        // 6 and takes the row for 3. A type without rows gets an empty array and falls through to
        // the fallback.
        int tier = gameplayController.Reference.SectorController.Sector;
        foreach (EnemyBalanceData row in enemiesScore.GetValueOrDefault(type, []))
        {
            if (row.Tier <= tier) return row.Score;
        }

        Log.Info($"Can't find any configuration of score for enemy {type}, returning 100 * current tier instead");
        // The added 1 keeps the first sector from paying nothing: sector 0 gives 100 points and
        // sector 2 gives 300.
        return FallbackPointsPerSector * (tier + 1);
    }

    /// <summary>Submits the score to the leaderboard, and saves it if it is a new personal best.</summary>
    public bool GotHighscore()
    {
        // Submission comes before the comparison, so a score that beats nothing is still sent to
        // the leaderboard.
        gameActivitiesService.Reference.SubmitScore(Score, DispatchOnScoreSubmittedEvent);
        // Equalling the best does not count as beating it, and leaves the save untouched.
        if (GetPersonalBest() >= Score) return false;

        playerDataService.Reference.PlayerSaveData.PlayerUserData.Score = Score;
        playerDataService.Reference.Save();
        DispatchOnHighscoreBeatenEvent(Score);
        return true;
    }

    public long GetPersonalBest() => playerDataService.Reference.PlayerSaveData.PlayerUserData.Score;

    public void DispatchOnScoreChangedEvent(int score) => OnScoreChangedEvent?.Invoke(score);

    public void DispatchOnShipScoreAddedEvent(int points, Vector3 position) => OnShipScoreAddedEvent?.Invoke(points, position);

    public void DispatchOnGroupScoreAddedEvent(int points, Vector3 position) => OnGroupScoreAddedEvent?.Invoke(points, position);

    public void DispatchOnWaveScoreAddedEvent(int points, Vector3 position) => OnWaveScoreAddedEvent?.Invoke(points, position);

    public void DispatchOnScoreSubmittedEvent(bool success) => OnScoreSubmittedEvent?.Invoke(success);

    public void DispatchOnHighscoreBeatenEvent(int score) => OnHighscoreBeatenEvent?.Invoke(score);

    public void DispatchOnScoreMilestoneReachedEvent(ScoreMilestoneConfigEntry entry) =>
        OnScoreMilestoneReachedEvent?.Invoke(entry);

    protected override void OnCreate() => enemiesScore = enemyBalance.dataArray
        .GroupBy(row => row.EnemyType)
        .ToDictionary(rows => rows.Key, rows => rows.OrderByDescending(row => row.Tier).ToArray());

    protected override void OnStart()
    {
        stageService.Reference.OnGameStartEvent += OnGameStart;
        scoreMilestoneGenerator =
            new(this, configService.Reference.Config.ScoreMilestoneConfig.GetSortedScoreMilestoneConfigEntries());
    }

    protected override void OnDestroy()
    {
        // Uses only a reference that is already cached, and below the field instead of the
        // property, so that teardown does not create a multiplier just to dispose of it.
        if (stageService.CachedReference is { } stages) stages.OnGameStartEvent -= OnGameStart;
        scoreMultiplier?.Dispose();
    }

    private void OnGameStart()
    {
        // The reset must come first, because SetScore raises the event that the generator checks.
        // In the other order, the zero would be compared with the milestone left over from the
        // previous run.
        scoreMilestoneGenerator?.Reset();
        SetScore(0);
    }
}
