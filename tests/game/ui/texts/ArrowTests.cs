/*
 * Checks which way the arrow drawings point in English and in Arabic. Arrows that mean back or on
 * must turn round with the line of reading, while those that mean a place on the screen must not.
 * A direction is a number, -1 for left and 1 for right: Heading works out the expected one, and
 * HeadingOf reads the real one from the drawing and its scale. The first test walks through the
 * Arrows table and returns to the menu with BackHome after each entry.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu.Popups;

namespace Zyrona.Game.Tests.UI.Texts;

public sealed class ArrowTests
{
    /// <summary>Along the line of reading, which runs from right to left in Arabic.</summary>
    private enum Way
    {
        Back,
        On,
    }

    /// <summary>
    /// Each Open starts from the menu, and Arrow names an object with exactly one arrow beneath it.
    /// A screen's name in front of the slash picks the right one where several objects are called
    /// BackButton.
    /// </summary>
    private static readonly (string Name, Func<TestGame, TestGame> Open, string Arrow, Way Means)[] Arrows =
    [
        ("settings", game => game.OpenSettings(), "BackButton", Way.Back),
        ("settings' entry", game => game.OpenSettings(), "SettingsLanguage", Way.On),
        ("languages", OpenLanguages, $"{ScreenReference.SCREEN_LANGUAGESELECT}/BackButton", Way.Back),
        ("a language to pick", OpenLanguages, "german/Unselected", Way.On),
        ("shop", game => game.OpenShop(), "BackButton", Way.Back),
        ("ship details", OpenShip, $"{ScreenReference.SCREEN_SHIPSELECT}/BackButton", Way.Back),
        ("upgrades", game => game.OpenUpgrades(), "TitleBar/BackButton", Way.Back),
        ("sector map", game => game.OpenMap(), "TitleBar/BackButton", Way.Back),
        ("missions", game => game.OpenMissions(), "BackButton", Way.Back),
        ("an offer at the run's end", OpenOffers, "ExtraOffers", Way.On),
    ];

    [Fact]
    public void Arrows_along_the_line_of_reading_turn_round_in_arabic_and_back_in_english()
    {
        using TestGame game = TestGame.InMenu();
        // The run's end makes its offers from the second game on.
        game.Statistics.NewGameplayStarted();
        // Failures are gathered, so one run names all the wrong arrows instead of stopping at the
        // first.
        List<string> wrong = [];
        // English comes a second time to show that the mirroring is undone and not merely applied.
        foreach (string language in (string[])["english", "arabic", "english"])
        {
            game.OpenSettings().Click("SettingsLanguage").Click(language).RunUntilScreen(ScreenReference.SCREEN_MENU);
            foreach ((string name, Func<TestGame, TestGame> open, string arrow, Way means) in Arrows)
            {
                int expected = Heading(means, rightToLeft: language == "arabic");
                if (HeadingOf(ArrowIn(open(game), arrow)) != expected) wrong.Add($"{name} in {language}");
                // The next entry's Open needs the menu to start from.
                BackHome(game);
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void Arrows_across_the_screen_point_the_same_way_in_arabic()
    {
        var host = new TestHost();
        // The language has to be in place before the game starts; the device is replaced by a
        // changed copy.
        host.Device = host.Device with { Language = "arabic" };
        using TestGame game = TestGame.InMenu(record => record.Credits.AddAmount(12), host);
        // No click opens this popup: it is allowed to show and then awaited.
        Scenes.Find<ShipCreditsAlertController>()!.SetIsAllowedToShowTrue();
        game.RunUntilShown(ScreenReference.SCREEN_CREDITS_POPUP);
        int toTheShip = HeadingOf(ArrowIn(game, "Trade"));

        game.Click($"{ScreenReference.SCREEN_CREDITS_POPUP}/CloseButton").SettleMenu().StartRun().RunUntilShown("SteerLeft");

        // The same numbers as for left-to-right reading: right for the trade, left and right for
        // the steering.
        Assert.Equal((1, -1, 1), (toTheShip, HeadingOf(ArrowIn(game, "SteerLeft")), HeadingOf(ArrowIn(game, "SteerRight"))));
    }

    /// <summary>
    /// Back is -1 and On is 1 in English; Arabic flips the sign, so Back becomes -1 x -1 = 1 and
    /// points right.
    /// </summary>
    private static int Heading(Way way, bool rightToLeft) => (way == Way.Back ? -1 : 1) * (rightToLeft ? -1 : 1);

    /// <summary>Which way it points on the screen: by its drawing, turned round by any mirroring above it.</summary>
    private static int HeadingOf(ImageView arrow)
    {
        string? drawing = (arrow.Picture as SvgPicture)?.Path;
        // A drawing that is neither arrow gives 0, which can match no expected heading. The Back
        // drawing under a mirrored parent has a negative X scale, so -1 x -1 gives 1.
        int drawn = drawing == Icons.Back.Path ? -1 : drawing == Icons.Next.Path ? 1 : 0;
        return drawn * MathF.Sign(arrow.Transform.WorldScale.X);
    }

    /// <summary>
    /// Single throws when there is no arrow beneath the object or more than one, so a test cannot
    /// measure the wrong picture by chance.
    /// </summary>
    private static ImageView ArrowIn(TestGame game, string name) =>
        game.Find(name).FindAllInChildren<ImageView>().Single(image => image.Picture is SvgPicture { Path: var drawing }
            && (drawing == Icons.Back.Path || drawing == Icons.Next.Path));

    private static TestGame OpenLanguages(TestGame game) =>
        game.OpenSettings().Click("SettingsLanguage").RunUntilScreen(ScreenReference.SCREEN_LANGUAGESELECT);

    private static TestGame OpenShip(TestGame game) =>
        game.OpenShop().Click("ShopScreen/Nebulite").RunUntilClickable($"{ScreenReference.SCREEN_SHIPSELECT}/BackButton");

    /// <summary>Whichever of the offers applies: each leads on in the same way.</summary>
    private static TestGame OpenOffers(TestGame game) =>
        game.StartRun().Die().RunUntilClickable("EndGameButton").Click("EndGameButton").RunUntilClickable("MenuButton");

    /// <summary>
    /// Presses Back up to four times with a second for each screen to close, and stops as soon as
    /// the settings button can be clicked, since one more press in the menu would open the quit
    /// popup. The last wait covers a menu that is still coming in.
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
