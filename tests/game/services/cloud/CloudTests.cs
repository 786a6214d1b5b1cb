/*
 * Tests how saved progress travels between machines and sessions through a cloud slot. Hosts made
 * by Machine mount the same memory folder, so what one game uploads the next one finds, and
 * Uploaded reads the slot back for checking. A game that meets progress from elsewhere stops at
 * the CloudRestoring screen until the player chooses, while one on the same machine resolves the
 * difference by itself. Coin amounts tell the copies apart: a new player has 300, and each test
 * adds its own amount.
 */
using System.Text;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Alerts;
using static Zyrona.Game.Tests.Services.ServiceDrills;

namespace Zyrona.Game.Tests.Services.Cloud;

public sealed class CloudTests
{
    /// <summary>
    /// The slot holds a header line, a line break and then the progress as JSON.
    /// </summary>
    private const string SlotFile = "CloudSavedData.slot";

    /// <summary>
    /// The test framework creates a new instance of the class for each case, so machines share this
    /// folder within one case and never across cases.
    /// </summary>
    private readonly MemoryFolder shared = new();

    private static CloudService Cloud => Service<CloudService>();

    private static AchievementData Statistics => Service<AchievementsController>().AchievementData;

    [Theory]
    [InlineData(true, 5300, 4, PlayerShipType.Tyranox)]
    [InlineData(false, 300, 1, PlayerShipType.Zyrona)]
    public void Either_choice_on_a_second_machine_leaves_that_progress_here_and_in_the_cloud(
        bool keepsCloud, int coins, int sector, PlayerShipType ship)
    {
        // The first machine's session must be over before the second starts. Nothing calls
        // SaveGame here, so the session has to upload its progress on its own.
        using (TestGame first = JustStarted(Machine()))
        {
            first.Record.Coins.AddAmount(5000);
            first.Record.SelectedPlayerShip = PlayerShipType.Tyranox;
            first.Record.PlayerUserData.Name = "Zoë";
            first.Record.TotalPlayedTime = TimeSpan.FromHours(2);
            Statistics.StageChanged(4);
        }

        TestHost second = Machine();
        // A distinctive date pattern lets the check of the card's text prove that the device's own
        // format is used.
        second.Device = second.Device with { DatePattern = "dd.MM.yyyy" };
        using TestGame game = JustStarted(second).RunUntilScreen("CloudRestoring");
        // Uploading is refused while the choice is open; otherwise the fresh progress of this
        // machine could overwrite the copy being offered.
        Assert.False(Cloud.SaveGame());
        game.Run(1);
        // The is test binds tighter than the equality, so this picks the cloud card when
        // keepsCloud is true and the other card when it is false.
        BaseCloudSavedDataGUI card =
            Scenes.FindAll<BaseCloudSavedDataGUI>().Single(card => card is CloudSavedDataGUI == keepsCloud);
        Assert.Matches(@"\d\d\.\d\d\.\d{4} \d\d:\d\d", card.lastActivityText!.Text);
        game.Tap(Canvases.ScreenRect(card.actionButton.Rect).Center);
        game.Run(2);
        // Option 0 confirms the choice; the next test uses option 1 to decline.
        game.Tap(Canvases.ScreenRect(Scenes.FindAll<ButtonOption>()[0].SceneObject.Rect).Center);
        game.RunUntilScreen("Menu");

        CloudSavedData uploaded = Uploaded();
        // Keeping the cloud gives 300 + 5000 = 5300 coins and sector 4, keeping the local side 300
        // and sector 1. The slot must agree with the record either way.
        Assert.Equal((coins, sector), (game.Record.Coins.Amount, Statistics.MaximumSectorReached));
        Assert.Equal((coins, sector), (uploaded.PlayerSaveData.Coins.Amount, uploaded.AchievementData.MaximumSectorReached));
        Assert.Equal(keepsCloud ? "Zoë" : "", game.Record.PlayerUserData.Name);
        Assert.Equal(ship, Service<GameplayController>().Player.PlayerShips.Single().PlayerShipConfig.PlayerShipType);
        Assert.Contains(keepsCloud ? "saveCloudConfirm" : "saveLocalConfirm", Interactions());
        Assert.True(Service<UIManager>().IsBackButtonAllowed);

        using TestGame later = game.Restart();
        // After the choice this machine counts as the owner of the upload, so a restart recognises
        // it.
        later.Run(0.5f);
        Assert.Equal(CloudService.CloudStates.PLAYED_BEFORE_ON_SAME_DEVICE, Cloud.CloudState);
    }

    [Fact]
    public void Saying_no_keeps_the_choice_open_and_only_a_question_closed_unanswered_counts_as_cancelled()
    {
        using (TestGame first = JustStarted(Machine())) first.Record.Coins.AddAmount(5000);
        using TestGame game = JustStarted(Machine()).RunUntilScreen("CloudRestoring");
        game.Run(1);
        Vector2 card = Canvases.ScreenRect(Scenes.Find<CloudSavedDataGUI>()!.actionButton.Rect).Center;

        game.Tap(card);
        game.Run(2);
        // Declining returns to the cards without a cancel event, so the same card can be tapped
        // again.
        game.Tap(Canvases.ScreenRect(Scenes.FindAll<ButtonOption>()[1].SceneObject.Rect).Center);
        game.Run(1);
        game.Tap(card);
        game.Run(2);
        // Closing the alert without an answer is what produces the single saveCloudCancel.
        game.Tap(Canvases.ScreenRect(Service<AlertService>().closeButton.Rect).Center);
        game.Run(1);

        Assert.Equal(
            ["saveCloudSelect", "saveCloudSelect", "saveCloudCancel"],
            Interactions().Where(name => name is "saveCloudSelect" or "saveCloudConfirm" or "saveCloudCancel"));
        Assert.Equal(("CloudRestoring", 300), (game.CurrentScreen, game.Record.Coins.Amount));
        Assert.False(Cloud.SaveGame());
    }

    [Theory]
    [InlineData(0, 310)]
    [InlineData(1, 300)]
    public void On_the_same_machine_the_cloud_copy_wins_only_when_it_is_strictly_later(int secondsLater, int coins)
    {
        using TestGame game = Online(Machine());
        Assert.True(Cloud.SaveGame());
        // Moves the local sync time back instead of touching the slot. With 1 the cloud copy is a
        // second later and wins; with 0 the times are equal and the local record stays.
        game.Record.SetLastSyncedDateTime(game.Record.LastSyncDateTime.AddSeconds(-secondsLater));
        // These coins exist only locally, so 310 means the record was kept and 300 that it was
        // replaced.
        game.Record.Coins.AddAmount(10);

        Cloud.ReconnectToCloud();
        game.Step(5);

        Assert.Equal(
            (CloudService.CloudStates.PLAYED_BEFORE_ON_SAME_DEVICE, coins), (Cloud.CloudState, game.Record.Coins.Amount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void An_old_upload_does_not_replace_later_progress_after_the_clock_was_put_back(int hoursOnlyInTheCloud)
    {
        using TestGame online = Online();
        Service<IPlayerSaveDataService>().Save();
        // The hours are added after the local save and before the upload, so the cloud copy can
        // show more playing time than the save on the machine.
        online.Record.TotalPlayedTime += TimeSpan.FromHours(hoursOnlyInTheCloud);
        Assert.True(Cloud.SaveGame());
        online.Kill();
        online.Host.WithSettings("""{ "kits": { "offline": true } }""");
        using TestGame offline = JustStarted(online.Host);
        offline.Record.Coins.SetAmount(999);
        offline.Run(1);
        offline.Host.WithSettings("{}");

        using TestGame game = offline.Restart(after: TimeSpan.FromHours(-1));
        game.Run(0.5f);

        // The 999 coins were set in the offline session. They must survive although the clock now
        // stands an hour earlier and, in the second case, the upload shows five more hours of
        // play.
        Assert.Equal((CloudService.CloudStates.PLAYED_BEFORE_ON_SAME_DEVICE, 999), (Cloud.CloudState, game.Record.Coins.Amount));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{ "playerSaveData": {} }""")]
    [InlineData("""{ "achievementData": {} }""")]
    public void An_unreadable_slot_is_overwritten_instead_of_jamming_the_sync(string payload)
    {
        // This session is run just to create a slot; its header line is kept below, so the damage
        // is confined to the payload.
        JustStarted(Machine()).Dispose();
        string header = Encoding.ASCII.GetString(shared.Read(SlotFile)!).Split('\n')[0];
        shared.Write(SlotFile, Encoding.ASCII.GetBytes($"{header}\n{payload}"));

        using TestGame game = JustStarted(Machine());

        Assert.Equal(CloudService.CloudStates.NEW_GAME, Cloud.CloudState);
        Assert.True(Cloud.SaveGame());
        // None of the test payloads contains this name, so the slot has really been written anew.
        Assert.Contains("versionNumber", Encoding.ASCII.GetString(shared.Read(SlotFile)!));
    }

    [Theory]
    [InlineData("offline", CloudService.CloudStates.OFFLINE)]
    [InlineData("signInFailure", CloudService.CloudStates.DISCONNECTED)]
    public void Without_a_sign_in_nothing_is_uploaded(string fault, CloudService.CloudStates state)
    {
        using TestGame game = JustStarted(HostWith(fault));
        // Even an explicit attempt to reconnect must leave the state unchanged and SaveGame
        // refused.
        Cloud.ReconnectToCloud();
        game.Step(5);

        Assert.Equal((state, false, false), (Cloud.CloudState, Cloud.IsCloudSavingActive, Cloud.SaveGame()));
    }

    [Fact]
    public void Without_saved_games_a_new_player_is_offered_the_sample_and_uploads_go_to_the_log()
    {
        using TestGame game = JustStarted(HostWith("offline"));
        game.Record.SetLastUsedDeviceId("");

        // Constructing the service is enough to bring up the choice screen; no method of it is
        // called before the wait.
        var fallback = new NonSupportedCloudService();
        game.RunUntilScreen("CloudRestoring", limitSeconds: 2);

        Assert.Equal("1250", Scenes.Find<CloudSavedDataGUI>()!.coinsText.Text);
        Assert.True(fallback.SaveGame());
        Assert.NotEqual(0, game.TimesLogged("SAVED JSON: {"));
        // The whole save goes to the log as JSON, so this makes sure that the device identifier is
        // not in it.
        Assert.Equal(0, game.TimesLogged(Device.Identifier));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void Going_to_the_background_uploads_only_after_a_quarter_of_an_hour(int minutes, bool uploads)
    {
        using TestGame game = Online(Machine());
        Assert.True(Cloud.SaveGame());
        // Pretends the last upload is this old. Exactly 15 minutes is not yet enough, 16 is.
        game.Record.SetLastSyncedDateTime(Clock.Now.AddMinutes(-minutes));
        game.Record.Coins.AddAmount(11);

        game.App.SetPaused(true);

        // The first upload held 300 coins, so 311 can only come from a second one. No step follows
        // the pause, which means the upload must be done before SetPaused returns.
        Assert.Equal(uploads, Uploaded().PlayerSaveData.Coins.Amount == 311);
    }

    /// <summary>
    /// The limit of two parts cuts at the first line break only, so breaks inside the JSON stay
    /// intact.
    /// </summary>
    private CloudSavedData Uploaded() =>
        CloudSavedData.Parse(Encoding.ASCII.GetString(shared.Read(SlotFile)!).Split('\n', 2)[1])!;

    /// <summary>
    /// Each host is new, but they all mount the same folder, which is what makes them see one
    /// cloud.
    /// </summary>
    private TestHost Machine() =>
        new TestHost { Folders = { ["/shared"] = shared } }.WithSettings("""{ "kits": { "savedGamesFolder": "/shared" } }""");
}
