/*
 * Relays three moments of a run, its start and the start and completion of a stage, from whoever
 * calls the dispatch methods to the subscribers.
 */
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Gameplay.Flow;

/// <summary>Tells whoever cares how a run proceeds, without their having to know who runs it.</summary>
public sealed class StageEventBusService
{
    public delegate void VoidDelegate();

    public delegate void StageStartDelegate(StageConfig stageData);

    public delegate void StageEventDelegate(StageConfig stageData);

    public event VoidDelegate? OnGameStartEvent;
    public event StageStartDelegate? OnStageStartEvent;
    public event StageEventDelegate? OnStageCompleteEvent;

    /// <summary>
    /// Handlers run within this call, before it returns; with no subscribers nothing happens.
    /// </summary>
    public void DispatchOnGameStartEvent() => OnGameStartEvent?.Invoke();

    public void DispatchOnStageStartEvent(StageConfig stageData) => OnStageStartEvent?.Invoke(stageData);

    public void DispatchOnStageCompleteEvent(StageConfig stageData) => OnStageCompleteEvent?.Invoke(stageData);
}
