/*
 * Builds a walled court with a keep inside and a gatehouse in its front wall. Build works out the
 * court, wall and keep from the level, runs ramparts round the four faces, and adds towers,
 * banners and halls in mirrored pairs. Negative y is the front, so what stands at -depth / 2 is
 * nearest to the viewer.
 */
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Objects;

/// <summary>A keep behind battlements, with more and taller towers at each level.</summary>
internal static class Fort
{
    public static void Build(Model site, Livery livery, int level)
    {
        float width = 38 + 8.5f * level;
        float depth = 26 + 5 * level;
        float wall = 10 + 1.6f * level;
        float keepWidth = 24 + 1.4f * level, keepHeight = 23 + 5 * level;
        site = site.At(0, level, 0);
        site.Box(Palette.Paving, width, depth, 1);
        // At level 1 each face also puts a roofed post at one of its ends, which makes one for
        // each corner. From level 2 the round turrets below take those corners.
        foreach (var (face, length) in site.Faces(width, depth))
        {
            face.Rampart(length, wall);
            if (level > 1)
                continue;
            face.At(length / 2, 0, 0).Box(Palette.Stone, 8, 8, wall + 3);
            face.At(length / 2, 0, wall + 3).PyramidRoof(livery, 11.5f, 8);
        }

        var keep = site.At(0, 2 + level, 0);
        keep.Keep(livery, keepWidth, keepHeight);
        keep.Up(keepHeight + keepWidth * 0.8f).Aloft().Flag(livery, 13, 14 + level);
        foreach (var side in site.BothSides())
        {
            float radius = 6 + 0.6f * level;
            if (level >= 2)
            {
                side.At(width / 2, -depth / 2, 0).Turret(livery, radius, wall + 7);
                // The back turrets rise with the level, from 5 above the wall at level 2 to 10.2
                // at level 3 and 17 at level 5, while the front ones stay at 7.
                side.At(width / 2, depth / 2, 0).Turret(livery, radius, wall + (level >= 3 ? 3.4f * level : 5));
            }

            if (level >= 3)
                side.At(width * 0.28f, -depth / 2 - 3, wall - 1).Banner(livery, 6, wall - 3);
            if (level >= 4)
                side.At(keepWidth / 2 + 7, 6, 0).Hall(livery, wall + 6);
            // The y repeats the keep's own offset of 2 + level, to land on its front corners. Move
            // both together.
            if (level == 5)
                side.At(keepWidth / 2, 2 + level - keepWidth / 2, 0).Turret(livery, 4.6f, keepHeight + 4);
        }

        Gatehouse(site.At(0, -depth / 2, 0), livery, wall + 3, roofed: level >= 3);
    }

    private static void Hall(this Model at, Livery livery, float height)
    {
        at.Box(Palette.Stone, 18, 18, height);
        at.Up(height).GabledRoof(livery, Palette.Stone, new(18, 18, 13));
    }

    private static void Gatehouse(Model at, Livery livery, float height, bool roofed)
    {
        at.Box(Palette.Stone, 20, 10, height + 1);
        at.At(0, -5, 0).Gate(10, height - 3);
        if (roofed)
        {
            at.Up(height + 2).GabledRoof(livery, Palette.Stone, new(20, 10, 9));
            return;
        }

        // Without a roof, a slightly wider slab caps the box, and the merlons start just inside it
        // so that no gap shows.
        at.Up(height).Box(Palette.Dressed, 21, 11, 1.8f);
        at.At(0, -4.2f, height + 1.5f).Merlons(22);
    }
}
