/*
 * Loads int, float and string preferences into memory once, and writes them back when Flush finds
 * a change. The main file is tried first, then its spare, then an empty set is used. Serialize and
 * Read agree on how numbers are spelled, so that a value keeps its type across a save.
 */
using System.Globalization;
using System.Text.Json;

namespace Pelmarino.Engine;

/// <summary>Keeps the preferences in one JSON file, so that a crash at any moment leaves the old record or the new.</summary>
public sealed class PreferenceFile
{
    readonly string path;
    readonly SortedDictionary<string, object> values;
    bool hasChanged;

    public PreferenceFile(string path)
    {
        this.path = path;
        values = Read(path) ?? Read(SparePath) ?? new(StringComparer.Ordinal);
        // True when the values came from the spare and the main file is gone, so that the next
        // Flush restores it even if nothing is set.
        hasChanged = values.Count > 0 && !File.Exists(path);
    }

    /// <summary>An int, a float or a string; null when there is none.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Compared before the value is stored, and by type too: 1 over 1f is a change, 1 over
            // 1 is none.
            hasChanged |= !Equals(this[key], value);
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    string SparePath => path + ".spare";

    public void Flush()
    {
        if (!hasChanged)
            return;
        byte[] json = Serialize();
        // A failed write leaves the flag up for the next Flush, and the spare is replaced only
        // once the main file holds the new record.
        hasChanged = !Disk.TryWrite(path, json);
        if (!hasChanged)
            Disk.TryWrite(SparePath, json);
    }

    /// <summary>
    /// A float must be finite, since JSON has no NaN; 3f becomes "3.0", which TryGetInt32 refuses
    /// on reading.
    /// </summary>
    byte[] Serialize()
    {
        var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteRawValue(WithPoint(real.ToString("R", CultureInfo.InvariantCulture)));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();

        // The point is what tells a float from an int when it is read back.
        static string WithPoint(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";
    }

    static SortedDictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            SortedDictionary<string, object> read = new(StringComparer.Ordinal);
            // A root that is no object throws here and counts as damaged. Values such as true or
            // null are passed over, and 3000000000, too big for an int, becomes a float.
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.String)
                    read[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number)
                    read[entry.Name] = entry.Value.TryGetInt32(out int whole) ? whole : (object)entry.Value.GetSingle();
            return read;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || Disk.IsFailure(exception))
        {
            Log.Warning($"PreferenceFile::Read: {file} is damaged and is set aside: {exception.Message}");
            // Takes the first free number, so that files set aside earlier are kept.
            string aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{file}.damaged-{n}")
                .First(f => !Path.Exists(f));
            Disk.Try(() => File.Move(file, aside), file);
            return null;
        }
    }
}
