/*
 * Plays battles and photographs the field during orders, boosts, crowded moments and weather. Each
 * helper disposes its game before the next one starts, and Battle and View look up whatever level
 * is current. The crowded pictures need two passes: a rehearsal finds the time of the greatest
 * bustle, and a second battle started in the same way is filmed up to it. This holds only as long
 * as two battles started alike also run alike.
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

    /// <summary>The soldiers afoot, where the player's own count double and a body in flight counts for a squad.</summary>
    private static int Bustle => Battle.listOfUnits.Sum(unit => Battle.IsHuman(unit.army.playerID) ? 2 : 1)
        + Battle.listOfDecors.Count(decor => decor.isParticle) * Model_LevelItem_Army.unitsInFormation;

    public void Take(Studio studio)
    {
        TakeOrders(studio);
        TakeBoosts(studio);
        // The rehearsed battles and hidden layers are worth only their pictures, so a studio that
        // takes none skips these long runs.
        if (studio.TakesPictures)
        {
            TakeHeight(studio, "field-battle", mission: 20);
            TakeHeight(studio, "field-battle-mirrored", mission: 101);
            TakeHeight(studio, "field-battle-snow", mission: 95);
            TakeHiddenLayers(studio);
        }

        using var game = studio.Start(BattleScene.WithFirstMap(null)).OpenMission();
        studio.Shoot("field-map-missing");
    }

    private static void TakeOrders(Studio studio)
    {
        using var game = studio.Start().OpenMission(2).BeginBattle().Wait(6f);
        var robot = new PointerRobot();
        var own = Battle.listOfBuildings.FindAll(building => building.isHumanBuilding);
        // Only a building that the first own one has a route to can be taken by the order below.
        var target = Battle.listOfBuildings.Find(building => !building.isHumanBuilding && own[0].GetRoute(building) is not null)!;

        // One drag, held over three stages: across all own buildings, out into the open field, and
        // onto the target. Nothing is ordered until the release.
        robot.Press(own[0].position);
        own.ForEach(building => robot.MoveTo(building.position));
        // Nine tenths of the way to the origin: from (200, -100) the pointer goes to (20, -10).
        robot.MoveTo(Vector2.Lerp(own[^1].position, Vector2.Zero, 0.9f));
        game.Wait(0.5f);
        studio.Shoot("field-drag");

        robot.MoveTo(target.position);
        game.Wait(0.5f);
        studio.Shoot("field-order");

        robot.Release(target.position);
        // The capture shows as a change of owner, so this waits for that and not for a set time.
        game.WaitUntil(() => target.isHumanBuilding).Wait(0.3f);
        studio.Shoot("field-capture");

        // Remembered first, as the wait compares against it and gives up after 60 seconds.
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
        Model_Wallet.instance.CreditStars(12);
        // Set by hand together with the stars, so that both widgets can be used after the 8
        // seconds.
        Battle.humanPlayer.boostTimers[(int)Enum_Boosts.WarEnergy] = 1f;
        game.Wait(8f);

        robot.Click(View.widgetWarTrophy.buttonUse!);
        robot.Click(View.widgetWarEnergy.buttonUse!);
        game.Wait(0.5f);
        // Only hovers, so the first picture shows the button pointed at and not yet pressed.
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

    /// <summary>Plays a battle once to find its busiest moment, and then again up to there.</summary>
    private static void TakeHeight(Studio studio, string name, int mission)
    {
        // The search ends after this many frames even when the battle is still undecided.
        const int FramesSearched = 5400;
        // Only this last stretch is filmed, for the stains that build up in the picture; what
        // comes before is merely waited through.
        const float SecondsOfStains = 45f;
        (int Bustle, float Time) height = default;
        // The block ends the rehearsal, and with it its game, before the second battle starts.
        using (var rehearsal = StartComputerBattle(studio, mission))
        {
            for (int frame = 1; frame <= FramesSearched && !Battle.IsDecided; frame++)
            {
                // Only a greater bustle replaces the height, so among equal moments the earliest
                // is kept.
                if (Bustle > height.Bustle)
                    height = (Bustle, frame * GameDriver.FrameSeconds);
                rehearsal.Step();
            }
        }

        // A height at 100 seconds means 55 waited and 45 filmed. One at 30 seconds is filmed for
        // 30, so that the film does not run past the moment.
        using var game = StartComputerBattle(studio, mission).Wait(height.Time - SecondsOfStains);
        studio.Film(game, MathF.Min(height.Time, SecondsOfStains));
        studio.Shoot(name);
    }

    /// <summary>
    /// Both passes go through here, to keep them alike: a change made for only one of them would
    /// shift the busiest moment. The caller has to dispose the game.
    /// </summary>
    private static GameDriver StartComputerBattle(Studio studio, int mission)
    {
        var game = studio.Start().OpenMission(mission).BeginBattle(Difficulty.Normal);
        Battle.humanPlayer.AI = true;
        return game;
    }

    private static void TakeHiddenLayers(Studio studio)
    {
        using var game = studio.Start().OpenMission(3).BeginBattle();
        View.gameLayerRoute.Owner.Active = true;
        // Runs from the first building to the last, and ignoreAvailable asks for the route even
        // where the game would not offer it.
        var route = Battle.listOfBuildings[0].GetRoute(Battle.listOfBuildings[^1], ignoreAvailable: true)!;
        // Stepped once after the layer is switched on; the route is then drawn and photographed
        // without another step.
        game.Step();
        View.DrawRoute(route, Color.White);
        studio.Shoot("field-routes");
        View.gameLayerRoute.Owner.Active = false;

        (string, GameLayer_Weather?)[] kinds =
            [("rain", View.fxWeather_RainHeavy), ("snow", View.fxWeather_SnowfallHeavy), ("wind", View.fxWeather_WindGustHeavy)];
        foreach (var (name, weather) in kinds)
        {
            weather!.Play(startTime: 1f, workTime: 10f, closeTime: 12f);
            // Falls between the startTime of 1 and the workTime of 10, with the weather in full
            // course.
            game.Wait(4f);
            studio.Shoot("field-weather-" + name);
            // Ends without a fade, so that rain does not fall into the snow picture.
            weather.Stop(smooth: false);
        }
    }
}
