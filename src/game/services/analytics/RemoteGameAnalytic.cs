/*
 * Sends events to the analytics kit and then to local listeners. The UI methods fix an action and
 * a type, build one interaction event with the name and any extra parameters, and pass it to
 * RecordEvent like any other event. The constructor starts the kit, so a derived constructor can
 * already record.
 */
using Zyrona.Engine.Hosting;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.Services.Analytics;

/// <summary>
/// Hands events to the analytics kit. A "button" event is a click; a "flag" event says that something was shown.
/// </summary>
public class RemoteGameAnalytic : GameAnalytic
{
    public RemoteGameAnalytic()
    {
        Kit.Start(Device.Version, logsVerbosely: Device.IsDebugBuild);
        Log.Info("Analytics start has begun");
    }

    public delegate void EventFiredDelegate(RemoteGameAnalytic gameAnalytic, AnalyticsEvent gameEvent);

    public event EventFiredDelegate? OnEventFiredEvent;

    public ClientInfo ClientInfo => Kit.ClientInfo;

    /// <summary>
    /// The initializer runs before the constructor body, which needs the kit at once.
    /// </summary>
    protected IAnalyticsKit Kit { get; } = ServiceLocator.Get<IAnalyticsKit>();

    public override void RecordEvent(AnalyticsEvent targetEventBuilder)
    {
        // With changes the caller's own event and returns it, so listeners also see the client
        // version; they are told only after the kit has been given the event.
        Kit.Record(targetEventBuilder.With(PARAMETER_CLIENT_VERSION, Device.Version));
        DispatchOnEventFiredEvent(targetEventBuilder);
    }

    public void RecordUIButtonEvent(string targetEventName, string? extraParameterName, string? extraParameterValue) =>
        RecordUIEvent(targetEventName, UI_ACTION_CLICK, UI_TYPE_BUTTON, extraParameterName, extraParameterValue);

    public void RecordUIButtonEvent(string targetEventName, params (string Name, object? Value)[] extraParameters) =>
        RecordUIEvent(targetEventName, UI_ACTION_CLICK, UI_TYPE_BUTTON, extraParameters);

    public void RecordUIFlagEvent(string targetEventName, string? extraParameterName, string? extraParameterValue) =>
        RecordUIEvent(targetEventName, UI_ACTION_TYPE_FLAG, UI_ACTION_TYPE_FLAG, extraParameterName, extraParameterValue);

    public void RecordUIFlagEvent(string targetEventName, params (string Name, object? Value)[] extraParameters) =>
        RecordUIEvent(targetEventName, UI_ACTION_TYPE_FLAG, UI_ACTION_TYPE_FLAG, extraParameters);

    protected void DispatchOnEventFiredEvent(AnalyticsEvent gameEvent) => OnEventFiredEvent?.Invoke(this, gameEvent);

    private static AnalyticsEvent RecordUIEventInternal(string targetEventName, string action, string type) =>
        new AnalyticsEvent(EVENT_UI_INTERACTION)
            .With(PARAMETER_UI_NAME, targetEventName)
            .With(PARAMETER_UI_ACTION, action)
            .With(PARAMETER_UI_TYPE, type);

    /// <summary>
    /// A name without a value, or a value without a name, adds no parameter at all; the interaction
    /// is still recorded.
    /// </summary>
    private void RecordUIEvent(string targetEventName, string action, string type, string? name, string? value) =>
        RecordUIEvent(targetEventName, action, type, name is null || value is null ? [] : [(name, value)]);

    private void RecordUIEvent(string targetEventName, string action, string type, (string Name, object? Value)[] parameters)
    {
        AnalyticsEvent interaction = RecordUIEventInternal(targetEventName, action, type);
        // These come after the UI name, action and type, and one with the same key replaces that
        // value in place.
        foreach (var (name, value) in parameters) interaction.With(name, value);
        RecordEvent(interaction);
    }
}
