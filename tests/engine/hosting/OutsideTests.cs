/*
 * Checks what the engine takes from outside the game and hands to it: settings, web requests,
 * addresses to open, notifications and line files. TestHost and MemoryFolder take the place of the
 * platform, so each test sets up their content, runs the app and then reads what they recorded.
 * Faulty input has to end in a default value or a failed request, mostly with a logged message,
 * and not in an exception.
 */
using Zyrona.Engine.Hosting;

namespace Zyrona.Engine.Tests.Hosting;

public sealed class OutsideTests
{
    [Theory]
    [InlineData("{}", "placeholder", null)]
    [InlineData("{ \"Ads\": { \"key\": \"secret\", /* why not */ }, \"other\": 1 }", "secret", null)]
    [InlineData("{ \"ads\": { \"key\": \"secret\"\n\n", "placeholder", "line 3")]
    [InlineData("", "placeholder", "not a valid JSON")]
    [InlineData("[]", "placeholder", "not a valid JSON")]
    [InlineData("{ \"ads\": { \"offline\": \"secret\" } }", "placeholder", "ads.offline")]
    [InlineData("{ \"ads\": { \"key\": null } }", "placeholder", "ads.key")]
    public void Settings_fall_back_to_their_defaults_with_one_message_that_shows_no_value(string json, string key, string? error)
    {
        using var app = new TestApp(new TestHost().WithSettings(json));

        Assert.Equal(key, Settings.Section<AdSettings>("ads").Key);
        Assert.False(Settings.Section<AdSettings>("ads").Offline);

        if (error is null) return;
        // The section is read twice above, yet only one message may be logged, and it must not
        // quote the value from the file.
        Assert.DoesNotContain("secret", Assert.Single(app.Host.Log).Message);
        app.ExpectWarning(error);
    }

    [Theory]
    [InlineData(Http.LocalAddress, true, 0)]
    [InlineData("sample:face", true, 0)]
    [InlineData("https://example.org/there", true, 1)]
    [InlineData("https://example.org/gone", false, 1)]
    [InlineData("file:///etc/passwd", false, 0)]
    [InlineData("/etc/passwd", false, 0)]
    [InlineData("", false, 0)]
    public void A_request_ends_later_and_only_web_addresses_reach_the_network(string address, bool succeeds, int fetches)
    {
        using var app = new TestApp();
        app.Host.Web[new("https://example.org/there")] = [1];
        Http.Serve("sample", _ => [2]);

        HttpRequest request = Http.Get(address);
        // This holds for refused addresses too: a caller never finds the request done straight
        // after Get, only after a frame.
        Assert.False(request.IsDone);
        app.Step();

        // An empty Error marks success. The missing page is fetched once and fails, while a file
        // path fails without a fetch.
        Assert.Equal((true, succeeds, fetches), (request.IsDone, request.Error == "", app.Host.Fetched.Count));
    }

    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("pages/help.html", true)]
    [InlineData("pages/../../zyrona", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_addresses_and_shipped_pages_are_opened(string address, bool opens)
    {
        using var app = new TestApp();
        // The page has to be in the content folder for its relative address to open.
        app.Host.Content.Write("pages/help.html", "Help"u8);

        Shell.OpenUrl(address);

        Assert.Equal(opens ? [address] : [], app.Host.Shell.Opened);
        if (!opens) app.ExpectWarning("Cannot open");
    }

    [Fact]
    public void A_notification_shows_once_when_due_unless_it_was_replaced_or_cancelled()
    {
        using var app = new TestApp();
        Shell.ScheduleNotification(1, TimeSpan.FromMinutes(1), "replaced", "");
        Shell.ScheduleNotification(1, TimeSpan.FromMinutes(2), "due", "");
        Shell.ScheduleNotification(2, TimeSpan.FromMinutes(1), "cancelled", "");
        Shell.ScheduleNotification(4, TimeSpan.FromHours(1), "later", "");
        Shell.CancelNotification(2);

        // The second stay brings the total to 6 minutes. It shows that "due" is not repeated, and
        // "later" still has most of its hour to go.
        app.GoToBackground(TimeSpan.FromMinutes(3));
        app.GoToBackground(TimeSpan.FromMinutes(3));

        Assert.Equal([("due", "")], app.Host.Shell.Notifications);
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_whole()
    {
        using var app = new TestApp();
        var file = new BoundedFile("events.jsonl", "Events", limitBytes: 200);

        // The line break inside each event must become a space, or one event would be read back as
        // two lines.
        for (int i = 0; i < 100; i++) file.Append($"event\n{i}");

        string[] lines = file.ReadLines();
        Assert.InRange(app.Host.Data.Read("events.jsonl")!.Length, 80, 200);
        // The lines kept must be the last ones without a gap: if 20 are left, they run from event
        // 80 to event 99.
        Assert.Equal(Enumerable.Range(100 - lines.Length, lines.Length).Select(i => $"event {i}"), lines);
    }

    [Fact]
    public void A_file_of_lines_in_the_way_or_unwritable_names_itself_and_what_is_lost_but_blames_no_progress()
    {
        var data = new MemoryFolder();
        using var app = new TestApp(new TestHost { Data = data });
        var file = new BoundedFile("events.jsonl", "Events");
        data.PlaceOther("events.jsonl", "a folder");

        file.Append("one");
        Assert.Equal(["one"], file.ReadLines());
        // The first line is already stored by now. The two appends that follow both fail, but only
        // one warning is expected for them.
        data.IsReadOnly = true;
        file.Append("two");
        file.Append("three");
        // Flushing first makes sure that failures of waiting writes are in the log before it is
        // read.
        DataWriter.Flush();

        Assert.Equal(
            [
                "events.jsonl is a folder, not a file, and is set aside as events.jsonl.damaged-unreadable. "
                + "Events go on in a new events.jsonl.",
                "Events cannot be saved in events.jsonl of memory: The folder is read-only.",
            ],
            app.Host.Log.Select(entry => entry.Message));
        Assert.All(app.Host.Log, entry => Assert.Equal(LogLevel.Warning, entry.Level));
    }

    [Fact]
    public void Settings_that_are_no_file_are_set_aside_and_the_defaults_used()
    {
        var data = new MemoryFolder();
        // The pipe is placed before the app starts, so that Settings meets it on its first read.
        data.PlaceOther(Settings.FileName, "a pipe");
        using var app = new TestApp(new TestHost { Data = data });

        Assert.Equal("placeholder", Settings.Section<AdSettings>("ads").Key);
        DataWriter.Flush();

        Assert.Equal(["settings.json.damaged-unreadable"], Forgery.SetAside(data));
        Assert.Contains("settings.json is a pipe, not a file, and is set aside", Assert.Single(app.Host.Log).Message);
    }

    /// <summary>
    /// The values set here are the defaults that a section falls back to when the file gives none
    /// or a wrong one.
    /// </summary>
    private sealed class AdSettings
    {
        public string Key { get; init; } = "placeholder";
        public bool Offline { get; init; }
    }
}
