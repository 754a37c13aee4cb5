using System.Text;
using System.Text.Json;

namespace Overreach.Engine.Storage;

/// <summary>
/// A save as one flat JSON object. Values that are neither integer nor text are carried along as they were found.
/// </summary>
static class SaveFormat
{
    /// <returns>Null when the bytes are not a save.</returns>
    public static Dictionary<string, object>? Decode(ReadOnlyMemory<byte> bytes)
    {
        // Some editors put a byte order mark in front of whatever they touch.
        if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = Decode(entry.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Encode(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (value is int number)
                    writer.WriteNumberValue(number);
                else if (value is string text)
                    writer.WriteStringValue(text);
                else
                    writer.WriteRawValue(((ForeignValue)value).Json, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    static object Decode(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Number when value.TryGetInt32(out int number) => number,
            JsonValueKind.String => value.GetString()!,
            _ => new ForeignValue(value.GetRawText()),
        };

    sealed record ForeignValue(string Json);
}
