/*
 * Walks the scene once for each camera recorded and turns it into passes, each a run of
 * consecutive batches. Record empties the list, RecordPass sets the clip, target and first batch
 * that the adding methods rely on, and RecordTree calls the components. A node's components draw
 * before its children, then get a second turn after them, in reverse.
 */
namespace Keldrun.Engine;

public sealed partial class DrawList
{
    private readonly List<Camera> cameras = [];
    private RenderTarget? target;

    /// <summary>Replaces the list with the run's picture: first each camera with a target, then the screen.</summary>
    public void Record(float pixelsPerUnit)
    {
        PixelsPerUnit = PictureLoader.Current.PixelsPerUnit = pixelsPerUnit;
        vertices.Clear();
        passes.Clear();
        batchCount = 0;

        cameras.Clear();
        // Looping over a copy keeps the loop valid if drawing adds or removes a camera.
        cameras.AddRange(Camera.Live);
        Camera? screenCamera = null;
        foreach (var camera in cameras)
        {
            if (camera.Target is null)
                screenCamera ??= camera;
            else
                RecordPass(camera);
        }

        // With no screen camera this is null, which draws the default layer over black.
        RecordPass(screenCamera);
    }

    /// <summary>Takes back all that the pass being recorded has drawn so far.</summary>
    internal void DiscardPass() => batchCount = firstBatchOfPass;

    private void RecordPass(Camera? camera)
    {
        var view = Clip = camera?.View ?? App.Screen;
        // BatchFor looks back no further than this, so nothing joins another pass's batch.
        firstBatchOfPass = batchCount;
        target = camera?.Target;
        for (int i = 0; i < Scenes.Roots.Count; i++)
            RecordTree(Scenes.Roots[i], Matrix3x2.Identity, 1f, camera?.CullingMask ?? Camera.DefaultLayerOnly);

        Color? background = camera is null ? Color.Black : camera.Clears ? camera.Background : null;
        passes.Add(new DrawPass(camera?.Target, view, background, firstBatchOfPass, batchCount - firstBatchOfPass));
        camera?.RaiseRendered();
    }

    private void RecordTree(SceneObject node, in Matrix3x2 parentTransform, float parentOpacity, int cullingMask)
    {
        float opacity = parentOpacity * node.Opacity;
        if (!node.Active || opacity <= 0f)
            return;

        var transform = node.LocalTransform * parentTransform;
        // Layer 3 needs bit 8 of the mask. Without it only the node's own components are skipped,
        // not its children.
        int drawn = (cullingMask & (1 << node.Layer)) != 0 ? node.Components.Count : 0;
        // Transform is set anew each time, as the previous component may have changed it.
        for (int i = 0; i < drawn; i++)
        {
            (Transform, Opacity) = (transform, opacity);
            if (node.Components[i].IsLive)
                node.Components[i].Draw(this);
        }

        for (int i = 0; i < node.Children.Count; i++)
            RecordTree(node.Children[i], transform, opacity, cullingMask);

        for (int i = drawn - 1; i >= 0; i--)
        {
            (Transform, Opacity) = (transform, opacity);
            if (node.Components[i].IsLive)
                node.Components[i].DrawAfterChildren(this);
        }
    }
}
