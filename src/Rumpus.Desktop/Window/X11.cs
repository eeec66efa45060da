using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>The few calls into Linux's window system that raylib does not make for us.</summary>
internal static partial class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;
    public const int PointerEvents = 1 << 2 | 1 << 3 | 1 << 6;

    private const string Library = "libX11.so.6";

    public static bool CanConnect()
    {
        try
        {
            // The connection stays open: a server whose last client leaves starts over, and turns the window away meanwhile.
            return XOpenDisplay(0) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The connection that raylib's window is on; zero where there is none.</summary>
    public static nint WindowDisplay() => OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;

    [LibraryImport(Library)]
    public static partial int XCheckMaskEvent(nint display, nint mask, out Event found);

    [LibraryImport(Library)]
    public static partial int XPutBackEvent(nint display, in Event returned);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct Event
    {
        public int Type;
    }
}
