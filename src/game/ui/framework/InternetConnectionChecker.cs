using System.Collections;
using Zyrona.Engine.Hosting;

namespace Zyrona.Game.UI.Framework;

/// <summary>The "connectivity" section of the settings.</summary>
public sealed class ConnectivitySettings
{
    /// <summary>The default is answered locally, so the game never touches the network unless it is told to.</summary>
    public string ProbeAddress { get; init; } = Http.LocalAddress;
}

/// <summary>Keeps asking an address whether the internet can be reached, in real time, for as long as the game runs.</summary>
public sealed class InternetConnectionChecker
{
    public const float INTERVAL_TIME_SHORT = 3;
    public const float INTERVAL_TIME_LONG = 30;

    private float intervalTimeInSeconds = INTERVAL_TIME_LONG;
    private InternetConnectionStatus connectionStatusCurrent;
    private Routine? connectionCheckRoutine;
    private InternetStateUpdatedDelegate? oneOffInternetStateCallbacks;

    public InternetConnectionChecker() => RestartConnectionCheckRoutine();

    public delegate void InternetStateUpdatedDelegate(bool isInternetConnectionActive);

    /// <summary>Raised after the first probe, and after each one whose result differs from the one before.</summary>
    public event InternetStateUpdatedDelegate? OnInternetStateUpdatedEvent;

    public enum InternetConnectionStatus
    {
        UNKNOWN,
        AVAILABLE,
        UNAVAILABLE,
    }

    public bool IsInternetConnected => connectionStatusCurrent == InternetConnectionStatus.AVAILABLE;

    /// <summary>Calls back once: with the known status if that will do, otherwise after the next probe.</summary>
    public void AddOneOffConnectionStatusCallback(InternetStateUpdatedDelegate callback, bool useCachedStatusIfAvailable)
    {
        bool isKnown = connectionStatusCurrent != InternetConnectionStatus.UNKNOWN;
        if (useCachedStatusIfAvailable && isKnown) callback(IsInternetConnected);
        else oneOffInternetStateCallbacks += callback;
    }

    public void SetIntervalTimeInSeconds(float seconds)
    {
        intervalTimeInSeconds = seconds;
        RestartConnectionCheckRoutine();
    }

    public void SetShortIntervalTime() => SetIntervalTimeInSeconds(INTERVAL_TIME_SHORT);

    public void SetLongIntervalTime() => SetIntervalTimeInSeconds(INTERVAL_TIME_LONG);

    public void ForceImmediateConnectionCheck() => RestartConnectionCheckRoutine();

    /// <summary>Abandons the request or the wait under way, and probes at once.</summary>
    public void RestartConnectionCheckRoutine() => Routine.StopAndStart(ref connectionCheckRoutine, Probe());

    private IEnumerator Probe()
    {
        while (true)
        {
            HttpRequest request = Http.Get(Settings.Section<ConnectivitySettings>("connectivity").ProbeAddress);
            yield return request;

            Report(request.Error.Length == 0 ? InternetConnectionStatus.AVAILABLE : InternetConnectionStatus.UNAVAILABLE);
            yield return new WaitForRealSeconds(intervalTimeInSeconds);
        }
    }

    private void Report(InternetConnectionStatus result)
    {
        InternetConnectionStatus connectionStatusPrevious = connectionStatusCurrent;
        connectionStatusCurrent = result;
        if (result != connectionStatusPrevious) OnInternetStateUpdatedEvent?.Invoke(IsInternetConnected);

        oneOffInternetStateCallbacks?.Invoke(IsInternetConnected);
        oneOffInternetStateCallbacks = null;
    }
}
