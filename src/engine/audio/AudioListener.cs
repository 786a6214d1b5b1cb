namespace Zyrona.Engine.Audio;

/// <summary>The ear for positioned sounds. Without one, they are heard from the world's origin.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Mixer.Listeners.Add(this);

    protected override void OnDisable() => Mixer.Listeners.Remove(this);
}
