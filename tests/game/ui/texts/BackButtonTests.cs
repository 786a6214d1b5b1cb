/*
 * Opens the screens of the menu in English, Arabic and English again and checks that the back
 * button stands in the top corner where a line begins, is not covered and closes its screen.
 * Corner turns a widget's place into a Side, and the tests compare that with the side the language
 * calls for. A second test follows the home button, which must stand in the opposite corner.
 * Entries of the Screens table start from the menu, so BackHome has to run between them.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Tests.UI.Texts;

public sealed class BackButtonTests
{
    /// <summary>
    /// Screen is used twice: as the path in front of BackButton, so that a button of the same name
    /// on another screen is not taken, and as the name in the list of failures.
    /// </summary>
    private static readonly (string Screen, Func<TestGame, TestGame> Open)[] Screens =
    [
        (ScreenReference.SCREEN_SETTINGS, game => game.OpenSettings()),
        (ScreenReference.SCREEN_LANGUAGESELECT, game => game.OpenSettings().Click("SettingsLanguage")),
        (ScreenReference.SCREEN_CREDITS, game => game.OpenSettings().Click("SettingsCreditsText")),
        (ScreenReference.SCREEN_GAMEINFORMATION, game => game.Click("GameInfoButton")),
        (ScreenReference.SCREEN_MISSION, game => game.OpenMissions()),
        (ScreenReference.SCREEN_SHOP, game => game.OpenShop()),
        (ScreenReference.SCREEN_SHIPSELECT, game => game.OpenShop().Click("ShopScreen/Nebulite")),
        (ScreenReference.SCREEN_SHOPWELCOMEPACK, game => game.OpenCoinShop().Click("starter_pack")),
        (ScreenReference.SCREEN_SHOPCOINDOUBLER, game => game.OpenCoinShop().Click("coin_doubler")),
        (ScreenReference.SCREEN_HIGHSCORES, game => game.Click("HighscoresButton")),
        ("GamesService", game => game.Click("HighscoresButton").Click("AchievementsButton")),
        (ScreenReference.SCREEN_UPGRADES, game => game.OpenUpgrades()),
        (ScreenReference.SCREEN_SECTORMAP, game => game.OpenMap()),
    ];

    [Fact]
    public void The_back_button_stands_where_a_line_begins_and_moves_with_the_language()
    {
        using TestGame game = TestGame.InMenu();
        // Gathers the faults of all screens and languages, so that one failed run shows the whole
        // picture.
        List<string> wrong = [];
        foreach (string language in (string[])["english", "arabic", "english"])
        {
            game.OpenSettings().Click("SettingsLanguage").Click(language).RunUntilScreen(ScreenReference.SCREEN_MENU);
            bool rightToLeft = language == "arabic";
            foreach ((string screen, Func<TestGame, TestGame> open) in Screens)
            {
                string back = $"{screen}/BackButton";
                open(game).RunUntilClickable(back);
                if (Corner(game, back) != (rightToLeft ? Side.Right : Side.Left)) wrong.Add($"{screen} in {language}");
                // The pattern matches a list with at least one entry, that is, when something lies
                // over the button; the covering widgets are added to the message.
                if (game.Obstructions(back) is [_, ..] cover) wrong.Add($"{screen} in {language}: {string.Join(", ", cover)}");

                game.Click(back).Run(1);
                // The screen has had a second to close, so a button still on show means that the
                // click had no effect.
                if (game.IsShown(back)) wrong.Add($"{screen} in {language} stays");
                BackHome(game);
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void The_button_across_the_bar_from_the_back_button_changes_sides_with_it()
    {
        using TestGame game = TestGame.InMenu();
        List<(Side Back, Side Home)> sides = [];
        foreach (string language in (string[])["arabic", "english"])
        {
            game.OpenSettings().Click("SettingsLanguage").Click(language).RunUntilScreen(ScreenReference.SCREEN_MENU);
            game.Click("HighscoresButton").RunUntilClickable("HomeButton");
            // Both places are noted while the screen is open, as the home button closes it two
            // lines further on.
            sides.Add((Corner(game, $"{ScreenReference.SCREEN_HIGHSCORES}/BackButton"), Corner(game, "HomeButton")));
            Assert.Empty(game.Obstructions("HomeButton"));
            game.Click("HomeButton").RunUntilScreen(ScreenReference.SCREEN_MENU);
        }

        // Arabic was visited first, so the first pair has the back button on the right.
        Assert.Equal([(Side.Right, Side.Left), (Side.Left, Side.Right)], sides);
    }

    private enum Side
    {
        Left,
        Right,
        /// <summary>
        /// For places in neither top corner. It equals neither expected side, so a misplaced button
        /// is reported in both directions of reading.
        /// </summary>
        Elsewhere,
    }

    /// <summary>Which top corner the widget is drawn in, where a click on it lands.</summary>
    private static Side Corner(TestGame game, string name)
    {
        // Dividing by the view's size gives shares from 0 to 1, whatever the resolution, with Y
        // growing upwards.
        Vector2 middle = game.PointOf(name) / View.Size;
        // Height is tested first, so a widget low on the left is not taken for a corner. On a view
        // of 540 x 960 the point (50, 900) gives about (0.09, 0.94) and counts as Left.
        return middle switch
        {
            { Y: < 0.8f } => Side.Elsewhere,
            { X: < 0.2f } => Side.Left,
            { X: > 0.8f } => Side.Right,
            _ => Side.Elsewhere,
        };
    }

    /// <summary>
    /// Leaves whatever is still open, a second per press, and stops once the menu can be used so
    /// that Back does not open the quit popup. It also copes with a back button that failed to
    /// close its screen.
    /// </summary>
    private static void BackHome(TestGame game)
    {
        for (int presses = 0; presses < 4 && !game.CanClick("SettingsButton"); presses++)
        {
            game.Back();
            game.Run(1);
        }

        game.RunUntilClickable("SettingsButton");
    }
}
