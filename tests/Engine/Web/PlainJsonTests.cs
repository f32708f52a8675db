using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Engine.Web;

namespace Tests.Engine.Web;

public class PlainJsonTests
{
    // A report may carry text cut in the middle of a character: that half is replaced, and nothing after it is lost. The cases are
    // written escaped, as a lone half of a character would not survive the way to the test.
    [Theory]
    [InlineData(@"剑 a+b <i> & \ud83d\ude00", @"""剑 a+b <i> & \ud83d\ude00""")]
    [InlineData(@"x\ud800y", @"""x\ufffdy""")]
    [InlineData(@"ab\udc00", @"""ab\ufffd""")]
    [InlineData(@"\ude00\ud83d", @"""\ufffd\ufffd""")]
    public void OnlyWhatJsonRequiresIsEscapedAndABrokenCharacterIsReplaced(string text, string json)
    {
        var (given, expected) = (Regex.Unescape(text), Regex.Unescape(json));
        Assert.Equal(expected, PlainJson.Serialize(given));
        Assert.Equal($$"""{"say":{{expected}}}""", new JsonObject { ["say"] = given }.ToJsonString(PlainJson.Options));
    }

    /// <summary>
    /// A whole record sent up is one long text full of quotes. In one piece the writer escapes it through a buffer six times
    /// its length; a piece at a time it needs no more than the bytes it gives.
    /// </summary>
    [Fact]
    public void A_body_comes_out_byte_for_byte_as_its_text_would_and_a_long_text_costs_no_more_than_its_bytes()
    {
        var record = string.Concat(Enumerable.Range(0, 800).Select(i => $$"""{"m_content":"L{{i}}-剑","n":{{i}}}\n"""));
        var cases = new JsonNode[]
        {
            new JsonObject { ["openid"] = "a", ["channel"] = 3, ["none"] = null, ["list"] = new JsonArray(1, "two", null, true) },
            new JsonObject { ["record"] = record, ["after"] = "x" },

            // A character in two halves across each place the text could be cut, and halves left alone.
            new JsonObject { ["say"] = string.Concat(Enumerable.Repeat("ab\ud83d\ude00\"", 40)) },
            new JsonObject { ["say"] = Regex.Unescape(new string('x', 39) + @"\ud83d\ude00" + new string('y', 38) + @"\ud800z\udc00") },
        };
        foreach (var node in cases)
            Assert.Equal(node.ToJsonString(PlainJson.Options), System.Text.Encoding.UTF8.GetString(PlainJson.Bytes(node)));

        var body = new JsonObject { ["record"] = record };
        var size = PlainJson.Bytes(body).Length;
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlainJson.Bytes(body);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, size, size + 1024);
    }
}
