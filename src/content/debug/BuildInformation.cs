/*
 * Turns the build file into a BuildProperties resource. Register looks for the file and, if it is
 * there, registers Parse as the way to make the resource.
 */
using System.Globalization;
using System.Text.Json;
using Zyrona.Game.Debug;

namespace Zyrona.Content.Debug;

/// <summary>Reads the file that every build puts among the content. Being a file, it makes no commit a rebuild.</summary>
internal static class BuildInformation
{
    public const string Path = "build.json";

    public static void Register()
    {
        // Without the file nothing is registered, and that is no error here.
        if (Resources.LoadText(Path) is { } json) Resources.Register(nameof(BuildProperties), () => Parse(json));
    }

    private static BuildProperties Parse(string json)
    {
        var facts = JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;
        var version = Version.Parse(facts["version"]);
        var properties = new BuildProperties();
        properties.SetProjectName(facts["project"]);
        properties.SetBranchName(facts["branch"]);
        properties.SetBuildTarget(facts["target"]);
        properties.SetBuildType(facts["type"]);
        // The invariant culture makes the date read alike whatever the machine's language.
        properties.SetBuildDate(DateTime.Parse(facts["date"], CultureInfo.InvariantCulture));
        properties.SetCommitID(facts["commit"]);
        properties.SetMajorNumber(version.Major);
        properties.SetMilestoneNumber(version.Minor);
        properties.SetFeatureNumber(version.Build);
        properties.SetBuildNumber(version.Revision);
        return properties;
    }
}
