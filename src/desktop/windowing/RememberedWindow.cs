using System.IO;
using System.Text.Json;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Windowing;

/// <summary>
/// Where the window was and whether it filled the screen, kept in the data folder from one start to the next. It is only a
/// convenience: whatever cannot be used gives the usual window, and the next quit writes the file anew.
/// </summary>
/// <param name="Place">Null for the usual place, in the middle of the first monitor.</param>
internal sealed record RememberedWindow(WindowPlace? Place, bool Fullscreen)
{
    public const string FileName = "window.json";

    // Larger than any monitor made, and still far from overflowing a coordinate.
    private const int LargestSide = 1 << 14;

    public static RememberedWindow Usual { get; } = new(null, Fullscreen: false);

    /// <summary>Never fails: a file that cannot be read at all is set aside.</summary>
    public static RememberedWindow Read(IFolder data, IReadOnlyList<WindowPlace> monitors, Action<LogEntry> log)
    {
        string? problem;
        try
        {
            if (data.Read(FileName) is not { } bytes) return Usual;
            if (Parse(bytes, monitors) is { } remembered) return remembered;
            problem = "is not a window's place";
        }
        catch (DamagedFileException damaged)
        {
            problem = damaged.Reason;
        }
        catch (IOException exception)
        {
            log(new(LogLevel.Warning, $"The window's place cannot be read, so it opens in the usual place: {exception.Message}", ""));
            return Usual;
        }

        try
        {
            string? aside = data.SetAside(FileName, "unreadable");
            log(new(LogLevel.Warning, $"{FileName} {problem}, so the window opens in the usual place. It is kept as {aside}.", ""));
        }
        catch (IOException exception)
        {
            log(new(LogLevel.Warning, $"{FileName} {problem}, and cannot be set aside: {exception.Message}", ""));
        }

        return Usual;
    }

    /// <summary>
    /// Null for what is not a JSON object. In an object, a place that is incomplete, of the wrong kinds, smaller than the
    /// window may be or larger than any monitor, or shown by no monitor, is the usual place.
    /// </summary>
    public static RememberedWindow? Parse(byte[] bytes, IReadOnlyList<WindowPlace> monitors)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;

            bool fullscreen = root.TryGetProperty("fullscreen", out JsonElement flag) && flag.ValueKind == JsonValueKind.True;
            WindowPlace? place = null;
            if (Whole(root, "x", out int x) && Whole(root, "y", out int y) && Whole(root, "width", out int width)
                && Whole(root, "height", out int height)
                && width >= GameWindow.SmallestWidth && height >= GameWindow.SmallestHeight && width <= LargestSide && height <= LargestSide)
            {
                var candidate = new WindowPlace(x, y, width, height);
                if (monitors.Any(candidate.IsShownBy)) place = candidate;
            }

            return new(place, fullscreen);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBytes()
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text, new() { Indented = true }))
        {
            writer.WriteStartObject();
            if (Place is { } place)
            {
                writer.WriteNumber("x", place.X);
                writer.WriteNumber("y", place.Y);
                writer.WriteNumber("width", place.Width);
                writer.WriteNumber("height", place.Height);
            }

            writer.WriteBoolean("fullscreen", Fullscreen);
            writer.WriteEndObject();
        }

        return text.ToArray();
    }

    public void Store(IFolder data, Action<LogEntry> log)
    {
        try
        {
            data.Write(FileName, ToBytes());
        }
        catch (IOException exception)
        {
            log(new(LogLevel.Warning, $"The window's place cannot be kept: {exception.Message}", ""));
        }
    }

    private static bool Whole(JsonElement root, string name, out int value)
    {
        value = 0;
        return root.TryGetProperty(name, out JsonElement element) && element.ValueKind == JsonValueKind.Number
            && element.TryGetInt32(out value);
    }
}
