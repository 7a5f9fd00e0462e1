/*
 * Places the puppy, its podium and the backdrop, and lets taps, drags, pinches and category
 * close-ups act on them. The start of a drag or pinch calls TakeHold, which stops a running
 * close-up and stores the held point that the later moves of that gesture work from. A close-up is
 * a sequence spread over frames that writes to the same content root as the gestures, so the two
 * must not run together. Vertical drags, zooms other than 1 and close-ups finish with
 * FitToBackgroundEdges, which relies on the edge heights measured in InitBackground.
 */
namespace Pelmarino.Game;

// The room and the puppy in it, which are moved and zoomed as one by gestures and by each category's close-up.
public sealed partial class GameDressSceneManager
{
    /// <summary>The share of the picture's half height at which its edges are watched.</summary>
    const float mBackgroundEdgeRatio = .9f;
    const float PuppyScale = .8f,
        MaxZoom = 2;

    /// <summary>Stands under the puppy's root, so that it keeps to the paws while the room shifts behind.</summary>
    public required Template podiumPrefab;

    TextureWidget mBackground = null!;
    /// <summary>
    /// Measured once in InitBackground and used as limits from then on, so aiming the camera
    /// differently afterwards would make them wrong.
    /// </summary>
    float mBackgroundUpperEdgeScreenPosY,
        mBackgroundLowerEdgeScreenPosY;
    Entity? mShadowObj,
        podium;

    /// <summary>Null until the drag's first move has shown its direction.</summary>
    bool? mIsDragRotating;

    /// <summary>The world point that a drag or a pinch holds on to, and the way to it from the content root.</summary>
    Vector3 mHitPointPos,
        mHitPointOffset;
    Sequence? focus;

    public bool mContentIsFocusing => focus is { IsDone: false };

    Entity mCharacterTrans => mGameMainController.SceneCharacterTrans;

    Entity mCharacterRootTrans => mGameMainController.SceneCharacterRootTrans;

    protected override void InitSceneGestureTypes()
    {
        base.InitSceneGestureTypes();
        mValidGestureTypes |= LumoGestureType.Tap | LumoGestureType.Drag | LumoGestureType.Pinch;
    }

    protected override void InitBackgroundDistance()
    {
        DressLayout.Aim(mMainCamera);
        base.InitBackgroundDistance();
        // Divides what the base call has left, so it has to come after it: a distance of 15
        // becomes 10.
        mBackgroundDistance /= 1.5f;
    }

    protected override void InitBackground()
    {
        base.InitBackground();
        mBackground = GenerateBackgroundUiTexture(Vector3.One, 0, null, backgroundResourceName)!;
        mBackground.Texture?.UsesMipmaps = false;
        // Needs the picture in place, as BackgroundEdge reads its height: at 1000 high, the
        // watched points lie at 450 and -450 in its own space.
        mBackgroundUpperEdgeScreenPosY = mMainCamera.WorldToScreen(BackgroundEdge(1)).Y;
        mBackgroundLowerEdgeScreenPosY = mMainCamera.WorldToScreen(BackgroundEdge(-1)).Y;
    }

    protected override void CleanBackground()
    {
        mBackground.Entity.Destroy();
        base.CleanBackground();
    }

    protected override void InitContent()
    {
        base.InitContent();
        mCharacterRootTrans.Active = mCharacterTrans.Active = true;
        mDressController.UpdateStyleItems(true, true, true);
        mDressController.StopCharacterIdleAnimation(false);
        // The slight turn belongs to the root, while the puppy below starts at 0, so close-up
        // angles count from the root's -5 degrees.
        mCharacterRootTrans.At(.1f, .05f).Turned(0, -5, 0).Scaled(PuppyScale);
        mCharacterTrans.Turned(0, 0, 0);

        // The podium has a shadow of its own.
        mShadowObj = mCharacterTrans.GetBelow<LumoSceneObjectShadow>()?.Entity.Hidden();
        mCharacterRootTrans.GetBelow<LumoSceneObjectShadow>()?.Entity.Scaled(2);
        // Added after both shadow searches, so that neither can pick up the podium's shadow. The
        // camera's rotation is then set on it to cancel the root's turn.
        podium = mCharacterRootTrans.Child(podiumPrefab);
        podium.Rotation = mMainCamera.Entity.Rotation;
    }

    protected override void CleanContent()
    {
        // Stopped first, because the sequence would go on moving the stage and the puppy during
        // the cleaning. The puppy belongs to the main controller, so its hidden shadow is shown
        // again here.
        focus?.Stop();
        podium?.Destroy();
        mShadowObj?.Active = true;
        PuppyHandling.LeaveStage();
        base.CleanContent();
    }

    protected override bool ProcessSceneTapAfterBase(Gesture pGesture)
    {
        if (PuppyHandling.IsPuppyAt(pGesture.Position))
            Run(PuppyHandling.TapPuppyProgress());
        return true;
    }

    /// <summary>
    /// The first move settles what the whole drag does: a delta of (8, 3) turns the puppy, (3, 8)
    /// shifts the stage up or down, and a tie counts as vertical. The choice is kept until the next
    /// drag starts.
    /// </summary>
    protected override bool ProcessSceneDragAfterBase(Gesture pGesture)
    {
        if (pGesture.Phase == GesturePhase.Started)
        {
            TakeHold(pGesture, mContentRootTrans);
            mIsDragRotating = null;
        }
        else if (pGesture.Phase == GesturePhase.Ended)
            mGameMainController.GesturePromptGestureUsed(SceneId, LumoGestureType.Drag);
        else if (mIsDragRotating ??= MathF.Abs(pGesture.Delta.X) > MathF.Abs(pGesture.Delta.Y))
            PuppyHandling.Turn(pGesture);
        else
        {
            Vector3 finger = LumoGlobalDefs.GetWorldPos(mMainCamera, pGesture.Position, mHitPointPos.Z);
            // Height follows the finger, while X stays as it is, so a drag can't push the stage
            // sideways.
            mContentRootTrans.Position = (finger - mHitPointOffset) with { X = mContentRootTrans.Position.X };
            FitToBackgroundEdges();
        }
        return true;
    }

    protected override bool ProcessScenePinchAfterBase(Gesture pGesture)
    {
        if (pGesture.Phase == GesturePhase.Started)
            TakeHold(pGesture, mCharacterRootTrans);
        else if (pGesture.Phase == GesturePhase.Ended)
            mGameMainController.GesturePromptGestureUsed(SceneId, LumoGestureType.Pinch);
        else
            ZoomTo(PuppyHandling.Pinched(mContentRootTrans.LocalScale.X, pGesture, 1, MaxZoom));
        return true;
    }

    /// <summary>Holds the stage at the gesture's height, above or below an entity.</summary>
    void TakeHold(Gesture gesture, Entity anchor)
    {
        focus?.Stop();
        Vector3 content = mContentRootTrans.Position;
        // X comes from the anchor instead of the finger, so a pinch grows the stage around the
        // puppy's middle wherever the fingers are.
        mHitPointPos = LumoGlobalDefs.GetWorldPos(mMainCamera, gesture.Position, content.Z) with
        {
            X = anchor.Position.X,
        };
        mHitPointOffset = mHitPointPos - content;
    }

    void ZoomTo(float scale)
    {
        // The offset grows with the stage, which keeps the held point still. With the content at
        // height 1 and the point at 3, going from scale 1 to 1.5 turns the offset of 2 into 3 and
        // puts the content at 0. This must precede Scaled, as it reads the old scale.
        mHitPointOffset *= scale / mContentRootTrans.LocalScale.X;
        mContentRootTrans.Scaled(scale);
        // Back at exactly 1, the stage returns to its starting place, which also undoes earlier
        // drags.
        if (scale == 1)
            mContentRootTrans.LocalPosition = mContentRootOriginPos;
        else
        {
            mContentRootTrans.Position = mHitPointPos - mHitPointOffset;
            FitToBackgroundEdges();
        }
    }

    /// <param name="side">1 is the upper edge, -1 the lower.</param>
    Vector3 BackgroundEdge(int side) =>
        mBackground.Entity.PointToWorld(new(0, side * mBackgroundEdgeRatio * mBackground.Height / 2, 0));

    /// <summary>Keeps the picture's edges from coming further into view than they were at first.</summary>
    void FitToBackgroundEdges()
    {
        // The lower edge is looked at when the upper one needed no push, so one call corrects at
        // most one side.
        if (!PushOut(1, mBackgroundUpperEdgeScreenPosY))
            PushOut(-1, mBackgroundLowerEdgeScreenPosY);

        bool PushOut(int side, float limit)
        {
            Vector3 edge = BackgroundEdge(side);
            // Multiplying by the side lets one test serve both edges. With an upper limit of 900,
            // an edge at 880 gives -20 and is pushed out; with a lower limit of 100, an edge at 80
            // gives 20 and may stay.
            if (side * (mMainCamera.WorldToScreen(edge).Y - limit) >= 0)
                return false;
            // The limit is turned back into a world point at the edge's own depth, so the height
            // difference is exactly the shift needed. X plays no part in it.
            Vector3 allowed = LumoGlobalDefs.GetWorldPos(mMainCamera, new(Screen.Center.X, limit), edge.Z);
            mContentRootTrans.Position += Vector3.UnitY * (allowed.Y - edge.Y);
            return true;
        }
    }

    /// <summary>
    /// A category without a close-up leaves the stage where it is, and a close-up already under way
    /// carries on.
    /// </summary>
    void AutoFocusSceneContent()
    {
        if (
            mCurrUICategoryData is not LumoUIDressStyleCategoryData { Categories: [string name, ..] }
            || mDressAssetManager.GetDressCategoryInfo(name) is not { } closeUp
        )
            return;
        focus?.Stop();
        focus = Run(FocusSceneContent(closeUp.focusPos, new(closeUp.focusScale), closeUp.focusAngle, -1));
    }

    /// <param name="pDuration">A negative one is worked out from how far there is to go.</param>
    Steps FocusSceneContent(Vector3 pPosition, Vector3 pScale, float pCharacterAngle, float pDuration)
    {
        Entity content = mContentRootTrans;
        float angle = LumoGlobalDefs.WrapAngle(mCharacterTrans.LocalAngles.Y),
            goal = LumoGlobalDefs.WrapAngle(pCharacterAngle);
        if (pDuration < 0)
        {
            // Four units of travel, a scale distance of 1 or a turn of 90 degrees each count as
            // one second. Moving 4 units, scaling evenly from 1 to 1.5 (about .87) and turning 45
            // degrees gives 2.37, which is cut to 2.
            float way =
                Vector3.Distance(pPosition, content.LocalPosition) / 4
                + Vector3.Distance(pScale, content.LocalScale)
                + MathF.Abs(LumoGlobalDefs.WrapAngle(goal - angle)) / 90;
            pDuration = Math.Clamp(way, 1, 2);
        }

        float elapsed = 0;
        do
        {
            yield return Wait.Frame;
            elapsed += Clock.Delta;
            // The share is applied to the current values, not the starting ones, so the motion
            // slows towards its goal. Over four equal frames the shares .25, .5, .75 and 1 leave
            // .75, .375, .09 and 0 of the way. The closing share of 1 lands on the goal, even with
            // a duration of 0.
            float share = elapsed < pDuration ? elapsed / pDuration : 1;
            content.LocalPosition = Vector3.Lerp(content.LocalPosition, pPosition, share);
            content.LocalScale = Vector3.Lerp(content.LocalScale, pScale, share);
            angle = float.Lerp(angle, goal, share);
            mCharacterTrans.LocalAngles = mCharacterTrans.LocalAngles with { Y = angle };
            // May hold the stage short of the requested position; the next frame then goes on from
            // the corrected place.
            FitToBackgroundEdges();
        } while (elapsed < pDuration);
    }
}
