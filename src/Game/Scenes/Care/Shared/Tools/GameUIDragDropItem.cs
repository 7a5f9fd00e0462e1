namespace Pelmarino.Game;

/// <summary>A tool that is dragged from its button. It tells its scene, which may hold it while the tool does its work.</summary>
public sealed class GameUIDragDropItem : Draggable
{
    const float MoveBackSeconds = .2f,
        ShakeDegrees = 16;

    public GameItemId mItemId;
    public bool isAutoMoveback = true;

    /// <summary>The scale that scenes give it while it is held.</summary>
    public Vector3 targetScale = new(1.1f);

    /// <summary>Holds it at <see cref="offSetLocalPos"/> from the pointer, in its own axes.</summary>
    public bool isNeedOffSetPos;
    public Vector3 offSetLocalPos;

    /// <summary>Something of its own that its scene shows.</summary>
    public Entity? childEffectObj;

    TurnMotion? shake;
    Quaternion rotationBeforeShake;

    public event Action<GameUIDragDropItem>? onDragDorpItemStart,
        onDragDorpItem,
        onDragDorpItemRelease;

    /// <summary>Set by the scene when it has hit its target: it then neither follows the pointer nor slides back.</summary>
    public bool IsCollision { get; set; }

    /// <summary>Whether it follows the pointer. Its events are raised either way.</summary>
    public bool IsCanMove { get; set; } = true;

    public bool IsCompleted { get; set; }

    /// <summary>A state that the clinic keeps for each tool.</summary>
    public int SelfMessionStatus { get; set; }

    public SpriteWidget SelfUISprite => Entity.Require<SpriteWidget>();

    public GameUIChangeWidgetDepth? SelfChangeUIDepth => Entity.Get<GameUIChangeWidgetDepth>();

    public Slider? SelfUISlider => Entity.GetBelow<Slider>();

    public MotionPlayer? SelfUIPlayTween => Entity.GetAbove<MotionPlayer>();

    public ParticleEmitter? SelfParticleSystem => Entity.GetBelow<ParticleEmitter>();

    public GameClinicPlayToolEffect? SelfPlayToolEffect => Entity.Get<GameClinicPlayToolEffect>();

    public GameClinicTipController? SelfToolTipController => Entity.Get<GameClinicTipController>();

    public void StopDraging() => IsDragging = false;

    /// <summary>Ends the drag, even if the pointer is still down, and makes it touchable again.</summary>
    public void ForceResume()
    {
        StopDraging();
        base.OnDragDropRelease(null);
    }

    /// <summary>Puts it back on its button, growing out of nothing.</summary>
    public void PopBack(float seconds = .2f)
    {
        Entity.StopTweens(TweenKind.Move);
        Entity.At(Vector3.Zero).Scaled(0).ScaleTo(1, seconds, Ease.OutBack);
    }

    /// <summary>Rocks it to catch the child's eye.</summary>
    public void StartShake()
    {
        if (shake is not null || IsDragging)
            return;
        rotationBeforeShake = Entity.LocalRotation;
        float rest = Entity.LocalAngles.Z;
        shake = Entity.Add(
            new TurnMotion(rest - ShakeDegrees, rest + ShakeDegrees) { Duration = .15f, Wrap = WrapMode.PingPong }
        );
    }

    public void StopShake()
    {
        if (shake is null)
            return;
        shake.Enabled = false;
        shake.Destroy();
        (shake, Entity.LocalRotation) = (null, rotationBeforeShake);
    }

    protected override void OnDragDropStart()
    {
        IsCollision = false;
        onDragDorpItemStart?.Invoke(this);
        if (IsCanMove)
            base.OnDragDropStart();
    }

    protected override void OnDragDropMove(Vector3 delta)
    {
        if (IsCollision)
            return;

        // It moves before the scene looks, so that a quick hand's last move counts too.
        if (IsCanMove && isNeedOffSetPos)
        {
            Entity.Position = Camera.ForLayer(Entity.Layer)!.ScreenToWorld(Input.PointerPosition);
            Entity.Position = Entity.PointToWorld(offSetLocalPos);
        }
        else if (IsCanMove)
            base.OnDragDropMove(delta);
        onDragDorpItem?.Invoke(this);
    }

    protected override void OnDragDropRelease(Entity? surface)
    {
        Log.Warning("OnDragDropRelease");
        if (!IsCollision && isAutoMoveback)
            Entity.MoveLocalTo(Vector3.Zero, MoveBackSeconds, Ease.OutQuad);
        onDragDorpItemRelease?.Invoke(this);
        if (IsCanMove && !IsCollision)
            base.OnDragDropRelease(surface);
        IsCollision = false;
    }
}
