/*
 * Switches the scene objects that make up the backdrop, where each galaxy has a variant per theme
 * and the GameTheme value is the index into its array. ShowBackground remembers the galaxy it
 * activates, and HideBackground and GetGalaxyName work on that one, so a caller that changes
 * galaxies hides the old one first, as ShowMenuGalaxy does. A game reset and a theme change both
 * lead back to the menu galaxy.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Game.Gameplay.Flow.View;

/// <summary>A sector's galaxy: its title, and one object for each <see cref="GameTheme"/>.</summary>
public sealed record GalaxyOption([field: Authored] string Name, [field: Authored] SceneObject[] GalaxyGameObjects);

/// <summary>Shows one galaxy at a time behind the field.</summary>
public sealed class BackgroundController : Component
{
    [Authored] internal GalaxyOption[] galaxyOptions = [];
    [Authored] internal int menuGalaxyIndex = -1;
    [Authored] internal bool startActive;

    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<GameThemeService> gameThemeService;
    private GalaxyOption? currentGalaxy;

    /// <summary>Does not hide the galaxy before it.</summary>
    public void ShowBackground(int tier)
    {
        // Tiers past the end reuse the last galaxy: with five options, tier 7 shows index 4.
        currentGalaxy = galaxyOptions[Math.Min(tier, galaxyOptions.Length - 1)];
        currentGalaxy.GalaxyGameObjects[(int)gameThemeService.Reference.GameTheme].SetActive(true);
    }

    public void HideBackground()
    {
        if (currentGalaxy is not null) Hide(currentGalaxy);
    }

    public void ShowMenuGalaxy()
    {
        HideBackground();
        ShowBackground(menuGalaxyIndex);
    }

    public string GetGalaxyName() => currentGalaxy?.Name ?? "";

    public string GetGalaxyName(int index) => galaxyOptions[index].Name;

    protected override void OnCreate()
    {
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent += ShowMenuGalaxy;
        gameThemeService.Reference.OnGameThemeChangedEvent += OnGameThemeChanged;
        // Variants may be active in the scene as it was authored, so all are switched off before
        // one is shown.
        foreach (GalaxyOption galaxy in galaxyOptions) Hide(galaxy);
    }

    protected override void OnStart()
    {
        if (startActive) ShowMenuGalaxy();
    }

    protected override void OnDestroy()
    {
        gameStateMachine.Reference.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= ShowMenuGalaxy;
        gameThemeService.Reference.OnGameThemeChangedEvent -= OnGameThemeChanged;
    }

    private static void Hide(GalaxyOption galaxy)
    {
        // Every variant is switched off, not just the current theme's, because after a theme
        // change the one still showing belongs to the old theme.
        foreach (SceneObject variant in galaxy.GalaxyGameObjects) variant.SetActive(false);
    }

    private void OnGameThemeChanged(GameTheme newGameTheme, GameTheme oldGameTheme) => ShowMenuGalaxy();
}
