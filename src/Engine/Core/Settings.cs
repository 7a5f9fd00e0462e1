using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmarino.Engine;

/// <summary>What a parent or a developer can set in the settings file.</summary>
public sealed record Settings
{
    public static Settings Current => Runtime.Current.Get<Settings>();

    /// <summary>The site that holds the parents' page and the terms of use; "pages" is the game's own folder of them.</summary>
    public string PublisherSite { get; init; } = "pages";

    /// <summary>The store's page of an app, less the "?id=…" that names the app.</summary>
    public string StoreAddress { get; init; } = "pages/store.html";

    /// <summary>Where the index of the developer's other apps is fetched from; empty for nowhere.</summary>
    public string CrossPromotionIndex { get; init; } = "";

    /// <summary>The folder or web address that holds the SDK's configuration, from the streaming folder; empty for that itself.</summary>
    public string SdkFolder { get; init; } = "";

    /// <summary>What a store's downloader knows the app by.</summary>
    public string StoreKey { get; init; } = "";

    /// <summary>Mixed into the check values of the saved record. Under another text, saved gifts read as none.</summary>
    public string CheckValueText { get; init; } = "Pelmarino_Record";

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
