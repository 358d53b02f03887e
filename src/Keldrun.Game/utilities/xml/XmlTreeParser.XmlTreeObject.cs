/*
 * Builds a tree from XML: WalkXML sorts child elements into nested objects and plain values by
 * marks in their names, and Parse hands the direct ones to callbacks. WalkXML only appends, so an
 * object that is filled again must be cleared first, as LoadXML does with its root. To go deeper,
 * a callback calls Parse on the node it receives.
 */
using System.Runtime.CompilerServices;
using System.Xml;

namespace Tarnwick;

public sealed partial class XmlTreeParser
{
    public sealed class XmlTreeObject(string name, bool reference)
    {
        public delegate void ParseDelegate(XmlTreeObject node);

        private const string IgnoredMark = "imp-";
        private const string ReferenceMark = "ref-";
        private const string ObjectMark = "obj-";

        private readonly bool m_Reference = reference;
        private readonly List<XmlTreeObject> m_ObjectList = [];
        private readonly List<XmlTreeValue> m_ValueList = [];

        public string Name => name;
        public bool TrackedReference => m_Reference;
        public List<XmlTreeObject> ObjectList => m_ObjectList;
        public List<XmlTreeValue> ValueList => m_ValueList;

        public void Clear()
        {
            ObjectList.Clear();
            ValueList.Clear();
        }

        public void WalkXML(XmlNode root)
        {
            // Endless nesting becomes an exception that a caller can catch, which an overflow is not.
            RuntimeHelpers.EnsureSufficientExecutionStack();

            // An ignored element is dropped with everything beneath it.
            foreach (var element in root.ChildNodes.OfType<XmlElement>().Where(element => !element.Name.Contains(IgnoredMark)))
            {
                bool isReference = element.Name.Contains(ReferenceMark);
                if (isReference || element.Name.Contains(ObjectMark))
                {
                    // Both marks are four characters long, so one cut serves either: "obj-Tower"
                    // and "ref-Tower" both become "Tower".
                    var child = new XmlTreeObject(element.Name[ObjectMark.Length..], isReference);
                    ObjectList.Add(child);
                    child.WalkXML(element);
                }
                else if (element.FirstChild is { } content)
                {
                    // An empty element adds no value at all, and one whose first child is another
                    // element adds a value with null text.
                    ValueList.Add(new XmlTreeValue(element.Name, content.Value));
                }
            }
        }

        /// <summary>Calls back for this object's own values and children; it does not descend.</summary>
        public void Parse(ParseDelegate? parseNodes, ParseDelegate? parseBuildings, XmlTreeValue.ParseDelegate? parseValues)
        {
            // Values go first, so they are known before any child is seen. Each child then goes to
            // both callbacks, with parseNodes finishing the whole list before parseBuildings
            // starts.
            ValueList.ForEach(value => parseValues?.Invoke(value));
            ObjectList.ForEach(child => parseNodes?.Invoke(child));
            ObjectList.ForEach(child => parseBuildings?.Invoke(child));
        }
    }
}
