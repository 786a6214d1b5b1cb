using System.Threading;

namespace Zyrona.Engine.Runtime;

/// <summary>
/// The one <typeparamref name="T"/> of the running application, made at first use. Static facades keep their state here,
/// so that it ends with the application and not with the process.
/// </summary>
public static class AppLocal<T> where T : class, new()
{
    private static readonly int Slot = AppLocalSlots.Take();

    public static T Value => App.Current.Local<T>(Slot);
}

internal static class AppLocalSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken) - 1;
}
