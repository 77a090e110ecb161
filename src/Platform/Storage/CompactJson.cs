using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>The JSON dialect of everything in the data folder: one line, no needless escapes, no unexpected nulls.</summary>
public static class CompactJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>A writer of the same dialect into the buffer.</summary>
    public static Utf8JsonWriter Writer(IBufferWriter<byte> buffer) =>
        new(buffer, new JsonWriterOptions { Encoder = Options.Encoder });

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads an optional file that holds one object. A broken file gives a warning and no members.</summary>
    public static Dictionary<string, JsonElement> ReadMembers(string path)
    {
        try
        {
            return File.Exists(path) ? Read<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"Ignoring {path} and using the defaults: {error.Message}");
            return [];
        }
    }
}
