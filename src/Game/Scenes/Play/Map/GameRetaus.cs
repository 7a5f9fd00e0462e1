/*
 * Loads the stored choice when it starts, then either opens the rating pop-up or ends at once.
 * Buttons only change the choice or start the pop-up's disappearance; the choice is saved in
 * OnDisappeared, once the pop-up is gone. Both paths end in destroyRetaus, whose event releases
 * the map's flow, which waits for it.
 */
namespace Pelmarino.Game;

/// <summary>Asks for a rating, unless the player has rated or asked not to be reminded, and then destroys itself.</summary>
public sealed class GameRetaus : Component
{
    /// <summary>0, or none, lets the pop-up show; 1 doesn't.</summary>
    const string ShowLaterKey = "isShowPopupLater";

    public required Template previewPopupObjectPrefab;

    LumoUITransitionPlayer? mPreviewPopup;
    bool mIsShowPopupLater = true;

    public event Action? onRetausProcessFinished;

    bool mRetausPopupIsShowing => mPreviewPopup?.IsShowed == true;

    public void ProcessBackEvent()
    {
        if (mRetausPopupIsShowing)
            Dismiss();
    }

    protected override void OnStart()
    {
        mIsShowPopupLater = Preferences.GetInt(ShowLaterKey) == 0;
        Log.Info($"mIsShowPopupLater :{mIsShowPopupLater}");

        // A new version asks once, whatever was chosen before.
        GameData data = GameData.SharedData;
        // With 1 stored, the comparison gives false and the pop-up stays away, but the first check
        // of a new version turns it to true. The flag is cleared below, so the next start goes by
        // the stored choice alone.
        mIsShowPopupLater |= data.IsFristCheckNewVersion;
        data.IsFristCheckNewVersion = false;

        if (mIsShowPopupLater)
            showRetausPopup();
        else
            destroyRetaus();
    }

    void showRetausPopup()
    {
        Entity popup = ScreenPopup.Open(previewPopupObjectPrefab, OnButtonClicked, () => mRetausPopupIsShowing);
        popup.GetBelow<GameUISwitchSpriteIDButton>()?.IsOn = mIsShowPopupLater;
        mPreviewPopup = popup.Require<LumoUITransitionPlayer>();
        mPreviewPopup.onUIDisappeared += OnDisappeared;
        mPreviewPopup.Appear();
    }

    void OnButtonClicked(IGameUIButtonIdentifier pButton)
    {
        switch (pButton.ButtonId)
        {
            case GameButtonId.Gutaus_RateNow:
                // Overrides the switch, so that rating stores 1 and stops later reminders until a
                // new version.
                mIsShowPopupLater = false;
                Dismiss();
                LumoPlatformSpecialSettings.OpenUrl(GamePluginManager.ShareManager.mAppLinkUrl);
                break;
            case GameButtonId.Gutaus_RateLate or GameButtonId.Gutaus_Close:
                Dismiss();
                break;
            case GameButtonId.Gutaus_Point when pButton is GameUISwitchSpriteIDButton remindMe:
                mIsShowPopupLater = remindMe.IsOn = !remindMe.IsOn;
                break;
        }
    }

    void Dismiss()
    {
        // A second press during the disappearance finds the answer taken and does nothing.
        if (mPreviewPopup!.Entity.Require<PopupAnswer>().Take())
            mPreviewPopup.Disappear();
    }

    void OnDisappeared(LumoUITransitionPlayer popup)
    {
        ScreenPopup.Close(popup.Entity);
        Log.Info($"SetInt :{mIsShowPopupLater}");
        Preferences.SetInt(ShowLaterKey, mIsShowPopupLater ? 0 : 1);
        Preferences.Flush();
        destroyRetaus();
    }

    void destroyRetaus()
    {
        Entity.Destroy();
        // Raised even when no pop-up was shown; otherwise the map would wait for ever.
        onRetausProcessFinished?.Invoke();
    }
}
