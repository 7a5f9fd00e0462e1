/*
 * Checks that camera names reach the game through the host's webcams, which Prepare replaces
 * before the game starts.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public class WebcamTests
{
    [Fact]
    public void TheGameKnowsWhetherThereIsACameraAndNamesTheFirstOfEachSide()
    {
        using (BareGame.Start())
            Assert.False(LumoPlatformSpecialSettings.CameraDeviceIsAvailable);

        var cameras = new Cameras([new("rear", false), new("face", true), new("spare", true)]);
        using Player player = BareGame.Start(new() { Prepare = host => host.Webcams = cameras });
        Assert.True(LumoPlatformSpecialSettings.CameraDeviceIsAvailable);
        // "face" and "spare" share a side, so the earlier in the list wins; "rear" is alone on the
        // other.
        Assert.True(GamePluginManager.ShareManager is { ForeWebCamDeviceName: "face", BackWebCamDeviceName: "rear" });
    }

    sealed record Cameras(IReadOnlyList<WebcamInfo> Devices) : IWebcams
    {
        public IWebcamFeed? Open(string name, int width, int height, int framesPerSecond) => null;
    }
}
