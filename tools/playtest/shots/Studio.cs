using System.IO;
using Raylib_cs;
using Zyrona.Desktop.Rendering;
using Zyrona.Desktop.Windowing;
using Zyrona.Engine.UI;

namespace Zyrona.Playtest.Shots;

/// <summary>A hidden window in which the real renderer draws single frames to files.</summary>
internal sealed class Studio(string folder, float scale) : IDisposable
{
    private const float CrampedScale = 0.8f;

    private readonly GameWindow window = GameWindow.OpenHidden(
        (int)(540 * scale), (int)(960 * scale), entry => Console.Error.WriteLine(entry.Message));

    public void Snap(TestApp game, string name)
    {
        string file = Path.Combine(folder, $"{name}.png");
        game.Host.ViewSize = (window.Area.Width, window.Area.Height);

        FrameRenderer renderer = AppLocal<Darkroom>.Value.Renderer;
        game.StepDrawing(() => window.Draw(renderer, () => SavePicture(file)));
        Console.WriteLine(file);
        ReportCrampedTexts();
    }

    public void Dispose() => window.Dispose();

    // A label never clips its text but shrinks it, which is easy to overlook in a language that one does not read.
    private static void ReportCrampedTexts()
    {
        foreach (Label label in Scenes.FindAll<Label>().Where(label => label.Text.Length > 0))
        {
            float scale = label.Arrange().Scale;
            if (scale < CrampedScale) Console.WriteLine($"  shrunk to {scale:P0}, size {label.FontSize * scale:0}: {label.Text}");
        }
    }

    private static void SavePicture(string file)
    {
        Image picture = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(picture, file);
        Raylib.UnloadImage(picture);
        if (!saved) throw new IOException($"Cannot write {file}.");
    }

    private sealed class Darkroom : IDisposable
    {
        public FrameRenderer Renderer { get; } = new();

        public void Dispose() => Renderer.Dispose();
    }
}
