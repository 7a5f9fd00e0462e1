/*
 * Builds the village and the manager entity that runs it. All that belongs to the picture hangs
 * from one Village panel, which GameMapSceneManager zooms and moves as a whole, while the puppy
 * chooser and the parents' corner hang from the UI root and stay in place. Places holds one row
 * for each building, and AddPlace turns a row into a button that hops in its turn.
 */
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Game;

/// <summary>The village, its seven places and the buttons that lie over it.</summary>
public static class MapLayout
{
    /// <summary>
    /// Lies above the places, whose depths run from 1 to 7.
    /// </summary>
    const int SceneryDepth = 9;

    /// <summary>From the back to the front. A turn is a place's position in the round of hops, from 0 to 1.</summary>
    static readonly Place[] Places =
    [
        new(Map_Clinic, "map_clinic", -333, 194, Turn: .86f),
        new(Map_Home, "map_home", 0, 184, Turn: .72f, Badge: new(72, 80)),
        new(Map_Dressup, "map_boutique", 353, 194, Turn: .58f, Badge: new(82, 90)),
        new(Map_Park, "map_park", -533, -46, Turn: .01f),
        new(Map_Photo, "map_photo", 533, -46, Turn: .44f),
        new(Map_Race, "map_race", -291, -228, Turn: .15f),
        new(Map_PaintGame, "map_paint", 293, -228, Turn: .3f, Badge: new(-70, 88)),
    ];

    /// <summary>
    /// Pairs of time and stretch over one round. All movement falls before .14, so in a round of 7
    /// seconds a place moves for about one second and rests for six. A place that starts at turn
    /// .86 waits .98 seconds for its hop.
    /// </summary>
    static readonly Curve Hop = new((0, 0), (.025f, -.6f), (.06f, 1), (.1f, -.35f), (.14f, 0), (1, 0));

    static readonly Template Ui = new(
        "UI - Map",
        ui =>
        {
            Entity village = ui.Child("Village").OnLayer(Layer.Behind).With(new LumoUITransitionPlayer());

            // A hair larger than the screen, since the zoom comes to rest one unit off the middle.
            village.Child("BackGround").Scaled(1.004f).With(new TextureWidget { Size = Screen.Size });
            foreach (var (i, place) in Places.Index())
                AddPlace(village, place, depth: 1 + i);
            village.Child("Square").At(0, -291).With(new PuppySpot { Height = 290, View = (13, -16) });

            village.Twinkles(50, 230, 2.5f, 26, SceneryDepth).At(176, 170);
            village.Twinkles(100, 130, 1.5f, 28, SceneryDepth).At(530, -315);
            village.Twinkles(150, 50, 1, 24, SceneryDepth).At(-530, -228);
            village.Butterfly("butterfly_pink", 80, 3.6f, SceneryDepth).At(-200, 10).Scaled(.55f);
            village.Butterfly("butterfly_yellow", 70, 2.9f, SceneryDepth).At(560, 110).Scaled(.55f);
            village.Butterfly("butterfly_blue", 70, 3.2f, SceneryDepth).At(-560, -195).Scaled(.5f);

            ui.Child("Chooser").Anchored(Side.TopLeft, 92, -90).Scaled(1.25f).Child(ChooserLayout.Button);
            ui.ParentsCorner().Anchored(Side.BottomLeft, 112, 58);
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_map",
        manager =>
            manager.With(
                new GameMapSceneManager { uiRootObjectPrefab = Ui, mHomePopupPrefabName = HomePopupLayout.Template }
            )
    );

    static void AddPlace(Entity village, Place place, int depth)
    {
        Entity button = village.Child($"Button_{place.Id}").At(place.X, place.Y).Touchable(230, 220);
        // The manager finds the places by this component and tells them apart by buttonId.
        button.With(new ClickSound(), new GameUISpriteIDButton { buttonId = place.Id });

        // It stretches from its foot, so that it stays on the ground.
        var hop = new ScaleMotion(Vector3.One, new(.975f, 1.06f, 1))
        {
            Duration = 7,
            Curve = Hop,
            Wrap = WrapMode.Loop,
            Progress = place.Turn,
        };
        // The offsets of -100 and 100 cancel out, so the picture stays centred on its button while
        // the scaling pivots 100 units below.
        button.Child("Foot").At(0, -100).With(hop).Child("Picture").At(0, 100).Sprite(place.Sprite, depth);
        if (place.Badge is { } corner)
            button.WithNewBadge(corner.X, corner.Y);
    }

    sealed record Place(GameButtonId Id, string Sprite, float X, float Y, float Turn, Vector2? Badge = null);
}
