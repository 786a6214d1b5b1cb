using Zyrona.Engine.Audio;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>The music director: each theme's menu and run music, and the sound of entering hyperspace.</summary>
public sealed class StageAudio : Component
{
    private const float MENU_MUSIC_DELAY = 1.5f;

    [Authored] internal AudioContext stageTransitionAudio = null!;

    /// <summary>By <see cref="GameTheme"/>.</summary>
    [Authored] internal AudioContext[] gameMusic = [];

    /// <summary>By <see cref="GameTheme"/>.</summary>
    [Authored] internal AudioContext[] menuThemeMusic = [];

    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<GameThemeService> gameThemeService;
    private AudioPlayer? gameMusicPlayer;
    private AudioPlayer? menuMusicPlayer;

    private int Theme => (int)gameThemeService.Reference.GameTheme;

    /// <summary>Back from a run, after a breath of silence.</summary>
    public void PlayMenuMusic() => PlayMenuMusic(MENU_MUSIC_DELAY);

    /// <param name="after">Seconds of silence first, or of another sound that is ending.</param>
    public void PlayMenuMusic(double after)
    {
        StopMusic();
        menuMusicPlayer = menuThemeMusic[Theme].Play(after);
    }

    protected override void OnCreate()
    {
        var (game, run) = (gameStateMachine.Reference, gameplayController.Reference);
        run.PlayStateMachine.GetTransition<ToHyperspacePlayTransition>().OnStartTransitionEvent += PlayStageTransition;
        game.GetTransition<ResetGameTransition>().OnEndTransitionEvent += PlayMenuMusic;
        game.GetTransition<StartGameTransition>().OnStartTransitionEvent += PlayGameMusic;
        run.Player.OnPlayerRevivedEvent += PlayGameMusic;
        run.Player.OnPlayerDiedEvent += OnPlayerDied;
    }

    protected override void OnStart()
    {
        gameThemeService.Reference.OnGameThemeChangedEvent += OnGameThemeChanged;

        // The splash hands over to the menu's music, which takes a moment to make. Its theme is known from here on.
        if (menuThemeMusic[Theme].Clip is { } menuMusic) Mixer.Prepare(menuMusic);
    }

    protected override void OnDestroy()
    {
        var (game, run) = (gameStateMachine.Reference, gameplayController.Reference);
        run.PlayStateMachine.GetTransition<ToHyperspacePlayTransition>().OnStartTransitionEvent -= PlayStageTransition;
        game.GetTransition<ResetGameTransition>().OnEndTransitionEvent -= PlayMenuMusic;
        game.GetTransition<StartGameTransition>().OnStartTransitionEvent -= PlayGameMusic;
        run.Player.OnPlayerRevivedEvent -= PlayGameMusic;
        run.Player.OnPlayerDiedEvent -= OnPlayerDied;
        gameThemeService.CachedReference?.OnGameThemeChangedEvent -= OnGameThemeChanged;
    }

    // A stopped player goes back to the sound service and plays other sounds, so it is let go at once.
    private static void Stop(ref AudioPlayer? player)
    {
        player?.Stop();
        player = null;
    }

    private void StopMusic()
    {
        Stop(ref gameMusicPlayer);
        Stop(ref menuMusicPlayer);
    }

    private void PlayStageTransition() => stageTransitionAudio.Play();

    private void PlayGameMusic()
    {
        StopMusic();
        gameMusicPlayer = gameMusic[Theme].Play();
    }

    private void OnPlayerDied(Player.DeathCause deathCause) => Stop(ref gameMusicPlayer);

    private void OnGameThemeChanged(GameTheme newGameTheme, GameTheme oldGameTheme)
    {
        if (menuMusicPlayer is not { IsPlaying: true }) return;
        Stop(ref menuMusicPlayer);
        menuMusicPlayer = menuThemeMusic[Theme].Play();
    }
}
