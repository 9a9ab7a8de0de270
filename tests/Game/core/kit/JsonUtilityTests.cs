/*
 * Checks JSON reading and writing: types, the round trip, and the two ways in which reading fails.
 */
using Varnok.GameCore;

namespace Tumblewick.Tests.Game;

public class JsonUtilityTests
{
    [Fact]
    public void Nested_values_read_with_their_types_and_write_back_the_same()
    {
        // In a raw string the escape stays as six characters, so the writer has to escape the
        // accented letter again but leave the slash alone.
        const string text = """{"a":1,"b":[true,null,2.5],"c":"caf\u00e9\n/"}""";

        var value = Assert.IsType<Dictionary<string, object?>>(JSONUtility.Deserialize(text));

        Assert.Equal(1L, value["a"]);
        Assert.Equal(new List<object?> { true, null, 2.5 }, value["b"]);
        Assert.Equal("café\n/", value["c"]);
        Assert.Equal(text, JSONUtility.Serialize(value));
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":maybe}""")]
    [InlineData("""{"a":[1,2""")]
    [InlineData("[1:2]")]
    public void Malformed_text_reads_as_nothing(string text) => Assert.Null(JSONUtility.Deserialize(text));

    /// <summary>
    /// Unlike the malformed texts above, which give null, this one throws.
    /// </summary>
    [Fact]
    public void A_broken_escape_is_an_error() => Assert.Throws<FormatException>(() => JSONUtility.Deserialize("\"\\u00\""));
}
