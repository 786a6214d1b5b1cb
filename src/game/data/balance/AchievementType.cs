namespace Zyrona.Game.Data.Balance;

/// <summary>The counter that an achievement watches.</summary>
public enum AchievementType
{
    KillEnemy = 0,
    PickUpPickup = 1,
    ReachStage = 2,
    BeatFriends = 3,
    RescueFriends = 4,
}
