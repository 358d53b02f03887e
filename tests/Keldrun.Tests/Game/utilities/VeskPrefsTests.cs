/*
 * Checks the stored preferences and the registered fields built on them, from the single entry up
 * to merging with a server's answer. Each test begins with Run.Start, and the store, the buffers
 * and the value lists are empty or fresh from then on, so the run must come before any other call.
 * A field change goes into the store, to the onChange listeners and, unless the field is local,
 * into the list and buffer of its ChangeType. Recv and Sync carry values the other way, from an
 * answer into the fields.
 */
using Keldrun.Tools.Driving;
using static Tarnwick.VeskPrefs;
using static Tarnwick.VeskPrefs.Field;

namespace Keldrun.Tests.Game.Utilities;

public sealed class VeskPrefsTests
{
    /// <summary>
    /// Looked up at each use, because the current store belongs to the run that the test has just
    /// started.
    /// </summary>
    private static PreferenceStore Store => PreferenceStore.Current;

    /// <summary>
    /// The draws are both ends and the middle of the range, so a key picked by a draw of exactly 1
    /// must work too.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_value_reads_back_whichever_check_key_is_drawn(float draw)
    {
        using var run = Run.Start(new RunOptions { Random = new FixedRandom(draw) });
        SetInt("i", -5);
        SetFloat("f", 0.3f);
        // Null reads back as an empty string and not as the default, since the entry does exist.
        SetString("s", null);

        Assert.Equal((-5, 0.3f, ""), (GetInt("i", 1), GetFloat("f", 1f), GetString("s", "default")));
    }

    /// <summary>
    /// With a draw of 0, each edit breaks the match between the value 7, its key number and its
    /// check, so the read gives 3. Key number 5 also logs a line of its own first, while 1 and -1
    /// do not.
    /// </summary>
    [Theory]
    [InlineData("K", 8, "")]
    [InlineData("K_used_key", 1, "")]
    [InlineData("K_used_key", 5, "K int 7\n")]
    [InlineData("K_used_key", -1, "")]
    [InlineData("K_encryption_check", 0, "")]
    public void An_edited_entry_reads_as_the_default_and_the_log_names_it(string entry, int edited, string outOfTable)
    {
        using var run = Run.Start(new RunOptions { Random = new FixedRandom(0f) });
        SetInt("K", 7);
        Store.SetInt(entry, edited);

        Assert.Equal(3, GetInt("K", 3));
        Assert.Equal(
            outOfTable + "The saved value of K is damaged or was edited, and takes its default.",
            string.Join('\n', ((MemoryLog)run.Options.Log).Lines.Select(line => line.Message)));
    }

    [Theory]
    [InlineData("prefsPrivateKey", "")]
    [InlineData("prefsCheckKeys", "Hf3uK9sA")]
    public void A_malformed_key_in_the_settings_costs_no_progress(string setting, string malformed)
    {
        using var folder = new TempFolder();
        // The first run is closed before the second opens the folder, so the 7 must come from disk
        // and be readable although one key setting is now malformed.
        using (Run.Start(new RunOptions { DataFolder = folder.Path }))
            SetInt("K", 7);

        using var run = Run.Start(new RunOptions
        {
            DataFolder = folder.Path,
            Settings = new Dictionary<string, string> { [setting] = malformed },
        });

        Assert.Equal(7, GetInt("K"));
    }

    [Fact]
    public void A_value_is_good_only_under_its_own_type_and_leaves_nothing_when_deleted()
    {
        using var run = Run.Start();
        // Zero is stored on purpose: a read as another type must fail by the type, as the value
        // alone would pass for an empty one.
        SetInt("K", 0);
        Assert.Equal((9f, "x"), (GetFloat("K", 9f), GetString("K", "x")));

        DeleteKey("K");
        // The companion entries that go with K must vanish with it, or Keys would not be empty.
        Assert.Empty(Store.Keys);
    }

    [Fact]
    public void Only_a_real_change_is_stored_announced_and_left_pending()
    {
        using var run = Run.Start();
        var field = FieldInt.Register("G.n", 5, ChangeType.Min, local: false);
        var heard = new List<int>();
        field.onChange += heard.Add;

        // None of these four moves the value from 5: the same value, a step of 0, a maximum with 4
        // and a minimum with 6.
        field.SetValue(5);
        field.IncValue(0);
        field.MaxValue(4);
        field.MinValue(6);
        Assert.Empty(Store.Keys);
        Assert.Empty(minValueBuffer);

        field.DecValue(2);
        field.MaxValue(9);
        Assert.Equal([3, 9], heard);
        // The Min rule does not hold back local changes: 5 - 2 gives 3, then the maximum with 9
        // gives 9, and 9 is what waits to be sent. nilValueList keeps the starting 5 for a reset.
        Assert.Equal((9, 9, 9, 5), (GetInt("G.n"), minValueBuffer["G.n"], minValueList["G.n"], nilValueList["G.n"]));
    }

    /// <summary>
    /// The last two cases part at the edge: 0 - int.MinValue is one more than int.MaxValue and is
    /// cut, while -1 - int.MinValue is exactly int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 10, 0, int.MaxValue)]
    [InlineData(int.MinValue + 5, 0, 10, int.MinValue)]
    [InlineData(-5, int.MaxValue, 0, int.MaxValue - 5)]
    [InlineData(0, 0, int.MinValue, int.MaxValue)]
    [InlineData(-1, 0, int.MinValue, int.MaxValue)]
    public void A_counter_stops_at_the_end_of_its_range_instead_of_wrapping_round(int start, int added, int taken, int reached)
    {
        using var run = Run.Start();
        var counter = FieldInt.Register("G.n", start, ChangeType.Max, local: false);
        counter.IncValue(added);
        counter.DecValue(taken);

        Assert.Equal((reached, reached), (counter.value, GetInt("G.n")));
    }

    [Fact]
    public void A_listener_that_changes_the_value_again_leaves_its_own_value_to_be_sent()
    {
        using var run = Run.Start();
        var field = FieldInt.Register("G.n", 0, ChangeType.Set, local: false);
        // SetValue(25) calls the listener, which sets 10; that nested change calls it again with
        // 10, which is no change and ends the recursion. The outer call must not write its 25
        // afterwards.
        field.onChange += value => field.SetValue(Math.Min(value, 10));
        field.SetValue(25);

        Assert.Equal((10, 10, 10, 10), (field.value, GetInt("G.n"), setValueList["G.n"], setValueBuffer["G.n"]));
    }

    [Fact]
    public void A_local_field_is_reset_with_the_others_but_never_sent()
    {
        using var run = Run.Start();
        var field = FieldFloat.Register("G.f", 1f, ChangeType.Set, local: true);
        field.SetValue(0.5f);
        // nilValueList holds the starting values, so receiving it puts the local field back to 1
        // as well.
        Recv(nilValueList);

        Assert.Equal(1f, field.value);
        Assert.Empty(setValueBuffer.Concat(setValueList));
    }

    [Theory]
    [InlineData(ChangeType.Max, 7L, 7)]
    [InlineData(ChangeType.Max, 3, 5)]
    [InlineData(ChangeType.Min, 2.5, 2)]
    [InlineData(ChangeType.Min, 7, 5)]
    [InlineData(ChangeType.Set, "3", 3)]
    public void A_synchronisation_merges_by_the_rule_and_is_not_sent_back(ChangeType rule, object answer, int merged)
    {
        using var run = Run.Start();
        var field = FieldInt.Register("G.n", 5, rule, local: false);
        // The unregistered key is ahead of G.n and must neither throw nor keep G.n from being
        // merged.
        Sync(new() { ["unknown"] = 1, ["G.n"] = answer });

        Assert.Equal((merged, merged), (field.value, GetInt("G.n", 5)));
        Assert.Empty(maxValueBuffer.Concat(minValueBuffer).Concat(setValueBuffer));
    }

    [Theory]
    [InlineData("many")]
    [InlineData(1e30)]
    [InlineData(new[] { 1 })]
    public void An_answer_overwrites_up_to_the_first_value_that_does_not_convert(object faulty)
    {
        using var run = Run.Start();
        FieldInt[] fields = [.. "abc".Select(key => FieldInt.Register($"{key}", 5, ChangeType.Max, local: false))];
        // Recv replaces instead of merging, so 1 wins over 5 despite the Max rule. It stops at b
        // without throwing: a keeps its new value and c is not reached.
        Recv(new() { ["a"] = 1, ["b"] = faulty, ["c"] = 1 });

        Assert.Equal([1, 5, 5], fields.Select(field => field.value));
    }
}
