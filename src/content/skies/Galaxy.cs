using Zyrona.Engine.Graphics.Skies;

namespace Zyrona.Content.Skies;

/// <summary>What one sector looks like in one theme.</summary>
/// <param name="Haze">The colour that distant things fade to.</param>
/// <param name="Light">The colour of the sector, of which everything that is lit takes a little.</param>
internal sealed record Galaxy(Sky Sky, uint Haze, uint Light)
{
    /// <summary>How many rocks drift below the field.</summary>
    public int Rocks { get; init; } = 8;

    /// <summary>Whether fleets cross in the distance.</summary>
    public bool IsAtWar { get; init; }
}
