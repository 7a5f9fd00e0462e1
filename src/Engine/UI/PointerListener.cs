namespace Pelmarino.Engine;

/// <summary>Hands the pointer's events on its entity to other code, each with that entity.</summary>
public sealed class PointerListener : Component, IPointerHandler
{
    public Action<Entity, bool>? Pressed { get; set; }

    public Action<Entity>? Clicked { get; set; }

    public Action<Entity>? DragStarted { get; set; }

    public Action<Entity, Vector2>? Dragged { get; set; }

    public Action<Entity>? DragEnded { get; set; }

    public static PointerListener On(Entity entity) => entity.GetOrAdd<PointerListener>();

    void IPointerHandler.OnPress(bool isDown) => Pressed?.Invoke(Entity, isDown);

    void IPointerHandler.OnClick() => Clicked?.Invoke(Entity);

    void IPointerHandler.OnDragStart() => DragStarted?.Invoke(Entity);

    void IPointerHandler.OnDrag(Vector2 delta) => Dragged?.Invoke(Entity, delta);

    void IPointerHandler.OnDragEnd() => DragEnded?.Invoke(Entity);
}

/// <summary>Answers a press on its entity with a sound.</summary>
public sealed class ClickSound(string soundName = "ui_click") : Component, IPointerHandler, IHoldsAssets
{
    readonly Sound? sound = Resources.Sound(soundName);

    /// <summary>For the sound switch itself, which is heard even when it has disabled every click sound.</summary>
    public bool AlwaysSounds { get; init; }

    public void ListAssets(ISet<object?> assets) => assets.Add(sound);

    protected internal override void OnDisabled()
    {
        if (AlwaysSounds && Entity.IsActiveInTree && !IsDestroyed)
            Enabled = true;
    }

    void IPointerHandler.OnPress(bool isDown)
    {
        if (isDown)
            Audio.Play(sound, evenWhenMuted: AlwaysSounds);
    }
}

/// <summary>Makes its entity swell while it is pressed, for a button that has no pressed look of its own.</summary>
public sealed class PressSwell : Component, IPointerHandler
{
    Vector3 restingScale;

    void IPointerHandler.OnPress(bool isDown)
    {
        if (isDown && !Entity.IsTweening(TweenKind.Scale) || restingScale == default)
            restingScale = Entity.LocalScale;
        Entity.ScaleTo(restingScale * (isDown ? 1.1f : 1), .12f, Ease.OutQuad).InRealTime();
    }
}
