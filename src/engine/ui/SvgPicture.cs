namespace Zyrona.Engine.UI;

/// <summary>An SVG file of the content folder, such as "art/icons/coin.svg".</summary>
public sealed record SvgPicture : Picture
{
    public SvgPicture(string path, float width, float height) =>
        (Path, Name, Size) = (path, System.IO.Path.GetFileNameWithoutExtension(path), new(width, height));

    public string Path { get; }

    /// <summary>The rim that keeps its size when the picture is sliced, in units of <see cref="Picture.Size"/>.</summary>
    public float Border { get; init; }

    /// <summary>Paints all of it in this one colour.</summary>
    public Color? Ink { get; init; }

    /// <summary>Lifts it off what lies behind with a soft shadow.</summary>
    public bool CastsShadow { get; init; }
}
