namespace Zyrona.Playtest.Bench;

/// <summary>What one frame of the game cost, without the work of the script that plays it.</summary>
/// <param name="Drawing">The part of its milliseconds that went into the picture.</param>
/// <param name="Compiling">The part that went into compiling the game's code.</param>
/// <param name="Collecting">The part for which the garbage collector held it up.</param>
internal readonly record struct Frame(
    int Number, string? Screen, double Milliseconds, double Drawing, double Compiling, double Collecting, long AllocatedBytes)
{
    public override string ToString() => $"frame {Number} on \"{Screen}\" took {Milliseconds:0.0} ms: "
        + $"{Drawing:0.0} drawing, {Compiling:0.0} compiling, {Collecting:0.0} collecting; {AllocatedBytes} bytes";
}
