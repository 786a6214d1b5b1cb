/*
 * Checks how worksheets become records. The download tests put CSV text into a SheetService, fetch
 * it through the nested Squads sheet and compare the Squad records that come out. The constructor
 * registers the enum items first, since cells such as those of Hull refer to them by name. Tests
 * of a failure begin with a good download, to show that its records survive. xUnit makes a new
 * instance for each case, so service and items start afresh.
 */
using System.Net.Http;
using Zyrona.Game.Data.Enums;
using Zyrona.Game.Data.Import;

namespace Zyrona.Tools.Tests;

public sealed class SheetTests : IDisposable
{
    private readonly SheetService service = new();
    /// <summary>
    /// Gold is the name of a Metal and of a plain EnumItem, so a cell with it is clear only where
    /// the type or the attribute of the member rules one of them out.
    /// </summary>
    private readonly Metal gold = new("Gold", "1"), iron = new("Iron", "2");
    private readonly EnumItem goldPaint = new("Gold", "3");

    public SheetTests()
    {
        var metals = new Enum<Metal>(gold);
        Resources.Register(nameof(EnumRegistry),
            () => new EnumRegistry(metals, new Enum<Metal>(iron) { BaseEnum = metals }, new Enum<EnumItem>(goldPaint)));
    }

    private enum Flight
    {
        Straight,
        WideArc,
    }

    public void Dispose() => service.Dispose();

    [Fact]
    public void Every_kind_of_cell_reaches_its_field()
    {
        // The blank line gives no record. The last one has no name and takes Red from the record
        // above, as the primary key does; it is also shorter than the titles, and the cells it
        // lacks count as empty.
        Squads sheet = Download("""
            Squad name,CHANCE,Lanes,Limit,Flight,Start,Hull,Trim,Range,Remark,
            Red,12.5%,"1, 2  3",,wide arc,2026-03-04T05:06:07,IRON,Gold,40,ignored,stray
            ,,,,,,,,,,
            ,0.5,,7,,,,,
            """);

        Assert.Equal("GET /spreadsheets/d/K3y/gviz/tq?tqx=out:csv&sheet=Squads%20%26%20more HTTP/1.1", service.LastRequest);
        // Empty cells fall back by type: Limit to null, Flight to its first member, and Range to 0
        // in a Gun that exists all the same.
        Assert.Equal(
            [("Red", 0.125f, null, Flight.WideArc, 40), ("Red", 0.5f, 7, Flight.Straight, 0)],
            sheet.Select(squad => (squad.name, squad.Chance, squad.Limit, squad.Flight, squad.Gun!.Range)));
        // Commas and blanks both part the items of a list, and a run of them adds no empty item.
        Assert.Equal([[1, 2, 3], []], sheet.Select(squad => squad.Lanes));
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), sheet[0].Start);
        Assert.Same(iron, sheet[0].Hull);
        Assert.Same(gold, sheet[0].trim);
        Assert.Null(sheet[1].Hull);
        Assert.Throws<InvalidOperationException>(((IList<Squad>)sheet).Clear);
    }

    /// <summary>
    /// The row of Limit ends before the column of Blue, whose limit is therefore null.
    /// </summary>
    [Fact]
    public void A_transposed_sheet_has_a_record_in_each_column() => Assert.Equal(
        [("Red", 1), ("Blue", null)],
        Download("Squad name,Red,Blue\nLimit,1\n", transposed: true).Select(squad => (squad.name, squad.Limit)));

    [Theory]
    [InlineData("Limit", "ten", "")]
    [InlineData("Chance", "1,5", "")]
    [InlineData("Hull", "Tin", "Unknown enum item: Tin of type Metal")]
    [InlineData("Anything", "Gold", "Multiple items with the same value: Gold of type EnumItem")]
    public void A_bad_cell_is_named_and_leaves_the_old_records(string column, string cell, string reason)
    {
        Squads sheet = Download("Squad name\nRed");
        // The quotes keep 1,5 in one cell. Blue is readable and comes before the bad row, so a
        // sheet that changed its records while reading would have lost Red by then.
        service.Worksheet = $"Squad name,{column}\nBlue,\nGreen,\"{cell}\"";

        var fault = Assert.Throws<FormatException>(sheet.Download);

        Assert.StartsWith($"Failed to deserialize row value \"{cell}\" in column \"{column}\": {reason}", fault.Message);
        Assert.Equal("Red", Assert.Single(sheet).name);
    }

    [Fact]
    public void An_unreachable_service_leaves_the_old_records()
    {
        Squads sheet = Download("Squad name\nRed");
        service.GoOffline();

        Assert.Throws<HttpRequestException>(sheet.Download);

        Assert.Equal("Red", Assert.Single(sheet).name);
    }

    [Fact]
    public void A_stored_sheet_replaces_the_records_of_the_one_that_it_is_read_into()
    {
        string json = SheetJsonConverter.Serialize(Download("Squad name,Start\nRed,2026-03-04"));
        // Two records are there before and one after, so neither Blue nor Green may remain.
        Squads longer = Download("Squad name\nBlue\nGreen");

        Assert.True(SheetJsonConverter.Deserialize(json, longer));

        Assert.Equal([("Red", new DateTime(2026, 3, 4))], longer.Select(squad => (squad.name, (DateTime)squad.Start)));
    }

    /// <summary>
    /// A leading digit needs an underscore, and so does event, which is a C# keyword while Event is
    /// not.
    /// </summary>
    [Theory]
    [InlineData("Max speed (m/s)", "maxSpeedMS", "MaxSpeedMS")]
    [InlineData("2nd wave", "_2ndWave", "_2NdWave")]
    [InlineData("Event", "_event", "Event")]
    public void A_title_gives_valid_identifiers(string title, string field, string property) =>
        Assert.Equal((field, property), (StringUtility.ToFieldIdentifier(title), StringUtility.ToPropertyIdentifier(title)));

    private Squads Download(string worksheet, bool transposed = false)
    {
        service.Worksheet = worksheet;
        var sheet = new Squads(transposed);
        sheet.Download();
        return sheet;
    }

    private sealed class Metal(string name, string guid) : EnumItem(name, guid);

    private sealed class Gun
    {
        public int Range { get; set; }
    }

    private sealed class Squad
    {
        [Column("Squad name", IsPrimaryKey = true)] public string name = "";
        [AllowedEnumTypes(typeof(Metal))] public EnumItem? trim = null;

        public float Chance { get; set; }
        public int[] Lanes { get; set; } = [];
        public int? Limit { get; set; }
        public Flight Flight { get; set; }
        public SheetDateTime Start { get; set; }
        public Metal? Hull { get; set; }
        public EnumItem? Anything { get; set; }
        [Authored] public Gun? Gun { get; set; }
    }

    private sealed class Squads(bool transposed) : Sheet<Squad>
    {
        public override string DocumentUrl => SheetService.Document;

        public override string WorksheetName => "Squads & more";

        public override bool IsTransposed { get; } = transposed;
    }
}
