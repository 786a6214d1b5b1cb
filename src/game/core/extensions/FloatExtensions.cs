/*
 * Compares floats through Scalar, so nearly equal results count as equal.
 */
namespace Zyrona.Game.Core.Extensions;

/// <summary>Comparison that forgives rounding.</summary>
public static class FloatExtensions
{
    public static bool Approximately(this float a, float b) => Scalar.Approximately(a, b);
}
