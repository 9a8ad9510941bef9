/*
 * Holds the driver's constants, finds its functions by name, and offers the small helpers that the
 * mesh, texture and list buffer classes build on. Create hands out object names, Upload fills a
 * buffer and Attribute describes how a shader reads it. The last two act on what is bound, so a
 * caller binds its vertex array first, then the vertex buffer, then describes the inputs.
 */
using System.Runtime.InteropServices;

namespace DariVor.Desktop.Rendering;

/// <summary>
/// OpenGL 3.3 in the window's context. It is called directly because Rlgl offers neither multisampled targets,
/// 32-bit indices nor partial mipmap updates.
/// </summary>
internal static unsafe partial class Gl
{
    public const uint Triangles = 0x0004;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    public const uint DepthBit = 0x0100;
    public const uint ColorBit = 0x4000;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint Texture2D = 0x0DE1;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint LinearMipNearest = 0x2701;
    public const uint LinearMipLinear = 0x2703;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint MaxLevel = 0x813D;
    public const uint LodBias = 0x8501;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;

    private const uint RendererName = 0x1F01;

    /// <summary>Whether the processor is standing in for a graphics card.</summary>
    public static bool IsSoftware =>
        new string(GetString(RendererName)) is var name
        && (name.Contains("llvmpipe") || name.Contains("Software") || name.Contains("Basic Render"));

    /// <summary>
    /// The driver's call makes any number of names; this asks for one, written into the local. The
    /// caller owns it and must delete it.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// Replaces the buffer's whole store, sized in bytes, and leaves the buffer bound. For
    /// ElementBuffer that binding is recorded in the bound vertex array, so the right array must be
    /// bound beforehand.
    /// </summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> items, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* data = items)
            BufferData(target, items.Length * sizeof(T), data, usage);
    }

    /// <summary>Feeds a shader input from the bound buffer. Bytes arrive as 0 to 1.</summary>
    public static void Attribute(uint location, int components, uint type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // The vertex array records the buffer now bound to ArrayBuffer along with this layout, so
        // a later change of that binding does not disturb it. UnsignedByte is normalised, 255
        // becoming 1.0; other types pass as they are.
        VertexAttribPointer(location, components, type, type == UnsignedByte ? (byte)1 : (byte)0, stride, offset);
    }

    private static nint Find(string name) =>
        TryFind(name) is var address and not 0
            ? address
            : throw new NotSupportedException($"The graphics driver lacks {name}.");

    /// <summary>A function of the driver's, or 0 if it has none of that name.</summary>
    private static nint TryFind(string name)
    {
        var (file, loader) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        // Exports come first because wglGetProcAddress does not return the oldest functions, which
        // opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(library, name, out nint address))
            return address;
        if (!NativeLibrary.TryGetExport(library, loader, out nint loading))
            return 0;

        // The loader reads a C string, so the name needs its closing zero, and the bytes stay
        // pinned during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)loading)(text);
    }
}
