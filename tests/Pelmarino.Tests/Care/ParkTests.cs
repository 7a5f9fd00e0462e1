/*
 * Plays the park scene by tapping and stroking the puppy and by dragging toys to it, then checks
 * the clip that plays, the puppy's status and the stars paid. The constructor opens the park for
 * each test case, and the static properties read the scene as it is at that moment. A toy has to
 * finish its game before another can be used, so tests wait for pIsProgressing to end.
 * CollectStars then gathers the stars before the meter is compared.
 */
using static Pelmarino.Game.GameItemId;
using static Pelmarino.Game.GameParkSceneManager;

namespace Pelmarino.Tests;

public sealed class ParkTests : IDisposable
{
    /// <summary>
    /// A point beside the puppy, where a stroke pauses and a toy can be used without touching it.
    /// </summary>
    static readonly Vector2 OnTheLawn = new(1000, 200);

    readonly Player player = Player.Launch();

    public ParkTests() => player.GoTo(GameSceneId.Park);

    static GameParkSceneManager Park => ParkSharedController!;

    static Entity Puppy => GameMainController.SharedController.SceneCharacterTrans;

    static string? Clip => Puppy.Require<ClipPlayer>().Current?.Name;

    /// <summary>
    /// The water is known by its sound, so this turns false only when the voice has really stopped.
    /// </summary>
    static bool IsWaterRunning => Audio.Shared.Playing.Any(voice => voice.Sound.Name == "4.03");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The height picks the place of the tap: a standing puppy answers .45 and .2 with different
    /// clips, and a sitting one answers .45 with a third.
    /// </summary>
    [Theory]
    [InlineData("Standby", .45f, "interaction01", "Standby")]
    [InlineData("Standby", .2f, "interaction02", "Standby")]
    [InlineData("Seat", .45f, "interaction04", "Seat")]
    public void ATapIsAnsweredByPostureAndPlace(string posture, float height, string answer, string after)
    {
        // The puppy changes its posture by itself, so the test may have to wait long for the right
        // one.
        player.WaitUntil(() => Clip == posture, within: 200);
        player.Wait(.5f);

        player.Tap(Player.OnPuppy(height));
        Assert.Equal(answer, Clip);
        player.WaitUntil(() => Clip is not null && Clip != answer, within: 3);
        Assert.Equal(after, Clip);
    }

    [Fact]
    public void AStrokeOutlastsTheTapThatItInterruptsAndPausesOffThePuppy()
    {
        player.Tap(Player.OnPuppy(.4f));
        // The stroke starts while the answer to the tap is still playing. Five seconds are longer
        // than that answer and than one run of interaction03, which lasts 3.933, so the stroke
        // must keep its clip going.
        player.Drag(Player.OnPuppy(.4f)).Over(Player.OnPuppy(.25f), seconds: .2f);
        player.Wait(5);
        Assert.Equal((PuppyStatus.Touching, "interaction03"), (Park.mPuppyStatus, Clip));

        // The pointer stays down on the lawn. The clip stops there and starts again as soon as the
        // pointer is back on the puppy.
        player.MoveTo(OnTheLawn);
        Assert.NotEqual("interaction03", Clip);
        player.MoveTo(Player.OnPuppy(.3f));
        Assert.Equal("interaction03", Clip);

        player.Release();
        player.Wait(.3f);
        Assert.Equal(PuppyStatus.Idle, Park.mPuppyStatus);
        Assert.True(Player.CanTouch(player.Tool(Park_Balloon).Entity));
    }

    [Theory]
    [InlineData(.7f, 0)]
    [InlineData(1.3f, 16)]
    public void TheWaterGunPaysWhenItIsHeldForOverASecond(float seconds, int stars)
    {
        player.Drag(player.Tool(Park_WaterGun)).Over(Player.OnPuppy(.3f), seconds);
        // Water and clip run in both cases; only the stars depend on the time, with 0 for .7
        // seconds and 16 for 1.3.
        Assert.True(IsWaterRunning && Clip == "play07");
        player.Release();
        player.CollectStars();

        Assert.Equal(stars, Park.mCurStatusValue);
        Assert.False(IsWaterRunning);
    }

    [Fact]
    public void TheWaterGunStaysBesideAFaceThatItIsHeldOver()
    {
        player.Drag(player.Tool(Park_WaterGun)).Over(Player.OnPuppy(.45f));
        Entity gun = Entity.FindComponent<GameToysParentController>()!.waterGunObj;
        // Follows the gun for six seconds while the puppy moves. On the screen it must not come
        // nearer to the face than 180 nor stray farther than 380.
        for (int look = 0; look < 30; look++)
        {
            player.Wait(.2f);
            Vector2 face = Camera.Main!.WorldToScreen(Puppy["bizi"].Position);
            Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(gun.Position), face), 180, 380);
        }
    }

    /// <summary>
    /// Both times are over the one second that pays, the first only just.
    /// </summary>
    [Theory]
    [InlineData(1.05f)]
    [InlineData(1.35f)]
    public void ASecondSquirtPaysInFullWhileTheFirstIsStillPaying(float seconds)
    {
        for (int squirts = 0; squirts < 6; squirts++)
        {
            // Grips at the gun's parent, which marks its resting place, because the gun itself may
            // not be back yet. No stars are collected between squirts, so the payments overlap,
            // and six times 16 must still make 96.
            player.Drag(((Spot)player.Tool(Park_WaterGun).Entity.Parent!).Point).Over(OnTheLawn, seconds: 0);
            player.Wait(seconds);
            player.Release();
        }
        player.CollectStars();
        Assert.Equal(6 * 16, Park.mCurStatusValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToyBlocksTheOthersAndComesBackWhetherOrNotThePointerHoldsOn(bool holdsOn)
    {
        Entity bone = player.Tool(Park_DropBone).Entity,
            balloon = player.Tool(Park_Balloon).Entity;
        // The second game shows that the toy came back in a state in which it can be used again.
        for (int games = 1; games <= 2; games++)
        {
            player.Drag(bone).Over(Player.OnPuppy(.3f));
            if (!holdsOn)
            {
                player.Release();
                // A tap on the puppy during the game must not replace the play clip with an
                // answer.
                player.Tap(Player.OnPuppy(.3f));
            }
            Assert.Equal(("play01", false), (Clip, Player.CanTouch(balloon)));
            player.WaitUntil(() => !Park.pIsProgressing);
            // A pointer that is still down passes over the puppy with the finished toy. This must
            // not start another game, which the 8 stars for each game would reveal.
            player.MoveTo(Player.OnPuppy(.4f));
            player.Release();
            player.CollectStars();

            Assert.Equal(8 * games, Park.mCurStatusValue);
            Assert.Equal((Vector3.Zero, Vector3.One), (bone.LocalPosition, bone.LocalScale));
            Assert.True(Player.CanTouch(bone) && Player.CanTouch(balloon) && bone.Require<Widget>().Enabled);
        }
    }

    [Fact]
    public void ATapBurstsTheBalloonAndTheNextIsWholeAgain()
    {
        player.GiveToy(Park_Balloon);
        player.Wait(2);
        player.Tap(ParkLayout.BalloonName);
        // The tap came after 2 seconds, so 5.2 have passed. A whole balloon's game is over after
        // 5.1 at most, as the second half shows, so play06b can only come from the burst.
        player.Wait(3.2f);
        Assert.Equal("play06b", Clip);
        player.FinishGame();

        player.GiveToy(Park_Balloon);
        player.Wait(4.8f);
        Assert.Equal(("play06", Vector3.One), (Clip, Entity.Named(ParkLayout.BalloonName)["skin"].LocalScale));
        player.WaitUntil(() => !Park.pIsProgressing, within: .3f);
        // Two games but one burst, so the sound was played once.
        Assert.Single(player.Sounds, "8.04");
    }

    [Fact]
    public void LeavingInTheMiddleOfACatchPutsThePuppyAndTheCameraBack()
    {
        Vector3 home = Camera.Main!.Entity.Position;
        player.GiveToy(Park_FlyPlate);
        // Leaves at a moment when the camera has followed the puppy away from its place.
        player.WaitUntil(() => Clip == "play02b");
        Assert.NotEqual(home, Camera.Main.Entity.Position);

        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Map);
        var capsule = GameMainController.SharedController.SceneCharacterRootTrans.Require<CapsuleCollider>();
        // The stage puppy is used by other scenes too, so its collider and its position must be as
        // they were before the jump.
        Assert.Equal((.2f, .8f), (capsule.Center.Y, capsule.Height));
        Assert.Equal(0, Puppy["doll"].LocalPosition.X, .01f);

        player.GoTo(GameSceneId.Park);
        Assert.Equal(home, Camera.Main.Entity.Position);
    }

    [Fact]
    public void TheEndingWaitsForTheGameAndAGiftThatWasShownIsKeptOnLeaving()
    {
        int gifts = GameData.SharedData.GiftCount;
        for (int squirts = 0; squirts < 7; squirts++)
        {
            // Collecting comes before each squirt, so the stars of the seventh stay out. Six
            // squirts make 96, and those last stars are the ones that fill the meter.
            player.CollectStars();
            player.Drag(player.Tool(Park_WaterGun)).Onto(OnTheLawn, seconds: 1.2f);
        }

        // The last stars fill the meter by themselves while the puppy fetches.
        player.Wait(3);
        player.GiveToy(Park_TenissBall);
        player.WaitUntil(() => Park.mCurStatusValue == GameStatusSceneManagerBase.FullMeter);
        // The meter is full but the puppy is still fetching, so the ending has to wait.
        Assert.Equal(PuppyStatus.Playing, Park.mPuppyStatus);

        player.WaitFor($"{GiftLayout.Popup.Name}(Clone)");
        // Leaves while the gift is on show, without taking it. The long wait on the map gives a
        // second gift or a second event time to appear, and neither may.
        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Map);
        player.Wait(12);
        Assert.Equal(gifts + 1, GameData.SharedData.GiftCount);
        Assert.Single(player.Events, "Park Scene_Completed(Completed=Completed)");
    }
}
