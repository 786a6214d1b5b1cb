namespace Zyrona.Game.Progress.Warp;

/// <summary>The vocabulary of the sectors that a run can start from.</summary>
public static class WarpSector
{
    /// <summary>Locked until a run reaches it, then buyable, then open. Stored by name.</summary>
    public enum State
    {
        Locked = 0,
        Buyable = 1,
        Open = 2,
    }
}
