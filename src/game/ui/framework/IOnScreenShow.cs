namespace Zyrona.Game.UI.Framework;

/// <summary>A component on or below a screen that is told after the screen has been activated.</summary>
public interface IOnScreenShow
{
    void OnScreenShow();
}
