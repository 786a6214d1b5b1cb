namespace Zyrona.Game.Services.Analytics;

/// <summary>Something that happened, with its parameters in the order in which they were first set.</summary>
public sealed class AnalyticsEvent(string name)
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private readonly OrderedDictionary<string, object?> parameters = [];

    public string Name => name;

    public IReadOnlyDictionary<string, object?> Parameters => parameters;

    /// <summary>Sets a parameter, replacing an earlier value. Maps and lists of maps may be nested.</summary>
    public AnalyticsEvent With(string key, object? value)
    {
        parameters[key] = value;
        return this;
    }
}
