/*
 * Keeps consent and age in Preferences, from which they are read back on demand, and tells the
 * plugins of changes through SdkMessages. SetAge goes on to SetConsent for a young player. The age
 * gate depends on both the configuration and a stored age, so ForgetUser can bring it back.
 */
using Consent = Pelmarino.Services.KVPPrivacySettings.ConsentType;

namespace Pelmarino.Device;

/// <summary>Keeps the player's age and consent. Until it is told otherwise, the player is under age.</summary>
sealed class PrivacySettings(NativeSdk sdk, AnalyticsLog analytics) : NativeClass
{
    const string ConsentKey = "qarnNativeConsent";
    const string AgeKey = "qarnNativeAge";
    const int AgeOfConsent = 16;

    JsonMap Options => sdk.Configuration.Map("privacySettings") ?? [];

    public static string GetConsentStr() => Preferences.GetString(ConsentKey, nameof(Consent.UA));

    public static void SetConsent(int consent)
    {
        Preferences.SetString(ConsentKey, $"{(Consent)consent}");
        SdkMessages.ToPlugins("OnConsentUpdate");
    }

    public static void SetAge(int age)
    {
        Preferences.SetInt(AgeKey, age);
        // At 15 a consent given earlier is overwritten with UA and OnConsentUpdate follows; at 16
        // it stays as it was.
        if (age < AgeOfConsent)
            SetConsent((int)Consent.UA);
    }

    /// <summary>
    /// Any stored age ends the gate, even 0.
    /// </summary>
    public bool ShouldShowAgeGate() => Options.Text("audience") == "mixed" && !Preferences.Has(AgeKey);

    public bool IsCcpaJurisdiction() => Options.Flag("ccpa") == true;

    /// <summary>There is nothing to set, only the page that says so.</summary>
    public void ShowPrivacySettings()
    {
        LumoPlatformSpecialSettings.OpenUrl(Options.Text("page"));
        SdkMessages.ToPlugins("OnPrivacySettingsPopUpClosed");
    }

    public void ForgetUser()
    {
        Preferences.Delete(ConsentKey);
        Preferences.Delete(AgeKey);
        analytics.Erase();
        SdkMessages.ToPlugins("OnForgetMe");
    }
}
