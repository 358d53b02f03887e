/*
 * Checks how XmlTreeParser.LoadXML walks a document and reports it through three callbacks, for
 * nodes, buildings and top-level values, and which input it refuses by throwing.
 */
using System.Xml;
using Tarnwick;

namespace Keldrun.Tests.Game.Utilities;

public sealed class XmlTreeParserTests
{
    [Fact]
    public void Top_level_values_come_first_and_every_object_reaches_both_callbacks()
    {
        var heard = new List<string>();
        // size is reported first although it stands last. Both nodes come before both buildings,
        // the imp-obj and empty elements reach no callback, and building 5 is the length of the
        // vector (3, 4), while Road has no values and sums to 0.
        new XmlTreeParser().LoadXML(
            "<level><xobj-Tower><at>3 4</at></xobj-Tower><ref-Road/><imp-obj-Skip/><empty/><size>7</size></level>",
            node => heard.Add($"node {node.Name} {node.TrackedReference}"),
            building => heard.Add($"building {building.ValueList.Sum(value => value.ValueVector2.Length())}"),
            value => heard.Add($"{value.Name} {value.ValueInt32}"));

        Assert.Equal(["size 7", "node -Tower False", "node Road True", "building 5", "building 0"], heard);
    }

    [Theory]
    [InlineData("""<!DOCTYPE a [<!ENTITY x SYSTEM "secrets.txt">]><a><b>&x;</b></a>""")]
    [InlineData("""<!DOCTYPE a [<!ENTITY x "grows">]><a><b>&x;</b></a>""")]
    [InlineData("<a><b></a>")]
    public void Document_types_and_broken_markup_are_refused(string text) =>
        Assert.Throws<XmlException>(() => new XmlTreeParser().LoadXML(text, null, null, null));

    [Fact]
    public void Nesting_too_deep_to_walk_is_refused_rather_than_overflowing()
    {
        // Deep enough to exhaust the stack in a recursive walk. A real stack overflow would end
        // the whole test process, whereas this exception can be caught.
        const int depth = 200_000;
        string text = string.Concat(Enumerable.Repeat("<obj-a>", depth)) + string.Concat(Enumerable.Repeat("</obj-a>", depth));

        Assert.Throws<InsufficientExecutionStackException>(() => new XmlTreeParser().LoadXML(text, null, null, null));
    }
}
