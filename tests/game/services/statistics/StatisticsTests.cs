/*
 * Checks how play statistics are counted, shown as achievements, and kept between sessions as JSON
 * under one preference key. Events go in through the AchievementsController, and results are read
 * from the achievement rows, the stored text or the loaded data. Where a test needs two sessions,
 * it runs them one after the other on the same TestHost, which carries the preferences across. The
 * stored format is pinned as well, so renaming or reordering a member of AchievementData fails
 * here.
 */
using System.Text.Json.Nodes;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Json;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Services.Sheets;
using Zyrona.Game.Services.Statistics;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.Services.Statistics;

public sealed class StatisticsTests
{
    private const string Key = "ACHIEVEMENTS_PLAYER_PREF_KEY";

    private static AchievementsController Statistics => Service<AchievementsController>();

    [Fact]
    public void An_achievement_unlocks_at_its_goal_and_not_by_rounding_and_then_shows()
    {
        using TestGame game = JustStarted().StartRun();
        // 249 coins stop just short of the goal of Pocket Money. Its row must then read 99%, so
        // the fraction is cut off and not rounded up to 100%.
        for (int coin = 0; coin < 249; coin++) Statistics.AchievementData.PickUpCollected(PickUpType.HyperSpaceCoins);
        // The same sector change is reported twice, yet the attribution event may be sent a single
        // time.
        Statistics.OnSectorChanged(1);
        Statistics.OnSectorChanged(1);
        Assert.True(game.IsShown("AchievementToast"));
        Assert.Single(AttributionEvents().Select(NameOf), "af_tutorial_completion");
        // The first game has to be closed before another opens on its host, so that the rows below
        // show a later session.
        game.EndRun().Dispose();

        using TestGame later = Online(game.Host);
        later.Click("HighscoresButton").Click("AchievementsButton");

        // ToDictionary throws on a repeated key, so two rows with the same title would fail the
        // test here.
        Dictionary<string, string> shown =
            Scenes.FindAll<AchievementRow>().ToDictionary(row => row.title.Text, row => row.percent.Text);
        Assert.Equal(("100%", "99%"), (shown["First Jump"], shown["Pocket Money"]));
    }

    [Fact]
    public void A_runs_statistics_are_stored_with_its_coins_and_not_only_at_exit()
    {
        using TestGame game = JustStarted().StartRun().Die().ClickOnceOffered("EndGameButton");

        // Read straight from the preferences while the game is still open, so saving at exit
        // cannot have supplied the value.
        AchievementData? stored = null;
        JsonWrapper.FromJson(Preferences.GetString(Key), ref stored);

        Assert.Equal(1, stored?.GamesPlayed);
        Assert.True(stored?.LongestSession > TimeSpan.Zero);
    }

    [Theory]
    [InlineData("""{ "versionNumber": "0.0.0.9", "gamesPlayed": 7, "killedEnemies": { "Bee": 3 } }""", 7)]
    [InlineData("""{ "versionNumber": "0.0.0.8", "gamesPlayed": 7 }""", 0)]
    [InlineData("null", 0)]
    [InlineData("{ torn", 0)]
    public void Stored_statistics_are_kept_only_if_current_and_never_lack_a_key(string stored, int gamesPlayed)
    {
        var host = new TestHost();
        // A short-lived app gives Preferences a host to write to, and it is gone before the game
        // under test starts.
        using (new TestApp(host)) Preferences.SetString(Key, stored);

        using TestGame game = JustStarted(host);

        Assert.Equal(gamesPlayed, Statistics.AchievementData.GamesPlayed);
        // The first case stores a count for Bee alone, so the entry for Maple has to be filled in
        // on loading.
        Assert.Equal(0, Statistics.AchievementData.AmountOfKilledEnemiesOfType(Enemy.Type.Maple));
    }

    [Fact]
    public void The_stored_members_keep_their_names_and_order()
    {
        using var app = new TestApp();

        JsonObject stored = JsonNode.Parse(JsonWrapper.ToJson(new AchievementData(), pretty: true)!)!.AsObject();

        // JsonObject lists members in the order of the text, so this one string pins both the
        // names and their order.
        Assert.Equal(
            "versionNumber killedEnemies collectedPickUps activatedAbilitiesCount activatedAbilitiesSlotCount gamesPlayed "
            + "longestSession totalTimePlayed twinShipCount maximumSectorReached friendsRescued friendsScoreBeaten "
            + "respawnRewardedVideoWatched paidToRespawn coinsPaidToRespawn videoToRespawnOptionDisplayed "
            + "bonusCoinsRewardVideoOptionDisplayed bonusCoinsAdWatched nativeScoreShared",
            string.Join(' ', stored.Select(member => member.Key)));
        Assert.Equal("None", stored["activatedAbilitiesCount"]!.AsObject().Last().Key);
        // The slot counts are stored as an array of Key and Value pairs, unlike the ability counts
        // above, which form an object.
        Assert.Equal("""{"Key":1,"Value":0}""", stored["activatedAbilitiesSlotCount"]![1]!.ToJsonString());
    }
}
