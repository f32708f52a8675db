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
}
