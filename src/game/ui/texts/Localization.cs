using System.Globalization;

namespace Zyrona.Game.UI.Texts;

/// <summary>Looks texts up by key, in the current language. A key without a text is never an error: it shows as itself.</summary>
public static class Localization
{
    public const string NO_LOCALIZATION_FOUND_PREFIX = "NOLOC:";

    private static readonly LanguageDataFactory DataFactory = new();

    private static readonly Lazy<ILookup<string, CultureInfo>> CulturesByName =
        new(() => CultureInfo.GetCultures(CultureTypes.AllCultures).ToLookup(culture => culture.EnglishName.ToUpperInvariant()));

    public static event Action OnLanguageChangeEvent
    {
        add => Current.LanguageChanged += value;
        remove => Current.LanguageChanged -= value;
    }

    /// <summary>Tells which way the language is written. Null before the first change, or if no culture has its name.</summary>
    public static CultureInfo? CultureInfo => Current.Culture;

    public static bool IsRightToLeft => CultureInfo is { TextInfo.IsRightToLeft: true };

    private static State Current => AppLocal<State>.Value;

    private static LanguageData? CurrentLanguageData
    {
        get
        {
            InitializeIfNeeded();
            return Current.Table;
        }
    }

    public static void Initialize()
    {
        if (LocalizationData.Instance is not { } data) return;

        Current.Table = DataFactory.ParseTextFile(data.GetCurrentLanguageTextAsset());
        Current.Initialized = true;
    }

    public static string Localize(string key, bool checkForStringReplacements = true, LanguageData? languageData = null)
    {
        LanguageData? current = CurrentLanguageData;
        string? text = (languageData ?? current)?.GetString(key);
        if (string.IsNullOrEmpty(text)) text = NO_LOCALIZATION_FOUND_PREFIX + key;
        if (!checkForStringReplacements) return text;

        foreach (var (tag, replacement) in Current.TagReplacements) text = text.Replace(tag, replacement);
        return text;
    }

    /// <summary>Parses that language's whole table on every call, so it is for rare use.</summary>
    public static string Localize(string key, string targetLanguage) =>
        Localize(key, checkForStringReplacements: false, DataFactory.LoadLanguageData(targetLanguage));

    /// <summary>Also true while there is no table at all.</summary>
    public static bool HasKey(string key) => CurrentLanguageData is not { } table || !string.IsNullOrEmpty(table.GetString(key));

    public static void ChangeLanguage(string? language, bool force = false)
    {
        InitializeIfNeeded();
        State state = Current;
        if (!force && language == state.LanguageName) return;

        state.LanguageName = language;
        state.Table = DataFactory.ParseTextFile(LocalizationData.Instance?.GetCurrentLanguageTextAsset(language));
        state.Culture = CulturesByName.Value[GetLanguage().ToUpperInvariant()].FirstOrDefault();
        state.LanguageChanged?.Invoke();
    }

    /// <summary>The name of the table in use, which is not the one asked for when that was missing.</summary>
    public static string GetLanguage() => CurrentLanguageData?.Name ?? LocalizationData.DEFAULT_LANGUAGE;

    public static bool GetLanguageConfig(out LanguageConfig targetLanguageConfig)
    {
        string? name = Current.LanguageName;
        LanguageConfig[] configs = name is null ? [] : LocalizationData.Instance?.LanguageConfig ?? [];
        targetLanguageConfig = Array.Find(configs, config => config.Language == name);
        return targetLanguageConfig.Language is not null;
    }

    public static CultureInfo? GetCultureInfo() => CultureInfo;

    /// <summary>
    /// A number with a fraction, written with the language's decimal mark. Right-to-left texts keep the point: they write
    /// their numbers in Latin digits, beside which the point is what readers expect.
    /// </summary>
    public static string FormatDecimal(float value, string? format = null) => value.ToString(
        format, CultureInfo is { TextInfo.IsRightToLeft: false } culture ? culture.NumberFormat : NumberFormatInfo.InvariantInfo);

    /// <summary>From now on, the target enclosed in percent signs is replaced in every text.</summary>
    public static void AddStringReplacement(string targetString, string replacementString) =>
        Current.TagReplacements[$"%{targetString}%"] = replacementString;

    private static void InitializeIfNeeded()
    {
        if (!Current.Initialized) Initialize();
    }

    private sealed class State
    {
        public bool Initialized { get; set; }

        public LanguageData? Table { get; set; }

        public string? LanguageName { get; set; }

        public CultureInfo? Culture { get; set; }

        public Action? LanguageChanged { get; set; }

        public OrderedDictionary<string, string> TagReplacements { get; } = [];
    }
}
