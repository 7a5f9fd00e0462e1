namespace LumoCommon.EmbeddedAdvertising;

/// <summary>Shows the rotator's icons on a picture for as long as it is enabled, fading from one to the next.</summary>
public sealed class LumoAppShelfFadeDisplay : Component
{
    const float FadeSeconds = .25f;

    /// <summary>The more-apps button: a card that shows the game's own picture until an icon comes.</summary>
    public static readonly Template Template = new(
        "Texture_MoreApp",
        root =>
        {
            root.Picture("texture_more_apps", depth: 2).Sized(84, 84).Touchable(108, 108);
            root.Child("Card").At(0, -3).Sprite("panel", depth: 1).Sized(120, 124);
            root.Add<LumoAppShelfFadeDisplay>();
        }
    );

    /// <summary>Its own entity's, unless it is given.</summary>
    public TextureWidget? mIconUITexture { get; set; }

    static Wait Pause => Wait.Seconds(Dice.Range(1f, 3f));

    public Steps DisplayImage(Texture pNewTexture)
    {
        if (mIconUITexture is null || mIconUITexture.Texture == pNewTexture)
            yield break;
        yield return Pause;
        yield return Wait.For(ChangColor(pIsClear: true));
        mIconUITexture.Texture = pNewTexture;
        yield return Wait.For(ChangColor(pIsClear: false));
        yield return Pause;
    }

    protected override void OnStart() => mIconUITexture ??= Entity.Get<TextureWidget>();

    protected override void OnEnabled() => LumoAppShelfIconController.DisplayAdCoroutneFunc = DisplayImage;

    protected override void OnDisabled() => LumoAppShelfIconController.DisplayAdCoroutneFunc = null;

    Steps ChangColor(bool pIsClear)
    {
        Color clear = Color.White with { A = 0 };
        var (from, to) = pIsClear ? (Color.White, clear) : (clear, Color.White);
        ColorMotion fade = Entity.Add(new ColorMotion(from, to) { Duration = FadeSeconds });
        yield return Wait.Seconds(FadeSeconds);
        fade.Destroy();

        // A button that was hidden meanwhile has not finished its fade.
        mIconUITexture?.Color = to;
    }
}
