namespace Zyrona.Game.Core.Extensions;

/// <summary>Raises a callback that may have no listeners.</summary>
public static class ActionExtensions
{
    public static void Dispatch<T>(this Action<T>? action, T argument) => action?.Invoke(argument);
}
