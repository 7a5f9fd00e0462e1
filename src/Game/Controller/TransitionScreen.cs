namespace Pelmarino.Game;

/// <summary>Covers the screen and swallows touches while the scene changes, and counts up to 100%.</summary>
public sealed class TransitionScreen : Component
{
    const float FadeSeconds = .16f,
        BarWidth = 540;

    /// <summary>Unseen, but not 0, at which a panel lets touches through.</summary>
    const float Faint = .004f;

    static readonly Template Template = new(
        "UI Root (2D) - Transition",
        root =>
        {
            root.UiRoot(CameraOrder.Transition, Layer.Transition).Stays = true;
            root.Child("Background").Picture("transition_bg").Touchable();
            root.Child("Confetti").At(0, -60).With(Confetti());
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

    static ParticleEmitter Confetti() =>
        new("fx_heart", "fx_star", "fx_paw", "fx_sparkle")
        {
            PlaysOnStart = true,
            Loops = true,
            Duration = 1,
            Rate = 26,
            Burst = 10,
            Depth = 1,
            Radius = (330, 420),
            Speed = (110, 220),
            Gravity = -40,
            Lifetime = (1, 1.6f),
            Size = (36, 66),
            Rotation = (-25, 25),
            Spin = (-50, 50),
            SizeOverLife = ParticleEmitter.Pop,
            Colors = [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xFF8FC0), Color.Hex(0x9FE3FF)],
        };

    void SetAlpha(float alpha) => Entity.Require<Panel>().Alpha = alpha;
}
