using System.Globalization;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Texts;

/// <summary>Shows the text of a key on a label, and follows the language with its words, its font and its direction.</summary>
public sealed class TextLocalization : Component
{
    /// <summary>Empty when code chooses the <see cref="Key"/>.</summary>
    [Authored] internal string key = "";

    [Authored] internal bool upperCase;
    [Authored] internal bool useLanguageAlignment;
    [Authored] internal bool useGlobalLanguageConfig = true;
    [Authored] internal Label? textComponent;

    // How the label looked before any language touched it. Authored, so that a copy of a live label knows it too.
    [Authored] private Font? ownFont;
    [Authored] private Alignment? ownAlignment;

    private bool started;
    private bool updatingContinuously;
    private GetParameters? getParametersHandler;

    public delegate string[] GetParameters();

    public Label TextComponent => textComponent ??= SceneObject.Get<Label>();

    /// <summary>A key chosen by code; it wins over the authored one.</summary>
    public LocalizationKey? Key
    {
        get;
        set
        {
            field = value;
            if (started) LocalizeText();
        }
    }

    /// <summary>Supplies the values for the text's placeholders, and shows them at once.</summary>
    public void SetParametersHandler(GetParameters? parameterDelegate)
    {
        getParametersHandler = parameterDelegate;
        LocalizeText();
    }

    public void SetUpdateContinuously(bool updateContinuously) => updatingContinuously = updateContinuously;

    protected override void OnStart()
    {
        started = true;
        Localization.OnLanguageChangeEvent += FollowLanguage;
        FollowLanguage();
    }

    protected override void Update()
    {
        if (updatingContinuously) LocalizeText();
    }

    protected override void OnDestroy()
    {
        started = false;
        Localization.OnLanguageChangeEvent -= FollowLanguage;
    }

    private static string Fill(string text, string[]? parameters)
    {
        // A text that still waits for its values shows nothing to a player, and its placeholders to a developer.
        if (parameters is null or []) return !Device.IsDebugBuild && text.Contains("{0}") ? "" : text;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    private void FollowLanguage()
    {
        UpdateLanguageData();
        LocalizeText();
    }

    private void UpdateLanguageData()
    {
        if (!useGlobalLanguageConfig) return;

        ownFont ??= TextComponent.Font;
        Localization.GetLanguageConfig(out LanguageConfig config);
        TextComponent.Font = config.HasReplacementForFont(ownFont, out Font? replacement) ? replacement : ownFont;
    }

    private void LocalizeText()
    {
        string text = Fill((Key ?? key).Localized, getParametersHandler?.Invoke());
        if (useLanguageAlignment)
        {
            ownAlignment ??= TextComponent.Alignment;
            TextComponent.Alignment = Localization.IsRightToLeft ? Alignment.TopRight : ownAlignment.Value;
        }

        TextComponent.Text = upperCase ? text.ToUpperInvariant() : text;
    }
}
