/*
 * Defines the shared materials that the painters and the icon list draw with. Metals, enamels and
 * natural surfaces differ in their ramp, grain and gloss, which Finish.Shade turns into colour.
 * Painters use the fields directly, while Named finds them by text for the icon list. Variants are
 * made with copies, so a shared finish stays as it is.
 */
using System.Globalization;
using System.Reflection;

namespace Keldrun.Baker.UI;

/// <summary>The palette of the interface.</summary>
internal static class Finishes
{
    /// <summary>
    /// Ramps run from dark to light. Before light, sheen and grain, a tone of 0.5 falls on 0.5 × 4
    /// = 2, the third colour, so that one sets the look of a flat surface.
    /// </summary>
    public static readonly Finish Gold = Metal(0x3A1A04, 0x96560E, 0xE6A722, 0xFFDD66, 0xFFFCE0);
    public static readonly Finish Brass = Metal(0x24140A, 0x6B4518, 0xB98A38, 0xE9C877, 0xFFF6D2);
    public static readonly Finish Bronze = Metal(0x240F08, 0x62301A, 0xAD6535, 0xDF9E66, 0xFFE6C4);
    public static readonly Finish Steel = Metal(0x161B28, 0x535F76, 0xA5B2C4, 0xDCE5EE, 0xFFFFFF);
    public static readonly Finish Iron = Metal(0x0E0F14, 0x30333C, 0x62666F, 0x989CA3, 0xE0E2E4);
    public static readonly Finish Ivory =
        Finish.Of(Veins.Enamel, 0x4A3220, 0xB39468, 0xF0DFB8, 0xFFF6DE, 0xFFFFFF) with { Gloss = 0.3f };
    /// <summary>
    /// The grain is zero everywhere, so the surface has no texture and only light and sheen vary
    /// it.
    /// </summary>
    public static readonly Finish White =
        Finish.Of((_, _) => 0, 0x383838, 0x989898, 0xDEDEDE, 0xFAFAFA, 0xFFFFFF) with { Sheen = 0.45f };
    public static readonly Finish Skin = Finish.Of(Veins.Enamel, 0x6A3420, 0xD08A62, 0xF6C49A, 0xFFDDBB, 0xFFF4E4);
    public static readonly Finish Stone = Finish.Of(Veins.Metal, 0x211E22, 0x625C5A, 0xA69E92, 0xD3CBBA, 0xF6F0E0);

    public static readonly Finish Wood =
        Finish.Of(Veins.Wood, 0x120905, 0x321A0D, 0x58331A, 0x86552B, 0xC08E55) with { Sheen = 0.08f };
    /// <summary>
    /// Must stay below Wood, because static fields are initialised in the order written and Wood
    /// would still be null here.
    /// </summary>
    public static readonly Finish UprightWood = Wood with { Grain = Veins.UprightWood };
    public static readonly Finish Oak = Finish.Of(Veins.Wood, 0x24120A, 0x5E3518, 0x9A622E, 0xC8914E, 0xF0CC90);
    public static readonly Finish Leather = Finish.Of(Veins.Leather, 0x22100A, 0x59301A, 0x96592E, 0xC48C52, 0xEFCB98);
    public static readonly Finish Hide =
        Finish.Of(Veins.Leather, 0x0B0706, 0x1C120E, 0x33231A, 0x4E3829, 0x7A5C42) with { Sheen = 0.12f };
    /// <summary>
    /// A tone of 0.58 lands at 2.32 on the ramp, about a third of the way from the third colour to
    /// the fourth.
    /// </summary>
    public static readonly Finish Parchment =
        Finish.Of(Veins.Parchment, 0x7A4B20, 0xC59D5F, 0xE9D3A0, 0xF7EAC5, 0xFFF9E4) with { Sheen = 0.06f, Tone = 0.58f };

    public static readonly Finish Red = Finish.Enamel(0xAE2822);
    public static readonly Finish Green = Finish.Enamel(0x3C7F25);
    public static readonly Finish Blue = Finish.Enamel(0x28609F);
    public static readonly Finish Purple = Finish.Enamel(0x673A9C);
    public static readonly Finish Orange = Finish.Enamel(0xCC6218);
    public static readonly Finish Teal = Finish.Enamel(0x1C8482);
    public static readonly Finish Gray = Finish.Enamel(0x5F5B58);
    public static readonly Finish Night = Finish.Enamel(0x2A2B3C);
    /// <summary>
    /// Gems raise the gloss of enamel from 0.45 to 1, which strengthens their highlights and the
    /// light from below.
    /// </summary>
    public static readonly Finish Ruby = Finish.Enamel(0xE8382C) with { Gloss = 1 };
    public static readonly Finish Emerald = Finish.Enamel(0x68C236) with { Gloss = 1 };
    public static readonly Finish Sapphire = Finish.Enamel(0x4DB0F2) with { Gloss = 1 };
    public static readonly Finish Amethyst = Finish.Enamel(0xBE8CF8) with { Gloss = 1 };
    /// <summary>
    /// The negative sheen turns the usual shading over: the tone drops by 0.25 at the top and gains
    /// 0.25 at the bottom, so fire glows from its foot.
    /// </summary>
    public static readonly Finish Flame =
        Finish.Of(Veins.Enamel, 0x6A1004, 0xD8400C, 0xFF9420, 0xFFD850, 0xFFFBD0) with { Sheen = -0.5f };

    /// <summary>A finish by its name above in any case, or enamel of a colour written as "#RRGGBB".</summary>
    public static Finish Named(string name)
    {
        // "#AE2822" yields the same colours as Red. Digits that are not hexadecimal raise a
        // FormatException, as an unknown name does, and IconTable reports either with its line.
        if (name.StartsWith('#'))
            return Finish.Enamel(uint.Parse(name[1..], NumberStyles.HexNumber));
        // The lookup goes by field name, so renaming a public finish breaks the icons that mention
        // it.
        var field = typeof(Finishes).GetField(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase);
        return field?.GetValue(null) as Finish ?? throw new FormatException($"there is no finish named \"{name}\"");
    }

    /// <summary>
    /// Keeps the ramp, tone and patina of the dye and replaces only grain, gloss and sheen, so dyed
    /// cloth stays in the colour of its enamel.
    /// </summary>
    public static Finish AsCloth(this Finish dye) => dye with { Grain = Veins.Cloth, Gloss = 0.05f, Sheen = 0.22f };

    /// <summary>
    /// Full gloss makes lit slopes brighten by 0.62 + 0.3 = 0.92 of the light they gain, against
    /// 0.62 for a finish without gloss.
    /// </summary>
    private static Finish Metal(params uint[] ramp) => Finish.Of(Veins.Metal, ramp) with { Gloss = 1, Sheen = 0.26f };
}
