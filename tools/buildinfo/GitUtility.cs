using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Threading.Tasks;

namespace Zyrona.BuildInfo;

public sealed record GitCommitInfo(string Author, DateTime DateTime, string Title);

/// <summary>Asks git about the current directory. When git is missing, fails or is slow, the answers are empty.</summary>
public static class GitUtility
{
    private const int PatienceMilliseconds = 5000;

    /// <summary>On a detached head, the first name that points at its commit.</summary>
    public static string CurrentBranch
    {
        get
        {
            string name = Ask("rev-parse --abbrev-ref HEAD") ?? "";
            if (name != "HEAD") return name;
            if (Ask("log -n 1 --pretty=%d HEAD") is not { Length: >= 2 } decoration) return "";

            return decoration[1..^1].Split(',')
                .Select(part => part.Replace("HEAD", "").Replace("->", "").Replace("origin/", "").Trim())
                .FirstOrDefault(part => part.Length > 0, "");
        }
    }

    public static string? CurrentCommitID => Ask("rev-parse HEAD");

    public static int CommitCount =>
        int.TryParse(Ask("rev-list --count HEAD"), CultureInfo.InvariantCulture, out int count) ? count : 0;

    /// <returns>0, or null when there is no output to be had.</returns>
    public static int? RunGitCommand(string arguments, out string? result) =>
        (result = Run(new("git", arguments))) is null ? null : 0;

    public static int? RunGitCommand(string arguments) => RunGitCommand(arguments, out _);

    /// <summary>The commit that added the file.</summary>
    public static GitCommitInfo? GetFirstCommit(string fileName) => GetLog(fileName, "--diff-filter=A")?.FirstOrDefault();

    public static GitCommitInfo? GetLastCommit(string fileName) => GetLastCommits(fileName, 1)?.FirstOrDefault();

    /// <summary>The newest first.</summary>
    public static List<GitCommitInfo>? GetLastCommits(string fileName, int count) =>
        GetLog(fileName, "-n", count.ToString(CultureInfo.InvariantCulture));

    private static string? Ask(string arguments)
    {
        RunGitCommand(arguments, out string? result);
        return result?.Trim();
    }

    // The arguments go as a list, so that no file name can turn into an option.
    private static List<GitCommitInfo>? GetLog(string fileName, params string[] limit) =>
        Run(new("git", ["log", .. limit, "--pretty=format:%an|%aD|%s", "--", fileName]))?.Split('\n')
            .Select(line => line.Split('|'))
            .Where(parts => parts.Length >= 3)
            .Select(parts => new GitCommitInfo(parts[0], ParseDate(parts[1]), parts[2]))
            .ToList();

    private static DateTime ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out DateTime date) ? date : DateTime.MinValue;

    private static string? Run(ProcessStartInfo command)
    {
        command.CreateNoWindow = command.RedirectStandardOutput = command.RedirectStandardError = true;
        try
        {
            using Process git = Process.Start(command)!;

            // Both are read while it runs: a full pipe would stop it.
            Task<string> output = git.StandardOutput.ReadToEndAsync();
            git.BeginErrorReadLine();
            if (git.WaitForExit(PatienceMilliseconds)) return git.ExitCode == 0 ? output.Result : null;

            git.Kill(entireProcessTree: true);
            return null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
