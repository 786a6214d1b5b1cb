namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Relays the checker of whichever model an enemy shows, so that listeners outlast a change of theme.</summary>
public sealed class RendererVisibilityContainer
{
    public event Action? OnBecomeInvisibleEvent;
    public event Action? OnBecomeVisibleEvent;

    /// <summary>Set from the moment that the enemy is pooled.</summary>
    public RendererVisibilityChecker RendererVisibilityChecker { get; private set; } = null!;

    public void Assign(RendererVisibilityChecker checker)
    {
        RendererVisibilityChecker?.OnBecomeVisibleEvent -= RelayVisible;
        RendererVisibilityChecker?.OnBecomeInvisibleEvent -= RelayInvisible;
        RendererVisibilityChecker = checker;
        checker.OnBecomeVisibleEvent += RelayVisible;
        checker.OnBecomeInvisibleEvent += RelayInvisible;
    }

    private void RelayVisible() => OnBecomeVisibleEvent?.Invoke();

    private void RelayInvisible() => OnBecomeInvisibleEvent?.Invoke();
}
