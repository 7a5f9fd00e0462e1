namespace LumoCommon.GlobalCommon;

/// <summary>The long-lived component on which asset references run their downloads. It provides itself to the runtime.</summary>
public interface IAssetDownloadHost
{
    Sequence Run(Steps steps, string name);
}

/// <summary>An asset at an address, which is fetched when somebody first asks how far it has come.</summary>
public class LumoAssetRefData
{
    const float MostProgressBeforeTaken = .99f;

    public readonly string mUrl;

    /// <summary>From 0 up, the download cache keeps it under this version.</summary>
    public readonly int mVersion;

    Download? request;
    bool mIsDownloaded;

    public LumoAssetRefData(string url, int version)
    {
        (mUrl, mVersion) = (WithThreeSlashes(url), version);
        Log.Info($"file name: {mUrl}");
    }

    /// <summary>From 0 to 1. Asking starts the download, and starts it again after an error.</summary>
    public float DownloadProgress
    {
        get
        {
            if (mIsDownloaded)
                return 1;
            if (request is not null)
                return Math.Clamp(request.Progress, 0, MostProgressBeforeTaken);
            Runtime.Current.Get<IAssetDownloadHost>().Run(Fetch(), nameof(Fetch));
            return 0;
        }
    }

    /// <summary>Asking starts the download.</summary>
    public bool IsDownloaded => DownloadProgress >= 1;

    public virtual bool HasUsingDatas => false;

    /// <summary>Lets go of what nobody uses, and tells whether that leaves it not downloaded.</summary>
    public bool CleanAllUnusedDatas()
    {
        if (!mIsDownloaded || request is not null)
            return false;
        CleanUnusedDatas();
        mIsDownloaded = HasUsingDatas;
        return !mIsDownloaded;
    }

    protected virtual void ObtainDatasFromWWW(Download finished) => mIsDownloaded = true;

    protected virtual void CleanUnusedDatas() { }

    /// <summary>Ends the game if this is one of its own files: asking again would only keep the player waiting.</summary>
    protected void AbortIfInstalled()
    {
        if (!mUrl.StartsWith(LumoPlatformSpecialSettings.AssetEmbeddedRootUrl))
            return;
        string file = Download.LocalPath(mUrl);
        Runtime.Current.Abort(new ContentException(file, File.Exists(file) ? "is damaged" : "is missing").Message);
    }

    Steps Fetch()
    {
        Download running = request = new(mUrl, mVersion);
        yield return Wait.Until(() => running.IsDone);
        request = null;
        if (running.Error is null)
            ObtainDatasFromWWW(running);
        else
        {
            Log.Warning($"WWW download: url[{mUrl}] ver[{mVersion}]: err[{running.Error}].");
            AbortIfInstalled();
        }
    }

    static string WithThreeSlashes(string url) =>
        url.Contains("file:/Users") ? url.Replace("file:/Users", "file:///Users")
        : url.Contains("file:/var") ? url.Replace("file:/var", "file:///var")
        : url.StartsWith("file:/") && !url.StartsWith("file://") ? url.Replace("file:/", "file:///")
        : url;
}
