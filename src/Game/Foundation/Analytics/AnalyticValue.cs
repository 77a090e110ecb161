using System.Globalization;
using System.Text.Json;

namespace Game.Foundation.Analytics;

/// <summary>The value of an event's parameter: a text or a whole number. A value itself, so that sending a number boxes nothing.</summary>
public readonly struct AnalyticValue
{
    private readonly string? _text;
    private readonly long _number;

    private AnalyticValue(string? text, long number) => (_text, _number) = (text, number);

    public static implicit operator AnalyticValue(string text) => new(text, 0);

    /// <summary>Writes the parameters as one object, its values as they are or all as texts.</summary>
    public static void WriteObject(
        Utf8JsonWriter writer,
        ReadOnlySpan<(string Key, AnalyticValue Value)> parameters,
        bool asTexts
    )
    {
        writer.WriteStartObject();
        foreach (var (key, value) in parameters)
        {
            writer.WritePropertyName(key);
            if (asTexts)
            {
                value.WriteAsText(writer);
            }
            else
            {
                value.Write(writer);
            }
        }

        writer.WriteEndObject();
    }

    public static implicit operator AnalyticValue(long number) => new(null, number);

    /// <summary>A number as a number, a text as a text.</summary>
    public void Write(Utf8JsonWriter writer)
    {
        if (_text is null)
        {
            writer.WriteNumberValue(_number);
        }
        else
        {
            writer.WriteStringValue(_text);
        }
    }

    /// <summary>A number in its invariant form, as a text.</summary>
    public void WriteAsText(Utf8JsonWriter writer)
    {
        if (_text is null)
        {
            Span<char> digits = stackalloc char[20];
            _number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
            writer.WriteStringValue(digits[..length]);
        }
        else
        {
            writer.WriteStringValue(_text);
        }
    }

    public override string ToString() => _text ?? _number.ToString(CultureInfo.InvariantCulture);
}
