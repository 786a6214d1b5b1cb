namespace Zyrona.Game.Gameplay.Flow.Sectors;

/// <summary>One sector's plan.</summary>
public sealed class SectorData
{
    /// <summary>A label for the designer; the player sees the galaxy's name.</summary>
    [Authored] public string SectorName = "";

    /// <summary>A formation stage is forced once this many other stages have been chosen.</summary>
    [Authored] public int OneGridStageEach = 1;

    [Authored] public List<GameplayEvent> GameplayEvents = [];
}
