namespace Zyrona.Harness.Soak;

/// <summary>The game has done something that it never should.</summary>
internal sealed class SoakFault(string message) : Exception(message);
