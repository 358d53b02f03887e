namespace Tarnwick.Keldrun;

/// <summary>One layer of the field's picture: a mesh that is rebuilt from the battle every frame.</summary>
public abstract class GameLayer : Component
{
    /// <summary>What the level's mask and the picture of the stains cover.</summary>
    public static readonly Rect MaskArea = Rect.Centered(Vector2.Zero, new Vector2(1536f, 768f));

    /// <summary>Which items an object layer draws.</summary>
    public int layer;

    // What holds the mesh and what holds the material. In this engine one component does both.
    protected MeshView? _meshFilter, _meshRenderer;

    /// <summary>Null outside <see cref="Init"/> and <see cref="Free"/>, when the layer draws nothing.</summary>
    public Mesh? mesh { get; private set; }

    protected static Model_LevelHost Battle => Model_LevelHost.instance;

    public virtual void Init()
    {
        _meshFilter = _meshRenderer = Owner.GetOrAdd<MeshView>();
        _meshFilter.Mesh = mesh = new Mesh("LayerMesh");
    }

    public virtual void Free()
    {
        _meshRenderer?.Material = new Material();
        _meshFilter?.Mesh = mesh = null;
    }

    public void UpdateMesh()
    {
        if (mesh is null)
            return;
        mesh.Clear();
        Fill(mesh);
    }

    protected override void Update() => UpdateMesh();

    protected abstract void Fill(Mesh quads);

    /// <summary>
    /// Where a sprite lies when the middle of its untrimmed picture is on the position. The halves are whole units.
    /// </summary>
    public static Rect AreaOf(SpriteRecord sprite, Vector2 position)
    {
        var centre = position
            - new Vector2((sprite.Trim.Right - sprite.Trim.Left) / 2, (sprite.Trim.Top - sprite.Trim.Bottom) / 2);
        var half = new Vector2(sprite.Width / 2, sprite.Height / 2);
        return Rect.Between(centre - half, centre + half);
    }

    protected static Rect UvOf(SpriteRecord sprite, float atlasWidth, float atlasHeight) => new(
        sprite.X / atlasWidth, 1f - (sprite.Y + sprite.Height) / atlasHeight,
        sprite.Width / atlasWidth, sprite.Height / atlasHeight);

    protected void LoadMask(string name) => LoadTexture(Material.MaskSlot, "Textures/LevelMask_" + name);

    /// <summary>A picture that is missing leaves the slot as it was.</summary>
    protected void LoadTexture(string slot, string path)
    {
        if (_meshRenderer is null || Resources.LoadTexture(path) is not { } texture)
            return;
        texture.Preload();
        _meshRenderer.Material.SetTexture(slot, texture);
    }
}
