/*
 * Groups interchangeable contexts of one sound and picks one at random for each play.
 */
namespace Zyrona.Game.Core.Audio;

/// <summary>Variations of one sound.</summary>
public sealed class AudioClipGroup(string name, string id)
{
    public AudioClipGroup(string name) : this(name, App.Current.Host.NewUniqueId().ToString())
    {
    }

    public string Id => id;

    public string Name => name;

    public List<AudioContext> Contexts { get; init; } = [];

    /// <summary>
    /// An empty group gives null, so PlayRandomContext then plays nothing.
    /// </summary>
    public AudioContext? GetRandomContext() => Contexts.Count == 0 ? null : Contexts[Rng.Range(0, Contexts.Count)];

    /// <summary>
    /// Returns the chosen context, not the player, and does so even if the audio service refused
    /// the play.
    /// </summary>
    public AudioContext? PlayRandomContext()
    {
        AudioContext? context = GetRandomContext();
        context?.Play();
        return context;
    }
}
