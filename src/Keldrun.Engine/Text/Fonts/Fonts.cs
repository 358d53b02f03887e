using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>The fonts that ship with the game. Each is loaded when a text first needs it; the system's are never used.</summary>
public static class Fonts
{
    // Not held by the run: the shaper keeps every typeface it has seen, so a copy for each run would never be freed.
    private static readonly ConcurrentDictionary<string, Lazy<Font>> ByPath = [];

    private static Font Arabic => Load("Arabic.ttf", linePitch: 1.5f);

    private static Font Chinese => LoadEastAsian("Chinese.otf");

    private static Font Japanese => LoadEastAsian("Japanese.otf");

    private static Font Korean => LoadEastAsian("Korean.otf");

    /// <summary>Whether the character can be drawn in that face, or needs no drawing.</summary>
    public static bool Holds(Rune character, FontFace face = FontFace.Text) =>
        Scripts.IsInvisible(character) || Find(character, face, japanese: false) is not null;

    internal static Font Of(FontFace face) => face switch
    {
        FontFace.Display => Load("Display.ttf", linePitch: 1.2f),
        FontFace.Bold => Load("Bold.ttf", linePitch: 1.25f),
        _ => Load("Text.ttf", linePitch: 1.25f),
    };

    /// <param name="japanese">Many ideographs are shared by Chinese and Japanese, but are drawn differently in each.</param>
    internal static Font? Find(Rune character, FontFace face, bool japanese)
    {
        if (Scripts.IsArabic(character))
            return IfHeld(Arabic);
        if (Scripts.IsHangul(character))
            return IfHeld(Korean);

        var font = IfHeld(Of(face));
        if (font is not null || !Scripts.MayBeEastAsian(character))
            return font;
        return japanese ? IfHeld(Japanese) ?? IfHeld(Chinese) : IfHeld(Chinese) ?? IfHeld(Japanese);

        Font? IfHeld(Font candidate) => candidate.Holds(character) ? candidate : null;
    }

    private static Font LoadEastAsian(string file) => Load(file, linePitch: 1.35f, isEastAsian: true);

    private static Font Load(string file, float linePitch, bool isEastAsian = false)
    {
        var loaded = Run.Singleton<InUse>();
        if (loaded.TryGetValue(file, out var font))
            return font;
        return loaded[file] = Open(file, linePitch, isEastAsian);
    }

    private static Font Open(string file, float linePitch, bool isEastAsian)
    {
        string resource = $"Fonts/{file}";
        return ByPath.GetOrAdd(Resources.PathOf(resource), path => new Lazy<Font>(() =>
        {
            var typeface = SKTypeface.FromFile(path) ?? throw new ResourceException(resource, "the font is missing or damaged");
            return new Font(file, typeface, linePitch, isEastAsian);
        })).Value;
    }

    private sealed class InUse : Dictionary<string, Font>;
}
