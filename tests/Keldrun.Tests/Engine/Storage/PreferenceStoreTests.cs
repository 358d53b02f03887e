/*
 * Checks that preferences and settings survive restarts, damage, a failing disk and bad input.
 * Most tests play several short games over one temporary folder: closing a game saves its store,
 * and the next game loads it. Others keep a run open, or use SafeFile directly, to see what is
 * written before a game closes. The log is shared by the games of a test.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    private string StoreFile => folder[PreferenceStore.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_exactly_and_with_their_types()
    {
        // Quotes, a line break, a backslash and letters outside Latin all have to survive being
        // written as JSON.
        const string Awkward = "\"line\"\nمرحبا \\ 城";
        Play(store =>
        {
            store.SetInt("coins", int.MinValue);
            store.SetFloat("volume", 0.1f);
            store.SetFloat("endless", float.PositiveInfinity);
            store.SetString("name", Awkward);
        });

        Play(store =>
        {
            Assert.Equal(
                (int.MinValue, 0.1f, Awkward), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name")));
            Assert.Equal(float.PositiveInfinity, store.GetFloat("endless"));
            // "volume" was saved as a float, so asking for an integer of that name gives the
            // default and not a converted 0.
            Assert.Equal(7, store.GetInt("volume", 7));
        });
    }

    [Fact]
    public void A_change_is_saved_without_being_asked_even_if_the_next_frame_never_ends()
    {
        using var run = Start();
        PreferenceStore.Current.SetInt("coins", 5);
        run.Step(GameDriver.FrameSeconds);
        // Set after the step, so it belongs to a frame that has not ended and must stay out of the
        // file.
        PreferenceStore.Current.SetInt("half a frame", 1);

        // The run is still open, so the file cannot come from closing it. The write happens in the
        // background, hence the wait.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(StoreFile), TimeSpan.FromMinutes(1)));
        Assert.DoesNotContain("half a frame", File.ReadAllText(StoreFile), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("empty", "it is empty")]
    [InlineData("truncated", "it makes no sense from line ")]
    [InlineData("garbled", "it makes no sense")]
    [InlineData("another shape", "it makes no sense")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_loaded(string damage, string told)
    {
        Play(store => store.SetInt("coins", 5));
        byte[] good = File.ReadAllBytes(StoreFile);
        // "garbled" replaces the bytes at 3, 10, 17 and so on with 0xFF, which never occurs in
        // UTF-8. The last case is valid JSON, but a list where an object is expected.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            "garbled" => [.. good.Select((part, i) => i % 7 == 3 ? (byte)0xFF : part)],
            _ => "[1, 2]"u8.ToArray(),
        };

        // Twice, because the second damaged file must not take the first one's place.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllBytes(StoreFile, damaged);
            Play(store =>
            {
                Assert.Equal(5, store.GetInt("coins"));
                // This change makes the game save, which leaves a good file and copy for the next
                // round to damage.
                store.SetInt("round", round);
            });
            Assert.Equal(damaged, File.ReadAllBytes($"{StoreFile}.damaged{round}"));
        }

        // Only the start of the message is compared, as the line number that may follow depends on
        // where the text was cut.
        Assert.Contains(log.Lines, line => line.Message.StartsWith(
            $"{PreferenceStore.FileName} is damaged or unreadable ({told}", StringComparison.Ordinal));
    }

    [Fact]
    public void What_waits_to_be_written_can_be_written_at_once_by_a_quit_that_cannot_wait()
    {
        var file = new SafeFile(StoreFile, log);
        // Due in a day, so it can be on disk in time only if FlushAll does not wait for that.
        file.WriteLater(() => "{}", TimeSpan.FromDays(1));

        SafeFile.FlushAll(TimeSpan.FromSeconds(1));

        Assert.Equal(["{}", "{}"], [File.ReadAllText(StoreFile), File.ReadAllText($"{StoreFile}.bak")]);
    }

    [Fact]
    public void A_disk_that_takes_nothing_is_logged_and_tried_again()
    {
        Play(store =>
        {
            // Works only on an empty folder, which it still is because nothing has been saved. The
            // file put in its place makes each attempt to write fail.
            Directory.Delete(folder.Path);
            File.WriteAllText(folder.Path, "A file where the folder should be.");
            store.SetInt("coins", 5);
            store.Save();
            Assert.Contains(log.Lines, line => line.Level == LogLevel.Error);
            Assert.False(File.Exists(StoreFile));
            // Clears the way for the save made when the game closes, which has to create the
            // folder again.
            File.Delete(folder.Path);
        });

        Assert.Contains("coins", File.ReadAllText(StoreFile), StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_too_large_to_be_read_again_is_not_written_and_the_last_good_copies_stay()
    {
        Play(store => store.SetInt("coins", 5));
        byte[] good = File.ReadAllBytes(StoreFile);

        using (var run = Start())
        {
            var store = PreferenceStore.Current;
            // 64 << 20 is 67,108,864 characters, the whole 64 MB by themselves. The rest of the
            // JSON takes the save over the limit, and the log calls it 65 MB.
            store.SetString("letter", new string('x', 64 << 20));
            store.Save();

            // Long enough for a save that failed to be tried again.
            run.Step(6f);
            store.SetInt("coins", 6);
            store.Save();
            // The letter is still in the store, so the save with 6 coins was refused too and both
            // files keep their old bytes.
            Assert.Equal([good, good], [File.ReadAllBytes(StoreFile), File.ReadAllBytes($"{StoreFile}.bak")]);
            // Without the letter the store fits again, so closing the game saves the 6 coins.
            store.DeleteKey("letter");
        }

        // The refusal is logged once, however many attempts were made.
        Assert.Equal(
            "Did not save preferences.json: it is 65 MB, and a data file can be no more than 64 MB. The last good copies are kept.",
            Assert.Single(log.Lines).Message);
        Play(store => Assert.Equal(6, store.GetInt("coins")));
    }

    [Fact]
    public void A_data_folder_is_held_by_one_game_at_a_time()
    {
        // A second claim gets null, not an exception, while the first is held. Disposing the first
        // frees the folder.
        using (var first = DataFolder.Claim(folder.Path))
            Assert.Null(DataFolder.Claim(folder.Path));
        using var next = DataFolder.Claim(folder.Path);
        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("""{ "mode": "b", "port": 25 }""", "b", 25, null)]
    [InlineData(" \n", "a", 587, "is empty")]
    [InlineData("""{ "mode": "c", "port": 25 }""", "a", 25, "\"mode\"")]
    [InlineData("""{ "mode": "b", "port": "x" }""", "b", 587, "\"port\"")]
    [InlineData("""{ "mode": "b", "port": 2.5 }""", "b", 587, "\"port\"")]
    [InlineData("""{ "mood": "b" }""", "a", 587, "\"mood\"")]
    [InlineData("""{ "mode": "b", """, "a", 587, "line 1")]
    [InlineData("""["b", 25]""", "a", 587, "not a JSON object")]
    public void A_bad_setting_is_named_and_takes_its_default(string playersFile, string mode, int port, string? named)
    {
        File.WriteAllText(folder[Settings.FileName], playersFile);
        const string Shipped = """{ "mode": "a", "port": 587 }""";
        using var run = Run.Start(new RunOptions { DataFolder = folder.Path, Log = log }.WithText("settings", Shipped));

        // A bad value costs only its own setting: with mode "c" the mode falls back to "a" but
        // port 25 still counts. A file that cannot be read as an object gives both defaults, "a"
        // and 587.
        Assert.Equal((mode, port), (Settings.Choice("mode", "a", "b"), Settings.Integer("port")));
        if (named is null)
            Assert.Empty(log.Lines);
        else
            Assert.Contains(named, Assert.Single(log.Lines).Message, StringComparison.Ordinal);
    }

    private Run Start() => Run.Start(new RunOptions { DataFolder = folder.Path, Log = log });

    private void Play(Action<PreferenceStore> play)
    {
        using var run = Start();
        play(PreferenceStore.Current);
    }
}
