using Zyrona.Game.Core.Routines;

namespace Zyrona.Kits;

/// <summary>
/// How every kit answers: in the next frame, in the order of the requests, whatever the time scale. The game starts some
/// requests before their listeners have subscribed, and would miss an immediate answer.
/// </summary>
internal static class NextFrame
{
    public static void Call(Action callback) => Routine.WaitForNumberOfFrames(1, callback);

    public static void Answer<T>(Action<T>? callback, T value)
    {
        if (callback is not null) Post(callback, value);
    }

    private static void Post<T>(Action<T> callback, T value) => Call(() => callback(value));
}
