namespace Pelmarino.Game;

/// <summary>Shows a button's "NEW" badge until the player has once been where it leads.</summary>
public sealed class GameNewFlagButton : Component
{
    const string KeyPrefix = "NewFlag_";

    public Entity? newFlag;

    public void InitFlag(string? pTarget)
    {
        if (!string.IsNullOrEmpty(pTarget))
            newFlag?.Scaled(Preferences.Has(KeyPrefix + pTarget) ? 0 : 1);
    }

    public void HideNewFlag(string? pTarget)
    {
        if (newFlag is null || string.IsNullOrEmpty(pTarget))
            return;
        Preferences.SetInt(KeyPrefix + pTarget, 0);
        newFlag.Scaled(0);
    }
}
