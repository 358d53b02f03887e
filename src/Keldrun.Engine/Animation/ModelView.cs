namespace Keldrun.Engine;

/// <summary>A 3D model in its idle motion. The baker has rendered the poses, in the light of all the other art.</summary>
/// <param name="poses">Its sprites, in the order of their names, are one loop.</param>
public sealed class ModelView(Atlas poses) : Component
{
    private const float LoopSeconds = 2f;
    private const float GoldenShare = 0.618f;

    /// <summary>
    /// How far beyond the screen's edge the poses are kept, so that they are decoded by the time they slide in.
    /// </summary>
    private const float Readiness = 180f;

    private readonly SpriteRecord[] frames = [.. poses.Sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];

    // Each model begins at a point of its own, or a row of them would breathe and blink as one.
    private float phase = poses.Texture.Name.Sum(letter => letter) * GoldenShare % 1f;
    private Vector2 place;
    private bool isMoving;
    private bool wasNear;

    /// <summary>From its object's origin to the middle of the picture.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Its object's scale when at rest, which decides how much of the poses' detail is loaded.</summary>
    public float Zoom { get; init; } = 1f;

    // The poses of one model take some 20 MB.
    protected internal override void LateUpdate()
    {
        poses.Texture.Zoom = Zoom;
        (isMoving, place) = (place != Owner.WorldPosition, Owner.WorldPosition);
        bool isNear = App.Screen.Inflate(Readiness).Contains(place);
        if (isNear)
            poses.Texture.Preload();
        else if (wasNear)
            poses.Texture.Release();
        wasNear = isNear;
    }

    protected override void OnDestroy() => poses.Texture.Release();

    protected internal override void Animate() => phase = (phase + Clock.Delta / LoopSeconds) % 1f;

    protected internal override void Draw(DrawList list)
    {
        // Waiting for the pixels would make the motion stutter; a model at rest is worth the wait.
        if (isMoving && poses.Texture.IsDecoding)
            return;

        float position = phase * frames.Length;
        int index = (int)position;
        float blend = position - index;

        list.KeepSharp(poses.Texture);

        // One of the two is always solid, so the figure never turns see-through between poses.
        Draw(list, frames[index % frames.Length], Math.Min(1f, 2f * (1f - blend)));
        Draw(list, frames[(index + 1) % frames.Length], Math.Min(1f, 2f * blend));
    }

    private void Draw(DrawList list, SpriteRecord frame, float alpha) =>
        list.AddSprite(frame, Rect.Centered(Offset, frame.FullSize), Color.White.WithAlpha(alpha));
}
