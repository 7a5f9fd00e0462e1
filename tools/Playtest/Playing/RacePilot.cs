using static Pelmarino.Game.GameRaceObstacleId;
using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Playtest;

/// <summary>Runs a race by swipes, going by what can be seen ahead.</summary>
/// <param name="isClumsy">Heads for the hurdles and never jumps, until it has fallen a few times.</param>
public sealed class RacePilot(Player player, bool isClumsy = false)
{
    const float Sight = 7,
        TakeOff = 1.5f;
    const int ClumsyFalls = 4;

    readonly List<GameRaceObstacle> obstacles = Entity.Tagged(RaceTrack.SpeedWayTag).GetAllBelow<GameRaceObstacle>();
    bool wasDown;

    public int Falls { get; private set; }

    bool WantsToFall => isClumsy && Falls < ClumsyFalls;

    /// <summary>Runs until the puppy has come so far, or is over the finish line.</summary>
    public void RunTo(float z = float.PositiveInfinity) =>
        player.WaitUntil(
            () =>
            {
                Steer();
                return player.RacerPosition.Z >= z || player.Race.mPlayStatus == PlayStatus.Race_Finish;
            },
            within: 120,
            "the puppy to get along the track"
        );

    /// <summary>Makes one swipe, if one is called for.</summary>
    public void Steer()
    {
        GameRaceSceneManager race = player.Race;
        Falls += race.mIsSlowDown && !wasDown ? 1 : 0;
        wasDown = race.mIsSlowDown;
        TrackType lane = race.mCurTrackType;
        if (race.mPlayStatus != PlayStatus.Race_Play || Clock.TimeScale == 0 || race.mIsJumping || race.mIsSlowDown)
            return;

        // A swipe takes two frames, in which the puppy runs on.
        if (!WantsToFall && Ahead(lane, Obstacle_Hurdles, TakeOff + Max_Speed * player.FrameSeconds * 2) > 0)
        {
            player.Swipe(OperatDir.Up);
            return;
        }
        TrackType best = Enum.GetValues<TrackType>().MaxBy(other => Appeal(other) + (other == lane ? 1.5f : 0));
        var (way, next) = best < lane ? (OperatDir.Left, lane - 1) : (OperatDir.Right, lane + 1);
        if (best != lane && MathF.Abs(player.RacerPosition.X - LaneX(lane)) < .2f && IsOpen(way, next))
            player.Swipe(way);
    }

    int Appeal(TrackType lane) =>
        WantsToFall ? 9 * Ahead(lane, Obstacle_Hurdles, Sight) : Ahead(lane, Obstacle_Bone, Sight);

    bool IsOpen(OperatDir way, TrackType lane) =>
        player.Race.getChangeLineType(way)
            is not (ChangeLinType.GroundToLowBridge or ChangeLinType.GroundToBridge or ChangeLinType.LowBridgeToBridge)
        && (
            WantsToFall
            || Ahead(lane, Obstacle_Hurdles, 2 * TakeOff)
                + Ahead(player.Race.mCurTrackType, Obstacle_Hurdles, 2 * TakeOff)
                == 0
        )
        && !player.Race.Rivals.Any(rival => IsAhead(rival.Entity, lane, from: -1, to: 2));

    int Ahead(TrackType lane, GameRaceObstacleId id, float distance) =>
        obstacles.Count(obstacle =>
            obstacle.IsLive && obstacle.mObstacleId == id && IsAhead(obstacle.Entity, lane, 0, distance)
        );

    bool IsAhead(Entity entity, TrackType lane, float from, float to) =>
        entity.Position.X == LaneX(lane)
        && entity.Position.Z - player.RacerPosition.Z is var gap
        && gap > from
        && gap < to;
}
