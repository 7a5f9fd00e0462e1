/*
 * Plays the race by pointer, once to a win and once to a defeat, and checks the finishing order
 * and the gifts earned. Win and Lose each drive a RacePilot to points along the track, take
 * pictures there and end in Collect, which returns to the map. Finish is a separate way in: it
 * takes over a race from whatever state it is in and plays until the scene changes.
 */
using static Pelmarino.Game.GameButtonId;
using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Playtest;

/// <summary>Feeds the puppy, follows the tutorial and wins; then feeds it again, takes a break half-way, and loses.</summary>
sealed class RaceScript : ISceneScript, ISceneFinisher
{
    /// <summary>
    /// The window area kept in the strip of the fall: 600 by 450 pixels from x 383 and y 130.
    /// </summary>
    static readonly Rect AroundThePuppy = new(383, 130, 600, 450);

    public string Name => "race";

    public GameSceneId Scene => GameSceneId.Race;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Map);
        Win(player);
        Lose(player);
    }

    public void Finish(Player player)
    {
        var pilot = new RacePilot(player);
        player.WaitUntil(
            () =>
            {
                // Each call takes one action and returns false to be called again; only leaving
                // the race scene ends the wait. Popup buttons come first, then the tutorial's
                // hint, and steering is left for when neither is there.
                if (player.PlayingScene != Scene)
                    return true;
                if ((Player.Reachable(Race_Pause_Continue) ?? Player.Reachable(Race_Finish_OK)) is { } button)
                    player.Tap(button);
                else if (player.Race.Lesson is not null)
                    player.FollowTheRaceHint();
                else
                    pilot.Steer();
                return false;
            },
            within: 120,
            "the race to end"
        );
    }

    static void Win(Player player)
    {
        player.GoTo(GameSceneId.Race);
        player.Wait(.3f);
        player.Shot("race-line-up");
        player.Strip("race-start", 2.1f);
        player.FollowTheRaceHints();

        var pilot = new RacePilot(player);
        // Stops for a picture at 48, 68, 88 and so on while that is short of the track's end; the
        // RunTo without a distance then finishes the race.
        for (int z = 48; z < TrackLengh; z += 20)
        {
            pilot.RunTo(z);
            player.Shot($"race-at-{z}");
        }
        pilot.RunTo();
        player.Expect(player.Race is { mCurPuppyOrder: 1, mBoneNum: > 60 }, "a win with more than 60 bones");
        player.Strip("race-finish", 2.4f);
        player.Wait(.9f);
        player.Shot("race-won");
        Collect(player, BoneUnit_Win, Race_Finish_OK);
    }

    static void Lose(Player player)
    {
        player.GoTo(GameSceneId.Race);
        var pilot = new RacePilot(player, isClumsy: true);
        pilot.RunTo(1);
        player.Shot("race-go");
        // Creeps on by a tenth of a unit at a time, so that the strip starts close to the moment
        // when the slow-down sets in.
        while (!player.Race.mIsSlowDown)
            pilot.RunTo(player.RacerPosition.Z + .1f);
        player.Strip("race-fall", 1.6f, area: AroundThePuppy);

        player.Tap(Race_Pause);
        player.WaitFor(Race_Pause_Continue);
        player.Shot("race-paused");
        player.Tap(Race_Pause_Continue);
        for (int z = 60; z < TrackLengh; z += 35)
        {
            pilot.RunTo(z);
            player.Shot($"race-behind-at-{z}");
        }
        pilot.RunTo();
        player.Expect(player.Race.mCurPuppyOrder > 1, "the race to be lost");
        player.Wait(1.9f);
        player.Shot("race-lost");
        Collect(player, BoneUnit_Lost, Race_Finish_Close);
    }

    static void Collect(Player player, int bonesPerGift, GameButtonId button)
    {
        // Worked out before the popup is closed, for comparison once the map is back. The division
        // drops the remainder: at 20 bones a gift, 65 bones would bring 3 gifts.
        int expected = GameData.SharedData.GiftCount + player.Race.mBoneNum / bonesPerGift;
        player.WaitFor(RacePopups.Finish.Name);
        player.Strip("race-counting", 4.4f);
        player.WaitFor(button);
        player.Wait(1.5f);
        player.Shot("race-result");
        player.Tap(button);
        player.WaitForScene(GameSceneId.Map);
        player.Expect(GameData.SharedData.GiftCount == expected);
    }
}
