/*
 * Turns an SVG file into a sheet of sprites, or picks out or recolours part of one, as the
 * fragment after the file's name asks. Import peels the fragment in stages, calling back through
 * the content file with a shorter one each time, until an empty fragment reaches ReadSheet, which
 * parses and checks the XML. Mistakes in the markup are thrown as errors that carry the line of
 * the offending element.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Engine.Graphics.Art;

/// <summary>Reads "File" as a <see cref="SpriteSheet"/>, "File#name" as a sprite in it, "File#name?key=colour" recoloured.</summary>
public sealed class SvgImporter : Importer
{
    public override Type AssetType => typeof(SpriteSheet);

    public override bool Handles(string extension) => extension == ".svg";

    public override object Import(ContentFile file, string fragment)
    {
        if (fragment == "")
            return ReadSheet(file);

        // "hat?skin=red" gives the name "hat" and the query "?skin=red". The query keeps its "?",
        // so importing it alone splits into an empty name and takes the recolouring branch below,
        // which yields a whole sheet to search.
        var (name, query) = fragment.Split('?', 2) is [var before, var after] ? (before, "?" + after) : (fragment, "");
        if (name == "")
            return ((SpriteSheet)file.Import(this, "")).Recoloured(ReadPalette(file, query));
        return ((SpriteSheet)file.Import(this, query)).Find(name) ?? throw file.At().Error($"there is no sprite \"{name}\" here");
    }

    private static Dictionary<string, string> ReadPalette(ContentFile file, string query)
    {
        var palette = new Dictionary<string, string>();
        foreach (var pair in query[1..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('=', 2) is not [var key, var value])
                throw file.At().Error($"expected \"name=colour\", not \"{pair}\"");
            // A value that parses as a colour ends with exactly one leading "#"; any other is kept
            // as written. A repeated key keeps its last value.
            palette[key] = Color.TryParse(value, out _) ? "#" + value.TrimStart('#') : value;
        }
        return palette;
    }

    private static SpriteSheet ReadSheet(ContentFile file)
    {
        XElement root;
        try
        {
            // Without SetLineInfo, LineOf would return 0 for each element.
            root = XElement.Parse(file.ReadText(), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw file.At(error.LineNumber).Error(error.Message);
        }

        var elements = new Dictionary<string, XElement>();
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !elements.TryAdd(id, element))
                throw file.At(LineOf(element)).Error($"the id \"{id}\" is used twice");
        }
        // A second pass, since an element may refer to an id that is defined further down.
        foreach (var element in root.Descendants())
        {
            if (SpriteDrawing.References(element).FirstOrDefault(id => !elements.ContainsKey(id)) is { } missing)
                throw file.At(LineOf(element)).Error($"nothing has the id \"{missing}\"");
        }

        List<Sprite> sprites =
        [
            .. root.Elements().Where(element => element.Attribute("data-box") != null).Select(group => new Sprite(
                group.Attribute("id")?.Value ?? throw file.At(LineOf(group)).Error("a sprite needs an id"),
                Describe(group, ReadBox(group, "data-box")))),
        ];
        // With neither a viewBox nor a sprite, ReadBox below throws.
        if (root.Attribute("viewBox") == null && sprites.Count > 0)
            return new(file.Name, sprites[0].Drawing, sprites);

        var view = ReadBox(root, "viewBox");
        // A viewBox of "10 20 100 50" gives a box from (-50, -25), 100 by 50, and a pivot at (60,
        // 45).
        var centred = SKRect.Create(-view.Width / 2, -view.Height / 2, view.Width, view.Height);
        return new(file.Name, Describe(root, centred) with { Pivot = new(view.MidX, view.MidY) }, sprites);

        SpriteDrawing Describe(XElement element, SKRect box) => new(element, elements, box)
        {
            Ink = Inherited(element, "data-ink") ?? 0,
            Shadow = Inherited(element, "data-shadow") ?? 0,
            Detail = Inherited(element, "data-detail") ?? 1,
            Border = ReadNumbers(element, "data-border", 4) is { } rim ? new(rim[0], rim[1], rim[2], rim[3]) : default,
        };

        // The element's own value wins over the root's; null leaves Describe's default.
        float? Inherited(XElement element, string name) => (ReadNumbers(element, name, 1) ?? ReadNumbers(root, name, 1))?[0];

        SKRect ReadBox(XElement element, string name) => ReadNumbers(element, name, 4) is [var x, var y, > 0 and var w, > 0 and var h]
            ? SKRect.Create(x, y, w, h)
            : throw file.At(LineOf(element)).Error($"expected {name}=\"x y width height\"");

        float[]? ReadNumbers(XElement element, string name, int count)
        {
            // Unreadable text becomes NaN, so the one finite check below rejects it along with
            // infinities. Null means only that the attribute is absent; an empty one fails the
            // count.
            var numbers = element.Attribute(name)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
            return numbers == null || (numbers.Length == count && numbers.All(float.IsFinite))
                ? numbers
                : throw file.At(LineOf(element)).Error($"expected {count} number(s) in {name}");
        }
    }

    private static int LineOf(IXmlLineInfo element) => element.LineNumber;
}
