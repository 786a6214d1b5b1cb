namespace Zyrona.Engine.Physics;

/// <summary>Which layers' triggers meet. All do until told otherwise; <see cref="Casts"/> never asks.</summary>
public static class LayerPairs
{
    public static bool AreIgnored(int first, int second) =>
        (AppLocal<TriggerWorld>.Value.IgnoredLayers[first] & 1 << second) != 0;

    /// <summary>Contacts that are open between the two layers exit at the next step, and enter again when allowed.</summary>
    public static void SetIgnored(int first, int second, bool ignored)
    {
        int[] rows = AppLocal<TriggerWorld>.Value.IgnoredLayers;
        rows[first] = ignored ? rows[first] | 1 << second : rows[first] & ~(1 << second);
        rows[second] = ignored ? rows[second] | 1 << first : rows[second] & ~(1 << first);
    }
}
