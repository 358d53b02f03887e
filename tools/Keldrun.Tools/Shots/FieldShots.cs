/*
 * Plays short battles and photographs the field at chosen moments. Each helper starts a game of
 * its own and disposes it on return, so no state passes from one battle to the next. Battle and
 * View look up the current level and panel at each use, and so are of use only once a mission is
 * open. Orders and boosts go through a pointer robot, while the crowded battles are left to the
 * computer.
 */
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tools.Shots;

/// <summary>The battle field: orders, boosts, battles at their height, and the layers that the game keeps hidden.</summary>
public sealed class FieldShots : IShotSeries
{
    public string Name => "field";

    private static Model_LevelHost Battle => Model_LevelHost.instance;

    private static ViewPanel_LevelField View => Scenes.Find<ViewPanel_LevelField>()!;

    /// <summary>
    /// More than two particle decors have to be present at once before this holds.
    /// </summary>
    private static bool IsBodyInFlight => Battle.listOfDecors.Count(decor => decor.isParticle) > 2;

    public void Take(Studio studio)
    {
        TakeOrders(studio);
        TakeBoosts(studio);
        TakeHeight(studio, "field-battle", mission: 20);
        TakeHeight(studio, "field-battle-mirrored", mission: 101);
        TakeHiddenLayers(studio);

        // Starts with null for the first map, to show the field without one.
        using var game = studio.Start(BattleScene.WithFirstMap(null)).OpenMission();
        studio.Shoot("field-map-missing");
    }

    private static void TakeOrders(Studio studio)
    {
        using var game = studio.Start().OpenMission(2).BeginBattle().Wait(6f);
        var robot = new PointerRobot();
        var own = Battle.listOfBuildings.FindAll(building => building.isHumanBuilding);
        // The target needs a route from the first own building, or the order below could not be
        // carried out.
        var target = Battle.listOfBuildings.Find(building => !building.isHumanBuilding && own[0].GetRoute(building) is not null)!;

        // Press, moves and release form one drag: it passes over all own buildings and ends on the
        // target. The picture is taken before the release, while the order is still being drawn.
        robot.Press(own[0].position);
        own.ForEach(building => robot.MoveTo(building.position));
        robot.MoveTo(target.position);
        game.Wait(0.5f);
        studio.Shoot("field-order");

        robot.Release(target.position);
        game.WaitUntil(() => target.isHumanBuilding).Wait(0.3f);
        studio.Shoot("field-capture");

        // Read before the wait, which ends when the level rises above this value or 60 seconds are
        // over.
        int level = own[0].level;
        game.WaitUntil(() => own[0].level > level, mostSeconds: 60f).Wait(0.2f);
        studio.Shoot("field-level-up");

        Input.Post(Key.Escape);
        game.Wait(0.5f);
        studio.Shoot("field-escape");
    }

    private static void TakeBoosts(Studio studio)
    {
        using var game = studio.Start().OpenMission(4).BeginBattle();
        var robot = new PointerRobot();
        // The stars and the shortened timer come before the 8-second wait, so that the boost
        // buttons can be used after it.
        Model_Wallet.instance.CreditStars(12);
        Battle.humanPlayer.boostTimers[(int)Enum_Boosts.WarEnergy] = 1f;
        game.Wait(8f);

        robot.Click(View.widgetWarTrophy.buttonUse!);
        robot.Click(View.widgetWarEnergy.buttonUse!);
        game.Wait(0.5f);
        robot.Hover(View.widgetWarEnergy.buttonBoostArmyPower!);
        game.Wait(0.2f);
        studio.Shoot("field-boosts");

        robot.Click(View.widgetWarEnergy.buttonBoostArmyPower!);
        robot.Click(View.widgetWarTrophy.buttonUse!);
        game.Wait(0.5f);
        robot.Click(View.widgetWarTrophy.buttonBoostBuildingArmor!);
        game.Wait(0.5f);
        studio.Shoot("field-boosted");
    }

    /// <summary>Lets the computer play all sides, and waits for a crowded moment with soldiers under fire.</summary>
    private static void TakeHeight(Studio studio, string name, int mission)
    {
        const float Opening = 70f, Patience = 150f;
        const int Crowd = 60;
        using var game = studio.Start().OpenMission(mission).BeginBattle(Difficulty.Expert);
        Battle.humanPlayer.AI = true;
        studio.Film(game, Opening);
        // Goes on frame by frame until 60 units and a body in flight coincide. A decided battle or
        // a level timer of 150 ends the search too, and the picture is then taken of whatever is
        // there.
        while (Battle is { IsDecided: false, levelTimer: < Patience } && !(Battle.listOfUnits.Count >= Crowd && IsBodyInFlight))
            studio.Film(game, GameDriver.FrameSeconds);
        studio.Film(game, 0.3f);
        studio.Shoot(name);
    }

    private static void TakeHiddenLayers(Studio studio)
    {
        using var game = studio.Start().OpenMission(3).BeginBattle();
        // The layer is switched on only for this picture, and off again before the weather is
        // shown.
        View.gameLayerRoute.Owner.Active = true;
        var route = Battle.listOfBuildings[0].GetRoute(Battle.listOfBuildings[^1], ignoreAvailable: true)!;
        // The step comes before DrawRoute, and the picture follows with no step in between.
        game.Step();
        View.DrawRoute(route, Color.White);
        studio.Shoot("field-routes");
        View.gameLayerRoute.Owner.Active = false;

        (string, GameLayer_Weather?)[] kinds =
            [("rain", View.fxWeather_RainHeavy), ("snow", View.fxWeather_SnowfallHeavy), ("wind", View.fxWeather_WindGustHeavy)];
        foreach (var (name, weather) in kinds)
        {
            weather!.Play(startTime: 1f, workTime: 10f, closeTime: 12f);
            // Four seconds lie past the startTime of 1 and short of the workTime of 10.
            game.Wait(4f);
            studio.Shoot("field-weather-" + name);
            // Stopped at once, so that this weather does not linger in the next picture.
            weather.Stop(smooth: false);
        }
    }
}
