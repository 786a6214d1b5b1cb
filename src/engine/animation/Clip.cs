using Zyrona.Engine.Tweening;

namespace Zyrona.Engine.Animation;

public enum ClipWrap
{
    /// <summary>Ends on its last pose, and leaves it standing.</summary>
    Once,
    Loop,
    BackAndForth,
}

/// <summary>
/// Keyed values for an object and its descendants, which it finds by their paths ("" is the animated object itself).
/// It is filled in one expression, mostly through <see cref="ClipTracks"/>, and from then on shared and left alone.
/// </summary>
/// <param name="ease">For the keys that name none. A steady spin or scroll wants <see cref="Ease.Linear"/>.</param>
public sealed class Clip(string name, ClipWrap wrap = ClipWrap.Once, Ease ease = Ease.InOutSine) : IAsset
{
    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];

    public string Name => name;

    public ClipWrap Wrap => wrap;

    /// <summary>In seconds: up to the last key or event.</summary>
    public float Length { get; private set; }

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>In the order of their times.</summary>
    internal IReadOnlyList<ClipEvent> Events => events;

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>
    /// Drives any value of a component. Flags, texts and the like change at their keys. A cross-fade jumps to it.
    /// </summary>
    public Clip Drive<TTarget, T>(string path, Action<TTarget, T> write, params Keyframe<T>[] keys) where TTarget : class =>
        Add(path, read: null, write, keys, static value => value);

    /// <summary>Drives a value that can also be read, and so be cross-faded.</summary>
    public Clip Drive<TTarget, T>(string path, Func<TTarget, T> read, Action<TTarget, T> write, params Keyframe<T>[] keys)
        where TTarget : class => Add(path, read, write, keys, static value => value);

    /// <summary>Calls a component each time that playing passes the moment. Sampling by hand calls nothing.</summary>
    public Clip Event<TTarget>(float time, string path, Action<TTarget> call) where TTarget : class
    {
        var added = new ClipEvent(time, new(path, typeof(TTarget)), target => call((TTarget)target));
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, added);
        return Lasting(time);
    }

    /// <summary>One line for each path that leads to nothing below this object.</summary>
    public IEnumerable<string> FaultsOn(Transform root) => tracks.Select(track => track.Address)
        .Concat(events.Select(clipEvent => clipEvent.Address))
        .Distinct()
        .Where(address => address.Find(root) is null)
        .Select(address => $"Clip '{name}' finds no {address.Type.Name} at '{address.Path}' below '{root.SceneObject.Name}'.");

    /// <param name="convert">For values that are keyed in another form than they are set in, as rotations are.</param>
    internal Clip Add<TTarget, TKey, T>(
        string path, Func<TTarget, T>? read, Action<TTarget, T> write, Keyframe<TKey>[] keys, Func<TKey, T> convert)
        where TTarget : class
    {
        bool rising = keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time);
        if (!rising) throw new ArgumentException($"Clip '{name}' needs keys in rising order for '{path}'.", nameof(keys));

        tracks.Add(new Track<TTarget, T>(path, read, write, time => convert(ValueAt(keys, time))));
        return Lasting(keys[^1].Time);
    }

    private T ValueAt<T>(Keyframe<T>[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;

        Keyframe<T> from = keys[Math.Max(next - 1, 0)];
        if (next == 0 || next == keys.Length || Blend<T>.Known is not { } blend) return from.Value;

        Keyframe<T> to = keys[next];
        return blend.Mix(from.Value, to.Value, (to.Ease ?? ease).At((time - from.Time) / (to.Time - from.Time)));
    }
}

internal sealed record ClipEvent(float Time, Address Address, Action<object> Call);
