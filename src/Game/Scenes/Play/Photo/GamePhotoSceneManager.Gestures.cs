/*
 * Turns touches in the photo studio into changes to the puppy or its background. The start of a
 * drag decides which of the two it moves, and mIsDragCharacter keeps that choice for the rest of
 * the drag and for the swipe that follows. Puppy moves and pinches both end in KeepPuppyInView,
 * while background moves go to mBackgroundController as steps in the background root's units.
 */
using static Pelmarino.Game.GamePhotoSceneBgController;

namespace Pelmarino.Game;

public sealed partial class GamePhotoSceneManager
{
    const float SmallestScale = .1f,
        LargestScale = 1;

    /// <summary>In world units: a small finger's width, by which even a tiny puppy can be picked up.</summary>
    const float LeastReach = .07f;

    /// <summary>Where the puppy's middle stays, so that it can't be lost.</summary>
    static readonly Rect InView = Rect.Around(Screen.Center, Screen.Size - new Vector2(30));

    /// <summary>The last point of a background drag, in the background root's units.</summary>
    Vector3 mHitPointPos;

    /// <summary>From the puppy's root to the point by which it is held.</summary>
    Vector3 mHitPointOffset;

    /// <summary>Of the last drag, so that its swipe, which comes after its end, knows too.</summary>
    bool mIsDragCharacter;
    /// <summary>
    /// A running total that only the log reads; it changes inside the log call itself and doesn't
    /// steer the turn.
    /// </summary>
    float anglecount;

    protected override void InitSceneGestureTypes() =>
        mValidGestureTypes =
            LumoGestureType.Tap
            | LumoGestureType.Drag
            | LumoGestureType.Pinch
            | LumoGestureType.Swipe
            | LumoGestureType.TwoFingerDrag;

    protected override void InitSceneGestureMaps() =>
        mInferiorityGestureMaps = new()
        {
            [LumoGestureType.Pinch] = [LumoGestureType.TwoFingerDrag],
            [LumoGestureType.Swipe] = [LumoGestureType.Drag],
        };

    protected override bool ProcessSceneTapAfterBase(Gesture pGesture)
    {
        if (PuppyHandling.IsPuppyAt(pGesture.Position))
            Run(PuppyHandling.TapPuppyProgress());
        else if (mFocusEffectTweenScale is { Entity: var ring } focus)
        {
            // Uses the camera that draws the ring's layer, which need not be the main camera.
            ring.Position = Camera.ForLayer(ring.Layer)!.ScreenToWorld(pGesture.Position);
            ring.Active = true;
            // A tap during a running effect starts it afresh at the new place.
            focus.Restart();
        }
        return true;
    }

    protected override bool ProcessSceneDragAfterBase(Gesture pGesture)
    {
        // Decided only at the start, so a finger that slips off the puppy keeps hold of it, and
        // one that crosses it while scrolling doesn't pick it up.
        if (pGesture.Phase == GesturePhase.Started)
            mIsDragCharacter = PuppyHandling.IsPuppyAt(pGesture.Position);
        if (mIsDragCharacter)
            DragPuppy(pGesture);
        else
            DragBackground(pGesture);
        MarkUsed(pGesture, LumoGestureType.Drag);
        return mIsDragCharacter;
    }

    protected override bool ProcessScenePinchAfterBase(Gesture pGesture)
    {
        if (pGesture.Phase == GesturePhase.Updated)
        {
            float scale = PuppyHandling.Pinched(
                mCharacterRootTrans.LocalScale.X,
                pGesture,
                SmallestScale,
                LargestScale
            );
            mCharacterRootTrans.Scaled(scale);
            // The radius is scaled along with the puppy, so dividing by the scale holds the reach
            // in world units. At scale .1 the least radius is .07 / .1 = .7, which is .07 again
            // once scaled.
            mCapsuleCollider.Radius = MathF.Max(mCapsuleColliderRadius, LeastReach / scale);
            // Scaling about the root also shifts the capsule's middle when that is off the root,
            // so the view is checked again.
            KeepPuppyInView();
        }
        MarkUsed(pGesture, LumoGestureType.Pinch);
        return true;
    }

    protected override bool ProcessSceneTwoFingerDragAfterBase(Gesture pGesture)
    {
        if (pGesture.Phase == GesturePhase.Updated)
        {
            PuppyHandling.Turn(pGesture);
            Log.Info($"angle = {anglecount -= pGesture.Delta.X}");
        }
        MarkUsed(pGesture, LumoGestureType.TwoFingerDrag);
        return true;
    }

    protected override bool ProcessSceneSwipeAfterBase(Gesture pGesture)
    {
        if (mIsDragCharacter || LumoGlobalDefs.PickObject(mMainCamera, pGesture.StartPosition) != mBackgroundRootTrans)
            return false;
        // Only a mainly sideways swipe scrolls: (-120, 40) brings the next picture, while (30,
        // -90) is accepted but moves nothing.
        if (MathF.Abs(pGesture.Delta.X) > MathF.Abs(pGesture.Delta.Y))
            mBackgroundController.OnGestureSwip(pGesture);
        return true;
    }

    void DragPuppy(Gesture drag)
    {
        Vector3 point = OnStage(drag.Position);
        // Keeps the grip where the finger landed, so the puppy doesn't jump. With its root at x 1
        // and the finger at 1.2, the offset is .2, and a finger at 1.5 puts the root at 1.3.
        if (drag.Phase == GesturePhase.Started)
            mHitPointOffset = point - mCharacterRootTrans.Position;
        mCharacterRootTrans.Position = point - mHitPointOffset;
        KeepPuppyInView();
    }

    void DragBackground(Gesture drag)
    {
        Vector3 point = mBackgroundRootTrans.PointToLocal(
            mMainCamera.ScreenToWorld(drag.Position, mBackgroundDistance)
        );
        if (drag.Phase == GesturePhase.Started)
            mBackgroundController.OnGestureStartDrag();
        else if (drag.Phase == GesturePhase.Updated)
            mBackgroundController.OnGestureDraging(new(point.X - mHitPointPos.X, 0, 0));
        else
        {
            // Reached by every phase other than Started and Updated, so that automatic alignment,
            // which the start suspended, is allowed again.
            mBackgroundController.OnGestureEndDrag();
            if (Mode == BackgroundMode.ImageMode)
                UpdateMoveBackgroundTips();
        }
        // Stored last, because the step above needs the previous point.
        mHitPointPos = point;
    }

    /// <summary>
    /// Projects the capsule's middle to the screen, clamps it there, and moves the root by the
    /// world distance between the clamped point and the middle.
    /// </summary>
    void KeepPuppyInView()
    {
        Vector3 middle = mCharacterRootTrans.PointToWorld(mCapsuleCollider.Center);
        Vector2 seen = mMainCamera.WorldToScreen(middle);
        if (!InView.Contains(seen))
            mCharacterRootTrans.Position += OnStage(Vector2.Clamp(seen, InView.Min, InView.Max)) - middle;
    }

    Vector3 OnStage(Vector2 screenPoint) =>
        LumoGlobalDefs.GetWorldPos(mMainCamera, screenPoint, mContentRootTrans.Position.Z);

    void MarkUsed(Gesture gesture, LumoGestureType type)
    {
        // Counted at the end only, so one gesture reports once however many updates it had.
        if (gesture.Phase == GesturePhase.Ended)
            mGameMainController.GesturePromptGestureUsed(SceneId, type);
    }
}
