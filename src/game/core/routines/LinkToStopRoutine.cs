namespace Zyrona.Game.Core.Routines;

/// <summary>Yield one to have a child routine stop when the yielding routine is stopped. It does not wait.</summary>
public sealed class LinkToStopRoutine(Routine routine)
{
    public Routine Routine => routine;
}
