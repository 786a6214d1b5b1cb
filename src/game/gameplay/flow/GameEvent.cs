namespace Zyrona.Game.Gameplay.Flow;

/// <summary>One entry of a sector: a stage, a boss fight or a hyperspace flight. It runs by itself and reports its end.</summary>
public abstract class GameEvent : Component
{
    private ServiceReference<GameplayController> gameplayController;
    private Action? completeCallback;

    protected GameplayController Gameplay => gameplayController.Reference;

    public void StartGameEvent(Action completeCallback)
    {
        this.completeCallback = completeCallback;
        StartGameEvent();
    }

    public void Complete() => completeCallback?.Invoke();

    protected abstract void StartGameEvent();
}
