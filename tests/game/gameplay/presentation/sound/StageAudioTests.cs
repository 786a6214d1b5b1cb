/*
 * Follows the music through menu, run, death, continue and quit, and checks when it changes and
 * with which theme. Looping sources in the mixer's music group tell what is playing. Two tests
 * also put a recording sound output under the game, because the order in which clips are prepared,
 * started and stopped can't be read from the mixer afterwards.
 */
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.UI.Screens.Menu.Popups;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Gameplay.Presentation.Sound;

public sealed class StageAudioTests
{
    /// <summary>
    /// The theme's numeric value is the index into the music arrays.
    /// </summary>
    private const int Default = (int)GameTheme.Default;
    private const int Chompo = (int)GameTheme.Chompo;

    /// <summary>
    /// Queried afresh on each read, so a result taken before a change of music is not reused after
    /// it.
    /// </summary>
    private static AudioSource[] Tracks => [.. Mixer.Playing.Where(source => source is { Loop: true, Group: MixerGroup.Music })];

    [Fact]
    public void The_music_follows_the_run_from_its_start_through_a_continue_and_back_to_the_menu()
    {
        using TestGame game = Start();
        AssertPlays(Music.RunByTheme[Default]);

        game.Die();
        Assert.Empty(Tracks);

        game.PayToContinue();
        AssertPlays(Music.RunByTheme[Default]);

        Hub.StartHyperspace(() => { });
        Assert.Contains(Mixer.Playing, source => source.Clip == Sounds.Run.HyperspaceEnter);

        Fleet.Die();
        game.Run(2);
        AssertPlays(Music.MenuByTheme[Default]);
        // Two seconds after the death the track is half a second in, so the menu's music began
        // about 1.5 seconds after it.
        Assert.Equal(0.5f, Tracks[0].Position, 0.05f);
    }

    [Fact]
    public void Another_theme_swaps_the_menu_s_music_at_once_and_leaves_a_run_s_alone()
    {
        using TestGame game = TestGame.InMenu();
        Scenes.Find<StageAudio>()!.PlayMenuMusic();

        Select(PlayerShipType.Chompo);
        game.Run(0.5f);
        AssertPlays(Music.MenuByTheme[Chompo]);
        // Half a second was run since the selection, so the new track started at once and from its
        // beginning.
        Assert.Equal(0.5f, Tracks[0].Position, 0.05f);

        game.StartEmptyRun();
        Select(PlayerShipType.Zyrona);
        AssertPlays(Music.RunByTheme[Chompo]);
    }

    [Fact]
    public void The_menu_s_music_of_the_selected_ship_s_theme_is_made_while_the_splash_shows()
    {
        var device = new Device();
        TestGame earlier = TestGame.InMenu(host: new() { Sound = device });
        Select(PlayerShipType.Chompo);
        PlayerPrefsUtility.SetBool(GdprPopup.GDPR_POPUP_SHOWN_KEY, true);
        // Drops what the first game recorded, so that the order below comes from the restart
        // alone.
        device.Events.Clear();

        using TestGame game = earlier.Restart(skipSplash: false);
        game.RunUntil(() => Tracks.Length > 0);

        AudioClip music = Music.MenuByTheme[Chompo];
        // IndexOf gives -1 for a missing entry, so the lower bound of 0 demands a preparation and
        // the upper bound puts it before the start.
        Assert.InRange(device.Events.IndexOf(("prepare", music)), 0, device.Events.IndexOf(("start", music)) - 1);
    }

    [Fact]
    public void A_quit_stops_the_run_s_music_before_the_run_is_left()
    {
        var device = new Device();
        using TestGame game = TestGame.InMenu(host: new() { Sound = device });
        game.StartEmptyRun();
        var machine = ServiceLocator.Get<GameStateMachine>();
        GameState? stoppedIn = null;
        device.Stopping = clip =>
        {
            // Keeps the state at the first stop of this clip; later stops can't overwrite it.
            if (clip == Music.RunByTheme[Default]) stoppedIn ??= machine.CurrentState;
        };

        Fleet.Die();

        Assert.IsType<PlayGameState>(stoppedIn);
    }

    /// <summary>
    /// Single also fails if two tracks overlap, for instance when the old one was not stopped.
    /// </summary>
    private static void AssertPlays(AudioClip track) => Assert.Same(track, Assert.Single(Tracks).Clip);

    private sealed class Device : ISoundOutput
    {
        public List<(string What, AudioClip Clip)> Events { get; } = [];

        public int Start(AudioClip clip, float fromSeconds, float delaySeconds, VoiceMix mix)
        {
            Events.Add(("start", clip));
            // The voice number is the position of its start entry plus one, which Stop reverses.
            // Preparations take up numbers too: after one preparation, the first voice is 2.
            // Clearing the list makes earlier numbers stale.
            return Events.Count;
        }

        public void Adjust(int voice, VoiceMix mix)
        {
        }

        /// <summary>Told of the clip of each voice that stops, as it stops.</summary>
        public Action<AudioClip>? Stopping { get; set; }

        /// <summary>
        /// Without a handler the argument is not evaluated either, so the list is not read.
        /// </summary>
        public void Stop(int voice) => Stopping?.Invoke(Events[voice - 1].Clip);

        public void Prepare(AudioClip clip) => Events.Add(("prepare", clip));
    }
}
