/*
 * Runs whole games on one TestHost, whose data outlives each of them. The first run leaves a cloud
 * slot and a player record; then the slot, the language in the record and a setting are spoiled,
 * and the game starts again. The log of that last run goes through the desktop's LogFile, so the
 * checks see the lines and the standard error that a player would get.
 */
using System.IO;
using System.Text;
using Zyrona.Desktop.Hosting;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Devices;

namespace Zyrona.Desktop.Tests.Hosting;

/// <summary>What other versions, the cloud or the player wrote is theirs to mend: the log warns of it, and errors stay the game's.</summary>
[Collection(StandardError.Name)]
public sealed class ForeignInputTests : IDisposable
{
    private const string Record = "PLAYER_DATA_KEY";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zyrona-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Settings_a_slot_and_a_language_that_do_not_fit_are_one_warning_each_and_never_an_error()
    {
        var host = new TestHost();
        using (TestGame first = TestGame.InMenu(host: host))
        {
            // Uploaded on the way to the menu.
            first.Run(1);
        }

        // The slot stays well formed and only one value becomes unknown, so this tests values that
        // do not fit, not a damaged file.
        Edit(host.OpenFolder("cloud"), "CloudSavedData.slot", slot => slot.Replace("\"Absolute\"", "\"Sideways\""));
        // Preferences and the device identifier are reached through static classes, so an app has
        // to be running on the same host while the record is changed.
        using (new TestApp(host))
        {
            // The device identifier is part of the key, so the record can only be changed by
            // decrypting and encrypting it with the identifier of this host.
            var cipher = new AESDataEncryptor(CipherSettings.Load().EncryptKey + Identifiers.DeviceUniqueIdentifier, CipherSettings.Load());
            string record = cipher.DecryptString(Preferences.GetString(Record));
            Preferences.SetString(Record, cipher.EncryptString(record.Replace("\"english\"", "\"elvish\"", StringComparison.Ordinal)));
        }

        host.WithSettings("""{ "kits": { "offline": "no, thank you" } }""");
        // Drops what the earlier runs logged, so that the single warnings counted below come from
        // the last start.
        host.Log.Clear();
        using (TestGame game = TestGame.Start(host, skipSplash: true))
        {
            game.Run(2);
        }

        (string[] lines, string standardError) = WriteOut(host.Log);

        Assert.Equal("", standardError);
        Assert.DoesNotContain(lines, line => line.StartsWith("ERROR", StringComparison.Ordinal));
        // Each fault must appear in exactly one line, as a warning, and without a stack trace from
        // the game's own code.
        foreach (string fault in (string[])["kits.offline has the wrong kind of value", "CloudSavedData has values that do not fit",
            "Cannot find text asset for language elvish"])
        {
            string line = Assert.Single(lines, line => line.Contains(fault, StringComparison.Ordinal));
            Assert.StartsWith("WARN ", line, StringComparison.Ordinal);
            Assert.DoesNotContain(" at Zyrona.", line, StringComparison.Ordinal);
        }
    }

    private static void Edit(IFolder folder, string path, Func<string, string> edit)
    {
        // Suits files of ASCII only: any other byte would come back as a question mark.
        string text = Encoding.ASCII.GetString(folder.Read(path)!);
        string edited = edit(text);
        // If the text to replace no longer occurs in the file, the test stops here, where the
        // cause is plain.
        Assert.NotEqual(text, edited);
        folder.Write(path, Encoding.ASCII.GetBytes(edited));
    }

    /// <summary>Through the desktop's own log file, as the player would find it.</summary>
    private (string[] Lines, string StandardError) WriteOut(List<LogEntry> entries)
    {
        var folder = new DiskFolder(scratch.FullName);
        var log = new LogFile(folder);
        TextWriter before = Console.Error;
        using var standardError = new StringWriter();
        Console.SetError(standardError);
        try
        {
            foreach (LogEntry entry in entries) log.Write(entry);
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even if a write
            // throws; later output would otherwise go to a disposed writer.
            Console.SetError(before);
        }

        return (File.ReadAllLines(folder.FullPathOf("zyrona.log")), standardError.ToString());
    }
}

/// <summary>For the tests that watch standard error, which is one for the whole process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StandardError
{
    /// <summary>
    /// A constant, since the Collection attributes that refer to it accept nothing else.
    /// </summary>
    public const string Name = "Standard error";
}
