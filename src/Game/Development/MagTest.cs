namespace Pelmarino.Game;

/// <summary>For trying a magnifier out: put on a camera, it shrinks the view to a small square round each press.</summary>
public sealed class MagTest : Component
{
    const float Side = 100;

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
            Entity.Require<Camera>().Viewport = Rect.Around(
                Input.PointerPosition / Screen.Size,
                new Vector2(Side) / Screen.Size
            );
    }
}
