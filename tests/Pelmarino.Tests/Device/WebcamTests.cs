using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public class WebcamTests
{
    [Fact]
    public void The_game_knows_whether_there_is_a_camera_and_names_the_first_of_each_side()
    {
        using (BareGame.Start())
            Assert.False(LumoPlatformSpecialSettings.CameraDeviceIsAvailable);

        var cameras = new Cameras([new("rear", false), new("face", true), new("spare", true)]);
        using Player player = BareGame.Start(new() { Prepare = host => host.Webcams = cameras });
        Assert.True(LumoPlatformSpecialSettings.CameraDeviceIsAvailable);
        Assert.True(GamePluginManager.ShareManager is { ForeWebCamDeviceName: "face", BackWebCamDeviceName: "rear" });
    }

    sealed record Cameras(IReadOnlyList<WebcamInfo> Devices) : IWebcams
    {
        public IWebcamFeed? Open(string name, int width, int height, int framesPerSecond) => null;
    }
}
