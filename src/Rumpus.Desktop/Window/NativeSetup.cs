using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>What must be settled with the native libraries before a window opens.</summary>
internal static unsafe partial class NativeSetup
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <exception cref="NoDisplayException">raylib would crash rather than report this.</exception>
    public static void Prepare()
    {
        if (OperatingSystem.IsLinux())
        {
            if (!X11.CanConnect())
            {
                throw new NoDisplayException();
            }

            // The software renderer frees and takes megabytes for every draw; handing them back to the system each time halves its speed.
            _ = mallopt(TrimThreshold, 1 << 30);
            _ = mallopt(TopPad, 16 << 20);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var pattern = new string(format);
        if (pattern.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            // raylib would carry on from here and crash.
            Console.Error.WriteLine("Rumpus cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }

        if (pattern.StartsWith("SHADER", StringComparison.Ordinal) && pattern.Contains("error", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
