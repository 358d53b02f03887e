using System.Text;
using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>One font file. It never changes once loaded, so all runs share it.</summary>
internal sealed class Font(string file, SKTypeface typeface, float linePitch, bool isEastAsian)
{
    private const float ProbeSize = 100f;

    private readonly SKFont probe =
        new(typeface, ProbeSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

    public string File { get; } = file;

    public SKTypeface Typeface { get; } = typeface;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LinePitch { get; } = linePitch;

    /// <summary>Its lines may break between two letters.</summary>
    public bool IsEastAsian { get; } = isEastAsian;

    public bool Holds(Rune rune) => probe.GetGlyph(rune.Value) != 0;

    /// <summary>The width of a character, in ems.</summary>
    public float Advance(int codePoint) => probe.MeasureText(char.ConvertFromUtf32(codePoint)) / ProbeSize;
}
