/*
 * Feeds broken, missing and unusually formatted content files to the loaders and checks the error
 * text or the values read. Files are replaced or deleted in the test host's content before
 * anything is loaded. Malformed files are reported with path, row and column, so that whoever
 * edits the data can find the spot.
 */
using System.Globalization;
using System.Text;
using Zyrona.Content.Configuration;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Loading;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Stages;

namespace Zyrona.Game.Tests.Data;

public sealed class ContentFileTests
{
    /// <summary>
    /// The header is row 1, so the data appended to it begin in row 2.
    /// </summary>
    private const string Sectors = "Sector,Warpmultiplier,Enemyscoremultiplier\n";

    /// <summary>
    /// Blank lines count: the bad cell after one is in row 4. A short row is blamed on its first
    /// missing cell. In JSON, the column can lie just behind the value: "free" fills columns 19 to
    /// 24 and the report says 25. Where a case ends in "column", the number is left open.
    /// </summary>
    [Theory]
    [InlineData("balance/sectors.csv", Sectors + "1,1,1\n\n2,\"1,5\",1", "row 4, column 2: Warpmultiplier: '1,5'")]
    [InlineData("balance/sectors.csv", Sectors + "1.5,1,1", "row 2, column 1: Sector")]
    [InlineData("balance/sectors.csv", Sectors + "1,1", "row 2, column 3: The row has 2 cells")]
    [InlineData("balance/sectors.csv", "Sector,Warp,Enemyscoremultiplier", "row 1, column 2: The column 'Warp'")]
    [InlineData("balance/sectors.csv", "Sector,Warpmultiplier", "row 1, column 3: The column 'Enemyscoremultiplier' is missing")]
    [InlineData("balance/transformations.csv", "Quantity,Enemytype\n3,Wasp", "row 2, column 2: Enemytype: 'Wasp'")]
    [InlineData("balance/waves.csv", "Key,Waves,Intervalbetweenwaves\nA,\"B,C\",\"0,soon\"", "row 2, column 3")]
    [InlineData("config/game.json", "{\n  \"continueCost\": 1\n  \"welcomePackCoinAmount\": 2\n}", "row 3, column 3")]
    [InlineData("config/game.json", "{\n  \"continueCost\": \"free\"\n}", "row 2, column 25")]
    [InlineData("config/game.json", "{\n  \"continueKost\": 1\n}", "row 2, column")]
    [InlineData("config/game.json", "{\n\n  \"newShipAddedDate\": \"2026-02-30\"\n}", "row 3, column")]
    [InlineData("config/ships.json", "{ \"playerShipConfigs\": [\n{ \"gameTheme\": \"Lava\" }] }", "row 2, column")]
    [InlineData("config/ships.json", "{\n\"playerShipConfigs\": null }", "row 2, column")]
    [InlineData("config/maples.json", "{ \"mapleSpawnData\": [\n{ \"startPosition\": [1] }] }", "row 2, column")]
    [InlineData("config/abilities.json", "{ \"abilities\": [\n{ \"kind\": \"BombConfig\" }] }", "row 2, column")]
    [InlineData("config/abilities.json", "{ \"abilities\": [\n{ \"abilityName\": \"Bomb\" }] }", "row 2, column")]
    public void A_malformed_file_is_named_with_its_row_and_column(string path, string text, string expected)
    {
        using var app = new TestApp();
        app.Host.Content.Write(path, Encoding.UTF8.GetBytes(text));

        // Only the beginning is compared, so the rest of the message may change.
        Assert.StartsWith($"content/{path}, {expected}", Assert.Throws<ContentFormatException>(GameConfig.LoadAll).Message);
    }

    [Fact]
    public void A_missing_table_stops_the_start_with_one_message()
    {
        var host = new TestHost();
        host.Content.Delete("balance/bursts.csv");

        // Loading waits for consent, so without this click the missing file would not be noticed.
        using var game = TestGame.Start(host).Click("AcceptButton");
        game.RunUntil(() => game.App.QuitRequested, limitSeconds: 2);

        Assert.True(game.App.HasFailed);
        // One failure must give one error entry, not a trail of others that follow from it.
        Assert.Single(host.Log, entry => entry.Level >= LogLevel.Error);
        game.ExpectError("content/balance/bursts.csv: The file is missing.");
    }

    [Fact]
    public void Decimals_read_the_same_on_a_system_that_writes_them_with_a_comma()
    {
        using var app = new TestApp();
        // The columns are in another order than in the real table, so they must be matched by
        // name; the empty last cell reads as 0.
        app.Host.Content.Write("table.csv", "Warpmultiplier,Sector,Enemyscoremultiplier\r\n1.5,2,\r\n"u8);
        CultureInfo before = CultureInfo.CurrentCulture;
        // Under this culture the dot groups digits, so a parser that used it would read 1.5 as 15.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            SectorBalanceData row = Assert.Single(BalanceFile.Read<SectorBalanceData>("table.csv"));
            Assert.Equal((2, 1.5f, 0f), (row.Sector, row.Warpmultiplier, row.Enemyscoremultiplier));

            // The numbers inside list cells are read later, by the stages, paths and formations themselves.
            Assert.Equal([0.5f, 2], ListCell.Numbers("0.5,2"));
            Assert.Equal(new(4, 1.5f), SpeedEventPointInfo.Parse("4:1.5"));
        }
        finally
        {
            // Restored even when an assertion fails, so that code running later on this thread
            // does not inherit the comma.
            CultureInfo.CurrentCulture = before;
        }
    }
}
