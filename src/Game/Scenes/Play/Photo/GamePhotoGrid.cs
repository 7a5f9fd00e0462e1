namespace Pelmarino.Game;

/// <summary>The viewfinder's frame: a shadow and a line along each edge, stretched to the screen.</summary>
public sealed class GamePhotoGrid : Component
{
    public required Widget mShadowLeft,
        mShadowRight,
        mShadowTop,
        mShadowBottom,
        mLineLeft,
        mLineRight,
        mLineTop,
        mLineBottom;

    protected override void OnStart()
    {
        mShadowTop.Width = mShadowBottom.Width = mLineTop.Width = mLineBottom.Width = Screen.Width;
        mShadowLeft.Height = mShadowRight.Height = mLineLeft.Height = mLineRight.Height = Screen.Height;
    }
}
