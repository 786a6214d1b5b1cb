/*
 * Sets drawing state through Rlgl and reads it back from OpenGL itself, by way of Ask. A caller
 * can keep CurrentDestination, bind other targets and then call Bind on the kept value to return
 * to it. The calling thread needs a current GL context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zyrona.Desktop.Rendering;

/// <summary>A rectangle of pixels, from the bottom left.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PixelBox(int X, int Y, int Width, int Height);

/// <summary>A framebuffer and the part of it that is drawn on.</summary>
internal readonly record struct Destination(uint Framebuffer, PixelBox Box)
{
    public void Bind()
    {
        // The viewport belongs to the context, not to the framebuffer, so without the second call
        // the previous target's box would still apply.
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(Box.X, Box.Y, Box.Width, Box.Height);
    }
}

/// <summary>The questions to OpenGL that the window library does not pass on.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406, UnsignedByte = 0x1401;

    private const uint RendererName = 0x1F01, Viewport = 0x0BA2, ScissorBox = 0x0C10, ScissorTest = 0x0C11, Framebuffer = 0x8CA6;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Library.
    /// </summary>
    private static readonly nint GetIntegers = NativeLibrary.GetExport(Library, "glGetIntegerv");
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    /// <summary>True when the processor does the drawing.</summary>
    public static bool IsSoftware
    {
        get
        {
            var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(Library, "glGetString");
            // OpenGL gives a null pointer when it cannot answer; the name is then empty, matches
            // nothing and counts as hardware.
            string name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
            return SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        }
    }

    public static Destination CurrentDestination => new((uint)Ask(Framebuffer).X, Ask(Viewport));

    /// <summary>Null lifts it.</summary>
    public static PixelBox? Scissor
    {
        get => Ask(ScissorTest).X != 0 ? Ask(ScissorBox) : null;
        set
        {
            if (value is not { } box)
            {
                Rlgl.DisableScissorTest();
                return;
            }

            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        }
    }

    public static void Clear(byte alpha = 0)
    {
        // A clear obeys the depth mask: with it off, the old depths would survive. It stays on
        // afterwards.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, alpha);
        Rlgl.ClearScreenBuffers();
    }

    public static void SetBlending(bool on)
    {
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    /// <summary>Describes one input of the vertex stage in the bound buffer.</summary>
    public static void Attribute(uint location, int count, int type, int stride, int offset, bool perInstance = false)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0; floats arrive unchanged.
        Rlgl.SetVertexAttribute(location, count, type, type == UnsignedByte, stride, offset);
        Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(location);
    }

    private static PixelBox Ask(uint question)
    {
        // OpenGL writes as many integers as the question has: four for a box, in the field order
        // of PixelBox, but one for a framebuffer or a switch, which lands in X and leaves the rest
        // zero.
        PixelBox answer = default;
        ((delegate* unmanaged<uint, PixelBox*, void>)GetIntegers)(question, &answer);
        return answer;
    }
}
