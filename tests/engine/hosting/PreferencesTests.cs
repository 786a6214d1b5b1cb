/*
 * Checks that saved preferences and the device identifier outlast damaged, strange, foreign,
 * unreadable and unwritable files. Most tests call PlayOnce to store a known record, spoil the
 * files in the host's folder, and start another TestApp on the same host to see what it reads.
 * Disposing an app finishes its saving, so one app has to end before the next one starts.
 * AwkwardFolder adds reads that fail and writes that block to a MemoryFolder.
 */
using System.IO;
using System.Text;
using System.Threading;
using Zyrona.Engine.Hosting;

namespace Zyrona.Engine.Tests.Hosting;

public sealed class PreferencesTests
{
    /// <summary>
    /// Letters outside ASCII, quotes and a line break make sure that encoding and escaping survive
    /// the way to the file and back.
    /// </summary>
    private const string Progress = "Größe \"7\"\n";

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.backup.json")]
    [InlineData("device.json")]
    public void No_damage_to_one_file_costs_the_progress_or_its_key(string path)
    {
        var host = new TestHost();
        string identifier = PlayOnce(host);
        byte[] good = host.Data.Read(path)!;
        // The cuts leave nothing, one byte, half the file or all but the last byte. "null" and
        // "{}" are valid JSON without any of the expected content.
        IEnumerable<byte[]> cut = [[], good[..1], good[..(good.Length / 2)], good[..^1], "null"u8.ToArray(), "{}"u8.ToArray()];
        // Each version has one bit changed in one byte: byte 10, for example, is changed by 1 << 2
        // = 4. Such a change can leave valid JSON with a wrong digit, so parsing alone would not
        // notice it.
        IEnumerable<byte[]> flipped = Enumerable.Range(0, good.Length)
            .Select(at => good.Select((value, i) => (byte)(i == at ? value ^ 1 << at % 8 : value)).ToArray());

        foreach (byte[] damaged in cut.Concat(flipped))
        {
            // All rounds use the same host, so the other files must come through each round fit to
            // rescue the next one.
            host.Data.Write(path, damaged);
            using var app = new TestApp(host);
            Assert.Equal((Progress, 3), (Preferences.GetString("record"), Preferences.GetInt("runs")));
            Assert.Equal(identifier, Device.Identifier);
        }
    }

    /// <param name="setAside">The copies that must be set aside, by the start of their new names.</param>
    [Theory]
    [InlineData("an entry of a newer kind", "")]
    [InlineData("a number beyond an integer", "")]
    [InlineData("a repeated key", "preferences.json")]
    [InlineData("entries that are no object", "preferences.json")]
    [InlineData("a folder in place of the preferences", "preferences.json")]
    [InlineData("a pipe in place of the preferences", "preferences.json")]
    [InlineData("preferences far too large", "preferences.json")]
    [InlineData("no identifier", "device.json")]
    [InlineData("an identifier of another kind", "device.json")]
    [InlineData("a blank identifier", "device.json")]
    [InlineData("a device in place of the identity", "device.json")]
    [InlineData("no identifier in either copy", "device.backup.json device.json")]
    public void No_file_of_a_strange_shape_costs_the_progress_or_its_key(string oddity, string setAside)
    {
        var data = new MemoryFolder();
        var host = new TestHost { Data = data };
        string identifier = PlayOnce(host);
        Forgery.Make(oddity, data);
        // Without RemoveEmptyEntries an empty setAside would give one empty name instead of none.
        string[] expected = setAside.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        using (var app = new TestApp(host))
        {
            Assert.Equal((Progress, 3), (Preferences.GetString("record"), Preferences.GetInt("runs")));
            // One bad copy of the identity is made good by the other. When both are bad a new
            // identifier is expected, yet the preferences above must still be readable.
            Assert.Equal(expected.Length < 2, Device.Identifier == identifier);
            Assert.Equal(expected.Length, host.Log.Count(entry => entry.Level == LogLevel.Warning));
            // A new value shows that saving still works after the rescue. It is written by the
            // time the block ends, and the next app reads it.
            Preferences.SetInt("runs", 4);
        }

        using var later = new TestApp(host);
        Assert.Equal(4, Preferences.GetInt("runs"));
        // Cutting at ".damaged-" leaves the file's former name, as "preferences.json" from a copy
        // set aside under that name.
        Assert.Equal(expected, Forgery.SetAside(data).Select(path => path[..path.IndexOf(".damaged-", StringComparison.Ordinal)]));

        // What this version cannot read, a newer one wrote, and will want back.
        if (oddity == "an entry of a newer kind") Assert.Contains("\"future\": {", Encoding.UTF8.GetString(data.Read("preferences.json")!));
    }

    /// <param name="path">The first copy, which comes from another machine; its backup is still this one's.</param>
    [Theory]
    [InlineData("device.json")]
    [InlineData("preferences.json")]
    public void A_first_copy_that_is_intact_but_useless_gives_way_to_its_backup_once(string path)
    {
        var data = new MemoryFolder();
        var host = new TestHost { Data = data };
        string identifier = PlayOnce(host);
        Forgery.EditEntries(data, path, _ => """{ "identifier": "elsewhere", "record": "elsewhere", "runs": 9 }""");

        using (var app = new TestApp(host))
        {
            // Only a reader can tell that the first copy is no use: until then it is taken, as the newer of the two.
            Assert.Equal(path == "device.json" ? "elsewhere" : identifier, Device.Identifier);
            Assert.Equal(path == "device.json" ? Progress : "elsewhere", Preferences.GetString("record"));
            // Set before the first copy gives way, this entry must be carried over to the backup's
            // content and not be lost with the copy.
            Preferences.SetString("since", "kept");
            if (path == "device.json")
            {
                Assert.Equal([identifier], Device.OtherIdentifiers);
                Device.UseOtherIdentifier(identifier, "holds an identifier that opens nothing here");
            }
            else
            {
                Assert.True(Preferences.UseBackup("holds a record that opens nothing here"));
                // The backup can be used only once, so a caller that still finds its record
                // useless gets false and does not go round in a loop.
                Assert.False(Preferences.UseBackup("is asked twice"));
            }

            Assert.Equal(
                (identifier, Progress, 3, "kept"),
                (Device.Identifier, Preferences.GetString("record"), Preferences.GetInt("runs"), Preferences.GetString("since")));
            Assert.Empty(Device.OtherIdentifiers);
            Assert.Single(host.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith($"{path} holds ", StringComparison.Ordinal));
        }

        // Emptied so that the check below covers the second start alone: the mended files must
        // load without another warning.
        host.Log.Clear();
        using var later = new TestApp(host);
        Assert.Equal((identifier, Progress, "kept"), (Device.Identifier, Preferences.GetString("record"), Preferences.GetString("since")));
        Assert.Empty(Device.OtherIdentifiers);
        Assert.Empty(host.Log);

        // Nothing is lost: the copy that gave way is kept whole beside the mended one.
        Assert.Contains("elsewhere", Encoding.UTF8.GetString(data.Read(Assert.Single(Forgery.SetAside(data)))!));
    }

    [Fact]
    public void Damaged_files_are_kept_when_a_new_save_replaces_them()
    {
        var host = new TestHost();
        host.Data.Write("preferences.json", "one"u8);
        host.Data.Write("preferences.backup.json", "two"u8);

        PlayOnce(host);

        byte[][] kept = [.. host.Data.List("").Where(path => path.Contains("damaged")).Select(path => host.Data.Read(path)!)];
        // List gives the backup's name first, hence "two" before "one". Both copies must be kept
        // although neither could be read.
        Assert.Equal(["two"u8.ToArray(), "one"u8.ToArray()], kept);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_error_and_the_game_plays_on()
    {
        var data = new MemoryFolder();
        var host = new TestHost { Data = data };
        PlayOnce(host);
        data.IsReadOnly = true;

        using var app = new TestApp(host);
        for (int runs = 4; runs < 8; runs++)
        {
            Preferences.SetInt("runs", runs);
            // Each round forces an attempt to save, so four attempts fail while one error is
            // logged, and the value in memory still moves on to 7.
            Preferences.Flush();
        }

        Assert.Equal(7, Preferences.GetInt("runs"));
        Assert.Single(host.Log, entry => entry.Level == LogLevel.Error);
        app.ExpectError("Progress cannot be saved");
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_not_written_over()
    {
        var data = new AwkwardFolder();
        var host = new TestHost { Data = data };
        PlayOnce(host);

        data.Unreadable = true;
        using (var app = new TestApp(host))
        {
            // Writes still work in this folder. The old record survives only if saving is refused
            // after the failed read, because this value would otherwise replace it.
            Preferences.SetString("record", Device.Identifier);
            app.ExpectError("Progress cannot be saved");
        }

        data.Unreadable = false;
        using var later = new TestApp(host);
        Assert.Equal(Progress, Preferences.GetString("record"));
    }

    [Fact]
    public void Frames_go_on_while_the_disk_is_stuck_and_the_last_value_arrives_before_the_end()
    {
        var data = new AwkwardFolder();
        var host = new TestHost { Data = data };
        // From here on each Write waits, so the steps below can only go on if saving does not hold
        // up the frame.
        data.Free.Reset();
        using (var app = new TestApp(host))
        {
            for (int runs = 1; runs <= 5; runs++)
            {
                Preferences.SetInt("runs", runs);
                app.Step();
            }

            Assert.Empty(data.List(""));
            // Released before the app is disposed, since its end waits for the last value to be
            // written.
            data.Free.Set();
        }

        using var later = new TestApp(host);
        Assert.Equal(5, Preferences.GetInt("runs"));
    }

    /// <summary>
    /// Stores the record and three runs, and returns the identifier of this host. The app is
    /// disposed on return, so the files are in the folder when the caller gets the result.
    /// </summary>
    private static string PlayOnce(TestHost host)
    {
        using var app = new TestApp(host);
        Preferences.SetString("record", Progress);
        Preferences.SetInt("runs", 3);
        return Device.Identifier;
    }

    private sealed class AwkwardFolder : IFolder
    {
        private readonly MemoryFolder files = new();

        public ManualResetEventSlim Free { get; } = new(initialState: true);

        public bool Unreadable { get; set; }

        public string Location => files.Location;

        public byte[]? Read(string path) => Unreadable ? throw new IOException("Input/output error") : files.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // The time limit keeps a test that never sets Free from hanging for ever; once it runs
            // out, the write goes ahead.
            Free.Wait(TimeSpan.FromSeconds(30));
            files.Write(path, bytes);
        }

        public long Append(string path, ReadOnlySpan<byte> bytes) => files.Append(path, bytes);

        public void Delete(string path) => files.Delete(path);

        public string? SetAside(string path, string tag) => files.SetAside(path, tag);

        public IReadOnlyList<string> List(string folder, bool withSubfolders = false) => files.List(folder, withSubfolders);
    }
}
