using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public class AlbumTests
{
    static GamePluginManager Manager => GamePluginManager.ShareManager;

    static string? ToastText => Entity.Find("Toast")?.GetBelow<Label>()?.Text;

    [Fact]
    public void PicturesSavedInTheSameSecondAreAllKept()
    {
        using Player player = BareGame.Start();
        int[] heights = [1, 2, 3];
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
        Assert.Null(Pick(player, null));
        Assert.Null(ToastText);
        Assert.Null(Pick(player, Path.Combine(player.Host.Folders.Data, "gone.png")));
        Assert.Null(Pick(player, Path.Combine(player.Host.Folders.Data, "preferences.json")));
        Assert.Equal(Localization.Get("txt_prompt_info_picture_unreadable"), ToastText);

        for (int height = 1; height <= 25; height++)
            Assert.Equal(height, Pick(player, player.WritePicture("a #1 100%.png", height))?.UseTexture()?.Height);
        Assert.Equal(20, Directory.GetFiles(Path.Combine(player.Host.Folders.Cache, "picked")).Length);
    }

    [Fact]
    public void WithoutADeviceASampleIsPicked()
    {
        using Player player = BareGame.Start(withDevice: false);
        Assert.NotNull(Pick(player, null)?.UseTexture());
    }

    static LumoTextureRefData? Pick(Player player, string? file)
    {
        List<LumoTextureRefData?> answers = [];
        player.Host.PictureToPick = file;
        Manager.Run(Manager.PhotoAlbumPickImage(answers.Add));
        player.WaitUntil(() => answers.Count > 0, within: 2);
        return Assert.Single(answers);
    }
}
