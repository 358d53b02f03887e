namespace Keldrun.Baker.Modelling;

/// <summary>
/// A model under construction, seen from one place in it. X runs to the right, Y away from the viewer and Z up, in units of
/// the screen; a model's front faces -Y and angles are degrees. Moving gives another view of the same model, and shapes are
/// added at the view's origin: <c>model.At(10, 0, 0).Turn(30).Box(stone, 8, 8, 20)</c>.
/// </summary>
internal sealed partial class Model
{
    private readonly Matrix4x4 toWorld;
    private Matrix4x4 normalsToWorld;

    public Model() : this(new Geometry(), Matrix4x4.Identity)
    {
    }

    private Model(Geometry geometry, Matrix4x4 toWorld) => (Geometry, this.toWorld) = (geometry, toWorld);

    public Geometry Geometry { get; }

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    public Model Up(float z) => At(0, 0, z);

    /// <summary>About Z, anticlockwise as seen from above: the front swings to the right.</summary>
    public Model Turn(float degrees) => Within(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>About X: the top tips to the front.</summary>
    public Model Pitch(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About Y: the top tips to the right.</summary>
    public Model Roll(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stands at <paramref name="from"/> with Z pointing at <paramref name="to"/>, turned as little as can be.</summary>
    public Model Along(Vector3 from, Vector3 to) =>
        At(from).Within(Matrix4x4.CreateFromQuaternion(Swing(Vector3.UnitZ, to - from)));

    /// <summary>This view and its mirror image, for whatever comes in a left and a right.</summary>
    public Model[] BothSides() => [this, Scale(-1, 1, 1)];

    /// <summary>Views on a circle, each with its front outwards. The first is at this view's front.</summary>
    public IEnumerable<Model> Around(int count, float radius) =>
        Enumerable.Range(0, count).Select(index => Turn(360f * index / count).At(0, -radius, 0));

    private Model Within(Matrix4x4 step) => new(Geometry, step * toWorld);

    private static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        float alignment = 1 + Vector3.Dot(from, to);
        var halfTurn = new Quaternion(0, 1, 0, 0);
        return alignment < 1e-6f ? halfTurn : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), alignment));
    }

    /// <summary>Enough sides for a circle of this radius to look round at the size it is drawn.</summary>
    private int SidesFor(float radius)
    {
        float scale = MathF.Cbrt(MathF.Abs(toWorld.GetDeterminant()));
        return Math.Clamp(2 * (int)(2.5f + 2.6f * MathF.Sqrt(radius * scale)), 6, 40);
    }

    private void BeginPart(Material material)
    {
        Matrix4x4.Invert(toWorld, out var inverse);
        normalsToWorld = Matrix4x4.Transpose(inverse);
        Geometry.Parts.Add(material);
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Geometry.Positions.Add(Vector3.Transform(position, toWorld));
        Geometry.Vertices.Add(new(Unit(Vector3.TransformNormal(normal, normalsToWorld)), position, uv));
        return Geometry.Positions.Count - 1;
    }

    private void AddTriangle(int a, int b, int c, bool isBevel = false) =>
        Geometry.Triangles.Add(new(a, b, c, Geometry.Parts.Count - 1, isBevel));

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitZ;
}
