/*
 * Describes the kitchen as three templates that GameFeedSceneManager joins at run time. Kitchen is
 * the set with the bowl, Ui holds the tool column and the gift button, and Manager ties both to
 * the scene and its camera. The manager finds the bowl, the gift button and its tip by the names
 * declared here, so both sides must use these constants.
 */
namespace Pelmarino.Game;

/// <summary>The kitchen: its set, its screen and its manager.</summary>
public static class FeedLayout
{
    public const string BowlName = "feed_bowl_001",
        ShieldName = "Feed_Sprite_ToolShield";
    public const string GiftButtonName = "UI - Sprite Button - Gift",
        GiftTipName = "GiftTips";

    /// <summary>Far wider than the bowl, so that a food carried roughly there is served.</summary>
    const float BowlReach = .2f;

    public static readonly Level Kitchen = new(
        "Kitchen",
        () =>
        {
            Entity set = new Entity("Kitchen").With(new Backdrop("kitchen_bg"));
            // The collider sits on the named part of the model, because the manager looks that
            // part up by name and tests drops against it.
            set.Child("Bowl").Model("feed_bowl")[BowlName].With(new SphereCollider { Radius = BowlReach });
            set.Child(CareEffects.Finished);
            // Lists the model and container of each food with the set, since a meal only
            // instantiates them when a food is dropped.
            set.With(
                new AssetKeeper(
                    Food.All.SelectMany(food => new[] { food.Model, food.Container }).Select(Resources.Model)
                ),
                GameDialogController.Assets(GameSceneId.Race)
            );
        }
    );

    static readonly Template Ui = new(
        "Kitchen UI",
        root =>
        {
            root.CareScreen(isRoom: true).ToolTips();
            // Eight foods in fours make two pages, in the order of Food.All.
            ToolSlot[][] pages = [.. Food.All.Select(food => food.Slot).Chunk(4)];
            foreach (Entity food in root.ToolColumn(ShieldName, pages).Values)
                food.WithNewBadge(-48, 44, size: .72f);

            // UpdateGiftCount switches this swaying off when no gift is left.
            Entity gift = root.IdButton(GiftButtonName, "btn_gift", GameButtonId.Feed_Gift)
                .Anchored(Side.TopRight, -240, -70)
                .Swaying(9, .35f);
            // The 0 is only a start; UpdateGiftCount writes the real count, or 99+ from 100 on.
            gift.Child("Badge")
                .At(40, -36)
                .Sprite("badge_count", 6)
                .Child("Count")
                .Text("0", 30, Color.White, depth: 7)
                .Sized(40, 40);
            root.Child(GiftTipName)
                .Panel(CareLayout.CenterPanel + 1)
                .Hand("Tapping")
                .At(20, -20)
                .Bobbing(24, -30, .35f);
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_feed",
        root =>
            root.With(
                new GameFeedSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    SceneLevelName = Kitchen.Name,
                    mCurMainCameraPos = new(-.11f, .58f, 2.04f),
                    mCurMainCameraAng = new(8, 180, 0),
                    FieldOfView = 30,
                }
            )
    );
}
