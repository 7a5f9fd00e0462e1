/*
 * Describes the race's screen and the manager that receives it as a prefab. Ui lays out the
 * buttons, bone counter, rank, progress bar, tutorial hints, anchors, mask and result, and tags or
 * names the parts that have to be found again. The private helpers build the repeated pieces:
 * ProgressBar makes the runners' markers, while SwipeHint and TapHint both hand over to
 * Demonstrate for a looping gesture. Manager joins Ui to the level's name, the effects and the
 * other pop-ups.
 */
namespace Pelmarino.Game;

/// <summary>The race's screen and its manager.</summary>
public static class RaceLayout
{
    public const string BoneCounterTag = "Race_Play_BoneNum",
        RankName = "UI - Sprite - Puppy - Order",
        PortraitName = "Portrait",
        MaskName = "UI - Texture - Mask",
        TopName = "Anchor (Top)";

    /// <summary>In the order of the tutorial's marks.</summary>
    public static readonly string[] HintNames = ["LeftTip - Obj", "RightTip - Obj", "TopTip - Obj", "BottomTip - Obj"];

    /// <summary>
    /// The order matters to ProgressBar: the first name gets the large marker in front, the other
    /// two the small ones beside it.
    /// </summary>
    public static readonly string[] ThumbnailNames =
    [
        "UI - Sprite - Puppy - Thumbnail",
        "UI - Sprite - AI1 - Thumbnail",
        "UI - Sprite - AI2 - Thumbnail",
    ];

    /// <summary>A hint's hand comes down, drags while it is down, and lifts.</summary>
    static readonly Curve HandHeight = new((0, 1), (.16f, 0), (.72f, 0), (.86f, 1)),
        HandTravel = new((.22f, -1), (.66f, 1));

    static readonly Template Ui = new(
        "Race UI",
        root =>
        {
            root.IdButton(CareLayout.MapButtonName, "btn_map", GameButtonId.Common_Map).Anchored(Side.TopLeft, 70, -70);
            root.IdButton("Button_Paint", "btn_paint", GameButtonId.Map_PaintGame)
                .Anchored(Side.TopLeft, 70, -186)
                .Scaled(.84f);
            root.IdButton("Button_Pause", "btn_pause", GameButtonId.Race_Pause).Anchored(Side.TopRight, -70, -70);

            Entity counter = root.Child("Bones").Anchored(Side.TopLeft, 280, -64).Sprite("pill").Sized(190, 84);
            counter.Child("Bone").At(-78, 4).Sprite("race_bone", 2).Scaled(.8f);
            counter.Child("Count").At(22, 3).Text("0", 48, Layout.Ink, depth: 6).WithTag(BoneCounterTag).With(Bump());
            root.Child(RankName)
                .Anchored(Side.TopRight, -210, -84)
                .Sprite("puppy_race_number_1", 2)
                .With(Bump())
                .Hidden();
            ProgressBar(root.Child("Progress").Anchored(Side.Right, -74, -84));

            // Left, right, up and tap, matching HintNames index by index; the degrees turn the
            // arrow and the drag alike.
            SwipeHint(root.Child(HintNames[0]).At(0, -235), degrees: 180);
            SwipeHint(root.Child(HintNames[1]).At(0, -235), degrees: 0);
            SwipeHint(root.Child(HintNames[2]).At(300, -90), degrees: 90);
            TapHint(root.Child(HintNames[3]).At(0, -245));

            root.Child(CareLayout.CenterName).Panel(CareLayout.CenterPanel);
            root.Child(TopName).Anchored(Side.Top, 0, 20).Panel(CareLayout.CenterPanel + 2);
            // Its panel lies between the centre's and the top's, so the curtain covers what hangs
            // from the centre and leaves the top anchor's content clear.
            root.Child(MaskName)
                .Panel(CareLayout.CenterPanel + 1)
                .Curtain(Color.Hex(0x2A1458))
                .With(new AlphaMotion(0, .55f) { Duration = .3f })
                .Hidden();
            // The result is built along with the screen and waits hidden, whereas Manager gets the
            // pause pop-up and the countdown as templates.
            root.Child(RacePopups.Finish).At(0, -36).Hidden();
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_race",
        root =>
            root.With(
                new GameRaceSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    RaceLevelName = RaceTrack.Level.Name,
                    mFireWorkPrefab = CareEffects.Fireworks,
                    mCongratulationPrefab = RaceEffects.Congratulation,
                    mPopupRacePausePrefab = RacePopups.Pause,
                    mPopupRaceReadyGOPrefab = RacePopups.ReadyGo,
                },
                RacePopups.Assets()
            )
    );

    /// <summary>
    /// Makes a new motion at each call, so that the counter and the rank each have their own.
    /// </summary>
    static ScaleMotion Bump() => new(1.35f, 1) { Duration = .25f, Ease = Ease.OutQuad };

    static void ProgressBar(Entity bar)
    {
        // The markers hang from a point half a length below the bar's middle. A marker's Y is thus
        // its way along the bar: 0 at the start, ThumbnailLengh at the far end.
        Entity foot = bar.Sprite("race_progress", 1).Child("Start").At(0, -GameRaceSceneManager.ThumbnailLengh / 2);
        Marker(ThumbnailNames[0], "race_marker", x: 0, scale: .86f, depth: 4);
        Marker(ThumbnailNames[1], "race_marker_rival", x: 40, scale: .54f, depth: 2);
        Marker(ThumbnailNames[2], "race_marker_rival", x: -40, scale: .54f, depth: 2);

        // A portrait lies one depth above its disc. The puppy's pair takes 4 and 5 and the rivals'
        // 2 and 3, so the puppy stays in front where they overlap. The portrait's widget gets no
        // sprite here, only its size.
        void Marker(string name, string disc, float x, float scale, int depth) =>
            foot.Child(name)
                .At(x, 0)
                .Scaled(scale)
                .Sprite(disc, depth)
                .Child(PortraitName)
                .With(new SpriteWidget { Depth = depth + 1, Size = new(80) });
    }

    static void SwipeHint(Entity hint, float degrees)
    {
        Entity arrow = hint.Child("Arrow").Sprite("race_swipe", 6).Turned(0, 0, degrees);
        // The reach is turned with the arrow: 0 degrees gives (150, 0), 90 gives (0, 150) and 180
        // gives (-150, 0). HandTravel goes from -1 to 1, so the hand drags 300 units, centred on
        // the hint.
        Demonstrate(hint, reach: Vector3.Transform(new Vector3(150, 0, 0), arrow.LocalRotation), seconds: 1.5f);
    }

    static void TapHint(Entity hint)
    {
        hint.Child("Go").Sprite("btn_play", 6).Scaled(1.3f);
        // With no reach the tip stays at the hint's middle, and the hand only presses and lifts.
        Demonstrate(hint, reach: default, seconds: .9f);
    }

    /// <summary>The ring shows while the hand is down, so that it reads as "press and drag" with a mouse too.</summary>
    static void Demonstrate(Entity hint, Vector3 reach, float seconds)
    {
        Entity ring = hint.Child("Ring").Sprite("target_ring", 7),
            hand = hint.Hand("Finger", 8);
        Clip gesture = new(
            "Gesture",
            seconds,
            (_, time) =>
            {
                // Height is 0 while the hand presses and 1 when it is lifted. Pressed, the ring
                // has scale .7 and the hand sits on the tip at scale 1. Lifted, the ring shrinks
                // to 0, and the hand stands (26, -18) off at scale 1.25. The loop begins and ends
                // lifted, so no ring shows as the tip jumps back to its starting side.
                float height = HandHeight.Evaluate(time);
                Vector3 tip = reach * HandTravel.Evaluate(time);
                ring.At(tip).Scaled(.7f * (1 - height));
                hand.At(tip + new Vector3(26, -18, 0) * height).Scaled(1 + .25f * height);
            }
        )
        {
            Wrap = WrapMode.Loop,
        };
        hint.With(new ClipPlayer(gesture) { PlaysAutomatically = true }).Hidden();
    }
}
