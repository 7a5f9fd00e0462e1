using System.Security.Cryptography;
using System.Text;

namespace Pelmarino.Engine;

/// <summary>A request for a file or http(s) address. Its answer arrives at the start of a later frame.</summary>
public sealed class Download
{
    const int MostBytes = 64 << 20;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly string? cacheFile;
    string? localFile;
    byte[]? bytes;

    /// <param name="version">From 0 up, a web address is fetched once and then served from the cache under this version.</param>
    public Download(string url, int version = -1)
    {
        Url = url;
        Runtime runtime = Runtime.Current;
        if (url.StartsWith("file://"))
            runtime.Post(() => FindFile(LocalPath(url)));
        else if (!IsWebAddress(url))
            runtime.Post(() => Finish(null, "Only file, http and https addresses can be fetched."));
        else
        {
            string name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)), 0, 16);
            cacheFile = version < 0 ? null : Path.Combine(runtime.Host.Folders.Cache, "downloads", $"{name}-{version}");
            if (File.Exists(cacheFile))
                runtime.Post(() => TryFinish(() => File.ReadAllBytes(cacheFile)));
            else
                _ = Fetch(runtime, runtime.Shared<WebClient>().Http);
        }
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null unless it has failed.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes
    {
        get
        {
            if (bytes is null && localFile is not null)
                TryFinish(() => File.ReadAllBytes(localFile));
            return bytes ?? [];
        }
    }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Null when what came is no bundle; the cache then forgets it, so that it can be fetched again.</summary>
    public Bundle? ReadBundle() =>
        Checked(
            localFile is { } file
                ? Bundle.Open(
                    () => new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0),
                    file
                )
                : Bundle.Open(() => new MemoryStream(Bytes), Url)
        );

    /// <summary>Null when what came is no PNG or JPEG.</summary>
    public Texture? ReadTexture() =>
        Checked(Pixels.Decode(Bytes) is { } pixels ? new Texture(pixels) { Name = Url } : null);

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";

    /// <summary>The path in a "file://" address, which stands there as it is, without escapes.</summary>
    public static string LocalPath(string url) =>
        url["file://".Length..] is var path && path is ['/', _, ':', ..] ? path[1..] : path;

    // Its bytes are read only if they are asked for: a bundle is read straight from the file.
    void FindFile(string path) =>
        TryFinish(() =>
        {
            File.OpenHandle(path).Dispose();
            localFile = path;
            return null;
        });

    void TryFinish(Func<byte[]?> read)
    {
        try
        {
            Finish(read(), null);
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is ArgumentException)
        {
            Finish(null, exception.Message);
        }
    }

    async Task Fetch(Runtime runtime, HttpClient http)
    {
        try
        {
            byte[] body = await http.GetByteArrayAsync(Url).ConfigureAwait(false);
            runtime.Post(() =>
            {
                if (cacheFile is not null)
                    Disk.TryWrite(cacheFile, body);
                Finish(body, null);
            });
        }
        catch (Exception exception)
        {
            runtime.Post(() => Finish(null, exception.Message));
        }
    }

    void Finish(byte[]? body, string? error) => (bytes, Error, IsDone) = (body, error, true);

    T? Checked<T>(T? asset)
    {
        if (asset is null && File.Exists(cacheFile))
            Disk.Try(() => File.Delete(cacheFile), cacheFile);
        return asset;
    }

    sealed class WebClient : IDisposable
    {
        public HttpClient Http { get; } = new() { Timeout = Patience, MaxResponseContentBufferSize = MostBytes };

        public void Dispose() => Http.Dispose();
    }
}
