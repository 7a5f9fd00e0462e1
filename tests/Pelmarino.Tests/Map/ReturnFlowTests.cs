/*
 * Plays the map after an arrival and checks two things: the zoom that starts at the place just
 * left, and the popups that follow it. The tests steer the inherited player with taps, key presses
 * and waits, and read the result from Popups, the sent events and the entities. ComeBackFrom makes
 * a return from a scene and AssertMapStaysFree a stretch without popups. Popups depend on what
 * earlier steps left behind, such as a declined invitation, the host's clock or a restart, so the
 * order of steps in a test matters.
 */
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Tests;

public sealed class ReturnFlowTests : MapTest
{
    const string Invitation = "Popup - Invitation",
        RateUs = "Popup - Rate Us";

    [Theory]
    [InlineData(GameSceneId.Park, 683, 92, 1.2f)]
    [InlineData(GameSceneId.Dress, -683, -384, 1.6f)]
    [InlineData(GameSceneId.Bedroom, 0, -368, 1.6f)]
    [InlineData(GameSceneId.PaintGame, 0, 0, 1.6f)]
    public void TheMapZoomsOutFromThePlaceJustLeft(GameSceneId scene, float x, float y, float seconds)
    {
        player.GoTo(scene);
        player.Tap(Common_Map);
        Entity village = player.WaitFor("Village");
        // The start pose has to be read before the tween moves it, hence ahead of the wait for
        // IsTweening.
        Assert.Equal((new Vector3(x, y, 0), new Vector3(2)), (village.LocalPosition, village.LocalScale));

        player.WaitUntil(() => village.IsTweening());
        float start = Clock.Time;
        player.Wait(.5f);
        Assert.Null(Player.Reachable(Common_SelectPuppy));
        Vector2 paws = Controller.SceneMainCamera.WorldToScreen(Controller.SceneCharacterRootTrans.Position);
        // Half a second in, the village is still scaled, yet the puppy must stand within one unit
        // of the Square's screen point.
        Assert.InRange(Vector2.Distance(paws, ((Spot)"Square").Point), 0, 1);

        player.WaitUntil(() => !village.IsTweening());
        // The tolerance is in seconds: a return from the Park may take 1.13 to 1.27.
        Assert.Equal(seconds, Clock.Time - start, .07f);
        Assert.Equal((Vector3.One, Vector3.One), (village.LocalPosition, village.LocalScale));
    }

    [Fact]
    public void LeavingDuringTheZoomLeavesTheCoverWithinReach()
    {
        ComeBackFrom(GameSceneId.Clinic);
        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Main);
        player.Tap(Main_Start);
        player.WaitForScene(GameSceneId.Map);
    }

    [Fact]
    public void TheFirstArrivalOffersThePuppiesAndHalfAMinuteLaterThePark()
    {
        player.Tap(Main_Start);
        player.Tap(Map_Select_Puppy2);
        // Free for 29.5 seconds and asked for 2 seconds later, the invitation has to open between
        // 29.5 and 31.5 seconds.
        AssertMapStaysFree(29.5f);
        player.Wait(2);
        Assert.Equal(Invitation, Popups);

        player.Tap(Race_Pause_Continue);
        player.WaitForScene(GameSceneId.Park);
        Assert.Contains("Animation_Scene(PopUp_Clicks=Go_Now)", player.Events);

        player.Restart();
        player.Tap(Main_Start);
        // 40 seconds is well past the half minute, so an invitation repeated in the new run would
        // show here.
        AssertMapStaysFree(40);
    }

    [Fact]
    public void AfterARaceComeTheRatingTheInvitationAndOneTip()
    {
        GameData.SharedData.mFeedStarCount = 100;
        player.GoTo(GameSceneId.Race);
        // The race is not played here, so the flag is set by hand, and before the return that
        // should bring the popups.
        Controller.IsEnterRace = true;
        ComeBackFrom(GameSceneId.Race);

        // The order is part of the check: each popup must be up 3 seconds after the one before was
        // dismissed with the back key.
        foreach (string popup in new[] { RateUs, Invitation, GameDialogController.Template.Name })
        {
            player.Wait(3);
            Assert.Equal(popup, Popups.Replace("(Clone)", ""));
            player.PressKey(Key.Back);
        }
        AssertMapStaysFree();
        Assert.Single(player.Events, sent => sent.StartsWith("Popup_RaceEnd_to_") && sent.Contains("Popup_Opened"));

        ComeBackFrom(GameSceneId.Park);
        AssertMapStaysFree();
    }

    [Fact]
    public void TheInvitationComesOnceADay()
    {
        DeclineTodaysInvitation();
        // 23.9 hours is 23:54, so the ten minutes added below lead to 00:04 on the next day.
        player.Host.Now = player.Host.Now.Date.AddHours(23.9);
        ComeBackFrom(GameSceneId.Park);
        player.Tap(Gutaus_Close);
        AssertMapStaysFree();

        // Midnight passes over the open map, and the invitation waits for the next return.
        player.Host.Now += TimeSpan.FromMinutes(10);
        AssertMapStaysFree();
        ComeBackFrom(GameSceneId.Park);
        player.Tap(Race_Pause_Close);
        ComeBackFrom(GameSceneId.Park);
        AssertMapStaysFree();
        // One of the two comes from DeclineTodaysInvitation, the other from the tap on
        // Race_Pause_Close after midnight.
        Assert.Equal(2, player.Events.Count(sent => sent == "Animation_Scene(PopUp_Clicks=Later)"));
    }

    [Fact]
    public void AWaitingInvitationDoesNotFollowThePlayerOutOfTheMap()
    {
        player.GoTo(GameSceneId.Map);
        player.Tap(Map_Race);
        // 35 seconds outlasts the invitation's half minute, so it falls due while the prompt with
        // Button_Ok is open.
        player.Wait(35);
        Assert.DoesNotContain(Invitation, Popups);

        player.Tap("Button_Ok");
        player.WaitForScene(GameSceneId.Feed);
        Assert.Equal("", Popups);
        Assert.NotNull(Player.Reachable(Common_Map));
    }

    /// <summary>
    /// RateLate alone keeps the question open, but after one Gutaus_Point it ends it. Two points
    /// followed by Close leave it open, and RateNow ends it and opens a page.
    /// </summary>
    [Theory]
    [InlineData(true, 0, Gutaus_RateLate)]
    [InlineData(true, 0, Gutaus_Point, Gutaus_Point, Gutaus_Close)]
    [InlineData(false, 0, Gutaus_Point, Gutaus_RateLate)]
    [InlineData(false, 1, Gutaus_RateNow)]
    public void TheAnswerToTheRatingIsKeptForTheNextRun(bool asksAgain, int pagesOpened, params GameButtonId[] answers)
    {
        DeclineTodaysInvitation();
        ComeBackFrom(GameSceneId.Park);

        // It takes no answer while it is still growing.
        player.Tap(player.WaitFor("Button_Gutaus_RateNow"));
        foreach (GameButtonId answer in answers)
            player.Tap(answer);
        AssertMapStaysFree();
        // Had the tap on the growing popup counted, the rows that expect no page would find one.
        Assert.Equal(pagesOpened, player.Host.OpenedUrls.Count);

        player.Restart();
        ComeBackFrom(GameSceneId.Park);
        ComeBackFrom(GameSceneId.Park);
        player.Wait(3);
        Assert.Equal(asksAgain ? RateUs : "", Popups);
    }
}
