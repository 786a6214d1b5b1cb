/*
 * Builds one LanguageButton per configured language by copying a template that sits in the list
 * itself. OnScreenInitialize wires the back button and calls Populate, which begins with Reset and
 * so can be repeated without doubling the list.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Options;

/// <summary>Lists the game's languages.</summary>
public sealed class LanguageSelectScreen : UIBaseScreen, IOnScreenInitialize
{
    [Authored] internal Button backButton = null!;
    [Authored] internal LanguageButton languageButtonTemplate = null!;

    private readonly List<LanguageButton> languageButtons = [];

    private ServiceReference<UIManager> uiManager;

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        backButton.Clicked.Add(OnBackButtonClicked);
        Populate();
    }

    public void Populate()
    {
        Reset();
        SceneObject template = languageButtonTemplate.SceneObject;
        // Active while it is copied, so that the copies are active too; it is switched off again
        // after the loop.
        template.SetActive(true);
        foreach (LanguageConfig language in LocalizationData.Instance!.LanguageConfig)
        {
            var button = template.Copy(template.Transform.Parent).Scaled(1).Get<LanguageButton>();
            button.Initialize(language);
            languageButtons.Add(button);
        }

        template.SetActive(false);
    }

    public void Reset()
    {
        foreach (LanguageButton button in languageButtons) button.SceneObject.Destroy();
        // Drops the references as well, so that the next Reset does not destroy the same buttons
        // again.
        languageButtons.Clear();
    }

    public void OnBackButtonClicked() => uiManager.Reference.ChangeScreenTo(ScreenReference.SCREEN_MENU);

    protected override void OnDestroy() => backButton.Clicked.Clear();
}
