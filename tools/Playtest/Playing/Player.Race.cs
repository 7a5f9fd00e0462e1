using static Pelmarino.Game.GameRaceObstacleId;
using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Playtest;

// What a child does before and in a race.
public sealed partial class Player
{
    public GameRaceSceneManager Race => Scene<GameRaceSceneManager>();

    /// <summary>Where the puppy is on the track.</summary>
    public Vector3 RacerPosition => Game.Get<GameMainController>().SceneCharacterRootTrans.Position;

    /// <summary>A flick that the game has acted on by the end of its second frame.</summary>
    public void Swipe(OperatDir way)
    {
        Vector2 from = Screen.Center;
        Drag(from)
            .Onto(from + (way == OperatDir.Up ? new Vector2(0, 90) : new(way == OperatDir.Left ? -90 : 90, 0)), 0);
    }

    /// <summary>Does what each of the first race's hints shows.</summary>
    public void FollowTheRaceHints()
    {
        while (GameData.SharedData.IsFristEnterRace == 1)
        {
            WaitUntil(() => Race.Lesson is not null);
            Wait(.7f);
            Shot($"race-hint-{Race.Lesson - Obstacle_Tutorial_01 + 1}");
            FollowTheRaceHint();
        }
    }

    public void FollowTheRaceHint()
    {
        if (Race.Lesson == Obstacle_Tutorial_04)
            Tap(Screen.Center);
        else
            Swipe((OperatDir)(Race.Lesson - Obstacle_Tutorial_01)!);
    }

    /// <summary>The pause and the result cover the map button, and each has a way out of its own.</summary>
    void LeaveTheRace()
    {
        GameButtonId[] ways = [GameButtonId.Common_Map, GameButtonId.Race_Pause_Map, GameButtonId.Race_Finish_OK];
        WaitUntil(() => ways.Any(way => Reachable(way) is not null), what: "a way out of the race");
        Tap(ways.First(way => Reachable(way) is not null));
    }

    /// <summary>Serves beef until the puppy is strong enough to race, and declines to go at once.</summary>
    void FeedForTheRace()
    {
        GoTo(GameSceneId.Feed);
        while (CareScene.mCurStatusValue < GameStatusSceneManagerBase.FullMeter)
        {
            Drag(Tool(GameItemId.Feed_Beef)).Onto(FeedLayout.BowlName);
            WaitUntil(() => !Scene<GameFeedSceneManager>().mIsDrag);
            CollectStars();
        }
        GameMainController controller = GameMainController.SharedController;
        WaitUntil(() => controller.Controller is { } tip && HasSettled(tip.buttonCancleObj));
        Tap(controller.Controller!.buttonCancleObj);
        WaitUntil(() => !controller.IsTipShow);
    }
}
