namespace Pelmarino.Engine;

/// <summary>An item that follows the pointer while it is dragged, and stays where it is dropped.</summary>
public class Draggable : Component, IPointerHandler
{
    /// <summary>Clearing it makes the item deaf to the rest of the drag, its release included.</summary>
    public bool IsDragging { get; protected set; }

    void IPointerHandler.OnDragStart()
    {
        IsDragging = true;
        OnDragDropStart();
    }

    void IPointerHandler.OnDrag(Vector2 delta)
    {
        if (IsDragging)
            OnDragDropMove(new(delta, 0));
    }

    void IPointerHandler.OnDragEnd()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        OnDragDropRelease(Input.UiAt(Input.PointerPosition)?.Entity);
    }

    /// <summary>Switches its collider off, so that what lies under it can be found.</summary>
    protected virtual void OnDragDropStart()
    {
        Entity.StopTweens(TweenKind.Move);
        Entity.Get<Collider>()?.Enabled = false;
    }

    /// <param name="delta">In screen units.</param>
    protected virtual void OnDragDropMove(Vector3 delta)
    {
        if (Camera.ForLayer(Entity.Layer) is { } camera)
            Entity.Position += camera.ScreenToWorld(delta.XY()) - camera.ScreenToWorld(Vector2.Zero);
    }

    /// <param name="surface">The UI entity that it was dropped on, if any.</param>
    protected virtual void OnDragDropRelease(Entity? surface) => Entity.Get<Collider>()?.Enabled = true;
}
