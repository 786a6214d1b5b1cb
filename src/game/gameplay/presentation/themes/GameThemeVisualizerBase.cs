namespace Zyrona.Game.Gameplay.Presentation.Themes;

/// <summary>Shows the current theme's template as its child, and swaps it when the theme changes.</summary>
public abstract class GameThemeVisualizerBase : Component
{
    [Authored] internal bool initOnStart;

    private ServiceReference<GameThemeService> gameThemeService;
    private SceneObject? visuals;
    private SceneObject? visualsPrefab;

    private Action<SceneObject>? OnVisualizedCallback { get; set; }

    /// <param name="onVisualized">Gets every new instance, the first one inside this call.</param>
    public void Initialize(Action<SceneObject>? onVisualized = null)
    {
        gameThemeService.Reference.OnGameThemeChangedEvent += OnGameThemeChanged;
        OnVisualizedCallback = onVisualized;
        Populate(gameThemeService.Reference.GameTheme);
    }

    public void Reset()
    {
        DropVisuals();
        gameThemeService.CachedReference?.OnGameThemeChangedEvent -= OnGameThemeChanged;
    }

    protected abstract SceneObject? GetThemePrefab(GameTheme theme);

    protected override void OnStart()
    {
        if (initOnStart) Initialize();
    }

    protected override void OnDestroy() => Reset();

    private void OnGameThemeChanged(GameTheme newGameTheme, GameTheme oldGameTheme) => Populate(newGameTheme);

    private void Populate(GameTheme theme)
    {
        if (GetThemePrefab(theme) is not { } template)
        {
            Log.Warning($"Object '{this}' is trying to visualize theme '{theme}' which it isn't configured to do.");
            return;
        }

        if (template == visualsPrefab) return;
        DropVisuals();
        visualsPrefab = template;
        visuals = template.Copy(Transform).At(Vector3.Zero).Turned().Scaled(1);
        OnVisualizedCallback?.Invoke(visuals);
    }

    private void DropVisuals()
    {
        // Switched off at once, so that searches in the rest of this frame find only its successor.
        visuals?.SetActive(false);
        visuals?.Destroy();
        visuals = visualsPrefab = null;
    }
}
