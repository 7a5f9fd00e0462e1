/*
 * Rotates app icons through a small state machine kept in mStatus. InitAd finds or creates the
 * shared controller and starts the index download, whose callback stores the apps and enters
 * LoopDelay. From there OnUpdate counts the delay down and starts the next picture's download; the
 * picture is passed to the registered display, and the delay begins again. Downloads and displays
 * run as steps that set the status when they end, so OnUpdate does nothing in the other states.
 */
using System.Globalization;
using LumoCommon.GlobalCommon;

namespace LumoCommon.EmbeddedAdvertising;

/// <summary>Shows an icon, taking as long as it likes.</summary>
public delegate Steps ImageDisplayCoroutneFunc(Texture pTexture);

/// <summary>Fetches the index once, then hands its apps' icons one after another to whichever display is registered.</summary>
public sealed class LumoAppShelfIconController : Component
{
    const string UpdateTimeKey = "lumo_ad_update_time";
    const string UpdateVersionKey = "lumo_ad_update_version";

    /// <summary>An index without a loop delay must not have a dead server asked in every frame.</summary>
    const double LeastDelayAfterFailure = 1;

    readonly LumoAdDownloadManager mDownloadManager = new();
    List<LumoAdIndexAppData> mAppDatas = [];
    LumoAdIndexAppData? mMainAppData,
        mCurrAppData;
    Texture? mCurrImage;
    /// <summary>
    /// Whether a display was registered at the last update spent in LoopDelay; OnUpdate compares it
    /// with the present to notice a new one.
    /// </summary>
    bool mShouldDisplay;
    /// <summary>
    /// Starts at -1 because the index is advanced before it is used, which makes the first app
    /// number 0.
    /// </summary>
    int mCurrAppDataIndex = -1,
        mUpdateVersion;
    double mLoopDelay,
        mCurrLoopDelay;

    /// <summary>What the rotator is busy with; Non before its start, and after an index that is of no use.</summary>
    public enum ProcessStatus
    {
        Non,
        DataDownload,
        ImageDownload,
        ImageDisplay,
        LoopDelay,
    }

    /// <summary>Null before <see cref="InitAd"/>.</summary>
    public static LumoAppShelfIconController? SharedController => Runtime.Current.Find<LumoAppShelfIconController>();

    /// <summary>Null while no display is enabled.</summary>
    public static ImageDisplayCoroutneFunc? DisplayAdCoroutneFunc
    {
        get => Runtime.Current.Shared<Registration>().Display;
        set => Runtime.Current.Shared<Registration>().Display = value;
    }

    public ProcessStatus mStatus { get; private set; }

    /// <param name="pUrl">The index's address; an empty one fetches nothing.</param>
    public static LumoAppShelfIconController InitAd(string pUrl)
    {
        // A later call reuses the controller. Its address is then taken up only if the status is
        // Non, as it is after a failed index.
        LumoAppShelfIconController controller =
            SharedController
            ?? Runtime.Current.Provide(new Entity("_AppShelfController").Add<LumoAppShelfIconController>());
        if (pUrl != "")
            controller.StartDownloadIndexData(pUrl);
        return controller;
    }

    public void StartDownloadIndexData(string pUrl)
    {
        if (mStatus != ProcessStatus.Non)
        {
            Log.Warning($"{GetType()}->StartDownloadIndexData: ad process ALREADY started.");
            return;
        }
        // Set before Run, because the callback sets the status itself and this assignment must not
        // overwrite that.
        mStatus = ProcessStatus.DataDownload;
        Run(mDownloadManager.DownloadIndexData(pUrl, IndexDataDownloadFinished));
    }

    protected override void OnWake()
    {
        // A second controller destroys itself before it provides itself to the runtime, so the
        // first stays the shared one.
        if (SharedController is { } other && other != this)
        {
            Log.Warning("sss");
            Destroy();
            return;
        }
        Entity.Stays = true;
        Runtime.Current.Provide(this);
    }

    protected override void OnUpdate()
    {
        if (mStatus != ProcessStatus.LoopDelay)
            return;
        bool hadDisplay = mShouldDisplay;
        mShouldDisplay = DisplayAdCoroutneFunc is not null;
        if (!mShouldDisplay)
            return;
        // The delay stands still while no display is registered. One that has just appeared
        // doesn't wait for the rest: with 5 seconds left, the next icon is started at once.
        if (hadDisplay && mCurrLoopDelay > 0)
            mCurrLoopDelay -= Clock.Delta;
        else
        {
            mCurrLoopDelay = 0;
            StartDownloadNextImage();
        }
    }

    /// <summary>
    /// Times are compared as moments only if both can be read; otherwise any difference in the text
    /// counts as newer.
    /// </summary>
    static bool IsNewer(string time, string stored) =>
        ReadTime(time) is { } now && ReadTime(stored) is { } before ? now > before : time != stored;

    static DateTimeOffset? ReadTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;

    void IndexDataDownloadFinished(LumoAdIndexData? pIndexData)
    {
        // The list must hold at least one app, since StartDownloadNextImage divides by its count.
        if (pIndexData is not { AppDatas: [_, ..] apps })
        {
            string problem = pIndexData is null ? "index data download failed." : "can NOT get app datas.";
            Log.Warning($"{GetType()}->IndexDataDownloadFinished: {problem}");
            mStatus = ProcessStatus.Non;
            return;
        }
        (mAppDatas, mLoopDelay) = (apps, pIndexData.LoopDelay);
        // Null when no app has the main id, and then the whole list takes turns.
        mMainAppData = apps.Find(app => app.Id == pIndexData.MainAppId);
        SetUpdateVersion(pIndexData.UpdateTime);
        StartLoopDelay(mLoopDelay);
    }

    // Pictures are cached under the version, so a newer index has them all fetched again.
    void SetUpdateVersion(string time)
    {
        // The first index is stored under version 0. With version 3 stored, a newer time makes it
        // 4, while an equal or older one keeps 3 and the stored time.
        if (Preferences.Has(UpdateTimeKey))
        {
            mUpdateVersion = Preferences.GetInt(UpdateVersionKey);
            if (!IsNewer(time, Preferences.GetString(UpdateTimeKey)))
                return;
            mUpdateVersion++;
        }
        Preferences.SetString(UpdateTimeKey, time);
        Preferences.SetInt(UpdateVersionKey, mUpdateVersion);
    }

    void StartDownloadNextImage()
    {
        if (mMainAppData is not null && mMainAppData == mCurrAppData)
            return;
        // Three apps give 0, 1, 2 and then 0 again. The index moves on even when the main app is
        // taken instead.
        mCurrAppDataIndex = (mCurrAppDataIndex + 1) % mAppDatas.Count;
        mCurrAppData = mMainAppData ?? mAppDatas[mCurrAppDataIndex];
        // An installed app is passed over. The status stays LoopDelay with no time left, so the
        // next update tries the following app.
        if (LumoPlatformSpecialSettings.IsAppInstalled(mCurrAppData.BundleId, mCurrAppData.UrlScheme))
            return;
        mStatus = ProcessStatus.ImageDownload;
        Run(mDownloadManager.DownloadImage(mCurrAppData.Icon, mUpdateVersion, ImageDonwloadFinished));
    }

    void ImageDonwloadFinished(Texture? pTexture)
    {
        if (pTexture is not null)
        {
            Run(DisplayImage(pTexture));
            return;
        }
        Log.Warning($"{GetType()}->IndexDataDownloadFinished: image download failed.");
        // With a loop delay of 0 the next attempt waits 1 second; with 5 it waits 5.
        StartLoopDelay(Math.Max(mLoopDelay, LeastDelayAfterFailure));
    }

    Steps DisplayImage(Texture pTexture)
    {
        mStatus = ProcessStatus.ImageDisplay;
        if (DisplayAdCoroutneFunc is { } display)
            yield return Wait.For(display(pTexture));
        // The old picture is unloaded only after the display has finished, because the widget goes
        // on showing it until the fade reaches the swap.
        if (mCurrImage is not null)
            Resources.Unload(mCurrImage);
        mCurrImage = pTexture;
        StartLoopDelay(mLoopDelay);
    }

    void StartLoopDelay(double seconds) => (mStatus, mCurrLoopDelay) = (ProcessStatus.LoopDelay, seconds);

    /// <summary>
    /// Kept by the runtime, not by the controller, so a display can register before InitAd has been
    /// called.
    /// </summary>
    sealed class Registration
    {
        public ImageDisplayCoroutneFunc? Display;
    }
}
