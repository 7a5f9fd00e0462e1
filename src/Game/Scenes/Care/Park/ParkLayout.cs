/*
 * Builds all that the park's manager works with: the level with its props, cameras and backdrops,
 * the UI with its tool pages and hints, and the manager that names them both. The level is wired
 * by reference through GameToysParentController, whose OnWake then hides the props until a game
 * shows them. Some parts are found by name instead, which is why those names are constants shared
 * with GameParkSceneManager.
 */
namespace Pelmarino.Game;

/// <summary>The park: its set, its screen and its manager.</summary>
public static class ParkLayout
{
    /// <summary>
    /// Used both to build these entities and to look them up: the gift panel by the ending, the
    /// other three by FloatBalloon. Spelling one out by hand in either place would break the link.
    /// </summary>
    public const string GiftPanelName = "Panel_Gift_parent",
        BalloonName = "Balloon skin",
        ConfettiName = "Confetti",
        TwinklesName = "Twinkles";

    /// <summary>Far wider than the balloon, which doesn't hold still.</summary>
    const float BalloonReach = .2f;

    /// <summary>The middle of the puppy, in the UI.</summary>
    static readonly Vector3 OnThePuppy = new(-20, -130, 0);

    /// <summary>Twinkles that ask for a tap on the balloon, and the confetti that is inside it.</summary>
    static readonly Template BalloonFilling = new(
        "Balloon filling",
        root =>
        {
            // Starts as soon as CreatNewBalloon makes the filling, and goes on until the burst
            // hides it.
            root.Child(TwinklesName)
                .With(
                    new ParticleEmitter("fx_sparkle")
                    {
                        PlaysOnStart = true,
                        Loops = true,
                        Rate = 9,
                        IsFlat = false,
                        Radius = (.15f, .19f),
                        Lifetime = .7f,
                        Size = (.05f, .09f),
                        Colors = CareEffects.Golds,
                        SizeOverLife = ParticleEmitter.Pop,
                    }
                );
            // Has no PlaysOnStart, so it stays unseen inside the balloon until FloatBalloon plays
            // it; then its 70 pieces fly out at once.
            root.Child(ConfettiName)
                .With(
                    new ParticleEmitter("fx_confetti_square", "fx_confetti_curl", "fx_confetti_triangle", "fx_star")
                    {
                        Burst = 70,
                        IsFlat = false,
                        Radius = .08f,
                        Speed = (.6f, 2.2f),
                        Drag = 4,
                        Gravity = 1,
                        Lifetime = (1.5f, 2.4f),
                        Size = (.035f, .06f),
                        Rotation = (0, 360),
                        Spin = (-300, 300),
                        Colors = CareEffects.Candy,
                    }
                );
        }
    );

    public static readonly Level Park = new(
        "Park",
        () =>
        {
            var set = new Entity("Park");
            set.Child(CareEffects.Finished);

            Entity toys = set.Child("Toys");
            // One name gives both the entity and its model: "water_gun" becomes a child of that
            // name with the model "park_water_gun".
            Entity Prop(string name) => toys.Child(name).Model($"park_{name}");
            // The order is a contract with Throw, which takes these by index: 0 thrown, 1 caught,
            // 2 brought back, 3 for the miss. The first three also run alongside the toy's three
            // acts.
            Entity[] Fetch(string name) =>
                [Prop($"{name}_thrown"), Prop($"{name}_caught"), Prop($"{name}_returned"), Prop($"{name}_missed")];

            // Made ahead of the controller because parts inside both models are needed first:
            // "float" for the balloon's skin and filling, "muzzle" and "swivel" for the jet.
            Entity balloon = Prop("balloon"),
                gun = Prop("water_gun");
            // Hung under "float", so the area that takes the tap goes wherever that part goes. No
            // clip is set on the GameParkToyItemType, so it falls back to the skin's own, and that
            // is the burst that FloatBalloon plays.
            balloon["float"]
                .Child(BalloonName)
                .Model("park_balloon_skin")
                .With(new SphereCollider { Radius = BalloonReach }, new GameParkToyItemType());
            // The jet measures its throw from the entity it sits on, so it belongs at the muzzle
            // and not at the gun's root.
            gun["muzzle"].With(new WaterJet { Swivel = gun["swivel"] });
            // "Inside" stands at minus BornPosition, (.106, 0, .434), and the filling is later put
            // at BornPosition beneath it. The two cancel out, so the filling ends up in the middle
            // of "float"; changing only one of them would push it out of the balloon. The meadow
            // starts hidden and the lawn shown, the same state that ShowCatchBackdrop(false)
            // leaves behind.
            toys.With(
                new GameToysParentController
                {
                    balloonToyObj = balloon,
                    waterGunObj = gun,
                    paperBoxObj = Prop("box"),
                    kissObj = Prop("kiss"),
                    dropBoneObj = Prop("bone"),
                    bigBallObj = Prop("big_ball"),
                    balloonExpPrefab = BalloonFilling,
                    balloonExpBornParent = balloon["float"].Child("Inside").At(-GameToysParentController.BornPosition),
                    targetTenissObjs = Fetch("tennis_ball"),
                    cameraTenissPath = set.Child("Tennis camera").At(.58f, .44f, 1.25f),
                    cameraTenissFocus = set.Child("Tennis focus").At(.58f, .38f, -.98f),
                    targetFlyPlateObjs = Fetch("frisbee"),
                    cameraFlyPlatePath = set.Child("Frisbee camera").At(-1.3f, .5f, 1.95f),
                    cameraFlyPlateFocus = set.Child("Frisbee focus").At(-1.3f, .45f, -.6f),
                    HomeBackdrop = set.Child("Lawn").With(new Backdrop("park_bg")),
                    CatchBackdrop = set.Child("Meadow").With(new Backdrop("park_catch_bg")).Hidden(),
                }
            );
        }
    );

    static readonly Template Ui = new(
        "Park UI",
        root =>
        {
            root.CareScreen(isRoom: false);
            root.Child(GiftPanelName).Panel(CareLayout.CenterPanel);

            // The bar follows the order of Toy.All in groups of four, so the eight toys fill two
            // pages and a ninth would open a third.
            IEnumerable<ToolSlot> slots = Toy.All.Select(toy => toy.Slot);
            foreach (Entity toy in root.ToolColumn(PagedToolsSceneManager.ShieldName, [.. slots.Chunk(4)]).Values)
                toy.With(new GameUIChangeWidgetDepth());

            // The ring and the arrows' starting place both use OnThePuppy, so moving that one
            // value keeps them together. The finger starts hidden.
            Entity hints = root.Child("Hints").Panel(CareLayout.HintsPanel);
            hints.With(
                new GameClinicTipController
                {
                    fingerObj = hints.Hand(GameClinicTipController.FingerName).Hidden(),
                    targetToolTips = [hints.TargetRing().At(OnThePuppy)],
                    targetArrows = [hints.Child("Over its head").At(0, 165).TargetArrow()],
                    initArrowsPos = OnThePuppy,
                }
            );
        }
    );

    /// <summary>
    /// The level is named through Park.Name, so renaming it there is enough. The camera pose set
    /// here is the usual view; Throw leaves it for the catch and then restores what it had saved.
    /// </summary>
    public static readonly Template Manager = new(
        "scene_manager_park",
        root =>
            root.With(
                new GameParkSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    SceneLevelName = Park.Name,
                    mCurMainCameraPos = new(.8f, .57f, 2.39f),
                    mCurMainCameraAng = new(2.8f, 200, 0),
                    FieldOfView = 30,
                }
            )
    );
}
