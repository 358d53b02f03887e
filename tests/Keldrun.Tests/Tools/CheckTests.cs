/*
 * Holds the shipped assets to the discovered checks, and proves that the checks do speak up. The
 * first test expects silence on the untouched assets. The theory swaps one piece of text in a
 * loaded copy and runs the single check named in its row, so a fault can only come from there. The
 * last test runs the whole command on a folder of its own, to cover the exit code and the printed
 * lines.
 */
using Keldrun.Tools;
using Keldrun.Tools.Checks;
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Tools;

public sealed class CheckTests
{
    private const string Host = "Hosts/ModelHost_";

    [Fact]
    public void The_shipped_assets_have_no_fault() =>
        Assert.Empty(CheckCommand.FindFaults(new RunOptions(), Discovery.All<ICheck>()));

    /// <summary>
    /// The space after a text key keeps the replacement from hitting longer keys that begin alike.
    /// Renaming Label_Apply has to raise two faults, so it has two rows: the key in use is gone,
    /// and the new one is used nowhere. In the first row a target of 3 fails because it must be
    /// above 3, not equal to it.
    /// </summary>
    [Theory]
    [InlineData("awards", Host + "Awards", "[2, 15, 500, 1]", "[2, 3, 500, 1]", "the target of level 2 must be above 3")]
    [InlineData("awards", Host + "Awards", "\"LevelFailed\"", "\"Typo\"", "the counter LevelFailed has no award")]
    [InlineData("heroes", Host + "Heroes", "\"Skill\": \"ArmySpeed\"", "\"Skill\": \"x\"", "ArmySpeed needs one hero, but has 0")]
    [InlineData("notes", Host + "Notes", "\"Note_Fort\"", "\"Typo\"", "Fort: Atlases/UI has no sprite \"Typo\"")]
    [InlineData("notes", "Texts/English", "NoteText_Fort ", "Typo ", "Fort: there is no English text \"NoteText_Fort\"")]
    [InlineData("missions", Host + "Missions", "[2, \"", "[200, \"", "200: it stands where mission 2 belongs")]
    [InlineData("tutorials", Host + "Tutorials", "Tutorial_M003_FortShow", "Typo", "Tutorial_M003_FortShow, which is missing")]
    [InlineData("texts", "Texts/English", "NoteText_Fort ", "NoteText_Town ", "repeats the key \"NoteText_Town\"")]
    [InlineData("text-keys", "Texts/English", "Label_Apply ", "Typo ", "there is no English text \"Label_Apply\"")]
    [InlineData("text-keys", "Texts/English", "Header_ChallengeWon_", "Header_", "Header_ChallengeWon_Player_MissionScore\"")]
    [InlineData("text-keys", "Texts/English", "Label_Apply ", "Typo ", "neither in the game's code nor in the TextCatalogue")]
    public void A_slip_in_an_asset_is_named(string check, string path, string before, string after, string fault)
    {
        string text;
        // Loading the shipped text needs a run, which is closed again before the check starts with
        // the altered text.
        using (Run.Start())
            text = Resources.LoadText(path)!.Replace(before, after);
        var options = new RunOptions { Texts = new Dictionary<string, string?> { [path] = text } };

        // If no check had this name, the list would be empty and the assertion below would fail,
        // so a misspelt row cannot pass.
        var faults = CheckCommand.FindFaults(options, Discovery.All<ICheck>().Where(candidate => candidate.Name == check));

        Assert.Contains(faults, found => found.EndsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_command_lists_every_faulty_entry_and_fails()
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["Hosts"]);
        // Both entries have the same key, and the second is not even an object. Each must still be
        // reported by its position; only the first has a name to show.
        File.WriteAllText(assets["Hosts/ModelHost_Notes.json"], """{"ModelItem_Note": {"Name": "A"}, "ModelItem_Note": 5}""");
        var command = new CheckCommand();
        var output = new StringWriter();

        int exitCode = command.Execute(new Arguments(["--assets", assets.Path, "--only", "notes"], command.Usage), output);

        Assert.Equal(1, exitCode);
        Assert.Equal(
            ["Hosts/ModelHost_Notes: entry 1 (A): \"Icon\" is missing", "Hosts/ModelHost_Notes: entry 2: \"Icon\" is missing"],
            output.ToString().Split(Environment.NewLine)[..2]);
    }
}
