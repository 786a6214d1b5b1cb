/*
 * Plays the settings and game information screens through a simulated game and checks what the
 * mixer, the save record and the opened links show afterwards. Each test builds its own TestGame.
 * Where a choice must last, the test calls Restart and asserts on the second game, so that a value
 * held only by the first one's screen would fail.
 */
using Zyrona.Engine.Audio;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Progress;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Tests.UI.Screens;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("SoundToggle", -80, 0)]
    [InlineData("MusicToggle", 0, -80)]
    public void A_mute_holds_after_a_restart_without_a_visit_to_the_settings(string toggle, float sound, float music)
    {
        using TestGame game = TestGame.InMenu().OpenSettings().Click(toggle);

        using TestGame later = game.Restart();
        later.Step(2);

        // SFXVolume and UIVolume both follow the sound value. Muting sound therefore expects -80,
        // -80, 0, and muting music 0, 0, -80.
        Assert.Equal([sound, sound, music], new[] { "SFXVolume", "UIVolume", "MusicVolume" }.Select(Mixer.GetVolume));
    }

    [Fact]
    public void The_slider_shows_the_default_sensitivity_and_steering_is_kept()
    {
        using TestGame game = TestGame.InMenu().OpenSettings();
        Assert.False(game.IsShown("SensitivitySlider"));

        game.Click("SteeringToggle");
        // At the default, 6 on the slider stands beside 120 in the record; the drag below, a third
        // of the view's width, must end at 200.
        Assert.Equal((6, 120), (game.Find("SensitivitySlider").Get<Slider>().Value, game.Record.MovementSensitivity));
        game.Drag("SensitivitySlider", by: new(View.Width / 3f, 0));

        using TestGame later = game.Restart();
        Assert.Equal((MovementTypes.Relative, 200), (later.Record.MovementType, later.Record.MovementSensitivity));
    }

    [Fact]
    public void Every_language_can_be_picked_and_is_kept()
    {
        using var game = TestGame.InMenu();
        string[] languages = [.. LocalizationData.Instance!.LanguageConfig.Select(config => config.Language)];
        foreach (string language in languages)
        {
            game.OpenSettings().Click("SettingsLanguage").Click(language)
                .RunUntilScreen(ScreenReference.SCREEN_MENU, limitSeconds: 1);
            Assert.Equal(language, Localization.GetLanguage());
        }

        using TestGame later = game.Restart();
        later.OpenSettings().Click("SettingsLanguage");
        Assert.Equal([languages[^1]], languages.Where(language => later.IsShown($"{language}/Selected")));
    }

    [Fact]
    public void Each_link_opens_a_page_of_its_own()
    {
        using TestGame game = TestGame.InMenu().OpenSettings();

        game.Click("SettingsPrivacyPolicy").Click("SettingsTermsOfService").Click("SettingsRate").Click("SettingsVexloStore");
        game.Click("SettingsCreditsText").Click("Support");

        // Six clicks but five pages, because the credits open inside the game. Distinct makes two
        // buttons with the same address fail.
        Assert.Equal(5, game.Host.Shell.Opened.Distinct().Count());
    }

    [Fact]
    public void The_credits_roll_from_their_top_at_every_visit()
    {
        using TestGame game = TestGame.InMenu().OpenSettings();
        for (int visit = 0; visit < 2; visit++)
        {
            game.Click("SettingsCreditsText").Run(5);
            // Both visits are measured after 5 seconds, so a roll that went on from where the last
            // visit left it would miss the range.
            Assert.InRange(game.Find("Credits/Content").Rect.AnchoredPosition.Y, 390, 420);
            game.Back();
        }
    }

    /// <summary>
    /// Without a game the average is a plain 0 and not NaN; 5 bees in 2 games give 2.5, and 10
    /// seconds over 6 games give 1.6666666, cut to whole ticks.
    /// </summary>
    [Theory]
    [InlineData(0, "BEE TOTAL:5 AVERAGE:0\n")]
    [InlineData(2, "BEE TOTAL:5 AVERAGE:2.5\n")]
    [InlineData(6, "AVERAGE GAME SESSION: 00:00:01.6666666 \n")]
    public void Averages_are_numbers_even_without_a_game(int games, string line)
    {
        using var game = TestGame.InMenu();
        for (int i = 0; i < games; i++) game.Statistics.NewGameplayStarted();
        for (int i = 0; i < 5; i++) game.Statistics.EnemyShipDestroyed(Enemy.Type.Bee);
        game.Statistics.SetGameplayTime(TimeSpan.FromSeconds(10));

        string text = game.Click("GameInfoButton").Find("Information").Get<Label>().Text;

        Assert.Contains(line, System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", ""));
    }
}
