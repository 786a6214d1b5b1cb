namespace Zyrona.Game.Gameplay.Flow.Formation;

/// <summary>Marks a text that draws a formation, a character for each cell.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GridAttribute : Attribute;
