/*
 * Connects the game with the native consent process in both directions. Calls go out through the
 * NativeService in State, and answers that aren't of the expected kind turn into false or UNKNOWN.
 * Messages come in through PrivacySettingsDelegate, whose Handler picks the subscribers held in
 * that same State, one per runtime. KVPCore.Setup adds the delegate, so the events and the action
 * given to ShowPrivacySettings depend on that call.
 */
namespace Pelmarino.Services;

/// <summary>Which form the player has to be shown before consent counts.</summary>
public enum ConsentFormType
{
    NONE,
    ANY,
    NO_PURCHASE,
}

/// <summary>The native half's consent process and privacy settings.</summary>
public static class KVPPrivacySettings
{
    public static event Action<ConsentFormType>? OnRemoteConsentModeReadyEvent
    {
        add => Shared.RemoteConsentModeReady += value;
        remove => Shared.RemoteConsentModeReady -= value;
    }

    public static event Action? OnForgetMeEvent
    {
        add => Shared.ForgetMe += value;
        remove => Shared.ForgetMe -= value;
    }

    public static event Action? OnConsentUpdateEvent
    {
        add => Shared.ConsentUpdate += value;
        remove => Shared.ConsentUpdate -= value;
    }

    /// <summary>The kinds of consent as the native half numbers them.</summary>
    public enum ConsentType
    {
        /// <summary>
        /// CustomConsentSetConsent sends the member's number, from UA = 0 over NPA = 1, PA = 2 and
        /// NE = 3 to UNKNOWN = 4, so reordering or inserting members changes what the native half
        /// receives.
        /// </summary>
        UA,
        NPA,
        PA,
        NE,
        UNKNOWN,
    }

    static State Shared => Runtime.Current.Shared<State>();

    public static void ShowPrivacySettings(Action? onClosed)
    {
        // Stored before the native call, so that a closing message finds it however soon it comes.
        // There is one slot: a later call replaces the action, and null clears it.
        Shared.SettingsClosed = onClosed;
        Shared.Native.Call("showPrivacySettings");
    }

    public static void ForgetUser() => Shared.Native.Call("forgetUser");

    public static void SetAge(int age) => Shared.Native.Call("setAge", age);

    public static bool ShouldShowAgeGate() => Shared.Native.Call("shouldShowAgeGate") is true;

    public static bool IsCcpaJurisdiction() => Shared.Native.Call("isCcpaJurisdiction") is true;

    public static void CustomConsentSetConsent(ConsentType consentType) =>
        Shared.Native.Call("setConsent", (int)consentType);

    /// <summary>
    /// Consent is set as a number but read back as text, whose case doesn't matter: "NPA" becomes
    /// "npa" and gives NPA. No answer, or a text not listed, gives UNKNOWN.
    /// </summary>
    public static ConsentType CustomConsentGetConsent() =>
        (Shared.Native.Call("getConsentStr") as string)?.ToLowerInvariant() switch
        {
            "pa" => ConsentType.PA,
            "npa" => ConsentType.NPA,
            "ua" => ConsentType.UA,
            "ne" => ConsentType.NE,
            _ => ConsentType.UNKNOWN,
        };

    /// <summary>
    /// Adds to the actions registered before instead of replacing them, unlike ShowPrivacySettings.
    /// </summary>
    internal static void Register(Action onConsentProcessDoneAction)
    {
        Log.Info("KVPPrivacySettings::Register");
        Shared.ConsentProcessDone += onConsentProcessDoneAction;
    }

    /// <summary>
    /// Matches the text against the member names, so renaming a member of ConsentFormType changes
    /// what is recognised. For example "no_purchase" gives NO_PURCHASE, while a null message, a
    /// missing entry or an unknown text gives NONE.
    /// </summary>
    internal static ConsentFormType ReadFormType(JsonMap? message) =>
        message?.Text("consentFormType")?.ToUpperInvariant() switch
        {
            nameof(ConsentFormType.ANY) => ConsentFormType.ANY,
            nameof(ConsentFormType.NO_PURCHASE) => ConsentFormType.NO_PURCHASE,
            _ => ConsentFormType.NONE,
        };

    sealed class State
    {
        public readonly NativeService Native = new(
            nameof(KVPPrivacySettings),
            "getPrivacySettings",
            "privacySettings",
            "privacy settings native"
        );
        public Action<ConsentFormType>? RemoteConsentModeReady;
        public Action? ConsentProcessDone,
            ConsentUpdate,
            SettingsClosed,
            ForgetMe;
    }

    internal sealed class PrivacySettingsDelegate : MessageReceiver
    {
        /// <summary>
        /// Each action reads its subscribers from State when it runs, so one added after the action
        /// was picked is still called. An unknown method gives null.
        /// </summary>
        protected override Action? Handler(string method, string text) =>
            method switch
            {
                "OnConsentProcessDone" => () => Raise(method, Shared.ConsentProcessDone),
                "OnConsentUpdate" => () => Raise(method, Shared.ConsentUpdate),
                "OnPrivacySettingsPopUpClosed" => () => Raise(method, Shared.SettingsClosed),
                "OnForgetMe" => () => Raise(method, Shared.ForgetMe),
                "OnRemoteConsentModeReady" => () => OnRemoteConsentModeReady(text),
                _ => null,
            };

        /// <summary>
        /// A message without subscribers is only logged, not kept: whoever subscribes later doesn't
        /// hear of it.
        /// </summary>
        static void Raise(string name, Action? subscribers)
        {
            Log.Info(
                $"KVPPrivacySettings::{name}{(subscribers is null ? " fired but no one is registered to it." : "")}"
            );
            subscribers?.Invoke();
        }

        static void OnRemoteConsentModeReady(string text)
        {
            Log.Info($"KVPPrivacySettings::OnRemoteConsentModeReady jsonMessage: {text}");
            JsonMap? message = JsonMap.Parse(text);
            // An unreadable message is logged but doesn't stop the event: ReadFormType turns the
            // null into NONE, and subscribers waiting for the mode are still called.
            if (message is null)
                Log.Error("KVPPrivacySettings::OnRemoteConsentModeReady failed to serialize message.");
            if (Shared.RemoteConsentModeReady is null)
                Log.Info("KVPPrivacySettings::OnRemoteConsentModeReadyEvent fired but no one is registered to it.");
            Shared.RemoteConsentModeReady?.Invoke(ReadFormType(message));
        }
    }
}
