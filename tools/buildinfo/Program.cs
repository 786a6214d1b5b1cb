/*
 * Checks its five arguments, asks GitUtility about the current directory and writes the answers to
 * a JSON file, replacing an older one.
 */
using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;

namespace Zyrona.BuildInfo;

/// <summary>Writes down what a build is made from. The build number is the number of commits, and 0 without git.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Suffixes are cut off first, so 1.2.3-beta+5 is read as 1.2.3. Version needs at least two
        // numbers: 1.2 passes with a Build of -1, which is raised to 0 below, while a lone 1 ends
        // in the usage text.
        if (args is not [var file, var project, var version, var target, var type]
            || !Version.TryParse(version.Split('-', '+')[0], out Version? release))
        {
            Console.Error.WriteLine("Usage: buildinfo FILE PROJECT VERSION TARGET TYPE");
            return 2;
        }

        var facts = new JsonObject
        {
            ["project"] = project,
            ["branch"] = GitUtility.CurrentBranch,
            ["target"] = target,
            ["type"] = type,
            ["date"] = DateTime.Now.ToString("s", CultureInfo.InvariantCulture),
            ["commit"] = GitUtility.CurrentCommitID ?? "",
            ["version"] = $"{release.Major}.{release.Minor}.{Math.Max(release.Build, 0)}.{GitUtility.CommitCount}",
        };
        File.WriteAllText(file, facts.ToString());
        return 0;
    }
}
