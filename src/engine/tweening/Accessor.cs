namespace Zyrona.Engine.Tweening;

/// <summary>
/// Reads and writes one value of any object of a kind. Made once for the kind, it spares each tween of a common target the
/// two closures that it would otherwise carry.
/// </summary>
internal sealed class Accessor<TObject, T>(Func<TObject, T> read, Action<TObject, T> write) : IAccessor<T>
    where TObject : class
{
    public T Read(object subject) => read((TObject)subject);

    public void Write(object subject, T value) => write((TObject)subject, value);
}

/// <summary>A value that two closures read and write, whatever the subject.</summary>
internal sealed class Closures<T>(Func<T> read, Action<T> write) : IAccessor<T>
{
    public T Read(object subject) => read();

    public void Write(object subject, T value) => write(value);
}

internal interface IAccessor<T>
{
    T Read(object subject);

    void Write(object subject, T value);
}
