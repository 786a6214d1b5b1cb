/*
 * Gathers the shader properties that may vary within a batch into one small struct per copy of a
 * mesh. Of folds a material and its overrides into tint, flash and armour, and DrawList.AddMesh
 * then sets ToWorld, which Of leaves at zero, and multiplies the tint by the draw's own colour.
 */
using System.Runtime.InteropServices;

namespace Zyrona.Engine.Graphics;

/// <summary>What differs between the copies of a mesh in one batch, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshInstance
{
    private const string Hit = "_Hit", Rank = "_Rank", Highlight = "_Highlight", HighlightColor = "_HighlightColor";
    private const string HitColor = "_HitColor", BlinkColor = "_BlinkColor";

    public Matrix4x4 ToWorld;
    public Vector4 Tint;

    /// <summary>The light that hits, highlights and blinks add.</summary>
    public Vector3 Flash;

    /// <summary>How many more hits than one it can take.</summary>
    public float Armour;

    /// <summary>
    /// Lists the same names as the switch in Of; a property added to one belongs in the other too.
    /// </summary>
    internal static bool Carries(string property) =>
        property is Material.ColorProperty or Hit or Rank or Highlight or HighlightColor or HitColor or BlinkColor;

    internal static MeshInstance Of(Material material, PropertyBlock? overrides)
    {
        Vector4 tint = Vector4.One, highlightColor = Vector4.One, hitColor = default, blinkColor = default;
        float hit = 0, highlight = 0, rank = 0;
        // Overrides are read second, so they win name by name, and a property found in neither
        // keeps its default above.
        Read(material.All);
        if (overrides is not null) Read(overrides.All);
        // A hit of 0.2 and a highlight of 0.5 in red (1, 0, 0) give (0.7, 0.2, 0.2). The hit and
        // blink colours are added whole, not scaled by the hit, and the fourth component is
        // dropped.
        Vector4 flash = new Vector4(hit) + highlightColor * highlight + hitColor + blinkColor;
        return new() { Tint = tint, Flash = flash.AsVector3(), Armour = rank };

        void Read(ReadOnlySpan<ShaderProperty> properties)
        {
            foreach (ref readonly ShaderProperty property in properties)
            {
                switch (property.Name)
                {
                    case Material.ColorProperty: tint = property.Value; break;
                    case Hit: hit = property.Value.X; break;
                    case Rank: rank = property.Value.X; break;
                    case Highlight: highlight = property.Value.X; break;
                    case HighlightColor: highlightColor = property.Value; break;
                    case HitColor: hitColor = property.Value; break;
                    case BlinkColor: blinkColor = property.Value; break;
                }
            }
        }
    }
}
