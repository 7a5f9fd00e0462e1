namespace Pelmarino.Game;

/// <summary>The glass that goes with the dragged magnifier, and the cameras whose enlarged view it shows.</summary>
public sealed class MagnifierLens : Component
{
    public const float Radius = 116,
        Zoom = 2;

    static readonly Vector3 BesideTheHand = new(-50, 50, 0);

    public required Entity tool;
    public required Camera stageCamera,
        spotsCamera;

    protected override void OnLateUpdate()
    {
        Entity.Position = tool.PointToWorld(BesideTheHand);
        SetMagnifierCameraTrans(Entity.Position);
    }

    /// <summary>Looks along the main camera's line of sight through a point of the UI, with a narrower view.</summary>
    void SetMagnifierCameraTrans(Vector3 point)
    {
        if (Camera.Main is not { } main)
            return;
        Ray sight = main.ScreenToRay(Camera.ForLayer(Entity.Layer)!.WorldToScreen(point));
        (stageCamera.Entity.Position, stageCamera.Entity.Rotation) = (
            main.Entity.Position,
            Maths.Facing(sight.Direction)
        );
        float halfHeight = MathF.Tan(float.DegreesToRadians(main.FieldOfView / 2)) * spotsCamera.HalfHeight;
        stageCamera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }
}
