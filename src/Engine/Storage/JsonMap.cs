using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pelmarino.Engine;

/// <summary>A JSON object as a map, whose values are null, bool, long, double, string, lists of these and maps.</summary>
public sealed class JsonMap : Dictionary<string, object?>
{
    public JsonMap() { }

    public JsonMap(IEnumerable<KeyValuePair<string, object?>> entries)
        : base(entries) { }

    /// <summary>Null when the text is not one JSON object.</summary>
    public static JsonMap? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(document.RootElement) as JsonMap;
        }
        // Half of a surrogate pair is refused with either of the last two.
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Writes any map on one line, with its keys in their order; none is "{}".</summary>
    public static string Write(IDictionary? map)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            Write(writer, map ?? new JsonMap());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A number of either kind as a double; null for anything else.</summary>
    public static double? AsNumber(object? value) => value is long whole ? whole : value as double?;

    /// <summary>This and the other readers give null for a key that is missing or holds something else.</summary>
    public string? Text(string key) => this.GetValueOrDefault(key) as string;

    public double? Number(string key) => AsNumber(this.GetValueOrDefault(key));

    public bool? Flag(string key) => this.GetValueOrDefault(key) as bool?;

    public JsonMap? Map(string key) => this.GetValueOrDefault(key) as JsonMap;

    public List<object?>? List(string key) => this.GetValueOrDefault(key) as List<object?>;

    public override string ToString() => Write(this);

    static object? Read(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var map = new JsonMap();
                foreach (JsonProperty property in element.EnumerateObject())
                    map[property.Name] = Read(property.Value);
                return map;
            case JsonValueKind.Array:
                List<object?> list = [];
                foreach (JsonElement item in element.EnumerateArray())
                    list.Add(Read(item));
                return list;
            case JsonValueKind.Number:
                return element.TryGetInt64(out long whole) ? whole : (object)element.GetDouble();
            case JsonValueKind.String:
                return element.GetString();
            default:
                return element.ValueKind == JsonValueKind.Null ? null : element.GetBoolean();
        }
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long:
                writer.WriteNumberValue(Convert.ToInt64(value));
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case IDictionary map:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    writer.WritePropertyName($"{entry.Key}");
                    Write(writer, entry.Value);
                }
                writer.WriteEndObject();
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (object? item in list)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
