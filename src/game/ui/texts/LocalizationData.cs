using System.IO;
using Zyrona.Engine;

namespace Zyrona.Game.UI.Texts;

/// <summary>The game's languages. Content registers it with <see cref="Resources"/> under its class's name.</summary>
public sealed class LocalizationData : IAsset
{
    public const string GENERIC_LOCALIZATION_FILENAME = "localization_strings.csv";
    public const string DEFAULT_LANGUAGE = "english";

    private const string AssetFolder = "Assets";
    private const string LanguageNamePartSeparators = " (-)[]";

    [Authored, LanguageChoice] internal string currentLanguage = DEFAULT_LANGUAGE;
    [Authored] internal LanguageConfig[] languageConfig = [];
    [Authored] internal List<TextAsset> availableRawLanguages = [];

    /// <summary>Null, with an error in the log, when content has none.</summary>
    public static LocalizationData? Instance
    {
        get
        {
            LocalizationData? instance =
                Resources.Load<LocalizationData>(nameof(LocalizationData)) ?? CreateLocalizationDataIfNotExist();
            if (instance is { currentLanguage: null or "" }) instance.currentLanguage = DEFAULT_LANGUAGE;
            return instance;
        }
    }

    /// <summary>The language that is spoken until the player's record has named one.</summary>
    public string CurrentLanguage => currentLanguage;

    /// <summary>In the order in which they are offered.</summary>
    public LanguageConfig[] LanguageConfig => languageConfig;

    /// <summary>For import tools: where the translators' tables come from.</summary>
    public string ImportLocation { get; private set; } = "";

    /// <summary>For import tools: where the tables go, within the project.</summary>
    public string SaveLocationAssetRelative { get; private set; } = "";

    public string SaveLocation => ProjectFolder + SaveLocationAssetRelative;

    private static string ProjectFolder => AppContext.BaseDirectory;

    /// <summary>
    /// The table of that language; the first one, with a warning in the log, when there is no such table. The name comes from the
    /// player's record or the system, which another version or machine may have written.
    /// </summary>
    public TextAsset? GetCurrentLanguageTextAsset(string? language = null)
    {
        if (availableRawLanguages.Count == 0) return null;
        if (string.IsNullOrEmpty(language)) language = currentLanguage;
        if (availableRawLanguages.Find(table => table.Name == language) is { } match) return match;

        Log.Warning($"Cannot find text asset for language {language}. The texts of {availableRawLanguages[0].Name} are shown.");
        return availableRawLanguages[0];
    }

    public string[] GetLanguageOptions() => [.. availableRawLanguages.Select(table => table.Name)];

    /// <summary>The table whose name shares most words with the query, however they are written.</summary>
    public string GetMatchingLanguage(string queryLanguage, string defaultLanguage = DEFAULT_LANGUAGE)
    {
        var (best, result) = (1f, defaultLanguage);
        foreach (string name in GetLanguageOptions())
        {
            float distance = LanguageDistance(queryLanguage, name);
            if (distance < best) (best, result) = (distance, name);
        }

        return result;
    }

    /// <summary>Refuses a folder outside the project's assets.</summary>
    public void SetSaveLocation(string path)
    {
        string inside = Path.GetRelativePath(ProjectFolder + AssetFolder, path).Replace('\\', '/');
        if (Path.IsPathRooted(inside) || inside.Split('/')[0] == "..") Log.Error("Need to be inside project folder");
        else SaveLocationAssetRelative = inside == "." ? AssetFolder : $"{AssetFolder}/{inside}";
    }

    public void SetDefaultImportLocation(string path) => ImportLocation = path;

    private static LocalizationData? CreateLocalizationDataIfNotExist()
    {
        Log.Error("Attempted to create LocalizationData.asset during runtime. Please create this asset in the editor.");
        return null;
    }

    /// <summary>From 0, for the same words, to 1 for none in common.</summary>
    private static float LanguageDistance(string from, string to)
    {
        var (fromParts, toParts) = (SplitString(from), SplitString(to));
        int parts = fromParts.Length + toParts.Length;
        int matched = fromParts.Count(toParts.Contains) + toParts.Count(fromParts.Contains);
        return (float)(parts - matched) / parts;
    }

    private static string[] SplitString(string name) => string
        .Concat(name.Select(letter => char.IsUpper(letter) ? $" {char.ToLowerInvariant(letter)}" : $"{letter}"))
        .Split(LanguageNamePartSeparators.ToCharArray(), StringSplitOptions.RemoveEmptyEntries);
}
