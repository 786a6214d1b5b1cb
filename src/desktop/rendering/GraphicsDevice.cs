using Zyrona.Engine.Graphics;

namespace Zyrona.Desktop.Rendering;

/// <summary>What all the passes share: compiled programs, textures and a buffer for flat quads.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    /// <summary>Beyond this, pixels are too small for their steps to show.</summary>
    public const int WidestSupersampledView = 1300;

    private readonly Dictionary<string, ShaderProgram> programs = [];

    public GraphicsDevice()
    {
        Textures = new(this);
        if (IsSoftware) NativeHeap.KeepFreedMemory();
    }

    public bool IsSoftware { get; } = Gl.IsSoftware;

    public TextureStore Textures { get; }

    public QuadBuffer Quads { get; } = new();

    public ShaderProgram Program(Shader shader)
    {
        if (programs.TryGetValue(shader.Name, out ShaderProgram? program)) return program;

        programs[shader.Name] = program = new(shader, App.Current.Host.Content);
        if (!program.IsValid) Log.Error($"The shader '{shader.Name}' does not compile.");
        return program;
    }

    public void Forget(Shader shader)
    {
        if (programs.Remove(shader.Name, out ShaderProgram? program)) program.Dispose();
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values) program.Dispose();
        Textures.Dispose();
        Quads.Dispose();
    }
}
