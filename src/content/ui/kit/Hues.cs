namespace Zyrona.Content.UI.Kit;

/// <summary>The interface's colours, by what they are for.</summary>
public static class Hues
{
    public static readonly Color Ink = Color.Hex(0x070B1E);
    public static readonly Color Ivory = Color.Hex(0xF4EBD6);
    public static readonly Color Muted = Color.Hex(0x9FC4E0);
    public static readonly Color Border = Color.Hex(0x4FB4E0);
    public static readonly Color Amber = Color.Hex(0xFFAE2B);
    public static readonly Color Gold = Color.Hex(0xFFD968);
    public static readonly Color Teal = Color.Hex(0x4FF0D8);
    public static readonly Color Cyan = Color.Hex(0x3FE0FF);
    public static readonly Color Magenta = Color.Hex(0xFF62C0);
    public static readonly Color Danger = Color.Hex(0xFF5A48);
    public static readonly Color Halo = Color.Hex(0x30B0FF, 0.4f);
    public static readonly Color TextShadow = Color.Hex(0x040818, 0.75f);

    /// <summary>Behind a popup.</summary>
    public static readonly Color Scrim = Color.Hex(0x030614, 0.78f);

    /// <summary>Behind a full screen, which lets the sky show through.</summary>
    public static readonly Color Veil = Color.Hex(0x040718, 0.6f);
}
