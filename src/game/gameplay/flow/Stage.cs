using Zyrona.Game.Gameplay.Ships.Bosses;

namespace Zyrona.Game.Gameplay.Flow;

/// <summary>The vocabulary of stages.</summary>
public static class Stage
{
    /// <summary>What a stage asks of the player: to clear passing waves, to break a formation, or to beat a boss.</summary>
    public enum Type
    {
        Clear = 0,
        Grid = 1,
        Boss = 2,
    }
}
