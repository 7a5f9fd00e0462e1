/*
 * Works through the dressing scene tab by tab, then wears a whole costume and checks that it is
 * still on in two other scenes. Play calls TryOn for the tabs, then ChangePuppy and
 * HandleTheStage, and these share the running game's state, so what one leaves on or turned is
 * what the next starts from. Finish goes another way: from whatever state it finds, it puts on one
 * hat and leaves for the map.
 */
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Playtest;

/// <summary>Tries on and tints something from every tab, handles the stage, and takes a costume out to the kitchen.</summary>
sealed class DressScript : ISceneScript, ISceneFinisher
{
    static readonly Vector2 Puppy = new(460, 380);

    static readonly string[] Costume = ["pirate_coat", "pirate_hat", "eye_patch", "pirate_boots"];

    public string Name => "dress";

    public GameSceneId Scene => GameSceneId.Dress;

    static Entity Stage => GameMainController.SharedController.SceneContentRootTrans;

    public void Play(Player player)
    {
        player.GoTo(Scene);
        player.WaitForCards();
        player.Shot("boutique");
        // The list is taken before TryOn starts opening tabs. Tints come from entries 1 to 4 in
        // turn: tab 0 gets entry 1, tab 3 entry 4, tab 4 entry 1 again. Entry 0 is not used here,
        // and the palette needs at least five entries once there are four tabs.
        foreach (var (i, tab) in player.Tabs.Select(tab => tab.ItemData!.Name).Index().ToList())
            TryOn(player, tab, DressTint.All[1 + i % 4]);

        player.PutOn(Costume);
        player.Strip("boutique-suit", 1.6f);
        ChangePuppy(player);
        HandleTheStage(player);

        player.Tap(Common_Next);
        player.Strip("boutique-leaving", 1.2f);
        foreach (GameSceneId scene in new[] { GameSceneId.Map, GameSceneId.Feed })
        {
            player.GoTo(scene);
            player.Wait(1.5f);
            player.Expect(Costume.All(player.Wears), $"the costume to be on in {scene}");
            player.Shot($"dressed-{scene}");
        }
    }

    public void Finish(Player player)
    {
        player.Wait(1);
        // An open pop-up is closed before the tab is touched.
        if (GameMainController.SharedController.ScreenPopupIsShowing)
            player.Tap(Map_Select_Close);
        player.OpenTab("headgear");
        player.ClearTab();
        player.TapCard("party_hat");
        player.Expect(player.Wears("party_hat"));
        player.Tap(Common_Next);
        player.WaitForScene(GameSceneId.Map);
    }

    /// <summary>Wears the tab's last item, which may need scrolling to, and then its third.</summary>
    static void TryOn(Player player, string tab, DressTint tint)
    {
        player.OpenTab(tab);
        // Tapping a card that is already worn takes it off, so the tab is emptied first to make
        // the next tap put the item on.
        player.ClearTab();
        // The tab must hold at least three cards. With exactly three, both names are the same
        // item, which still works because the tab is cleared in between.
        string last = player.Cards[^1].ItemData!.Name,
            item = player.Cards[2].ItemData!.Name;
        player.TapCard(last);
        player.Expect(player.Wears(last), $"{last} to be on");
        player.Wait(1);
        player.Shot($"boutique-{tab}");
        player.ClearTab();
        player.Expect(!player.Wears(last), $"{last} to be cleared away");

        player.TapCard(item);
        if (GameData.SharedData.GetDressSupportChangeColor(tab))
        {
            player.Wait(.4f);
            player.Tap(tint.Id);
            player.Expect(player.TintOf(item) == tint.Color, $"{item} to be {tint.Name}");
            player.Shot($"boutique-{tab}-{tint.Name}");
        }
        player.TapCard(item);
        player.Expect(!player.Wears(item), $"{item} to be off");
    }

    static void ChangePuppy(Player player)
    {
        GameData data = GameData.SharedData;
        // Picks Puppy3, or the enum's zero value when Puppy3 is the current one.
        GamePuppyId other = data.CurSelectPuppy == GamePuppyId.PuppyId_Puppy3 ? default : GamePuppyId.PuppyId_Puppy3;
        player.ChoosePuppy(other);
        player.Expect(data.PuppyBaseDress[other].Values.All(player.Wears));
        player.Tap(player.Tabs[0]);
        player.Strip("boutique-changing-tabs", 1.2f, 12);
        player.Tap(Puppy);
        player.Wait(.5f);
        player.Shot("boutique-tickled");
    }

    static void HandleTheStage(Player player)
    {
        Entity puppy = GameMainController.SharedController.SceneCharacterTrans;
        // The angle is read only when the view has stopped focusing, so the comparison below
        // starts from a settled stage.
        player.WaitUntil(() => !player.Boutique.mContentIsFocusing);
        float angle = puppy.LocalAngles.Y;
        player.Drag(Puppy).Onto(Puppy - new Vector2(160, 0));
        // Dragging 160 to the left must turn the puppy by 80 degrees, half a degree per unit. The
        // difference is taken around the circle, so a start at 300 that ends at 20 also passes.
        player.Expect(MathF.Abs(Maths.DeltaAngle(angle + 80, puppy.LocalAngles.Y)) < 1, "the puppy to have turned");
        player.Shot("boutique-turned");

        player.TurnWheel(5, Puppy);
        player.Expect(Stage.LocalScale.X == 2);
        player.Shot("boutique-zoomed");
        // Read after zooming, so only the drag that follows can account for the rise.
        float height = Stage.Position.Y;
        player.Drag(Puppy).Onto(Puppy + new Vector2(0, 380));
        player.Expect(Stage.Position.Y > height);
        player.Shot("boutique-moved");
        player.TwoFingers(Puppy, Puppy, 400, 60);
        player.Expect(Stage.LocalScale.X == 1);
    }
}
