/*
 * Reaches the native SDK link by link: the constructor gets the communication object from its
 * class, that object yields the service manager, and a getter called on the manager yields a
 * plug-in's object. Ask makes each of these steps and hands a null on, so a missing link ends as
 * null, false or 0 in the methods that query the device. The constructor and GetServiceManager log
 * which link is missing.
 */
namespace Pelmarino.Services;

public static partial class KVPCore
{
    /// <summary>The way to the native half's service manager, and through it to each plug-in's object.</summary>
    public sealed class AndroidImpl
    {
        readonly INativeObject? communication;
        INativeObject? serviceManager;

        public AndroidImpl()
        {
            Log.Info("KVPCore::AndroidImpl created");
            communication = Ask(Runtime.Current.Device?.FindClass(NativeClasses.Communication), "getInstance");
            if (communication is null)
                Log.Error("KVPCore::AndroidImpl: could not find class of native android service manager.");
        }

        public void Setup()
        {
            Log.Info("KVPCore::AndroidImpl::Setup");
            if (communication is null)
                Log.Error("KVPCore::AndroidImpl::Setup: the main activity instance is missing.");
            communication?.Call("setup");
        }

        /// <summary>
        /// Only a manager that was found is kept; after a failure the next call asks, and logs,
        /// again.
        /// </summary>
        public INativeObject? GetServiceManager()
        {
            serviceManager ??= Ask(communication, "getServiceManager");
            if (serviceManager is null)
                Log.Error(
                    "KVPCore::AndroidImpl:GetServiceJavaObject could not get instance of "
                        + (communication is null ? "KVPCommunicationInterface." : "native android service manager.")
                );
            return serviceManager;
        }

        /// <param name="serviceClassPath">The service manager's getter, such as "getAnalytics".</param>
        public INativeObject? GetServiceJavaObject(string serviceClassPath) =>
            Ask(GetServiceManager(), serviceClassPath);

        public INativeObject? GetCurrentActivity() => GetServiceJavaObject("getActivity");

        public string GetPackageInfo() => $"{QarnUtils.BundleIdentifier} {QarnUtils.bundleVersion}";

        public bool IsConnectedToTheInternet() =>
            GetServiceJavaObject("getConnectivityManager")?.Call("isConnectedToTheInternet") is true;

        public bool IsRemoteConfigExistAndEnabled() =>
            JsonMap.Parse(GetConfigurationJson("remoteConfig"))?.Flag("enabled") == true;

        /// <summary>
        /// The cast accepts a boxed long only: a boxed int 5 would become null and so 0, the same
        /// answer as for a missing session manager.
        /// </summary>
        public long GetSessionNumber() => GetServiceJavaObject("getSessionMgr")?.Call("getSessionNumber") as long? ?? 0;

        /// <summary>
        /// The configuration arrives as a native object, and its toString supplies the text that
        /// IsRemoteConfigExistAndEnabled parses as JSON. Null when a step on the way gives nothing.
        /// </summary>
        public string? GetConfigurationJson(string serviceName) =>
            Ask(GetServiceJavaObject("getZarConfiguration"), "getConfiguration", serviceName)?.Call("toString")
            as string;

        /// <summary>
        /// The "is true" binds tighter than the "|", so a missing service manager counts as a plain
        /// false and the result is that of KVPRateUs.
        /// </summary>
        public bool OnBackPressed()
        {
            Log.Info("KVPCore::AndroidImpl:OnBackPressed");
            // Both are asked, whatever the first one answers.
            return KVPRateUs.HandleAndroidBackPressed() | GetServiceManager()?.Call("onBackPressed") is true;
        }

        /// <summary>
        /// An answer that isn't a native object, such as a string, becomes null just as a missing
        /// owner does.
        /// </summary>
        static INativeObject? Ask(INativeObject? owner, string getter, params object?[] arguments) =>
            owner?.Call(getter, arguments) as INativeObject;
    }
}
