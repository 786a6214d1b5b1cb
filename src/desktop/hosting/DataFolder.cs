using System.IO;

namespace Zyrona.Desktop.Hosting;

/// <summary>Finds the folder for the player's files.</summary>
internal static class DataFolder
{
    public static string Locate()
    {
        if (Environment.GetEnvironmentVariable("ZYRONA_DATA_DIR") is { Length: > 0 } chosen) return chosen;

        // On a new account the system's folder may not exist yet.
        string root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(root, "Zyrona");
    }
}
