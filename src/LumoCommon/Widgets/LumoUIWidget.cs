namespace LumoCommon.GlobalCommon;

/// <summary>Turns the pointer's doings on its collider into events that name the widget.</summary>
public abstract class LumoUIWidget : Component, IPointerHandler
{
    /// <summary>Gives a sprite its natural size whenever its picture changes.</summary>
    public bool pixelSnap = true;

    public event Action<LumoUIWidget>? onWidgetClicked;
    public event Action<LumoUIWidget, bool>? onWidgetPressed;
    public event Action<LumoUIWidget>? onWidgetDragStart;
    public event Action<LumoUIWidget, Vector2>? onWidgetDrag;
    public event Action<LumoUIWidget>? onWidgetDragEnd;

    public abstract bool Pressed { get; set; }

    public abstract int Depth { get; set; }

    public virtual void OnClick() => onWidgetClicked?.Invoke(this);

    public virtual void OnDragStart() => onWidgetDragStart?.Invoke(this);

    public virtual void OnDrag(Vector2 delta) => onWidgetDrag?.Invoke(this, delta);

    public virtual void OnDragEnd() => onWidgetDragEnd?.Invoke(this);

    /// <summary>Leaves the pressed look to its listeners, if it has any.</summary>
    public virtual void OnPress(bool isDown)
    {
        if (onWidgetPressed is not null)
            onWidgetPressed(this, isDown);
        else if (onWidgetClicked is null)
            Pressed = isDown;
    }

    protected virtual void Init() { }

    protected virtual void Clean() { }

    protected sealed override void OnStart() => Init();

    protected sealed override void OnDestroyed() => Clean();
}

/// <summary>A widget with a content record.</summary>
public abstract class LumoUIWidget<TData> : LumoUIWidget
    where TData : LumoUIWidgetData
{
    /// <summary>An empty record until it is given one.</summary>
    public TData contentData
    {
        get => field ??= MakeEmptyContent();
        set;
    }

    protected abstract TData MakeEmptyContent();
}
