/*
 * Checks saving pictures to the album, picking them from it, and reading large photos in steps.
 * Saving and picking are routines that Manager.Run starts and the player's frames carry on, so
 * tests step or wait before looking at the files, the callbacks and the toast. Pick wraps one such
 * round trip: it sets the file that the host will hand over, runs the routine and returns its
 * single answer.
 */
using LumoCommon.GlobalCommon;
using SkiaSharp;

namespace Pelmarino.Tests;

public class AlbumTests
{
    static GamePluginManager Manager => GamePluginManager.ShareManager;

    /// <summary>
    /// Null when no toast is showing, which tests use to see that one has gone or never came.
    /// </summary>
    static string? ToastText => Entity.Find("Toast")?.GetBelow<Label>()?.Text;

    [Fact]
    public void PicturesSavedInTheSameSecondAreAllKept()
    {
        using Player player = BareGame.Start();
        // The heights tell the saved pictures apart, whatever names the album gives them.
        int[] heights = [1, 2, 3];
        // The saves are all started before the player steps, and the failure callback fails the
        // test at once.
        foreach (int height in heights)
            Manager.Run(Manager.PhotoAlbumSaveImage(player.WritePicture("shot.png", height), () => Assert.Fail()));
        player.Step(3);

        string[] saved = Directory.GetFiles(player.Host.Folders.Album);
        Assert.Equal(heights, saved.Select(file => Pixels.Decode(File.ReadAllBytes(file))!.Height).Order());
        Assert.Equal(Localization.Get("txt_prompt_info_share_photo_album_succeed"), ToastText);
        player.WaitUntil(() => ToastText is null, within: 5);
    }

    [Fact]
    public void AFailedSaveTellsTheCallerAndThePlayer()
    {
        using Player player = BareGame.Start();
        // With a file in its place the album folder cannot be created, which makes the save fail.
        File.WriteAllText(player.Host.Folders.Album, "A file stands where the folder should.");
        int failures = 0;
        Manager.Run(Manager.PhotoAlbumSaveImage(player.WritePicture("shot.png"), () => failures++));
        player.Step(3);
        Assert.Equal((1, Localization.Get("txt_prompt_info_share_photo_album_failed")), (failures, ToastText));
    }

    [Fact]
    public void PickingGivesThePictureOrNothingAndKeepsFewCopies()
    {
        using Player player = BareGame.Start();
        // A null file is a player who chose nothing: the answer is null and no toast appears. The
        // two picks after it name a file that is gone and one that is no picture, and the player
        // is told.
        Assert.Null(Pick(player, null));
        Assert.Null(ToastText);
        Assert.Null(Pick(player, Path.Combine(player.Host.Folders.Data, "gone.png")));
        Assert.Null(Pick(player, Path.Combine(player.Host.Folders.Data, "preferences.json")));
        Assert.Equal(Localization.Get("txt_prompt_info_picture_unreadable"), ToastText);

        // The space, the # and the % would each be misread in an address that was not escaped. The
        // name stays the same while the height changes, so an older copy given back by mistake
        // would show.
        for (int height = 1; height <= 25; height++)
            Assert.Equal(height, Pick(player, player.WritePicture("a #1 100%.png", height))?.UseTexture()?.Height);
        // Of the 25 pictures picked, 20 copies remain.
        Assert.Equal(20, Directory.GetFiles(Path.Combine(player.Host.Folders.Cache, "picked")).Length);
    }

    /// <summary>The picture is red on its left and blue on its right as it is stored; the tag says how to hold it.</summary>
    [Theory]
    [InlineData(1, 40, 20, 5, 10)]
    [InlineData(2, 40, 20, 35, 10)]
    [InlineData(3, 40, 20, 35, 10)]
    [InlineData(6, 20, 40, 10, 35)]
    [InlineData(8, 20, 40, 10, 5)]
    public void APhotoComesUprightHoweverTheCameraWasHeld(int orientation, int width, int height, int redX, int redY)
    {
        using Player player = BareGame.Start();
        // Tag 6 asks for a quarter turn clockwise, which takes the stored left edge to the top: 40
        // by 20 becomes 20 by 40, red is looked for at (10, 35), and blue at (20 - 1 - 10, 40 - 1
        // - 35) = (9, 4).
        Texture picked = Pick(player, WriteJpeg(player, orientation))!.UseTexture()!;

        // Counted from the bottom left, red and blue lie opposite each other about the middle.
        var (red, blue) = (picked.GetPixel(redX, redY), picked.GetPixel(width - 1 - redX, height - 1 - redY));
        Assert.Equal((width, height), (picked.Width, picked.Height));
        // The bounds are loose because JPEG does not keep colours exactly.
        Assert.True(red.R > .8f && red.B < .2f && blue.B > .8f && blue.R < .2f, $"{red} and {blue}");
    }

    [Fact]
    public void WithoutADeviceASampleIsPicked()
    {
        using Player player = BareGame.Start(withDevice: false);
        // The host is told of no picture, so the one that arrives must come from the game itself.
        Assert.NotNull(Pick(player, null)?.UseTexture());
    }

    /// <summary>A large picture is read a band at a time, so that no frame waits for all of it.</summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void ALargePictureIsReadOverSeveralFramesAndOneCutShortIsRefused(SKEncodedImageFormat format)
    {
        using Player player = BareGame.Start();
        var noise = new Pixels(1200, 800);
        // The fixed seed makes the same noise in each run.
        var dice = new Random(7);
        for (int y = 0; y < noise.Height; y++)
        for (int x = 0; x < noise.Width; x++)
            noise[x, y] = new Color(dice.NextSingle(), x / 1200f, y / 800f);
        using SKBitmap bitmap = SKBitmap.Decode(noise.EncodePng());
        using SKData encoded = bitmap.Encode(format, 90);
        byte[] file = encoded.ToArray();

        var (frames, read) = Read(file);
        Assert.True(frames > 2, $"read in {frames} frames");
        // Reading in bands must give the very bytes that decoding in one go gives. The limit of
        // 2560 is above the picture's 1200, so nothing is scaled down.
        Assert.Equal(Pixels.Decode(file)!.Bytes, read!.ReadPixels().Bytes);
        Assert.Null(Read(file[..(file.Length * 2 / 3)]).Picture);

        static (int Frames, Texture? Picture) Read(byte[] file)
        {
            Texture? picture = null;
            int frames = 0;
            // The steps are driven by hand, one MoveNext for each frame; the last call, which
            // returns false, is not counted.
            for (
                Steps steps = Texture.ReadPhoto("noise", file, longestSide: 2560, answer => picture = answer);
                steps.MoveNext();

            )
                frames++;
            return (frames, picture);
        }
    }

    static LumoTextureRefData? Pick(Player player, string? file)
    {
        // A list tells an answer of null from no answer yet, and shows if the callback came more
        // than once.
        List<LumoTextureRefData?> answers = [];
        player.Host.PictureToPick = file;
        Manager.Run(Manager.PhotoAlbumPickImage(answers.Add));
        player.WaitUntil(() => answers.Count > 0, within: 2);
        return Assert.Single(answers);
    }

    static string WriteJpeg(Player player, int orientation)
    {
        var stored = new Pixels(40, 20);
        for (int y = 0; y < stored.Height; y++)
        for (int x = 0; x < stored.Width; x++)
            stored[x, y] = x < stored.Width / 2 ? new Color(1, 0, 0) : new Color(0, 0, 1);
        using SKBitmap bitmap = SKBitmap.Decode(stored.EncodePng());
        using SKData jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 95);
        byte[] bytes = jpeg.ToArray();

        // An EXIF block with nothing in it but the orientation, as a camera puts it after the start of the file.
        byte[] exif =
        [
            .. Convert.FromHexString(
                "FFE10022" + "457869660000" + "4D4D002A00000008" + "0001" + "0112" + "0003" + "00000001" + "00"
            ),
            (byte)orientation,
            .. Convert.FromHexString("0000" + "00000000"),
        ];
        string path = Path.Combine(player.Host.Folders.Data, $"held {orientation}.jpg");
        // The first two bytes are the marker that opens a JPEG and must stay in front; the block
        // goes in right behind them and the rest follows unchanged.
        File.WriteAllBytes(path, [.. bytes[..2], .. exif, .. bytes[2..]]);
        return path;
    }
}
