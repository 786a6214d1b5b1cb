using System.Runtime.CompilerServices;

namespace Zyrona.Engine.Objects;

/// <summary>Keeps one instance of each template for the running application, because pools tell templates apart by identity.</summary>
public static class Templates
{
    /// <summary>Builds the template at the first call from this member, and returns the same one afterwards.</summary>
    /// <param name="variant">Tells apart the templates that one member builds, such as one for each theme.</param>
    public static T Shared<T>(
        Func<T> build, object? variant = null, [CallerFilePath] string file = "", [CallerMemberName] string member = "")
        where T : class
    {
        Dictionary<(string, string, object?), object> built = AppLocal<State>.Value.Built;
        if (!built.TryGetValue((file, member, variant), out object? template)) built[(file, member, variant)] = template = build();
        return (T)template;
    }

    private sealed class State
    {
        public Dictionary<(string, string, object?), object> Built { get; } = [];
    }
}
