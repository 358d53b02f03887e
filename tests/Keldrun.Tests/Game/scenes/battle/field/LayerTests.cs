/*
 * Checks what the layers of the battlefield draw: mirrored ground and decor, the placing of
 * sprites, stains, routes and weather. Tests change the model or the view, step the game so that
 * meshes are rebuilt, and compare the corners from CornersOf or the materials from MaterialOf.
 * Where the order of drawing matters, a DrawList records a frame and its passes and batches are
 * searched.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Field;

public sealed class LayerTests : FieldTest
{
    private readonly DrawList picture = new();

    [Fact]
    public void A_mirrored_mission_mirrors_its_ground_its_decor_and_their_stains_alike()
    {
        Start();
        var mission = ModelHost_Missions.instance.list.First(mission => mission is { flipH: true, flipV: true, texture: "020" });
        Game.OpenMission(mission.num);

        var ground = MaterialOf(View.gameLayerGround);
        var overlay = MaterialOf(View.gameLayerGroundOverlay);
        Assert.Equal(("Textures/Level_020i", "Textures/LevelMask_020i"), (ground.Main!.Name, overlay.Mask!.Name));
        var stains = MaterialOf(View.gameLayerDecorsOverlay);
        // With both flips set, all three are mirrored in x alone, and alike; a difference would
        // shift the stains against the ground or the decor.
        Assert.All(
            [View.gameLayerGround.Owner.Scale, overlay.MaskScale, stains.MaskScale], flip => Assert.Equal(new Vector2(-1f, 1f), flip));
        // Makes sure that there is one sprite to compare, since two empty layers would be equal as
        // well.
        Assert.Equal(4, CornersOf(View.gameLayerObjects1).Length);
        Assert.Equal(CornersOf(View.gameLayerObjects1), CornersOf(View.gameLayerDecorsOverlay));
    }

    [Fact]
    public void A_sprite_stands_on_its_position_by_whole_halves_of_its_trim_and_size()
    {
        Begin();
        // Whole halves of 33 and 20 are 16 and 10. The trim moves the centre by 7 / 2 = 3 in x and
        // (4 - 1) / 2 = 1 in y, so from (0, 0) x runs from -13 to 19 and y from -9 to 11.
        Building(Neutral).sprite =
            new SpriteRecord("Odd", View.atlasObjects.Texture) { Width = 33, Height = 20, Trim = new Margins(7, 0, 1, 4) };
        Building(Neutral).layer = 2;
        Game.Step();
        Assert.Equal([new(-13f, -9f), new(-13f, 11f), new(19f, 11f), new(19f, -9f)], CornersOf(View.gameLayerObjects2));
    }

    [Fact]
    public void The_stains_on_the_decor_leave_out_thrown_bodies_and_decor_without_a_picture()
    {
        Begin();
        var sprite = new SpriteRecord("Arch", View.atlasGameplayDecor.Texture) { Width = 40, Height = 20 };
        Battle.AddDecor(new Model_LevelItem_Decor(Battle) { sprite = sprite, position = new Vector2(100f, 50f) });
        Battle.AddDecor(new Model_LevelItem_Decor(Battle));
        Battle.AddDecor(new Model_LevelItem_Decor(Battle) { sprite = sprite, isParticle = true, startPosition = Vector2.One });
        Battle.AddDecor(new Model_LevelItem_Decor(Battle) { sprite = sprite, position = new Vector2(-100f, 50f) });
        Game.Step();

        // Of the four decors just the first and the last leave corners, in the order they were
        // added: 40 by 20 round (100, 50) spans 80 to 120 and 40 to 60.
        Assert.Equal(
            [new(80f, 40f), new(80f, 60f), new(120f, 60f), new(120f, 40f), new(-120f, 40f), new(-120f, 60f), new(-80f, 60f),
                new(-80f, 40f)],
            CornersOf(View.gameLayerDecorsOverlay));
    }

    [Fact]
    public void Blood_is_drawn_only_into_the_stains_which_the_switch_hides()
    {
        Begin();
        Robot.Drag(At(Front), At(Neutral));
        Game.WaitUntil(() => View.fxUnitBloodPaddle!.Count > 0);
        // The same texture is looked for twice: as the target of a pass, into which the blood is
        // drawn, and as the main texture of a batch, which brings it into the picture.
        var stains = MaterialOf(View.gameLayerGroundOverlay).Main;
        picture.Record(1f);
        Assert.Contains(picture.Passes.ToArray(), pass => pass.Target == stains && pass is { BatchCount: > 0, Background: null });
        Assert.Contains(picture.Batches.ToArray(), batch => batch.State.Main == stains);

        ModelHost_Options.instance.bloodSwitch.SetValue(0);
        picture.Record(1f);
        Assert.DoesNotContain(picture.Batches.ToArray(), batch => batch.State.Main == stains);
        Assert.All([View.fxUnitBloodPaddle!, View.fxUnitBloodDrops!], blood => Assert.NotEqual(0, blood.Owner.Layer));
    }

    [Fact]
    public void The_route_layer_is_hidden_and_draws_each_edge_once()
    {
        Begin();
        Assert.False(View.gameLayerRoute.IsLive);
        View.gameLayerRoute.Owner.Active = true;
        Game.Step();
        // Each edge is one quad of four corners. The map's roads have three edges from Rear to
        // Enemy and one from EmptyGun to Front; drawing them from both ends would give eight.
        Assert.Equal(4, CornersOf(View.gameLayerRoute).Length / 4);
    }

    [Fact]
    public void Weather_gathers_holds_and_dies_away()
    {
        Begin();
        var snow = View.fxWeather_SnowfallEasy!;
        var flakes = snow.Owner.Get<ParticleSystem>()!;
        Assert.False(snow.IsLive);

        // The first count is taken after 2 of the 4 seconds of gathering, the second after 8, well
        // into the steady time. Early snow must be at most a quarter as dense.
        snow.Play(startTime: 4f, workTime: 100f, closeTime: 104f);
        Game.Wait(2f);
        int gathering = flakes.Count;
        Game.Wait(6f);
        Assert.InRange(gathering, 1, flakes.Count / 4);
        Assert.Equal(snow.workWindDirection, snow.Owner.Rotation);

        snow.Stop(smooth: true);
        Game.Wait(3f);
        Assert.True(snow.IsLive);
        // A smooth stop lets the snow thin out: it still lives after 3 seconds and must be gone
        // within 4 more.
        Game.WaitUntil(() => !snow.IsLive, mostSeconds: 4f);

        // An interval of nothing would ask for particles without end.
        var rain = View.fxWeather_RainEasy!;
        rain.workEmitTime = 0f;
        rain.Play(startTime: 0f, workTime: 10f, closeTime: 12f);
        Game.Wait(1f);
        Assert.True(rain.IsLive);
    }

    private static Material MaterialOf(GameLayer layer) => layer.Owner.Get<MeshView>()!.Material;

    /// <summary>
    /// Corners are given in world space, so a layer mirrored through its owner's transform can be
    /// compared with one that is not. Each sprite adds four.
    /// </summary>
    private static Vector2[] CornersOf(GameLayer layer) =>
        [.. layer.mesh!.Vertices.ToArray().Select(vertex => Vector2.Transform(vertex.Position, layer.Owner.WorldTransform))];
}
