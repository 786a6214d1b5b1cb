namespace Zyrona.Game.Core.Routines;

/// <summary>
/// Something that a <see cref="Routine"/> can yield, and then polls every frame. A stop passes between the two.
/// </summary>
public interface IRoutineYield
{
    bool Running { get; }

    bool Stopped { get; }

    void Stop();
}
