/*
 * Supplies the strings that callers hand to UIManager methods such as ChangeScreenTo, ShowScreen
 * and HideScreen, which look the screen up with a case-sensitive comparison and throw an
 * ArgumentException when no object has that name.
 */
namespace Zyrona.Game.UI.Framework;

/// <summary>The names by which <see cref="UIManager"/> finds screens. Each is the exact name of a screen's object.</summary>
public static class ScreenReference
{
    /// <summary>
    /// ZyronaUIManager compares the target's object name with this value, so a mismatch would leave
    /// the currency bar hidden after a change to the menu.
    /// </summary>
    public const string SCREEN_MENU = "Menu";
    public const string SCREEN_INGAME = "In Game";
    public const string SCREEN_HIGHSCORES = "Highscores";
    public const string SCREEN_INTRO = "Intro";
    public const string SCREEN_UPGRADES = "Upgrades";
    public const string SCREEN_GAMEOVER = "GameOverScreen";
    public const string SCREEN_SHIPSELECT = "PlayerShipSelectScreen";
    public const string SCREEN_SETTINGS = "Settings";
    public const string SCREEN_SHOPCOINDOUBLER = "CoinDoublerShopScreen";
    public const string SCREEN_SHOPWELCOMEPACK = "WelcomePackShopScreen";
    public const string SCREEN_GAMEINFORMATION = "Game Information";
    public const string SCREEN_CREDITS = "Credits";
    /// <summary>
    /// OverlayPopupScreen finds its own instance by this name; a screen of another type would be
    /// shown but not filled.
    /// </summary>
    public const string SCREEN_OVERLAY_POPUP = "OverlayPopup";
    public const string SCREEN_GACHA = "GachaScreen";
    public const string SCREEN_SECTORMAP = "SectorMap";
    public const string SCREEN_MISSION = "Missions";
    public const string SCREEN_BLOCKER = "ScreenBlocker";
    public const string SCREEN_QUIT_POPUP = "QuitPopup";
    public const string SCREEN_LANGUAGESELECT = "LanguageSelectScreen";
    public const string SCREEN_NEWSHIPAVAILABLE = "NewShipAvailableScreen";
    public const string SCREEN_SHOP = "ShopScreen";
    public const string SCREEN_CLOUD_RESTORING = "CloudRestoring";
    public const string SCREEN_CREDITS_POPUP = "ShipCreditsPopup";
}
