/*
 * Rebuilds a grid of tinted quads in Light and draws it unchanged until the next call, with each
 * corner's alpha set by its distance from the points.
 */
namespace Tarnwick.Keldrun;

/// <summary>Shades the whole screen but for soft pools around some points.</summary>
internal sealed class Spotlight : Component
{
    private const float Cell = 20f;
    private const float Darkness = 0.5f;
    private const float PoolRadius = 80f, PoolEdge = 110f;

    private readonly Mesh mesh = new();
    private readonly Material plain = new();

    public void Light(Vector2[] points)
    {
        mesh.Clear();
        for (float y = App.Screen.Bottom; y < App.Screen.Top; y += Cell)
        {
            for (float x = App.Screen.Left; x < App.Screen.Right; x += Cell)
                mesh.AddQuad(Corner(x, y), Corner(x, y + Cell), Corner(x + Cell, y + Cell), Corner(x + Cell, y));
        }

        Vertex Corner(float x, float y)
        {
            var at = new Vector2(x, y);
            // A point scales the shade at this corner: to nothing within 80, not at all from 190
            // on. The factors multiply, so overlapping pools are lighter than either alone; no
            // points leave an even 0.5.
            float shade = Darkness;
            foreach (var point in points)
                shade *= Ease.InOut(Math.Clamp((Vector2.Distance(at, point) - PoolRadius) / PoolEdge, 0f, 1f));
            return new Vertex(at, default, default, Theme.Colors.Night.WithAlpha(shade));
        }
    }

    protected override void Draw(DrawList list) => list.AddMesh(mesh, plain);
}
