namespace Zyrona.Engine.UI;

/// <summary>
/// Resolution-free art for an <see cref="ImageView"/>. The host paints it once, at the size at which it is seen.
/// </summary>
public abstract record Picture : IAsset
{
    /// <summary>For code and logs.</summary>
    public string Name { get; init; } = "";

    /// <summary>Its native size in canvas units; zero when it has none.</summary>
    public Vector2 Size { get; init; }
}
