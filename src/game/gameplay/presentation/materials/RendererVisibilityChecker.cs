using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Materials;

/// <summary>Reports when the renderer beside it enters and leaves the view.</summary>
public sealed class RendererVisibilityChecker : Component, IVisibilityListener
{
    public event Action? OnBecomeVisibileForTheFirstTimeEvent;
    public event Action? OnBecomeInvisibleAfterBeingVisibleEvent;
    public event Action? OnBecomeInvisibleEvent;
    public event Action? OnBecomeVisibleEvent;
    public event Action<bool>? OnVisibilityChangeEvent;

    public bool HaveBeingVisible { get; private set; }

    public bool IsVisible { get; private set; }

    /// <summary>Forgets, without an event, that it is or was seen: a pooled object comes back off screen.</summary>
    public void Clear() => HaveBeingVisible = IsVisible = false;

    public void OnBecameVisible()
    {
        if (!SceneObject.IsActive) return;
        if (!HaveBeingVisible) OnBecomeVisibileForTheFirstTimeEvent?.Invoke();
        HaveBeingVisible = IsVisible = true;
        OnBecomeVisibleEvent?.Invoke();
        OnVisibilityChangeEvent?.Invoke(true);
    }

    public void OnBecameInvisible()
    {
        if (!SceneObject.IsActive) return;
        if (HaveBeingVisible) OnBecomeInvisibleAfterBeingVisibleEvent?.Invoke();
        IsVisible = false;
        OnBecomeInvisibleEvent?.Invoke();
        OnVisibilityChangeEvent?.Invoke(false);
    }

    protected override void OnEnable() => HaveBeingVisible = false;
}
