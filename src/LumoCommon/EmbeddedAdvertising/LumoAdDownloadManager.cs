using LumoCommon.GlobalCommon;

namespace LumoCommon.EmbeddedAdvertising;

/// <summary>Fetches the index and its pictures, and keeps in the cache folder only what proved to be sound.</summary>
public sealed class LumoAdDownloadManager
{
    const int LongestPictureSide = 512;
    const int LongestNamePart = 100;

    /// <summary>Takes the server's index, or the cached one when that fails.</summary>
    public Steps DownloadIndexData(string pUrl, Action<LumoAdIndexData?> pEndAction)
    {
        LumoAdIndexData? index = null;
        if (CachePath(pUrl, "") is { } cache)
        {
            yield return Wait.For(Fetch(pUrl, cache, download => (index = ReadIndex(download)) is not null));
            if (index is null)
                yield return Wait.For(FetchCached(cache, download => (index = ReadIndex(download)) is not null));
        }
        pEndAction(index);
    }

    /// <summary>Takes the picture that is cached under this version, or the server's when there is no sound one.</summary>
    public Steps DownloadImage(string pUrl, int pVersion, Action<Texture?> pEndAction)
    {
        Texture? texture = null;
        if (CachePath(pUrl, $"{pVersion}") is { } cache)
        {
            yield return Wait.For(FetchCached(cache, download => (texture = ReadPicture(download)) is not null));
            if (texture is null)
                yield return Wait.For(Fetch(pUrl, cache, download => (texture = ReadPicture(download)) is not null));
        }
        pEndAction(texture);
    }

    /// <summary>Null for all but http(s) addresses. They come from outside, so no character that could steer a path is kept.</summary>
    static string? CachePath(string url, string suffix)
    {
        if (!Download.IsWebAddress(url))
        {
            Warn($"www error [\"{url}\" is no http or https address]");
            return null;
        }
        string file = new Uri(url).AbsolutePath.Split('/')[^1];
        return Path.Combine(
            Runtime.Current.Host.Folders.Cache,
            $"{Plain(Path.GetFileNameWithoutExtension(file))}_{suffix}{Plain(Path.GetExtension(file))}"
        );

        static string Plain(string text) =>
            new([.. text.Take(LongestNamePart).Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '.' ? c : '_')]);
    }

    static Steps FetchCached(string cache, Func<Download, bool> read)
    {
        if (File.Exists(cache))
            yield return Wait.For(Fetch(LumoPlatformSpecialSettings.LocalPathProtocalHeader + cache, null, read));
    }

    /// <param name="read">Tells whether what came is sound, and so may be written to the cache.</param>
    static Steps Fetch(string url, string? cache, Func<Download, bool> read)
    {
        var download = new Download(url);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is not null)
            Warn($"www error [{download.Error}]");
        else if (read(download) && cache is not null)
            Disk.TryWrite(cache, download.Bytes);
    }

    static LumoAdIndexData? ReadIndex(Download download)
    {
        const int MostLogged = 500;
        string text = download.Text;
        if (JsonMap.Parse(text) is not { } json)
        {
            Log.Warning(text[..Math.Min(text.Length, MostLogged)]);
            Warn("json parse failed.");
            return null;
        }
        LumoAdIndexData? index = LumoAdIndexData.PhaseData(json);
        if (index is null)
            Warn("index data parse failed.");
        return index;
    }

    static Texture? ReadPicture(Download download)
    {
        if (Pixels.Decode(download.Bytes, LongestPictureSide) is { } pixels)
            return new(pixels) { Name = download.Url };
        Warn($"www error [{download.Url} is no picture]");
        return null;
    }

    static void Warn(string problem) => Log.Warning($"{typeof(LumoAdDownloadManager)}->DownloadIndexData: {problem}");
}
