/*
 * Runs the simulate command on a map of two buildings and one road, and reads what it prints: a
 * line for each tick when traced, then a result in JSON. Both tests go through Simulate, which
 * writes the map and the orders to files, builds the arguments and splits the output into lines.
 */
using System.Text.Json;
using Keldrun.Tools;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Tools;

public sealed class SimulateTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case and disposes of it, so no case sees another's map
    /// or orders.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void It_obeys_orders_traces_ticks_and_stops_when_the_battle_is_decided()
    {
        // The first order is not the human's to give.
        string[] lines = Simulate("0 1 0\n\n0 0 1\n", "--difficulty 0 --seconds 60 --fps 4 --random 0.5 --trace");

        // Both orders are for frame 0, yet there is one unit: the order from building 1, which
        // belongs to owner 2, was passed over, and the blank line did no harm.
        Assert.Equal("""{"tick":1,"units":1,"buildings":[[1,5,20.5,19],[2,1,2.5,0]]}""", lines[0]);
        var result = JsonDocument.Parse(lines[^1]).RootElement;
        Assert.Equal("won", result.GetProperty("result").GetString());
        // The last line is the result, so there are Length - 1 ticks. The first comes after one
        // frame of 0.25 s and the others 0.5 s apart: 11 lines are ten ticks, or 9 * 0.5 + 0.25 =
        // 4.75 s.
        Assert.Equal((lines.Length - 2) * 0.5 + 0.25, result.GetProperty("seconds").GetDouble());
        Assert.Equal([43, 43, 43, 43, 43], result.GetProperty("counters").EnumerateArray().Select(row => row.GetArrayLength()));
    }

    /// <summary>
    /// Lines are counted from 1 but buildings from 0, so building 2 is the first that a map of two
    /// lacks.
    /// </summary>
    [Theory]
    [InlineData("", "--difficulty 5 --seconds 1 --seed 1", "--difficulty must be 0 to 4")]
    [InlineData("", "--difficulty 0 --seconds 1", "give either --random or --seed")]
    [InlineData("", "--difficulty 0 --seconds 1,5 --seed 1", "--seconds needs a number")]
    [InlineData("", "--difficulty 0 --seconds 1e12 --fps 1e-12 --seed 1", "--seconds must be 0 or more, and --fps")]
    [InlineData("0 0 1\n3 0", "--difficulty 0 --seconds 1 --seed 1", "line 2 is not FRAME HOME TARGET")]
    [InlineData("0 0 2", "--difficulty 0 --seconds 1 --seed 1", "line 1 names building 2, but the map has 2 buildings")]
    public void It_says_what_is_wrong_with_its_input(string orders, string options, string fault) =>
        Assert.Contains(fault, Assert.ThrowsAny<Exception>(() => Simulate(orders, options)).Message, StringComparison.Ordinal);

    /// <summary>
    /// Options are split at each space, so no value may contain one. Faulty input leaves here as an
    /// exception, before the exit code is compared.
    /// </summary>
    private string[] Simulate(string orders, string options)
    {
        var map = new MapDraft().Building(0, 0, owner: 1, level: 5, garrison: 40).Building(200, 0, owner: 2, garrison: 2)
            .Road(0, 1);
        File.WriteAllText(folder["map"], map.ToString());
        File.WriteAllText(folder["orders"], orders);
        var command = new SimulateCommand();
        using var output = new StringWriter();
        string[] words = ["--level", folder["map"], "--orders", folder["orders"], "--mission", "0", .. options.Split(' ')];
        Assert.Equal(0, command.Execute(new Arguments(words, command.Usage), output));
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
