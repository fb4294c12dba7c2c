/*
 * Binds the OpenGL functions that the renderer calls directly, as raw function pointers. The first
 * use of a static field runs the initializers from top to bottom: the system's OpenGL library is
 * loaded, then Find looks up each pointer in it. On Windows the lookup of newer functions needs a
 * context current on the thread, so nothing here may be touched before a window is open. The
 * pointers check nothing: a wrong argument compiles and at best sets OpenGL's error flag.
 */
using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>The few OpenGL calls and numbers that Raylib's own layer lacks. Usable once a window is open.</summary>
static unsafe class Gl
{
    /// <summary>
    /// Constants are compiled into their callers, so reading one neither loads the library nor
    /// needs a context. They are int to fit the pointers' parameters without casts.
    /// </summary>
    public const int UnsignedByte = 0x1401,
        UnsignedShort = 0x1403,
        Float = 0x1406,
        Triangles = 4,
        Rgba = 0x1908,
        Rgba8 = 0x8058,
        Depth24 = 0x81A6,
        ColorBit = 0x4000,
        DepthBit = 0x100,
        ArrayBuffer = 0x8892,
        StreamDraw = 0x88E0,
        Renderbuffer = 0x8D41,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9,
        Texture2D = 0x0DE1,
        MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803,
        MaxLevel = 0x813D,
        Nearest = 0x2600,
        Linear = 0x2601,
        LinearMipmapNearest = 0x2701,
        Repeat = 0x2901,
        ClampToEdge = 0x812F,
        Clockwise = 0x900,
        CounterClockwise = 0x901,
        RendererName = 0x1F01,
        Version = 0x1F02,
        Extensions = 0x1F03,
        ExtensionCount = 0x821D;

    /// <summary>Whether the driver reserves all of a texture's levels in one call: OpenGL 4.2, or its extension.</summary>
    public static bool ReservesLevels => reservesLevels ??= Offers(4, 2, "GL_ARB_texture_storage");

    /// <summary>
    /// Null until first asked, since the answer takes a current context. After that it holds for
    /// the whole process, also across a later window.
    /// </summary>
    static bool? reservesLevels;

    /// <summary>
    /// Must stay above the pointers: static fields are initialized in textual order, and Find reads
    /// this one. If the library can't be loaded, the exception surfaces as a failed type
    /// initializer at the first use.
    /// </summary>
    static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    /// <summary>
    /// Blocks until the driver has completed all earlier commands, where Flush only sends them off.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// Takes the corners of the source, then those of the destination, as x0, y0, x1, y1 and not as
    /// widths and heights, then the mask and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Takes a mask, so both buffers go in one call: ColorBit | DepthBit is 0x4100.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    /// <summary>
    /// OpenGL's boolean is one byte, so compare the result with 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte> IsEnabled = (delegate* unmanaged<int, byte>)Find("glIsEnabled");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// The last argument is added to each index after it is read, so 16-bit indices reach past
    /// vertex 65535: index 5 with a base of 70000 draws vertex 70005.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void*, int, void> DrawElementsBaseVertex = (delegate* unmanaged<int, int, int, void*, int, void>)Find("glDrawElementsBaseVertex");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    /// <summary>
    /// The text belongs to the driver: copy it, never free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, nint> GetStringi = (delegate* unmanaged<int, int, nint>)Find("glGetStringi");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    /// <summary>Only where <see cref="ReservesLevels"/>.</summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> TexStorage2D = (delegate* unmanaged<int, int, int, int, int, void>)Find("glTexStorage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    // csharpier-ignore-end

    /// <summary>The name of what draws for the context current on this thread.</summary>
    public static string Renderer => Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";

    /// <summary>
    /// The version is tried first and the list of extensions only if that fails, as an older driver
    /// may still offer the one feature.
    /// </summary>
    static bool Offers(int major, int minor, string extension)
    {
        // "4.1.0 Name" gives (4, 1), which is below (4, 2), while (5, 0) passes because the major
        // number is compared first. Text that doesn't start with a number, or none at all, falls
        // through to the extensions.
        var version = Marshal.PtrToStringUTF8(GetString(Version)) ?? "";
        var numbers = version.Split(' ')[0].Split('.');
        if (
            numbers.Length >= 2
            && int.TryParse(numbers[0], out var hasMajor)
            && int.TryParse(numbers[1], out var hasMinor)
            && (hasMajor, hasMinor).CompareTo((major, minor)) >= 0
        )
            return true;
        int count;
        // Core profiles no longer give the extensions as one string, so they are counted and read
        // by index.
        GetIntegerv(ExtensionCount, &count);
        for (var i = 0; i < count; i++)
            if (Marshal.PtrToStringUTF8(GetStringi(Extensions, i)) == extension)
                return true;
        return false;
    }

    /// <summary>
    /// The result can be zero for an unknown name, and a nonzero address from glX doesn't prove
    /// that the driver supports the function. Check the version or extension before calling an
    /// optional one.
    /// </summary>
    public static nint Find(string name)
    {
        // The library's own exports come first because wglGetProcAddress returns null for the
        // OpenGL 1.1 functions that opengl32.dll exports, such as glClear. Newer ones such as
        // glBlitFramebuffer need the loader.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;
        var loader = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // GetExport throws if the library lacks the loader itself. The name is marshalled to a
        // null-terminated byte string for the call.
        return ((delegate* unmanaged<string, nint>)NativeLibrary.GetExport(library, loader))(name);
    }
}
