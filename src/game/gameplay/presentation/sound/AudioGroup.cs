using Zyrona.Engine;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Variations of one sound.</summary>
public sealed class AudioGroup(params IEnumerable<AudioContext> contexts) : IAsset
{
    [Authored] internal List<AudioContext> contexts = [.. contexts];

    public AudioContext? GetRandomContext() => contexts.Count switch
    {
        0 => null,
        1 => contexts[0],
        _ => contexts[Rng.Range(0, contexts.Count)],
    };

    /// <summary>Plays one variation; an empty group is silent.</summary>
    public AudioPlayer? Play(double delay = 0) => GetRandomContext()?.Play(delay);
}
