namespace Pelmarino.Game;

/// <summary>Covers the screen and swallows touches while the scene changes, and counts up to 100%.</summary>
public sealed class TransitionScreen : Component
{
    const float FadeSeconds = .16f,
        BarWidth = 540;

    const string Background = "transition_bg";

    /// <summary>Unseen, but not 0, at which a panel lets touches through.</summary>
    const float Faint = .004f;

    static readonly Template Template = new(
        "UI Root (2D) - Transition",
        root =>
        {
            root.UiRoot(CameraOrder.Transition, Layer.Transition).Stays = true;
            root.Child("Background").Wallpaper(Background).Touchable();
            root.Child("Twinkles").With(Twinkles());
            root.Child("Puppy").At(0, 62).Sprite("icon_puppy", 3).Bobbing(0, 26, .28f).Swaying(7, .56f);

            Entity bar = root.Child("Bar").At(0, -72).Sprite("progress_track", 2).Sized(BarWidth + 36, 64);
            var slider = new Slider
            {
                Fill = bar.Child("Fill")
                    .At(0, 2)
                    .Sprite("progress_fill", 3)
                    .Sized(BarWidth, 26)
                    .Require<SpriteWidget>(),
                Thumb = bar.Child("Thumb").Sprite("icon_paw", 4).Swaying(16, .2f),
            };
            Label label = root.Child("Percent").At(0, -138).Text("0%", 50, Layout.Ink, depth: 5).Require<Label>();
            root.With(slider, new TransitionScreen { slider = slider, mLabel = label });
        }
    );

    Slider slider = null!;
    Label mLabel = null!;

    /// <summary>It comes up while a scene is still in play, so its picture is kept at hand.</summary>
    public static AssetKeeper Assets()
    {
        Texture? background = Resources.Texture(Background);
        background?.UseAsBackdrop();
        return new(background);
    }

    public static TransitionScreen Show()
    {
        TransitionScreen screen = Template.Instantiate().Require<TransitionScreen>();
        screen.SetAlpha(Faint);
        screen.Entity.TweenValue(Faint, 1, FadeSeconds, screen.SetAlpha);
        return screen;
    }

    public void ShowPercent(int percent)
    {
        slider.Value = percent / 100f;
        mLabel.Text = $"{percent}%";
    }

    /// <summary>Fades at the last moment, so as to be gone after that many seconds.</summary>
    public void FadeOutBy(float seconds) =>
        Entity.TweenValue(1, Faint, FadeSeconds, SetAlpha).Delayed(seconds - FadeSeconds);

    static ParticleEmitter Twinkles() =>
        new("fx_sparkle")
        {
            PlaysOnStart = true,
            Loops = true,
            Duration = 1,
            Rate = 40,
            Depth = 1,
            Area = new(Screen.Size.X, Screen.Size.Y - 160, 0),
            Speed = (20, 50),
            Cone = 20,
            Lifetime = (.5f, .9f),
            Size = (34, 72),
            Spin = (-90, 90),
            SizeOverLife = ParticleEmitter.Pop,
            Colors = [Color.White, Color.White, Color.Hex(0xFFF0A0)],
        };

    // Wholly shown, it hides the scenes, which needn't be drawn: their pictures may still be being decoded.
    void SetAlpha(float alpha)
    {
        Entity.Require<Panel>().Alpha = alpha;
        Entity.Require<Camera>().HidesEarlier = alpha >= 1;
    }
}
