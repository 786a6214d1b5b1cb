/*
 * Turns the rows of three balance tables into StageConfig objects once at start, and then hands
 * them out one at a time through GetNextStage. Stages refer to waves and waves to wave events by
 * key, and the Parse methods follow those keys downwards. Drawing depends on three pieces of state
 * that persist between calls: the pool of stages not yet drawn, the number of stages so far, and
 * the length of the current streak of Clear stages. AllowedTypes uses the streak to force a Grid
 * stage at intervals, and CanBeUsed uses the stage count and sector to filter the pool when it is
 * rebuilt.
 */
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Flow.Sectors;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>Reads the stage tables, and draws each stage of a run from a pool that avoids repeats.</summary>
public sealed class StagesGenerator : Component
{
    private const float Flipped = -180;

    /// <summary>For testing: the name of the only stage to be played.</summary>
    [Authored] internal string? debugStage;

    [Authored] internal StagesBalance stagesBalance = null!;
    [Authored] internal WavesBalance wavesBalance = null!;
    [Authored] internal WaveEventBalance waveEventsBalance = null!;

    /// <summary>
    /// Drawn stages leave this list and return only when it is rebuilt, which is what holds back
    /// repeats.
    /// </summary>
    private readonly List<StageConfig> possibleStages = [];
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<ScoreController> scoreService;
    private StageConfig[] allStages = [];
    /// <summary>
    /// Clear stages in a row since the last stage of another type; a sector change or a new game
    /// also resets it.
    /// </summary>
    private int nonGridStagesCount;
    private int stageCount;

    internal IReadOnlyList<StageConfig> AllStages => allStages;

    private SectorController Sectors => gameplayController.Reference.SectorController;

    /// <summary>Takes only the type, the path and the key from the row.</summary>
    public static WaveEventConfig? CreateWaveEventConfig(WaveEventBalanceData? row)
    {
        if (row is not null) return new(row.WAVETYPE, row.Spline, row.Key);
        Log.Error("waveEvent is null");
        return null;
    }

    /// <summary>A run that starts at a later sector counts its stages as if it had played the earlier ones.</summary>
    public void NewGameFromSector(int startingSector)
    {
        nonGridStagesCount = 0;
        // Counts only the events that play a stage. If the two sectors before startingSector 2
        // hold five and six events, each with one boss and one hyperspace, the count starts at 3 +
        // 4 = 7.
        stageCount = Sectors.SectorData.Take(startingSector).SelectMany(sector => sector.GameplayEvents)
            .Count(kind => kind is not (GameplayEvent.Boss or GameplayEvent.Hyperspace or GameplayEvent.None));
    }

    public StageConfig GetNextStage()
    {
        Stage.Type[] allowed = AllowedTypes();
        // The pool is kept as long as it holds one stage of an allowed type that may be played
        // now, so a rebuild can happen before it is empty.
        if (!possibleStages.Exists(stage => Suits(stage, allowed))) RebuildPool(allowed);
        // Still empty after a rebuild means that no stage fits the present count, sector and
        // types, so the counters go back to zero to let early stages in again.
        if (possibleStages.Count == 0) StartCountingAnew();

        List<StageConfig> candidates = possibleStages.FindAll(stage => allowed.Contains(stage.Balance.TYPE));
        // Only faulty tables lack the wanted kind, and then any stage is better than a run that stands still.
        if (candidates.Count == 0) candidates = [.. possibleStages];

        StageConfig chosen = candidates[Rng.Range(0, candidates.Count)];
        Log.Info($"Selected Stage: <b>{chosen.Balance.Name}, {chosen.Balance.TYPE}</b> [ Stage order: <b>{stageCount}"
            + $"</b>, Sector: <b>{Sectors.Sector}</b>, Non Grid Stages:<b>{nonGridStagesCount}"
            + $"</b> Options: <b>{candidates.Count}</b>]");
        possibleStages.Remove(chosen);

        // Two Clear stages bring this to 2, and a Grid or Boss stage then sets it back to 0.
        nonGridStagesCount = chosen.Balance.TYPE == Stage.Type.Clear ? nonGridStagesCount + 1 : 0;
        stageCount++;
        // The ship total was worked out when the tables were read and can differ by sector, so it
        // is refreshed before the stage is used for progress.
        chosen.UpdateTotalEnemies();
        return chosen;
    }

    public StageConfig? GetFirstStageOfType(Stage.Type type) => Array.Find(allStages, stage => stage.Balance.TYPE == type);

    public WaveEventBalanceData? GetWaveEventBalanceDataByKey(string key)
    {
        string cleaned = key.Clean();
        return Array.Find(waveEventsBalance.dataArray, row => row.Key == cleaned);
    }

    protected override void OnCreate() => Sectors.OnSectorChangedEvent += OnSectorChanged;

    protected override void OnStart() => allStages = Array.ConvertAll(stagesBalance.dataArray, ParseStage);

    protected override void OnDestroy() => Sectors.OnSectorChangedEvent -= OnSectorChanged;

    private void OnSectorChanged(int sector) => nonGridStagesCount = 0;

    /// <summary>
    /// An active score multiplier wins over a Grid stage that is due, and leaves only Clear.
    /// Otherwise, if GetOneGridStageEach returns 3, both types are open until three Clear stages
    /// have been played in a row, and then only Grid is.
    /// </summary>
    private Stage.Type[] AllowedTypes()
    {
        if (scoreService.Reference.ScoreMultiplier.Active) return [Stage.Type.Clear];
        return nonGridStagesCount >= Sectors.GetOneGridStageEach() ? [Stage.Type.Grid] : [Stage.Type.Clear, Stage.Type.Grid];
    }

    private bool Suits(StageConfig stage, Stage.Type[] allowed) =>
        stage.CanBeUsed(stageCount, Sectors.Sector) && allowed.Contains(stage.Balance.TYPE);

    private void RebuildPool(Stage.Type[] allowed)
    {
        possibleStages.Clear();
        if (string.IsNullOrEmpty(debugStage))
        {
            possibleStages.AddRange(allStages.Where(stage => Suits(stage, allowed)));
            possibleStages.BetterShuffle();
            return;
        }

        debugStage = debugStage.Clean();
        Log.Info("DEBUG MODE ENABLE, TESTING ONLY STAGE ");
        // The rules for sector, count and type are skipped here, so the named stage is played
        // wherever the run stands. If its type is not allowed, GetNextStage falls back to the
        // whole pool, which still yields it.
        possibleStages.AddRange(allStages.Where(stage => stage.Balance.Name == debugStage));
    }

    private void StartCountingAnew()
    {
        Log.Info($"GetRandomStage(): PossibleStages.Count = 0;  StageCount: <b>{stageCount}"
            + $"</b> Sector: <b>{Sectors.Sector}</b> Non GridStage Count: <b>{nonGridStagesCount}");
        nonGridStagesCount = stageCount = 0;
        RebuildPool([Stage.Type.Clear, Stage.Type.Grid]);
    }

    private StageConfig ParseStage(StagesBalanceData row)
    {
        List<WaveConfig> waves = [];
        foreach (string key in ListCell.Items(row.Waves))
        {
            // An unknown key is logged and left out, so the stage is still built, with fewer
            // waves.
            if (Array.Find(wavesBalance.dataArray, wave => wave.Key == key) is { } found) waves.Add(ParseWave(found));
            else Log.Error($"Can't found WaveBalanceData with name {key} for stage {row.Name}");
        }

        // Boss rows also become NonGridStageConfig; the row's TYPE is what tells them from Clear
        // ones later.
        StageConfig stage = row.TYPE == Stage.Type.Grid ? new GridStageConfig(row, waves) : new NonGridStageConfig(row, waves);
        stage.UpdateTotalEnemies();
        return stage;
    }

    private WaveConfig ParseWave(WavesBalanceData row)
    {
        float[] intervals = ListCell.Numbers(row.Intervalbetweenwaves);
        List<WaveTimeEventConfig> events = [];
        // Intervals are matched to keys by position, counting keys that are not found, so a bad
        // key does not shift the intervals after it. With three keys and the intervals 0 and 2,
        // the third group gets 0.
        foreach (var (index, key) in ListCell.Items(row.Waves).Index())
        {
            if (GetWaveEventBalanceDataByKey(key) is { } found)
            {
                events.Add(new(intervals.ElementAtOrDefault(index), ParseWaveEvent(found)));
                continue;
            }

            Log.Error($"Can't found WaveEventBalance by key: {key}");
            Log.Info($"Wave {key} is null");
        }

        return new(row, events);
    }

    private WaveEventConfig ParseWaveEvent(WaveEventBalanceData row) => new(row.WAVETYPE, row.Spline, row.Key)
    {
        SpawnInterval = row.Spawinterval,
        EnemyTypesRotation = Array.ConvertAll(ListCell.Items(row.Enemiestype), Enum.Parse<Enemy.Type>),
        StartRotationInEuler = new(row.Flipy ? Flipped : 0, 0, row.Flipx ? Flipped : 0),
        PathInitialPosition = gameplayController.Reference.SplineController.GetPositionByName(row.Position),
        InitialPositionName = row.Position,
    };
}
