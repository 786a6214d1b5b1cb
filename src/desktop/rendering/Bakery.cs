using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;
using Raylib_cs;
using Zyrona.Desktop.Windowing;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;

namespace Zyrona.Desktop.Rendering;

/// <summary>
/// Bakes textures on a thread and in a GL context of its own. A software renderer needs a fifth of a second to compile a sky's
/// shader and megabytes to keep it, so there it can happen neither in a frame nor for all skies in advance.
/// </summary>
internal sealed unsafe class Bakery : IDisposable
{
    private readonly BlockingCollection<(BakedTexture Texture, TaskCompletionSource<BakedPixels?> Done)> orders = [];
    private readonly IFolder content = App.Current.Host.Content;
    private readonly Thread worker;
    private volatile bool closed;

    public Bakery()
    {
        worker = new(Work) { IsBackground = true, Name = nameof(Bakery) };
        worker.Start();
    }

    /// <returns>Null in the end if it cannot be baked here.</returns>
    public Task<BakedPixels?> Order(BakedTexture texture)
    {
        var done = new TaskCompletionSource<BakedPixels?>();
        orders.Add((texture, done));
        return done.Task;
    }

    public void Dispose()
    {
        closed = true;
        orders.CompleteAdding();
        worker.Join();
    }

    /// <summary>The window library would take a program with the number of its own default for a failed one.</summary>
    private static void SkipDefaultShaderName()
    {
        const int VertexStage = 0x8B31;
        fixed (byte* source = "#version 330\nvoid main() { }\0"u8)
        {
            for (int i = 0; i < Rlgl.GetShaderIdDefault(); i++) _ = Rlgl.CompileShader((sbyte*)source, VertexStage);
        }
    }

    private void Work()
    {
        using SpareContext? context = SpareContext.TryOpen();
        using QuadBuffer? quads = context is null ? null : new();
        if (context is not null) SkipDefaultShaderName();
        foreach (var (texture, done) in orders.GetConsumingEnumerable())
        {
            done.SetResult(quads is null || closed ? null : Bake(texture, quads));
            NativeHeap.ReturnFreedMemory();
        }
    }

    private BakedPixels? Bake(BakedTexture texture, QuadBuffer quads)
    {
        using var program = new ShaderProgram(texture.Recipe.Shader, content);
        if (!program.IsValid) return null;

        using Surface surface = new Surface().Sized(texture.Width, texture.Height);
        surface.Destination.Bind();
        program.Use(texture.Recipe, null, textures: null);
        quads.Fill();
        Rlgl.DisableShader();
        return new(Rlgl.ReadTexturePixels(surface.Texture.Id, texture.Width, texture.Height, surface.Texture.Format));
    }
}

/// <summary>A picture on its way from one context to another, outside the managed heap.</summary>
internal sealed unsafe class BakedPixels(void* pixels) : IDisposable
{
    public void CopyTo(Texture2D texture) => Raylib.UpdateTexture(texture, pixels);

    public void Dispose() => Raylib.MemFree(pixels);
}
