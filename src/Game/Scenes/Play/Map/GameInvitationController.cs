namespace Pelmarino.Game;

/// <summary>Watches for a new day while the map is there, and then has one invitation to the park to show.</summary>
public sealed class GameInvitationController : Component
{
    const float CheckSeconds = 1;

    public required Template mPopupObjectPrefabs;

    LumoUITransitionPlayer? mPopupTransition;

    public event Action? onPopupFinished;

    public bool IsInvitationEnable => !HadShowInvitation;

    public bool PopupIsProcessing => mPopupTransition is not null;

    /// <summary>The player has accepted.</summary>
    public bool NeedGoPark { get; private set; }

    static bool HadShowInvitation
    {
        get => !Runtime.Current.Shared<Invitation>().IsArmed;
        set => Runtime.Current.Shared<Invitation>().IsArmed = !value;
    }

    public Steps ShowPopup()
    {
        if (PopupIsProcessing)
            yield break;
        HadShowInvitation = true;
        Entity popup = ScreenPopup.Open(
            mPopupObjectPrefabs,
            OnPopupButtonClicked,
            () => mPopupTransition?.IsShowed == true
        );
        mPopupTransition = popup.Require<LumoUITransitionPlayer>();
        mPopupTransition.Appear();
        yield return Wait.Until(() => mPopupTransition.IsHided);
        mPopupTransition = null;
        ScreenPopup.Close(popup);
        onPopupFinished?.Invoke();
    }

    public void ClosePopup()
    {
        if (mPopupTransition?.Entity.Require<PopupAnswer>().Take() == true)
            mPopupTransition.Disappear();
    }

    protected override void OnStart() => Run(CheckTime());

    static Steps CheckTime()
    {
        GameData data = GameData.SharedData;
        while (true)
        {
            if (data.DailyPresentIntervalDays != 0)
            {
                data.RecordDailyPresent();
                data.SaveRecord();
                HadShowInvitation = false;
            }

            // Reading the record makes garbage, and its answer can change only with the date.
            DateTime today = Clock.Now.Date;
            while (Clock.Now.Date == today)
                yield return Wait.Seconds(CheckSeconds);
        }
    }

    void OnPopupButtonClicked(IGameUIButtonIdentifier pButton)
    {
        NeedGoPark = pButton.ButtonId == GameButtonId.Race_Pause_Continue;
        GameMainController.ActivitiesNumberCount("Animation_Scene", "PopUp_Clicks", NeedGoPark ? "Go_Now" : "Later");
        ClosePopup();
    }

    /// <summary>Outlives the map but isn't saved, so a restart on the same day invites nobody.</summary>
    sealed class Invitation
    {
        public bool IsArmed { get; set; }
    }
}
