using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Tests;

public sealed class MapTests : MapTest
{
    [Theory]
    [InlineData(GameSceneId.Dress, "Map_Scene_Clicks(Scene_Name=DressUp Scene_unlocked)", "Dress")]
    [InlineData(GameSceneId.PaintGame, "Map_Scene_Clicks(Scene_Name=PaintGame_unlocked)", "PaintGame")]
    [InlineData(GameSceneId.Clinic, "Map_Scene_Clicks(Scene_Name=Clinic Scene_unlocked)", "")]
    [InlineData(GameSceneId.Feed, "Home_Selected_Kitchen(Click=Click)", "Home Feed")]
    [InlineData(GameSceneId.Bathroom, "Home_Selected_Bath(Click=Click)", "Home")]
    public void AVisitIsReportedAndTakesItsBadgesAway(GameSceneId scene, string report, string badges)
    {
        player.GoTo(scene);

        string[] all = ["Dress", "PaintGame", "Home", "Feed"];
        Assert.Single(player.Events, report);
        // A key exists once its badge has been taken away. Feed lies inside the home, so a visit
        // clears both badges; the bathroom clears Home alone among these four, and the clinic none
        // of them.
        Assert.Equal(badges, string.Join(' ', all.Where(badge => Preferences.Has($"NewFlag_Map_{badge}"))));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 99 stars are still too few and 100 are enough.
    /// </summary>
    [Theory]
    [InlineData(99, GameSceneId.Feed)]
    [InlineData(100, GameSceneId.Race)]
    public void AHungryPuppyIsSentToTheKitchenInsteadOfTheRace(int stars, GameSceneId goal)
    {
        player.GoTo(GameSceneId.Map);
        GameData.SharedData.mFeedStarCount = stars;
        player.Tap(Map_Race);
        if (goal == GameSceneId.Feed)
            player.Tap(player.WaitFor("Button_Ok"));

        player.WaitForScene(goal);
        // The tap is reported as a click on the race even when the puppy ends up in the kitchen.
        Assert.Contains("Map_Scene_Clicks(Scene_Name=Race Scene_unlocked)", player.Events);
    }

    [Fact]
    public void TheHomePopupKeepsItsBadgeAndItsFirstAnswer()
    {
        player.GoTo(GameSceneId.Map);
        player.Tap(Map_Home);
        player.PressKey(Key.Back);
        AssertMapStaysFree();

        player.Tap(Map_Home);
        // Opening the pop-up and closing it with the back key must not use up the badge; it is
        // still shown at full size.
        Assert.Equal(Vector3.One, player.WaitFor(Map_Feed)["NewFlag"].LocalScale);
        // Three answers follow one another, and the later two must not change where the first one
        // leads.
        player.Tap(Map_Bedroom);
        player.Tap("Button_Map_Bathroom");
        player.PressKey(Key.Back);
        player.WaitForScene(GameSceneId.Bedroom);
    }

    [Fact]
    public void TimeStandsStillWithoutFocus()
    {
        player.GoTo(GameSceneId.Map);
        player.Game.SetFocus(false);
        Assert.Equal(0, Clock.TimeScale);
        player.Game.SetFocus(true);
        Assert.Equal(1, Clock.TimeScale);
        Assert.DoesNotContain(player.AnalyticsEvents, sent => sent.Name == "App_Closed");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingWithoutFocusDoesNotFreezeTheGame(bool losesFocusFirst)
    {
        player.GoTo(GameSceneId.Map);
        // In one case the game is already frozen when the tap comes, in the other it loses focus
        // just after. Focus does not return in either, yet the next scene must run at normal
        // speed.
        player.Game.SetFocus(!losesFocusFirst);
        player.Tap(Map_Park);
        player.Game.SetFocus(false);

        player.WaitForScene(GameSceneId.Park);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void TheChooserDressesThePuppyAsTheFirstCardThatIsPressed()
    {
        player.Tap(Main_Start);
        // The other card's place is noted before the first tap, since the pop-up may be closing by
        // the time of the second.
        Vector2 other = ((Spot)player.WaitFor(Map_Select_Puppy2)).Point;
        player.Tap(Map_Select_Puppy5);
        player.Tap(other);
        AssertMapStaysFree();

        Assert.Equal(
            "Puppy=Molly",
            player.AnalyticsEvents.Single(sent => sent.Name == "Puppy_Unlocked_Clicked").Parameters
        );
        Assert.Equal(["body_005", "ear_005", "tail_005"], Worn());
        Assert.Equal("puppy_map_select_bg_btn_05", Entity.Named("Face").Require<SpriteWidget>().SpriteName);

        player.Tap(Common_SelectPuppy);
        player.WaitFor(Map_Select_Close);
        // The chosen card is known by its background picture. Single fails if no card or more than
        // one is marked.
        var selected = Controller
            .ScreenRootTrans.GetAllBelow<GameUISelectPuppySpriteButton>()
            .Single(card => card.mPuppyBG.SpriteName == card.mPuppyBGSelectStr);
        Assert.Equal(GamePuppyId.PuppyId_Puppy5, selected.mPuppyId);

        // The second press falls into the shrinking, and must not leave the map.
        player.PressKey(Key.Back);
        player.PressKey(Key.Back);
        AssertMapStaysFree();
        Assert.Equal(["body_005", "ear_005", "tail_005"], Worn());

        // Names are sorted, so the order in which the parts were put on does not matter.
        static IEnumerable<string> Worn() =>
            LumoCommon
                .DressOrganization.LumoDressController.SharedController.DressedStyleItems.Select(item => item.Name)
                .Order();
    }
}
