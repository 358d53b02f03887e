/*
 * Feeds tables to the model hosts and checks what they hold or which fault they report. The table
 * replaces the host's file before the run starts, but it is read only when the host is
 * instantiated, so that is where a fault surfaces. Start is shared with the award tests.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Framework;

public sealed class ModelHostTests
{
    /// <summary>
    /// These pieces are constants because attribute arguments have to be; the cases join them into
    /// whole tables.
    /// </summary>
    private const string NoteA = """ "ModelItem_Note": {"Name": "A", "Icon": "i", "Text": "t"} """;
    private const string NoteB = """ "ModelItem_Note": {"Name": "B", "Icon": "i", "Text": "t"} """;
    /// <summary>
    /// The braces are left open, so that a case can close the entry or add another level first.
    /// </summary>
    private const string Award = """ "ModelItem_Award": {"Name": "A", "GPGS": "g", "Level": [1, 1, 0, 0] """;
    /// <summary>
    /// It ends right before the value of the colour, which each case supplies.
    /// </summary>
    private const string Hero = """ "ModelItem_Hero": {"Name": "A", "Skill": "x", "Boost": "x", "Color": """;

    [Theory]
    [InlineData("{" + NoteB + """, "Other": {"Name": "C"}, """ + NoteA + "}", "B A")]
    [InlineData("[1, 2]", "")]
    [InlineData(null, "")]
    public void A_host_holds_the_fields_of_its_item_type_in_file_order(string? table, string names)
    {
        using var run = Start("Notes", table);

        // B stays ahead of A, so nothing is sorted, and the field of another type between them is
        // passed over. For notes a table without fields is simply empty, whereas heroes and
        // missions report it below.
        Assert.Equal(names, string.Join(' ', ModelHost_Notes.instance.keyCollection));
    }

    [Theory]
    [InlineData("Notes", "{" + NoteA + "," + NoteA + "}", "entry 2 (A): an earlier entry has the same name")]
    [InlineData("Notes", "{" + NoteA + "," + NoteB, "the text breaks off after entry 1")]
    [InlineData("Notes", """{"ModelItem_Note": {"Icon": "i", "Text": "t"}}""", "entry 1: \"Name\" is missing")]
    [InlineData("Notes", """{"ModelItem_Note": {"Name": "A", "Icon": 3}}""", "entry 1 (A): \"Icon\" must be a text")]
    [InlineData("Awards", "{" + Award + "}}", "entry 1 (A): level 2 is missing")]
    [InlineData("Awards", "{" + Award + """, "Level": [1, 2, 0, 0]}}""", "entry 1 (A): level 1 is given twice")]
    [InlineData("Heroes", "{" + Hero + "[1, 2, 3]}}", "entry 1 (A): \"Color\" must be an array of 4 numbers")]
    [InlineData("Heroes", "{" + Hero + "[1, 2, 3, 4]}}", "\"DefaultHeroName\" is missing")]
    [InlineData("Missions", """{"ModelItem_Mission": [7, "a", "b", 0, 0, [1, 2]]}""",
        "entry 1 (007): the neighbour list is missing")]
    [InlineData("Missions", null, "the table holds no ModelItem_Mission")]
    [InlineData("Heroes", null, "the table holds no ModelItem_Hero")]
    public void A_faulty_table_names_the_file_the_entry_and_the_fault_and_leaves_no_host(string host, string? table, string fault)
    {
        using var run = Start(host, table);
        // The methods are only picked here and not called, so that the exception falls inside the
        // assertion.
        Func<object> instance = host switch
        {
            "Notes" => ModelHost_Notes.Instantiate,
            "Awards" => ModelHost_Awards.Instantiate,
            "Heroes" => ModelHost_Heroes.Instantiate,
            _ => ModelHost_Missions.Instantiate,
        };

        // Entries are counted from 1, and the name in brackets appears only if it could be read.
        Assert.Equal($"Hosts/ModelHost_{host}: {fault}", Assert.Throws<ResourceException>(instance).Message);
        // A second attempt must fail too; a host kept from the first one would be returned here
        // instead.
        Assert.Throws<ResourceException>(instance);
    }

    internal static Run Start(string host, string? table) =>
        Run.Start(new RunOptions().WithText($"Hosts/ModelHost_{host}", table));
}
