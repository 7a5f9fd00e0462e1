/*
 * Checks how asset references load what they name, count its uses and let go of it. Each test gets
 * a Player on an empty stage, and the constructor provides the download host before any reference
 * is made. A test then polls IsDownloaded until the load is over, takes the asset with UseAsset or
 * UseTexture, and asks CleanAllUnusedDatas whether it may be dropped.
 */
using System.IO.Compression;
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public sealed class AssetReferenceTests : IDisposable
{
    readonly Player player = Player.OnEmptyStage();

    public AssetReferenceTests() => player.Game.Provide<IAssetDownloadHost>(new Entity("Host").Add<Host>());

    string Address => $"file://{player.Host.Folders.Data}/picture";

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnAssetIsKeptUntilItsLastUseIsGivenBack()
    {
        WriteTextureBundle();
        var reference = new LumoAssetBundleAssetRefData<Texture>(Address, 1);
        Assert.Null(reference.UseAsset());
        player.WaitUntil(() => reference.IsDownloaded);

        reference.UnuseAsset();
        // The count has to be zero here, after the empty-handed use and the give-back above. These
        // two uses make it 2: one give-back leaves 1 and cleaning refuses, the second leaves 0 and
        // cleaning succeeds.
        Assert.Same(Assert.IsType<Texture>(reference.UseAsset()), reference.UseAsset());
        reference.UnuseAsset();
        Assert.False(reference.CleanAllUnusedDatas());
        reference.UnuseAsset();
        Assert.True(reference.CleanAllUnusedDatas());
        Assert.Null(reference.UseAsset());

        // Cleaning does not end the reference: polling IsDownloaded again brings the asset back.
        player.WaitUntil(() => reference.IsDownloaded);
        Assert.NotNull(reference.UseAsset());
    }

    [Fact]
    public void ABundleOfAnotherTypeCountsAsDownloadedAndGivesNothing()
    {
        WriteTextureBundle();
        var reference = new LumoAssetBundleAssetRefData<Material>(Address, 1);
        player.WaitUntil(() => reference.IsDownloaded);
        // A use that yields nothing must not count as a hold, or the cleaning below would refuse.
        Assert.Null(reference.UseAsset());
        Assert.True(reference.CleanAllUnusedDatas());
        Assert.Null(reference.mAssetBundle);
    }

    [Fact]
    public void AFailedDownloadIsTriedOnceAndAgainOnlyWhenAsked()
    {
        var standIn = new Texture(new Pixels(1, 1));
        var reference = new LumoTextureRefData(Address.Replace("file://", "file:"), -1) { targetTexture = standIn };
        Assert.Equal((0, 0), (reference.DownloadProgress, reference.DownloadProgress));
        player.Step(5);
        Assert.Single(player.Host.LogLines, line => line.StartsWith($"WWW download: url[{Address}]"));
        Assert.Same(standIn, reference.UseTexture());

        player.WritePicture("picture");
        player.WaitUntil(() => reference.IsDownloaded);
        Assert.False(reference.HasUsingDatas);
        Assert.Equal(8, reference.UseTexture()?.Width);
        Assert.False(reference.CleanAllUnusedDatas());
    }

    void WriteTextureBundle()
    {
        string header = Path.Combine(player.Host.Folders.Data, "bundle.json");
        File.WriteAllText(header, """{"type": "Texture", "name": "picture", "record": {}}""");
        using ZipArchive zip = ZipFile.Open(Download.LocalPath(Address), ZipArchiveMode.Create);
        // The archive is completed only when zip is disposed on return, so references are made
        // after this method.
        zip.CreateEntryFromFile(header, "bundle.json");
        zip.CreateEntryFromFile(player.WritePicture("texture.png"), "texture.png");
    }

    internal sealed class Host : Component, IAssetDownloadHost;
}
