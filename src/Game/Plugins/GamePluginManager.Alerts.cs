namespace Pelmarino.Game;

public sealed partial class GamePluginManager
{
    const float AnswerSecondsWithoutDevice = 1;

    bool mAlertViewIsShowing;
    string? mAlertViewClickedButtonTitle;

    /// <summary>Shows an alert and waits until it closes.</summary>
    /// <param name="pActionOtherButtonClicked">Hears true for the second button, and for the back key.</param>
    public Steps AlertViewShow(
        string pTitle,
        string pContent,
        string pButtonTitle,
        string? pOtherButtonTitle = null,
        Action<bool>? pActionOtherButtonClicked = null
    )
    {
        string other = pOtherButtonTitle ?? "";
        Log.Info($"GamePluginManager->AlertViewShow: {pTitle}, {pContent}, {pButtonTitle}, {other}");
        mAlertViewIsShowing = true;
        DeviceUtilities.ShowAlert(pTitle, pContent, pButtonTitle, other);

        // The answer is timed here rather than in the sequence, which may end with its scene and leave the back key taken.
        if (!IsOnDevice)
            After(
                AnswerSecondsWithoutDevice,
                () => AlertViewButtonClicked(other == "" || Dice.Value < .5f ? pButtonTitle : other)
            );
        yield return Wait.Until(() => !mAlertViewIsShowing);
        pActionOtherButtonClicked?.Invoke(mAlertViewClickedButtonTitle != pButtonTitle);
    }

    void AlertViewButtonClicked(string pButtonTitle)
    {
        Log.Info($"{Clock.Frame}GamePluginManager->AlertViewButtonClicked: {pButtonTitle}");
        (mAlertViewClickedButtonTitle, mAlertViewIsShowing) = (pButtonTitle, false);
    }

    void AlertViewCancelled()
    {
        Log.Info($"{Clock.Frame}GamePluginManager->AlertViewCancelled. ");
        (mAlertViewClickedButtonTitle, mAlertViewIsShowing) = (null, false);
    }
}
