/*
 * Names the colours that the models, finishes and pickups draw from. Each is converted from
 * 0xRRGGBB with no emission, so a drawing that wants light asks for it with Lit, Glowing or
 * Blazing, which return a changed copy and leave the entry as it is.
 */
namespace Zyrona.Content.Models;

/// <summary>The colours that the whole game shares. Each converts to a <see cref="Color"/>.</summary>
public static class Palette
{
    // Ours.
    public static readonly Paint Ivory = 0xF4EBD6;
    public static readonly Paint Bone = 0xC9C6BC;
    public static readonly Paint Teal = 0x14B8B0;
    public static readonly Paint DeepTeal = 0x0B6672;
    public static readonly Paint Amber = 0xFFAE2B;
    public static readonly Paint Steel = 0x2A3547;
    public static readonly Paint Gunmetal = 0x566680;
    /// <summary>
    /// Also the left rim light of the Hull finish, so a new value tints whatever wears that finish.
    /// </summary>
    public static readonly Paint Cyan = 0x3FE0FF;

    // Theirs.
    public static readonly Paint Obsidian = 0x2B2342;
    public static readonly Paint Slate = 0x594D88;
    public static readonly Paint Violet = 0x8F4DFF;
    public static readonly Paint Magenta = 0xFF2FA8;
    public static readonly Paint Acid = 0x9BF52A;

    // Danger and money.
    public static readonly Paint EnemyFire = 0xFF2A1C;
    /// <summary>
    /// Burns in the joints of damaged boss parts and in their craters, and is the right rim light
    /// of the Metal finish.
    /// </summary>
    public static readonly Paint Hot = 0xFF4A24;
    public static readonly Paint Gold = 0xFFC531;
    public static readonly Paint PaleGold = 0xFFE690;
    public static readonly Paint DeepGold = 0xC9780F;

    // The materials of the other worlds.
    public static readonly Paint Snow = 0xF0FAFF;
    public static readonly Paint Ice = 0xA5DDF7;
    public static readonly Paint DeepIce = 0x3F7FCB;
    public static readonly Paint Brass = 0xDDA544;
    public static readonly Paint Copper = 0xB9602F;
    public static readonly Paint Basalt = 0x4A4350;
    public static readonly Paint Lava = 0xFF6A14;

    public static readonly Paint White = 0xFFFFFF;
    public static readonly Paint Ink = 0x0D0A18;
}
