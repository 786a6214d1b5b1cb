/*
 * Keeps at most one of the child grids active. OnCreate turns the balance rows into difficulty
 * configs, then collects and hides the grids. Each stage start puts the current grid away, and a
 * grid stage then picks the sector's row, finds the grid that it names and initialises it, which
 * starts its attack. A game reset puts the grid away as well.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Gameplay.Flow.Formation;

/// <summary>Sets up the sector's formation for each grid stage, and puts it away at the next stage.</summary>
public sealed class GridController : Component
{
    [Authored] internal GridProgressionBalance gridProgressionBalance = null!;
    [Authored] internal TransformationBalance transformationBalance = null!;

    private ServiceReference<StageEventBusService> stageEventBusService;
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private GridDifficultyConfig[] gridProgression = [];
    private Grid[] availableGrids = [];

    public string[] AvailableGridNames { get; private set; } = [];

    /// <summary>Null outside grid stages.</summary>
    public Grid? CurrentGrid { get; private set; }

    public TransformationBalanceData GetTransformationBalanceData() => RowOfSector(transformationBalance.dataArray);

    protected override void OnCreate()
    {
        gridProgression = Array.ConvertAll(gridProgressionBalance.dataArray, row => new GridDifficultyConfig(row));
        availableGrids = SceneObject.FindAllInChildren<Grid>(includeInactive: true);
        // Names and grids share their indexes; FindGrid searches the one array and reads the
        // other.
        AvailableGridNames = Array.ConvertAll(availableGrids, grid => grid.SceneObject.Name);
        foreach (Grid grid in availableGrids) grid.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        stageEventBusService.Reference.OnStageStartEvent += OnStageStart;
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent += PutGridAway;
    }

    protected override void OnDestroy()
    {
        stageEventBusService.CachedReference?.OnStageStartEvent -= OnStageStart;
        gameStateMachine.CachedReference?.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= PutGridAway;
    }

    private void OnStageStart(StageConfig stage)
    {
        // Runs before the type check, so that a stage of another kind also ends the previous
        // formation.
        PutGridAway();
        if (stage is not GridStageConfig gridStage) return;

        GridDifficultyConfig difficulty = RowOfSector(gridProgression);
        if (difficulty.GridName.Length == 0) Log.Error("Grid with empty name for stage ");

        CurrentGrid = FindGrid(difficulty.GridName);
        CurrentGrid.SceneObject.SetActive(true);
        CurrentGrid.Initialize(gridStage, difficulty);
    }

    private void PutGridAway()
    {
        CurrentGrid?.Disable();
        CurrentGrid?.SceneObject.SetActive(false);
        CurrentGrid = null;
    }

    private Grid FindGrid(string name)
    {
        int index = Array.IndexOf(AvailableGridNames, name);
        if (index < 0) Log.Error($"Can't found grid with name {name} returning 0 instead");
        // An unknown name gives -1, which becomes 0 and so the first grid. With no child grids at
        // all, this throws.
        return availableGrids[Math.Max(index, 0)];
    }

    /// <summary>
    /// Sectors beyond the table stay on its last row: with five rows, sector 7 reads row 4. An
    /// empty table gives index -1 and throws.
    /// </summary>
    private T RowOfSector<T>(T[] rows) => rows[Math.Min(gameplayService.Reference.SectorController.Sector, rows.Length - 1)];
}
