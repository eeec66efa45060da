using StbImageSharp;

namespace Rumpus.Engine;

/// <summary>Pictures that come from outside the game: PNG, JPEG, GIF or BMP.</summary>
public static class PictureFile
{
    /// <summary>The size is read first, as a small file can unpack to a huge picture.</summary>
    public static Texture Decode(byte[] file, int longestSide)
    {
        using var header = new MemoryStream(file);
        if (ImageInfo.FromStream(header) is not { } info || Math.Max(info.Width, info.Height) > longestSide)
        {
            throw new InvalidDataException($"It is not a picture of at most {longestSide} pixels a side.");
        }

        var picture = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        return new Texture(picture.Width, picture.Height, () => picture.Data);
    }
}
