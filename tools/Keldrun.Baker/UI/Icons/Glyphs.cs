using System.Xml.Linq;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.UI;

/// <summary>The outlines that icons are raised from: one-colour SVG files, and letters of the logo's face.</summary>
internal sealed class Glyphs(SourceTree sources)
{
    private const string Face = UIJobs.Art + "/CinzelDecorative-Black.ttf";

    private readonly Lazy<SKTypeface> typeface = new(() =>
        SKTypeface.FromFile(sources.PathOf(Face)) ?? throw new BakeException(Face, "the font cannot be read"));

    public SKPath Named(string name)
    {
        string file = $"{UIJobs.Art}/Glyphs/{name}.svg";
        var paths = sources.ReadSvg(file, XElement.Parse).Descendants().Attributes("d").Select(data => Shapes.Trace(data.Value))
            .ToList();
        return paths.Count > 0 ? paths.Aggregate(Shapes.With) : throw new BakeException(file, "the picture has no path");
    }

    /// <summary>Starts at the origin, on the base line.</summary>
    public SKPath Lettering(string text, float size)
    {
        using var font = new SKFont(typeface.Value, size) { Hinting = SKFontHinting.None, Subpixel = true };
        return font.GetTextPath(text, SKPoint.Empty);
    }
}
