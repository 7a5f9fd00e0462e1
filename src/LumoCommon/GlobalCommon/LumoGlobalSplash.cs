/*
 * Fills the screen with a picture while a check decides between loading the main level and
 * quitting. OnStart shows the picture before it starts the check, and OnDestroyed takes the
 * picture off its widget and unloads it.
 */
namespace LumoCommon.GlobalCommon;

/// <summary>Shows the splash picture while the game's content is checked, then loads the main level.</summary>
public sealed class LumoGlobalSplash : Component
{
    const int MainLevel = 1;

    /// <summary>
    /// The screen's suffix is added on loading: above 1024 pixels in height, texture_fade_white_4x
    /// is tried before the plain name.
    /// </summary>
    public string bgResourceName = "texture_fade_white";

    TextureWidget? mBgUiTexture;

    /// <summary>The level that the game starts in.</summary>
    public static Level StartLevel { get; } =
        new(
            "start",
            () =>
            {
                Entity root = new Entity("Splash").UiRoot(cameraOrder: 0).With(new LumoGlobalSplash());
                root.Require<Camera>().Clear = ClearMode.Color;
                root.Child("Picture").With(new TextureWidget());
            }
        );

    protected override void OnStart()
    {
        ShowPicture();
        Run(Splash());
    }

    protected override void OnDestroyed()
    {
        if (mBgUiTexture?.Texture is not { } picture)
            return;
        // The widget lets go first, so that it doesn't hold an unloaded texture.
        mBgUiTexture.Texture = null;
        Resources.Unload(picture);
    }

    void ShowPicture()
    {
        mBgUiTexture = Entity.GetBelow<TextureWidget>();
        if (mBgUiTexture is null)
            return;
        mBgUiTexture.Entity.Scaled(1).Sized(Screen.Width, Screen.Height);
        if (LumoPlatformSpecialSettings.LoadResourceMatchDevice<Texture>(bgResourceName) is not { } picture)
            return;
        picture.UseAsBackdrop();
        mBgUiTexture.Texture = picture;
        // Comes last because the crop is worked out from the widget's size and texture.
        LumoGlobalDefs.NormalizeUITextureUVRect(mBgUiTexture, useParentScale: false);
    }

    static Steps Splash()
    {
        // Stays true where no download is asked for, so that the level loads at once.
        bool hasContent = true;
        if (LumoPlatformSpecialSettings.Platform == LumoPlatform.GooglePlay)
            yield return Wait.For(LumoPlatformSpecialSettings.DownloadExpansion(found => hasContent = found));
        if (hasContent)
            Levels.Load(MainLevel);
        else
            Runtime.Current.RequestQuit();
    }
}
