namespace Rumpus.Desktop;

/// <summary>Pictures on the graphics card: with premultiplied alpha, so filtering leaves no fringes, and with mipmaps.</summary>
internal sealed unsafe class TextureCache : UploadCache<Texture, Texture2D>
{
    public static Texture2D Load(byte[] pixels, int width, int height, TextureWrap wrap)
    {
        fixed (byte* data = pixels)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            var texture = new Texture2D { Id = Rlgl.LoadTexture(data, width, height, format, 1), Width = width, Height = height, Mipmaps = 1, Format = format };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, wrap);
            return texture;
        }
    }

    protected override Texture2D Upload(Texture source)
    {
        var pixels = (byte[])source.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var channel = 0; channel < 3; channel++)
            {
                pixels[i + channel] = (byte)((pixels[i + channel] * pixels[i + 3] + 127) / 255);
            }
        }

        var texture = Load(pixels, source.Width, source.Height, TextureWrap.Clamp);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    protected override void Free(Texture2D upload) => Raylib.UnloadTexture(upload);
}
