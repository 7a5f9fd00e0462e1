/*
 * Routes the controller's touch gestures to a scene's hooks and settles which gesture wins when
 * several compete. InitSceneGestures reads the accepted types and the cancelling rules, and
 * RegisterTouchEvents then subscribes to the accepted recognizers, so it has to come second. Each
 * event passes through a Route method, which checks whether touch is allowed. Tap, swipe, drags
 * and pinch also claim their bit in mActiveGestureTypes through ActivateGesture, while finger
 * events don't. UnregisterTouchEvents undoes the subscriptions.
 */
namespace LumoCommon.SceneManagement;

// Each gesture has two hooks: "AfterBase" is asked first, and "BeforeBase" only when that returns false.
public abstract partial class LumoSceneManagerBase
{
    protected LumoGestureType mValidGestureTypes,
        mActiveGestureTypes;

    /// <summary>For a gesture, those that it cancels when it starts and blocks while it lasts.</summary>
    protected Dictionary<LumoGestureType, LumoGestureType[]> mInferiorityGestureMaps = [];

    /// <summary>
    /// The inverse of mInferiorityGestureMaps: for a gesture, the bits of those that block it. If
    /// Pinch lists Drag, the entry for Drag holds Pinch.
    /// </summary>
    readonly Dictionary<LumoGestureType, LumoGestureType> mPriorityGestureMaps = [];
    /// <summary>
    /// Keeps the very delegates that were subscribed, because removing a newly made lambda would
    /// not match them.
    /// </summary>
    readonly List<(GestureRecognizer Recognizer, Action<Gesture> Handler)> touchHandlers = [];

    public virtual bool AllowSceneTouch => !Input.PointerIsOnUi;

    /// <summary>
    /// With None nothing is subscribed, so a scene overrides this to receive touches.
    /// </summary>
    protected virtual void InitSceneGestureTypes() => mValidGestureTypes = LumoGestureType.None;

    protected virtual void InitSceneGestureMaps() => mInferiorityGestureMaps = [];

    protected virtual bool ProcessSceneTapAfterBase(Gesture pGesture) => false;

    protected virtual bool ProcessSceneTapBeforeBase(Gesture pGesture) => true;

    protected virtual bool ProcessSceneDragAfterBase(Gesture pGesture) => false;

    protected virtual bool ProcessSceneDragBeforeBase(Gesture pGesture) => true;

    protected virtual bool ProcessSceneTwoFingerDragAfterBase(Gesture pGesture) => false;

    protected virtual bool ProcessSceneTwoFingerDragBeforeBase(Gesture pGesture) => true;

    protected virtual bool ProcessScenePinchAfterBase(Gesture pGesture) => false;

    protected virtual bool ProcessScenePinchBeforeBase(Gesture pGesture) => true;

    protected virtual bool ProcessSceneSwipeAfterBase(Gesture pGesture) => false;

    protected virtual bool ProcessSceneSwipeBeforeBase(Gesture pGesture) => true;

    protected virtual bool ProcessScenePress(Gesture pDownEvent) => false;

    protected virtual bool ProcessSceneUp(Gesture pUpEvent) => false;

    /// <summary>
    /// A true from the first hook keeps the second from being asked. The Route methods ignore the
    /// final result.
    /// </summary>
    protected bool ProcessSceneTap(Gesture pGesture) =>
        ProcessSceneTapAfterBase(pGesture) || ProcessSceneTapBeforeBase(pGesture);

    protected bool ProcessSceneDrag(Gesture pGesture) =>
        ProcessSceneDragAfterBase(pGesture) || ProcessSceneDragBeforeBase(pGesture);

    protected bool ProcessSceneTwoFingerDrag(Gesture pGesture) =>
        ProcessSceneTwoFingerDragAfterBase(pGesture) || ProcessSceneTwoFingerDragBeforeBase(pGesture);

    protected bool ProcessScenePinch(Gesture pGesture) =>
        ProcessScenePinchAfterBase(pGesture) || ProcessScenePinchBeforeBase(pGesture);

    protected bool ProcessSceneSwipe(Gesture pGesture) =>
        ProcessSceneSwipeAfterBase(pGesture) || ProcessSceneSwipeBeforeBase(pGesture);

    /// <returns>False when a gesture of higher priority is under way.</returns>
    protected bool ActivateGesture(LumoGestureType pGestureType)
    {
        // Checked before anything changes, so a refused gesture cancels nothing.
        if (HasActivedPriorityGestures(pGestureType))
            return false;
        mActiveGestureTypes |= pGestureType;
        CancelMappedInferiorityrGestures(pGestureType);
        return true;
    }

    protected void DeactivateGesture(LumoGestureType pGestureType) => mActiveGestureTypes &= ~pGestureType;

    protected bool IsGestureActive(LumoGestureType pGestureType) =>
        (mActiveGestureTypes & pGestureType) == pGestureType;

    /// <summary>
    /// One shared bit is enough to block. A gesture without an entry gets 0 and is not blocked.
    /// </summary>
    protected bool HasActivedPriorityGestures(LumoGestureType pGestureType) =>
        (mPriorityGestureMaps.GetValueOrDefault(pGestureType) & mActiveGestureTypes) != 0;

    protected void CancelMappedInferiorityrGestures(LumoGestureType pGestureType)
    {
        // Cancelling passes down the chain only through active gestures: if Pinch lists Drag and
        // Drag lists Swipe, an idle Drag leaves Swipe alone.
        foreach (LumoGestureType inferior in mInferiorityGestureMaps.GetValueOrDefault(pGestureType, []))
            if (IsGestureActive(inferior))
            {
                // The bit is cleared before the recursion, so that gestures which list each other
                // can't recurse without end.
                DeactivateGesture(inferior);
                CancelMappedInferiorityrGestures(inferior);
            }
    }

    void InitSceneGestures()
    {
        InitSceneGestureTypes();
        InitSceneGestureMaps();
        // Bits are combined because a gesture can have several superiors: Drag listed by both
        // Pinch and TwoFingerDrag gets 4 | 16 = 20.
        foreach (var (superior, inferiors) in mInferiorityGestureMaps)
        foreach (LumoGestureType inferior in inferiors)
            mPriorityGestureMaps[inferior] = mPriorityGestureMaps.GetValueOrDefault(inferior) | superior;
    }

    void RegisterTouchEvents()
    {
        ILumoSceneManagerController source = mMainController;
        Register(LumoGestureType.Tap, source.GestureTapRecognizer, ProcessSceneTap, RouteInstant);
        Register(LumoGestureType.Drag, source.GestureDragRecognizer, ProcessSceneDrag, RouteContinuous);
        Register(LumoGestureType.Pinch, source.GesturePinchRecognizer, ProcessScenePinch, RouteContinuous);
        Register(LumoGestureType.Swipe, source.GestureSwipeRecognizer, ProcessSceneSwipe, RouteInstant);
        Register(
            LumoGestureType.TwoFingerDrag,
            source.GestureTwoFingerDragRecognizer,
            ProcessSceneTwoFingerDrag,
            RouteContinuous
        );
        Register(LumoGestureType.Down, source.GestureFingerDownRecognizer, ProcessScenePress, RouteFinger);
        Register(LumoGestureType.Up, source.GestureFingerUpRecognizer, ProcessSceneUp, RouteFinger);
    }

    void Register(
        LumoGestureType type,
        GestureRecognizer recognizer,
        Func<Gesture, bool> hooks,
        Action<LumoGestureType, Gesture, Func<Gesture, bool>> route
    )
    {
        // All bits of the type must be accepted. Down is 2 + 4 + 16 = 22, so a scene that accepts
        // Drag, Pinch and TwoFingerDrag takes Down as well, while Up also needs its own bit, 32.
        if (!mValidGestureTypes.HasFlag(type))
            return;
        Action<Gesture> handler = gesture => route(type, gesture, hooks);
        recognizer.Recognized += handler;
        touchHandlers.Add((recognizer, handler));
    }

    void UnregisterTouchEvents()
    {
        foreach (var (recognizer, handler) in touchHandlers)
            recognizer.Recognized -= handler;
        touchHandlers.Clear();
        // After unsubscribing, no Ended event arrives to clear these bits, and a leftover one
        // could block gestures later.
        mActiveGestureTypes = LumoGestureType.None;
    }

    void RouteInstant(LumoGestureType type, Gesture gesture, Func<Gesture, bool> hooks)
    {
        // Touch permission is tested first because ActivateGesture cancels other gestures, which a
        // tap on the UI must not do.
        if (!AllowSceneTouch || !ActivateGesture(type))
            return;
        hooks(gesture);
        DeactivateGesture(type);
    }

    void RouteContinuous(LumoGestureType type, Gesture gesture, Func<Gesture, bool> hooks)
    {
        // Position and permission count only at the start. A drag begun in the scene goes on over
        // the UI, while one that was refused or cancelled has no active bit, and its later events,
        // the end included, don't reach the hooks.
        bool isAccepted =
            gesture.Phase == GesturePhase.Started
                ? Rect.Between(default, Screen.Size).Contains(gesture.Position)
                    && AllowSceneTouch
                    && ActivateGesture(type)
                : IsGestureActive(type);
        if (isAccepted)
            hooks(gesture);
        // Done after the hooks, so that they still find the gesture active in its last event.
        if (gesture.Phase == GesturePhase.Ended)
            DeactivateGesture(type);
    }

    void RouteFinger(LumoGestureType type, Gesture gesture, Func<Gesture, bool> hook)
    {
        // Finger events skip ActivateGesture, so they neither cancel other gestures nor are
        // blocked by them.
        if (AllowSceneTouch)
            hook(gesture);
    }
}
