/*
 * Local position, rotation and scale are the stored pose; world values are derived from them
 * through the parents, and the world setters convert back to local ones. Each local setter calls
 * Moved, which marks the branch as stale, and LocalToWorld rebuilds its matrix when next read.
 * Rotation and WorldScale don't use that matrix but walk up the ancestors on each read.
 */
namespace Pelmarino.Engine;

public sealed partial class Entity
{
    Matrix4x4 localToWorld;
    /// <summary>
    /// Starts true so that the first read builds the matrix, which is all zero until then.
    /// </summary>
    bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>In degrees, applied z, then x, then y; they read back from 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => Maths.Angles(LocalRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent scaled to nothing the inverse is all zero, so any position set here
        // becomes local zero.
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // World rotation is parent times local, so the parent's is undone on the left: 120° wanted
        // under a parent at 90° about the same axis leaves 30°.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Maths.Angles(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (hasMoved)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                // Vectors are rows here, so the local matrix applies first and the parent's stands
                // on the right. Reading the parent's also clears its mark, so an up-to-date entity
                // has no stale ancestor, as Moved requires.
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                hasMoved = false;
            }
            return ref localToWorld;
        }
    }

    /// <summary>All zero while it is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns it about its own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
        // Only the offset from the point is turned: (3, 0, 0) taken 180° about the y axis around
        // (1, 0, 0) lands on (-1, 0, 0).
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void LookAt(Vector3 point) => Rotation = Maths.Facing(point - Position);

    /// <summary>Puts it at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    // A moved entity's descendants are always marked too, so marking can stop at one that already is.
    void Moved()
    {
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (Entity child in children)
            child.Moved();
    }
}
