using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Balance;

/// <summary>The achievements.</summary>
public sealed class AchievementsBalance : BalanceTable<AchievementsBalanceData>;

/// <summary>An achievement: a counter and its goal.</summary>
public sealed class AchievementsBalanceData
{
    public AchievementType ACHIEVEMENTTYPE { get; set; }

    public string Achievementid_IOs { get; set; } = "";

    public string Achievementid_Android { get; set; } = "";

    public int Amount { get; set; }

    /// <summary>A text key.</summary>
    public string Title { get; set; } = "";

    /// <summary>A text key; its text is given the amount.</summary>
    public string Description { get; set; } = "";

    public Enemy.Type ENEMYTYPE { get; set; }

    public PickUpType PICKUPTYPE { get; set; }

    public string GetPlatformID() => OperatingSystem.IsAndroid() ? Achievementid_Android : Achievementid_IOs;

    public override string ToString() => $"{Title} ID: {GetPlatformID()}";
}
