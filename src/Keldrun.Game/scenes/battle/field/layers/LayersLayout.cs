/*
 * Builds the map's objects from the bottom up and stores most of them in the view for later use.
 * The stain picture comes first, because both overlays take it as their texture. Layer makes one
 * mesh layer with its material, while Stains sets up the camera that collects the blood, and
 * Splashes the particle systems it sees. The effects and the weather are put in by their own
 * builders, at their places in the order.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The map, from the ground up to the weather.</summary>
internal static class LayersLayout
{
    public const string RouteTexture = "Textures/Route";

    // Only the camera of the stains sees this layer, so that with the overlays off no blood shows anywhere.
    private const int StainLayer = 8;
    /// <summary>
    /// Less than one, so that soldiers show faintly through the buildings drawn over them.
    /// </summary>
    private const float FacadeOpacity = 0.86f;
    private const float StainOpacity = 0.72f;

    // The sides' colours are bright as paint, and would outshine the soldiers.
    private static readonly Color Soaked = new(0.5f, 0.22f, 0.3f);

    // A thin spray that ends in a blot.
    private static readonly Curve Splat = new((0f, 0.55f), (0.3f, 0.3f), (0.75f, 0.4f), (1f, 1f));

    public static void Build(ViewPanel_LevelField view)
    {
        var map = view.Owner.AddChild("Map");
        var stains = Stains(view, map);
        var objects = view.atlasObjects.Texture;
        var decor = view.atlasGameplayDecor.Texture;
        var route = Resources.LoadTexture(RouteTexture);
        // The route bands run their U past 1, once for every 64 units of length.
        route?.Repeats = true;

        view.gameLayerGround = Layer<GameLayer_Ground>(map, new Material());
        // The clip sits on a parent of its own, because it is pushed before the children are drawn
        // and popped after them. The overlay must stay a child of it to be limited to the painted
        // part.
        var stained = map.AddChild("StainedPart").Add(new StainClip(stains)).Owner;
        view.gameLayerGroundOverlay = Layer<GameLayer_GroundOverlay>(stained, new Material { Main = stains });
        view.gameLayerRoute = Layer<GameLayer_Route>(map, new Material { Main = route });
        view.gameLayerObjectsG = Layer<GameLayer_Objects>(map, new Material { Main = objects }, layer: -1);
        EffectsLayout.BuildOnGround(view, map);
        view.gameLayerObjects0 = Layer<GameLayer_Objects>(map, new Material { Main = objects }, layer: 0);
        // Not kept in the view: this layer calls its own Init on its first frame.
        Layer<GameLayer_Facades>(map, new Material { Main = objects }).Owner.Opacity = FacadeOpacity;
        // The one object layer that draws from the decor atlas, so its items need sprites from
        // there.
        view.gameLayerObjects1 = Layer<GameLayer_Objects>(map, new Material { Main = decor }, layer: 1);
        // The stains give the colour and the decor atlas the outline, which is why this layer's
        // quads carry two sets of texture coordinates.
        view.gameLayerDecorsOverlay = Layer<GameLayer_ObjectsOverlay>(map, new Material { Main = stains, Shape = decor });
        view.gameLayerObjects2 = Layer<GameLayer_Objects>(map, new Material { Main = objects }, layer: 2);
        EffectsLayout.BuildInAir(map);
        WeatherLayout.Build(view, map);

        view.gameLayerGroundOverlay.Owner.Opacity = view.gameLayerDecorsOverlay.Owner.Opacity = StainOpacity;
    }

    private static TLayer Layer<TLayer>(SceneObject parent, Material material, int layer = 0) where TLayer : GameLayer, new()
    {
        var owner = parent.AddChild(typeof(TLayer).Name);
        // The mesh view goes in before the layer, so that Init finds it with its material instead
        // of adding a bare one.
        owner.Add(new MeshView { Material = material });
        return owner.Add(new TLayer { layer = layer });
    }

    /// <summary>A camera that never clears its picture: each particle leaves a print wherever it is seen.</summary>
    private static RenderTarget Stains(ViewPanel_LevelField view, SceneObject map)
    {
        // The picture has the size of MaskArea, and the camera sees half its height, 384 units,
        // each way from the middle. The overlays rely on this match to show a stain where it fell.
        var picture = new RenderTarget("Stains", GameLayer.MaskArea.Size);
        var root = map.AddChild("Stains");
        root.Layer = StainLayer;
        root.Add(new Camera
        {
            Target = picture,
            CullingMask = 1 << StainLayer,
            Clears = false,
            OrthographicSize = picture.Height / 2f,
        });
        root.Add<Util_CameraCleaner>();
        // Since the camera never clears, this wash is what thins the prints out over time.
        root.Add<StainWash>();

        var pools = view.fxUnitBloodPaddle = Splashes(root, "Particle_Stain", "Particle_Stain_1", "Particle_Stain_2");
        pools.Lifetime = (0.35f, 0.85f);
        pools.StartSize = (18f, 32f);
        pools.SizeOverLife = Splat;
        pools.Drag = 1.4f;

        var drops = view.fxUnitBloodDrops = Splashes(root, "Particle_Dot");
        drops.Lifetime = (0.1f, 0.2f);
        drops.StartSize = (2.5f, 4.5f);
        drops.Speed = (60f, 120f);
        return picture;
    }

    /// <summary>
    /// Holds what pools and drops share. Size, lifetime and motion are left to the caller.
    /// </summary>
    private static ParticleSystem Splashes(SceneObject root, params string[] spriteNames)
    {
        var system = Theme.Particles(root, spriteNames);
        system.Tint = Soaked;
        system.StartRotation = (0f, 360f);
        system.AlphaOverLife = new Curve((0f, 0.85f));
        return system;
    }
}
