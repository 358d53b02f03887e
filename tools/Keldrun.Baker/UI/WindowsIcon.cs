namespace Keldrun.Baker.UI;

/// <summary>Writes the .ico file that the Windows executable is given: a directory of sizes, and a PNG for each.</summary>
internal static class WindowsIcon
{
    private const int HeaderBytes = 6, EntryBytes = 16;
    private const short IconType = 1, Planes = 1, BitsPerPixel = 32;

    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 256];

    public static void Save(SKBitmap picture, string path)
    {
        byte[][] pngs = [.. Sizes.Select(size => Encode(picture, size))];
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write((short)0);
        writer.Write(IconType);
        writer.Write((short)Sizes.Length);

        int offset = HeaderBytes + Sizes.Length * EntryBytes;
        foreach (var (size, png) in Sizes.Zip(pngs))
        {
            // A width and height of 256 are written as 0. The two bytes after them are for palettes.
            writer.Write([(byte)size, (byte)size, 0, 0]);
            writer.Write(Planes);
            writer.Write(BitsPerPixel);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        Array.ForEach(pngs, writer.Write);
    }

    private static byte[] Encode(SKBitmap picture, int size)
    {
        using var small = picture.Resize(new SKSizeI(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var png = small.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
