namespace Zyrona.Game.Progress.Missions;

/// <summary>The stored state of the daily mission. Times are ticks of the local clock.</summary>
public sealed class MissionData
{
    /// <summary>Empty when there is no mission.</summary>
    public string MissionID { get; set; } = "";

    public long StartTime { get; set; }
    public long EndTime { get; set; }
    public int Progress { get; set; }
    public bool Claimed { get; set; }
}
