namespace Zyrona.Game.Gameplay.Flow;

/// <summary>Tells whoever cares how a run proceeds, without their having to know who runs it.</summary>
public sealed class StageEventBusService
{
    public event Action? OnGameStartEvent;

    public void DispatchOnGameStartEvent() => OnGameStartEvent?.Invoke();
}
