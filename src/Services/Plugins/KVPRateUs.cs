namespace Pelmarino.Services;

/// <summary>Lets the back key close the publisher's own rating pop-ups. The game's rate-us pop-up is not one of them.</summary>
public static class KVPRateUs
{
    static State Shared => Runtime.Current.Shared<State>();

    /// <param name="onLater">The dialog's "later" answer, which the back key gives.</param>
    public static void DialogOpened(Entity dialog, Action onLater) => Shared.Dialog = (dialog, onLater);

    public static void NoInternetNoticeOpened(Entity notice) => Shared.NoInternetNotice = notice;

    /// <returns>Whether there was a pop-up to close.</returns>
    internal static bool HandleAndroidBackPressed()
    {
        if (Shared.Dialog is not var (dialog, onLater) || !Close(dialog))
            return Close(Shared.NoInternetNotice);
        onLater();
        return true;
    }

    static bool Close(Entity? popup)
    {
        if (!popup.Exists() || !popup.Active)
            return false;
        popup.Hidden().Destroy();
        return true;
    }

    sealed class State
    {
        public (Entity Popup, Action OnLater)? Dialog;
        public Entity? NoInternetNotice;
    }
}
