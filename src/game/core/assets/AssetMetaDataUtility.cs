using System.IO;

namespace Zyrona.Game.Core.Assets;

/// <summary>Reads the settings that tools keep beside assets. The shipped game has none.</summary>
public static class AssetMetaDataUtility
{
    public static string GetSettingsKey<T>() => typeof(T).GetAttribute<AssetMetaDataAttribute>()?.SettingsKey
        ?? throw new InvalidOperationException($"Expected {typeof(T).Name} to have UserMetaDataAttribute");

    public static T? GetSettings<T>(string filePath) where T : class => null;

    public static Dictionary<string, T> FindAllInProject<T>(bool findFoldersOnly) => [];

    public static bool IsHidden(string path) => Path.GetFileName(path).StartsWith('.');
}
