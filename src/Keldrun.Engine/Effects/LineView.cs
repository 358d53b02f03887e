namespace Keldrun.Engine;

/// <summary>A ribbon through some points, in its object's coordinates.</summary>
public class LineView : Component
{
    private readonly Mesh mesh = new();
    private readonly Material material = new();

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 4f;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Its middle column is the ribbon's cross-section. Without one the ribbon is solid.</summary>
    public SpriteRecord? Sprite { get; set; }

    protected internal override void Draw(DrawList list)
    {
        mesh.Clear();
        for (int i = 1; i < Points.Count; i++)
            mesh.AddQuad(Edge(i - 1, -1f), Edge(i - 1, 1f), Edge(i, 1f), Edge(i, -1f));
        material.Main = Sprite?.Texture;
        material.Blend = Blend;
        list.AddMesh(mesh, material);
    }

    /// <summary>How much of its width and colour the ribbon has at a point.</summary>
    protected virtual float StrengthAt(int index) => 1f;

    private Vertex Edge(int index, float side)
    {
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var across = along == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-along.Y, along.X));
        var uv = Sprite?.Uv ?? Rect.Unit;
        float strength = StrengthAt(index);
        return new Vertex(
            Points[index] + across * (side * strength * Width / 2f),
            uv.Center + new Vector2(0f, side * uv.Height / 2f),
            default,
            Color.WithAlpha(Color.A * strength));
    }
}
