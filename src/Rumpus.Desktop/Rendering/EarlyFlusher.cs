using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>
/// Linux's software renderer prepares triangles on the calling thread and fills them on the others, but only once it is flushed.
/// Flushing along the way lets the two overlap.
/// </summary>
internal sealed partial class EarlyFlusher
{
    private const int TrianglesPerFlush = 16_000;

    private int _triangles;

    public void Count(int triangles)
    {
        _triangles += triangles;
        if (_triangles >= TrianglesPerFlush)
        {
            Flush();
        }
    }

    public void Flush()
    {
        _triangles = 0;
        if (OperatingSystem.IsLinux())
        {
            glFlush();
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();
}
