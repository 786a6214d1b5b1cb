namespace Zyrona.Game.UI.Framework;

/// <summary>A screen or an overlay. It sits below the <see cref="UIManager"/>, which knows it by its object's name.</summary>
public class UIBaseScreen : Component
{
    protected ServiceReference<IAudioService> audioService;

    private IOnScreenHide[] onScreenHide = [];
    private IOnScreenShow[] onScreenShow = [];

    public bool IsOpen { get; private set; }

    public void InitializeScreen()
    {
        IOnScreenInitialize[] screenInitializers = SceneObject.FindAllInChildren<IOnScreenInitialize>(includeInactive: true);
        onScreenHide = SceneObject.FindAllInChildren<IOnScreenHide>(includeInactive: true);
        onScreenShow = SceneObject.FindAllInChildren<IOnScreenShow>(includeInactive: true);
        foreach (IOnScreenInitialize initializer in screenInitializers) initializer.OnScreenInitialize(this);
    }

    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        foreach (IOnScreenHide hook in onScreenHide) hook.OnScreenHide();
        IsOpen = false;
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        foreach (IOnScreenShow hook in onScreenShow) hook.OnScreenShow();
        IsOpen = true;
    }

    /// <param name="targetScreenName">The screen that comes back; empty when there is none, and this one stays.</param>
    public virtual void OnBackPressed(string targetScreenName)
    {
    }

    public virtual bool IsAllowedToGoBack() => true;
}
