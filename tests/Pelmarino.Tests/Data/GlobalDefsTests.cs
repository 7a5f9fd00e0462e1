/*
 * Checks the angle wrapping and the camera geometry of LumoGlobalDefs.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public class GlobalDefsTests
{
    /// <summary>
    /// 540 - 360 = 180 and stays there rather than becoming -180, while 181 - 360 = -179.
    /// </summary>
    [Theory]
    [InlineData(540, 180)]
    [InlineData(-540, -180)]
    [InlineData(181, -179)]
    public void AnglesWrapWithBothEndsIncluded(float angle, float wrapped) =>
        Assert.Equal(wrapped, LumoGlobalDefs.WrapAngle(angle));

    [Fact]
    public void ABackgroundFillsTheViewAndItsPictureIsCroppedRatherThanStretched()
    {
        using Player player = Player.OnEmptyStage();
        Camera camera = new Entity("Camera").At(0, .4f, 2).Turned(5, 180, 0).Add<Camera>();
        var picture = new TextureWidget { Size = new(2), Texture = new(new Pixels(10, 10)) };
        Entity quad = new Entity("Quad").With(picture);
        LumoGlobalDefs.AdjustTransformToFillCameraViewArea(quad, camera, distance: 4, fillRatio: .5f);
        LumoGlobalDefs.NormalizeUITextureUVRect(picture, useParentScale: false);

        // The widget is 2 by 2 about its middle, so (1, 1) is its top right corner.
        Vector3 corner = quad.PointToWorld(new(1, 1, 0));
        Assert.Equal(0, Vector3.Distance(corner, LumoGlobalDefs.GetWorldPos(camera, Screen.Size, corner.Z)), .001f);
        // The picture is square and the view wider than tall: a view of 1000 by 500 would keep the
        // full width and half the height.
        Assert.Equal(1, picture.UvRect.Width);
        Assert.Equal(Screen.Size.Y / Screen.Size.X, picture.UvRect.Height, .001f);
    }
}
