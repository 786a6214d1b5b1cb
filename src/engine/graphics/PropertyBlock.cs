using System.Runtime.InteropServices;

namespace Zyrona.Engine.Graphics;

/// <summary>A named shader input. A float is the value's x; for a texture the value is its tiling and then its offset.</summary>
public readonly record struct ShaderProperty(string Name, Vector4 Value, Texture? Texture = null);

/// <summary>Named shader inputs: those of a <see cref="Material"/>, or a renderer's overrides of them.</summary>
public class PropertyBlock
{
    public const string MainTexture = "_MainTex";

    private readonly List<ShaderProperty> properties = [];
    private int? sharedHash;

    public static Vector4 PlainMapping => new(1, 1, 0, 0);

    /// <summary>
    /// Equal for blocks that can be drawn in one batch: those that differ at most in what each instance carries.
    /// </summary>
    internal int SharedHash => sharedHash ??= HashShared();

    /// <summary>For object initialisers.</summary>
    public Color this[string name]
    {
        set => SetColor(name, value);
    }

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value) => Set(new(name, value));

    public void SetTexture(string name, Texture? texture) => Set(Mapping(name) with { Texture = texture });

    public void SetTextureTiling(string name, Vector2 tiling) => SetMapping(name, tiling, GetTextureOffset(name));

    public void SetTextureOffset(string name, Vector2 offset) => SetMapping(name, GetTextureTiling(name), offset);

    /// <summary>0 unless set.</summary>
    public float GetFloat(string name) => Find(name)?.Value.X ?? 0;

    /// <summary>White unless set.</summary>
    public Color GetColor(string name) => Color.FromVector(Find(name)?.Value ?? Vector4.One);

    public Vector2 GetTextureTiling(string name) => Mapping(name).Value.AsVector2();

    public Vector2 GetTextureOffset(string name) => new(Mapping(name).Value.Z, Mapping(name).Value.W);

    public ShaderProperty? Find(string name) => IndexOf(name) is var index and >= 0 ? properties[index] : null;

    internal ReadOnlySpan<ShaderProperty> All => CollectionsMarshal.AsSpan(properties);

    internal void CopyFrom(PropertyBlock other)
    {
        properties.Clear();
        properties.AddRange(other.All);
        sharedHash = other.sharedHash;
    }

    private ShaderProperty Mapping(string name) => Find(name) ?? new(name, PlainMapping);

    private void SetMapping(string name, Vector2 tiling, Vector2 offset) =>
        Set(Mapping(name) with { Value = new(tiling, offset.X, offset.Y) });

    private void Set(ShaderProperty property)
    {
        int index = IndexOf(property.Name);
        if (index < 0) properties.Add(property);
        else properties[index] = property;
        if (!MeshInstance.Carries(property.Name)) sharedHash = null;
    }

    private int IndexOf(string name)
    {
        ReadOnlySpan<ShaderProperty> all = All;
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Name == name) return i;
        }

        return -1;
    }

    private int HashShared()
    {
        int hash = 0;
        foreach (ShaderProperty property in properties)
        {
            if (!MeshInstance.Carries(property.Name)) hash ^= HashCode.Combine(property.Name, property.Value, property.Texture);
        }

        return hash;
    }
}
