/*
 * Plays one fixed stretch of the game under several cultures and compares the resulting
 * ProgressSummary values. PlayMainRoad goes from the first accept button through a run with two
 * deaths and a tour of the menus, while ProgressOn only starts the game again on a host and reads
 * what was kept there. Under wraps either of them in a culture.
 */
using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Tests;

public sealed class LocaleTests
{
    /// <summary>German writes 1,5 for 1.5, and in Turkish the capital of i is not I.</summary>
    [Theory]
    [InlineData("de-DE", "german")]
    [InlineData("tr-TR", "turkish")]
    public void The_main_road_plays_as_in_English_and_its_progress_opens_anywhere(string culture, string language)
    {
        // The expected run gets a host of its own, so its progress cannot leak into the other.
        ProgressSummary expected = Under("", () => PlayMainRoad(new()));
        var host = new TestHost();
        host.Device = host.Device with { Language = language };

        // This run must come first: it leaves on the shared host the progress that the next two
        // lines open.
        Assert.Equal(expected, Under(culture, () => PlayMainRoad(host)));
        Assert.Equal(expected, Under("", () => ProgressOn(host)));
        Assert.Equal(expected, Under(culture, () => ProgressOn(host)));
    }

    private static ProgressSummary PlayMainRoad(TestHost host)
    {
        using var game = TestGame.Start(host).RunUntilClickable("AcceptButton").Click("AcceptButton");
        game.RunUntilClickable("PlayButton");
        // The warning is announced only when the game fell back to another language than the
        // device's.
        if (Localization.GetLanguage() != Device.Language) game.ExpectWarning($"Cannot find text asset for language {Device.Language}");

        GameplayController run = game.StartRun().Service<GameplayController>();
        // Protection lasts until sector 2, so that the run ends only where Die is called.
        run.Player.MakeInvulnerable();
        new Pilot(game, Skill.Dodging).FlyUntil(() => run.SectorController.SectorNumber == 2);
        run.Player.MakeVulnerable();
        game.Die().RunUntilClickable("ContinueCoinsButton").Click("ContinueCoinsButton");
        game.RunUntilScreen(ScreenReference.SCREEN_INGAME).Run(5);
        game.Die().RunUntilClickable("GameOverScreen/MenuButton").Click("GameOverScreen/MenuButton");

        foreach (string button in (string[])["ShopButton", "UpgradesButton", "MissionButton", "SettingsButton", "GameInfoButton"])
        {
            // The first full menu has ads and news to get past.
            for (int tries = 0; tries < 10 && !game.SettleMenu().CanClick(button); tries++) game.Back();
            game.Click(button).Run(1);
            game.Back();
        }

        return game.DescribeProgress();
    }

    private static ProgressSummary ProgressOn(TestHost host)
    {
        using var game = TestGame.Start(host, skipSplash: true);
        game.Run(0.5f);
        return game.DescribeProgress();
    }

    private static ProgressSummary Under(string culture, Func<ProgressSummary> play)
    {
        (CultureInfo formats, CultureInfo texts) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // An unknown culture name throws here, before either property is assigned, so nothing
        // needs restoring.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture, predefinedOnly: true);
        try
        {
            return play();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formats, texts);
        }
    }
}
