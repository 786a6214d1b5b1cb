namespace Zyrona.Game.Gameplay.Flow;

/// <summary>The kinds of event that a sector is made of.</summary>
public enum GameplayEvent
{
    None = -1,
    Stage = 0,
    Boss = 1,
    Hyperspace = 2,
}
