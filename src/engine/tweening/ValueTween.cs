namespace Zyrona.Engine.Tweening;

/// <summary>Takes a value from what it is when the delay ends to another.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Blend<T> blend;
    private readonly Func<T>? read;
    private readonly Action<T>? write;
    private readonly IAccessor<T>? accessor;
    private readonly object? subject;
    private T start = default!;
    private T end;
    private T shown = default!;
    private bool hasStart;
    private bool relative;
    private bool additive;

    /// <param name="read">Null for a start that nothing keeps, which <see cref="From"/> gives.</param>
    internal ValueTween(object? target, Func<T>? read, Action<T> write, T end, float duration, Blend<T> blend)
        : base(target, duration, Ease.OutQuad) => (this.read, this.write, this.end, this.blend) = (read, write, end, blend);

    internal ValueTween(object subject, IAccessor<T> accessor, T end, float duration, Blend<T> blend)
        : base(subject, duration, Ease.OutQuad) =>
        (this.subject, this.accessor, this.end, this.blend) = (subject, accessor, end, blend);

    /// <summary>The given value is a distance from the start.</summary>
    public ValueTween<T> Relative()
    {
        relative = true;
        return this;
    }

    /// <summary>Relative, and added bit by bit to whatever else changes the value meanwhile.</summary>
    public ValueTween<T> Additive()
    {
        additive = true;
        return Relative();
    }

    /// <summary>Jumps to <paramref name="value"/> now, and starts from there.</summary>
    public ValueTween<T> From(T value)
    {
        (start, hasStart) = (value, true);
        Write(value);
        return this;
    }

    /// <summary>Turns the tween round: it jumps to the given value now, and ends on the present one.</summary>
    public ValueTween<T> Backwards()
    {
        T present = Read();
        T first = relative ? blend.Add(present, end) : end;
        (end, relative) = (present, false);
        return From(first);
    }

    private protected override void Begin()
    {
        if (!hasStart) start = Read();
        if (relative) end = blend.Add(start, end);
        shown = start;
    }

    private protected override void Show(float progress)
    {
        T value = progress == 1 ? end : blend.Mix(start, end, progress);
        Write(additive ? blend.Add(Read(), blend.Subtract(value, shown)) : value);
        shown = value;
    }

    /// <summary>Starts from this value, without showing it before the delay ends.</summary>
    internal ValueTween<T> StartingAt(T value)
    {
        (start, hasStart) = (value, true);
        return this;
    }

    private T Read() => accessor is not null ? accessor.Read(subject!) : read is not null ? read() : start;

    private void Write(T value)
    {
        if (accessor is not null) accessor.Write(subject!, value);
        else write!(value);
    }
}
