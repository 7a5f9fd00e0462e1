namespace Pelmarino.Game;

/// <summary>Keeps a widget supplied with a recent picture of the stage, at half the screen's size.</summary>
public sealed class GameClinicMaginifierData : Component
{
    const float RefreshSeconds = .05f;

    public required TextureWidget targetMagDefaultTex;
    public bool isMagnifierOpen;

    /// <summary>What takes the picture, from where the main camera stands.</summary>
    public required Camera pictureCamera;

    float mTime;

    protected override void OnWake()
    {
        targetMagDefaultTex.Size = Screen.Size;
        targetMagDefaultTex.Texture = pictureCamera.Target = new(Screen.Width / 2, Screen.Height / 2);
        pictureCamera.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (!isMagnifierOpen || Clock.Time <= mTime)
            return;
        mTime = Clock.Time + RefreshSeconds;
        SetMagUITextures();
    }

    void SetMagUITextures()
    {
        if (Camera.Main is not { } main)
            return;
        (pictureCamera.Entity.Position, pictureCamera.Entity.Rotation) = (main.Entity.Position, main.Entity.Rotation);
        pictureCamera.FieldOfView = main.FieldOfView;
        pictureCamera.Render();
    }
}
