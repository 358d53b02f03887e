using System.Xml;

namespace Tarnwick;

/// <summary>Reads level data in XML form into a tree of named objects and values.</summary>
public sealed partial class XmlTreeParser
{
    // A document type could pull in other files, or expand without end.
    private static readonly XmlReaderSettings SelfContained =
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private readonly XmlTreeObject m_Root = new("Root", reference: false);

    /// <summary>Hands the document's top-level values and objects to the callbacks.</summary>
    /// <exception cref="XmlException">The text is not well formed, or declares a document type.</exception>
    public void LoadXML(
        string? text,
        XmlTreeObject.ParseDelegate? parseNodes,
        XmlTreeObject.ParseDelegate? parseBuildings,
        XmlTreeValue.ParseDelegate? parseValues)
    {
        if (text is null)
            return;

        m_Root.Clear();
        var document = new XmlDocument();
        using (var reader = XmlReader.Create(new StringReader(text), SelfContained))
            document.Load(reader);
        m_Root.WalkXML(document.DocumentElement!);
        m_Root.Parse(parseNodes, parseBuildings, parseValues);
    }
}
