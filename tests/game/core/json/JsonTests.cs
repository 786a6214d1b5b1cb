/*
 * Pins the stored JSON form of a record and how forgiving its reading is. The tests write and read
 * a private Record whose members cover texts, dates, numbers, lists, dictionaries and members that
 * must not be stored. Reading fills a Record that already has its defaults, so most tests ask
 * which defaults survive. Whole records are compared through their JSON, because Record has no
 * value equality.
 */
using System.Text;
using System.Text.Json;
using Zyrona.Game.Core.Json;

namespace Zyrona.Game.Tests.Core.Json;

public sealed class JsonTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_kind_is_written_in_its_stored_form_and_reads_back()
    {
        Record record = new() { Name = "Zoë+", Played = new(1, 2, 3, 4, 500), Progress = { [2] = 0.5f }, Ticks = long.MaxValue };

        // Names start in lower case, and an unset object is written as null. The enum-keyed
        // dictionary becomes an object, the one keyed by int a list of Key and Value pairs.
        // Scratch and the delegate Changed must be absent.
        Assert.Equal(
            """
            {"name":"Zo\u00EB+","seen":"0001-01-01T00:00:00.0000000","played":"1.02:03:04.5000000",
            "ticks":9223372036854775807,"slots":[{"level":1,"day":"Monday"},{"level":2,"day":"Monday"}],
            "counts":[7,7],"byDay":{"Friday":5},"progress":[{"Key":2,"Value":0.5}],"spare":null}
            """.ReplaceLineEndings(""),
            JsonWrapper.ToJson(record, pretty: false));

        string pretty = JsonWrapper.ToJson(record, pretty: true)!;
        Assert.StartsWith("{\n    \"name\": ", pretty);
        Assert.True(Ascii.IsValid(pretty));
        // Writing, reading and writing again must give the same text, which covers all stored
        // members at once.
        Assert.Equal(pretty, JsonWrapper.ToJson(Read(pretty), pretty: true));
    }

    [Fact]
    public void An_older_text_keeps_the_defaults_that_it_does_not_mention()
    {
        // The text mixes an unknown spelling, a former name and both dictionary forms, each
        // swapped against the form that is written today.
        Record record = Read("""
            { "NAME": "x", "slots": [{ "day": "Sunday" }], "oldCounts": [1], "progress": { "3": 1 },
              "byDay": [{ "Key": "Monday", "Value": 1 }] }
            """);

        // Names are matched by case, so NAME is not taken for the name.
        Assert.Equal("", record.Name);
        // List items are filled in place: the first keeps its level 1 and gets only a new day, and
        // the second stays although the text has one item.
        Assert.Equal([new Slot { Level = 1, Day = DayOfWeek.Sunday }, new Slot { Level = 2 }], record.Slots);
        // An array is replaced as a whole, so [7, 7] becomes [1], found under its former name.
        Assert.Equal([1], record.Counts);
        // Dictionaries are merged: Friday keeps its default 5 beside the new Monday.
        Assert.Equal((5, 1, 1), (record.ByDay[DayOfWeek.Friday], record.ByDay[DayOfWeek.Monday], record.Progress[3]));
    }

    [Fact]
    public void A_null_clears_a_text_but_takes_away_no_object_that_the_constructor_made()
    {
        Record record = Read("""{ "name": null, "slots": [null], "counts": null, "byDay": null, "spare": null }""");

        // Only the name has become null; the slots, counts and days still hold what the
        // constructor gave them.
        Assert.Equal(JsonWrapper.ToJson(new Record { Name = null! }, false), JsonWrapper.ToJson(record, false));
    }

    [Theory]
    [InlineData("""  "ticks": "many"                  """, "$.ticks")]
    [InlineData("""  "ticks": 1e30                    """, "$.ticks")]
    [InlineData("""  "ticks": null                    """, "$.ticks")]
    [InlineData("""  "seen": "soon"                   """, "$.seen")]
    [InlineData("""  "counts": [1, {}]                """, "$.counts[1]")]
    [InlineData("""  "slots": 3                       """, "$.slots")]
    [InlineData("""  "slots": [{ "level": 1.5 }]      """, "$.slots[0].level")]
    [InlineData("""  "slots": [{ "day": "Someday" }]  """, "$.slots[0].day")]
    [InlineData("""  "byDay": { "Someday": 1 }        """, "$.byDay.Someday")]
    [InlineData("""  "progress": [{ "Key": 1 }]       """, "$.progress[0]")]
    public void One_bad_member_fails_the_read_but_loses_nothing_else(string member, string path)
    {
        Record? record = null;

        // The bad member stands before the name, so "kept" arrives only if reading goes on after
        // the failure.
        Assert.False(JsonWrapper.FromJson($$"""{ {{member}}, "name": "kept" }""", ref record));

        app.ExpectWarning(path);
        // All else must equal the defaults. For "counts": [1, {}] that means [7, 7], so the 1 that
        // was read before the bad item is dropped too.
        Assert.Equal(JsonWrapper.ToJson(new Record { Name = "kept" }, false), JsonWrapper.ToJson(record, false));
    }

    [Fact]
    public void No_text_fails_quietly_but_a_text_that_is_not_json_throws()
    {
        Record? record = null;

        // An empty text returns false, while a broken one throws; the record stays null in both
        // cases.
        Assert.False(JsonWrapper.FromJson("", ref record));
        Assert.ThrowsAny<JsonException>(() => JsonWrapper.FromJson("{ \"name\": ", ref record));
        Assert.Null(record);
    }

    [Fact]
    public void A_record_that_holds_itself_is_refused_rather_than_overflowing_the_stack()
    {
        var record = new Record();
        // The record is its own spare, so writing it would descend without end. The result is null
        // and a logged error, not an exception.
        record.Spare = record;

        Assert.Null(JsonWrapper.ToJson(record, pretty: true));
        app.ExpectError("nested without end");
    }

    [Fact]
    public void An_unset_date_is_the_earliest_moment_and_a_set_one_keeps_whole_seconds()
    {
        Assert.Equal(DateTime.MinValue, (DateTime)new Date());
        // The 999 milliseconds are cut off, not rounded up to the next second.
        Assert.Equal(new DateTime(2026, 5, 4, 3, 2, 1), (DateTime)(Date)new DateTime(2026, 5, 4, 3, 2, 1, 999));
    }

    /// <summary>
    /// Starts from null, so the reader has to create the record, and asserts that no member failed.
    /// </summary>
    private static Record Read(string json)
    {
        Record? record = null;
        Assert.True(JsonWrapper.FromJson(json, ref record));
        return record!;
    }

    /// <summary>
    /// A record type, so that slots in a list are compared by value.
    /// </summary>
    private sealed record Slot
    {
        public int Level { get; set; }
        /// <summary>
        /// Monday is not the enum's zero value, which is Sunday, so a lost default shows.
        /// </summary>
        public DayOfWeek Day { get; set; } = DayOfWeek.Monday;
    }

    private sealed class Record
    {
        public string Name { get; set; } = "";
        public DateTime Seen { get; set; }
        public TimeSpan Played { get; set; }
        public long Ticks { get; set; }
        /// <summary>
        /// The collections have no setter, yet reading must be able to change them.
        /// </summary>
        public List<Slot> Slots { get; } = [new() { Level = 1 }, new() { Level = 2 }];
        [FormerlyStoredAs("oldCounts")] public int[] Counts { get; } = [7, 7];
        public Dictionary<DayOfWeek, int> ByDay { get; } = new() { [DayOfWeek.Friday] = 5 };
        public Dictionary<int, float> Progress { get; } = [];
        public Record? Spare { get; set; }
        [NotStored] public int Scratch { get; set; }
        public Action? Changed { get; set; }
    }
}
