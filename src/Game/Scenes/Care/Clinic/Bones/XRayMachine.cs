namespace Pelmarino.Game;

/// <summary>The frame that goes with the dragged x-ray tool, and moves the window through which the skeleton shows.</summary>
public sealed class XRayMachine : Component
{
    public required Entity tool,
        mXRayMachineTrans;
    public required Panel mXRayBonesPanel;

    protected override void OnLateUpdate()
    {
        mXRayMachineTrans.Position = tool.Position;
        mXRayBonesPanel.ClipOffset = mXRayMachineTrans.LocalPosition.XY();
    }
}

/// <summary>The picture of a bone, laid between two points of the puppy.</summary>
/// <param name="span">The way from the first point to the second, as the picture is drawn.</param>
public sealed class XRayBone(BodyPoint from, BodyPoint to, Vector2 span) : PuppyOverlay
{
    Entity? start,
        end;

    public override void Follow(Entity puppy, Camera mainCamera, Camera uiCamera)
    {
        base.Follow(puppy, mainCamera, uiCamera);
        (start, end) = (from.AnchorOn(puppy), to.AnchorOn(puppy));
    }

    protected override void OnLateUpdate()
    {
        if (!start.Exists() || !end.Exists())
            return;
        Vector3 a = Entity.Parent!.PointToLocal(Over(start)),
            b = Entity.Parent.PointToLocal(Over(end));
        Vector2 way = (b - a).XY();
        Entity
            .At((a + b) / 2)
            .Scaled(way.Length() / span.Length())
            .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X) - MathF.Atan2(span.Y, span.X)));
    }
}
