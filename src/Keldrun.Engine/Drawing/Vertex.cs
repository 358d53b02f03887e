namespace Keldrun.Engine;

/// <summary>A corner of a triangle as the renderer takes it, in the screen's units and with a premultiplied colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector2 ShapeUv, Color32 Color);
