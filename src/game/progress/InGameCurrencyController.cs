using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Progress;

/// <summary>
/// Counts what the current run has picked up. It reaches the saved balance only when the game-over screen banks it.
/// </summary>
public abstract class InGameCurrencyController : Component
{
    private ServiceReference<StageEventBusService> stageEventBus;

    public Currency Currency { get; } = new();

    protected override void OnStart() => stageEventBus.Reference.OnGameStartEvent += Currency.ResetAmount;

    protected override void OnDestroy() => stageEventBus.CachedReference?.OnGameStartEvent -= Currency.ResetAmount;
}
