/*
 * One entry of the language list, filled by LanguageSelectScreen through Initialize. It shows one
 * of two looks, and follows the language change event to switch between them. A click changes the
 * language, saves, records the choice and returns to the menu.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Options;

/// <summary>One language of the list, marked while it is the current one.</summary>
public sealed class LanguageButton : Component
{
    [Authored] internal SceneObject selected = null!;
    [Authored] internal Label selectedText = null!;
    [Authored] internal SceneObject unselected = null!;
    [Authored] internal Label unselectedText = null!;
    [Authored] internal Button[] selectLanguageButtons = [];

    private string language = "";
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<RemoteGameAnalytic> analytics;
    private ServiceReference<UIManager> uiManager;

    /// <summary>
    /// Falls back to the language's own key when its display name is null or empty. The language
    /// must be in the config, since First throws when nothing matches.
    /// </summary>
    public static string GetDisplayName(string language) =>
        LocalizationData.Instance!.LanguageConfig.First(config => config.Language == language).DisplayName is { Length: > 0 } name
            ? name
            : language;

    public void Initialize(LanguageConfig config)
    {
        language = config.Language;
        SceneObject.Name = language;
        // Called by hand because the event only reports later changes. The language field must be
        // set before, as the mark depends on comparing it.
        OnLanguageChangeEvent();
        // Both labels get the name, since either look may be the visible one.
        selectedText.Text = unselectedText.Text = GetDisplayName(language);
        foreach (Button button in selectLanguageButtons) button.Clicked.Add(OnSelectLanguageButtonClick);
        Localization.OnLanguageChangeEvent += OnLanguageChangeEvent;
    }

    public void Display(bool isSelected)
    {
        selected.SetActive(isSelected);
        unselected.SetActive(!isSelected);
    }

    protected override void OnDestroy()
    {
        // Without this, the event would keep the destroyed button referenced and go on calling it.
        Localization.OnLanguageChangeEvent -= OnLanguageChangeEvent;
        foreach (Button button in selectLanguageButtons) button.Clicked.Clear();
    }

    private void OnLanguageChangeEvent() => Display(Localization.GetLanguage() == language);

    private void OnSelectLanguageButtonClick()
    {
        // Comes first, because the analytics event below reads the new language back from
        // Localization.
        Localization.ChangeLanguage(language);
        playerSaveDataService.Reference.Save();
        HandleNewLanguageEvent();
        uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);
    }

    private void HandleNewLanguageEvent() => analytics.Reference.RecordUIButtonEvent(
        GameAnalyticTags.UI_NAME_OPTIONS_LANGUAGE_CHANGE,
        (GameAnalyticTags.PARAMETER_LANGUAGE_STATE, Localization.GetLanguage()));
}
