using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Audio;

namespace Zyrona.Content.Sound;

/// <summary>
/// Describes how a clip is played, and sends it to its mixer group: <c>Sounds.Interface.Press.AsInterface()</c>. Everything is
/// flat: the camera is so far above the field that a placed sound would only be a quieter one.
/// </summary>
internal static class SoundContexts
{
    extension(AudioClip clip)
    {
        /// <param name="pitchRange">A little of it keeps a rapid sound from wearing on the ear.</param>
        public AudioContext AsEffect(float volume = 1, float pitchRange = 0, AudioOption options = default) =>
            Describe(clip, MixerGroup.Effects, options, volume, pitchRange);

        /// <summary>An effect that goes on until it is stopped.</summary>
        public AudioContext AsLoop(float volume = 1, AudioOption options = default) =>
            Describe(clip, MixerGroup.Effects, options | AudioOption.Looping, volume);

        /// <summary>It goes on when the run's sounds are stopped, often by the very button that made it.</summary>
        public AudioContext AsInterface(float volume = 1, float pitchRange = 0, AudioOption options = default) =>
            Describe(clip, MixerGroup.Interface, options | AudioOption.Persistent, volume, pitchRange);

        public AudioContext AsMusic(float volume = 1, AudioOption options = default) =>
            Describe(clip, MixerGroup.Music, options | AudioOption.Looping, volume);

        /// <summary>Music that plays once.</summary>
        public AudioContext AsJingle(float volume = 1, AudioOption options = default) =>
            Describe(clip, MixerGroup.Music, options, volume);
    }

    /// <summary>
    /// One context for each variation of an effect. Each has one voice, which its next play takes over: a screenful of kills
    /// is then neither refused nor so loud that the limiter presses the music down.
    /// </summary>
    public static AudioContext[] AsEffects(this IEnumerable<AudioClip> clips, float volume = 1, float pitchRange = 0) =>
        [.. clips.Select(clip => clip.AsEffect(volume, pitchRange, AudioOption.SingleInstance))];

    private static AudioContext Describe(
        AudioClip clip, MixerGroup group, AudioOption options, float volume, float pitchRange = 0) => new()
        {
            Clip = clip,
            MixGroup = group,
            Options = options | AudioOption.Sound_2D,
            Volume = volume,
            PitchRange = pitchRange,
        };
}
