namespace Zyrona.Game.UI.Framework;

public delegate void OnQueueableFinishedDelegate(IQueueable queueable);

/// <summary>Something that interrupts the player and waits its turn in a <see cref="UiQueue"/>.</summary>
public interface IQueueable
{
    /// <summary>Must be raised once on every path by which it ends: until then, all that is behind it waits.</summary>
    event OnQueueableFinishedDelegate? OnQueueableFinishedEvent;

    void PerformQueuedAction();
}
