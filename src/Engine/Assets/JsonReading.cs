/*
 * Lets readers of JSON records treat a property that is absent, null or asked of a non-object
 * alike, as null or an empty array, while Int throws when its property is missing.
 */
using System.Text.Json;

namespace Pelmarino.Engine;

/// <summary>Reads the values that baked records hold.</summary>
public static class JsonReading
{
    extension(JsonElement json)
    {
        public JsonElement? Optional(string name) =>
            json.ValueKind == JsonValueKind.Object
            && json.TryGetProperty(name, out JsonElement value)
            && value.ValueKind != JsonValueKind.Null
                ? value
                : null;

        public JsonElement[] Items(string name) => json.Optional(name) is { } array ? [.. array.EnumerateArray()] : [];

        public JsonProperty[] Entries(string name) =>
            json.Optional(name) is { } table ? [.. table.EnumerateObject()] : [];

        public int Int(string name) => json.GetProperty(name).GetInt32();

        /// <summary>An array of up to four numbers.</summary>
        public Vector4 GetVector()
        {
            // Components left out stay 0, so [2, 3] gives (2, 3, 0, 0); a fifth number throws.
            Vector4 vector = default;
            for (int i = 0; i < json.GetArrayLength(); i++)
                vector[i] = json[i].GetSingle();
            return vector;
        }
    }
}
