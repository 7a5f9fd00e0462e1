/*
 * Feeds the puppy in the kitchen and follows the meter from the first stars to the race offer and
 * a gift. Serve does one feeding from drop to end, and both Play and Finish build on it. Stars
 * raise the meter only once they have arrived or been collected, so the meter is read after that.
 * Play expects to start with an empty meter, while Finish copes with any filling.
 */
namespace Pelmarino.Playtest;

/// <summary>Serves all eight foods, leaving and coming back half-way, and declines the race.</summary>
sealed class FeedScript : ISceneScript, ISceneFinisher
{
    static readonly Rect AroundTheBowl = new(330, 40, 720, 620);

    public string Name => "feed";

    public GameSceneId Scene => GameSceneId.Feed;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Feed);
        player.Shot("kitchen");
        player.LookAtPrompt("kitchen-prompt");

        player.LookAtHint(GameItemId.Feed_Milk, "kitchen-hint");

        // The first food's stars are left to fly by themselves.
        Serve(player, Food.All[0]);
        player.Wait(.3f);
        player.Shot("kitchen-finished");
        player.Wait(1.5f);
        player.Shot("kitchen-stars");
        player.WaitUntil(() => player.Stars.Count == 0);
        // An exact match, which holds only if the meter stood at zero before this food.
        player.Expect(player.CareScene.mCurStatusValue == Food.All[0].Stars);

        player.GoTo(GameSceneId.Map);
        player.GoTo(GameSceneId.Feed);
        player.Expect(player.CareScene.mCurStatusValue == Food.All[0].Stars, "the meter to be kept between visits");

        // The meter can stay full while the remaining foods are served, so the offer is awaited
        // just once; a second wait would be for a pop-up already dealt with.
        bool wasRaceOffered = false;
        foreach (Food food in Food.All[1..])
        {
            Serve(player, food);
            player.CollectStars();
            if (wasRaceOffered || !player.CareScene.IsMeterFull)
                continue;
            player.Wait(.6f);
            player.Shot("kitchen-fireworks");
            DeclineTheRace(player);
            wasRaceOffered = true;
        }
        // Fails if the foods together did not fill the meter.
        player.Expect(wasRaceOffered);
        SpendGift(player);
    }

    /// <summary>Feeds the puppy until the meter is full.</summary>
    public void Finish(Player player)
    {
        GameFeedSceneManager kitchen = player.Scene<GameFeedSceneManager>();
        while (true)
        {
            // A feeding may still be running when Finish is called, and its stars must be
            // collected before the meter is judged, or one food too many would be served.
            player.WaitUntil(() => !kitchen.mIsDrag);
            player.CollectStars();
            if (kitchen.IsMeterFull)
                break;
            Serve(player, Food.Of(GameItemId.Feed_Beef));
        }

        // The race is offered after the fireworks, unless it has been already.
        player.Wait(3);
        player.CloseSharedPopups();
    }

    static void Serve(Player player, Food food)
    {
        player.Drag(player.Tool(food.Id)).Onto(FeedLayout.BowlName);
        // The flag outlasts the pointer's drag: set after the drop, it shows that the bowl took
        // the food, and its clearing marks the end of the feeding.
        player.Expect(player.Scene<GameFeedSceneManager>().mIsDrag, $"{food.Name} to be served");
        player.Strip($"kitchen-{food.Name}", 5.2f, 12, AroundTheBowl);
        player.WaitUntil(() => !player.Scene<GameFeedSceneManager>().mIsDrag);
    }

    static void DeclineTheRace(Player player)
    {
        GameMainController controller = GameMainController.SharedController;
        // The target is checked first, so that the cancel button tapped below belongs to the race
        // offer and not to another tip.
        player.WaitUntil(() => controller.TipTargetId == GameSceneId.Race);
        player.Wait(.7f);
        player.Shot("kitchen-race-offer");
        player.Tap(controller.Controller!.buttonCancleObj);
        player.WaitUntil(() => !controller.IsTipShow);
    }

    /// <summary>Unwraps a gift, first earning one in the bedroom if need be.</summary>
    static void SpendGift(Player player)
    {
        // Coming back from the bedroom brings the race offer up again, and it has to be declined
        // before the gift button is used.
        if (GameData.SharedData.GiftCount == 0)
        {
            PlayCommand.Play(player, "bedroom");
            player.GoTo(GameSceneId.Feed);
            DeclineTheRace(player);
        }
        // Read after any earning, so that unwrapping must lower it by exactly one.
        int gifts = GameData.SharedData.GiftCount;

        player.Tap(GameButtonId.Feed_Gift);
        Entity card = player.WaitFor($"{GiftLayout.Popup.Name}(Clone)", within: 1);
        player.Wait(1);
        player.Shot("kitchen-gift");
        player.Tap(card["Card"]);
        player.WaitUntil(() => card.IsDestroyed);
        player.Expect(GameData.SharedData.GiftCount == gifts - 1);
    }
}
