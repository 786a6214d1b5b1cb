/*
 * Starts the game on stored data that is damaged, of a strange kind or from another machine, and
 * checks that the player still gets the earlier progress. The usual path is to play once and keep
 * a ProgressSummary, spoil the stored data, start again on the same host and compare. The host
 * carries the data from one start to the next. The first theory spoils bytes through Spoil and
 * Apply, while later tests hold a MemoryFolder of their own, so that they can forge files and see
 * which were set aside. The last test changes the settings, which hold the key to the record.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Tests.Progress;

public sealed class DamagedDataTests
{
    private const string Slot = "CloudSavedData.slot";

    // The record opens only with this key, so damage to the settings is damage to the progress.
    private const string OwnSettings = """{ "cipher": { "encryptKey": "my own key" }, "kits": { "capped": true } }""";

    /// <summary>
    /// Fractions of the data's length: 1000 bytes are hit at 20, 370 and 980. They must stay below
    /// 1, or the flipped byte would lie past the end.
    /// </summary>
    private static readonly double[] Places = [0.02, 0.37, 0.98];

    /// <summary>
    /// Fresh for each case, because the test framework creates a new instance, but shared by the
    /// rounds within a case.
    /// </summary>
    private readonly TestHost host = new TestHost().WithSettings(OwnSettings);

    /// <summary>
    /// Names what Spoil damages. Record and Statistics are entries inside the preferences, whereas
    /// the other values stand for whole files.
    /// </summary>
    public enum Stored
    {
        Preferences,
        BothPreferences,
        Record,
        Statistics,
        CloudSlot,
        Settings,
    }

    public enum Damage
    {
        CutShort,
        BitFlipped,
        Empty,
    }

    /// <summary>
    /// Six things times three kinds of damage make 18 cases.
    /// </summary>
    public static MatrixTheoryData<Stored, Damage> Cases => new(Enum.GetValues<Stored>(), Enum.GetValues<Damage>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_damage_to_one_thing_stops_the_start_or_costs_the_progress(Stored stored, Damage damage)
    {
        ProgressSummary progress;
        // The block ends the first game before its data is spoiled, and the summary is taken last
        // so that it covers the coins and the started run.
        using (TestGame first = TestGame.InMenu(record => record.Coins.SetAmount(4321), host))
        {
            first.Statistics.NewGameplayStarted();
            first.Run(0.5f);
            progress = first.DescribeProgress();
        }

        // Emptying needs one round, as position 0 keeps nothing. The other kinds take three rounds
        // on the same host, each spoiling what the previous start left behind.
        foreach (double place in damage == Damage.Empty ? [0] : Places)
        {
            Spoil(stored, bytes => Apply(damage, bytes, (int)(place * bytes.Length)));

            // Every start may warn of what it could not read, but nothing may throw or count as the game's fault.
            using TestGame game = TestGame.Start(host, skipSplash: true);
            game.Run(1);
            if (game.CurrentScreen == ScreenReference.SCREEN_CLOUD_RESTORING)
            {
                // What's new may lie on top, since a new record has not seen it.
                game.Back();
                // The choice must fall on the side that was not damaged: the local card if the
                // cloud slot was spoiled, the cloud card otherwise. The alert that follows
                // confirms it.
                game.Click(stored == Stored.CloudSlot ? "LocalCard/ChooseButton" : "CloudCard/ChooseButton").Run(2);
                game.Click("Alert/Blue");
            }

            Assert.Equal((ScreenReference.SCREEN_MENU, progress), (game.CurrentScreen, game.DescribeProgress()));
            // Puts whole settings back, so that the next round does not spoil ones that are
            // already damaged.
            host.WithSettings(OwnSettings);
        }
    }

    /// <param name="setAside">What must have been set aside, by the start of its new name.</param>
    [Theory]
    [InlineData("a record entry of another kind", "preferences.json")]
    [InlineData("a record entry that is no record", "preferences.json")]
    [InlineData("no identifier", "device.json")]
    [InlineData("a pipe in place of the preferences", "preferences.json")]
    [InlineData("preferences far too large", "preferences.json")]
    [InlineData("a folder in place of the games service's file", "games-service.json")]
    [InlineData("a folder in place of the usage reports", "analytics.jsonl")]
    public void No_file_of_a_strange_kind_stops_the_start_or_costs_the_progress(string oddity, string setAside)
    {
        // Held in a variable because Forgery plants the oddity in it and later lists what was set
        // aside.
        var data = new MemoryFolder();
        var strange = new TestHost { Data = data }.WithSettings(OwnSettings);
        ProgressSummary progress;
        using (TestGame first = TestGame.InMenu(record => record.Coins.SetAmount(4321), strange))
        {
            first.Statistics.NewGameplayStarted();
            first.Run(0.5f);
            progress = first.DescribeProgress();
        }

        Forgery.Make(oddity, data);

        using (TestGame game = TestGame.Start(strange, skipSplash: true))
        {
            game.Run(1);
            // Saving and flushing make the game write its files now, so anything strange that
            // blocks a write shows up before the log is counted.
            game.Service<IPlayerSaveDataService>().Save();
            DataWriter.Flush();
            Assert.Equal((ScreenReference.SCREEN_MENU, progress), (game.CurrentScreen, game.DescribeProgress()));
            Assert.Equal(setAside.Length == 0 ? 0 : 1, strange.Log.Count(entry => entry.Message.Contains(" is set aside")));
        }

        // Saving goes on, and nothing strange is left in the way.
        using TestGame later = TestGame.Start(strange, skipSplash: true);
        later.Run(1);
        Assert.Equal(progress, later.DescribeProgress());
        // A file that is set aside keeps its old name, followed by ".damaged-" and more. Cutting
        // there turns the new name back into one such as "device.json".
        Assert.Equal(
            setAside.Length == 0 ? [] : [setAside],
            Forgery.SetAside(data).Select(path => path[..path.IndexOf(".damaged-", StringComparison.Ordinal)]));
    }

    /// <param name="foreign">The files that come from other machines, as from half of a restored backup; their backups are this one's.</param>
    [Theory]
    [InlineData("device.json")]
    [InlineData("preferences.json")]
    [InlineData("device.json preferences.json")]
    public void A_copy_from_another_machine_gives_way_to_the_backup_that_opens_the_progress(string foreign)
    {
        var data = new MemoryFolder();
        var here = new TestHost { Data = data }.WithSettings(OwnSettings);
        // Played with 4321 coins and one run, against 99 coins and three runs on the other
        // machines, so the summaries cannot be confused.
        ProgressSummary progress = PlayOnce(here, coins: 4321);
        // Must be read before the loop, which may overwrite device.json with a foreign identity.
        string identifier = Identity(data);
        string[] copied = foreign.Split(' ');
        foreach (string path in copied)
        {
            // Each from a machine of its own: an identity and a record that belong together would open each other.
            var elsewhere = new TestHost { Data = new MemoryFolder() }.WithSettings(OwnSettings);
            PlayOnce(elsewhere, coins: 99, runs: 3);
            data.Write(path, elsewhere.Data.Read(path));
        }

        using (TestGame game = TestGame.Start(here, skipSplash: true))
        {
            game.Run(1);

            // No question of which progress, and no news for a new player: the player is home.
            Assert.Equal((ScreenReference.SCREEN_MENU, progress), (game.CurrentScreen, game.DescribeProgress()));
            Assert.Equal(PlayerSaveDataStatus.Loaded, game.Service<IPlayerSaveDataService>().Status);
            Assert.Equal(identifier, Device.Identifier);
            // One warning per foreign file: two when both the identity and the preferences were
            // copied, and none beyond that.
            Assert.Equal(copied.Length, here.Log.Count(entry => entry.Level == LogLevel.Warning));
            Assert.All(copied, path => game.ExpectWarning($"{path} holds "));
        }

        using TestGame later = TestGame.Start(here, skipSplash: true);
        later.Run(1);
        Assert.Equal(progress, later.DescribeProgress());
        // The expected names are sorted ordinally because the comparison with the list from
        // SetAside depends on order.
        Assert.Equal(copied.Order(StringComparer.Ordinal), Forgery.SetAside(data).Select(path => path[..path.IndexOf(".damaged-", StringComparison.Ordinal)]));
    }

    [Fact]
    public void Preferences_without_the_progress_give_way_to_their_other_copy_that_has_it()
    {
        var data = new MemoryFolder();
        var here = new TestHost { Data = data }.WithSettings(OwnSettings);
        ProgressSummary progress = PlayOnce(here, coins: 4321);
        // Takes out the progress alone and leaves the other entries, so the file can still be read
        // but has nothing to restore. The backup copy is not touched.
        Forgery.EditEntries(data, "preferences.json", entries =>
        {
            JsonObject edited = JsonNode.Parse(entries)!.AsObject();
            edited.Remove("PLAYER_DATA_KEY");
            return edited.ToJsonString();
        });

        using TestGame game = TestGame.Start(here, skipSplash: true);
        game.Run(1);

        Assert.Equal((ScreenReference.SCREEN_MENU, progress), (game.CurrentScreen, game.DescribeProgress()));
        game.ExpectWarning("preferences.json holds no progress");
        // The edited copy must be the single one that is set aside.
        Assert.Single(Forgery.SetAside(data));
    }

    /// <summary>Copies that differ, where the first still works or there is nothing to open, are left as they are.</summary>
    [Theory]
    [InlineData("a new player beside an identity from another machine")]
    [InlineData("a backup of the progress that is merely older")]
    public void Only_a_copy_that_opens_nothing_gives_way(string situation)
    {
        var data = new MemoryFolder();
        var here = new TestHost { Data = data }.WithSettings(OwnSettings);
        string? identifier = null;
        // The amount expected of a new player. The second situation replaces it with 4321.
        int coins = 300;
        if (situation.StartsWith("a new player", StringComparison.Ordinal))
        {
            // Playing first creates the identity file. Its identifier is then replaced in the main
            // copy, and both copies of the preferences are deleted, so there is no progress that
            // an identity could open.
            PlayOnce(new TestHost { Data = data }.WithSettings(OwnSettings), coins: 99);
            identifier = Guid.NewGuid().ToString();
            // The value is passed as JSON text, hence the inner quotes.
            Forgery.SetEntry(data, "device.json", "identifier", $"\"{identifier}\"");
            data.Delete("preferences.json");
            data.Delete("preferences.backup.json");
        }
        else
        {
            PlayOnce(here, coins: 99);
            // Kept from the play with 99 coins and written back as the backup after the play with
            // 4321. Both copies belong to this machine, so the newer main copy has to win.
            byte[] older = data.Read("preferences.json")!;
            // The inner assignment also sets the amount that the assertion below expects.
            PlayOnce(here, coins: coins = 4321);
            data.Write("preferences.backup.json", older);
        }

        using TestGame game = TestGame.Start(here, skipSplash: true);
        game.Run(1);

        Assert.Equal(coins, game.Record.Coins.Amount);
        // Without a forged identifier, the one in the file must still be in use.
        Assert.Equal(identifier ?? Identity(data), Device.Identifier);
        Assert.DoesNotContain(here.Log, entry => entry.Message.Contains(" is set aside", StringComparison.Ordinal));
        Assert.Empty(Forgery.SetAside(data));
    }

    [Fact]
    public void Mending_the_settings_brings_back_the_record_that_their_damage_had_locked_away()
    {
        using TestGame first = TestGame.InMenu(record => record.Coins.SetAmount(4321), host);
        // These settings lack the key, so the next start cannot open the record. That start must
        // not destroy it, or the 4321 coins could not return once the key is back.
        host.WithSettings("""{ "kits": { "offline": true } }""");
        using TestGame lockedOut = first.Restart();
        Assert.NotEqual(4321, lockedOut.Record.Coins.Amount);

        host.WithSettings(OwnSettings);
        using TestGame game = lockedOut.Restart();

        Assert.Equal(4321, game.Record.Coins.Amount);
    }

    /// <summary>
    /// Plays a short game on the host and ends it before returning, so the caller can alter the
    /// files at once. The score is derived from the coins, 4321 giving 43210, so players with
    /// different coins also differ in score.
    /// </summary>
    private static ProgressSummary PlayOnce(TestHost host, int coins, int runs = 1)
    {
        using TestGame game = TestGame.InMenu(
            record =>
            {
                record.Coins.SetAmount(coins);
                record.PlayerUserData.Score = coins * 10;
            },
            host);
        for (int run = 0; run < runs; run++) game.Statistics.NewGameplayStarted();
        game.Run(0.5f);
        return game.DescribeProgress();
    }

    /// <summary>
    /// Reads the identifier from the file itself rather than from Device, so the two can be
    /// compared.
    /// </summary>
    private static string Identity(MemoryFolder data) =>
        (string)JsonNode.Parse(data.Read("device.json")!)!["entries"]!["identifier"]!;

    /// <summary>
    /// With 1000 bytes and position 370, a cut keeps the first 370 bytes, while a flip keeps the
    /// length and changes one bit of byte 370. Emptying is a cut at 0. A flip needs a position
    /// inside the array.
    /// </summary>
    private static byte[] Apply(Damage damage, byte[] bytes, int at) =>
        damage == Damage.BitFlipped ? [.. bytes[..at], (byte)(bytes[at] ^ 0x40), .. bytes[(at + 1)..]] : bytes[..at];

    private void Spoil(Stored stored, Func<byte[], byte[]> spoil)
    {
        // BothPreferences passes this check and the next, so the main copy and the backup are both
        // spoiled.
        if (stored is Stored.Preferences or Stored.BothPreferences) SpoilFile(host.Data, "preferences.json");
        if (stored is Stored.BothPreferences) SpoilFile(host.Data, "preferences.backup.json");
        if (stored is Stored.Record) SpoilEntry("PLAYER_DATA_KEY");
        if (stored is Stored.Statistics) SpoilEntry("ACHIEVEMENTS_PLAYER_PREF_KEY");
        if (stored is Stored.CloudSlot) SpoilFile(host.OpenFolder("cloud"), Slot);
        if (stored is Stored.Settings) SpoilFile(host.Data, Settings.FileName);

        // The file must already exist, which is why a game has to be played before anything is
        // spoiled.
        void SpoilFile(IFolder folder, string path) => folder.Write(path, spoil(folder.Read(path)!));

        // Through the preferences themselves, whose checksum then vouches for the damage.
        void SpoilEntry(string key)
        {
            using var editor = new TestApp(host);
            // Flipping 0x40 leaves the top bit alone, so an ASCII byte stays ASCII and survives
            // the way back into a string: 0x41 becomes 0x01.
            Preferences.SetString(key, Encoding.ASCII.GetString(spoil(Encoding.ASCII.GetBytes(Preferences.GetString(key)))));
        }
    }
}
