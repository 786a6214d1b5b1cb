/*
 * Answers sound requests from a pool of AudioPlayer copies. PlaySound checks the context's options
 * in turn: a single-instance sound restarts the player that last had its clip, then the overflow
 * limit and the unique-source rule may refuse with null, and only then is a player taken.
 * GetPlayers fills the pool at first use, and the other methods reach the list through it. The
 * list's order matters, since the search for a clip's last player runs from the end.
 */
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Core.Audio;

/// <summary>Decides whether a sound plays, and on which player of its pool. It survives scene loads.</summary>
public sealed class AudioManager : Component, IAudioService
{
    public const AudioOption AUDIO_OPTION_NONE = 0;

    [Authored] internal SceneObject playerPrefab = null!;
    [Authored] internal int defaultAudioPlayerCount = 20;
    [Authored] internal int audioOverflowAmount = 8;

    // The most recently taken player is last.
    private List<AudioPlayer>? players;

    // The listener's volume from before the mute; null while not muted.
    private float? mutedVolume;

    public AudioPlayer? PlaySound(AudioContext context, double delay = 0) => PlaySound(null, context, delay);

    public AudioPlayer? PlaySound(SceneObject? source, AudioContext context, double delay = 0)
    {
        // A player whose sound ended by itself still has its context and is reused here; after a
        // Stop the context is null, so the request goes on to the checks below.
        if (context.HasOption(AudioOption.SingleInstance) && LastPlayerOf(context.Clip) is { } previous)
        {
            previous.Play(source, context);
            return previous;
        }

        // With a limit of 8, eight active plays of this context object refuse the ninth.
        if (!context.HasOption(AudioOption.AllowOverflow) && CountPlays(context) >= audioOverflowAmount)
        {
            if (Device.IsDebugBuild)
            {
                Log.Warning($"[AUDIOMANAGER] Audio Clip {context} is overflowing {audioOverflowAmount} times");
            }

            return null;
        }

        // A request without a source cannot be refused by this rule.
        if (source is not null && context.HasOption(AudioOption.UniqueSource) && IsSounding(source, context.Clip))
        {
            if (Device.IsDebugBuild) Log.Warning($"[AUDIOMANAGER] Source is already playing {context}");
            return null;
        }

        AudioPlayer player = TakePlayer();
        player.Play(source, context, delay);
        return player;
    }

    public AudioPlayer? PlaySoundRandom(IReadOnlyList<AudioContext> contexts, double delay = 0) =>
        PlaySoundRandom(null, contexts, delay);

    public AudioPlayer? PlaySoundRandom(SceneObject? source, IReadOnlyList<AudioContext> contexts, double delay = 0) =>
        contexts.Count == 0 ? null : PlaySound(source, contexts[Rng.Range(0, contexts.Count)], delay);

    public void StopAllSounds(bool includePersistentSounds)
    {
        foreach (AudioPlayer player in GetPlayers())
        {
            // A player without a context counts as not persistent and is stopped too.
            if (player.IsPlaying && (includePersistentSounds || player.Context is not { IsPersistent: true })) player.Stop();
        }
    }

    public void StopAllSoundsWithContext(AudioContext context)
    {
        foreach (AudioPlayer player in GetPlayers())
        {
            // Paused players are stopped as well, since only the context is compared.
            if (player.Context == context) player.Stop();
        }
    }

    public void Mute()
    {
        // Only the first Mute stores the volume. Muting twice at 0.8 keeps 0.8, where a plain
        // assignment would store 0 the second time.
        mutedVolume ??= Mixer.ListenerVolume;
        Mixer.ListenerVolume = 0;
    }

    public void UnMute()
    {
        // Without an earlier Mute the listener's volume stays as it is.
        if (mutedVolume is { } volume) Mixer.ListenerVolume = volume;
        mutedVolume = null;
    }

    /// <summary>
    /// Compares clips, so another context object with the same clip also counts.
    /// </summary>
    public bool IsClipPlaying(AudioContext context) => LastPlayerOf(context.Clip) is { IsPlaying: true };

    public List<AudioPlayer> GetActivePlayers() => GetPlayers().FindAll(player => player.IsPlaying);

    public List<AudioPlayer> GetPlayers()
    {
        // A sound can be asked for before this component's own creation hook has run.
        if (players is not null) return players;

        // The list must be assigned before the loop, because MakePlayer calls GetPlayers; with the
        // field still null that would recurse without end.
        players = [];
        for (int i = 0; i < defaultAudioPlayerCount; i++) MakePlayer();
        return players;
    }

    protected override void OnCreate()
    {
        Transform.SetParent(null);
        SceneObject.SurvivesSceneLoads = true;
        // Fills the pool now, unless an earlier sound request already did.
        GetPlayers();
    }

    private AudioPlayer? LastPlayerOf(AudioClip? clip)
    {
        List<AudioPlayer> all = GetPlayers();
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Context is { } played && played.Clip == clip) return all[i];
        }

        return null;
    }

    private int CountPlays(AudioContext context)
    {
        int count = 0;
        foreach (AudioPlayer player in GetPlayers())
        {
            // A player keeps its context after its sound has ended, so the context alone would
            // count finished plays.
            if (player.Context == context && player.IsActive) count++;
        }

        return count;
    }

    private bool IsSounding(SceneObject source, AudioClip? clip)
    {
        foreach (AudioPlayer player in GetPlayers())
        {
            if (player.IsActive && player.SourceObject == source && player.Clip == clip) return true;
        }

        return false;
    }

    /// <summary>
    /// Takes an idle player, or makes one when none is idle; the extra player stays in the pool for
    /// later requests.
    /// </summary>
    private AudioPlayer TakePlayer()
    {
        List<AudioPlayer> all = GetPlayers();
        if (all.Find(static player => player.IsAlive() && !player.IsActive) is not { } idle)
        {
            if (Device.IsDebugBuild) Log.Warning("[AUDIOMANAGER] There are not enough audio players in the scene!");
            return MakePlayer();
        }

        // Moving the player to the end keeps the order that LastPlayerOf relies on.
        all.Remove(idle);
        all.Add(idle);
        return idle;
    }

    private AudioPlayer MakePlayer()
    {
        AudioPlayer player = playerPrefab.Copy().Find<AudioPlayer>()
            ?? throw new InvalidOperationException("AudioPlayer script was not found on the prefab!");
        player.Transform.SetParent(Transform);
        GetPlayers().Add(player);
        return player;
    }
}
