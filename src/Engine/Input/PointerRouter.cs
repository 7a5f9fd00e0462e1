namespace Pelmarino.Engine;

/// <summary>A component that hears what the pointer does to a UI collider on its entity.</summary>
public interface IPointerHandler
{
    /// <summary>A release goes to whoever got the press, wherever the pointer is by then.</summary>
    void OnPress(bool isDown) { }

    void OnClick() { }

    void OnDragStart() { }

    /// <param name="delta">In screen units.</param>
    void OnDrag(Vector2 delta) { }

    /// <summary>Comes before the release.</summary>
    void OnDragEnd() { }
}

/// <summary>Turns the pointer into presses, drags and clicks on the uppermost UI collider.</summary>
sealed class PointerRouter
{
    /// <summary>A small hand wobbles: up to this far, a press is a click even if its button has moved or scrolls.</summary>
    const float ClickTolerance = 24;

    Collider? pressed;
    ScrollView? scrollView;
    bool isDragging;

    public bool IsOnUi => Input.Pointer is null ? Pick(Input.PointerPosition) is not null : pressed is not null;

    public static Collider? Pick(Vector2 point)
    {
        List<Camera> cameras = Camera.InOrder();
        for (int i = cameras.Count - 1; i >= 0; i--)
            if (
                cameras[i] is { IsLive: true, Target: null, EventMask: not Layer.None } camera
                && Pick(camera, point) is { } found
            )
                return found;
        return null;
    }

    public void Route()
    {
        if (Input.Wheel != 0)
            Pick(Input.PointerPosition)?.Entity.GetAbove<ScrollView>()?.TurnWheel(Input.Wheel);
        if (Input.Pointer is not { } pointer)
        {
            pressed = null;
            return;
        }

        if (pointer.WentDown)
        {
            (pressed, isDragging) = (Pick(pointer.Position), false);
            scrollView = pressed?.Entity.Get<Draggable>() is null ? pressed?.Entity.GetAbove<ScrollView>() : null;
            Send(static (handler, _) => handler.OnPress(true));
        }
        if (pointer.Delta != Vector2.Zero && pointer.Reach >= Input.DragThreshold)
            Drag(pointer);
        if (pointer.WentUp)
            Release(pointer);
    }

    void Drag(Finger pointer)
    {
        Vector2 delta = isDragging ? pointer.Delta : pointer.Position - pointer.StartPosition;
        if (!isDragging)
            Send(static (handler, _) => handler.OnDragStart());
        isDragging = true;
        Send(static (handler, delta) => handler.OnDrag(delta), delta);
        scrollView?.Drag(delta);
    }

    void Release(Finger pointer)
    {
        bool isClick =
            pointer.Reach < ClickTolerance
            || scrollView is null && pressed?.Entity.Get<Draggable>() is null && Pick(pointer.Position) == pressed;
        if (isDragging)
            Send(static (handler, _) => handler.OnDragEnd());
        scrollView?.LetGo();
        Send(static (handler, _) => handler.OnPress(false));

        // A button that was covered while it was held, by a pop-up or the transition screen, is not clicked.
        if (isClick && pressed is { IsLive: true } && !IsCovered(pressed, pointer.Position))
            Send(static (handler, _) => handler.OnClick());
    }

    static bool IsCovered(Collider collider, Vector2 point) =>
        Pick(point) is { } top
        && top != collider
        && top.Entity.Parent != collider.Entity.Parent
        && Rank(top).CompareTo(Rank(collider)) > 0;

    void Send(Action<IPointerHandler, Vector2> message, Vector2 delta = default)
    {
        if (pressed?.Entity is not { } entity)
            return;
        for (int i = 0; i < entity.Components.Count; i++)
            if (entity.Components[i] is IPointerHandler handler and Component { IsLive: true })
                entity.Runtime.Guard(
                    static call => call.message(call.handler, call.delta),
                    (message, handler, delta),
                    entity
                );
    }

    static Collider? Pick(Camera camera, Vector2 point)
    {
        if (!camera.PixelRect.Contains(point))
            return null;
        Ray ray = camera.ScreenToRay(point);
        Collider? best = null;
        foreach (Collider collider in Runtime.Current.World.Colliders)
            if (
                (collider.Entity.Layer & camera.EventMask) != 0
                && collider.Cast(ray) is not null
                && collider.Entity.Panel?.Shows(camera, point) != false
                && (best is null || Rank(collider).CompareTo(Rank(best)) >= 0)
            )
                best = collider;
        return best;
    }

    /// <summary>A collider lies where the first widget on it or under it is drawn.</summary>
    static (int Camera, int Panel, int Widget) Rank(Collider collider) =>
        (
            Camera.ForLayer(collider.Entity.Layer)?.Order ?? 0,
            collider.Entity.Panel?.Depth ?? 0,
            collider.Entity.GetBelow<Widget>()?.Depth ?? 0
        );
}
