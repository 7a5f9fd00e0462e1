namespace Pelmarino.Playtest;

// Taking photos, and finding the way round the studio.
public sealed partial class Player
{
    public GamePhotoSceneManager Studio => Scene<GamePhotoSceneManager>();

    /// <summary>The files in the album, oldest first.</summary>
    public string[] AlbumFiles =>
        Directory.Exists(Host.Folders.Album) ? [.. Directory.GetFiles(Host.Folders.Album).Order()] : [];

    /// <summary>The name of the picture behind the puppy.</summary>
    public string? StudioPicture => Studio.mBackgroundController.CurrImageBackground.UiBackground.Texture?.Name;

    /// <summary>Waits until the studio takes input and its ring is at rest.</summary>
    public void WaitForStudio() =>
        WaitUntil(() =>
            Studio
                is {
                    AllowUITouch: true,
                    mBackgroundController: { ImageBackgroundIsMoving: false, ImageIsMissing: false }
                }
        );

    /// <summary>Presses the preview's save button, and gives the save its few frames.</summary>
    public void SavePhoto()
    {
        Tap(GameButtonId.Photo_Save);
        Step(5);
    }
}
