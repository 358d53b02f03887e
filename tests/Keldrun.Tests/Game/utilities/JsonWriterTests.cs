/*
 * Tests how VeskJSON trees are printed, merged, baked, copied and turned into other forms, and how
 * VeskJSONTemplates maps value types and plain objects to JSON and back. Most tests build a node
 * from text, change or convert it, and compare its print with the expected text.
 */
using Tarnwick;

namespace Keldrun.Tests.Game.Utilities;

public sealed class JsonWriterTests
{
    [Fact]
    public void The_indented_form_uses_tabs_and_keeps_empty_containers_short()
    {
        var node = new VeskJSON("""{"a": 1e8, "b": [0.123456789, {}]}""");

        // Numbers are printed with seven significant digits, so 0.123456789 is rounded to
        // 0.1234568.
        Assert.Equal("{\n\t\"a\":1E+08,\n\t\"b\":[\n\t\t0.1234568,\n\t\t{}\n\t]\n}", node.Print(pretty: true));
        // The sliced version ends with the complete text, so only its last item is compared.
        Assert.Equal(node.Print(pretty: true), node.PrintAsync(pretty: true).Last());
    }

    /// <summary>
    /// In an object, a replaced field moves to the end, as "a" does. In an array, a value is
    /// replaced only by one of its own kind, so "x" stays although 6 lies over it. A longer array,
    /// or an object over an array, changes nothing, while null takes over the other tree.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":{"c":1}}""", """{"a":2,"b":{"d":2},"e":[3]}""", """{"b":{"c":1,"d":2},"a":2,"e":[3]}""")]
    [InlineData("""[1,"x",[1,2]]""", "[5,6,[7]]", """[5,"x",[7,2]]""")]
    [InlineData("[1,2]", "[3,4,5]", "[1,2]")]
    [InlineData("null", """{"a":1}""", """{"a":1}""")]
    [InlineData("[1]", """{"a":1}""", "[1]")]
    public void Merging_lays_one_tree_over_another(string left, string right, string merged)
    {
        var node = new VeskJSON(left);
        node.Merge(new VeskJSON(right));

        Assert.Equal(merged, node.Print());
    }

    [Fact]
    public void Adding_a_field_to_an_array_turns_its_indexes_into_keys()
    {
        var node = new VeskJSON("""{"old": true}""");
        // Adding a bare value turns the object into the array [true,2] and drops the key "old".
        // AddField then turns it back into an object, with "0" and "1" as keys.
        node.Add(2);
        node.AddField("last", "x");

        Assert.Equal("""{"0":true,"1":2,"last":"x"}""", node.Print());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_baked_node_and_a_copy_ignore_later_changes(bool sliced)
    {
        var node = new VeskJSON("[[1]]");
        var copy = node.Copy();
        if (sliced)
            _ = node.BakeAsync().ToList();
        else
            node.Bake();
        // Changes a child after the bake. The baked parent still prints its stored text, and the
        // copy has children of its own.
        node[0]!.Add(2);

        Assert.Equal(("[[1]]", "[[1]]"), (node.Print(), copy.Print()));
    }

    [Fact]
    public void A_dictionary_takes_the_scalars_and_a_web_form_everything()
    {
        var node = new VeskJSON("""{"b": true, "n": 1.5, "s": "x", "list": ["y"]}""");

        // The list is left out, and the boolean appears as .NET writes it, "True", whereas the web
        // form keeps JSON's "true".
        Assert.Equal(["True", "1.5", "x"], node.ToDictionary()!.Values);
        Assert.Equal(["b=true", "n=1.5", "s=x", "list=[\"y\"]"], node.ToWebForm().Select(field => $"{field.Key}={field.Value}"));
        Assert.Null(node["list"]!.ToDictionary());
    }

    [Fact]
    public void Value_types_come_back_from_their_json_forms()
    {
        var matrix = Matrix4x4.CreateTranslation(1, 2, 3);
        // The two wrap modes differ, so a mix-up of before and after would show.
        var curve = new AnimationCurve([new Keyframe(1, 2, 3, 4, 5)], CurveWrap.Repeat, CurveWrap.Mirror);
        var readCurve = VeskJSONTemplates.ToAnimationCurve(VeskJSONTemplates.FromAnimationCurve(curve).Copy());

        Assert.Equal(
            new Quaternion(1, 0, 3, 4), VeskJSONTemplates.ToQuaternion(VeskJSONTemplates.FromQuaternion(new(1, 0, 3, 4))));
        Assert.Equal(new Rect(1, 2, 3, 4), VeskJSONTemplates.ToRect(VeskJSONTemplates.FromRect(new(1, 2, 3, 4))));
        Assert.Equal(new Margins(1, 2, 3, 4), VeskJSONTemplates.ToRectOffset(VeskJSONTemplates.FromRectOffset(new(1, 2, 3, 4))));
        Assert.Equal(matrix, VeskJSONTemplates.ToMatrix4x4(VeskJSONTemplates.FromMatrix4x4(matrix)));
        Assert.Equal(curve.Keys, readCurve.Keys);
        Assert.Equal((curve.Before, curve.After), (readCurve.Before, readCurve.After));
    }

    [Fact]
    public void Of_a_repeated_key_a_vector_reads_the_first_and_a_colour_the_last()
    {
        var node = new VeskJSON("""{"x": 1, "x": 2, "r": 0.25, "r": 0.5}""");

        // A missing component counts as 0, which gives y here and also the alpha of the colour
        // below.
        Assert.Equal(new Vector2(1, 0), VeskJSONTemplates.ToVector2(node));
        Assert.Equal(new Color(0.5f, 0, 0, 0), VeskJSONTemplates.ToColor(node));
    }

    [Fact]
    public void Any_object_is_written_by_its_members_but_only_once()
    {
        using var run = Run.Start();
        var sample = new { Place = new Vector2(0, 5), Name = "x", Count = 1.5f, Ready = true, Nothing = (string?)null };

        // Members that are null are left out, as is the zero x of the vector.
        Assert.Equal("""{"Place":{"y":5},"Name":"x","Count":1.5,"Ready":true}""", VeskJSONTemplates.TOJSON(sample).Print());
        // The same object a second time gives a null node.
        Assert.True(VeskJSONTemplates.TOJSON(sample).IsNull);
    }
}
