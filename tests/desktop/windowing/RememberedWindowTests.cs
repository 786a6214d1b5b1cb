/*
 * Checks how RememberedWindow stores the window's place and fullscreen state and reads them back
 * against the monitors present. Parse is tried on raw JSON; Store and Read go through a DiskFolder
 * in a temporary directory, which Dispose deletes. Three outcomes are told apart: a usable place,
 * a readable file whose place is dropped, and a file that is no such record, which is set aside
 * under another name. The shared log shows whether a case passed silently or with a warning.
 */
using System.IO;
using System.Text;
using Zyrona.Desktop.Hosting;
using Zyrona.Desktop.Windowing;

namespace Zyrona.Desktop.Tests.Windowing;

public sealed class RememberedWindowTests : IDisposable
{
    // A laptop's screen, and a larger monitor to the right of it whose top lies higher.
    private static readonly WindowPlace[] Monitors = [new(0, 0, 1366, 768), new(1366, -312, 1920, 1080)];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zyrona-");
    private readonly DiskFolder folder;
    private readonly List<LogEntry> log = [];

    /// <summary>
    /// Lies inside scratch, so deleting that directory also removes the files set aside.
    /// </summary>
    public RememberedWindowTests() => folder = new(Path.Combine(scratch.FullName, "data"));

    public void Dispose() => scratch.Delete(recursive: true);

    // Good places, also across the two monitors; then values out of range, of the wrong kind or missing; then places that no
    // monitor shows, or that are larger than the monitor they are on.
    [Theory]
    [InlineData("""{ "x": 400, "y": 60, "width": 405, "height": 720, "fullscreen": false }""", true, false)]
    [InlineData("""{ "x": 2000, "y": -250, "width": 540, "height": 960, "fullscreen": true }""", true, true)]
    [InlineData("""{ "x": 1200, "y": 60, "width": 405, "height": 720 }""", true, false)]
    [InlineData("""{ "x": 400, "y": 60, "width": 405, "height": 720, "fullscreen": "yes" }""", true, false)]
    [InlineData("""{ "x": 400, "y": 60, "width": 100, "height": 720, "fullscreen": true }""", false, true)]
    [InlineData("""{ "x": 400, "y": 60, "width": 405, "height": 90000 }""", false, false)]
    [InlineData("""{ "x": 400, "y": 60, "width": -405, "height": 720 }""", false, false)]
    [InlineData("""{ "x": "400", "y": 60, "width": 405, "height": 720 }""", false, false)]
    [InlineData("""{ "x": 400.5, "y": 60, "width": 405, "height": 720 }""", false, false)]
    [InlineData("""{ "x": 4000000000, "y": 60, "width": 405, "height": 720 }""", false, false)]
    [InlineData("""{ "x": 400, "y": 60, "width": 405, "height": null }""", false, false)]
    [InlineData("""{ "x": 400, "y": 60, "width": 405 }""", false, false)]
    [InlineData("""{ "x": 3400, "y": 60, "width": 405, "height": 720 }""", false, false)]
    [InlineData("""{ "x": 400, "y": 700, "width": 405, "height": 720 }""", false, false)]
    [InlineData("""{ "x": 900, "y": -700, "width": 405, "height": 720 }""", false, false)]
    [InlineData("""{ "x": 0, "y": 0, "width": 405, "height": 1000 }""", false, false)]
    [InlineData("""{ "x": 2147483000, "y": 2147483000, "width": 16384, "height": 16384 }""", false, false)]
    public void A_stored_place_is_taken_only_when_it_is_whole_in_range_and_on_a_monitor(string stored, bool kept, bool fullscreen)
    {
        // The monitors reach to x = 3286 and y = 768. A window at y = 700 would show only 68 rows
        // and one at y = -700 only 20, and both are refused. In the last case x + width exceeds
        // int, which must not wrap round into a place that looks valid.
        RememberedWindow? remembered = RememberedWindow.Parse(Encoding.UTF8.GetBytes(stored), Monitors);

        Assert.NotNull(remembered);
        // Place and fullscreen are judged apart: a width of 100 loses the place but keeps
        // fullscreen, while "yes" for fullscreen counts as false and keeps the place.
        Assert.Equal(kept, remembered.Place is not null);
        Assert.Equal(fullscreen, remembered.Fullscreen);
    }

    [Fact]
    public void A_place_comes_back_as_it_was_stored()
    {
        // The lower edge is at 800, 32 below the monitor's, and the place is still accepted: a
        // window need not lie wholly on a monitor.
        var stored = new RememberedWindow(new(1500, -200, 600, 1000), Fullscreen: true);
        stored.Store(folder, log.Add);

        Assert.Equal(stored, RememberedWindow.Read(folder, Monitors, log.Add));
        Assert.Empty(log);
    }

    [Fact]
    public void Without_a_monitor_or_a_file_the_window_opens_in_the_usual_place()
    {
        new RememberedWindow(new(400, 60, 405, 720), Fullscreen: false).Store(folder, log.Add);

        // The file is good here, but with no monitors no place can be checked against one. Neither
        // this nor a missing file is worth a log entry.
        Assert.Equal(RememberedWindow.Usual, RememberedWindow.Read(folder, [], log.Add));
        Assert.Equal(RememberedWindow.Usual, RememberedWindow.Read(new DiskFolder(folder.FullPathOf("none")), Monitors, log.Add));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("{ \"x\": 400, \"y\": ")]
    [InlineData("[400, 60, 405, 720]")]
    [InlineData("\u00ff\u00fe")]
    public void A_file_that_is_no_place_at_all_is_set_aside_with_a_warning(string text)
    {
        // Latin1 writes each character as one byte, so the third case becomes the bytes FF FE,
        // which are not valid UTF-8. The others are JSON cut short and JSON that is not an object.
        folder.Write(RememberedWindow.FileName, Encoding.Latin1.GetBytes(text));

        Assert.Equal(RememberedWindow.Usual, RememberedWindow.Read(folder, Monitors, log.Add));

        // The damaged file keeps its bytes under the new name.
        Assert.Equal(Encoding.Latin1.GetBytes(text), folder.Read(RememberedWindow.FileName + ".damaged-unreadable"));
        Assert.Equal(LogLevel.Warning, Assert.Single(log).Level);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_set_aside_and_the_next_quit_writes_the_file()
    {
        // A directory under the file's name can be neither read nor overwritten as a file; moving
        // it aside frees the name for Store.
        Directory.CreateDirectory(folder.FullPathOf(RememberedWindow.FileName));

        Assert.Equal(RememberedWindow.Usual, RememberedWindow.Read(folder, Monitors, log.Add));
        new RememberedWindow(new(400, 60, 405, 720), Fullscreen: false).Store(folder, log.Add);

        Assert.True(Directory.Exists(folder.FullPathOf(RememberedWindow.FileName + ".damaged-unreadable")));
        Assert.Equal(new(400, 60, 405, 720), RememberedWindow.Read(folder, Monitors, log.Add).Place);
        // Only the first Read logs; storing and reading afterwards add nothing.
        Assert.Contains("is a folder", Assert.Single(log).Message);
    }
}
