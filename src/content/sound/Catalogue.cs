using System.Collections;
using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound;

/// <summary>Finds the clips in a catalogue's properties, so that a new sound cannot be left off a list.</summary>
internal static class Catalogue
{
    public static IEnumerable<AudioClip> ClipsIn(object entry) => entry switch
    {
        AudioClip clip => [clip],
        IEnumerable list => list.Cast<object>().SelectMany(ClipsIn),
        _ => entry.GetType().GetProperties().SelectMany(property => ClipsIn(property.GetValue(entry)!)),
    };
}
