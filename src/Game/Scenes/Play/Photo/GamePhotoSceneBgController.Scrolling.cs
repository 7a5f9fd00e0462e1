namespace Pelmarino.Game;

// Distances are in the background root's units, and positive to the right: the next picture comes with a negative one.
public sealed partial class GamePhotoSceneBgController
{
    const float AlignSeconds = 2,
        AlignedWithin = .005f;

    /// <summary>However fast a button is pressed, the ring comes to rest soon after the last press.</summary>
    const float FarthestTarget = 3 * mImageBackgroundSpacingX;

    public Sound? switchBackgroundAudio;

    /// <summary>How far the current picture is from the middle: at most half a spacing.</summary>
    float mImageBackgroundScrolledDistance;

    /// <summary>Where the current picture will come to rest: a whole number of spacings from the middle.</summary>
    float mImageBackgroundScrollTargetDistance;
    float mImageBackgroundScrolledTime;
    bool mAllowAutoAlignMove = true,
        mGestureCanSwipe = true;

    /// <summary>How many pictures further on the ring is than where it last rested.</summary>
    int m_addIndex;

    public bool ImageBackgroundIsMoving { get; private set; }

    bool CanScroll => CurrBackgroundMode == BackgroundMode.ImageMode;

    public void OnGestureStartDrag() => (mAllowAutoAlignMove, mGestureCanSwipe) = (false, true);

    public void OnGestureDraging(Vector3 pHitPointOffset)
    {
        if (CanScroll)
            MoveImagBackground(pHitPointOffset.X);
    }

    public void OnGestureEndDrag()
    {
        mAllowAutoAlignMove = true;
        Align();
    }

    /// <summary>Scrolls by one picture, unless the swipe's own drag has done that already.</summary>
    public void OnGestureSwip(Gesture pSwipeGesture)
    {
        if (mGestureCanSwipe)
            SelectNextImage(pSwipeGesture.Delta.X < 0);
        mGestureCanSwipe = true;
    }

    public void SelectNextImage(bool bNext)
    {
        if (!CanScroll)
            return;
        mImageBackgroundScrollTargetDistance = Math.Clamp(
            mImageBackgroundScrollTargetDistance + (bNext ? -1 : 1) * mImageBackgroundSpacingX,
            -FarthestTarget,
            FarthestTarget
        );
        Align();
    }

    void Align()
    {
        mImageBackgroundScrolledTime = 0;
        if (!ImageBackgroundIsMoving)
            Run(AutoAlignImageBackground());
    }

    Steps AutoAlignImageBackground()
    {
        ImageBackgroundIsMoving = true;
        while (mImageBackgroundScrolledDistance != mImageBackgroundScrollTargetDistance)
        {
            yield return Wait.EndOfFrame;
            if (!mAllowAutoAlignMove)
                continue;
            mImageBackgroundScrolledTime += Clock.Delta;
            float way = mImageBackgroundScrollTargetDistance - mImageBackgroundScrolledDistance;
            MoveImagBackground(way * Maths.Clamp01(mImageBackgroundScrolledTime / AlignSeconds));
            if (MathF.Abs(mImageBackgroundScrollTargetDistance - mImageBackgroundScrolledDistance) <= AlignedWithin)
                mImageBackgroundScrolledDistance = mImageBackgroundScrollTargetDistance;
        }
        if (m_addIndex != 0)
            Audio.Play(switchBackgroundAudio);
        (m_addIndex, ImageBackgroundIsMoving) = (0, false);
    }

    // Recycling as soon as another picture is nearest the middle means that no drag can reach the end of the holders.
    void MoveImagBackground(float pDelta)
    {
        mImageBackgroundScrolledDistance += pDelta;
        while (MathF.Abs(mImageBackgroundScrolledDistance) > mImageBackgroundSpacingX / 2)
        {
            int step = -MathF.Sign(mImageBackgroundScrolledDistance);
            mImageBackgroundScrolledDistance += step * mImageBackgroundSpacingX;
            m_addIndex += step;
            AutoAddTexture(isForward: step > 0);
            Log.Info($"{(step > 0 ? "2-------------2" : "1-------------1")} dis= {mImageBackgroundScrolledDistance}");

            bool wasHeadingThere = mImageBackgroundScrollTargetDistance * step < 0;
            if (wasHeadingThere)
                mImageBackgroundScrollTargetDistance += step * mImageBackgroundSpacingX;
            else
                (mImageBackgroundScrollTargetDistance, mGestureCanSwipe) = (0, false);
        }
    }

    void ResetScroll()
    {
        Stop(nameof(AutoAlignImageBackground));
        (mImageBackgroundScrolledDistance, mImageBackgroundScrollTargetDistance) = (0, 0);
        (m_addIndex, ImageBackgroundIsMoving) = (0, false);
    }
}
