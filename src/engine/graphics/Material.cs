namespace Zyrona.Engine.Graphics;

/// <summary>
/// A shader and its inputs. Content's materials are shared and stay as made: change <see cref="Renderer.Material"/>.
/// </summary>
public sealed class Material(Shader shader) : PropertyBlock, IAsset
{
    public const string ColorProperty = "_Color";

    private int? queue;

    public Shader Shader { get; set; } = shader;

    /// <summary>See <see cref="RenderQueue"/>.</summary>
    public int Queue
    {
        get => queue ?? Shader.Queue;
        set => queue = value;
    }

    /// <summary>Multiplies everything that it draws.</summary>
    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    /// <summary>The renderer whose own instance this is.</summary>
    internal Renderer? Owner { get; set; }

    public Material Copy()
    {
        var copy = new Material(Shader) { queue = queue };
        copy.CopyFrom(this);
        return copy;
    }
}
