/*
 * Puts the puppy to bed with one item after another, each given by Give and then waited for until
 * the scene's mIsDrag is false again. Play follows each item closely, from its hint through the
 * sleep to its leaving, and collects the stars in between. Finish gives only what is not yet
 * completed, and stops giving once the scene is leaving.
 */
namespace Pelmarino.Playtest;

/// <summary>Gives the puppy all five bedtime things, one of them in the dark, and takes the gift.</summary>
sealed class BedroomScript : ISceneScript, ISceneFinisher
{
    static readonly Rect AroundTheBed = new(230, 0, 820, 600);

    public string Name => "bedroom";

    public GameSceneId Scene => GameSceneId.Bedroom;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Bedroom);
        int gifts = GameData.SharedData.GiftCount;
        player.Shot("bedroom");
        player.Tap(Entity.Tagged("Scene_Character_Root"));
        player.Strip("bedroom-tap", 1, 4, AroundTheBed);
        player.LookAtPrompt("bedroom-prompt");

        foreach (BedtimeItem item in BedtimeItem.All)
        {
            player.LookAtHint(item.Id, $"bedroom-{item.Name}-hint");

            Give(player, item);
            // A strip lets its seconds pass even when no pictures are asked for, so the script
            // keeps the same timing either way.
            player.Strip($"bedroom-{item.Name}-arrives", 3, 12, AroundTheBed);
            player.WaitUntil(() => Entity.Tagged("Player").Require<ClipPlayer>().IsPlaying("sleep"));
            player.Wait(2);
            player.Shot($"bedroom-{item.Name}");
            // Tried here because the puppy is known to be asleep and the blanket has not been sent
            // off yet.
            if (item == BedtimeItem.Blanket)
                TryTheLamp(player);
            // Only an item with a touch clip is tapped; the others are left to go by themselves.
            if (item.TouchClip is not null)
                player.Tap($"{item.Name}(Clone)");
            player.Strip($"bedroom-{item.Name}-leaves", 5.6f, 16, AroundTheBed);
            WaitForThePuppy(player);
            player.CollectStars();
        }
        player.ReceiveGift(Name, gifts);
    }

    public void Finish(Player player)
    {
        GameBedroomSceneManager bedroom = player.Scene<GameBedroomSceneManager>();
        foreach (BedtimeItem item in BedtimeItem.All)
        {
            // Leaving also ends the wait, so the remaining rounds pass without giving anything.
            player.WaitUntil(() => bedroom.IsLeaving || !bedroom.mIsDrag);
            if (!bedroom.IsLeaving && !player.Tool(item.Id).IsCompleted)
                Give(player, item);
        }
        player.WaitForScene(GameSceneId.Map, within: 150);
    }

    /// <summary>Carries an item to where its hint points.</summary>
    static void Give(Player player, BedtimeItem item)
    {
        player.Drag(player.Tool(item.Id)).Onto(Screen.Center + item.Hint);
        // The release has stepped one frame, and the item's clone must exist by the end of it.
        player.Expect(Entity.Find($"{item.Name}(Clone)") is not null, $"the {item.Name} to come into the room");
    }

    static void WaitForThePuppy(Player player) =>
        player.WaitUntil(() => !player.Scene<GameBedroomSceneManager>().mIsDrag);

    static void TryTheLamp(Player player)
    {
        player.Tap(Entity.Tagged(BedroomLayout.LampTag));
        // The mask gets one second to appear instead of the usual thirty, so a dead lamp fails
        // quickly.
        player.WaitFor(BedroomLayout.MaskName, within: 1);
        player.Wait(.3f);
        player.Shot("bedroom-dark");
        player.Tap(Entity.Tagged(BedroomLayout.LampTag));
    }
}
