using System.Text;

namespace Pelmarino.Services;

/// <summary>Reads the SDK's configuration files.</summary>
public static class KVPUtils
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    public static string? ReadStreamingAssetsFile(string fileRelativePath) =>
        ReadDataFromStreamingAssets(fileRelativePath) is { } bytes
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : null;

    /// <summary>Null for a file that can't be had. One behind an address holds up the frame for as long as it takes, up to 8 s.</summary>
    public static byte[]? ReadDataFromStreamingAssets(string fileRelativePath)
    {
        string folder = Settings.Current.SdkFolder;
        try
        {
            if (folder.Contains("://"))
                return Request($"{folder.TrimEnd('/')}/{fileRelativePath}");
            string file = Path.Combine(Runtime.Current.Host.Folders.Streaming, folder, fileRelativePath);
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception exception)
        {
            Log.Warning($"KVPUtils::ReadDataFromStreamingAssets: {fileRelativePath}: {exception.Message}");
            return null;
        }
    }

    /// <summary>A JSON object among the built-in resources; null when it is missing or isn't one.</summary>
    internal static JsonMap? ReadDataAsset(string name) =>
        JsonMap.Parse(Resources.TryLoad<string>($"data/{name}.json"));

    static byte[]? Request(string address)
    {
        Log.Info($"trying to read file: {address}");
        using var http = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = 1 << 20 };
        using HttpResponseMessage response = http.Send(new(HttpMethod.Get, address));
        return response.IsSuccessStatusCode ? response.Content.ReadAsByteArrayAsync().Result : null;
    }
}
