using Zyrona.Engine.UI;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Framework;

/// <summary>A plain message box over whichever screen is current.</summary>
public sealed class OverlayPopupScreen : UIBaseScreen
{
    [Authored] internal Label titleText = null!;
    [Authored] internal Label bodyText = null!;
    [Authored] internal Button closeButton = null!;

    private Action? onButtonClick;

    private static UIManager Manager => ServiceLocator.Get<UIManager>();

    /// <summary>Without a button: the back key closes it.</summary>
    public static void Show(string localizedKeyTitle, string? localizedKeyBody = null)
    {
        if (Open(localizedKeyTitle, localizedKeyBody, onButtonClick: null) is not { } popup) return;

        Manager.SetOnBackButtonPressed(popup.OnClickButton);
        popup.closeButton.SceneObject.SetActive(false);
    }

    /// <param name="onButtonClick">It is up to this handler to hide the popup; without one, the button does.</param>
    public static void ShowWithButton(string localizedKeyTitle, Action? onButtonClick, string? localizedKeyBody = null)
    {
        if (Open(localizedKeyTitle, localizedKeyBody, onButtonClick) is not { } popup) return;

        popup.closeButton.SceneObject.SetActive(true);
        popup.closeButton.Clicked.Add(popup.OnClickButton);
    }

    public static new void Hide() => Manager.HideScreen(ScreenReference.SCREEN_OVERLAY_POPUP);

    private static OverlayPopupScreen? Open(string titleKey, string? bodyKey, Action? onButtonClick)
    {
        UIBaseScreen screen = Manager.GetScreenByName(ScreenReference.SCREEN_OVERLAY_POPUP);
        screen.Show();
        if (screen is not OverlayPopupScreen popup) return null;

        popup.titleText.Text = titleKey.Localize();
        popup.bodyText.SceneObject.SetActive(!string.IsNullOrEmpty(bodyKey));
        if (!string.IsNullOrEmpty(bodyKey)) popup.bodyText.Text = bodyKey.Localize();
        popup.onButtonClick = onButtonClick;
        return popup;
    }

    private void OnClickButton()
    {
        Manager.ClearOnBackButtonPressedEvent();
        // Only its own listeners: the click's sound is one too, and must outlast a handler that leaves the popup up.
        closeButton.Clicked.Remove(OnClickButton);
        if (onButtonClick is not null) onButtonClick();
        else Hide();
    }
}
