namespace Zyrona.Game.Core.Events;

/// <summary>An event that happens once. Whoever subscribes too late is called at once.</summary>
public sealed class SingleDispatchSafeEvent(object? context = null) : SafeEvent(context)
{
    private bool hasBeenDispatched;

    public override void Subscribe(Action callback)
    {
        if (hasBeenDispatched) callback();
        else base.Subscribe(callback);
    }

    public override void Dispatch()
    {
        if (hasBeenDispatched) throw new InvalidOperationException("Dispatch has already been called");
        hasBeenDispatched = true;
        base.Dispatch();
    }
}
