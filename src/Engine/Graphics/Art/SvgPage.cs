using System.Text;

namespace Engine.Graphics.Art;

/// <summary>
/// An SVG document written as UTF-8 into a buffer that is kept from one document to the next, for a thread that writes and
/// parses many: it makes no text of its own, and what it hands over reads the buffer in place.
/// </summary>
internal sealed class SvgPage
{
    private byte[] bytes = new byte[64 << 10];
    private int length;

    public void Begin() => length = 0;

    public void Open(string name)
    {
        Put('<');
        Put(name);
    }

    public void Attribute(string name, string value) => Attribute(null, name, value);

    public void Attribute(string? prefix, string name, string value)
    {
        Put(' ');
        if (prefix != null)
        {
            Put(prefix);
            Put(':');
        }
        Put(name);
        Put("=\"");
        Escape(value, inAttribute: true);
        Put('"');
    }

    public void EndOpening() => Put('>');

    public void EndEmpty() => Put("/>");

    public void Close(string name)
    {
        Put("</");
        Put(name);
        Put('>');
    }

    public void Text(string text) => Escape(text, inAttribute: false);

    public void Data(string text)
    {
        Put("<![CDATA[");
        Put(text);
        Put("]]>");
    }

    /// <summary>The document so far, read in place: good until the next <see cref="Begin"/>.</summary>
    public MemoryStream Finish() => new(bytes, 0, length, writable: false);

    private void Escape(ReadOnlySpan<char> text, bool inAttribute)
    {
        while (!text.IsEmpty)
        {
            var special = inAttribute ? text.IndexOfAny(AttributeSpecials) : text.IndexOfAny(TextSpecials);
            if (special < 0)
            {
                Put(text);
                return;
            }
            Put(text[..special]);
            Put(text[special] switch
            {
                '&' => "&amp;",
                '<' => "&lt;",
                '>' => "&gt;",
                '"' => "&quot;",
                '\n' => "&#xA;",
                '\r' => "&#xD;",
                _ => "&#x9;",
            });
            text = text[(special + 1)..];
        }
    }

    // Within an attribute a line break or a tab is written as a character reference, which a reader keeps as it is.
    private static readonly System.Buffers.SearchValues<char> AttributeSpecials = System.Buffers.SearchValues.Create("&<>\"\n\r\t"),
        TextSpecials = System.Buffers.SearchValues.Create("&<>\r");

    private void Put(char ascii)
    {
        Room(1);
        bytes[length++] = (byte)ascii;
    }

    private void Put(ReadOnlySpan<char> text)
    {
        Room(Encoding.UTF8.GetMaxByteCount(text.Length));
        length += Encoding.UTF8.GetBytes(text, bytes.AsSpan(length));
    }

    private void Room(int more)
    {
        if (length + more > bytes.Length)
            Array.Resize(ref bytes, Math.Max(bytes.Length * 2, length + more));
    }
}
