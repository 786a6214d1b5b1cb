using Zyrona.Engine.Tweening;

namespace Zyrona.Engine.Animation;

/// <summary>One value of a clip over time.</summary>
internal abstract class Track(Address address)
{
    public Address Address => address;

    public abstract Binding BindTo(Component target);
}

/// <summary>A track at work on one component.</summary>
internal abstract class Binding
{
    /// <summary>Whether the value can be mixed with another, rather than only be replaced.</summary>
    public abstract bool Fades { get; }

    /// <param name="weight">How much of the present value gives way to the track's.</param>
    public abstract void Apply(float time, float weight);

    /// <summary>Notes the present value as the one that a fade starts from.</summary>
    public abstract void MarkFadeStart();

    public abstract void ReturnToFadeStart();

    /// <summary>Gives back the value that the component had when it was bound.</summary>
    public abstract void ReturnToRest();
}

internal sealed class Track<TTarget, T>(string path, Func<TTarget, T>? read, Action<TTarget, T> write, Func<float, T> valueAt)
    : Track(new(path, typeof(TTarget))) where TTarget : class
{
    public override Binding BindTo(Component target) => new Bound(target, read, write, valueAt);

    private sealed class Bound(Component component, Func<TTarget, T>? read, Action<TTarget, T> write, Func<float, T> valueAt)
        : Binding
    {
        private readonly TTarget target = (TTarget)(object)component;
        private readonly T rest = read is null ? default! : read((TTarget)(object)component);
        private T fadeStart = default!;

        public override bool Fades => read is not null && Blend<T>.Known is not null;

        public override void Apply(float time, float weight) =>
            Write(weight < 1 && Fades ? Blend<T>.Known!.Mix(read!(target), valueAt(time), weight) : valueAt(time));

        public override void MarkFadeStart()
        {
            if (Fades) fadeStart = read!(target);
        }

        public override void ReturnToFadeStart()
        {
            if (Fades) Write(fadeStart);
        }

        public override void ReturnToRest()
        {
            if (read is not null) Write(rest);
        }

        private void Write(T value)
        {
            if (!component.IsDestroyed) write(target, value);
        }
    }
}
