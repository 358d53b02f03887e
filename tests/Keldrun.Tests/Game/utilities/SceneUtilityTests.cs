/*
 * Tests two scene utilities, one that corrects a camera's size and one that makes a light flicker.
 * Each test starts a run, puts the utility on the same object as its camera or light, and steps
 * the run before reading the result.
 */
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Utilities;

public sealed class SceneUtilityTests
{
    /// <summary>
    /// A size 0.4 away from 360 is left alone, while one 0.6 away is set back to 360.
    /// </summary>
    [Theory]
    [InlineData(360.4f, 360.4f)]
    [InlineData(359.4f, 360f)]
    public void A_camera_that_has_drifted_is_put_back(float size, float afterwards)
    {
        using var run = Run.Start();
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = size });
        camera.Owner.Add<Util_Camera>();
        run.Step(0f);

        Assert.Equal(afterwards, camera.OrthographicSize);
    }

    [Fact]
    public void A_light_flickers_within_its_range()
    {
        using var run = Run.Start();
        var light = new SceneObject("Fire").Add<Light>();
        light.Owner.Add(new UtilLight_FractalIntensity { min = 2f, max = 3f });
        var seen = new HashSet<float>();
        for (int frame = 0; frame < 30; frame++)
        {
            run.Step(0.1f);
            seen.Add(light.Intensity);
        }

        // More than ten different values in 30 frames show that the light really changes; a
        // constant intensity would pass the range check alone.
        Assert.True(seen.Count > 10);
        Assert.All(seen, intensity => Assert.InRange(intensity, 2f, 3f));
    }
}
