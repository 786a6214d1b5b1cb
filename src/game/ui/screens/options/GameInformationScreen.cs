/*
 * Builds one rich text from the achievement statistics and hands it to a single label. OnEnable
 * clears the shared builder and appends the general, coin, pickup and enemy sections in that
 * order. The section methods go through AddTitle, AddInformation and AddTotal, which all end in
 * Add.
 */
using System.Globalization;
using System.Text;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.Options;

/// <summary>Writes out the lifetime statistics whenever its screen is shown, always in English.</summary>
public sealed class GameInformationScreen : Component
{
    /// <summary>
    /// Left out of the pickup section. The two kinds of coins have their rows in AddCoins instead.
    /// </summary>
    private static readonly PickUpType[] UnlistedPickUps =
        [PickUpType.CloneShip, PickUpType.Coins, PickUpType.Score, PickUpType.HyperSpaceCoins];

    [Authored] internal Button menuButton = null!;
    [Authored] internal Label informationText = null!;

    private readonly StringBuilder text = new();

    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<UIManager> uiManager;

    private AchievementData Statistics => achievementsController.Reference.AchievementData;

    protected override void OnCreate() =>
        menuButton.Clicked.Add(() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU));

    protected override void OnEnable()
    {
        // The builder is kept between showings, so without this the old report would stay in front
        // of the new one.
        text.Clear();
        AddGeneral();
        AddCoins();

        AddTitle("PICKUPS INFORMATION");
        // Runs over the enum itself, so a newly added pickup type is listed without a change here
        // unless it is excluded above.
        foreach (PickUpType type in Enum.GetValues<PickUpType>().Except(UnlistedPickUps))
        {
            AddTotal(type, Statistics.AmountOfCollectedPickUpsOfType(type));
        }

        AddTitle("ENEMIES INFORMATION");
        foreach (Enemy.Type type in Enum.GetValues<Enemy.Type>()) AddTotal(type, Statistics.AmountOfKilledEnemiesOfType(type));
        informationText.Text = text.ToString();
    }

    protected override void OnDestroy() => menuButton.Clicked.Clear();

    private void AddGeneral()
    {
        int games = Statistics.GamesPlayed;
        AddTitle("GENERAL INFORMATION");
        AddInformation("TOTAL GAMES PLAYED", games);
        // A session length of zero leaves the row out instead of printing an empty time.
        if (Statistics.LongestSession > TimeSpan.Zero) AddInformation("LONGEST GAME SESSION", Statistics.LongestSession);
        // The test for games also guards the division below.
        if (Statistics.TotalTimePlayed > TimeSpan.Zero && games > 0)
        {
            // Ten minutes over 3 games give an average of 3 minutes and 20 seconds.
            AddInformation("AVERAGE GAME SESSION", TimeSpan.FromMilliseconds(Statistics.TotalTimePlayed.TotalMilliseconds / games));
        }
    }

    private void AddCoins()
    {
        // Both kinds of coins together; the rows below also list each kind alone.
        int coins = Statistics.AmountOfCollectedPickUpsOfType(PickUpType.Coins, PickUpType.HyperSpaceCoins);
        AddTitle("COINS INFORMATION");
        AddInformation("TOTAL COINS COLLECTED", coins);
        AddInformation("TOTAL GAME COINS COLLECTED", Statistics.AmountOfCollectedPickUpsOfType(PickUpType.Coins));
        AddInformation("TOTAL HYPERSPACE COINS COLLECTED", Statistics.AmountOfCollectedPickUpsOfType(PickUpType.HyperSpaceCoins));
        // Whole-number division drops the remainder: 7 coins in 2 games print 3. With no games it
        // would throw, hence the check.
        if (Statistics.GamesPlayed > 0) AddInformation("AVERAGE COLLECTED COINS PER GAME", coins / Statistics.GamesPlayed);
    }

    private void AddTitle(string title) => Add("\n<color=#FF9900FF>{0} </color>\n", title);

    private void AddInformation(string name, object value) => Add("{0}: <color=#FF0000>{1}</color> \n", name, value);

    /// <summary>
    /// The cast keeps the fraction, unlike the coin average: 7 in 2 games print 3.5. Before the
    /// first game the average is 0.
    /// </summary>
    private void AddTotal(Enum type, int total) => Add(
        "<color=#FFE556FF>{0}</color> TOTAL:<color=#FF0000>{1}</color> AVERAGE:<color=#FF0000>{2}</color>\n",
        type.ToString().ToUpperInvariant(), total, Statistics.GamesPlayed > 0 ? (float)total / Statistics.GamesPlayed : 0);

    /// <summary>
    /// The invariant culture keeps the decimal point and the time format the same on every device.
    /// </summary>
    private void Add(string format, params ReadOnlySpan<object?> values) =>
        text.AppendFormat(CultureInfo.InvariantCulture, format, values);
}
