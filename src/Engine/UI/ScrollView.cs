/*
 * Scrolls by moving the content entity along one axis while the clip of the panel on this same
 * entity stays put. Input comes through Drag, LetGo and TurnWheel, and OnUpdate then lets the
 * content be held, glide to a goal, or coast on its velocity. Goals and places are positions along
 * Axis, whereas offsets count from Limits.Start, so the two must be converted. Limits are measured
 * anew from the widgets at each use.
 */
namespace Pelmarino.Engine;

/// <summary>Slides its content behind its panel's clip when anything inside is dragged, or the wheel is turned over it.</summary>
public sealed class ScrollView : Component
{
    const float UnitsPerNotch = 110,
        Friction = 5,
        SpringRate = 14;

    float velocity;
    float? goal;
    bool isHeld;

    /// <summary>A child of this entity.</summary>
    public required Entity Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>Space to leave before the first widget and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>How far it is scrolled from its start: the top, or the left.</summary>
    public float Offset
    {
        get => Vector3.Dot(Content.LocalPosition, Axis) - Limits.Start;
        set
        {
            StopMovement();
            Place = Limits.Start + value;
        }
    }

    public float MaxOffset => Limits is var (start, end) ? end - start : 0;

    /// <summary>How fast the content is moving, in its parent's units a second.</summary>
    public Vector2 Velocity => Axis.XY() * velocity;

    /// <summary>The way that the content moves as it scrolls on.</summary>
    Vector3 Axis => IsHorizontal ? -Vector3.UnitX : Vector3.UnitY;

    float Place
    {
        get => Vector3.Dot(Content.LocalPosition, Axis);
        set => Content.LocalPosition += Axis * (value - Place);
    }

    (float Start, float End) Limits
    {
        // At Start the first widget lies Padding inside the window's edge. With a window from -200
        // to 200, items from -1000 to 0 and a padding of 10, a vertical view starts at 200 - 0 -
        // 10 = 190 and ends at 190 + 20 + 600 = 810. If everything fits, End equals Start.
        get
        {
            Rect window = Entity.Require<Panel>().Clip ?? default;
            Rect? extent = null;
            Measure(Content, Content.WorldToLocal, ref extent);
            Rect items = extent ?? window;
            float start = IsHorizontal ? items.X - Padding - window.X : window.Max.Y - items.Max.Y - Padding;
            return (
                start,
                start
                    + MathF.Max(
                        0,
                        2 * Padding + (IsHorizontal ? items.Width - window.Width : items.Height - window.Height)
                    )
            );
        }
    }

    /// <summary>Glides to an offset.</summary>
    public void SpringTo(float offset) => (velocity, goal) = (0, Limits.Start + Math.Clamp(offset, 0, MaxOffset));

    public void StopMovement() => (velocity, goal) = (0, null);

    /// <summary>
    /// Counts from a goal still being reached, so that quick notches add up: two of -1 from the
    /// start aim at 220, if there is that much to scroll.
    /// </summary>
    internal void TurnWheel(float notches) => SpringTo((goal ?? Place) - Limits.Start - notches * UnitsPerNotch);

    internal void Drag(Vector2 delta)
    {
        if (!IsLive)
            return;
        var (start, end) = Limits;
        float move = Vector3.Dot(new(delta, 0), Axis) * (Place < start || Place > end ? .35f : 1);
        (isHeld, goal) = (true, null);
        // OnUpdate halves this in each held frame, so at one drag a frame it settles at the drag's
        // own speed, and a finger that rests before letting go throws nothing.
        velocity += .5f * move / MathF.Max(Clock.RealDelta, .001f);
        Place += move;
    }

    /// <summary>
    /// A standstill becomes a velocity of 1, so that OnUpdate coasts for one frame and there
    /// springs back content left beyond its limits.
    /// </summary>
    internal void LetGo() => (isHeld, velocity) = (false, velocity == 0 && isHeld ? 1 : velocity);

    protected internal override void OnUpdate()
    {
        float delta = Clock.RealDelta;
        if (isHeld)
            velocity *= .5f;
        else if (goal is { } to)
        {
            // The exponential makes the glide independent of the frame rate; at 60 frames a second
            // it covers about 21% of what remains each frame.
            Place = MathF.Abs(to - Place) < .3f ? to : float.Lerp(to, Place, MathF.Exp(-SpringRate * delta));
            goal = MathF.Abs(to - Place) < .01f ? null : to;
        }
        else if (velocity != 0)
        {
            Place += velocity * delta;
            velocity = MathF.Abs(velocity) < 8 ? 0 : velocity * MathF.Exp(-Friction * delta);
            if (Offset < 0 || Offset > MaxOffset)
                SpringTo(Offset);
        }
    }

    static void Measure(Entity entity, in Matrix4x4 toContent, ref Rect? extent)
    {
        if (entity.Get<Widget>() is { } widget)
        {
            Bounds box = new Bounds(new(widget.Area.Min, 0), new(widget.Area.Max, 0)).Transformed(
                entity.LocalToWorld * toContent
            );
            Rect area = Rect.Between(box.Min.XY(), box.Max.XY());
            extent = extent?.Union(area) ?? area;
        }
        for (int i = 0; i < entity.Children.Count; i++)
            if (entity.Children[i].Active)
                Measure(entity.Children[i], toContent, ref extent);
    }
}
