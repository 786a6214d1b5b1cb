/*
 * Launches the game as a player would and follows it from the splash through consent to the menu,
 * checking scenes, sound and relayed application events against the clock. The constructor stores
 * the consent, so a launch passes the terms unless the test deletes the key first. In each test
 * the kits are installed before Launcher.Launch, and preferences are written before both. Time
 * moves only when a test steps or runs its TestApp.
 */
using Zyrona.Content.Sound;
using Zyrona.Content.Startup;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Lifecycle;
using Zyrona.Game.Core.Registry;
using Zyrona.Game.Core.Startup;
using Zyrona.Game.Core.States;
using Zyrona.Game.UI.Screens.Menu.Popups;
using Zyrona.Kits;

namespace Zyrona.Game.Tests.Core.Startup;

public sealed class StartupTests : IDisposable
{
    private readonly TestApp app = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the TestApp already exists when the
    /// preference is written.
    /// </summary>
    public StartupTests() => PlayerPrefsUtility.SetBool("GdprPopupShown", true);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_splash_covers_the_loading_menu_and_then_leaves_the_sound_service_behind()
    {
        LocalKits.Install();
        Launcher.Launch();
        // Taken during the splash and compared again after it is destroyed: the sound service has
        // to outlive the scene that began with it.
        var audio = ServiceLocator.Get<IAudioService>();
        SceneObject splash = Scenes.Find<SplashScreen>()!.SceneObject;
        app.Run(0.9f);
        Assert.Equal(SceneNames.Splash, Scenes.CurrentName);

        app.Run(3);
        Assert.IsType<MenuGameState>(ServiceLocator.Get<GameStateMachine>().CurrentState);
        // At 3.9 s the menu is already the current state, but a hit in the middle of the view
        // still lands on the splash. By 4.5 s the splash is gone.
        Assert.True(Canvases.HitTest(View.Size / 2)?.Transform.IsWithin(splash.Transform));

        app.Run(0.6f);
        Assert.True(splash.IsDestroyed);
        Assert.Same(audio, ServiceLocator.Get<IAudioService>());

        // Brings the total to 5.8 s, by when the splash jingle must have ended.
        app.Run(1.3f);
        Assert.DoesNotContain(app.Host.Log, entry => entry.Message.Contains(Device.Identifier));
        Assert.DoesNotContain(Mixer.Playing, source => source.Clip == Music.Splash);
    }

    [Fact]
    public void On_the_first_start_nothing_loads_until_consent_and_then_main_follows_a_second_later()
    {
        Preferences.Delete(GdprPopup.GDPR_POPUP_SHOWN_KEY);
        LocalKits.Install();
        Launcher.Launch();
        GdprPopup popup = Scenes.Find<GdprPopup>()!;
        app.Run(5);
        Assert.Equal((SceneNames.Splash, true), (Scenes.CurrentName, popup.SceneObject.IsActive));

        popup.playButton.Click();
        int accepted = Time.FrameCount;
        app.RunUntil(() => Scenes.CurrentName == SceneNames.Main);

        // The second's wait is 60 frames, plus one more. The count is exact, so an added frame
        // anywhere between the click and the scene change fails.
        Assert.Equal(61, Time.FrameCount - accepted);
        Assert.False(popup.SceneObject.IsActive);
        Assert.True(GdprPopup.HasBeenShown());
    }

    /// <summary>
    /// After the terms, which take longer to read than the jingle lasts, the menu's music begins as the menu shows. On a later
    /// start it comes 1.5 s after the splash has gone, 5.8 s after the launch, once the jingle has ended.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1.5)]
    public void The_menu_s_music_follows_the_splash_without_a_silence_after_consent_or_a_breath_after_it(
        bool firstStart, double secondsAfterSplash)
    {
        if (firstStart) Preferences.Delete(GdprPopup.GDPR_POPUP_SHOWN_KEY);
        LocalKits.Install();
        Launcher.Launch();
        double launched = Time.Real;
        SceneObject splash = Scenes.Find<SplashScreen>()!.SceneObject;
        if (firstStart)
        {
            // Waits until the jingle is over before accepting, as a reader of the terms would;
            // accepting sooner would let it overlap the menu's music.
            app.Run(Music.Splash.Length + 2);
            Scenes.Find<GdprPopup>()!.playButton.Click();
        }

        app.RunUntil(() => splash.IsDestroyed);
        double gone = Time.Real;
        // A source can be listed as playing before it has advanced, so the position shows that
        // sound has really begun.
        app.RunUntil(() => Mixer.Playing.Any(source => source.Clip == Music.MenuByTheme[0] && source.Position > 0));

        // A frame to start the sound, and one before its first samples are counted.
        Assert.Equal(secondsAfterSplash, Time.Real - gone, 2 * Time.RealDelta);
        if (!firstStart)
        {
            // And the first frames, in which the splash appears.
            Assert.Equal(5.8, Time.Real - launched, 3 * Time.RealDelta);
            return;
        }

        List<int> silentFrames = [];
        for (int frame = 1; frame <= 120; frame++)
        {
            app.Step();
            // Accepts any clip of the music group, so one track may follow another, but not a
            // single one of the 120 frames may pass without music.
            if (!Mixer.Playing.Any(source => source.Group == MixerGroup.Music && source.Position > 0)) silentFrames.Add(frame);
        }

        Assert.Empty(silentFrames);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_preference_means_play_when_it_is_true(bool stored)
    {
        // Despite the key's name, a stored true lets the jingle play and false keeps it silent.
        PlayerPrefsUtility.SetBool("MuteMusic", stored);

        LocalKits.Install();
        Launcher.Launch();

        Assert.Equal(stored, Mixer.Playing.Any(source => source.Clip == Music.Splash));
    }

    [Fact]
    public void Without_the_splash_main_has_its_own_sound_and_relays_pause_and_quit()
    {
        LocalKits.Install();
        Launcher.Launch(skipSplash: true);
        app.Step();
        List<string> heard = [];
        var relay = ServiceLocator.Get<ApplicationServices>();
        relay.OnApplicationPauseEvent += pause => heard.Add($"pause {pause}");
        relay.OnApplicationQuitEvent += () => heard.Add("quit");
        // A jingle that starts shows that main has a sound service even though no splash brought
        // one.
        Assert.NotNull(Music.Splash.AsJingle().Play());

        app.App.SetPaused(true);
        app.App.SetPaused(false);
        // Disposing the application reports a pause before it quits, which accounts for the third
        // pause entry in the expected list.
        app.App.Dispose();

        Assert.Equal(["pause True", "pause False", "pause True", "quit"], heard);
    }
}
