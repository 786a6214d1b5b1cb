namespace Zyrona.Game.Core.Events;

/// <summary>Child events by a value, made at the first request. Null is a value like any other.</summary>
internal sealed class ChildEvents<TKey, TEvent> where TEvent : SafeEventBase
{
    private readonly Dictionary<ValueTuple<TKey>, TEvent> events = [];

    public IEnumerable<SafeEventBase> All => events.Values;

    public TEvent? Find(TKey key) => events.GetValueOrDefault(new(key));

    public TEvent FindOrMake(TKey key, Func<TEvent> make) => Find(key) ?? (events[new(key)] = make());
}
