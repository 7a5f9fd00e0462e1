namespace Pelmarino.Game;

public abstract partial class GameStatusSceneManagerBase
{
    const float HomePopupSeconds = 1;

    static readonly Room[] Rooms =
    [
        new(GameSceneId.Feed, "Kitchen", GameButtonId.Common_Scene_Feed, GameButtonId.Map_Feed),
        new(GameSceneId.Bedroom, "Bedroom", GameButtonId.Common_Scene_Bedroom, GameButtonId.Map_Bedroom),
        new(GameSceneId.Bathroom, "Bath", GameButtonId.Common_Scene_Bathroom, GameButtonId.Map_Bathroom),
    ];

    public Template mHomePopupPrefabName = HomePopupLayout.Template;

    /// <summary>The open home pop-up.</summary>
    protected Entity? mHomePopup;

    GameUISlectSceneButton? mCurSelectSceneBtn;
    Action? onHomeMapFinished;

    Room? OwnRoom => Array.Find(Rooms, room => room.Scene == SceneId);

    /// <param name="pOnHomeMapFinished">Called if it closes without a change of room.</param>
    protected void showHomePopup(Action? pOnHomeMapFinished = null)
    {
        if (mHomePopup.Exists())
            return;
        mHomePopup = LumoGlobalDefs.AddChild(mGameMainController.ScreenRootTrans, mHomePopupPrefabName).Scaled(0);
        mHomePopup.ScaleTo(1, HomePopupSeconds, Ease.OutBack);
        mGameMainController.ShowScreenMask(true);
        foreach (GameUISpriteIDButton button in mHomePopup.GetAllBelow<GameUISpriteIDButton>())
        {
            button.onWidgetClicked += _ => hideHomePopup(button.ButtonId);
            button.onWidgetPressed += (_, isDown) => button.Pressed = isDown;
        }
        mHomePopup.GetBelow<GameNewFlagButton>()?.InitFlag($"Map_{GameSceneId.Feed}");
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
        if (mCurSelectSceneBtn?.mButtonId == pButton.ButtonId)
            return;
        mCurSelectSceneBtn?.Select = false;
        mCurSelectSceneBtn = pButton.Entity.Get<GameUISlectSceneButton>();
        mCurSelectSceneBtn?.Select = true;

        Room room = Rooms.First(room => room.SceneButton == pButton.ButtonId);
        GameMainController.ActivitiesNumberCount($"Home_Selected_{room.Name}", "Click", "Click");
        EnterGameScene(room.Scene);
    }

    void OnHomeButtonClicked()
    {
        GameMainController.ActivitiesNumberCount("Clicks_on_Home_Button_within_a_Scene", "Scene", OwnRoom?.Name ?? "");
        SuspendPrompt();
        showHomePopup();
    }

    void hideHomePopup(GameButtonId answer)
    {
        if (mHomePopup?.GetOrAdd<PopupAnswer>().Take() == true)
            mHomePopup.ScaleTo(0, HomePopupSeconds, Ease.InBack).Then(() => onHideHomePopupComplete(answer));
    }

    void onHideHomePopupComplete(GameButtonId answer)
    {
        RemoveHomePopup();
        if (Array.Find(Rooms, room => room.PopupButton == answer) is { } room && room != OwnRoom)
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
        if (!mHomePopup.Exists())
            return;
        mHomePopup.Destroy();
        mHomePopup = null;
        mGameMainController.ShowScreenMask(false);
    }

    sealed record Room(GameSceneId Scene, string Name, GameButtonId SceneButton, GameButtonId PopupButton);
}
