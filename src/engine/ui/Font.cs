namespace Zyrona.Engine.UI;

/// <summary>A typeface in the content folder. Letters that it lacks are taken from its fallback.</summary>
public sealed class Font(string name, string path, Font? fallback = null) : IAsset
{
    public string Name => name;

    public string Path => path;

    public Font? Fallback => fallback;

    /// <summary>The height of a capital, as a fraction of the font size. Lines are centred by it.</summary>
    public float CapHeight { get; init; } = 0.69f;
}
