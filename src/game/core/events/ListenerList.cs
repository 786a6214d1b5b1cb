namespace Zyrona.Game.Core.Events;

/// <summary>Listeners in the order of their subscription.</summary>
internal sealed class ListenerList<TCallback> : LinkedList<TCallback> where TCallback : Delegate
{
    /// <summary>Each listener's successor is taken before it is called, so that it can remove itself.</summary>
    public void CallEach<TArguments>(TArguments arguments, Action<TCallback, TArguments> call)
    {
        for (LinkedListNode<TCallback>? node = First, next; node is not null; node = next)
        {
            next = node.Next;
            call(node.Value, arguments);
        }
    }
}
