using PluginConsent = Pelmarino.Services.KVPPrivacySettings.ConsentType;

namespace Pelmarino.Services;

/// <summary>What the player has agreed to: personalised ads, non-personalised ones, under age, not applicable.</summary>
public enum ConsentType
{
    PA,
    NPA,
    UA,
    NE,
    UNKNOWN,
}

/// <summary>The player's consent and privacy settings.</summary>
public interface IQarnConsent
{
    ConsentType GetConsent();

    void SetConsent(ConsentType consentType);

    void ForgetUser();

    bool ShouldShowPrivacyPolicyOption();

    void ShowPrivacySettings();
}

/// <summary>Consent, through the plug-in layer, which numbers it in another order.</summary>
public sealed class QarnConsent : IQarnConsent
{
    public ConsentType GetConsent() => Enum.Parse<ConsentType>($"{KVPPrivacySettings.CustomConsentGetConsent()}");

    public void SetConsent(ConsentType consentType) =>
        KVPPrivacySettings.CustomConsentSetConsent(
            Enum.IsDefined(consentType) ? Enum.Parse<PluginConsent>($"{consentType}") : PluginConsent.UNKNOWN
        );

    public void ForgetUser() => KVPPrivacySettings.ForgetUser();

    public bool ShouldShowPrivacyPolicyOption() => GetConsent() is ConsentType.NPA or ConsentType.PA;

    public void ShowPrivacySettings() => KVPPrivacySettings.ShowPrivacySettings(null);
}
