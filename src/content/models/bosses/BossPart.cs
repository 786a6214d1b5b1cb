namespace Zyrona.Content.Models.Bosses;

/// <summary>A piece of the boss that can be shot away. Its three looks are centred on its position in the hull's space.</summary>
/// <param name="Radius">Of a sphere that covers it.</param>
public sealed record BossPart(string Name, Vector3 Position, float Radius, Model Intact, Model Damaged, Model Wrecked);
