using System.Collections.Concurrent;
using System.IO;
using System.Text;
using SkiaSharp;
using Svg.Skia;
using Zyrona.Desktop.Hosting;

namespace Zyrona.Desktop.UI;

/// <summary>The shipped SVG files as strokes that are ready to paint. Parsing one takes far longer than painting it.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = [];

    /// <summary>Safe on any thread. Throws when the file is missing or is no drawing.</summary>
    public static SKPicture Get(string path) => Parsed.GetOrAdd(path, static path => new(() => Parse(path))).Value;

    /// <summary>Parses those in a folder and below it.</summary>
    public static void ParseAhead(string folder)
    {
        foreach (string path in DiskFolder.Shipped.List(folder, withSubfolders: true))
        {
            try
            {
                if (Path.GetExtension(path) == ".svg") Get(path);
            }
            catch (Exception)
            {
                // It is thrown again when the picture is to be shown, and reported then.
            }
        }
    }

    private static SKPicture Parse(string path)
    {
        byte[] file = DiskFolder.Shipped.Read(path) ?? throw new FileNotFoundException("There is no such file.");
        using var document = SKSvg.CreateFromSvg(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'));
        SKPicture strokes = document.Picture ?? throw new InvalidDataException("It is empty.");

        // Recorded anew, so that the document and its tree can go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(strokes.CullRect).DrawPicture(strokes);
        return recorder.EndRecording();
    }
}
