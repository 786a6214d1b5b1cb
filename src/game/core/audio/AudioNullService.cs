/*
 * Stands in for a real audio service: play and stop requests are only logged, while Mute and
 * UnMute do set the listener's volume. Each play method passes its arguments to Refuse, which
 * writes them to the log.
 */
using Zyrona.Engine.Audio;

namespace Zyrona.Game.Core.Audio;

/// <summary>A sound service that only logs what it is asked to play.</summary>
public sealed class AudioNullService : IAudioService
{
    public AudioPlayer? PlaySound(SceneObject? source, AudioContext context, double delay = 0) => Refuse($"{source}, {context}");

    public AudioPlayer? PlaySound(AudioContext context, double delay = 0) => Refuse(context);

    public AudioPlayer? PlaySoundRandom(SceneObject? source, IReadOnlyList<AudioContext> contexts, double delay = 0) =>
        Refuse(contexts);

    public AudioPlayer? PlaySoundRandom(IReadOnlyList<AudioContext> contexts, double delay = 0) => Refuse(contexts);

    public void StopAllSounds(bool includePersistentSounds) =>
        Log.Info($"NULL SERVICE: Audio.StopAllSounds({includePersistentSounds})");

    public void StopAllSoundsWithContext(AudioContext context) => Log.Info($"NULL SERVICE: Audio.StopSound({context})");

    public void Mute() => Mixer.ListenerVolume = 0;

    public void UnMute() => Mixer.ListenerVolume = 1;

    /// <summary>
    /// Returns null, the same answer a refused request gets, so callers need no special case for
    /// this service.
    /// </summary>
    private static AudioPlayer? Refuse(object arguments)
    {
        Log.Info($"NULL SERVICE: Audio.PlaySound({arguments})");
        return null;
    }
}
