/*
 * Plays the kitchen scene by dragging foods to the bowl and tapping its buttons, then checks the
 * meter, the prompt, the gifts and the popups. A drag ended with Onto lets go, while Over keeps
 * the pointer down. The player starts outside the kitchen, so each test goes there itself, and
 * some first visit the map to prepare the saved game data that the kitchen reads on arrival.
 */
namespace Pelmarino.Tests;

public sealed class FeedTests : IDisposable
{
    readonly Player player = Player.Launch();

    /// <summary>
    /// Looked up anew at each use, so it works only after the test has gone to the kitchen.
    /// </summary>
    GameFeedSceneManager Kitchen => player.Scene<GameFeedSceneManager>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AFoodDroppedBesideTheBowlSlidesBackAndAMealBlocksTheOthers()
    {
        player.GoTo(GameSceneId.Feed);
        GameUIDragDropItem milk = player.Tool(GameItemId.Feed_Milk),
            egg = player.Tool(GameItemId.Feed_Egg);

        player.Drag(milk).Onto(new Vector2(300, 500));
        player.Wait(.3f);
        Assert.Equal(
            (Vector3.Zero, Vector3.One, false),
            (milk.Entity.LocalPosition, milk.Entity.LocalScale, Kitchen.mIsDrag)
        );

        // The pointer stays down all through the meal.
        player.Drag(milk).Over(FeedLayout.BowlName);
        // The egg is blocked although the milk was never let go. mIsDrag stays true until the meal
        // is over, so its end is what the test waits for.
        Assert.False(Player.CanTouch(egg.Entity));
        player.WaitUntil(() => !Kitchen.mIsDrag);
        player.MoveTo(new Vector2(300, 500));
        player.Release();
        player.CollectStars();

        Assert.Equal(17, Kitchen.mCurStatusValue);
        Assert.True(Player.CanTouch(milk.Entity) && Player.CanTouch(egg.Entity));
        Assert.Equal(Vector3.Zero, milk.Entity.LocalPosition);
        Assert.True(Preferences.Has("NewFlag_NewFlag_Feed_Feed_Milk"));
    }

    [Fact]
    public void MoreStarsThanSlotsAreAllCountedAndTheMeterStopsAt100()
    {
        player.GoTo(GameSceneId.Feed);
        // A meal of beef is worth 32, so the meter must show 64, 96 and then 100 in place of 128.
        for (int meals = 1; meals <= 4; meals++)
        {
            player.Drag(player.Tool(GameItemId.Feed_Beef)).Onto(FeedLayout.BowlName);
            player.WaitUntil(() => !Kitchen.mIsDrag);
            // The first meal is not waited for, so the second begins while its stars may still be
            // on their way.
            if (meals == 1)
                continue;
            // Goes on when no star is left or when more than five are waiting; the meter must have
            // the full sum in both cases.
            player.WaitUntil(() => player.Stars.Count == 0 || player.Stars.Count(star => star.IsWaiting) > 5);
            Assert.Equal(Math.Min(meals * 32, 100), Kitchen.mCurStatusValue);
        }
        Assert.Equal("100/100", Entity.Named("Label-StarValue").Require<Label>().Text);
    }

    [Fact]
    public void ThePromptComesAfterEightIdleSecondsAndBringsItsFoodIntoView()
    {
        player.GoTo(GameSceneId.Feed);
        for (int prompts = 0; prompts < 4; prompts++)
        {
            // Seven idle seconds are too few for the prompt. It must hold in each of four rounds,
            // so answering a prompt starts the wait again.
            player.Wait(7);
            Assert.False(Kitchen.IsFeedPromptVisible);
            player.WaitUntil(() => Kitchen.IsFeedPromptVisible, 10);
            Entity food = Entity.FindComponent<GamePrompt>()!.mCurItem!.Entity;

            player.Tap(GameButtonId.Feed_Prompt);
            player.Wait(.4f);
            // The food can be touched only when it has been brought into view. It turns while it
            // is pointed out and must be upright again two seconds after the tap.
            Assert.True(Player.CanTouch(food) && food.Get<TurnMotion>() is not null);
            player.Wait(1.6f);
            Assert.Equal(Quaternion.Identity, food.LocalRotation);
        }
    }

    [Fact]
    public void EachTapSpendsOneGiftAndTheBackKeyOnlySendsItsCardAway()
    {
        player.GoTo(GameSceneId.Map);
        GameData.SharedData.GiftAdd(2);
        player.GoTo(GameSceneId.Feed);

        // Three taps meet two gifts, so the count must stop at 0 and not fall to -1.
        for (int taps = 0; taps < 3; taps++)
            player.Tap(GameButtonId.Feed_Gift);
        Assert.Equal(0, GameData.SharedData.GiftCount);
        player.WaitFor(FeedLayout.GiftTipName, 1);
        player.PressKey(Key.Back);
        player.Wait(2.5f);

        Assert.False(Kitchen.IsLeaving);
        Assert.Empty(Kitchen.mUiRootTrans.GetAllBelow<GameGiftEffect>(includeInactive: true));
        Assert.Null(Entity.Find(FeedLayout.GiftTipName));
        Assert.Equal(1, Preferences.GetInt(GameGiftEffect.FingerTipKey));
    }

    [Fact]
    public void TheHomePopupTakesOneAnswerAndTheOwnRoomStays()
    {
        player.GoTo(GameSceneId.Feed);
        // Taps the button of the room the player is already in, which must not lead anywhere.
        player.Tap(GameButtonId.Common_Scene_Feed);
        player.Tap(GameButtonId.Map_Home);
        // The bedroom button is fetched before the Back key closes the popup, so that it can be
        // tapped right after. The key was the first answer, and the tap must be ignored.
        Entity bedroom = player.WaitFor(GameButtonId.Map_Bedroom);
        player.PressKey(Key.Back);
        player.Tap(bedroom);
        player.Wait(2);

        Assert.False(Kitchen.IsLeaving || GameMainController.SharedController.ScreenPopupIsShowing);
        Assert.True(Kitchen.AllowShowPrompt);
        Assert.Contains("Clicks_on_Home_Button_within_a_Scene(Scene=Kitchen)", player.Events);
    }

    [Fact]
    public void AFullMeterOffersTheRaceOnArrivalAndNoPromptComesBehindTheOffer()
    {
        player.GoTo(GameSceneId.Map);
        // Filled before the kitchen opens, so the meter is full on arrival without a meal.
        GameData.SharedData.mFeedStarCount = 100;
        player.GoTo(GameSceneId.Feed);
        // Longer than the eight idle seconds after which a prompt would normally come.
        player.Wait(12);

        Assert.True(GameMainController.SharedController.IsTipShow);
        Assert.False(Kitchen.IsFeedPromptVisible);
        Assert.DoesNotContain("1.05", player.Sounds);
    }
}
