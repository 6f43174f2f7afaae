/*
 * Compares JsonWriter's output with exact texts, then parses a whole user profile to see that the
 * result is valid JSON. The private classes at the end supply members that must be renamed,
 * inherited or left out.
 */
using System.Runtime.Serialization;
using System.Text.Json;

namespace Quorbeck.Tests.Core;

public sealed class JsonWriterTests
{
    /// <summary>
    /// Null stays inside arrays and string dictionaries, but a null member is left out. A
    /// dictionary with int keys is written as {}, and 0.1 + 0.2 comes out as 0.3.
    /// </summary>
    [Fact]
    public void Values_take_their_compact_form()
    {
        (object? Value, string Json)[] cases =
        [
            (null, "null"),
            ("\"\\\n\u0001/é", @"""\""\\\n\u0001/é"""),
            ('\t', @"""\t"""),
            (new object?[] { -5, 0.1f, 0.1 + 0.2, 1e20f, 0.00001, 1.50m }, "[-5,0.1,0.3,1E+20,1E-05,1.50]"),
            (new object?[] { true, null, ETheme.Dating }, """[true,null,"Dating"]"""),
            (new Dictionary<int, int> { [1] = 2 }, "{}"),
            (new Dictionary<string, string?> { ["a\":1,\"b"] = null }, """{"a\":1,\"b":null}"""),
            (new Derived(), """{"id":2,"Inherited":1,"Shown":3}"""),
        ];

        Assert.All(cases, one => Assert.Equal(one.Json, JsonWriter.ToJson2(one.Value)));
    }

    [Fact]
    public void The_profile_is_valid_json_whose_dates_are_texts_alone()
    {
        var profile = JsonDocument.Parse(JsonWriter.ToJson2(new UserDataModel())).RootElement;

        Assert.Equal("_timeStr", Assert.Single(profile.GetProperty("LivesData").GetProperty("NextTimeRegenLives").EnumerateObject()).Name);
    }

    private class Base
    {
        public int Inherited = 1;
    }

    private sealed class Derived : Base
    {
        public string? Missing = null;

        [DataMember(Name = "id")]
        public int Renamed = 2;

        public int Shown => 3;

        public DateTime When => default;

        /// <summary>
        /// The getter throws, so the test fails if the writer so much as reads an ignored property.
        /// </summary>
        [IgnoreDataMember]
        public int Ignored => throw new InvalidOperationException();
    }
}
