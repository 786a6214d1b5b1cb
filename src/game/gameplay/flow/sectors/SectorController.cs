/*
 * Steps through the gameplay events listed for each sector and hands each one to the gameplay
 * controller, or first to the stage clearer for a hyperspace flight. Every start passes
 * GameplayEventCompleted as its callback, and that method picks what follows: the next event, the
 * next sector, or the last sector from its beginning. StartSector enters this loop at a chosen
 * sector. Each sector needs at least one event, since entering it starts the event at index 0.
 */
namespace Zyrona.Game.Gameplay.Flow.Sectors;

/// <summary>Starts the events of each sector in turn, and repeats the last sector for ever.</summary>
public sealed class SectorController : Component
{
    [Authored] internal List<SectorData> sectorData = [];
    [Authored] internal StageClearer stageClearer = null!;

    private ServiceReference<GameplayController> gameplayController;

    public delegate void SectorChangeDelegate(int sector);

    public delegate void GameplayEventDelegate(GameplayEvent gameplayEvent, int eventIndex, int eventCount);

    public event SectorChangeDelegate? OnSectorChangedEvent;

    /// <summary>Raised for every event of a sector but its first.</summary>
    public event GameplayEventDelegate? OnStartNextGameplayEvent;

    public List<SectorData> SectorData => sectorData;

    /// <summary>Zero-based; the tier of the balance tables.</summary>
    public int Sector { get; private set; }

    /// <summary>The number that the player sees.</summary>
    public int SectorNumber => Sector + 1;

    public SectorData CurrentSector => sectorData[Sector];

    public GameplayEvent CurrentGameplayEvent { get; private set; } = GameplayEvent.None;

    public int CurrentGameplayEventIndex { get; private set; }

    public int TotalGameplayEvents => CurrentSector.GameplayEvents.Count;

    public int GameplayEventCount => TotalGameplayEvents;

    /// <summary>-1 before the sector's first stage. It keeps counting while the last sector repeats.</summary>
    public int StageIndex { get; private set; } = -1;

    public int StageCount { get; private set; }

    /// <summary>0 at the first event and 1 at the last.</summary>
    public float CurrentSectorProgress => (float)CurrentGameplayEventIndex / Math.Max(TotalGameplayEvents - 1, 1);

    public void StartSector(int sector)
    {
        // The sector's state is set before listeners hear of the change, so they can read the new
        // Sector and stage count. Here they are told before the first event starts.
        Enter(sector);
        DispatchSectorChanged();
        StartEventAt(0);
    }

    public bool IsLastSector() => Sector >= sectorData.Count - 1;

    public int GetNextSector() => IsLastSector() ? Sector : Sector + 1;

    public int GetOneGridStageEach() => CurrentSector.OneGridStageEach;

    /// <summary>None outside the sector, and for its first event.</summary>
    public GameplayEvent GetGameplayEventRelativeToCurrent(int steps)
    {
        int index = CurrentGameplayEventIndex + steps;
        return index > 0 && index < TotalGameplayEvents ? CurrentSector.GameplayEvents[index] : GameplayEvent.None;
    }

    public void DispatchSectorChanged() => OnSectorChangedEvent?.Invoke(Sector);

    public void DispatchStartNextGameEvent(GameplayEvent gameplayEvent, int eventIndex, int eventCount) =>
        OnStartNextGameplayEvent?.Invoke(gameplayEvent, eventIndex, eventCount);

    private void Enter(int sector)
    {
        (Sector, CurrentGameplayEventIndex, StageIndex) = (sector, 0, -1);
        // Counts only entries marked as Stage; a stage started in place of an unknown kind is not
        // included.
        StageCount = CurrentSector.GameplayEvents.Count(kind => kind == GameplayEvent.Stage);
    }

    private void StartEventAt(int index)
    {
        CurrentGameplayEventIndex = index;
        StartGameplayEvent(CurrentSector.GameplayEvents[index]);
    }

    private void StartGameplayEvent(GameplayEvent kind)
    {
        GameplayController gameplay = gameplayController.Reference;
        switch (kind)
        {
            case GameplayEvent.Hyperspace:
                // The flight waits for the field to clear, but CurrentGameplayEvent already
                // becomes Hyperspace during that wait.
                stageClearer.ClearStage(() => gameplay.StartHyperspace(GameplayEventCompleted));
                break;
            case GameplayEvent.Boss:
                gameplay.StartBoss(GameplayEventCompleted);
                break;
            case GameplayEvent.Stage:
                // Raised before the stage starts, so the first stage of a sector runs with index
                // 0.
                StageIndex++;
                gameplay.StartStage(GameplayEventCompleted);
                break;
            default:
                // Plays a stage so that the run goes on, but leaves StageIndex alone to match
                // StageCount.
                Log.Error($"GameplayEvent {kind} not implemented, starting stage instead");
                gameplay.StartStage(GameplayEventCompleted);
                break;
        }

        // Set after the start call, so code running inside that call still sees the previous kind.
        CurrentGameplayEvent = kind;
    }

    private void GameplayEventCompleted()
    {
        if (CurrentGameplayEventIndex + 1 < TotalGameplayEvents)
        {
            StartEventAt(CurrentGameplayEventIndex + 1);
            // Sent after the start, so that the arguments describe the new event.
            DispatchStartNextGameEvent(CurrentGameplayEvent, CurrentGameplayEventIndex, TotalGameplayEvents);
        }
        else if (!IsLastSector())
        {
            Enter(Sector + 1);
            StartEventAt(0);
            // Here the first event has already started when listeners hear of the new sector, the
            // reverse of StartSector.
            DispatchSectorChanged();
        }
        else
        {
            // Skips Enter and both notifications. With three stages in the last sector, the second
            // round therefore starts its first stage at StageIndex 3.
            StartEventAt(0);
        }
    }
}
