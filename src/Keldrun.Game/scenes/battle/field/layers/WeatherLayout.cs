/*
 * Makes nine weather emitters under one object and stores each in the view. Rain, Snow and Wind
 * choose the look and scale it by strength; Weather turns those figures into the phase settings of
 * a GameLayer_Weather. The phase times aren't set here: they keep their defaults until Play is
 * called.
 */
namespace Tarnwick.Keldrun;

/// <summary>Rain, snow and wind, each in three strengths.</summary>
internal static class WeatherLayout
{
    /// <summary>
    /// Multiplies the rate, and for some kinds the slant or the speed too. Heavy rain is 2800 drops
    /// a second at -32 degrees.
    /// </summary>
    private const float Easy = 1f, Middle = 2f, Heavy = 4f;

    // The screen's diagonal, so that the corners are covered from whichever side the wind blows.
    private const float Reach = 1470f;

    public static void Build(ViewPanel_LevelField view, SceneObject map)
    {
        var sky = map.AddChild("Weather");
        (view.fxWeather_RainEasy, view.fxWeather_RainMiddle, view.fxWeather_RainHeavy) =
            (Rain(sky, Easy), Rain(sky, Middle), Rain(sky, Heavy));
        (view.fxWeather_SnowfallEasy, view.fxWeather_SnowfallMiddle, view.fxWeather_SnowfallHeavy) =
            (Snow(sky, Easy), Snow(sky, Middle), Snow(sky, Heavy));
        (view.fxWeather_WindGustEasy, view.fxWeather_WindGustMiddle, view.fxWeather_WindGustHeavy) =
            (Wind(sky, Easy), Wind(sky, Middle), Wind(sky, Heavy));
    }

    private static GameLayer_Weather Rain(SceneObject sky, float strength) => Weather(
        Theme.Particles(sky, "Particle_Rain"), Color.Hex(0xD6E8FF),
        perSecond: 700f * strength, size: (3f, 6f), lifetime: 0.4f, direction: -8f * strength, power: 700f);

    private static GameLayer_Weather Snow(SceneObject sky, float strength) => Weather(
        Theme.Particles(sky, "Particle_Snow"), Color.White,
        perSecond: 160f * strength, size: (4f, 11f), lifetime: 2.5f, direction: -10f * strength, power: 40f * strength);

    /// <summary>
    /// The slant is fixed near the horizontal, and strength raises only the rate and the speed.
    /// </summary>
    private static GameLayer_Weather Wind(SceneObject sky, float strength)
    {
        var leaves = Theme.Particles(sky, "Particle_Leaf");
        leaves.StartRotation = (0f, 360f);
        leaves.Spin = (-400f, 400f);
        return Weather(
            leaves, Color.Hex(0xE8B04A),
            perSecond: 50f * strength, size: (8f, 15f), lifetime: 1.6f, direction: -75f, power: 130f * strength);
    }

    private static GameLayer_Weather Weather(
        ParticleSystem system, Color color, float perSecond, Spread size, float lifetime, float direction, float power)
    {
        // The system must not end by itself, because GameLayer_Weather decides when to stop it and
        // switches off once it is no longer alive.
        system.Duration = float.PositiveInfinity;
        // Twice the number alive at the full rate: heavy rain keeps 2800 × 0.4 = 1120 in the air
        // and may have 2240.
        system.MaxParticles = (int)(2f * perSecond * lifetime);
        system.Tint = color;
        // Particles are born and die all over the area, so they fade in and out over a fifth of
        // their life at each end.
        system.AlphaOverLife = new Curve((0f, 0f), (0.2f, 0.9f), (0.8f, 0.9f), (1f, 0f));

        var weather = system.Owner.Add(new GameLayer_Weather { width = Reach, height = Reach });
        // Only the middle phase gets the rate. The outer ones keep the default of 0.1 seconds, or
        // ten particles a second, whatever the strength.
        weather.workEmitTime = 1f / perSecond;
        weather.workWindDirection = direction;
        weather.workWindPower = power;
        (weather.workMinSize, weather.workMaxSize) = size;
        weather.startLifeTime = weather.workLifeTime = weather.closeLifeTime = lifetime;
        // At both ends all particles have the smallest size, and the spread opens towards the
        // middle phase: rain goes from 3 to 3 up to 3 to 6.
        weather.startMinSize = weather.closeMinSize = weather.startMaxSize = weather.closeMaxSize = size.Min;
        weather.startWindDirection = weather.closeWindDirection = direction / 2f;
        weather.startWindPower = weather.closeWindPower = power / 2f;
        return weather;
    }
}
