/*
 * Turns absolute paths into asset paths, lists content files by pattern and remembers the file
 * last opened. The memory is kept in Preferences, under one general key and one more for each file
 * type. That remembered path also decides in which folder the next file dialog starts.
 */
using System.IO;
using System.IO.Enumeration;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Texts;

namespace Zyrona.Game.Core.Assets;

/// <summary>For tools that let a designer pick files of the content folder.</summary>
public static class FileUtility
{
    private const string DataFolder = "content";
    private const string LastOpenedKey = "lastOpenedPathFile";

    /// <summary>
    /// Backslashes become forward slashes first, because the search is for "/content"; null gives
    /// null.
    /// </summary>
    public static string? GetRelativeAssetPath(string? absolute) =>
        absolute is null ? null : "Assets" + PathUtility.RemovePathUpUntil(absolute.Replace('\\', '/'), "/" + DataFolder);

    /// <param name="pattern">For a file's name, with the wildcards * and ?.</param>
    public static void FindFilesRecursively(ref List<string> files, string path, string pattern) =>
        files.AddRange(App.Current.Host.Content.List(path, withSubfolders: true)
            .Where(file => FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(file))));

    public static void SetLastOpenedFile(string path, string fileType = "")
    {
        // With fileType "png" the path goes under both "lastOpenedPathFile" and
        // "lastOpenedPathFilepng"; without a type both writes hit the same key.
        Preferences.SetString(LastOpenedKey, path);
        Preferences.SetString(LastOpenedKey + fileType, path);
    }

    /// <summary>Empty when none is remembered.</summary>
    public static string GetLastOpenedFile(string fileType = "") => Preferences.GetString(LastOpenedKey + fileType);

    public static void ClearLastOpenedFile() => Preferences.Delete(LastOpenedKey);

    public static string GetBestFileDialogStartPath(string fileType = "") =>
        GetLastOpenedFile(fileType) is { Length: > 0 } path ? PathUtility.RemoveFileNameFromPath(path) : DataFolder;
}
