using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Tests;

/// <summary>Short cuts to the starting line.</summary>
static class Racing
{
    /// <summary>A fed puppy under the starting countdown.</summary>
    public static Player AtTheStart(bool isFirstRace = false, int seed = 1, float framesPerSecond = 30)
    {
        var player = Player.Launch(new() { Seed = seed, FramesPerSecond = framesPerSecond });
        player.GoTo(GameSceneId.Map);
        (GameData.SharedData.mFeedStarCount, GameData.SharedData.IsFristEnterRace) = (100, isFirstRace ? 1 : 0);
        player.GoTo(GameSceneId.Race);
        player.WaitFor(PlayStatus.Race_Start);
        return player;
    }

    /// <summary>A running race with nothing on the track but the finish line.</summary>
    public static Player OnAnEmptyTrack()
    {
        Player player = AtTheStart();
        Track.GetAllBelow<GameRaceCreateObstacleModel>().ForEach(segment => segment.Entity.Active = false);
        player.WaitFor(PlayStatus.Race_Play);
        return player;
    }

    public static Entity Track => Entity.Tagged(RaceTrack.SpeedWayTag);

    public static void WaitFor(this Player player, PlayStatus status) =>
        player.WaitUntil(() => player.Race.mPlayStatus == status, within: 90, $"{status}");
}
