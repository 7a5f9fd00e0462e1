namespace Pelmarino.Game;

public sealed partial class GameScreenshotCapture
{
    const int WatermarkInset = 10;

    /// <summary>The key of a text that names the texture, so that a language can have its own.</summary>
    public string watermarkTextureName = "texture_photo_watermark";

    /// <summary>What one camera sees, with the watermark in its lower right corner.</summary>
    public Texture CaptureScreen(Camera pCamera, int pWidth, int pHeight)
    {
        Pixels picture = Render([pCamera], pWidth, pHeight);
        AddWatermark(picture, new(WatermarkInset), leastMultiple: 1);
        return new(picture);
    }

    /// <summary>The whole screen instead, buttons and all, watermarked only if there is plenty of room.</summary>
    public Steps CaptureScreenWP8(int pWidth, int pHeight, Action<Texture> pCaptured)
    {
        yield return Wait.EndOfFrame;
        IEnumerable<Camera> cameras = Camera.All.Where(camera => camera is { IsLive: true, Target: null });
        Pixels picture = Render([.. cameras.OrderBy(camera => camera.Order)], pWidth, pHeight);
        AddWatermark(picture, new(pWidth / 64, pHeight / 64), leastMultiple: 2);
        pCaptured(new(picture));
    }

    static Pixels Render(Camera[] cameras, int width, int height)
    {
        var target = new RenderTarget(width, height);
        foreach (Camera camera in cameras)
        {
            RenderTarget? usual = camera.Target;
            camera.Target = target;
            camera.Render();
            camera.Target = usual;
        }
        Pixels picture = target.ReadPixels();
        Resources.Unload(target);

        // Glows and sparkles leave odd alphas behind, and a photo has no holes.
        for (int alpha = 3; alpha < picture.Bytes.Length; alpha += 4)
            picture.Bytes[alpha] = byte.MaxValue;
        return picture;
    }

    /// <param name="leastMultiple">How many times as wide and high as the watermark the picture must be.</param>
    void AddWatermark(Pixels picture, Vector2 inset, int leastMultiple)
    {
        string name = Localization.Get(watermarkTextureName);
        if (LumoPlatformSpecialSettings.LoadResourceMatchDevice<Texture>(name) is not { } watermark)
            return;
        Vector2 room = new(picture.Width, picture.Height),
            size = new(watermark.Width, watermark.Height);
        if (Vector2.LessThanOrEqualAll(Vector2.Max(size + inset, size * leastMultiple), room))
            picture.Draw(watermark.ReadPixels(), Rect.Between(room - inset - size, room - inset));
        Resources.Unload(watermark);
    }
}
