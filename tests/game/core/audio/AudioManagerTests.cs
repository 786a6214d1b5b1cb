/*
 * Drives an audio manager, built with the real sound system, inside a test app whose clock the
 * tests advance themselves. The tests cover muting, the limits on simultaneous sounds, restarting,
 * stopping and following a source. xUnit creates the class anew for each test case, so players and
 * counts do not carry over through these fields.
 */
using Zyrona.Content.Startup;
using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Audio;

namespace Zyrona.Game.Tests.Core.Audio;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the app exists before the sound system is built.
    /// </summary>
    private readonly TestApp app = new();
    private readonly AudioClip clip = new("Beep", 1, 1, () => []);
    private readonly AudioManager audio = SoundSystem.Build(out _).Copy().Get<AudioManager>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Unbalanced_muting_does_not_silence_the_game()
    {
        Mixer.ListenerVolume = 0.8f;
        // Unmuting without an earlier mute must not write some unset stored volume over the 0.8.
        audio.UnMute();
        Assert.Equal(0.8f, Mixer.ListenerVolume);

        audio.Mute();
        // The second mute must not store 0 as the volume to restore, and one unmute has to undo
        // both.
        audio.Mute();
        Assert.Equal(0, Mixer.ListenerVolume);
        audio.UnMute();
        Assert.Equal(0.8f, Mixer.ListenerVolume);
    }

    [Theory]
    [InlineData(AudioManager.AUDIO_OPTION_NONE, 8)]
    [InlineData(AudioOption.AllowOverflow, 25)]
    [InlineData(AudioOption.UniqueSource, 2)]
    [InlineData(AudioOption.SingleInstance, 1)]
    public void A_flood_of_requests_from_two_sources_is_limited_by_the_options(AudioOption options, int playing)
    {
        AudioContext context = Sound(options);
        SceneObject[] sources = [SceneObject.Create("A"), SceneObject.Create("B")];

        // The requests alternate, 13 from A and 12 from B. A unique source therefore leaves one
        // sound per source, 2 in all, and a single instance leaves 1.
        for (int i = 0; i < 25; i++) audio.PlaySound(sources[i % 2], context);

        Assert.Equal(playing, audio.GetActivePlayers().Count);
        app.Run(1.1f);
        // The earlier sounds have ended by now, so their places must be free again; a limit that
        // never let go would return null here.
        Assert.NotNull(audio.PlaySound(sources[0], context));
    }

    [Fact]
    public void A_single_instance_restarts_at_once_whatever_the_delay()
    {
        AudioPlayer player = audio.PlaySound(Sound(AudioOption.SingleInstance))!;
        app.Run(0.5f);

        // This is a new context with the same clip and options, yet the same player has to be
        // returned.
        Assert.Same(player, audio.PlaySound(Sound(AudioOption.SingleInstance), delay: 5));
        app.Run(0.2f);
        // A player that had not restarted would stand at 0.7, and one that obeyed the delay would
        // not have begun.
        Assert.Equal(0.2f, player.Time, 0.02f);
    }

    [Fact]
    public void Stopping_all_sounds_spares_the_persistent_and_the_paused()
    {
        AudioPlayer[] players =
            [.. new[] { Sound(), Sound(AudioOption.Persistent), Sound() }.Select(sound => audio.PlaySound(sound)!)];
        players[2].Pause();

        audio.StopAllSounds(includePersistentSounds: false);
        Assert.Equal([false, true, true], players.Select(player => player.IsActive));
        audio.StopAllSounds(includePersistentSounds: true);
        // The paused sound survives even the call that includes persistent ones.
        Assert.Equal([false, false, true], players.Select(player => player.IsActive));
    }

    [Fact]
    public void Only_a_tracking_sound_follows_its_source()
    {
        SceneObject ship = SceneObject.Create("Ship").At(1, 0, 0);
        AudioPlayer tracking = audio.PlaySound(ship, Sound(AudioOption.Tracking))!, placed = audio.PlaySound(ship, Sound())!;

        // The ship moves and is destroyed with no step in between, so the tracking sound must
        // still reach 7 while the other stays at 1.
        ship.At(7, 0, 0).Destroy();
        app.Step(2);

        Assert.Equal((7, 1), (tracking.Transform.Position.X, placed.Transform.Position.X));
    }

    private AudioContext Sound(AudioOption options = default) => new() { Clip = clip, Options = options };
}
