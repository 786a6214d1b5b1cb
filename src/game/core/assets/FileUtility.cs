using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Extensions;
using Zyrona.Game.Core.Texts;

namespace Zyrona.Game.Core.Assets;

/// <summary>For tools that let a designer pick files of the content folder.</summary>
public static class FileUtility
{
    private const string DataFolder = "content";
    private const string LastOpenedKey = "lastOpenedPathFile";

    public static string? GetRelativeAssetPath(string? absolute) =>
        absolute is null ? null : "Assets" + PathUtility.RemovePathUpUntil(absolute.Replace('\\', '/'), "/" + DataFolder);

    public static void SetLastOpenedFile(string path, string fileType = "")
    {
        Preferences.SetString(LastOpenedKey, path);
        Preferences.SetString(LastOpenedKey + fileType, path);
    }

    /// <summary>Empty when none is remembered.</summary>
    public static string GetLastOpenedFile(string fileType = "") => Preferences.GetString(LastOpenedKey + fileType);

    public static void ClearLastOpenedFile() => Preferences.Delete(LastOpenedKey);

    public static string GetBestFileDialogStartPath(string fileType = "") =>
        GetLastOpenedFile(fileType) is { Length: > 0 } path ? PathUtility.RemoveFileNameFromPath(path) : DataFolder;
}
