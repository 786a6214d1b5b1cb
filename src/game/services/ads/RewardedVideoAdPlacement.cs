namespace Zyrona.Game.Services.Ads;

/// <summary>Where a rewarded video is offered. The kit knows each placement by its name here.</summary>
public enum RewardedVideoAdPlacement
{
    DefaultRewardedVideo = 0,
    ContinueRewardedVideo = 1,
    UpgradeRewardedVideo = 2,
    EndGameBonusRewardedVideo = 3,
    WarpRewardedVideo = 4,
    DoubleDailyRewardVideo = 5,
}
