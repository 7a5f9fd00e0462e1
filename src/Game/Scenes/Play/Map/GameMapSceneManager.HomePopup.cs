/*
 * Opens the home pop-up, grows it from nothing, and after an accepted answer shrinks it for a
 * second before closing it and entering the chosen room. The pressed button travels as its id from
 * the pop-up's callback to the end of the shrinking, where the Rooms table turns it into a scene.
 */
namespace Pelmarino.Game;

// The pop-up that offers the three rooms of the puppy's home.
public sealed partial class GameMapSceneManager
{
    const float HomePopupSeconds = 1;

    static readonly (GameButtonId Button, GameSceneId Scene, string EventName)[] Rooms =
    [
        (GameButtonId.Map_Feed, GameSceneId.Feed, "Home_Selected_Kitchen"),
        (GameButtonId.Map_Bedroom, GameSceneId.Bedroom, "Home_Selected_Bedroom"),
        (GameButtonId.Map_Bathroom, GameSceneId.Bathroom, "Home_Selected_Bath"),
    ];

    public required Template mHomePopupPrefabName;

    Entity? mHomePopup;

    void showHomePopup()
    {
        HideBadge(GameSceneId.Home);
        mHomePopup = ScreenPopup.Open(mHomePopupPrefabName, button => hideHomePopup(button.ButtonId));
        mHomePopup.ScaleFrom(0, HomePopupSeconds, Ease.OutBack);
        if (mHomePopup.GetBelow<GameNewFlagButton>() is { } kitchenBadge)
            InitBadge(GameSceneId.Feed, kitchenBadge);
    }

    void hideHomePopup(GameButtonId pButton)
    {
        if (mHomePopup!.Require<PopupAnswer>().Take())
            mHomePopup.ScaleTo(0, HomePopupSeconds, Ease.InBack).Then(() => onHideHomePopupComplete(pButton));
    }

    void onHideHomePopupComplete(GameButtonId pButton)
    {
        Log.Info("onHideHomePopupComplete");
        ScreenPopup.Close(mHomePopup!);
        mHomePopup = null;
        // A button with no row in Rooms, such as the close button, gives no pass, so the player
        // stays on the map.
        foreach (var (_, scene, eventName) in Rooms.Where(room => room.Button == pButton))
        {
            GameMainController.ActivitiesNumberCount(eventName, "Click", "Click");
            TransitionEnterScene(scene);
        }
    }
}
