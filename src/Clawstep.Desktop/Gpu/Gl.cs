using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Gpu;

/// <summary>
/// The few OpenGL calls that Rlgl does not pass on. Every platform's library exports those of OpenGL 1.1 directly;
/// later ones may have to be asked of the driver.
/// </summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;

    private const int Texture2D = 0x0DE1;
    private const int TextureCompareMode = 0x884C;
    private const int CompareReferenceToTexture = 0x884E;
    private const int PolygonOffsetFill = 0x8037;
    private const int Clockwise = 0x0900;
    private const int CounterClockwise = 0x0901;
    private const int Renderer = 0x1F01;
    private const int DepthBufferBit = 0x0100;
    private const int Version = 0x1F02;
    private const int Triangles = 0x0004;
    private const int UnsignedShort = 0x1403;
    private const int DepthComponent = 0x1902;
    private const int DepthComponent16 = 0x81A5;
    private const int NoColor = 0;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint FrontFace = Find("glFrontFace");
    private static readonly nint EnableAddress = Find("glEnable");
    private static readonly nint Disable = Find("glDisable");
    private static readonly nint PolygonOffset = Find("glPolygonOffset");
    private static readonly nint Clear = Find("glClear");
    private static readonly nint FlushAddress = Find("glFlush");
    private static readonly Lazy<nint> DrawFromVertex = new(() => FindLater("glDrawElementsInstancedBaseVertex"));
    private static readonly Lazy<nint> DrawFromVertexAndInstance = new(() =>
        FindLater("glDrawElementsInstancedBaseVertexBaseInstance")
    );

    /// <summary>Whether the processor is standing in for a graphics card.</summary>
    public static bool IsSoftware
    {
        get
        {
            string name =
                Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(Renderer)) ?? "";
            string[] marks = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
            return marks.Any(mark => name.Contains(mark, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Whether a draw call can say which instance it starts from (OpenGL 4.2).</summary>
    public static bool CanStartInstancesAnywhere => VersionIsAtLeast(4, 2);

    /// <summary>Whether the driver is one of Mesa's, which may make its calls on a thread of its own.</summary>
    public static bool IsMesa => VersionText.Contains("Mesa", StringComparison.Ordinal);

    private static string VersionText =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(Version)) ?? "";

    /// <summary>Of the current context.</summary>
    public static bool VersionIsAtLeast(int major, int minor)
    {
        string version = VersionText;
        return version.Length >= 3
            && char.IsAsciiDigit(version[0])
            && version[1] == '.'
            && char.IsAsciiDigit(version[2])
            && (version[0] - '0', version[2] - '0').CompareTo((major, minor)) >= 0;
    }

    public static void Enable(int capability) => ((delegate* unmanaged<int, void>)EnableAddress)(capability);

    public static void GetIntegers(int name, int* values) =>
        ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(name, values);

    /// <summary>Draws instances of the triangles from a place in the bound index buffer, with vertices counted from another.</summary>
    public static void DrawInstances(int firstIndex, int indexCount, int firstVertex, int instances) =>
        ((delegate* unmanaged<int, int, int, nint, int, int, void>)DrawFromVertex.Value)(
            Triangles,
            indexCount,
            UnsignedShort,
            firstIndex * sizeof(ushort),
            instances,
            firstVertex
        );

    /// <summary>The same, with the instances' attributes counted from one of them.</summary>
    public static void DrawInstances(
        int firstIndex,
        int indexCount,
        int firstVertex,
        int firstInstance,
        int instances
    ) =>
        ((delegate* unmanaged<int, int, int, nint, int, int, uint, void>)DrawFromVertexAndInstance.Value)(
            Triangles,
            indexCount,
            UnsignedShort,
            firstIndex * sizeof(ushort),
            instances,
            firstVertex,
            (uint)firstInstance
        );

    public static void SetFrontFace(bool clockwise) =>
        ((delegate* unmanaged<int, void>)FrontFace)(clockwise ? Clockwise : CounterClockwise);

    /// <summary>Has the drawing of everything asked for begin.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushAddress)();

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Find("glFinish"))();

    /// <summary>Has the bound framebuffer draw into and read from no colour.</summary>
    public static void DrawAndReadNoColor()
    {
        ((delegate* unmanaged<int, void>)Find("glDrawBuffer"))(NoColor);
        ((delegate* unmanaged<int, void>)Find("glReadBuffer"))(NoColor);
    }

    public static void ClearDepth() => ((delegate* unmanaged<int, void>)Clear)(DepthBufferBit);

    /// <summary>Pushes what is drawn away from the eye, by a share of its slope and by steps of depth; zeros end it.</summary>
    public static void SetDepthBias(float slope, float steps)
    {
        ((delegate* unmanaged<int, void>)(slope == 0 && steps == 0 ? Disable : EnableAddress))(PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)PolygonOffset)(slope, steps);
    }

    /// <summary>Makes the bound depth texture answer "how much of this is lit", filtered.</summary>
    public static void CompareBoundDepthTexture() =>
        ((delegate* unmanaged<int, int, int, void>)Find("glTexParameteri"))(
            Texture2D,
            TextureCompareMode,
            CompareReferenceToTexture
        );

    /// <summary>
    /// Gives the bound texture room for a square of 16-bit depths, in place of what it held. A software renderer keeps
    /// 24-bit depth in four bytes, and the sun's maps lose nothing at this precision: across their whole depth of light
    /// a step is a few millimetres, well under the push that keeps surfaces from shadowing themselves.
    /// </summary>
    public static void StoreShortDepths(int size) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)Find("glTexImage2D"))(
            Texture2D,
            0,
            DepthComponent16,
            size,
            size,
            0,
            DepthComponent,
            UnsignedShort,
            0
        );

    /// <summary>Some Windows drivers answer a name they lack with 1, 2, 3 or -1 in place of null.</summary>
    private static bool IsEntryPoint(nint asked) => asked is not (0 or 1 or 2 or 3 or -1);

    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);

    /// <summary>An entry point that the driver may have to be asked for.</summary>
    public static nint FindLater(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint found))
            return found;
        nint text = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            var ask = (delegate* unmanaged<nint, nint>)Find(
                OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
            );
            nint asked = ask(text);
            return IsEntryPoint(asked)
                ? asked
                : throw new EntryPointNotFoundException($"The graphics driver has no {name}.");
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }
}
