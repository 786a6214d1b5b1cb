namespace Zyrona.Content.Sound.Effects;

/// <summary>An effect's place in the mix: the decibels of its loudest moment. The music averages -25.</summary>
internal enum Level
{
    /// <summary>Barely there: hovering, ambience.</summary>
    Faint = -35,

    /// <summary>Heard several times a second, or without a break, for minutes on end.</summary>
    Rapid = -28,

    Soft = -25,
    Clear = -21,

    /// <summary>Rises above the music: rewards, warnings, abilities.</summary>
    Bold = -18,

    /// <summary>The few moments that should shake the room.</summary>
    Huge = -14,
}
