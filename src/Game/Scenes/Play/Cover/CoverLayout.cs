/*
 * Builds the templates that GameMainSceneManager puts on screen: the garden with its title and
 * buttons, and the puppy. Manager hands both to the component together with the start jingle. The
 * component then relies on this layout: it finds the start button by the name "Start", needs a
 * LumoUITransitionPlayer there, and looks for a ClipPlayer below the puppy.
 */
namespace Pelmarino.Game;

/// <summary>The cover page's garden, title, buttons and puppy.</summary>
public static class CoverLayout
{
    static readonly Template Ui = new(
        "UI - Cover",
        ui =>
        {
            Entity garden = ui.Child("Garden").OnLayer(Layer.Behind);
            garden.Child("BackGround").Wallpaper("cover_bg");
            garden.Child("Rug").At(-123, -297).With(new PuppySpot { Height = 405, View = (9, 20) });
            garden.Butterfly("butterfly_yellow", 70, 3.4f, 2).At(230, 50).Scaled(.9f);
            garden.Butterfly("butterfly_pink", 46, 2.6f, 2).At(490, -230).Scaled(.85f);
            garden.Butterfly("butterfly_blue", 56, 3, 2).At(-540, -270).Scaled(.75f);

            Entity title = garden.Child("Title").At(0, 252).Bobbing(0, 12, 1.7f).Swaying(1.2f, 2.3f);
            title.Picture("logo", 3).Twinkles(720, 170, 4, 52, 4);

            // The button's press, its pulse and its entrance each have a scale of their own.
            Entity start = ui.Child("Start").At(275, -150).PopsInAndOut(.6f);
            // A whole turn at an even speed loops without a jerk: 360 degrees over a duration of
            // 40 is 9 degrees for each unit of time. The rays hang beside Pulse and not under it,
            // so they don't throb with the button.
            start
                .Child("Rays")
                .Sprite("rays", 1)
                .Sized(430, 430)
                .With(
                    new TurnMotion(0, -360)
                    {
                        Duration = 40,
                        Ease = Ease.Linear,
                        Wrap = WrapMode.Loop,
                    }
                );
            start.Child("Pulse").Pulsing(1.07f, .7f).IdButton("Button_Start", "btn_start", GameButtonId.Main_Start);
            start.Twinkles(280, 280, 3, 44, 6);

            ui.MusicButton().Anchored(Side.TopRight, -76, -76);
            ui.ParentsCorner().Anchored(Side.BottomLeft, 112, 58);
        }
    );

    static readonly Template Puppy = new(
        "Cover Puppy",
        puppy =>
        {
            puppy.Model("cover_puppy").ScaleFrom(.01f, .6f, Ease.OutBack);
            // Hung on the model's own "doll" child, so the name has to match the one in
            // cover_puppy, and Model has to come first.
            puppy["doll"].Child(PuppyEffects.Shadow);
        }
    );

    public static readonly Template Manager = new(
        "scene_manager_main",
        manager =>
            manager.With(
                new GameMainSceneManager
                {
                    uiRootObjectPrefab = Ui,
                    puppyAnimPrefab = Puppy,
                    startAudio = Resources.Sound("ui_start"),
                }
            )
    );
}
