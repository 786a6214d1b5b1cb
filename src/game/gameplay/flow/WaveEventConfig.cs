namespace Zyrona.Game.Gameplay.Flow;

/// <summary>The vocabulary of a wave's spawn events.</summary>
public static class WaveEventConfig
{
    /// <summary>Whether a group flies its whole path and leaves, or flies into the formation.</summary>
    public enum Type
    {
        FullSpline = 0,
        Grid = 1,
    }
}
