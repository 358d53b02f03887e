using Keldrun.Tools.Battles;
using SkiaSharp;
using Tarnwick.Keldrun;
using static System.FormattableString;

namespace Keldrun.Tools.Checks;

/// <summary>Every mission's ground, mask and decor must exist, and must leave its roads and buildings dry and in sight.</summary>
public sealed class GroundsCheck : ICheck
{
    private const float MaskWidth = 1536f;
    private const int LeastOpen = 100;
    private const int StepsToEdge = 8;

    // The edge of a decor's rectangle is mostly air.
    private const float Slack = 6f;

    public string Name => "grounds";

    public void Inspect(Findings findings)
    {
        foreach (var ground in PaintedGround.All)
            findings.Try(() => Inspect(findings, ground));
    }

    private static void Inspect(Findings findings, PaintedGround ground)
    {
        PaintedGround.FileOf(ground.TexturePath);
        findings.RequireSprites(ground.TexturePath, FieldSprites.DecorAtlas, ground.Decor);
        var atlas = Resources.LoadAtlas(FieldSprites.DecorAtlas)!;
        var decor = ground.Decor.Select(atlas.Find).OfType<SpriteRecord>()
            .ToDictionary(sprite => sprite.Name, sprite => AreaOf(sprite, default));
        var host = ground.LoadMap();

        foreach (var building in host.listOfBuildings.Where(building => building.sprite is not null))
        {
            var area = SKRect.Inflate(AreaOf(building.sprite!, building.position), -Slack, -Slack);
            foreach (var (name, _) in decor.Where(piece => SKRect.Inflate(piece.Value, -Slack, -Slack).IntersectsWith(area)))
                findings.Add(ground.TexturePath, Invariant($"{name} hides the building of node {building.nodeID}"));
        }

        // The mask is dark on water, lava, cliffs and treetops, so it tells whether the picture keeps a road open.
        using var mask = SKBitmap.Decode(PaintedGround.FileOf(ground.MaskPath));
        float density = mask.Width / MaskWidth;
        bool IsOpen(Vector2 at) => decor.Values.Any(area => area.Contains(at.X, -at.Y))
            || mask.GetPixel((int)(mask.Width / 2f + at.X * density), (int)(mask.Height / 2f - at.Y * density)).Red >= LeastOpen;

        foreach (var node in host.listOfNodes)
        {
            foreach (var next in node.edgeList.Where(id => id > node.ID).Select(id => host.listOfNodes[id]))
            {
                var road = Enumerable.Range(0, StepsToEdge + 1)
                    .Select(step => Vector2.Lerp(node.position, next.position, (float)step / StepsToEdge));
                findings.Require(road.All(IsOpen), ground.MaskPath,
                    Invariant($"the road from node {node.ID} to node {next.ID} is not on open ground"));
            }
        }
    }

    /// <summary>What a sprite covers, with y down.</summary>
    private static SKRect AreaOf(SpriteRecord sprite, Vector2 at) => SKRect.Create(
        at.X + sprite.Trim.Left - sprite.FullSize.X / 2, sprite.Trim.Top - sprite.FullSize.Y / 2 - at.Y,
            sprite.Width, sprite.Height);
}
