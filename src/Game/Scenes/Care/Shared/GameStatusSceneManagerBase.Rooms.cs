/*
 * Handles the ways from one room to another: the room buttons and the home pop-up, both ending in
 * EnterGameScene. SelectOwnSceneButton marks the current room's button, and SwitchRoom moves that
 * mark before it leaves. The pop-up reports back through onHideHomePopupComplete, which either
 * changes the scene or allows the prompt again and runs the caller's callback.
 */
namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    public Template mHomePopupPrefabName = HomePopupLayout.Template;

    /// <summary>The open home pop-up.</summary>
    protected HomePopup? mHomePopup;

    GameUISlectSceneButton? mCurSelectSceneBtn;
    Action? onHomeMapFinished;

    HomeRoom? OwnRoom => HomeRoom.Of(SceneId);

    /// <param name="pOnHomeMapFinished">Called if it closes without a change of room.</param>
    protected void showHomePopup(Action? pOnHomeMapFinished = null)
    {
        // A call while it is open is dropped, along with its callback.
        if (mHomePopup.Exists())
            return;
        mHomePopup = HomePopup.Open(mHomePopupPrefabName, onHideHomePopupComplete);
        onHomeMapFinished = pOnHomeMapFinished;
    }

    void SelectOwnSceneButton()
    {
        mCurSelectSceneBtn = mUiRootTrans
            .GetAllBelow<GameUISlectSceneButton>()
            .Find(button => button.mButtonId == OwnRoom?.SceneButton);
        mCurSelectSceneBtn?.Select = true;
    }

    void SwitchRoom(IGameUIButtonIdentifier pButton)
    {
        // Since the mark moves at the first tap, a second tap on the same button also ends here.
        if (mCurSelectSceneBtn?.mButtonId == pButton.ButtonId)
            return;
        mCurSelectSceneBtn?.Select = false;
        mCurSelectSceneBtn = pButton.Entity.Get<GameUISlectSceneButton>();
        mCurSelectSceneBtn?.Select = true;

        // First throws if no room has this button's id, so only room buttons may lead here.
        HomeRoom room = HomeRoom.All.First(room => room.SceneButton == pButton.ButtonId);
        room.ReportSelected();
        EnterGameScene(room.Scene);
    }

    void OnHomeButtonClicked()
    {
        GameMainController.ActivitiesNumberCount("Clicks_on_Home_Button_within_a_Scene", "Scene", OwnRoom?.Name ?? "");
        SuspendPrompt();
        showHomePopup();
    }

    void onHideHomePopupComplete(HomeRoom? room)
    {
        mHomePopup = null;
        // Picking the room one is already in counts as closing without a change.
        if (room is not null && room != OwnRoom)
        {
            EnterGameScene(room.Scene);
            return;
        }
        AllowShowPrompt = true;
        onHomeMapFinished?.Invoke();
    }

    // It lies under the screen root, and would outlive a scene that ends while it is open.
    void RemoveHomePopup()
    {
        if (mHomePopup.Exists())
            ScreenPopup.Close(mHomePopup.Entity);
    }
}
