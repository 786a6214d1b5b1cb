using System.Collections;
using Zyrona.Engine.Physics;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.UI.Screens.Menu.Popups;

namespace Zyrona.Game.Core.Startup;

/// <summary>Loads "Main" behind the logo, and then fades away.</summary>
public sealed class SplashScreen : Component
{
    // True, despite its name, means that music plays.
    private const string MusicPreference = "MuteMusic";
    private const float SecondsBeforeLoading = 1;

    [Authored] internal float minimalLoadingTime = 3;
    [Authored] internal float fadeDuration = 0.3f;
    [Authored] internal AudioContext splashMusic = null!;
    [Authored] internal GdprPopup gdprPopup = null!;

    private ServiceReference<IAudioService> audioService;
    private AudioPlayer? jingle;
    private bool askedForConsent;

    protected override void OnCreate()
    {
        SceneObject.SurvivesSceneLoads = true;
        audioService.WaitForInstance(OnAudioServiceReady);
        if (GdprPopup.HasBeenShown()) StartLoadingEnumerator();
        else
        {
            askedForConsent = true;
            gdprPopup.ShowPopup(StartLoadingEnumerator);
        }
    }

    private void OnAudioServiceReady(IAudioService instance)
    {
        if (PlayerPrefsUtility.GetBool(MusicPreference, true)) jingle = instance.PlaySound(splashMusic);
    }

    private void StartLoadingEnumerator() => Routine.Start(this, Load());

    private IEnumerator Load()
    {
        yield return Wait.Seconds(SecondsBeforeLoading);
        Scenes.Load(SceneNames.Main);
        yield return new WaitForRealSeconds(minimalLoadingTime);

        foreach (Graphic graphic in SceneObject.FindAllInChildren<Graphic>()) graphic.FadeTo(0, fadeDuration);
        yield return Wait.Seconds(fadeDuration);

        SceneObject.FindInChildren<Collider>()?.Enabled = false;
        StageAudio? music = Scenes.Find<StageAudio>();
        // The menu's music comes a breath after the jingle. Once the terms have been read, the jingle has usually ended long
        // ago, and that breath would be a silence over the menu: the music then waits only for what is left of the jingle.
        if (askedForConsent) music?.PlayMenuMusic(after: JingleLeft());
        else music?.PlayMenuMusic();
        SceneObject.Destroy();
    }

    private float JingleLeft() =>
        jingle is { IsPlaying: true, Clip: { } clip } && jingle.Context == splashMusic ? clip.Length - jingle.Time : 0;
}
