namespace Pelmarino.Engine;

/// <summary>A value from 0 to 1, shown by how far a sprite is filled and where a thumb stands along it.</summary>
public sealed class Slider : Component
{
    public SpriteWidget? Fill { get; init; }

    public Entity? Thumb { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    }

    protected internal override void OnWake() => Show();

    void Show()
    {
        if (Fill is null)
            return;
        Fill.FillAmount = Value;
        Vector2 along = Fill.FillDirection switch
        {
            FillDirection.LeftToRight => new(Value, .5f),
            FillDirection.RightToLeft => new(1 - Value, .5f),
            FillDirection.BottomToTop => new(.5f, Value),
            _ => new(.5f, 1 - Value),
        };
        Thumb?.Position = Fill.Entity.PointToWorld(new(Fill.Area.Min + Fill.Size * along, 0));
    }
}
