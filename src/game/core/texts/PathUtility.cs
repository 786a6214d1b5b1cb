namespace Zyrona.Game.Core.Texts;

/// <summary>Cuts paths that may use either kind of slash.</summary>
public static class PathUtility
{
    /// <summary>The last part is taken for a file when it has a dot.</summary>
    public static string RemoveFileNameFromPath(string path)
    {
        int slash = path.AsSpan().LastIndexOfAny('/', '\\');
        return path.AsSpan(slash + 1).Contains('.') ? path[..Math.Max(slash, 0)] : path;
    }

    /// <summary>Removes from the start index to the end of the next <paramref name="subPath"/>, if there is one.</summary>
    public static string RemovePathUpUntil(string path, string subPath, int startIndex = 0)
    {
        int found = path.IndexOf(subPath, startIndex, StringComparison.Ordinal);
        return found < 0 ? path : path[..startIndex] + path[(found + subPath.Length)..];
    }
}
