namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>Attacks that follow each other in a loop. An entry is null where the table names an unknown burst.</summary>
public sealed record AttackSequence(Attack?[] Attacks);

/// <summary>The fight of one sector. Its sequences all run at once.</summary>
/// <param name="Sector">The number that the player sees.</param>
public sealed record BossData(
    string Key, int Sector, AttackSequence[] AttackSequences, float TractorBeamStart, float TractorBeamDuration, int HitPartHP);
