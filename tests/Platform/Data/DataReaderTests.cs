/*
 * Checks that unfit JSON is refused with an InvalidDataException whose message opens with the file
 * name and names the offending field.
 */
using System.Text;
using Game.Foundation.Vitality;
using Platform.Data;

namespace Tests.Platform.Data;

public sealed class DataReaderTests
{
    /// <summary>
    /// In turn: a value that is refused, a missing field, an array too short for a Vector3, and a
    /// field the record lacks.
    /// </summary>
    [Theory]
    [InlineData("""{ "Lives": [{ "MaxValue": 0, "StartValue": 0 }], "At": [1, 2, 3] }""", "$.Lives[0].MaxValue")]
    [InlineData("""{ "Lives": [{ "MaxValue": 5 }], "At": [1, 2, 3] }""", "StartValue")]
    [InlineData("""{ "Lives": [], "At": [1, 2] }""", "$.At")]
    [InlineData("""{ "Lives": [], "At": [1, 2, 3], "Typo": 1 }""", "Typo")]
    public void AnErrorNamesTheFileAndTheField(string json, string field)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            DataReader.Read<Sample>("sample.json", new MemoryStream(Encoding.UTF8.GetBytes(json)))
        );
        Assert.StartsWith("sample.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    private sealed record Sample(HealthConfig[] Lives, Vector3 At);
}
