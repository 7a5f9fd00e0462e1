/*
 * Builds the race's three pop-ups as templates. ReadyGo and Finish also wire their widgets into
 * the components that run them, GameUIRaceReadyGO and GameUIRaceFinishePopup, while Pause consists
 * of a frame and buttons known by their ids. FlyGift is the body of the clip that the result plays
 * for each gift earned, and Assets names the sprites to keep loaded.
 */
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Game;

/// <summary>The race's countdown, pause pop-up and result.</summary>
public static class RacePopups
{
    public const string WinTitle = "puppy_race_js_uis_bg_win",
        LossTitle = "puppy_race_js_uis_bg_fail";

    /// <summary>
    /// The icons, the numbers beneath them, the sparkle and both ends of the gift's flight are
    /// placed from these two, so they move together.
    /// </summary>
    static readonly Vector3 BonePlace = new(-150, 62, 0),
        GiftPlace = new(150, 62, 0);

    /// <summary>It lies just under the screen's mask, so that a pause dims it with the rest.</summary>
    public static readonly Template ReadyGo = new(
        "Popup - RaceReadyGO",
        root =>
        {
            Entity number = root.Panel(UiDepth.Screen - 1).Child("Number").At(0, 190).Sprite("puppy_race_time_3");
            // The motion takes .35 s of a .7 s step, so a number has settled before the next
            // replaces it.
            number.With(new ScaleMotion(.2f, 1) { Duration = .35f, Ease = Ease.OutBack });
            // The MotionPlayer must be on the same entity as the component, because init requires
            // it there.
            root.With(new MotionPlayer(), new GameUIRaceReadyGO { mNumberSprObj = number.Require<SpriteWidget>() });
        }
    );

    public static readonly Template Pause = new(
        "Popup - RacePause",
        root =>
        {
            root.Popup().Frame(620, 400, "popup_frame_blue");
            root.Ribbon(Localization.Get("txt_race_paused")).At(0, 184);

            // The pulse scales the parent and leaves the button's own scale to its pressed look.
            root.Child("Continue")
                .At(100, -14)
                .Pulsing(1.06f)
                .IdButton("Button_Continue", "btn_start", Race_Pause_Continue);
            root.IdButton("Button_Map", "btn_map", Race_Pause_Map).At(-134, -18).Scaled(1.3f);
            root.IdButton("Button_Close", "btn_close", Race_Pause_Close).At(294, 168).Scaled(.84f);
        }
    );

    public static readonly Template Finish = new(
        "Popup - Obj - RaceFinish",
        root =>
        {
            // Ten above the centre's panel, and so also above the mask and the top anchor of
            // RaceLayout, which use one and two.
            root.Popup(CareLayout.CenterPanel + 10).Frame(680, 480);
            // The winning title is only a start: setFinishPopup picks the sprite by the outcome.
            Entity title = root.Child("Title Background").At(0, 272).Sprite(WinTitle, 8);

            root.Child("Bone").At(BonePlace).Sprite("race_bone", 2).Scaled(1.25f);
            root.Child("Arrow").At(0, 50).Sprite("hint_arrow", 2).Turned(0, 0, 90).Scaled(.75f);
            Entity gift = root.Child("Gift").At(GiftPlace).Sprite("gift_box", 2).Sized(160, 160);

            // The rate, in pictures: so many bones make a gift.
            Entity rate = root.Child("Rate").At(0, -124).Sprite("pill", 1).Sized(260, 64);
            // Reads from left to right: the unit's number at -72, a bone, an arrow, a gift.
            rate.Child("Bone").At(-14, 2).Sprite("icon_bone", 2).Scaled(.72f);
            rate.Child("Arrow").At(36, 1).Sprite("hint_arrow", 2).Turned(0, 0, 90).Scaled(.34f);
            rate.Child("Gift").At(84, 3).Sprite("gift_box", 2).Sized(54, 54);

            // The labels start out empty, and setFinishPopup writes their first numbers.
            root.With(
                new GameUIRaceFinishePopup
                {
                    TitleBGObj = title.Require<SpriteWidget>(),
                    TitleObj = title.Child("Title").At(0, -35).Heading("", 56, 9).Sized(380, 66).Require<Label>(),
                    BoneNumObj = Count(root.Child("Bones").At(BonePlace.X, -46)),
                    GiftNumObj = Count(root.Child("Gifts").At(GiftPlace.X, -46)),
                    BoneUnitObj = rate.Child("Unit").At(-72, 2).Text("", 36, Layout.Ink, depth: 3).Require<Label>(),
                    mGiftIcon = gift,
                    mGiftObj = root.Child("Flying Gift")
                        .Sprite("gift_box", 10)
                        .With(
                            new ClipPlayer(
                                new Clip(
                                    GameUIRaceFinishePopup.GiftClip,
                                    GameUIRaceFinishePopup.GiftFlightSeconds,
                                    FlyGift
                                )
                            )
                        ),
                    mGiftParticle = root.Child("Sparkle").At(GiftPlace).Add(CareEffects.Sparks(130)),
                    mFinalResetObj = Button(root, "Replay", "puppy_race_btn_replay", Race_Finish_Reset, 1)
                        .At(-100, -232),
                    mFinalOKUiObj = Button(root, "OK", "btn_ok", Race_Finish_OK, 1.25f).At(100, -232),
                    mFinalCloseUiObj = Button(root, "Close", "btn_close", Race_Finish_Close, .84f).At(326, 196),
                }
            );
        }
    );

    /// <summary>
    /// Seven sprites: the countdown's four, both titles and the gift. The numbers and titles are
    /// swapped in by name while the race runs, so a new title has to be added here, whereas a new
    /// number arrives through Sprites.
    /// </summary>
    public static AssetKeeper Assets() =>
        new(GameUIRaceReadyGO.Sprites.Concat([WinTitle, LossTitle, "gift_box"]).Select(Resources.Sprite));

    static Label Count(Entity entity) => entity.Text("", 76, Layout.Rim, depth: 3).Require<Label>();

    /// <returns>The button's parent, which can be scaled without upsetting its pressed look.</returns>
    static Entity Button(Entity popup, string name, string sprite, GameButtonId id, float scale) =>
        popup.Child(name).IdButton($"Button_{name}", sprite, id, depth: 11).Scaled(scale).Parent!;

    static void FlyGift(Entity gift, float time)
    {
        // The arc is 0 at both ends and 1 halfway. At time .5 the gift is midway between the
        // places at (0, 102), 40 above their line, untilted and at scale .2 + .275 + .35 = .825.
        // It starts at scale .2 and lands at .75, tilting 18 degrees one way at .25 and the other
        // way at .75.
        float arc = MathF.Sin(time * MathF.PI);
        gift.At(Vector3.Lerp(BonePlace, GiftPlace, Ease.InOutSine.Apply(time)) + Vector3.UnitY * (40 * arc))
            .Turned(0, 0, 18 * MathF.Sin(time * MathF.Tau))
            .Scaled(.2f + .55f * time + .35f * arc);
    }
}
