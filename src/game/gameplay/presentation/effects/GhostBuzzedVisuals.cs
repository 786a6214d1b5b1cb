namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>The two looks between which a cowering enemy blinks as the giant form runs out.</summary>
public sealed class GhostBuzzedVisuals : Component
{
    [Authored] internal SceneObject ghostBuzzed = null!;
    [Authored] internal SceneObject ghostBuzzedBlink = null!;

    public void Blink(bool visible)
    {
        ghostBuzzed.SetActive(visible);
        ghostBuzzedBlink.SetActive(!visible);
    }
}
