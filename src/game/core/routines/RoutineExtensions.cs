using System.Diagnostics.CodeAnalysis;

namespace Zyrona.Game.Core.Routines;

/// <summary>Questions that can also be asked of no routine at all.</summary>
public static class RoutineExtensions
{
    public static bool IsRunning([NotNullWhen(true)] this Routine? routine) => routine is { Running: true };
}
