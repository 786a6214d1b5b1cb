namespace Zyrona.Game.Services.Ads;

/// <summary>An offer wall of other apps. The game registers none.</summary>
public interface IMoreAppsProvider
{
    delegate void VoidDelegate();

    event VoidDelegate? OnMoreAppsAvailabilityChange;

    void ShowMoreApps();

    bool CanShowMoreApps();
}
