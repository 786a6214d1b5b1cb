namespace Zyrona.Game.Progress.Missions;

/// <summary>The vocabulary of daily missions.</summary>
public static class Mission
{
    public enum Type
    {
        Kill = 0,
        Collect = 1,
        RescueFriend = 2,
    }
}
