/*
 * Turns a JSON stream into an object in two passes: the serializer builds the graph, with
 * shorthand converters for types written as a single string or array, then a recursive walk
 * applies the validation attributes, which the serializer ignores. Both passes report trouble as a
 * JsonException carrying a path, which Read rewraps with the file's name. Callers either use the
 * shared options or pass a set extended by WithNamed.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Platform.Localization;
using Platform.Ui;

namespace Platform.Data;

/// <summary>
/// Reads a designer's JSON strictly: unknown and missing fields are errors, and so is breaking a validation attribute
/// such as <see cref="RangeAttribute"/>. Vectors are arrays, colours "#RRGGBB", curves arrays of [time, value].
/// </summary>
public static class DataReader
{
    /// <summary>
    /// Keyed by runtime type and filled during validation, so the reflection in CarriesRules need
    /// not be repeated for later objects of that type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, bool> HasRules = [];

    /// <summary>
    /// A constructor parameter with a default, such as SteepestPitch = 90f, may still be left out
    /// of the JSON; one without a default may not.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ShorthandConverter<float[], Vector2>(xy =>
                xy.Length == 2 ? new Vector2(xy) : throw new JsonException("Expected [x, y].")
            ),
            new ShorthandConverter<float[], Vector3>(xyz =>
                xyz.Length == 3 ? new Vector3(xyz) : throw new JsonException("Expected [x, y, z].")
            ),
            new ShorthandConverter<string, Color>(text =>
                Color.TryParse(text, out var color) ? color : throw new JsonException("Expected \"#RRGGBB\".")
            ),
            new ShorthandConverter<string, LocalizedString>(id => new LocalizedString(id)),
            new ShorthandConverter<Vector2[], Curve>(keys =>
                keys.Length > 0 ? new Curve(keys) : throw new JsonException("A curve needs a key.")
            ),
        },
    };

    /// <summary>Options under which a field of type <typeparamref name="T"/> is written as a name from a catalogue.</summary>
    public static JsonSerializerOptions WithNamed<T>(Func<string, T?> find)
        where T : class =>
        new(Options)
        {
            // The copy already holds the shared converters, and this one is added to them. The
            // copy caches its own type metadata, so keep the result for reuse instead of calling
            // this for each file.
            Converters =
            {
                new ShorthandConverter<string, T>(name =>
                    find(name) ?? throw new JsonException($"There is no {typeof(T).Name} named {name}.")
                ),
            },
        };

    /// <exception cref="InvalidDataException">Names the file, the field and what is wrong.</exception>
    public static T Read<T>(string fileName, Stream json, JsonSerializerOptions? options = null)
        where T : class
    {
        try
        {
            var data =
                JsonSerializer.Deserialize<T>(json, options ?? Options)
                ?? throw new JsonException("The file holds nothing.");
            // Must be the options used for reading: under them a type with a shorthand converter
            // lists no properties, so the walk stops at an object taken from a catalogue.
            Validate(data, "$", options ?? Options);
            return data;
        }
        catch (JsonException error)
        {
            // Converters throw without a path and the serializer fills it in, while Validate
            // builds its own.
            throw new InvalidDataException($"{fileName}, at {error.Path}: {error.Message}", error);
        }
    }

    private static void Validate(object? data, string path, JsonSerializerOptions options)
    {
        // A number's range is checked through the object that owns it, so values end the walk
        // here.
        if (data is null or string or ValueType or Curve or Sprite)
        {
            return;
        }

        if (data is IEnumerable items)
        {
            // A dictionary's values are numbered like a list's, so the path shows a position, not
            // the key.
            foreach (var (index, item) in (items is IDictionary map ? map.Values : items).Cast<object?>().Index())
            {
                Validate(item, $"{path}[{index}]", options);
            }

            return;
        }

        List<ValidationResult> faults = [];
        // The validator does not descend into nested objects, hence the recursion below. Without
        // validateAllProperties it would check just the Required attributes. An Orbit with Radius
        // 0.2, held as Bottom by the object read, fails its 0.5 to 100 range at $.Bottom.Radius.
        if (
            HasRules.GetOrAdd(data.GetType(), CarriesRules)
            && !Validator.TryValidateObject(data, new ValidationContext(data), faults, validateAllProperties: true)
        )
        {
            throw new JsonException(
                faults[0].ErrorMessage,
                $"{path}.{faults[0].MemberNames.FirstOrDefault()}",
                null,
                null
            );
        }

        // The options that read it have its metadata made already.
        foreach (
            var property in options.GetTypeInfo(data.GetType()).Properties.Where(property => property.Set is not null)
        )
        {
            // Properties without a setter are passed over, so computed ones are not evaluated.
            Validate(property.Get?.Invoke(data), $"{path}.{property.Name}", options);
        }
    }

    // Asking the validator about a record costs more than reading it, the first time, and most records carry no rule.
    private static bool CarriesRules(Type type) =>
        typeof(IValidatableObject).IsAssignableFrom(type)
        || type.IsDefined(typeof(ValidationAttribute), inherit: true)
        || type.GetProperties().Any(property => property.IsDefined(typeof(ValidationAttribute), inherit: true));

    private sealed class ShorthandConverter<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        /// <summary>
        /// The written form is read under the same options, so a curve's [[0, 1], [2, 3]] goes
        /// through the Vector2 converter. TWritten must differ from T, or this would call itself
        /// endlessly.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            convert(
                JsonSerializer.Deserialize<TWritten>(ref reader, options)
                    ?? throw new JsonException("Expected a value.")
            );

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Designer data is only read.");
    }
}
