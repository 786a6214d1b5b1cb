/*
 * Checks DiskFolder, InstanceLock and LogFile on a real disk, and the language names of
 * MachineFacts. xUnit constructs the class anew for each test, so each has its own scratch
 * directory, which Dispose deletes. The folder under test lies one level down, so a path that
 * climbed out with ".." would still land in the scratch directory.
 */
using System.Globalization;
using System.IO;
using Zyrona.Desktop.Hosting;

namespace Zyrona.Desktop.Tests.Hosting;

/// <summary>
/// Tests of one collection run one after another, so entries logged here cannot land in the
/// standard error that another of its tests captures.
/// </summary>
[Collection(StandardError.Name)]
public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zyrona-");
    private readonly DiskFolder folder;

    public DataFolderTests() => folder = new(Path.Combine(scratch.FullName, "data"));

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void A_write_that_fails_leaves_the_old_file()
    {
        folder.Write("slots/one", "old"u8);
        // A directory in the place of the temporary file makes the write fail.
        Directory.CreateDirectory(folder.FullPathOf("slots/one.tmp"));

        Assert.ThrowsAny<IOException>(() => folder.Write("slots/one", "new"u8));

        Assert.Equal("old"u8.ToArray(), folder.Read("slots/one"));
        Assert.Equal(["slots/one"], folder.List("slots"));
    }

    /// <summary>
    /// The second path would end in "data-too", which begins with the folder's own name, so
    /// comparing bare prefixes would let it pass.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("slots/../../data-too")]
    [InlineData("/escaped")]
    public void No_path_leads_out_of_the_folder(string path) => Assert.Throws<IOException>(() => folder.Write(path, "x"u8));

    [Fact]
    public void A_second_instance_is_kept_out_only_while_the_first_runs()
    {
        // The first lock is held until this statement ends, so the second Take meets it; the one
        // below comes after its release.
        using (InstanceLock.Take(folder, out _)) Assert.Null(InstanceLock.Take(folder, out _));

        using InstanceLock? later = InstanceLock.Take(folder, out _);
        Assert.NotNull(later);
    }

    [Fact]
    public void The_log_has_a_line_an_entry_with_its_level_first_and_thins_out_a_flood()
    {
        var log = new LogFile(folder);
        log.Write(new(LogLevel.Exception, "A fault that this test logs on purpose", "at One\nat Two"));
        log.Write(new(LogLevel.Info, "two\nlines", ""));
        // Seven equal warnings must leave three lines, and the line breaks in the entries above
        // must add none.
        for (int i = 0; i < 7; i++) log.Write(new(LogLevel.Warning, "again", ""));

        string[] lines = File.ReadAllLines(folder.FullPathOf("zyrona.log"));
        Assert.Equal(["ERROR", "INFO", "WARN", "WARN", "WARN"], lines.Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [InlineData("de-AT", "german")]
    [InlineData("it-IT", "italian")]
    [InlineData("zh-TW", "chinese")]
    [InlineData("", "english")]
    public void The_language_is_named_without_its_region(string culture, string language) =>
        Assert.Equal(language, MachineFacts.LanguageOf(new CultureInfo(culture)));
}
