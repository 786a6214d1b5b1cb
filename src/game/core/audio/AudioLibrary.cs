using Zyrona.Engine;

namespace Zyrona.Game.Core.Audio;

/// <summary>Sounds by name. What a library lacks, it takes from its parent.</summary>
public sealed class AudioLibrary(AudioLibrary? parentLibrary = null) : IAsset
{
    public List<AudioClipGroup> Groups { get; init; } = [];

    public AudioClipGroup? GetClipGroup(string name) =>
        Groups.Find(group => group.Name == name && group.Contexts.Count > 0) ?? parentLibrary?.GetClipGroup(name);

    public AudioContext? GetAudioClip(string name) => GetClipGroup(name)?.GetRandomContext();

    /// <summary>Parents are not searched.</summary>
    public bool ContainsID(string id) => Groups.Exists(group => group.Id == id);
}
