/*
 * Puts each kind of directory entry where DiskFolder or InstanceLock expects a file, and compares
 * what the calls do. A theory row names the kind: SkipUnlessPossible leaves out what the system
 * cannot make, Place creates the entry, and OutcomeOf runs the call under a time limit and turns
 * its result or exception into a word such as "bytes" or "damaged". Dispose closes the sockets,
 * gives back the rights and then deletes the scratch directory, in that order.
 */
using System.IO;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Zyrona.Desktop.Hosting;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Tests.Hosting;

/// <summary>What, besides files, a player, another program or an attacker may leave in the data folder.</summary>
public sealed class OddEntryTests : IDisposable
{
    /// <summary>
    /// On a directory, the right to execute is the right to reach what lies in it.
    /// </summary>
    private const UnixFileMode UserAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zyrona-");
    private readonly DiskFolder folder;

    // Closing a socket takes its entry away.
    private readonly List<Socket> sockets = [];

    /// <summary>
    /// Nothing is created yet: Place makes the directory when it needs it, and one test puts a file
    /// in its place.
    /// </summary>
    public OddEntryTests() => folder = new(Path.Combine(scratch.FullName, "data"));

    public void Dispose()
    {
        foreach (Socket socket in sockets) socket.Dispose();

        // The test may have taken the right to write away.
        if (!OperatingSystem.IsWindows() && Directory.Exists(folder.Location))
        {
            // Removing entries needs the right to write to their directory, so without this the
            // recursive delete would fail.
            new DirectoryInfo(folder.Location).UnixFileMode |= UserAll;
        }

        scratch.Delete(recursive: true);
    }

    /// <summary>
    /// The words are those that OutcomeOf returns. A link that leads nowhere reads as "null", just
    /// like a missing file, but appending to it counts as damaged.
    /// </summary>
    public static TheoryData<string, string, string, bool> Kinds => new()
    {
        // What lies there, what Read gives, what Append does, and whether List names it.
        { "a file", "bytes", "added", true },
        { "a link to a file", "bytes", "added", true },
        { "a file at the limit", "bytes", "added", true },
        { "a file just over the limit", "damaged", "added", false },
        { "a link that leads nowhere", "null", "damaged", false },
        { "a link in a circle", "damaged", "damaged", false },
        { "a pipe", "damaged", "damaged", false },
        { "a socket", "damaged", "damaged", false },
        { "a link to /dev/zero", "damaged", "damaged", false },
        { "a link to /dev/null", "damaged", "damaged", false },
        { "a folder", "damaged", "damaged", false },
        { "a link to a folder", "damaged", "damaged", false },
        // Only reading shows what it is.
        { "a link to a file that goes on past its length", "damaged", "io", true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Nothing_but_a_file_is_read_or_added_to_and_anything_is_replaced_or_set_aside_without_waiting(
        string kind, string read, string append, bool listed)
    {
        SkipUnlessPossible(kind);
        // Each operation gets an entry of its own, so that one replaced or moved cannot change
        // what the next one meets. The entry "cut-short.tmp" lies where a write to "cut-short"
        // puts its temporary file.
        foreach (string path in new[] { "read", "append", "write", "cut-short.tmp", "aside" }) Place(kind, path);
        // Occupies the first name that SetAside would choose, so it has to go on to
        // "aside.damaged-test-2" and leave this content alone.
        folder.Write("aside.damaged-test", "older"u8);
        // Noted while the entry is still in place. For anything but a link, the link target is
        // null.
        var before = new FileInfo(folder.FullPathOf("aside"));
        (string? link, FileAttributes attributes) = (before.LinkTarget, before.Attributes);

        Assert.Equal(read, await OutcomeOf(() => folder.Read("read")));
        Assert.Equal(listed, folder.List("").Contains("read"));
        Assert.Equal(append, await OutcomeOf(() => folder.Append("append", "new"u8)));

        // A folder in the way of a write stays; anything else is replaced, also where an earlier write was cut short.
        string written = kind == "a folder" ? "io" : "done";
        Assert.Equal(written, await OutcomeOf(() => folder.Write("write", "new"u8)));
        Assert.Equal(written, await OutcomeOf(() => folder.Write("cut-short", "new"u8)));
        // Writing through a link to /dev/null would seem to succeed; reading the bytes back proves
        // that a real file has taken its place.
        if (written == "done") Assert.All(["write", "cut-short"], path => Assert.Equal("new"u8.ToArray(), folder.Read(path)));

        Assert.Equal("aside.damaged-test-2", await OutcomeOf(() => folder.SetAside("aside", "test")));
        Assert.False(DiskFolder.Lies(folder.FullPathOf("aside")));
        Assert.Equal("older"u8.ToArray(), folder.Read("aside.damaged-test"));
        var after = new FileInfo(folder.FullPathOf("aside.damaged-test-2"));
        // The same link target and attributes show that the entry itself was moved, not what a
        // link leads to.
        Assert.Equal((link, attributes), (after.LinkTarget, after.Attributes));
    }

    public static TheoryData<string> Obstacles =>
        ["a folder", "a pipe", "a socket", "a link to /dev/null", "a link that leads nowhere"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public async Task Anything_but_a_file_in_place_of_the_lock_refuses_the_start_in_one_line_and_writes_nothing(string kind)
    {
        SkipUnlessPossible(kind);
        Place(kind, "zyrona.lock");
        // Taken after the obstacle is placed, so the comparison at the end shows anything that the
        // refused start added or removed.
        string[] entries = Directory.GetFileSystemEntries(folder.Location);

        string refusal = "";
        // The lambda sets the refusal on another thread, but OutcomeOf is awaited, so the text is
        // there before it is checked.
        Assert.Equal("null", await OutcomeOf(() => InstanceLock.Take(folder, out refusal)));

        Assert.Matches("^Zyrona cannot lock its data folder .*zyrona.lock.* ZYRONA_DATA_DIR\\.$", refusal);
        // The pattern alone would let one line break through at the very end, because the dollar
        // sign also matches before it.
        Assert.DoesNotContain('\n', refusal);
        Assert.Equal(entries, Directory.GetFileSystemEntries(folder.Location));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_plays_on_unlocked_unless_it_holds_a_lock_that_can_be_taken()
    {
        // A file where the data folder should be means that nothing can be created inside, yet
        // Take must still return an object, and the game goes on.
        File.WriteAllText(folder.Location, "");
        using (InstanceLock? inside = InstanceLock.Take(new(Path.Combine(folder.Location, "inside")), out _))
        {
            Assert.NotNull(inside);
        }

        File.Delete(folder.Location);
        // Permission bits do not hold back a privileged process, and Windows has none, so the
        // remaining cases cannot be set up there.
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
        {
            Assert.Skip("Only a user can be kept from writing.");
            return;
        }

        // The directory can be entered and listed, but no lock file can be created in it.
        Directory.CreateDirectory(folder.Location).UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        using (InstanceLock? empty = InstanceLock.Take(folder, out _)) Assert.NotNull(empty);

        // The directory goes, so that Write can make a writable one with a lock file in it before
        // the rights are taken away again.
        Directory.Delete(folder.Location);
        folder.Write("zyrona.lock", []);
        new DirectoryInfo(folder.Location).UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        // The lock file already exists and can be opened although its directory is read-only, so
        // here the lock does hold and a second Take is refused.
        using (InstanceLock? first = InstanceLock.Take(folder, out _))
        {
            Assert.NotNull(first);
            Assert.Null(InstanceLock.Take(folder, out string refusal));
            Assert.Contains("already running", refusal);
        }

        // A lock that cannot be opened where the folder could be written is in the way, like anything else.
        new DirectoryInfo(folder.Location).UnixFileMode = UserAll;
        File.SetUnixFileMode(folder.FullPathOf("zyrona.lock"), UnixFileMode.None);
        // The words tell the two refusals apart: "already running" for a lock that is held,
        // "cannot lock" for one that cannot be opened.
        Assert.Null(InstanceLock.Take(folder, out string denied));
        Assert.Contains("cannot lock", denied);
    }

    /// <summary>
    /// Windows goes without the links, the pipe and the socket. Elsewhere only the link to
    /// /proc/version is left out, except on Linux.
    /// </summary>
    private static void SkipUnlessPossible(string kind) => Assert.SkipWhen(
        OperatingSystem.IsWindows() ? kind.StartsWith("a link", StringComparison.Ordinal) || kind is "a pipe" or "a socket"
            : kind.Contains("past its length") && !OperatingSystem.IsLinux(),
        $"This system cannot make {kind}, or has none.");

    private void Place(string kind, string path)
    {
        // Targets lie beside the data folder, so List cannot come across them, and each path has
        // its own.
        string full = folder.FullPathOf(path), target = Path.Combine(scratch.FullName, "target of " + path);
        Directory.CreateDirectory(folder.Location);
        switch (kind)
        {
            case "a file":
                File.WriteAllText(full, "old");
                break;
            case "a link to a file":
                File.WriteAllText(target, "old");
                File.CreateSymbolicLink(full, target);
                break;
            case "a file at the limit" or "a file just over the limit":
                // Sparse, so it costs neither time nor disk.
                using (var file = new FileStream(full, FileMode.CreateNew))
                {
                    // The limit itself is still allowed: exactly ReadLimit bytes are read, and one
                    // more counts as damaged.
                    file.SetLength(IFolder.ReadLimit + (kind.EndsWith("over the limit", StringComparison.Ordinal) ? 1 : 0));
                }

                break;
            case "a link that leads nowhere":
                // Nothing is created at the target.
                File.CreateSymbolicLink(full, target);
                break;
            case "a link in a circle":
                // The link names itself, so following it arrives nowhere.
                File.CreateSymbolicLink(full, full);
                break;
            case "a pipe":
                // Opening a pipe for reading normally waits for a writer, and none comes here;
                // this is the wait that OutcomeOf would report.
                Assert.Equal(0, mkfifo(full, 0x1b6));
                break;
            case "a socket":
                sockets.Add(new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified));
                sockets[^1].Bind(new UnixDomainSocketEndPoint(full));
                break;
            case "a link to /dev/zero" or "a link to /dev/null":
                // "a link to " has ten characters, so the rest of the kind is the target, such as
                // "/dev/zero".
                File.CreateSymbolicLink(full, kind[10..]);
                break;
            case "a folder":
                Directory.CreateDirectory(full);
                break;
            case "a link to a folder":
                Directory.CreateDirectory(target);
                File.CreateSymbolicLink(full, target);
                break;
            case "a link to a file that goes on past its length":
                // Files under /proc report a length of 0 and still give text, so the length alone
                // does not show what this is.
                File.CreateSymbolicLink(full, "/proc/version");
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// For calls without a result: the value true matches none of the named types below and so
    /// becomes "done".
    /// </summary>
    private static Task<string?> OutcomeOf(Action call) => OutcomeOf(() =>
    {
        call();
        return true;
    });

    /// <summary>Fails if the call has not returned in many times what it needs, as one waiting for a writer does not.</summary>
    private static async Task<string?> OutcomeOf(Func<object?> call)
    {
        // Runs on a pool thread, so that a call that blocks cannot hold up the test itself.
        Task<object?> task = Task.Run(call, TestContext.Current.CancellationToken);
        Task first = await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.True(first == task, "The call has waited instead of returning.");
        try
        {
            // The type of the result picks the word: bytes come from Read and a long from Append.
            // Text is passed on as it is, so the name that SetAside chose can be compared.
            return await task switch
            {
                null => "null",
                byte[] => "bytes",
                long => "added",
                string text => text,
                _ => "done",
            };
        }
        catch (DamagedFileException)
        {
            return "damaged";
        }
        catch (IOException)
        {
            return "io";
        }
    }

    /// <summary>
    /// The library is looked up at the first call, which Windows does not reach, since the pipe is
    /// skipped there.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
