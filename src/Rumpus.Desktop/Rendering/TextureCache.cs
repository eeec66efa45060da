/*
 * Makes textures on the graphics card out of pixel arrays, in two ways. Upload serves the cache it
 * inherits from: it premultiplies a copy of the picture and adds mipmaps. LoadRepeating hands over
 * the data unchanged and leaves the unloading to its caller. Prepare can run beforehand: it walks
 * the canvases for pictures not yet painted and paints them in parallel, so that Upload finds
 * their pixels ready.
 */
namespace Rumpus.Desktop;

/// <summary>Pictures on the graphics card: with premultiplied alpha, so filtering leaves no fringes, and with mipmaps.</summary>
internal sealed unsafe class TextureCache : UploadCache<Texture, Texture2D>
{
    /// <summary>
    /// A set, so that a picture shown by several widgets is painted once and by one thread.
    /// </summary>
    private readonly HashSet<Texture> _unpainted = [];

    /// <summary>Uploads a tile of data as it is, for the caller to keep.</summary>
    public static Texture2D LoadRepeating(Texture tile) => Load(tile.Pixels, tile.Width, tile.Height, TextureWrap.Repeat);

    /// <summary>Paints on all cores the pictures that have just appeared: a new screen brings dozens.</summary>
    public void Prepare(IReadOnlyList<Canvas> canvases)
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            FindUnpainted(canvases[i].Object);
        }

        if (_unpainted.Count > 0)
        {
            var unpainted = _unpainted.ToArray();
            _unpainted.Clear();
            // Reading Pixels is what paints; ForEach returns when the whole batch is done.
            Parallel.ForEach(unpainted, static picture => _ = picture.Pixels);
        }
    }

    protected override Texture2D Upload(Texture source)
    {
        // Works on a copy, since multiplying in place would darken the source's own pixels.
        var pixels = (byte[])source.Pixels.Clone();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var channel = 0; channel < 3; channel++)
            {
                // Adding 127 rounds to nearest: 201 at alpha 128 gives 101, where plain division
                // would give 100.
                pixels[i + channel] = (byte)((pixels[i + channel] * pixels[i + 3] + 127) / 255);
            }
        }

        var texture = Load(pixels, source.Width, source.Height, TextureWrap.Clamp);
        Raylib.GenTextureMipmaps(ref texture);
        // Set again after Load, because raylib picks a minifying filter that reads mipmaps only
        // once the texture has some.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    protected override void Free(Texture2D upload) => Raylib.UnloadTexture(upload);

    private static Texture2D Load(byte[] pixels, int width, int height, TextureWrap wrap)
    {
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (byte* data = pixels)
        {
            texture.Id = Rlgl.LoadTexture(data, width, height, texture.Format, texture.Mipmaps);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, wrap);
        return texture;
    }

    private void FindUnpainted(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Engine.Image { IsRunning: true, Sprite.Texture: { IsPainted: false } picture })
            {
                _unpainted.Add(picture);
            }
        }

        // The children of an inactive object are skipped with all that lies below them.
        for (var i = 0; node.IsActiveInScene && i < node.Children.Count; i++)
        {
            FindUnpainted(node.Children[i]);
        }
    }
}
