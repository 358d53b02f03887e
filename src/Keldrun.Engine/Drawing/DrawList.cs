using System.Runtime.InteropServices;

namespace Keldrun.Engine;

/// <summary>A frame's picture as batches of triangles. Components add to it, and a renderer draws it.</summary>
public sealed partial class DrawList
{
    private const int BatchesLookedBack = 6;

    private readonly List<Vertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<DrawPass> passes = [];
    private readonly Stack<Rect> outerClips = [];
    private int batchCount;
    private int firstBatchOfPass;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>The window's real pixels to a unit. The screen's corners lie on pixel corners.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>
    /// From the coordinates of the object being drawn to the screen's. A component may change it for its own drawing.
    /// </summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>The opacity of the object being drawn, with its ancestors'. It is applied to all that is added.</summary>
    public float Opacity { get; private set; } = 1f;

    /// <summary>The part of the screen that can be drawn in now.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Whether any of <paramref name="area"/> is inside the clip.</summary>
    public bool IsVisible(in Rect area) => area.Transform(Transform).Overlaps(Clip);

    /// <summary>Confines drawing to <paramref name="area"/> until <see cref="PopClip"/>.</summary>
    public void PushClip(in Rect area)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(area.Transform(Transform));
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>
    /// A halved picture has no detail to spare, and would be blurred between two pixels. This moves it onto one.
    /// </summary>
    internal void KeepSharp(Texture texture)
    {
        if (texture is FileTexture { IsHalved: true } && MathF.Abs(Transform.M11) == 1f)
            Transform = Transform with { Translation = Vector2.Round(Transform.Translation) };
    }

    /// <summary>A sprite stretched so that, untrimmed, it would fill <paramref name="area"/>.</summary>
    public void AddSprite(SpriteRecord sprite, in Rect area, Color color, Blend blend = Blend.Alpha) =>
        AddQuad(sprite.Texture, sprite.TrimmedWithin(area), sprite.Uv, color, blend);

    /// <param name="texture">Null fills the area with the colour.</param>
    public void AddQuad(Texture? texture, in Rect area, in Rect uv, Color color, Blend blend = Blend.Alpha)
    {
        var tint = Premultiply(color, blend);
        var bounds = area.Transform(Transform);
        if (tint == default || !bounds.Overlaps(Clip))
            return;

        int first = vertices.Count;
        AddCorner(area.Left, area.Bottom, uv.Left, uv.Bottom, tint);
        AddCorner(area.Left, area.Top, uv.Left, uv.Top, tint);
        AddCorner(area.Right, area.Top, uv.Right, uv.Top, tint);
        AddCorner(area.Right, area.Bottom, uv.Right, uv.Bottom, tint);
        var state = new DrawState(texture, Clip)
        {
            IsOpaque = texture is { IsOpaque: true } && tint.A == byte.MaxValue && blend != Blend.Erase,
            Erases = blend == Blend.Erase,
        };
        BatchFor(state, bounds).IndexList.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public void AddMesh(Mesh mesh, Material material)
    {
        if (mesh.Indices.IsEmpty)
            return;

        int first = vertices.Count;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        bool plain = Opacity >= 1f && material.Blend == Blend.Alpha;
        bool opaque = material is { Main.IsOpaque: true, Mask: null, Shape: null };
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var position = Vector2.Transform(vertex.Position, Transform);
            var tint = plain && vertex.Color.A == byte.MaxValue ? vertex.Color : Premultiply(vertex.Color, material.Blend);
            vertices.Add(vertex with { Position = position, Color = tint });
            min = Vector2.MinNative(min, position);
            max = Vector2.MaxNative(max, position);
            opaque &= tint.A == byte.MaxValue;
        }

        var state = new DrawState(material.Main, Clip)
        {
            Mask = material.Mask,
            MaskScale = material.Mask is null ? default : material.MaskScale,
            Shape = material.Shape,
            IsOpaque = opaque,
        };
        var indices = BatchFor(state, Rect.Between(min, max)).IndexList;
        foreach (int index in mesh.Indices)
            indices.Add(first + index);
    }

    /// <summary>Blurs all that the screen shows so far.</summary>
    /// <param name="amount">From 0, sharp, to 1.</param>
    public void AddBlur(float amount)
    {
        if (amount * Opacity > 0f)
            NewBatch(default, Math.Min(amount * Opacity, 1f));
    }

    private void AddCorner(float x, float y, float u, float v, Color32 tint) =>
        vertices.Add(new Vertex(Vector2.Transform(new Vector2(x, y), Transform), new Vector2(u, v), default, tint));

    // With premultiplied colours, light is paint that covers nothing, so both blends share a batch.
    private Color32 Premultiply(Color color, Blend blend)
    {
        float alpha = Math.Clamp(color.A * Opacity, 0f, 1f);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, blend == Blend.Additive ? 0f : alpha);
    }

    // Joins an earlier batch when nothing drawn since lies under it: a list's frames, icons and texts take a call each.
    private DrawBatch BatchFor(in DrawState state, in Rect bounds)
    {
        DrawBatch? found = null;
        for (int i = batchCount - 1; found is null && i >= Math.Max(firstBatchOfPass, batchCount - BatchesLookedBack); i--)
        {
            if (batches[i].BlurAmount == 0f && batches[i].State == state)
                found = batches[i];
            else if (batches[i].Covers(bounds))
                break;
        }

        found ??= NewBatch(state, blurAmount: 0f);
        found.Cover(bounds);
        if (!state.Erases)
            target?.Paint(bounds);
        return found;
    }

    private DrawBatch NewBatch(in DrawState state, float blurAmount)
    {
        if (batchCount == batches.Count)
            batches.Add(new DrawBatch());
        batches[batchCount].Reset(state, blurAmount);
        return batches[batchCount++];
    }
}
