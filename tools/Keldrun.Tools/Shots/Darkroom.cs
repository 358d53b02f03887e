using Keldrun.Desktop;
using SkiaSharp;

namespace Keldrun.Tools.Shots;

/// <summary>Draws the running game with the game's own renderer, into a folder of pictures.</summary>
public sealed class Darkroom(Renderer renderer, SKSizeI size, string folder, TextWriter output)
{
    /// <summary>Draws the frame and throws it away, for what builds up in a picture.</summary>
    public void Expose() => renderer.Capture(16, 9).Dispose();

    /// <summary>Writes what the screen shows now as NAME.png.</summary>
    public void Print(string name)
    {
        using var picture = renderer.Capture(size.Width, size.Height);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
        output.WriteLine(name);
    }
}
