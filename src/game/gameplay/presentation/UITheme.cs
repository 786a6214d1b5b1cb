namespace Zyrona.Game.Gameplay.Presentation;

/// <summary>The seasonal look of the menus, chosen by date.</summary>
public enum UITheme
{
    Default = 0,
    Frostel = 1,
}
