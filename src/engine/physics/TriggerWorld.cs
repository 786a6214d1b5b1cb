using System.Runtime.InteropServices;

namespace Zyrona.Engine.Physics;

/// <summary>The enabled colliders, and the search for the pairs of them that touch.</summary>
internal sealed class TriggerWorld
{
    /// <summary>In units a second. Nothing in play flies this fast, so what does was put there.</summary>
    private const float TeleportSpeed = 1000;

    private const float ShortestTravelTime = 1 / 60f;

    // Kept sorted up the screen, the longest side of the field. The order hardly changes between two steps.
    private readonly List<TrackedCollider> tracked = [];
    private readonly Stack<TrackedCollider> spare = [];
    private readonly List<Extent> extents = [];
    private readonly Contacts contacts = new();
    private float travelTime;
    private int lives;

    /// <summary>For each layer, the bits of the layers that it does not meet.</summary>
    public int[] IgnoredLayers { get; } = new int[32];

    /// <summary>Includes those that left since the last step.</summary>
    public ReadOnlySpan<TrackedCollider> Tracked => CollectionsMarshal.AsSpan(tracked);

    public void Add(Collider collider)
    {
        collider.Life = ++lives;
        collider.HasTrack = false;
        TrackedCollider entry = spare.Count > 0 ? spare.Pop() : new();
        entry.Follow(collider);
        tracked.Add(entry);
    }

    /// <summary>Things move once a frame, so a long frame's whole travel shows up in one step.</summary>
    public void NoteFrame(float seconds) => travelTime += seconds;

    public void Step()
    {
        MeasureAndSort(TeleportSpeed * MathF.Max(travelTime, ShortestTravelTime));
        travelTime = 0;
        FindPairs();
        contacts.Report();
    }

    private void MeasureAndSort(float longestTravel)
    {
        Span<TrackedCollider> entries = CollectionsMarshal.AsSpan(tracked);
        int kept = 0;
        foreach (TrackedCollider entry in entries)
        {
            if (!entry.IsPresent)
            {
                spare.Push(entry);
                continue;
            }

            entry.Measure(longestTravel);
            int place = kept++;
            for (; place > 0 && entries[place - 1].Min.Z > entry.Min.Z; place--) entries[place] = entries[place - 1];
            entries[place] = entry;
        }

        tracked.RemoveRange(kept, tracked.Count - kept);
    }

    private void FindPairs()
    {
        extents.Clear();
        foreach (TrackedCollider entry in Tracked) extents.Add(new(entry.Min, entry.Max, entry.Collider.SceneObject.Layer));

        ReadOnlySpan<Extent> all = CollectionsMarshal.AsSpan(extents);
        for (int i = 0; i < all.Length; i++)
        {
            var (min, max, layer) = all[i];
            int ignored = IgnoredLayers[layer];
            for (int j = i + 1; j < all.Length && all[j].Min.Z <= max.Z; j++)
            {
                ref readonly Extent other = ref all[j];
                bool near = Vector3.LessThanOrEqualAll(Vector3.MaxNative(min, other.Min), Vector3.MinNative(max, other.Max));
                if (near && (ignored & 1 << other.Layer) == 0) contacts.Test(tracked[i], tracked[j]);
            }
        }
    }

    private readonly record struct Extent(Vector3 Min, Vector3 Max, int Layer);
}
