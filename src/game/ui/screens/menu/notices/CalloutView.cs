using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Game.UI.Screens.Menu.Notices;

/// <summary>The decoration of a menu button that the banner talks about.</summary>
public sealed class CalloutView : Component
{
    [Authored] internal ParticleEmitter calloutParticles = null!;
    [Authored] internal AudioSource particlesAudioSource = null!;

    private Transform? buttonContainer;
    private Transform? calloutViewContainer;

    /// <summary>Lifted above the darkening together with the callout.</summary>
    [Authored] public Transform Button { get; set; } = null!;

    // Both are remembered at the first request, so that a button which is lifted at the moment still finds its way home.
    public Transform? ButtonContainer => buttonContainer ??= Button.Parent;

    public Transform? CalloutViewContainer => calloutViewContainer ??= Transform.Parent;

    /// <summary>Goes up whenever the player has attended to the button.</summary>
    internal int TimesDisabled { get; private set; }

    public void EnableCallout() => SceneObject.SetActive(true);

    public void DisableCallout()
    {
        TimesDisabled++;
        SceneObject.SetActive(false);
    }

    public void PlayCalloutAnimation() => calloutParticles.Restart();

    public void PlayParticlesAudio() => particlesAudioSource.Play();
}
