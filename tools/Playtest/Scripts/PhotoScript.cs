/*
 * Tries the photo studio: swiping through backgrounds, adding a picture from the album, posing the
 * puppy and saving photos. TakePhoto returns the decoded new file and CheckPhoto compares it with
 * the background on show, so the background must not change between the two. WaitForStudio follows
 * the actions that move the ring, since the picture's name is only read once the studio has
 * settled. Finish starts from any state, so it first clears pop-ups and leaves camera mode, then
 * proves that scrolling and shooting still work.
 */
namespace Pelmarino.Playtest;

/// <summary>Poses the puppy, goes round the backgrounds both ways, adds a picture, and saves two photos.</summary>
sealed class PhotoScript : ISceneScript, ISceneFinisher
{
    static readonly Vector2 LeftOfPuppy = new(300, 300),
        RightOfPuppy = new(1060, 300);

    public string Name => "photo";

    public GameSceneId Scene => GameSceneId.Photo;

    static Entity Puppy => GameMainController.SharedController.SceneCharacterRootTrans;

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Photo);
        player.Shot("studio");
        player.Tap(RightOfPuppy);
        player.Tap(Puppy);
        player.Wait(.3f);
        player.Shot("studio-tapped");

        GoRoundTheRing(player);
        CheckPhoto(player, TakePhoto(player));
        player.Wait(.5f);
        player.Shot("studio-new-photo-tip");

        AddPicture(player);
        player.WaitUntil(() => Entity.Find("Toast") is null);
        PosePuppy(player);
        CheckPhoto(player, TakePhoto(player));
        player.WaitUntil(() => Entity.Find("Toast") is null);
        player.Tap(GameButtonId.Common_Effect);
        player.Wait(2);
        player.Shot("studio-bubbles");
        AskForCamera(player);
    }

    public void Finish(Player player)
    {
        GamePhotoSceneManager studio = player.Studio;
        // Tried again and again, taking one step each time: closing what is open or switching the
        // mode. It succeeds only when touches are allowed and the studio is in image mode, and a
        // switch is confirmed by a later try.
        player.WaitUntil(
            () =>
            {
                // A camera that is still starting may yet fail, and bring an alert.
                player.CloseSharedPopups();
                if (Player.Reachable(GameButtonId.Common_Close) is { } close)
                    player.Tap(close);
                else if (studio is { AllowUITouch: true, mBackgroundController.CurrBackgroundMode: var mode })
                {
                    if (mode == GamePhotoSceneBgController.BackgroundMode.ImageMode)
                        return true;
                    player.Tap(GameButtonId.Photo_ModeSwitch);
                }
                return false;
            },
            what: "the studio to show its pictures"
        );
        player.WaitForStudio();
        string? before = player.StudioPicture;
        player.Tap(GameButtonId.Photo_ImageNext);
        player.WaitForStudio();
        player.Expect(player.StudioPicture != before, "the ring to scroll");
        TakePhoto(player);
    }

    static void GoRoundTheRing(Player player)
    {
        List<string?> seen = [];
        // Pulls the ring half-way, then puts it back before letting go, so that this drag should
        // not count as a swipe.
        player.Drag(RightOfPuppy).Over(Screen.Center);
        player.Shot("studio-scrolling");
        player.MoveTo(RightOfPuppy);
        player.Release();
        // Swipes until a picture comes up a second time. With ten pictures that takes ten swipes,
        // and the one on show is then the first again.
        do
        {
            seen.Add(player.StudioPicture);
            player.Drag(RightOfPuppy).Onto(LeftOfPuppy);
            player.WaitForStudio();
            player.Shot($"studio-{Path.GetFileName(player.StudioPicture)}");
        } while (!seen.Contains(player.StudioPicture));
        // A repeat of any picture but the first would mean that the ring does not close, so the
        // length alone is not enough.
        player.Expect(seen.Count >= 10 && player.StudioPicture == seen[0], "a ring of at least ten pictures");

        // From the first picture, one step back must show the last one seen, and so on down to the
        // first, where the walk ends.
        foreach (string? picture in Enumerable.Reverse(seen))
        {
            player.Tap(GameButtonId.Photo_ImagePrev);
            player.WaitForStudio();
            player.Expect(player.StudioPicture == picture, $"the way back to lead to {picture}");
        }
    }

    static void AddPicture(Player player)
    {
        ContentFolder content = player.Game.Content;
        // The host must know which picture to hand over before the album button asks for it.
        player.Host.PictureToPick = content.FullPath(content.Find("textures/park_bg.png")!);
        string? before = player.StudioPicture;
        player.Tap(GameButtonId.Photo_ImageAlbum);
        player.WaitUntil(() => player.StudioPicture != before);
        player.WaitForStudio();
    }

    static void PosePuppy(Player player)
    {
        Vector2 place = new(850, 250);
        player.Drag(Puppy).Onto(place);
        player.Expect(Vector2.Distance(((Spot)Puppy).Point, place) < 2, "the puppy to follow the finger");

        float scale = Puppy.LocalScale.X;
        player.TurnWheel(-1, Puppy);
        player.Expect(Puppy.LocalScale.X < scale, "the wheel to shrink the puppy");

        // With Shift held a drag turns the puppy instead of moving it: 100 to the left must give
        // 50 degrees, counted from a puppy that faced 0. The key is let go at once, so that later
        // drags move it again.
        player.SetKey(Key.Shift, true);
        player.Drag(place).Onto(place - new Vector2(100, 0));
        player.SetKey(Key.Shift, false);
        player.Expect(MathF.Abs(Puppy["puppy"].LocalAngles.Y - 50) < 1, "the puppy to turn");
        player.Wait(1);
        player.Shot("studio-posed");
    }

    static Pixels TakePhoto(Player player)
    {
        // The files present before the shot, against which the new one is found.
        string[] album = player.AlbumFiles;
        player.Tap(GameButtonId.Common_Shoot);
        player.Strip("studio-flash", 1);
        player.SavePhoto();
        player.Wait(.5f);
        player.Shot("studio-preview");
        player.PressKey(Key.Back);
        player.Strip("studio-fly-away", .5f);
        player.WaitForStudio();

        string[] added = [.. player.AlbumFiles.Except(album)];
        // Both counts matter: if one file were added and another lost, there would still be one
        // new name, but the total would not have grown.
        player.Expect(added.Length == 1 && player.AlbumFiles.Length == album.Length + 1, "one new file in the album");
        Pixels? photo = Pixels.Decode(File.ReadAllBytes(added[0]));
        player.Expect(photo is { Width: Screen.Width, Height: Screen.Height }, "a photo of the screen's size");
        return photo!;
    }

    /// <summary>The photo differs from the bare background at the puppy and the watermark, and not at the buttons.</summary>
    static void CheckPhoto(Player player, Pixels photo)
    {
        if (player.Window is null)
            return;
        // Drawn at the photo's size, so that the same coordinates name the same place in both
        // pictures.
        var background = new Pixels(Screen.Width, Screen.Height);
        Texture shown = player.Studio.mBackgroundController.CurrImageBackground.UiBackground.Texture!;
        background.Draw(shown.ReadPixels(), Screen.Area);

        // Shares are of a square of 80 by 80, or 6400 pixels: the puppy must change more than 2560
        // of them, while a button's place must show fewer than 1280 changed.
        player.Expect(ChangedShare(((Spot)Puppy).Plus(0, 80)) > .4f, "the puppy to be in the photo");
        player.Expect(ChangedShare(new Vector2(Screen.Width - 130, 48)) > .25f, "the watermark to be on the photo");
        foreach (string button in new[] { "Button_Back", "Button_Album", "Button_Next" })
            player.Expect(ChangedShare(button) < .2f, $"the background in place of {button}");

        float ChangedShare(Spot spot)
        {
            const int Side = 80;
            // The top row is counted from the upper edge. The watermark's point, 48 up, gives rows
            // Height - 88 to Height - 9, which are inside the picture; a spot nearer than 40 to an
            // edge would reach outside.
            var (left, top) = ((int)spot.Point.X - Side / 2, Screen.Height - (int)spot.Point.Y - Side / 2);
            int changed = 0;
            for (int y = top; y < top + Side; y++)
            for (int x = left; x < left + Side; x++)
            {
                var (a, b) = (photo[x, y], background[x, y]);
                // Small differences in colour are let pass. A shift of .06 in all three channels
                // is a distance of about .104 and does not count, while .07 gives about .121 and
                // does.
                changed += new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() > .12f ? 1 : 0;
            }
            return changed / (float)(Side * Side);
        }
    }

    /// <summary>
    /// Expects the switch to camera mode to end in an alert, so it only passes where no camera can
    /// be started. The alert must be gone before the script ends.
    /// </summary>
    static void AskForCamera(Player player)
    {
        player.Tap(GameButtonId.Photo_ModeSwitch);
        Entity ok = player.WaitFor("Alert Button 1");
        player.Wait(.6f);
        player.Shot("studio-no-camera");
        player.Tap(ok);
        player.WaitUntil(() => ok.IsDestroyed);
    }
}
