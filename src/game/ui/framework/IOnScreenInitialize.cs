namespace Zyrona.Game.UI.Framework;

/// <summary>A component on or below a screen that prepares itself once, before any screen is shown or has been active.</summary>
public interface IOnScreenInitialize
{
    void OnScreenInitialize(UIBaseScreen baseScreen);
}
