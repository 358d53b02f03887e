namespace Tarnwick.Vesk;

/// <summary>Keeps the camera on its object showing exactly the screen's height.</summary>
public sealed class Util_Camera : Component
{
    /// <summary>The share of the screen's height that a banner advert takes.</summary>
    public const float BannerHeightFactor = 0.14f;

    private const float HalfScreenHeight = 360f;

    public bool _isBannerEnabled;

    private Camera? _thisCamera;

    public Camera? thisCamera => _thisCamera ??= Owner.Get<Camera>();

    protected override void Update()
    {
        if (thisCamera is not { } camera || MathF.Round(camera.OrthographicSize) == HalfScreenHeight)
            return;

        camera.OrthographicSize = HalfScreenHeight;
        Owner.Scale = new Vector2(HalfScreenHeight);
    }
}
