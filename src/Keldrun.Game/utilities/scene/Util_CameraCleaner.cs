namespace Tarnwick.Vesk;

/// <summary>Lets the camera on its object draw only twenty times a second, over the picture that it already has.</summary>
public sealed class Util_CameraCleaner : Component
{
    private const float Interval = 0.05f;

    private Camera? camera;

    protected override void OnFirstFrame()
    {
        camera = Owner.Get<Camera>();
        if (camera is null)
            return;
        camera.Rendered += OnPostRender;
        StartTask(RestoreMask(camera, camera.CullingMask));
    }

    protected override void OnDestroy() => camera?.Rendered -= OnPostRender;

    private static IEnumerable<Wait> RestoreMask(Camera camera, int cullingMask)
    {
        while (true)
        {
            camera.CullingMask = cullingMask;
            yield return Wait.Seconds(Interval);
        }
    }

    private void OnPostRender() => (camera!.Clears, camera.CullingMask) = (false, 0);
}
