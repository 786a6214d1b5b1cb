using System.Diagnostics.CodeAnalysis;

namespace Zyrona.Game.Core.Extensions;

/// <summary>
/// Plain reference tests. A destroyed object is not null by these: see <see cref="SceneItemExtensions.IsAlive"/>.
/// </summary>
public static class ObjectExtensions
{
    public static bool IsNull([NotNullWhen(false)] this object? value) => value is null;

    public static bool IsNotNull([NotNullWhen(true)] this object? value) => value is not null;
}
