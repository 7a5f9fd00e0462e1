namespace LumoCommon.GlobalCommon;

/// <summary>A widget that answers a press with a second sprite or, lacking one, by swelling.</summary>
public abstract class LumoUIButton<TData> : LumoUIWidget<TData>
    where TData : LumoUIWidgetData
{
    public SpriteWidget? target;
    public Vector3 selectedScaleRatio = new(1.1f);

    bool mIsPressed;
    Vector3 mScale;

    public virtual SpriteWidget? Target => target ??= Entity.GetBelow<SpriteWidget>();

    /// <summary>The scale at rest, noted once: animate a button's size on a parent, or a press will undo it.</summary>
    public Vector3 Scale => mScale == Vector3.Zero ? mScale = Entity.LocalScale : mScale;

    public bool UsingScale => Target is null || string.IsNullOrEmpty(Look.Selected);

    public override int Depth
    {
        get => Target?.Depth ?? 0;
        set => Target?.Depth = value;
    }

    public override bool Pressed
    {
        get => mIsPressed;
        set
        {
            mIsPressed = value;
            if (!Enabled || LookTarget is not { } sprite)
                return;
            if (!UsingScale)
                Show(sprite, value ? Look.Selected : Look.Normal);
            else if (MaySwell)
                Entity.LocalScale = value ? Scale * selectedScaleRatio : Scale;
        }
    }

    /// <summary>The sprite names of its present state.</summary>
    protected abstract (string? Normal, string? Selected) Look { get; }

    /// <summary>The sprite that shows <see cref="Look"/>.</summary>
    protected virtual SpriteWidget? LookTarget => Target;

    protected virtual bool MaySwell => true;

    protected override void Init()
    {
        if (LookTarget is not { } sprite)
            return;
        sprite.SpriteName = Look.Normal;
        Pressed = mIsPressed;
    }

    /// <summary>Keeps the picture that the layout gave the target, when the record names none.</summary>
    protected void AdoptTargetSprite(LumoUISpriteButtonData content)
    {
        if (string.IsNullOrEmpty(content.normalSprite) && Target is not null)
            content.normalSprite = Target.SpriteName;
    }

    protected void Show(SpriteWidget sprite, string? spriteName)
    {
        sprite.SpriteName = spriteName;
        if (pixelSnap)
            sprite.UseNaturalSize();
    }
}
