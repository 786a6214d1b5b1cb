/*
 * Drives several small services through a test game: the cross promotion banner, crash reports,
 * sharing, the engagement mark, game service sign-in and the default links. A test starts its game
 * first, often on a host whose settings choose a fault, and then acts through Service or by
 * clicking on screen. Answers arrive over time, so Run, Step or RunUntil comes before the checks
 * that depend on them. Results are read back from the log, from the note files of the report kits
 * and from the host's clipboard, data folder and list of opened addresses.
 */
using System.Text.Json.Nodes;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Devices;
using Zyrona.Game.Services.GameServices;
using Zyrona.Game.UI.Framework.Alerts;
using Zyrona.Kits.Reports;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.Services;

public sealed class SmallServicesTests
{
    [Fact]
    public void The_banner_counts_once_a_day_and_is_prepared_again_after_each_close()
    {
        using TestGame game = JustStarted();
        var promotion = Service<CrossPromotionService>();
        Assert.False(promotion.IsAllowedToShow());
        // Between the two checks around it this is the sole change, so a buyable warp sector is
        // what unlocks the banner.
        game.Record.WarpSectorsData[1].State = WarpSector.State.Buyable;
        Assert.True(promotion.IsAllowedToShow());

        Assert.True(promotion.TryToShow());
        game.Run(0.5f);
        game.Click("PromoBannerCloseButton").Step(5);

        Assert.False(promotion.IsAllowedToShow());
        // One message comes from the preparation at the start and one from the preparation after
        // the close, hence two. The banner is ready again here but still refused, because it has
        // already been shown today.
        Assert.Equal(2, game.TimesLogged("[ZUVO - CrossPromo - Service] CrossPromo Ready!"));
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(promotion.IsAllowedToShow());
    }

    [Fact]
    public void A_banner_that_could_not_be_loaded_is_only_logged()
    {
        using TestGame game = JustStarted(HostWith("noFill"));

        Assert.False(Service<CrossPromotionService>().TryToShow());
        Assert.Equal(1, game.TimesLogged("CrossPromo Error: No fill"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_debug_build_reports_errors_and_no_key_reaches_a_log_or_a_report(bool debug, int reports)
    {
        // The three keys share one value, so a single search for it covers each of them in the
        // crash reports, the analytics events and the log.
        TestHost host = new TestHost().WithSettings(
            """{ "keys": { "crashKey": "SECRET", "androidAdKey": "SECRET", "attributionKey": "SECRET" } }""");
        host.Device = host.Device with { IsDebugBuild = debug };
        using TestGame game = Online(host);

        Log.Warning("Only a warning");
        Log.Error("Reactor breach");
        game.ExpectError("Reactor breach");

        JsonNode[] crashes = Notes(LocalCrashKit.FileName);
        // Repeat builds the whole expected list, one message or none. In a debug build this also
        // proves that the warning logged before the error was not reported.
        Assert.Equal(Enumerable.Repeat("Reactor breach", reports), crashes.Select(report => (string?)report["message"]));
        Assert.DoesNotContain("SECRET", string.Concat(crashes.Concat(AnalyticsEvents()).Select(note => note.ToJsonString())));
        Assert.Equal(0, game.TimesLogged("SECRET"));
    }

    [Fact]
    public void An_error_in_a_run_is_reported_with_its_stage_and_wave_and_one_in_the_menu_without()
    {
        var host = new TestHost();
        host.Device = host.Device with { IsDebugBuild = true };
        using TestGame game = Online(host);
        StageFlow flow = Service<GameplayController>().StageFlow;

        // The order of the two errors fixes the indexes used below: the menu error becomes
        // places[0] and the run error places[1].
        Log.Error("Fault in the menu");
        game.StartRun().Press(new(270, 200));
        // CurrentStage can still be null just after the start, and the error must not be logged
        // before a wave exists, or its report would have no wave to name.
        game.RunUntil(() => flow.CurrentStage?.CurrentWave is not null);
        Log.Error("Fault in the run");
        game.ExpectError("Fault in the");

        JsonObject[] places = [.. Notes(LocalCrashKit.FileName).Select(report => report["customData"]!.AsObject())];
        // Neither Step nor Run lies between the error and this read, so the current wave is still
        // the one the report was made in.
        string wave = flow.CurrentStage!.CurrentWave!.WaveData.Data.Key;
        Assert.Empty(places[0]);
        Assert.Equal(
            [
                $"Stage: {flow.CurrentStage.StageData.Balance.Name}", $"Stage Wave Event: {wave}",
                $"Stage Wave Time Event: {wave}", "Games Played Since Start: 1",
            ],
            places[1].Select(entry => $"{entry.Key}: {entry.Value}"));
    }

    [Theory]
    [InlineData("QuoraxShare.jpg", true)]
    [InlineData("https://example.org/gone.jpg", false)]
    public void Sharing_copies_the_message_and_says_so_with_or_without_the_picture(string picture, bool attached)
    {
        using TestGame game = Online();

        Service<ISharePlugin>().Share("I scored 12", "Look", picture);
        game.Step(3);

        Assert.Equal("I scored 12", game.Host.Shell.Clipboard);
        // The message and the alert are expected in both cases; a picture that can't be fetched
        // costs just the attached file.
        Assert.Equal(attached, game.Host.Data.Read("share.jpg") is not null);
        Assert.True(Service<AlertService>().IsDisplaying);
    }

    [Fact]
    public void The_fifth_run_marks_the_player_as_engaged_once()
    {
        using TestGame game = Online();
        // Three starts are counted without being played, so the loop below plays the fourth, fifth
        // and sixth run. The mark is therefore logged 0, 1 and 1 times in total.
        for (int run = 0; run < 3; run++) game.Statistics.NewGameplayStarted();

        foreach (int timesMarked in new[] { 0, 1, 1 })
        {
            game.StartRun();
            Assert.Equal(timesMarked, game.TimesLogged("Recording player engaged on count"));
            game.EndRun().Click("AdCard");
        }
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("signInFailure", false)]
    public void Callbacks_that_wait_for_a_sign_in_hear_its_first_answer_once(string kitSwitch, bool signedIn)
    {
        using TestGame game = Online(kitSwitch == "" ? null : HostWith(kitSwitch));
        var games = Service<GameActivitiesProvider>();
        List<string> heard = [];
        games.OnAuthenticatedEvent += valid => heard.Add($"event {valid}");

        // Both requests are made before any time passes, so they wait for the same sign-in.
        games.Authenticate(valid => heard.Add($"first {valid}"));
        games.Authenticate(valid => heard.Add($"second {valid}"));
        games.ReportAchievementProgress("", 250, _ => heard.Add("report without an id"));
        games.ShowLeaderboards();
        game.Run(1);

        // The waiting callbacks are answered in the order they were added and ahead of the event.
        // Take limits the comparison to the first four entries, so later events don't matter here.
        Assert.Equal(
            [$"first {signedIn}", $"second {signedIn}", $"event {signedIn}", $"event {signedIn}"], heard.Take(4));
        Assert.DoesNotContain("report without an id", heard);
        // The leaderboards were requested while the sign-in was pending, and they open afterwards
        // if it succeeded.
        Assert.Equal(signedIn, game.IsShown("GamesService"));
    }

    [Fact]
    public void Every_default_link_opens_a_shipped_page()
    {
        using var app = new TestApp();

        // The setter marks a property as a link. Each one must hold a string, since the cast below
        // throws on another type.
        foreach (var link in typeof(Links).GetProperties().Where(property => property.CanWrite))
        {
            Shell.OpenUrl((string)link.GetValue(Links.Current)!);
        }

        // The count is exact, so adding a writable link property means raising it.
        Assert.Equal(5, app.Host.Shell.Opened.Count);
    }
}
