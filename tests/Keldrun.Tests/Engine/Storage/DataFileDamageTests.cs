/*
 * Plays short games over one temporary data folder, spoils what they leave there, and checks what
 * the next game reads, logs and saves. Play opens a run and closes it again, after which
 * preferences.json and its .bak copy are both on disk. Three tables describe the damage: things
 * that are no file, changes to a whole save, and changes to a single entry; their keys serve as
 * test cases. A file that fails as a whole gives way to the copy, while a damaged entry in a file
 * that is loaded is looked for in the other one.
 */
using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;
using Keldrun.Tools.Driving;
using Tarnwick;

namespace Keldrun.Tests.Engine;

/// <summary>Files of the data folder that are not what they seem: no file at all, far too large, or damaged yet whole.</summary>
public sealed class DataFileDamageTests : IDisposable
{
    private const string Mission = "Campaign.Mission";
    private const string Name = "Profile.Name";

    /// <summary>What takes a file's place, and how the log puts it.</summary>
    private static readonly Dictionary<string, (Action<string> Make, string Told)> NoFiles = new()
    {
        ["a pipe"] = (NoFile.Pipe, "it is a pipe, not a file"),
        ["a device"] = (path => File.CreateSymbolicLink(path, "/dev/zero"), "it is a device, not a file"),
        ["a folder"] = (NoFile.Folder, "it is a folder, not a file"),
        ["a giant"] = (NoFile.Giant, "it is 1.1 GB, and a data file can be no more than 64 MB"),
    };

    /// <summary>
    /// A missing checksum counts as damage when the other copy has one. When both lack it, as in
    /// the test of an earlier version, the save is loaded without complaint.
    /// </summary>
    private const string Unsealed = "it has no checksum, though the game has saved with one since";
    private const string Unmatched = "its checksum does not match what it holds";

    /// <summary>Changes to a save that leave it valid JSON of the right shape, and how the log puts them.</summary>
    private static readonly Dictionary<string, (Func<string, string> Make, string Told)> Damages = new()
    {
        ["a value"] = (text => Edit(text, $"""(?<="{Mission}": )\d+""", _ => "1"), Unmatched),
        ["a check"] = (text => Edit(text, $"""(?<="{Mission}_encryption_check": ")\w""", Other), Unmatched),
        ["a key index"] = (text => Edit(text, $"""(?<="{Mission}_used_key": )\d""", Other), Unmatched),
        ["its checksum"] = (text => Edit(text, """(?<="checksum":")\w""", Other), Unmatched),
        ["only empty sections"] = (_ => """{"ints": {}, "floats": {}, "strings": {}}""", Unsealed),
        ["the form of an earlier version"] = (Checksum.Remove, Unsealed),
    };

    /// <summary>
    /// Both endings follow the entry's name in the log. The test also looks for this one at the end
    /// of its expected text, to tell an entry that was mended from one that fell to its default.
    /// </summary>
    private const string Taken = " is damaged, and was taken from the other copy of preferences.json.";
    private const string Defaulted = " is damaged or was edited, and takes its default.";

    /// <summary>One entry of a save as a failing disk, or a reset, could leave it.</summary>
    private static readonly Dictionary<string, Func<string, string>> EntryDamages = new()
    {
        ["nothing"] = text => text,
        ["the mission"] = text => Edit(text, $"""(?<="{Mission}": )\d""", FlipBit),
        ["the name"] = text => Edit(text, $"""(?<="{Name}": ")\w""", FlipBit),
        ["the mission's check key"] = text => Edit(text, $"""(?<="{Mission}_encryption_ch)e""", FlipBit),
        ["the mission, never saved"] = text =>
        {
            // Removes the mission together with its companion entries. The checksum comes off
            // first and a new one is put on only if there was one before, so that the result is a
            // whole save without a mission, not a damaged one.
            string without = Regex.Replace(Checksum.Remove(text), $"""\s*"{Mission}(_\w+)?": [^\n]*,""", "");
            Assert.DoesNotContain(Mission, without, StringComparison.Ordinal);
            return Checksum.IsCarriedBy(text) ? Checksum.Add(without) : without;
        },
    };

    private readonly TempFolder folder = new();
    /// <summary>
    /// One log serves all the runs of a test, so its lines add up until Take removes them.
    /// </summary>
    private readonly MemoryLog log = new();

    /// <summary>
    /// Pairs each kind with each of three places, so four kinds make twelve cases.
    /// </summary>
    public static TheoryData<string, string> EveryNoFile =>
        [.. NoFiles.Keys.SelectMany(kind => (string[])["the file", "its copy", "both"], (kind, where) => (kind, where))];

    public static TheoryData<string> EveryNoSetting => [.. NoFiles.Keys];

    public static TheoryData<string> EveryDamage => [.. Damages.Keys];

    private string StoreFile => folder[PreferenceStore.FileName];

    private string CopyFile => StoreFile + ".bak";

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(EveryNoFile))]
    public void What_is_no_file_or_too_large_is_set_aside_and_a_real_file_saved_in_its_place(string kind, string where)
    {
        Play(store => store.SetInt("coins", 5));
        string[] damaged = where switch
        {
            "the file" => [StoreFile],
            "its copy" => [CopyFile],
            _ => [StoreFile, CopyFile],
        };
        foreach (string file in damaged)
        {
            // The path has to be free first, since a pipe or a link cannot be made over an
            // existing file.
            File.Delete(file);
            NoFiles[kind].Make(file);
        }

        // Opening a pipe waits for a writer and a device like /dev/zero has no end, so a store
        // that simply read them would never return.
        WithoutHanging(() => Play(store =>
        {
            // One good copy is enough to keep the 5. Only when both are gone does the value fall
            // back to 0.
            Assert.Equal(where == "both" ? 0 : 5, store.GetInt("coins"));
            store.SetInt("coins", 6);
        }));

        foreach (string file in damaged)
        {
            Assert.Contains(log.Lines, line =>
                line.Message == $"{Path.GetFileName(file)} is damaged or unreadable ({NoFiles[kind].Told}).");
            Assert.True(Path.Exists(file + ".damaged1"));
        }

        Play(store => Assert.Equal(6, store.GetInt("coins")));
        // With the file gone, the next game can find the 6 only in the copy, which shows that both
        // were written anew.
        File.Delete(StoreFile);
        Play(store => Assert.Equal(6, store.GetInt("coins")));
    }

    [Theory]
    [MemberData(nameof(EveryNoSetting))]
    public void Settings_that_are_no_file_or_too_large_are_named_and_left_alone_for_the_defaults(string kind)
    {
        string file = folder[Settings.FileName];
        NoFiles[kind].Make(file);

        WithoutHanging(() =>
        {
            using var run = Run.Start(new RunOptions { DataFolder = folder.Path, Log = log }.WithText("settings", """{"mode": "a"}"""));
            Assert.Equal("a", Settings.Choice("mode", "a", "b"));
        });

        Assert.Equal(
            $"{Settings.FileName} cannot be read ({NoFiles[kind].Told}); the defaults are used.", Assert.Single(log.Lines).Message);
        // Settings are the player's own file, so unlike a save it is not moved aside but stays
        // where it was.
        Assert.True(Path.Exists(file));
    }

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void A_save_damaged_so_that_it_still_parses_gives_way_to_its_good_copy(string damage)
    {
        Play(_ =>
        {
            VeskPrefs.SetInt(Mission, 7);
            VeskPrefs.SetString(Name, "Wren");
        });
        var (make, told) = Damages[damage];
        string damaged = make(File.ReadAllText(StoreFile));
        File.WriteAllText(StoreFile, damaged);

        // The default is 1, the same as the value that one of the damages writes, so a 7 can have
        // come only from the copy.
        Play(_ => Assert.Equal((7, "Wren"), (VeskPrefs.GetInt(Mission, 1), VeskPrefs.GetString(Name, ""))));

        Assert.Contains(log.Lines, line => line.Message == $"{PreferenceStore.FileName} is damaged or unreadable ({told}).");
        // The damaged text is kept unchanged under its new name.
        Assert.Equal(damaged, File.ReadAllText(StoreFile + ".damaged1"));

        // The good copy that the last run left is the one to fall back on now.
        File.WriteAllText(StoreFile, make(File.ReadAllText(StoreFile)));
        Play(_ => Assert.Equal(7, VeskPrefs.GetInt(Mission, 1)));
    }

    [Fact]
    public void A_save_of_an_earlier_version_loads_as_it_is_and_is_sealed_at_the_next_save()
    {
        Play(_ => VeskPrefs.SetInt(Mission, 7));
        // Both files must lose their checksum. If one kept it, the other would be refused as
        // unsealed.
        foreach (string file in (string[])[StoreFile, CopyFile])
            File.WriteAllText(file, Checksum.Remove(File.ReadAllText(file)));

        Play(_ =>
        {
            Assert.Equal(7, VeskPrefs.GetInt(Mission, 1));
            VeskPrefs.SetString(Name, "Wren");
        });

        Assert.Empty(log.Lines);
        // The new name brought about a save, and that save puts a checksum on the file and on its
        // copy.
        Assert.All((string[])[StoreFile, CopyFile], file => Assert.True(Checksum.Holds(File.ReadAllText(file))));
    }

    [Fact]
    public void A_single_entry_that_fails_its_check_in_the_copy_that_is_loaded_reads_as_the_default()
    {
        Play(_ => VeskPrefs.SetInt(Mission, 7));
        // Changes the mission to 1 and then seals the file again, so that the checksum fits and
        // just the entry's own check can notice. Both copies are treated alike, which leaves no
        // whole value to fall back on.
        foreach (string file in (string[])[StoreFile, CopyFile])
            File.WriteAllText(file, Checksum.Add(Checksum.Remove(Damages["a value"].Make(File.ReadAllText(file)))));

        // The default 3 differs from the saved 7 and the edited 1, so the result shows which of
        // the three was used.
        Play(_ => Assert.Equal(3, VeskPrefs.GetInt(Mission, 3)));
        Assert.DoesNotContain(log.Lines, line => line.Message.Contains(PreferenceStore.FileName, StringComparison.Ordinal));
    }

    [Theory]
    // A sealed copy with a bit flipped fails its checksum. With both damaged, what is left of the file is loaded.
    [InlineData(true, "the mission", "the name", 7, "Wren", Mission + Taken)]
    [InlineData(true, "the name", "the mission", 7, "Wren", Name + Taken)]
    [InlineData(true, "the mission's check key", "the name", 7, "Wren", Mission + Taken)]
    [InlineData(true, "the mission", "the mission", 1, "Wren", Mission + Defaulted)]
    // A save of an earlier version is loaded whole, whatever has become of its entries.
    [InlineData(false, "the mission", "nothing", 7, "Wren", Mission + Taken)]
    [InlineData(false, "the mission's check key", "nothing", 7, "Wren", Mission + Taken)]
    [InlineData(false, "nothing", "the mission", 7, "Wren", "")]
    [InlineData(false, "the mission", "the mission", 1, "Wren", Mission + Defaulted)]
    // What a whole copy lacks was deleted, however an older copy holds it.
    [InlineData(true, "the mission, never saved", "nothing", 1, "Wren", "")]
    [InlineData(false, "the mission, never saved", "nothing", 1, "Wren", "")]
    public void An_entry_that_is_damaged_in_the_copy_loaded_is_taken_from_the_other_copy_where_it_is_whole_there(
        bool isSealed, string inFile, string inCopy, int mission, string name, string told)
    {
        Play(_ =>
        {
            VeskPrefs.SetInt(Mission, 7);
            VeskPrefs.SetString(Name, "Wren");
        });
        foreach (var (file, damage) in ((string, string)[])[(StoreFile, inFile), (CopyFile, inCopy)])
        {
            string text = File.ReadAllText(file);
            // A sealed text keeps its old checksum, which no longer fits once an entry is changed.
            // An unsealed one loses the checksum before the damage and is loaded as it stands.
            // With the mission damaged in a sealed file and the name in its copy, both fail as a
            // whole; the file is loaded, its name is still good, and the mission 7 comes from the
            // copy.
            File.WriteAllText(file, EntryDamages[damage](isSealed ? text : Checksum.Remove(text)));
        }

        // Twice: what was taken is saved in both copies, and needs no mending the next time.
        for (int round = 1; round <= 2; round++)
        {
            Play(_ => Assert.Equal((mission, name), (VeskPrefs.GetInt(Mission, 1), VeskPrefs.GetString(Name, ""))));
            // A value taken from the other copy is reported in the first round only. One that fell
            // to its default has not been repaired, so the same line is expected in both rounds.
            bool isMended = round == 2 && told.EndsWith(Taken, StringComparison.Ordinal);
            Assert.Equal(
                told == "" || isMended ? [] : ["The saved value of " + told],
                log.Take().Select(line => line.Message).Where(line => line.StartsWith("The saved value", StringComparison.Ordinal)));
            if (told.EndsWith(Taken, StringComparison.Ordinal))
                Assert.Equal(File.ReadAllText(StoreFile), File.ReadAllText(CopyFile));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_value_deleted_is_never_brought_back_from_the_other_copy(bool all)
    {
        Play(_ =>
        {
            VeskPrefs.SetInt(Mission, 7);
            VeskPrefs.SetString(Name, "Wren");
        });
        // Each file is damaged in a different entry, so the copy still holds a whole mission of 7.
        // That is the value which must not return once the mission is deleted.
        File.WriteAllText(StoreFile, EntryDamages["the mission"](File.ReadAllText(StoreFile)));
        File.WriteAllText(CopyFile, EntryDamages["the name"](File.ReadAllText(CopyFile)));

        Play(_ =>
        {
            if (all)
                VeskPrefs.DeleteAll();
            else
                VeskPrefs.DeleteKey(Mission);
            Assert.Equal(1, VeskPrefs.GetInt(Mission, 1));
        });
        // A second game has to agree, since the deletion must also have reached the disk.
        Play(_ => Assert.Equal(1, VeskPrefs.GetInt(Mission, 1)));
    }

    /// <summary>
    /// Flips the lowest bit, so "7" becomes "6", "W" becomes "V", and the "e" in a key becomes "d".
    /// The text stays valid JSON of the same length.
    /// </summary>
    private static string FlipBit(string character) => ((char)(character[0] ^ 1)).ToString();

    /// <summary>
    /// Checks first that the pattern matches, because a save laid out differently would otherwise
    /// pass through undamaged and the test would prove nothing. Only the first match is changed.
    /// </summary>
    private static string Edit(string text, string pattern, Func<string, string> change)
    {
        var part = new Regex(pattern);
        Assert.Matches(part, text);
        return part.Replace(text, match => change(match.Value), 1);
    }

    /// <summary>
    /// Gives a character sure to differ from the one passed in: "0" becomes "1", and anything else
    /// becomes "0".
    /// </summary>
    private static string Other(string digit) => digit == "0" ? "1" : "0";

    /// <summary>A fault here would have the test wait for ever, and never tell why.</summary>
    private static void WithoutHanging(Action action)
    {
        // An exception that escaped the thread would end the whole test process. It is caught here
        // and thrown again on the test's own thread, with its stack trace kept.
        ExceptionDispatchInfo? fault = null;
        // A background thread, so that one which hangs does not keep the process alive after the
        // test has failed.
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception caught)
            {
                fault = ExceptionDispatchInfo.Capture(caught);
            }
        })
        { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromMinutes(1)), "It is still waiting.");
        fault?.Throw();
    }

    /// <summary>
    /// Starts a game over the folder, hands its store to the test and closes the game on return.
    /// What was set is on disk by then, so callers may read or damage the files straight away.
    /// </summary>
    private void Play(Action<PreferenceStore> play)
    {
        using var run = Run.Start(new RunOptions { DataFolder = folder.Path, Log = log });
        play(PreferenceStore.Current);
    }
}
