namespace Zyrona.Game.Progress;

/// <summary>The steering schemes: the ship follows the finger, or moves as the finger moves. Stored by name.</summary>
public enum MovementTypes
{
    Absolute = 0,
    Relative = 1,
}
