/*
 * Binds OpenGL functions to typed pointers, next to the constants that are passed to them. The
 * pointers are filled by static initialisers through Find, which asks the system's OpenGL library
 * first and its look-up function second. On Windows that look-up needs a current context, so the
 * class must not be touched before there is one. Fill wraps BufferData for spans of unmanaged
 * items.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>The few OpenGL calls that the drawing library does not pass on. First used once the window is open.</summary>
static unsafe class Gl
{
    /// <summary>
    /// GpuMesh.Attribute scales UnsignedByte to the range 0 to 1 and passes the other types on
    /// unscaled.
    /// </summary>
    public const int Byte = 0x1400,
        UnsignedByte = 0x1401,
        UnsignedInt = 0x1405,
        Float = 0x1406;
    /// <summary>
    /// The two windings go to FrontFace, which GpuMesh switches for mirrored meshes.
    /// </summary>
    public const int Triangles = 4,
        Clockwise = 0x900,
        Anticlockwise = 0x901;
    /// <summary>
    /// The last two are hints to the driver: StaticDraw for shapes loaded once and drawn often,
    /// StreamDraw for data replaced about as often as it is drawn.
    /// </summary>
    public const int ArrayBuffer = 0x8892,
        ElementBuffer = 0x8893,
        StreamDraw = 0x88E0,
        StaticDraw = 0x88E4;
    /// <summary>
    /// Framebuffer binds for reading and drawing at once; the next two bind one side each, as a
    /// blit between two framebuffers needs.
    /// </summary>
    public const int Framebuffer = 0x8D40,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9,
        Renderbuffer = 0x8D41;
    /// <summary>
    /// The bits may be joined to treat both in one call: 0x4000 | 0x100 is 0x4100.
    /// </summary>
    public const int ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00,
        ColorBit = 0x4000,
        DepthBit = 0x100;
    public const int Rgba8 = 0x8058,
        Depth16 = 0x81A5,
        Depth24 = 0x81A6,
        Depth = 0x1902;
    public const int Texture2D = 0xDE1,
        MagFilter = 0x2800,
        MinFilter = 0x2801,
        Nearest = 0x2600,
        Linear = 0x2601;
    /// <summary>
    /// With CompareMode set to CompareToTexture, sampling a depth texture gives the outcome of a
    /// depth comparison instead of the depth.
    /// </summary>
    public const int WrapS = 0x2802,
        WrapT = 0x2803,
        ClampToEdge = 0x812F,
        CompareMode = 0x884C,
        CompareToTexture = 0x884E;
    public const int Texture2DMultisample = 0x9100;
    public const int One = 1,
        OneMinusSourceAlpha = 0x303;

    /// <summary>
    /// Calls go straight to the driver with no check of the arguments, so each pointer type has to
    /// match the C signature in order and width.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );
    /// <summary>
    /// Blocks until the card has carried out all earlier commands, so it is costly within a frame.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// The size is an nint because OpenGL declares it as wide as a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not an address in memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    /// <summary>
    /// Takes an array of counts and one of byte offsets, with an entry in each for every run.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindTexture");
    /// <summary>
    /// The byte is OpenGL's one-byte boolean, here for fixed sample locations.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<int, int, int, int, int, byte, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    /// <summary>
    /// Four corners of the source, four of the destination, then the mask of bits and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Writes to whatever buffer is bound to the target, so the caller binds it first. The storage
    /// is replaced as a whole and takes the size of the items.
    /// </summary>
    public static void Fill<T>(int buffer, ReadOnlySpan<T> items, int usage)
        where T : unmanaged
    {
        // An empty span gives a null pointer and a size of 0, which leaves the buffer empty.
        fixed (T* first = items)
            BufferData(buffer, items.Length * sizeof(T), first, usage);
    }

    static nint Find(string name)
    {
        bool windows = OperatingSystem.IsWindows();
        // Loading again returns the library already in the process. A failure throws, and reaches
        // the first user of this class as a TypeInitializationException.
        nint library = NativeLibrary.Load(
            windows ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        );
        // On Windows the library exports only the oldest functions: glClear is found here, while
        // glBufferData has to be looked up below.
        if (NativeLibrary.TryGetExport(library, name, out nint address))
            return address;

        var lookUp = (delegate* unmanaged<byte*, nint>)
            NativeLibrary.GetExport(library, windows ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up expects a C string, hence the closing zero byte, and the array must stay
        // pinned while it reads.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
