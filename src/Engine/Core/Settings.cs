using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmarino.Engine;

/// <summary>What a parent or a developer can set in the settings file.</summary>
public sealed record Settings
{
    public static Settings Current => Runtime.Current.Get<Settings>();

    /// <summary>Lets the keys Q and W reach the game.</summary>
    public bool DeveloperKeys { get; init; }

    /// <exception cref="InvalidDataException">The file can't be read or makes no sense; the message says why in one line.</exception>
    public static Settings Load(string path)
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), options)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            throw new InvalidDataException($"The settings file \"{path}\" can't be used: {exception.Message}");
        }
    }
}
