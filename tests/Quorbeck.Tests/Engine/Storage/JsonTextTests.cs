/*
 * Checks which texts JsonText.HasSoundStrings passes: a full surrogate pair, a literal emoji and
 * an escaped backslash before ud800 are sound, and so is text that is not JSON, even with a lone
 * escape in it.
 */
namespace Quorbeck.Tests.Engine;

public sealed class JsonTextTests
{
    [Theory]
    [InlineData("""{"name":"Mira \ud83d\ude00","a":"\u00e9"}""", true)]
    [InlineData("""{"name":"Mira 😀"}""", true)]
    [InlineData("""{"path":"C:\\ud800"}""", true)]
    [InlineData("""{"name":"\ud800"}""", false)]
    [InlineData("""{"name":"\uDC00 after"}""", false)]
    [InlineData("""{"list":["a","\ud83d"]}""", false)]
    [InlineData("""{"\ud800":1}""", false)]
    [InlineData("""not JSON "\ud800""", true)]
    public void Only_an_escaped_lone_surrogate_makes_a_text_unsound(string json, bool isSound)
    {
        Assert.Equal(isSound, JsonText.HasSoundStrings(json));
    }
}
