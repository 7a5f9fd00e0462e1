namespace Pelmarino.Game;

/// <summary>Slides a root aside by a share of the screen, to make way for a panel.</summary>
public sealed class GameSceneContentAutoEvade : Component
{
    public bool evadedHorizontally,
        evadedVertically;

    /// <summary>1 is the screen's whole width or height. The panel's clips animate it.</summary>
    public Vector2 evadedOffset;

    Vector3 mEvadedRootOriginPos;
    Vector2 mEvadedRootOriginViewportPoint,
        mLastOffset;
    Camera? mEvadedRootInCamera;

    /// <summary>Setting it notes where the root stands. Its own entity unless it is set.</summary>
    public Entity? EvadedRootTrans
    {
        get;
        set
        {
            field = value;
            if (value is null)
                return;
            mEvadedRootOriginPos = value.Position;
            mEvadedRootInCamera = Camera.ForLayer(value.Layer);
            mEvadedRootOriginViewportPoint = mEvadedRootInCamera?.WorldToViewport(value.Position).XY() ?? default;
        }
    }

    protected override void OnStart() => EvadedRootTrans ??= Entity;

    protected override void OnUpdate()
    {
        if (EvadedRootTrans is not { } root || mEvadedRootInCamera is null)
            return;
        if (Vector2.DistanceSquared(evadedOffset, mLastOffset) < 1e-10f)
            return;
        Vector3 shifted = LumoGlobalDefs.GetWorldPosFromViewport(
            mEvadedRootInCamera,
            mEvadedRootOriginViewportPoint + evadedOffset,
            mEvadedRootOriginPos.Z
        );
        root.Position = new(Along(0, evadedHorizontally), Along(1, evadedVertically), shifted.Z);
        mLastOffset = evadedOffset;

        float Along(int axis, bool evades) =>
            !evades ? root.Position[axis]
            : evadedOffset[axis] == 0 ? mEvadedRootOriginPos[axis]
            : shifted[axis];
    }
}
