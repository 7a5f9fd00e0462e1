/*
 * Checks the running itself: lanes and jumps, obstacles and bones, the tutorial, contact with
 * rivals and the curved track. Tests of a single rule use the empty track from Racing, where they
 * place their own decks or rivals; the others run a full track by following the hints or with
 * RacePilot. Results come from the racer's position, the race's counters and the recorded sounds
 * after simulated time has passed.
 */
using static Pelmarino.Game.GameRaceObstacleId;
using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Tests;

public sealed class RunningTests
{
    /// <summary>
    /// Going down or staying level always works. A step up of one level needs a jump, and one of
    /// two levels fails even then.
    /// </summary>
    static readonly (ChangeLinType Surfaces, bool Running, bool Jumping)[] LaneRules =
    [
        (ChangeLinType.GroundToGround, true, true),
        (ChangeLinType.GroundToLowBridge, false, true),
        (ChangeLinType.GroundToBridge, false, false),
        (ChangeLinType.LowBridgeToGround, true, true),
        (ChangeLinType.LowBridgeToLowBridge, true, true),
        (ChangeLinType.LowBridgeToBridge, false, true),
        (ChangeLinType.BridgeToGround, true, true),
        (ChangeLinType.BridgeToLowBridge, true, true),
        (ChangeLinType.BridgeToBridge, true, true),
    ];

    [Theory]
    [InlineData(OperatDir.Left, false)]
    [InlineData(OperatDir.Left, true)]
    [InlineData(OperatDir.Right, false)]
    [InlineData(OperatDir.Right, true)]
    public void ASwipeChangesLaneUnlessTheStepUpIsTooHigh(OperatDir side, bool jumps)
    {
        using Player player = Racing.OnAnEmptyTrack();
        var (goal, back) =
            side == OperatDir.Left ? (TrackType.LeftTrack, OperatDir.Right) : (TrackType.RightTrack, OperatDir.Left);
        foreach (var (surfaces, running, jumping) in LaneRules)
        {
            // Relies on the enum being numbered as own level times 3 plus other level.
            // GroundToBridge is 2 and gives (0, 2); LowBridgeToGround is 3 and gives (1, 0).
            var (own, other) = Math.DivRem((int)surfaces, 3);
            Entity[] decks = [Deck(TrackType.CenterTrack, own), Deck(goal, other)];
            // Gives the racer time to settle on the new deck before it moves.
            player.Wait(.3f);
            if (jumps)
            {
                player.Swipe(OperatDir.Up);
                player.Wait(.1f);
            }
            player.Swipe(side);
            player.Wait(1);

            bool changes = jumps ? jumping : running;
            // The surfaces stand on both sides only so that a failure names the case.
            Assert.Equal((surfaces, changes), (surfaces, player.Race.mCurTrackType == goal));
            // Each level is .4 high: a change to the bridge ends at .8, and a refused one leaves
            // the racer at the height of its own deck.
            Assert.Equal(.4f * (changes ? other : own), player.RacerPosition.Y, tolerance: .02f);
            // Decks go before the swipe back, so the return to the centre is on flat ground and
            // cannot be refused.
            Array.ForEach(decks, deck => deck.Active = false);
            if (changes)
                player.Swipe(back);
            player.Wait(.6f);
        }

        // The deck is a very thin, 400 long collider on the obstacle layer. Its name is chosen by
        // level, and the low bridge is race_bridge_002.
        static Entity Deck(TrackType lane, int level) =>
            new Entity(new[] { "ground", "race_bridge_002", "race_bridge_001" }[level])
                .OnLayer(Layer.Obstacle)
                .At(LaneX(lane), .4f * level)
                .With(new BoxCollider { Size = new(.75f, .001f, 400) });
    }

    [Fact]
    public void OneDragActsOnceEvenAfterOneThatEndedOnAButton()
    {
        using Player player = Racing.OnAnEmptyTrack();
        // The drag turns right on its way and ends on the map button. It must count as one lane
        // change, and the next drag must work as usual.
        player.Drag(Screen.Center).Over(Screen.Center + new Vector2(200, 0)).Onto(CareLayout.MapButtonName);
        Assert.Equal(TrackType.RightTrack, player.Race.mCurTrackType);

        // 600 to the left is far more than a swipe needs, yet it moves one lane, from right to
        // centre and not on to the left.
        player.Drag(Screen.Center).Onto(Screen.Center - new Vector2(600, 0));
        Assert.Equal(TrackType.CenterTrack, player.Race.mCurTrackType);

        // On an exact diagonal the vertical part decides: downwards nothing happens, upwards the
        // puppy jumps, and neither changes the lane.
        player.Drag(Screen.Center).Onto(Screen.Center + new Vector2(50, -50), 0);
        Assert.Equal((TrackType.CenterTrack, false), (player.Race.mCurTrackType, player.Race.mIsJumping));
        player.Drag(Screen.Center).Onto(Screen.Center + new Vector2(50, 50), 0);
        Assert.Equal((TrackType.CenterTrack, true), (player.Race.mCurTrackType, player.Race.mIsJumping));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void AChildWhoOnlyFollowsTheHintsMeetsAllThatLiesInTheLaneAndFinishes(int framesPerSecond)
    {
        using Player player = Racing.AtTheStart(isFirstRace: true, seed: framesPerSecond, framesPerSecond);
        // Collects from before the first hint, so the tutorial obstacles are in the list too. They
        // must come in order and once each, with bones left out.
        List<GameRaceObstacleId> met = [];
        GameRaceObstacle.onTriggerPuppy += met.Add;
        player.FollowTheRaceHints();
        Assert.Equal(
            [Obstacle_Tutorial_01, Obstacle_Tutorial_02, Obstacle_Tutorial_03, Obstacle_Tutorial_04],
            met.Where(id => id != Obstacle_Bone)
        );

        // Taken when the hints are over: what still lies ahead in the centre lane, where X is 0
        // and where a child who stops swiping stays.
        List<GameRaceObstacle> ahead = Racing
            .Track.GetAllBelow<GameRaceObstacle>()
            .FindAll(thing => thing.Entity.Position.X == 0 && thing.Entity.Position.Z > player.RacerPosition.Z);
        float[] hurdles =
        [
            .. ahead.Where(thing => thing.mObstacleId == Obstacle_Hurdles).Select(thing => thing.Entity.Position.Z),
        ];
        // Bones at the same Z as a hurdle are not demanded; the others must all be gone by the
        // finish.
        ahead.RemoveAll(thing => thing.mObstacleId != Obstacle_Bone || hurdles.Contains(thing.Entity.Position.Z));
        player.WaitFor(PlayStatus.Race_Finish);

        // Guards the counts below against a track without a hurdle in this lane.
        Assert.NotEmpty(hurdles);
        Assert.All(ahead, bone => Assert.True(bone.IsDestroyed));
        Assert.Equal(met.Count(id => id == Obstacle_Bone), player.Race.mBoneNum);
        Assert.Equal(hurdles.Length, player.Sounds.Count(sound => sound == "race_collide"));
    }

    [Fact]
    public void AHintWaitsForItsOwnGestureAndTheTutorialComesAgainUntilItsLastTap()
    {
        using Player player = Racing.AtTheStart(isFirstRace: true);
        player.WaitUntil(() => player.Race.Lesson is not null);
        Vector3 mark = player.RacerPosition;
        // None of these three gestures answers the first hint, so the racer must not move and the
        // same lesson must stay open.
        player.Swipe(OperatDir.Right);
        player.Swipe(OperatDir.Up);
        player.Tap(Screen.Center);
        player.Wait(2);
        Assert.Equal((mark, Obstacle_Tutorial_01), (player.RacerPosition, player.Race.Lesson));
        // The rivals wait as well, otherwise they would gain a lead during the hints.
        Assert.All(player.Race.Rivals, rival => Assert.InRange(rival.Entity.Position.Z, 0, 1));

        // Leaving before the last tap must not use up the tutorial: the hints are followed in full
        // on the second visit. The restart then shows that the cleared flag was saved.
        player.GoTo(GameSceneId.Map);
        player.GoTo(GameSceneId.Race);
        player.FollowTheRaceHints();
        player.Restart();
        player.GoTo(GameSceneId.Map);
        Assert.Equal(0, GameData.SharedData.IsFristEnterRace);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AGoodRunWinsWithMoreThanSixtyBones(int seed)
    {
        using Player player = Racing.AtTheStart(seed: seed);
        List<Entity> layouts = Racing.Track.GetAllBelow<GameRaceCreateObstaclePos>().ConvertAll(lanes => lanes.Entity);
        Assert.InRange(layouts.DistinctBy(layout => layout.Name).Count(), 3, 6);
        // The lanes are sorted first because their order among the children doesn't matter, only
        // that each layout has one at -.75, 0 and .75.
        Assert.All(
            layouts,
            layout => Assert.Equal([-.75f, 0, .75f], layout.Children.Select(lane => lane.Position.X).Order())
        );

        var pilot = new RacePilot(player);
        pilot.RunTo();
        Assert.Equal((1, 0), (player.Race.mCurPuppyOrder, pilot.Falls));
        // More than sixty means 61 at least, as InRange includes both ends.
        Assert.InRange(player.Race.mBoneNum, 61, TrackLengh);
    }

    [Fact]
    public void WhoeverRunsIntoTheOtherFromBehindIsStopped()
    {
        using Player player = Racing.OnAnEmptyTrack();
        GameAIPlayerController rival = player.Race.Rivals[0];
        player.Wait(1);
        // Only Z changes, so the rival keeps its own lane while it is put 1.5 behind.
        rival.Entity.Position = rival.Entity.Position with { Z = player.RacerPosition.Z - 1.5f };
        player.Swipe(OperatDir.Right);
        player.Wait(1);

        // Now the rival is right behind in the racer's lane and must be slowed by the contact
        // within a single step.
        rival.Entity.Position = player.RacerPosition - Vector3.UnitZ * .6f;
        player.Step();
        Assert.InRange(rival.RealSpeed, 0, 1);

        player.Wait(1);
        Vector3 before = player.RacerPosition;
        // The roles are swapped: the rival is just in front, so the racer must not advance in this
        // step and falls to second place.
        rival.Entity.Position = before + Vector3.UnitZ * .1f;
        player.Step();
        Assert.Equal(before.Z, player.RacerPosition.Z);
        Assert.Equal(2, player.Race.mCurPuppyOrder);
    }

    [Fact]
    public void TheCurveSweepsBothWaysAndBendsTheRivalsWithoutGarbage()
    {
        using Player player = Racing.OnAnEmptyTrack();
        var tool = Racing.Track.Require<RaceCurvedTool>();
        Material coat = player.Race.Rivals[1].AIPlayer.GetBelow<SkinnedMeshRenderer>()!.Material!;
        // The three places are a quarter, three quarters and nearly the whole of a sweep 174 long,
        // where the offset reaches 60, -60 and 0 again. The wait's condition also sets the length
        // of the next frame; its comparison with 0 is always true and only lets the assignment
        // stand in the expression.
        foreach (var (z, offset) in new[] { (43.5f, 60), (130.5f, -60), (173, 0) })
        {
            // Uneven frames must not leave the sweep stuck at a turning point.
            player.WaitUntil(() =>
                (player.FrameSeconds = Clock.Frame % 3 == 0 ? .1f : .007f) > 0 && player.RacerPosition.Z >= z
            );
            Assert.Equal(offset, tool.QOffset.X, tolerance: 5f);
            // The rival's material must carry the same offset as the tool, or it would drift off
            // the bent track.
            Assert.Equal(("Custom/Curved", tool.QOffset), (coat.Shader.Name, coat.GetVector("_QOffset")));
        }

        // The counter covers this thread alone, so it must be read here just before and after the
        // call; equal values mean the call allocated nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        tool.SetOffsetX(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
