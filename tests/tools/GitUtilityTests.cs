/*
 * Checks the answers of GitUtility against real directories. The constructor moves the process
 * into a new temporary directory, the test builds what it needs there by git commands, and Dispose
 * moves back and deletes it. The current directory belongs to the whole process, so a test running
 * beside these would be moved too.
 */
using System.IO;
using Zyrona.BuildInfo;

namespace Zyrona.Tools.Tests;

/// <summary>Git is asked about the current directory, so these tests move it and run alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(GitUtilityTests))]
public sealed class GitUtilityTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this still holds the directory from
    /// before the move.
    /// </summary>
    private readonly string home = Environment.CurrentDirectory;
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public GitUtilityTests() => Environment.CurrentDirectory = scratch.FullName;

    public void Dispose()
    {
        // Comes first because Windows does not delete a directory that is in use as the current
        // one.
        Environment.CurrentDirectory = home;
        // Git writes its objects read-only, which would stop the deletion on Windows.
        foreach (FileInfo file in scratch.EnumerateFiles("*", SearchOption.AllDirectories)) file.IsReadOnly = false;
        scratch.Delete(recursive: true);
    }

    [Fact]
    public void Outside_a_repository_every_answer_is_empty()
    {
        Assert.Equal(("", null, 0), (GitUtility.CurrentBranch, GitUtility.CurrentCommitID, GitUtility.CommitCount));
        Assert.Null(GitUtility.GetLastCommit("notes.txt"));
    }

    [Fact]
    public void A_detached_head_has_a_branch_and_an_awkward_file_name_has_its_history()
    {
        const string FileName = "--my notes.txt";
        Assert.SkipWhen(GitUtility.RunGitCommand("init -b trunk") is null, "There is no git here.");
        foreach (string title in new[] { "First", "Second|half" })
        {
            File.WriteAllText(FileName, title);
            GitUtility.RunGitCommand("add .");
            // Identity and signing are given in the command, so the settings of the machine do not
            // matter.
            GitUtility.RunGitCommand($"-c user.name=Ada -c user.email=ada@example.org -c commit.gpgsign=false commit -m {title}");
        }

        Assert.Equal(("trunk", 2), (GitUtility.CurrentBranch, GitUtility.CommitCount));
        Assert.Equal("First", GitUtility.GetFirstCommit(FileName)?.Title);
        // The title ends at the bar: "Second|half" is read as "Second".
        Assert.Equal("Second", GitUtility.GetLastCommit(FileName)?.Title);
        Assert.Equal(2, GitUtility.GetLastCommits(FileName, 5)!.Count(it => it is { Author: "Ada", DateTime.Year: > 1 }));

        // The branch trunk stays on the second commit, so at the detached first one just this
        // remote reference can supply a name.
        GitUtility.RunGitCommand("update-ref refs/remotes/origin/feature-x HEAD~1");
        GitUtility.RunGitCommand("checkout --detach HEAD~1");
        Assert.Equal("feature-x", GitUtility.CurrentBranch);
    }
}
