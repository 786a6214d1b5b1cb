namespace Zyrona.Game.UI.Framework;

/// <summary>A component on or below a screen that is told after the screen has been deactivated, and once at start-up.</summary>
public interface IOnScreenHide
{
    void OnScreenHide();
}
