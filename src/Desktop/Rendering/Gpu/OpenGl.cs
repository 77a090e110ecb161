using System.Runtime.InteropServices;

namespace Desktop.Rendering.Gpu;

/// <summary>The few OpenGL calls that raylib does not wrap. Usable once the window is open.</summary>
internal static unsafe class OpenGl
{
    private const uint Triangles = 0x0004;
    private const uint UnsignedShort = 0x1403;
    private const uint UnsignedInt = 0x1405;
    private const uint Texture2D = 0x0DE1;
    private const uint DepthComponent = 0x1902;
    private const int DepthComponent16 = 0x81A5;
    private const uint TextureCompareMode = 0x884C;
    private const int CompareReferenceToTexture = 0x884E;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint DepthBufferBit = 0x0100;
    private const uint Nearest = 0x2600;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint GlDrawElementsInstanced = Find("glDrawElementsInstanced");
    private static readonly nint GlMultiDrawElements = Find("glMultiDrawElements");
    private static readonly nint GlTexImage2D = Find("glTexImage2D");
    private static readonly nint GlTexParameter = Find("glTexParameteri");
    private static readonly nint GlDrawBuffer = Find("glDrawBuffer");
    private static readonly nint GlFlush = Find("glFlush");
    private static readonly nint GlFinish = Find("glFinish");
    private static readonly nint GlBindFramebuffer = Find("glBindFramebuffer");
    private static readonly nint GlBlitFramebuffer = Find("glBlitFramebuffer");

    /// <summary>Draw calls and triangles handed over since the program started, for the benchmark.</summary>
    public static (long Calls, long Triangles) Drawn { get; private set; }

    /// <summary>Draws a run of the bound vertex array's 32-bit indices, given by its first and how many.</summary>
    public static void DrawTriangles((int First, int Count) run, int instances)
    {
        Drawn = (Drawn.Calls + 1, Drawn.Triangles + (long)run.Count / 3 * instances);
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)GlDrawElementsInstanced)(
            Triangles,
            run.Count,
            UnsignedInt,
            run.First * sizeof(int),
            instances
        );
    }

    /// <summary>Draws two runs of the indices in one call, in their order; the second may be empty.</summary>
    public static void DrawTriangles((int First, int Count) run, (int First, int Count) then)
    {
        if (then.Count == 0)
        {
            DrawTriangles(run, instances: 1);
            return;
        }

        Drawn = (Drawn.Calls + 1, Drawn.Triangles + (long)(run.Count + then.Count) / 3);
        var counts = stackalloc int[] { run.Count, then.Count };
        var offsets = stackalloc nint[] { run.First * sizeof(int), then.First * sizeof(int) };
        ((delegate* unmanaged<uint, int*, uint, nint*, int, void>)GlMultiDrawElements)(
            Triangles,
            counts,
            UnsignedInt,
            offsets,
            2
        );
    }

    /// <summary>Turns the bound texture into a 16-bit depth map that compares when it is sampled.</summary>
    public static void MakeShadowTexture(int width, int height)
    {
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)GlTexImage2D)(
            Texture2D,
            0,
            DepthComponent16,
            width,
            height,
            0,
            DepthComponent,
            UnsignedShort,
            0
        );
        ((delegate* unmanaged<uint, uint, int, void>)GlTexParameter)(
            Texture2D,
            TextureCompareMode,
            CompareReferenceToTexture
        );
    }

    /// <summary>
    /// Copies a rectangle of depths texel for texel from one framebuffer into another of the same format, and leaves the other
    /// bound. The software rasteriser does it as one copy of memory, far cheaper than drawing the same depths again.
    /// </summary>
    public static void CopyDepth(
        uint from,
        (int Left, int Bottom) at,
        uint to,
        (int Left, int Bottom) into,
        int width,
        int height
    )
    {
        var bind = (delegate* unmanaged<uint, uint, void>)GlBindFramebuffer;
        bind(ReadFramebuffer, from);
        bind(DrawFramebuffer, to);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)GlBlitFramebuffer)(
            at.Left,
            at.Bottom,
            at.Left + width,
            at.Bottom + height,
            into.Left,
            into.Bottom,
            into.Left + width,
            into.Bottom + height,
            DepthBufferBit,
            Nearest
        );
        bind(ReadFramebuffer, to);
    }

    /// <summary>Tells the bound framebuffer that it has no colours.</summary>
    public static void DrawDepthOnly() => ((delegate* unmanaged<uint, void>)GlDrawBuffer)(0);

    /// <summary>Sets the drawing of what has been asked for going, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)GlFlush)();

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)GlFinish)();

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        // Windows exports only OpenGL 1.1; later calls come from the driver.
        var lookUp = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress");
        var text = Marshal.StringToHGlobalAnsi(name);
        address = lookUp(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
