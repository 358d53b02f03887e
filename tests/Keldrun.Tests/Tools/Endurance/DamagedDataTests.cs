/*
 * Spoils files in the data folder of a saved game, starts the whole game on them and checks that
 * the progress is still there. The constructor prepares a sound save and notes the expected
 * progress. The tests then do their damage through Damages or SetInBothCopies, and most end in
 * AssertPlaysOnWithAllProgress, which starts the game twice: once to recover and once to see that
 * the recovery was saved. The save and the backend each have a ".bak" copy and can also restore
 * one another, so what is lost depends on how many of these a test destroys.
 */
using System.Text;
using System.Text.RegularExpressions;
using Keldrun.Desktop;
using Keldrun.Online;
using Keldrun.Tools.Driving;
using Keldrun.Tools.Endurance;
using Tarnwick;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Tools;

/// <summary>The whole game, started on a data folder that something has got at.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private const string Preferences = PreferenceStore.FileName;
    private const string Backend = StandIns.BackendFileName;
    private const string Analytics = StandIns.AnalyticsFileName;

    /// <summary>
    /// Keyed by name, so that a theory row carries a plain string. Truncating keeps the first three
    /// quarters; garbling sets every 997th letter, from index 9 on, to a byte that is not valid in
    /// UTF-8.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["emptied"] = file => File.WriteAllBytes(file, []),
        ["truncated"] = file => Edit(file, text => text[..(text.Length * 3 / 4)]),
        ["garbled"] = file => Edit(file, text => string.Concat(text.Select((letter, i) => i % 997 == 9 ? '\u00FF' : letter))),
        ["of another shape"] = file => File.WriteAllText(file, "[null]"),
        ["a folder"] = file =>
        {
            // A folder takes the file's place, and since it has another inside it, it is not empty
            // and a plain delete of it would fail.
            File.Delete(file);
            Directory.CreateDirectory(Path.Combine(file, "inside"));
        },
    };

    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();
    private readonly SortedDictionary<string, object> progress;

    public DamagedDataTests()
    {
        SavedCampaign.Write(Options, mission: 30, coins: 5000);
        using var game = Start();
        Model_Wallet.instance.DebitCoins(700);
        // Gives the debit time to be saved before the game ends. The expected progress is read
        // while the game is still running.
        game.Wait(1.1f);
        progress = SavedCampaign.Progress();
        File.WriteAllText(folder[Settings.FileName], """{ "services": "local" }""");
    }

    public static TheoryData<string> EveryDamage => [.. Damages.Keys];

    private RunOptions Options => new() { DataFolder = folder.Path, Log = log };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void Damage_to_every_file_but_the_good_copies_costs_nothing(string damage)
    {
        string[] files = [Preferences, Backend, Analytics, Settings.FileName];
        foreach (string file in files)
            Damages[damage](folder[file]);

        AssertPlaysOnWithAllProgress(named: files);
    }

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void The_save_and_the_backend_restore_each_other_when_one_loses_its_good_copy_too(string damage)
    {
        // The rounds build on each other. The first destroys both copies of the save, so it must
        // come back from the backend; the second destroys both copies of the backend, and only the
        // save restored in the first round is left to rebuild it from.
        foreach (string file in (string[])[Preferences, Backend])
        {
            Damages[damage](folder[file]);
            Damages[damage](folder[file + ".bak"]);
            AssertPlaysOnWithAllProgress(named: [file, file + ".bak"]);
        }
    }

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void What_a_kill_left_half_written_does_not_get_in_the_way(string damage)
    {
        foreach (string file in (string[])[Preferences, Backend, Analytics])
        {
            // The real file stays whole and only a damaged ".new" lies beside it, so the game must
            // go by the real one. No name is expected in the log here.
            File.Copy(folder[file], folder[file + ".new"]);
            Damages[damage](folder[file + ".new"]);
        }

        AssertPlaysOnWithAllProgress();
    }

    /// <summary>
    /// The last column is what the log has to mention. In the save, that is the key if the number
    /// fits an int but is out of range, as with 2000000000, and the file if it does not fit at all,
    /// as with 1e99. For the backend it is the file in both rows.
    /// </summary>
    [Theory]
    [InlineData(Preferences, "Wallet.CreditCoins", "2000000000", "Wallet.CreditCoins")]
    [InlineData(Preferences, "Wallet.CreditCoins", "1e99", Preferences)]
    [InlineData(Preferences, "Mission_007.Difficulty_used_key", "-3", "Mission_007.Difficulty")]
    [InlineData(Backend, "Wallet.DebitCoins", "-2000000000", Backend)]
    [InlineData(Backend, "Mission_007.Difficulty", "999", Backend)]
    public void An_absurd_value_in_both_copies_is_not_believed(string file, string key, string value, string named)
    {
        SetInBothCopies(file, key, value);
        AssertPlaysOnWithAllProgress(named: [named]);
    }

    [Theory]
    [InlineData("\"many\"")]
    [InlineData("{ \"a\": [] }")]
    [InlineData("\u00FF\u00FF")]
    public void With_nothing_to_restore_it_from_one_bad_entry_costs_only_itself(string value)
    {
        const string Key = "Mission_007.Difficulty";
        SetInBothCopies(Preferences, Key, value);
        // Without the backend the entry cannot be restored, so it is expected to read -1 while the
        // rest of the progress stays as it was.
        DeleteBackend();
        progress[Key] = -1;

        AssertPlaysOnWithAllProgress(named: [Preferences]);
    }

    [Fact]
    public void A_wallet_that_has_lost_its_earnings_is_empty_and_not_in_debt()
    {
        // Earnings and spendings are kept as separate totals. With 1 earned and 700 spent the
        // balance would be -699, and the 10 coins credited below would vanish in the debt; the
        // wallet has to start from 0 instead.
        SetInBothCopies(Preferences, "Wallet.CreditCoins", "1");
        DeleteBackend();

        using var game = Start();
        Model_Wallet.instance.CreditCoins(10);

        Assert.Equal(10, Model_Wallet.instance.CashCoins);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(1000)]
    [InlineData(-7)]
    public void A_save_full_of_absurd_values_that_pass_their_checks_can_be_played(int absurd)
    {
        using (Start())
        {
            // Every third field, beginning with the first, keeps its own value, so absurd and
            // ordinary values meet in one save.
            foreach (var field in VeskPrefs.Field.fieldList.Values.Where((_, index) => index % 3 != 0))
                field.Recv(absurd);
        }

        // The backend still has the sound values and could bring them back.
        DeleteBackend();
        new Monkey(absurd, Options, new Coverage()).Play(frames: 1500);
    }

    // One byte a letter, so that a test can write what is not UTF-8.
    private static void Edit(string file, Func<string, string> change) =>
        File.WriteAllText(file, change(File.ReadAllText(file, Encoding.Latin1)), Encoding.Latin1);

    private void SetInBothCopies(string file, string key, string value)
    {
        // Matches only the number behind the key, as the key itself sits in a lookbehind. The
        // optional space allows for either way of writing the colon.
        var entry = new Regex($"""(?<="{Regex.Escape(key)}": ?)-?\d+""");
        foreach (string copy in (string[])[folder[file], folder[file + ".bak"]])
        {
            // A pattern that found nothing would leave the file unchanged and let the test pass
            // without any damage, so a match is demanded first.
            Assert.Matches(entry, File.ReadAllText(copy));
            Edit(copy, text => entry.Replace(text, value));
        }
    }

    /// <summary>
    /// The pattern also takes in the names with an ending, such as the ".bak" copy.
    /// </summary>
    private void DeleteBackend() => Array.ForEach(Directory.GetFiles(folder.Path, Backend + "*"), File.Delete);

    /// <summary>
    /// Opens the first scene and lets a second pass, so that loading and recovery are done when the
    /// caller looks. The caller disposes the driver.
    /// </summary>
    private GameDriver Start()
    {
        var game = new GameDriver(Options);
        Composition.OpenFirstScene();
        return game.Wait(1f);
    }

    /// <summary>The damage is told of, what is earned next is saved, and the next start finds whole files.</summary>
    private void AssertPlaysOnWithAllProgress(string[]? named = null)
    {
        using (var game = Start())
        {
            Assert.Equal(progress, SavedCampaign.Progress());
            Model_Wallet.instance.CreditCoins(1);
            // Gives the analytics file something to write, as the coin does for the save.
            AnalyticsEvents.SendCampaignBonus();
            game.Wait(1.1f);
            // The expected total moves along with the coin, both for the second start below and
            // for a test that comes here more than once.
            progress["Wallet.CreditCoins"] = Model_Wallet.instance.vidCreditCoins.value;
        }

        string told = string.Join('\n', log.Take().Select(line => line.Message));
        Assert.All(named ?? [], name => Assert.Contains(name, told, StringComparison.Ordinal));
        // The files must also have been written again without failure, even where a folder stood
        // in the way.
        Assert.DoesNotContain("Could not", told, StringComparison.Ordinal);

        using (Start())
            Assert.Equal(progress, SavedCampaign.Progress());
        Assert.DoesNotContain(log.Take(), line => line.Level == LogLevel.Error);
    }
}
