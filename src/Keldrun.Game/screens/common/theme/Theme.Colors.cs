namespace Tarnwick.Keldrun;

public static partial class Theme
{
    public static class Colors
    {
        // Text on wood and hide.
        public static readonly Color Cream = Color.Hex(0xFFF3D6);
        public static readonly Color Gold = Color.Hex(0xFFD36B);
        public static readonly Color Faded = Color.Hex(0xDECCA8);

        // Text on parchment.
        public static readonly Color Ink = Color.Hex(0x35200F);
        public static readonly Color RedInk = Color.Hex(0x7C1A12);
        public static readonly Color FadedInk = Color.Hex(0x5C4022);

        // Bars and lights.
        public static readonly Color Amber = Color.Hex(0xFFB030);
        public static readonly Color Crimson = Color.Hex(0xE8402F);
        public static readonly Color Leaf = Color.Hex(0x7CD43C);
        public static readonly Color Sky = Color.Hex(0x4CB4FF);

        /// <summary>By player id: the colours of the roofs and banners.</summary>
        public static readonly IReadOnlyList<Color> Sides =
            [Color.Hex(0xA8A6A2), Color.Hex(0xF03C2E), Color.Hex(0x3C74F4), Color.Hex(0x34DC78), Color.Hex(0xFFD428)];

        // Outlines and shade.
        public static readonly Color Outline = Color.Hex(0x1C0F08);
        public static readonly Color Night = Color.Hex(0x0B0708);
    }
}
