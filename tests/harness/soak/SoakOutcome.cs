namespace Zyrona.Harness.Soak;

/// <summary>How one game of a soak went.</summary>
/// <param name="Fingerprint">A hash of all that was done and when. A replay of the seed has the same one.</param>
/// <param name="Seen">How often each screen, ship, sector and so on came up.</param>
/// <param name="Fault">What went wrong and the last things done before it; null after a clean game.</param>
public sealed record SoakOutcome(
    int Seed, TimeSpan Played, uint Fingerprint, IReadOnlyDictionary<(string Kind, string Name), int> Seen, string? Fault)
{
    public override string ToString() =>
        $"seed {Seed} [{Fingerprint:x8}] {(Fault is null ? "clean" : "FAILED")} after {Played.TotalMinutes:0.0} minutes{Fault}";
}
