using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace TitanLane.Desktop.Files;

/// <summary>The save as one flat JSON object. A float always has a point or an exponent, and an int never.</summary>
static class SaveFormat
{
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteRawValue(FloatText(real));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <returns>Null if the content is anything but a whole save.</returns>
    public static Dictionary<string, object>? Read(byte[] content)
    {
        try
        {
            // Through a stream, which passes over the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            return document.RootElement.EnumerateObject()
                .ToDictionary(member => member.Name, member => Value(member.Value));
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    static string FloatText(float value)
    {
        // JSON has no way to write what is not a finite number.
        string text = (float.IsFinite(value) ? value : 0).ToString("R", CultureInfo.InvariantCulture);
        return IsFloat(text) ? text : text + ".0";
    }

    static bool IsFloat(string number) => number.AsSpan().ContainsAny('.', 'e', 'E');

    static object Value(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        if (!IsFloat(value.GetRawText()))
            return value.GetInt32();
        return float.IsFinite(value.GetSingle()) ? value.GetSingle() : throw new FormatException();
    }
}
