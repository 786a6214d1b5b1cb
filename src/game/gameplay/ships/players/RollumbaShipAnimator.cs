/*
 * Picks the clip from the UI's screen changes, matched by scene object name. Listening starts once
 * the UI manager exists, which may be after this component was enabled.
 */
using Zyrona.Engine.Animation;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Gives the armadillo one gait for the menu and another for a run.</summary>
public sealed class RollumbaShipAnimator : Component
{
    public const string RunClip = "Rollumba_Idle";
    public const string MenuClip = "Rollumba_Idle_menu";

    [Authored] internal ClipPlayer anim = null!;

    private ServiceReference<UIManager> uiManager;

    protected override void OnEnable() => uiManager.WaitForInstance(Listen);

    protected override void OnDisable() => uiManager.CachedReference?.OnScreenChangedEvent -= OnScreenChanged;

    private void Listen()
    {
        // The wait may have outlasted one enabling, or several.
        if (!IsAwake) return;

        UIManager screens = uiManager.Reference;
        // Removing first leaves a single subscription, however many waits end here.
        screens.OnScreenChangedEvent -= OnScreenChanged;
        screens.OnScreenChangedEvent += OnScreenChanged;
        // A ship enabled in mid-run has missed the change that starts the run clip.
        if (screens.CurrentScreen?.SceneObject.Name == "In Game") anim.Play(RunClip);
    }

    private void OnScreenChanged(UIBaseScreen previous, UIBaseScreen current)
    {
        var change = (previous.SceneObject.Name, current.SceneObject.Name);
        // Other changes keep the current gait.
        if (change is ("SectorMap", "Intro")) anim.Play(RunClip);
        else if (change is ("GameOverScreen", "Menu")) anim.Play(MenuClip);
    }
}
