/*
 * Supplies the surfaces from which the models are built, as named values made once and read from
 * then on. Model code takes one as it is, or derives a variant where it is used: a with expression
 * yields a copy and leaves the shared value alone, as the flag does to make a pole of Timber that
 * casts no shadow. An edit here therefore reaches each model that uses the name.
 */
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Objects;

/// <summary>The materials that buildings and soldiers share, whoever owns them.</summary>
internal static class Palette
{
    public static readonly Material Stone = new(0xDCD2B6) { Pattern = Patterns.Masonry(7, 4) };
    public static readonly Material Footing = new(0x9E9A8C) { Pattern = Patterns.Masonry(6, 3.6f) };
    /// <summary>
    /// Same courses as Stone, so the two differ in colour alone and their joints keep one scale.
    /// </summary>
    public static readonly Material SootyStone = new(0x88868A) { Pattern = Patterns.Masonry(7, 4) };
    public static readonly Material Brick = new(0xA8826A) { Pattern = Patterns.Masonry(5.5f, 3.2f) };
    public static readonly Material Dressed = new(0xE8DFC4) { Pattern = Patterns.Mottle(3, 0.04f), Variation = 0.06f };
    public static readonly Material Paving = new(0x958E84) { Pattern = Patterns.Masonry(5, 5) };
    public static readonly Material Plaster = new(0xFFF2CE) { Pattern = Patterns.Mottle(5, 0.035f) };
    public static readonly Material Timber = new(0x68432A) { Variation = 0.1f };
    public static readonly Material Wood = new(0xAE7C48) { Pattern = Patterns.Streaks(0.8f, 0.1f), Variation = 0.12f };
    public static readonly Material Boards = new(0xB4824E) { Pattern = Patterns.Planks(3.4f) };
    public static readonly Material DarkBoards = new(0x835532) { Pattern = Patterns.Planks(2.4f) };
    public static readonly Material Straw = new(0xDDBB68) { Pattern = Patterns.Thatch(4) };
    public static readonly Material Litter = new(0xB89C5C) { Pattern = Patterns.Mottle(2.2f, 0.1f) };
    public static readonly Material Leaves = new(0x527C30) { Pattern = Patterns.Mottle(1.6f, 0.18f), Variation = 0.12f };
    /// <summary>
    /// Also the device of the red, blue and green liveries, so a change here recolours their flags
    /// and banners as well as the stall's pale stripes.
    /// </summary>
    public static readonly Material Linen = new(0xFAF2DE);
    public static readonly Material Leather = new(0x6E4428) { Gloss = 0.15f };
    public static readonly Material Skin = new(0xF5BC92);
    /// <summary>
    /// Stands in for depth: arrow slits, flues and the tent's door are thin solids of this colour,
    /// not holes.
    /// </summary>
    public static readonly Material Darkness = new(0x1E161A);
    public static readonly Material Water = new(0x4C9CC4) { Gloss = 0.6f };
    public static readonly Material Smoke = new(0xC8C4C8) { CastsShadow = false };
    public static readonly Material Iron = new(0x59606E) { Metal = 0.55f, Gloss = 0.7f };
    public static readonly Material Steel = new(0xC4CCD8) { Metal = 0.7f, Gloss = 0.9f };
    public static readonly Material Bronze = new(0xD8A048) { Metal = 1, Gloss = 1 };
    public static readonly Material Gold = new(0xF8C648) { Metal = 0.55f, Gloss = 0.9f };
    public static readonly Material Lamplight = new(0xFFC85A) { Glow = 0.15f };
    /// <summary>
    /// Fire sets three tongues of this around one of Flame.
    /// </summary>
    public static readonly Material Embers = new(0xFF6410) { Glow = 0.75f };
    public static readonly Material Flame = new(0xFFB52E) { Glow = 0.8f };
}
