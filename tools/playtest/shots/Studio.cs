using System.IO;
using Raylib_cs;
using Zyrona.Desktop.Rendering;
using Zyrona.Desktop.Windowing;

namespace Zyrona.Playtest.Shots;

/// <summary>A hidden window in which the real renderer draws single frames to files.</summary>
internal sealed class Studio(string folder, float scale) : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenHidden(
        (int)(540 * scale), (int)(960 * scale), entry => Console.Error.WriteLine(entry.Message));

    public void Snap(TestApp game, string name)
    {
        string file = Path.Combine(folder, $"{name}.png");
        game.Host.ViewSize = (window.Area.Width, window.Area.Height);

        FrameRenderer renderer = AppLocal<Darkroom>.Value.Renderer;
        game.StepDrawing(() => window.Draw(renderer, () => SavePicture(file)));
        Console.WriteLine(file);
    }

    public void Dispose() => window.Dispose();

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
