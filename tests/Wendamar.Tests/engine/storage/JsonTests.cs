/*
 * Checks that records are written field by field with their callbacks run, and that unusable text
 * reads as null.
 */
using System.Text.Json.Serialization;

namespace Wendamar.Tests;

public class JsonTests
{
    [Fact]
    public void A_record_is_its_fields_with_the_base_first_and_its_callbacks_run()
    {
        // Day itself is not written. OnSerializing first copies it into the private field day, and
        // reading turns that back into 7.
        var text = Json.Write(new Report { seed = 3, Average = float.NaN, Day = 7 });
        Assert.Equal("""{"seed":3,"Average":"NaN","day":"7"}""", text);
        Assert.Equal(7, Json.Read<Report>(text).Day);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"seed\":\"x\"}")]
    public void A_text_that_is_no_record_gives_none(string text) => Assert.Null(Json.TryRead<Report>(text));

    public class Attempt
    {
        public int seed;
    }

    public class Report : Attempt, IJsonOnSerializing, IJsonOnDeserialized
    {
        public float Average;
        [JsonInclude] string day = "0";

        public int Day { get; set; }

        public void OnSerializing() => day = $"{Day}";

        /// <summary>
        /// Takes only the first character, so the round trip holds for days 0 to 9.
        /// </summary>
        public void OnDeserialized() => Day = day[0] - '0';
    }
}
