using LumoCommon.GlobalCommon;
using LumoCommon.SceneManagement;
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Playtest;

// Finding the way between the scenes.
public sealed partial class Player
{
    /// <summary>What a player in a hurry presses on each pop-up that the map opens by itself.</summary>
    static readonly GameButtonId[] WaysPast = [Map_Select_Close, Gutaus_RateLate, Race_Pause_Close, Common_Popup_Close];

    /// <summary>The scene that is being played, or none during a switch.</summary>
    public GameSceneId PlayingScene
    {
        get
        {
            Game.MakeCurrent();
            return
                Game.Find<GameMainController>()
                    is {
                        SceneSwitchTransitionFinished: true,
                        CurSceneManager: { IsLeaving: false, Status: LumoSceneManagerBase.SceneStatus.ScenePlay } scene
                    }
                ? scene.SceneId
                : GameSceneId.Non;
        }
    }

    /// <summary>The button with that id which a press would reach now, if there is one.</summary>
    public static Entity? Reachable(GameButtonId id) =>
        Entity
            .Roots.SelectMany(root => root.GetAllBelow<IGameUIButtonIdentifier>())
            .FirstOrDefault(button => button.ButtonId == id && CanTouch(button.Entity) && HasSettled(button.Entity))
            ?.Entity;

    public T Scene<T>()
        where T : GameSceneManagerBase =>
        Game.Get<GameMainController>().CurSceneManager as T ?? throw Failure($"The scene is no {typeof(T).Name}");

    /// <summary>Waits until a scene plays and the switch to it has finished.</summary>
    public void WaitForScene(GameSceneId scene, float within = 30) =>
        WaitUntil(() => PlayingScene == scene, within, $"the scene {scene}");

    /// <summary>Waits until a button with that id has come to rest within reach.</summary>
    public Entity WaitFor(GameButtonId id, float within = 15)
    {
        WaitUntil(() => Reachable(id) is not null, within, $"the button {id} to be within reach");
        return Reachable(id)!;
    }

    public void Tap(GameButtonId id) => Tap(WaitFor(id));

    /// <summary>Goes to a scene by way of the map. The map itself is handed over with its pop-ups closed.</summary>
    public void GoTo(GameSceneId scene)
    {
        WaitUntil(() => PlayingScene != GameSceneId.Non, what: "a scene to play");
        if (PlayingScene == scene && scene != GameSceneId.Map)
            return;
        if (scene == GameSceneId.Race && GameData.SharedData.mFeedStarCount < GameStatusSceneManagerBase.FullMeter)
            FeedForTheRace();
        Leave();
        ClearTheMap();

        if (scene == GameSceneId.Main)
            PressKey(Key.Back);
        else if (scene != GameSceneId.Map)
            Tap(GameMapSceneManager.ButtonOf(scene));
        if (HomeRoom.Of(scene) is { } room)
            Tap(room.PopupButton);
        WaitForScene(scene);
        if (Game.Get<GameMainController>().CurSceneManager is GamePhotoSceneManager)
            WaitForStudio();
    }

    /// <summary>Goes from whichever scene is playing to the map.</summary>
    public void Leave()
    {
        if (PlayingScene == GameSceneId.PaintGame)
            CloseChooser();
        if (PlayingScene == GameSceneId.Race)
            LeaveTheRace();
        else if (PlayingScene != GameSceneId.Map)
            Tap(
                PlayingScene switch
                {
                    GameSceneId.Main => Main_Start,
                    GameSceneId.Photo or GameSceneId.Dress => Common_Back,
                    _ => Common_Map,
                }
            );
        WaitForScene(GameSceneId.Map);
    }

    /// <summary>Waits for a scene to play, and closes the tip, an alert or a room's home pop-up if one is open.</summary>
    public void CloseSharedPopups() =>
        WaitUntil(
            () =>
            {
                if (PlayingScene == GameSceneId.Non)
                    return false;
                GameMainController controller = Game.Get<GameMainController>();
                bool isOpen =
                    controller.IsTipShow
                    || Entity.FindComponent<Device.Alert>() is not null
                    || controller.ScreenRootTrans.FindBelow(HomePopupLayout.Template.Name) is not null;
                if (isOpen)
                {
                    PressKey(Key.Back);
                    Wait(1.2f);
                }
                return !isOpen;
            },
            what: "a scene to play with no shared pop-up open"
        );

    /// <summary>Neither it nor the pop-up that it is on is still on its way in or out.</summary>
    static bool HasSettled(Entity entity) =>
        entity.GetAbove<PopupAnswer>() is not { } popup
        || !popup.IsGiven
            && !popup.Entity.IsTweening(TweenKind.Scale)
            && popup.Entity.Get<LumoUITransitionPlayer>()?.IsShowed != false;

    /// <summary>Closes one pop-up after another, until the map has lain free for a few frames.</summary>
    void ClearTheMap()
    {
        const int CalmFrames = 5;
        int calm = 0;
        GameMainController controller = Game.Get<GameMainController>();
        WaitUntil(
            () =>
            {
                Entity? wayPast = controller.Controller is { } tip
                    ? tip.buttonCancleObj
                    : WaysPast.Select(Reachable).FirstOrDefault(button => button is not null);
                if (wayPast is not null && HasSettled(wayPast) && CanTouch(wayPast))
                    Tap(wayPast);
                calm = controller.MainScreenMask.ColliderEnabled ? 0 : calm + 1;
                return calm >= CalmFrames;
            },
            what: "the map to be free of pop-ups"
        );
    }
}
