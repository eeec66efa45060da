using System.Runtime.InteropServices;

namespace Rumpus.Desktop;

/// <summary>A picture of the window.</summary>
/// <param name="Pixels">RGBA, top row first.</param>
public sealed unsafe partial record Screenshot(int Width, int Height, byte[] Pixels)
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    public void SavePng(string path)
    {
        fixed (byte* data = Pixels)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            var image = new Raylib_cs.Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = format };
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"The picture could not be written to {path}.");
            }
        }
    }

    // Read directly, a multisampled buffer gives one sample of each pixel; a blit averages them as the screen does.
    internal static Screenshot OfBackBuffer()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var resolved = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, resolved.Id);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.EnableFramebuffer(resolved.Id);
        var native = Rlgl.ReadScreenPixels(width, height);
        var pixels = new ReadOnlySpan<byte>(native, width * height * 4).ToArray();
        Raylib.MemFree(native);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(resolved);
        return new Screenshot(width, height, pixels);
    }

    // Raylib-cs declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlBlitFramebuffer(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int mask);
}
