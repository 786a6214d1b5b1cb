namespace Zyrona.Game.Services.Ads;

/// <summary>Videos that the player chooses to watch for a reward.</summary>
public interface IRewardedVideoAdProvider
{
    void ShowUnavailableWarning();

    bool CanDisplayRewardedVideo(RewardedVideoAdPlacement targetPlacement);

    /// <summary>The callback is never called when the video fails to show.</summary>
    void ShowRewardedVideo(RewardedVideoAdPlacement targetPlacement, Action? onRewarded);
}
