using Zyrona.Engine;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.UI.Screens.Missions;

namespace Zyrona.Game.Data.Missions;

/// <summary>A daily mission's identity, its texts and its look.</summary>
public abstract class GenericMissionConfig : IAsset
{
    /// <summary>Indexed by <see cref="GameTheme"/>.</summary>
    [Authored] internal string[] localizationKeys = [];

    /// <summary>Stored in the player's record while the mission runs.</summary>
    [Authored] public string MissionID { get; internal set; } = "";

    [Authored] public MissionVisualizer MissionVisualizer { get; internal set; } = null!;

    /// <summary>The 0-based sector that the player must have reached to be offered it.</summary>
    [Authored] public int AvailableInSector { get; internal set; }

    public abstract Mission.Type GetMissionType();

    public string GetLocalizationKey(GameTheme theme) => localizationKeys[(int)theme];

    public override string ToString() => MissionID;
}

/// <summary>A mission whose goal is a <typeparamref name="T"/>.</summary>
public abstract class GenericMissionConfig<T> : GenericMissionConfig where T : MissionDataConfig
{
    [Authored] public T MissionDataConfig { get; internal set; } = null!;
}

/// <summary>The goal of a mission.</summary>
public abstract class MissionDataConfig;
