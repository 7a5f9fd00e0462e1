/*
 * Checks that a race can be paused, resumed, finished and left without losing its place, paying
 * twice or leaving traces on the shared puppy. The tests begin at the starting line or on the
 * empty track that Racing sets up, and RacePilot or Reach takes the race to the moment in
 * question. They then compare positions, the recorded sounds and the shared game data, which
 * outlive the race scene.
 */
using LumoCommon.DressOrganization;
using LumoCommon.GlobalCommon;
using static Pelmarino.Game.GameButtonId;
using static Pelmarino.Game.GameRaceSceneManager;

namespace Pelmarino.Tests;

public sealed class RacePauseTests
{
    /// <summary>
    /// The order matters: Reach compares with &gt;= Finish, so what follows Finish is also run past
    /// the end of the track.
    /// </summary>
    public enum Moment
    {
        Start,
        Jump,
        Paused,
        Resuming,
        Finish,
        Result,
    }

    [Fact]
    public void APauseFreezesTheStartAndItGoesOnWithoutASecondCountdown()
    {
        using Player player = Racing.AtTheStart();
        player.Wait(.8f);
        player.PressKey(Key.Back);
        // One step lets the pause take hold before the camera's position is noted.
        player.Step();
        Vector3 eye = Camera.Main!.Entity.Position;
        player.Wait(4);
        Assert.Equal((PlayStatus.Race_Start, eye), (player.Race.mPlayStatus, Camera.Main.Entity.Position));

        player.PressKey(Key.Back);
        player.WaitUntil(() => player.RacerPosition.Z > 5, within: 4);
        // Two beats come before the popup and one after it. A countdown started afresh would add
        // three more instead.
        Assert.Equal(
            ["race_ready", "race_ready", "race_popup", "race_ready", "race_go"],
            player.Sounds.Where(sound => sound.StartsWith("race_"))
        );
    }

    [Fact]
    public void TheRaceResumesAfterOneCountdownHoweverOftenItIsAskedTo()
    {
        using Player player = Racing.OnAnEmptyTrack();
        // Losing the focus is enough to pause, which is why the Continue button is awaited without
        // a tap on Pause.
        player.Game.SetFocus(false);
        player.Game.SetFocus(true);
        Spot button = player.WaitFor(Race_Pause_Continue);
        Vector3 place = player.RacerPosition;

        // A pause in the countdown removes it.
        player.Tap(button);
        player.Wait(1.5f);
        player.Tap(Race_Pause);
        // Long enough for a countdown that survived the second pause to run out and move the
        // racer.
        player.Wait(4);
        Assert.Equal(place, player.RacerPosition);

        player.Sounds.Clear();
        // The point is stored because the button may be gone after the first tap, while the second
        // must still land on the same spot.
        Vector2 point = ((Spot)player.WaitFor(Race_Pause_Continue)).Point;
        player.Tap(point);
        player.Tap(point);
        player.PressKey(Key.Back);
        // The racer still stands after 2.8 seconds and runs within the next 3. Three beats and one
        // start signal show that the extra tap and the Back key neither restarted nor doubled the
        // countdown.
        player.Wait(2.8f);
        Assert.Equal(place, player.RacerPosition);
        player.Wait(3);
        Assert.True(player.RacerPosition.Z > place.Z + 5);
        Assert.Equal(
            (3, 1),
            (player.Sounds.Count(sound => sound == "race_ready"), player.Sounds.Count(sound => sound == "race_go"))
        );
    }

    [Fact]
    public void AfterTheFinishNothingPausesAndTheGiftsArePaidOnce()
    {
        using Player player = Racing.AtTheStart();
        new RacePilot(player).RunTo();
        // Integer division, so bones that don't fill a whole unit earn nothing.
        int gifts = player.Race.mBoneNum / BoneUnit_Win;
        player.Tap(Race_Pause);
        player.Game.SetFocus(false);
        player.Game.SetFocus(true);
        player.WaitFor(RacePopups.Finish.Name);
        player.Wait(2.2f);
        player.PressKey(Key.Back);
        Assert.False(player.Race.mPause);

        // Both buttons are located before the first tap, since the later taps go to their places
        // whether or not they are still there.
        Spot ok = player.WaitFor(Race_Finish_OK),
            close = player.WaitFor(Race_Finish_Close);
        player.Tap(ok);
        player.Tap(ok.Point);
        player.Tap(close.Point);
        player.WaitForScene(GameSceneId.Map);
        // At least 2 gifts must be due for the comparison to mean something: 3 paid twice would
        // give 6.
        Assert.InRange(gifts, 2, 5);
        Assert.Equal(gifts, GameData.SharedData.GiftCount);
    }

    [Theory]
    [InlineData(Moment.Start, Common_Map, GameSceneId.Map)]
    [InlineData(Moment.Jump, Common_Map, GameSceneId.Map)]
    [InlineData(Moment.Paused, Race_Pause_Map, GameSceneId.Map)]
    [InlineData(Moment.Resuming, Common_Map, GameSceneId.Map)]
    [InlineData(Moment.Resuming, Map_PaintGame, GameSceneId.PaintGame)]
    [InlineData(Moment.Finish, Common_Map, GameSceneId.Map)]
    [InlineData(Moment.Result, Race_Finish_Reset, GameSceneId.Race)]
    public void LeavingPaysNothingAndPutsEverythingBack(Moment moment, GameButtonId button, GameSceneId next)
    {
        using Player player = Racing.AtTheStart();
        GameMainController controller = GameMainController.SharedController;
        Entity root = controller.SceneCharacterRootTrans,
            puppy = controller.SceneCharacterTrans;
        // Held in a local because the wait below asks this very race, not whichever one the player
        // has next, whether it is destroyed.
        GameRaceSceneManager race = player.Race;

        // The camera looks the puppy in the face at the start, so it wears every triangle.
        var meshes = puppy.GetAllBelow<SkinnedMeshRenderer>().ToDictionary(skin => skin, skin => skin.Mesh);

        // The rivals' coats and the runners' portraits are sent to the card smaller; the chooser shows the portraits
        // large, and a breed chosen later may wear one of the coats.
        Texture[] coats =

            [
                .. race
                    .Rivals.SelectMany(rival => rival.AIPlayer.GetAllBelow<MeshRenderer>())
                    .SelectMany(renderer => renderer.Textures),
            ],
            portraits =

            [
                .. GameData
                    .SharedData.SelectPuppyButtonNames.Values.Select(Resources.Sprite)
                    .Select(sprite => sprite!.Texture),
            ],
            shrunk = [.. coats.Concat(portraits).Where(texture => texture.LargestSide < int.MaxValue)];
        // int.MaxValue means no limit on a texture's side. Both groups must contain a limited
        // texture now, or the later check that the limits are lifted would prove nothing.
        Assert.True(coats.Intersect(shrunk).Any() && portraits.Intersect(shrunk).Any());
        Reach(player, moment);
        player.Tap(button);
        player.WaitUntil(() => race.IsDestroyed);

        // Racing set 100 feed stars; none are left and no gift was added. The time scale must be 1
        // again even when the race is left from a pause.
        Assert.Equal((1, 0, 0), (Clock.TimeScale, GameData.SharedData.mFeedStarCount, GameData.SharedData.GiftCount));
        Assert.True(controller.IsEnterRace && root.Require<Collider>().Enabled);
        Assert.Equal(
            (Vector3.Zero, Vector3.Zero, Quaternion.Identity),
            (root.LocalPosition, puppy.LocalPosition, puppy.Rotation)
        );
        Assert.Equal(Vector3.Zero, puppy.GetBelow<LumoSceneObjectShadow>(includeInactive: true)!.Entity.LocalPosition);
        Assert.DoesNotContain(puppy.Components, added => added is Collider or Body or GameAnimPlayerController);
        Assert.Equal(1, puppy.Require<ClipPlayer>()["run"]!.Speed);
        // Same compares references, so an equal copy of the mesh would not do.
        Assert.All(meshes, worn => Assert.Same(worn.Value, worn.Key.Mesh));
        Assert.All(shrunk, texture => Assert.Equal(int.MaxValue, texture.LargestSide));
        Assert.Equal([controller.MainScreenMask.Entity], controller.ScreenRootTrans.Children);
        Assert.False(controller.MainScreenMask.ColliderEnabled);
        Assert.All(
            LumoDressController.SharedController.mDressedSytleItemLinkedRenderers.Values,
            worn => Assert.True(worn.Entity.IsInside(puppy))
        );
        player.WaitForScene(next);
    }

    static void Reach(Player player, Moment moment)
    {
        if (moment == Moment.Start)
            return;
        // Finish and Result take the same way here and differ only in the button tapped
        // afterwards.
        new RacePilot(player).RunTo(moment >= Moment.Finish ? TrackLengh + 1 : 5);
        if (moment == Moment.Jump)
        {
            // Both swipes follow at once, so the race is left in the middle of a lane change and a
            // jump.
            player.Swipe(OperatDir.Left);
            player.Swipe(OperatDir.Up);
        }
        if (moment is Moment.Paused or Moment.Resuming)
            player.Tap(Race_Pause);
        if (moment == Moment.Resuming)
        {
            // Closing the popup starts the countdown, and one second later it is still running.
            player.Tap(Race_Pause_Close);
            player.Wait(1);
        }
    }
}
