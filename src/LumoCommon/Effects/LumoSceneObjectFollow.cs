using System.Diagnostics.CodeAnalysis;

namespace LumoCommon.GlobalCommon;

/// <summary>An orbit camera that glides after its target, and pulls in when something comes between them.</summary>
public sealed class LumoSceneObjectFollow : Component
{
    public float followDistanceMin = 10,
        followDistanceMax = 20;

    /// <summary>The share of the way to where it wants to be that it covers in a second.</summary>
    public float followDumpping = 4;
    public float rotationElevationAngleMin = -20,
        rotationElevationAngleMax = 85;
    public Layer obstructionLayerMask;

    Entity? mFollowTrans;
    Vector3 mFollowFocalPointOffset,
        mFollowPos,
        mExpectedOffset;
    float mExpectedDistance;

    /// <summary>Marks where the camera wants to be.</summary>
    Entity? mExpectedTargetTrans;

    [MemberNotNullWhen(true, nameof(mExpectedTargetTrans))]
    bool mInited => mExpectedTargetTrans is not null;

    public void SetFollowTarget(Entity? target, Vector3 focalOffset) =>
        (mFollowTrans, mFollowFocalPointOffset) = (target, focalOffset);

    /// <summary>In degrees. A vertical turn that would pass the elevation's limits is left out.</summary>
    public void Rotate(float horizontal, float vertical)
    {
        if (!mInited)
            return;
        Entity marker = mExpectedTargetTrans;
        marker.RotateAround(mFollowPos, Vector3.UnitY, horizontal);
        bool hasMoved = horizontal != 0;
        if (vertical != 0)
        {
            Vector3 before = marker.Position;
            marker.RotateAround(mFollowPos, Entity.Right, vertical);
            float elevation = Elevation(before - mFollowPos, marker.Position - mFollowPos);
            if (vertical > 0 ? elevation > rotationElevationAngleMax : elevation < rotationElevationAngleMin)
                marker.Position = before;
            else
                hasMoved = true;
        }
        if (hasMoved)
            mExpectedOffset = (marker.Position - mFollowPos).Normalized() * mExpectedDistance;
    }

    public void Zoom(float change)
    {
        if (change == 0 || !mInited)
            return;
        mExpectedDistance = Math.Clamp(mExpectedDistance + change, followDistanceMin, followDistanceMax);
        mExpectedOffset = mExpectedOffset.Normalized() * mExpectedDistance;
        mExpectedTargetTrans.Position = mFollowPos + mExpectedOffset;
    }

    protected override void OnLateUpdate()
    {
        if (!mFollowTrans.Exists())
            return;
        mFollowPos = mFollowTrans.Position + mFollowFocalPointOffset;
        if (!mInited)
        {
            mExpectedTargetTrans = new("_follow_target_object") { Stays = true };
            mExpectedOffset = Entity.Position - mFollowPos;
            mExpectedDistance = mExpectedOffset.Length();
        }

        Vector3 wanted = mFollowPos + mExpectedOffset;
        if (Physics.CastLine(mFollowPos, wanted, obstructionLayerMask) is { } hit && hit.Entity != mFollowTrans)
            wanted = hit.Point;
        mExpectedTargetTrans.Position = wanted;
        Entity.Position = Maths.Lerp(Entity.Position, wanted, followDumpping * Clock.Delta);
        Entity.LookAt(mFollowPos);
    }

    protected override void OnDestroyed() => mExpectedTargetTrans?.Destroy();

    /// <summary>Measured from the side that it came from, so that going over the top counts as more than 90.</summary>
    static float Elevation(Vector3 before, Vector3 after)
    {
        float cosine = Vector3.Dot((before with { Y = 0 }).Normalized(), after.Normalized());
        return float.CopySign(float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1))), after.Y);
    }
}
