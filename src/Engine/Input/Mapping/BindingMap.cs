using System.Xml;
using System.Xml.Linq;

namespace Engine.Input.Mapping;

/// <summary>A controller has one map of each category.</summary>
public enum MapCategory
{
    /// <summary>The bindings the player may change.</summary>
    Default,

    /// <summary>Menu bindings, which may share their elements with the others.</summary>
    Fixed,

    /// <summary>Second bindings, each in force only while the default map does not use its element.</summary>
    Spare,
}

/// <summary>Which elements of one controller drive which actions.</summary>
public sealed class BindingMap(ControllerType controllerType, MapCategory category = MapCategory.Default, int layoutId = 0)
{
    // The longest root, <map controller="Keyboard" category="Default" layout="-2147483648">, and its end tag, with room to spare;
    // the same for the longest row, <bind action="-2147483648" type="Button" element="-2147483648" range="Negative" />.
    private const int LongestFrame = 100, LongestRow = 100;

    private readonly List<InputBinding> bindings = [];

    public ControllerType ControllerType => controllerType;

    public MapCategory Category => category;

    public int LayoutId => layoutId;

    public bool UserAssignable => category == MapCategory.Default;

    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>Null when the text is not a whole and valid map for that kind of controller.</summary>
    public static BindingMap? FromXml(ControllerType type, string xml) => FromXml(type, xml, out _);

    /// <summary>The longest text of a map with so many bindings.</summary>
    public static int LongestXml(int bindings) => LongestFrame + bindings * LongestRow;

    /// <param name="fault">Why there is no map, when there is none.</param>
    public static BindingMap? FromXml(ControllerType type, string xml, out string fault)
    {
        try
        {
            fault = IsFlat(xml) ? "" : "it nests elements in its rows, which no map does";
            if (fault != "")
                return null;

            var root = XElement.Parse(xml);
            fault = root.Name != "map" ? $"it is a <{root.Name}>, not a <map>"
                : Read<ControllerType>(root, "controller") is var owner && owner != type ? $"it is the map of a {owner}, not of a {type}"
                : "";
            if (fault != "")
                return null;

            var map = new BindingMap(type, Read<MapCategory>(root, "category"), Number(root, "layout"));
            foreach (var row in root.Elements("bind"))
            {
                var element = new InputElement(type, Read<ElementType>(row, "type"), Number(row, "element"), Read<AxisRange>(row, "range"));
                if (!map.Assign(new ElementAssignment(element, Number(row, "action"))))
                {
                    fault = $"it binds {element.Type} {element.Id}, which a {type} lacks";
                    return null;
                }
            }

            return map;
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            fault = error.Message;
            return null;
        }
    }

    public string ToXml() =>
        new XElement(
            "map",
            new XAttribute("controller", controllerType),
            new XAttribute("category", category),
            new XAttribute("layout", layoutId),
            bindings.Select(binding => new XElement(
                "bind",
                new XAttribute("action", binding.ActionId),
                new XAttribute("type", binding.Element.Type),
                new XAttribute("element", binding.Element.Id),
                new XAttribute("range", binding.Element.Range)))).ToString(SaveOptions.DisableFormatting);

    public InputBinding? FirstOf(int actionId) => bindings.Find(binding => binding.ActionId == actionId);

    public IEnumerable<InputBinding> BindingsOf(int actionId) => bindings.Where(binding => binding.ActionId == actionId);

    /// <summary>Replaces or adds a binding. False when this map's controller has no such element.</summary>
    public bool Assign(ElementAssignment assignment)
    {
        if (assignment.Element.Controller != controllerType || assignment.Element.Name.Length == 0)
            return false;

        // Bindings are never removed, so a binding's id is its place in the list.
        if ((uint)assignment.Replaces < bindings.Count)
            bindings[assignment.Replaces] = new InputBinding(assignment.Replaces, assignment.ActionId, assignment.Element);
        else
            bindings.Add(new InputBinding(bindings.Count, assignment.ActionId, assignment.Element));
        return true;
    }

    /// <summary>Whether a binding other than the one with the id <paramref name="except"/> has the element.</summary>
    public bool Uses(InputElement element, int except = -1)
    {
        foreach (var binding in bindings)
        {
            if (binding.Id != except && binding.Element.Overlaps(element))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a text holds no element below a row, which is read as it streams by: a tree of elements nested deep costs its
    /// building far more than its length.
    /// </summary>
    private static bool IsFlat(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.Element && reader.Depth > 1)
                return false;
        }

        return true;
    }

    private static int Number(XElement node, string name) =>
        (int?)node.Attribute(name) ?? throw new FormatException($"its \"{name}\" is missing");

    private static T Read<T>(XElement node, string name) where T : struct, Enum =>
        Enum.TryParse<T>((string?)node.Attribute(name), out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"its \"{name}\" is missing or no {typeof(T).Name}");
}
