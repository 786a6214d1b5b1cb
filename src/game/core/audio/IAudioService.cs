namespace Zyrona.Game.Core.Audio;

/// <summary>Plays all of the game's sound. Delays are seconds of real time; a refused request gives no player.</summary>
public interface IAudioService
{
    AudioPlayer? PlaySound(SceneObject? source, AudioContext context, double delay = 0);

    AudioPlayer? PlaySound(AudioContext context, double delay = 0);

    AudioPlayer? PlaySoundRandom(SceneObject? source, IReadOnlyList<AudioContext> contexts, double delay = 0);

    AudioPlayer? PlaySoundRandom(IReadOnlyList<AudioContext> contexts, double delay = 0);

    /// <summary>Paused sounds are left alone.</summary>
    void StopAllSounds(bool includePersistentSounds);

    void StopAllSoundsWithContext(AudioContext context);

    void Mute();

    void UnMute();
}
