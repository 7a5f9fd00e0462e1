/*
 * Washes the puppy from start to end in Play, and in Finish completes a bath that may already be
 * partly done. Play sends each tool through Use and checks the coat's stain and water after
 * sponge, shower and towel, so the order of the tools matters. Finish takes no pictures and checks
 * no coat; it grooms with what is still unfinished and waits for the map.
 */
using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Playtest;

/// <summary>Pops a bubble, baths the puppy with all five tools, looks at the check list and takes the gift.</summary>
sealed class BathroomScript : ISceneScript, ISceneFinisher
{
    static readonly Rect AroundThePuppy = new(300, 90, 700, 600);

    public string Name => "bathroom";

    public GameSceneId Scene => GameSceneId.Bathroom;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Bathroom);
        // Read before any tool is used, so that ReceiveGift gets the count from before this
        // visit's gift.
        int gifts = GameData.SharedData.GiftCount;
        GameBathroomSceneManager bath = player.Bathroom;
        player.Wait(2.6f);
        player.Shot("bathroom");
        PopABubble(player);
        player.LookAtHint(Bathroom_Brush, "bathroom-hint-brush");
        player.LookAtHint(Bathroom_Sponge, "bathroom-hint-sponge");

        Use(player, Bathroom_Brush, halfway: () => bath.leafMessionCompleteNum >= 1);
        Use(player, Bathroom_Sponge, halfway: () => bath.OpenBubbleCount() >= 3);
        player.Expect(bath.Coat!.Stain is > 0 and < 1, "the sponge to lift some of the mud");
        Use(player, Bathroom_Showers, halfway: () => bath.ProgressOf(Bathroom_Showers) >= .3f);
        player.Expect(bath.Coat is { Stain: 0, Water: 1 }, "the shower to leave the puppy clean and soaked");

        player.Tap(GameButtonId.Bathroom_checklist_Open);
        player.Wait(.7f);
        player.Shot("bathroom-check-list");
        player.Tap(GameButtonId.Bathroom_checklist_Close);

        Use(player, Bathroom_Tower, halfway: () => bath.ProgressOf(Bathroom_Tower) >= .4f);
        player.Expect(bath.Coat.Water == 0, "the towel to dry it");
        Use(player, Bathroom_Perfume, halfway: () => bath.ProgressOf(Bathroom_Perfume) >= .7f);
        player.ReceiveGift("bathroom", gifts);
    }

    public void Finish(Player player)
    {
        GameBathroomSceneManager bath = player.Bathroom;
        player.Wait(.6f);
        if (Player.Reachable(GameButtonId.Bathroom_checklist_Close) is { } close)
            player.Tap(close);
        // The filter runs lazily, so each tool is asked whether it is finished only when its turn
        // comes.
        foreach (BathTool tool in BathTool.All.Where(tool => !bath.IsFinished(tool.Id)))
        {
            player.Groom(tool.Id);
            player.Release();
        }
        player.WaitForScene(GameSceneId.Map, within: 60);
    }

    /// <summary>
    /// Grooms in two stretches with the pointer held down between them, so that the first picture
    /// shows the tool at work. The release must come before the strip, which records what follows
    /// once the tool is let go.
    /// </summary>
    static void Use(Player player, GameItemId tool, Func<bool> halfway)
    {
        player.Groom(tool, until: halfway);
        player.Shot($"bathroom-{tool}");
        player.KeepGrooming(tool);
        player.Release();
        player.Strip($"bathroom-{tool}-done", 2, 8, AroundThePuppy);
        player.Shot($"bathroom-after-{tool}");
        player.CollectStars();
    }

    static void PopABubble(Player player)
    {
        Entity? bubble = null;
        // The condition also stores the bubble it found, so the one tapped is the one that passed
        // the test in that same frame.
        player.WaitUntil(() => (bubble = BubbleWithinReach()) is not null, within: 60);
        player.Tap(bubble!);
        player.Expect(!bubble!.Active, "the bubble to burst");
        player.Wait(.12f);
        player.Shot("bathroom-pop");
    }

    /// <summary>
    /// Takes only bubbles in two bands beside the middle of the screen, or null if there is none
    /// yet. A bubble at (900, 400) will do, while one at (640, 400) is passed over.
    /// </summary>
    static Entity? BubbleWithinReach() =>
        Entity
            .FindComponent<BathroomBubbleEmitController>()!
            .Entity.Children.FirstOrDefault(bubble =>
                ((Spot)bubble).Point is { Y: > 250 and < 560, X: > 160 and < 400 or > 880 and < 1150 } && bubble.Active
            );
}
