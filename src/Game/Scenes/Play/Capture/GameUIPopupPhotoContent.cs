namespace Pelmarino.Game;

/// <summary>The picture of a photo's preview, which keeps its height and takes its width from the photo.</summary>
public sealed class GameUIPopupPhotoContent : Component
{
    /// <summary>How much wider and higher the frame is than the picture.</summary>
    public const float Borders = 65;

    public required Entity photoBackground;

    public Texture? TextureContent
    {
        get => mUITexture.Texture;
        set
        {
            mUITexture.Texture = value;
            Vector2 size = value?.Size ?? Screen.Size;
            StretchBorders(size.X * mUITexture.Height / (size.Y * mUITexture.Width));
        }
    }

    TextureWidget mUITexture => field ??= Entity.Require<TextureWidget>();

    void StretchBorders(float ratio)
    {
        if (ratio == 1)
            return;
        mUITexture.Width = (int)(mUITexture.Width * ratio);
        photoBackground.Sized(mUITexture.Width + Borders, mUITexture.Height + Borders);
    }
}
