namespace Pelmarino.Services;

/// <summary>Who a game is for, and what is known of this player's age.</summary>
public enum QARNAudienceMode
{
    NON_CHILDREN,
    CHILDREN,
    MIXED_NON_CHILDREN,
    MIXED_CHILDREN,
    MIXED_UNKNOWN,
}

/// <summary>The player's age group.</summary>
public interface IQarnAudience
{
    void SetBirthYear(int birthYear);

    /// <summary>-1 while the age has still to be asked for, otherwise 0.</summary>
    int GetAge();

    QARNAudienceMode GetAudienceMode();
}

/// <summary>Treats every player as a child, unless the age has still to be asked for.</summary>
public sealed class QarnAudience : IQarnAudience
{
    public void SetBirthYear(int birthYear) => KVPPrivacySettings.SetAge(Clock.Now.Year - birthYear);

    public int GetAge() => KVPPrivacySettings.ShouldShowAgeGate() ? -1 : 0;

    public QARNAudienceMode GetAudienceMode() =>
        KVPPrivacySettings.ShouldShowAgeGate() ? QARNAudienceMode.MIXED_UNKNOWN : QARNAudienceMode.CHILDREN;
}

/// <summary>Settings that the publisher makes from afar.</summary>
public interface IQarnExternalConfiguration
{
    string GetExperimentGroup();
}

/// <summary>Puts the player in no experiment.</summary>
public sealed class QarnExternalConfiguration : IQarnExternalConfiguration
{
    public string GetExperimentGroup() => "";
}

/// <summary>Reports events for telling where an installation came from.</summary>
public interface IQarnAppsFlyer
{
    bool LogEvent(string eventName, EventParams? eventParams);
}

/// <summary>An attribution service that reports nothing.</summary>
public sealed class AppsFlyerStub : IQarnAppsFlyer
{
    public bool LogEvent(string eventName, EventParams? eventParams) => false;
}
